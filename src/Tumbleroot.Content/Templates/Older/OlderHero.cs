/*
 * Assembles the hero in a scene, along with the templates for the pets and for the super attack's
 * attacker. AddTo creates the root, unit and model, then legs and health, and only then the sword,
 * death, equipment and pickup reach, since these look up or refer to parts added earlier. Sword,
 * whirl and pets search the enemy layer, while pickups are told apart by tag. Upgrades and Whirl
 * are built on first use and shared afterwards.
 */
using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Content.Templates.Older;

/// <summary>The hero of Old Hollow and the pets, apart from all that touches the screen.</summary>
public static class OlderHero
{
    private const float WhirlRadius = 4.8f;

    // The countdown shows one second less.
    private const float ResurrectionTime = 4f;

    /// <summary>
    /// Turns each pet model into a template of its own and joins them to the hero's equipment.
    /// </summary>
    public static PlayerEquipmentUpgrades Upgrades => field ??= HeroEquipment.WithPets(PetModels.All.Select(Pet));

    /// <summary>The unseen attacker of the super attack.</summary>
    public static Template Whirl => field ??= new Template(nameof(Whirl), root =>
    {
        // Reads the hero's own balance row, so a change to that row reaches the super attack as
        // well.
        root.Add(new AttackSphereUnit { config = OlderParts.Row(Hero.Key), selfInitialize = true });
        root.AddAttack(new SphereAutoAttack { unitRoot = root }, GameLayers.Enemy, ahead: 0f, WhirlRadius);
    });

    public static PlayerUnit AddTo(Scene scene)
    {
        var root = scene.Add("Hero");
        (root.Tag, root.Layer) = (GameTags.Player, GameLayers.Player);
        var unit = root.Add(new PlayerUnit { config = OlderParts.Row(Hero.Key), selfInitialize = true });
        var model = root.AddChild("Model");
        Hero.AddRing(model);
        var animator = model.Add(new RigAnimator { Moves = HeroModels.Moves });
        var animations = root.Add(new PlayerAnimations { animator = animator, crossFadeTime = 0.15f });

        // Must come before AddEquipment, where the footstep sounds fetch the Movable from the
        // root.
        root.AddLegs(model, new Walker { Radius = Hero.Radius, Height = Hero.Height });
        root.Add(new PlayerMovement { playerUnit = unit });
        root.AddHealth(BarStyle.Hero, regenerates: true);
        // The health it fetches is the one added on the line before.
        root.Add(new DeathHaptic { health = root.Get<UnitHealth>() });
        AddSword(root, model);
        AddDeath(root, animator);
        AddEquipment(unit, model, animations);
        AddReach(root);
        return unit;
    }

    private static void AddSword(SceneObject root, SceneObject model)
    {
        // The attack takes the model as its unitRoot, not the root, and strikes ahead of the hero
        // rather than all round as the whirl does.
        var attack = root.AddAttack(new PlayerAutoAttack { unitRoot = model }, GameLayers.Enemy, Hero.SwingAhead, Hero.SwingRadius);
        root.Add(new PlayerAttackSounds { attack = attack });
        root.Add(new AttackHaptic { attack = attack });
        root.Add(new SwordTrail(attack, Fx.Ready(Fx.SwordTrail, model, UnitEffects.ChestHeight)));
    }

    private static void AddDeath(SceneObject root, RigAnimator animator)
    {
        // Kept in a variable because the treasure bag's component has to point to this very death.
        var death = root.Add(new UnitPlayerRespawnDeath
        {
            resurrectionEffect = Fx.Ready(Fx.ReviveGlow, root),
            animator = animator,
            resurrectionTime = ResurrectionTime,
        });
        root.Add(new DropTreasureBagOnPlayerDeath { UnitPlayerRespawnDeath = death, TreasureBag = OlderPickups.TreasureBag });
    }

    /// <summary>
    /// The unit must already be on an object, as the root is read from its owner. One
    /// EquipmentSetupHumanoid is shared by the footsteps, the upgrade effect and PlayerEquipment,
    /// so all three work on the same body.
    /// </summary>
    private static void AddEquipment(PlayerUnit unit, SceneObject model, UnitAnimations animations)
    {
        var root = unit.Owner;
        var body = root.Add(new EquipmentSetupHumanoid { rootParent = model, animator = animations });
        var steps = root.Add(new FootStepEffectMaker { equipmentSetupHumanoid = body, modelPosition = model });
        root.Add(new FootStepsFx { effectMaker = steps, effectTemplate = Fx.FootDust });
        root.Add(
            new FootStepsSounds { effectMaker = steps, movable = root.Get<Movable>(), audioSource = root.Add(new SoundSource()) });
        root.Add(new EquipmentUpgradeFX { effect = Fx.Ready(Fx.UpgradeBurst, root), setupHumanoid = body });

        // The slot is a child of the root, 1.5 units to its side, and not of the model, which
        // holds the hero's own equipment.
        var petSlot = root.Add(new PetEquipmentSetup { rootParent = root.AddChild("Pet's place", 1.5f * Vector3.UnitX) });
        root.Add(new PlayerEquipment { playerUnit = unit, equipmentSetup = body, presets = Upgrades, petSetup = petSlot });
    }

    // Without the hero's tag, or it would enter zones from afar.
    private static void AddReach(SceneObject root)
    {
        // One trigger sphere serves four PickupTriggers, each looking for a different tag.
        var reach = root.AddChild("PickupReach", Vector3.UnitY);
        reach.Add(new SphereShape { IsTrigger = true, Radius = Hero.PickupRadius });
        // Shared by coins and treasure bags, so the coin sound tied to it covers both. Chests get
        // no flight, and boosters get one of another kind.
        var goldFlight = reach.Add(new PickupFlyToPlayerToEffect { endPointTransform = reach });
        reach.Add(new CoinSoundPickedUp { effect = goldFlight });
        reach.Add(new PickupTrigger { searchingTag = GameTags.Gold, pickupEffect = goldFlight });
        reach.Add(new PickupTrigger { searchingTag = GameTags.TreasureBag, pickupEffect = goldFlight });
        reach.Add(new PickupTrigger { searchingTag = GameTags.GoldChest });
        reach.Add(new PickupTrigger
        {
            searchingTag = GameTags.Booster,
            pickupEffect = reach.Add(new PickupFlyToEffect { endPointTransform = reach }),
        });
    }

    // It steers only every tenth frame and so brakes late; it stops early to make up for that.
    private static Template Pet(CharacterModel look) => new(look.Body.Name, root =>
    {
        // Pets all use one balance row, so they differ only in looks and size.
        var unit = root.Add(new PetUnit { config = OlderParts.Row(UnitDefaultParameters.PetKey), selfInitialize = true });
        var animator = root.AddModel(look);
        root.AddLegs(animator.Owner, new Walker { Radius = look.Radius, Height = look.Height, IsGhost = true });
        root.AddAttack(new UnitAutoAttack { unitRoot = root }, GameLayers.Enemy, ahead: 0f, radius: 2.4f);
        root.Add(new UnitAnimations { animator = animator, crossFadeTime = 0.2f });
        // The pet is told to stop at 3 though its blow reaches 2.4: the late braking has to carry
        // it over the 0.6 between. A change to either number must keep that in mind.
        root.Add(new PetMovement { unit = unit, nearTargetDistance = 3f, searchRadius = 7f, move = true });
    });

    /// <summary>Draws the arc of the sword with each blow.</summary>
    private sealed class SwordTrail(UnitAttack attack, ParticleEmitter trail) : SceneComponent
    {
        /// <summary>
        /// Subscribes once, on the first frame, and from then on the trail plays whenever the
        /// attack applies damage.
        /// </summary>
        protected override void OnFirstFrame() => attack.OnApplyDamage.Add(trail.Play);
    }
}
