/*
 * Builds the templates of the enemies, each made on first use and then shared. AddFight gives the
 * parts common to all of them: model, legs, attack, animations and movement. AddOrdinaryFight and
 * AddBossFight wrap it with a plain attack or one that has a power attack, and each template adds
 * what the enemy does on death. Bosses also add their own health bar and the performer of their
 * power attack. Later steps fetch components by type, so the fight has to be added first.
 */
using System.Runtime.CompilerServices;
using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Content.Templates.Older;

/// <summary>The enemies of Old Hollow, named as in the balance sheet.</summary>
public static class OlderEnemies
{
    // An enemy stops this far from touching the hero, and its blow reaches a little further than that.
    private const float ArmsLength = 1f;
    private const float ReachBeyondStop = 0.2f;
    private const float ChaseDistance = 10f;
    private const float BossChaseDistance = 15f;
    private const float LaneWidth = 2.6f;
    private const int HexMarkers = 7;
    private const float HexScatter = 6.5f;

    public static Template BogFrog => field ??= Common(EnemyModels.BogFrog);
    public static Template Pumpkin => field ??= Common(EnemyModels.Pumpkin);
    public static Template Scarecrow => field ??= Common(EnemyModels.Scarecrow);

    /// <summary>Its gold drop is the worth of each coin in its chest.</summary>
    public static Template GoldenToad => field ??= new Template(nameof(GoldenToad), root =>
    {
        AddOrdinaryFight(root, EnemyModels.GoldenToad);
        root.Add(LeavesChest());
    });

    public static Template MarshWitch => field ??= new Template(nameof(MarshWitch), root =>
    {
        var attack = AddBossFight(root, EnemyModels.MarshWitch, powerAttackChance: 0.45f);
        root.AddHealth(BarStyle.Boss);
        root.Add(LeavesChest());
        attack.powerAttackPerformDamageDelay = 1.4f;
        attack.cantAttackTimeAfterPowerAttack = 1.2f;
        // The spread runs at once, so the seven markers are already children of the witch when the
        // performer is made. The movement it fetches was added by AddBossFight.
        attack.powerAttackPerformer = root.Add(new BossProjectileDrop
        {
            unitAttack = attack,
            enemyMovement = root.Get<EnemyMovement>(),
            startAttackEffect = Fx.Ready(Fx.DropCast, root, Vector3.UnitY * 6f),
            dropZones = [.. Enumerable.Range(0, HexMarkers).Select(_ => AddHexMarker(root))],
            delayEnableWalkingAfterAttack = 0.6f,
        });
        // Takes the same scatter as the markers, so the two must change together.
        root.Add(BossAttacks.Ground(HexScatter));
    });

    public static Template HollowKingBoss => field ??= new Template(nameof(HollowKingBoss), root =>
    {
        const float lane = SkeletonBossPowerAttack.RushDistance;
        var attack = AddBossFight(root, EnemyModels.HollowKingBoss, powerAttackChance: 0.35f);
        // Has to follow AddBossFight, which gives the root its model and legs.
        var facing = root.Get<ModelDirection>();
        // The health bar is added while this component is still being filled in, so health stands
        // on the root before the death that refers to it.
        root.Add(new BossDeathWithPickupDrops
        {
            unitHealthDisplay = root.AddHealth(BarStyle.Boss, regenerates: true),
            goldTemplate = OlderPickups.Coin,
            deathEffect = Fx.DeathPuff,
        });
        root.Add(BossAttacks.Ground());

        // The animator looks for the body in the model's last child, so the lane goes in before it.
        var body = facing.model.Children[^1];
        var telegraph = facing.model.AddChild(Fx.RushTelegraph.Build()).Hidden();
        // Adding the body again moves it to the end: body, telegraph becomes telegraph, body. The
        // body must be read before the telegraph is added, or the last child would be the
        // telegraph itself.
        facing.model.AddChild(body);
        // The box is centred half a lane ahead, so it starts at the boss and ends where the rush
        // does: a lane of 10 would be centred at 5 and cover 0 to 10. Its length comes from the
        // rush distance, which keeps the blow and the run equal.
        attack.powerAttackPerformer = root.Add(new BossRushAttack
        {
            unitAttack = attack,
            enemyMovement = root.Get<EnemyMovement>(),
            modelDirection = facing,
            attackDemonstration = telegraph,
            rushEffect = Fx.RushDust,
            powerAttackSearchSettings =
                { type = ScanType.Box, posOffset = new(0f, 1f, lane / 2f), boxSize = new(LaneWidth, 2f, lane) },
        });
    });

    /// <summary>
    /// The key is filled in with the name of the calling property, such as BogFrog. Renaming a
    /// property therefore renames its template, and the balance row is looked up by name.
    /// </summary>
    private static Template Common(CharacterModel look, [CallerMemberName] string key = "") => new(key, root =>
    {
        AddOrdinaryFight(root, look);
        root.Add(new UnitReplaceWithBoostersDropsOnDeath
        {
            toDrop = OlderPickups.Coin,
            heightAddToDrop = Pickups.RestingHeight,
            deathEffect = Fx.DeathPuff,
        });
    });

    /// <summary>
    /// Makes a new component on each call, because each root needs its own.
    /// </summary>
    private static UnitReplaceWithSinglePickupDeath LeavesChest() =>
        new() { toDrop = OlderPickups.Chest, heightAddToDrop = Pickups.RestingHeight, deathEffect = Fx.DeathPuff };

    /// <summary>
    /// The chase distance and the enemy bar are what set ordinary enemies apart from bosses, next
    /// to the plain attack.
    /// </summary>
    private static void AddOrdinaryFight(SceneObject root, CharacterModel look)
    {
        AddFight(root, look, new UnitAutoAttack { unitRoot = root }, ChaseDistance);
        root.AddHealth(BarStyle.Enemy);
    }

    /// <summary>
    /// Adds no health, since each boss picks its own bar. The animation helper needs the
    /// UnitAnimations that AddFight puts on the root, so it comes afterwards. The attack is
    /// returned for the caller to set its performer.
    /// </summary>
    private static UnitAutoAttackExtendedWithPowerAttack AddBossFight(SceneObject root, CharacterModel look, float powerAttackChance)
    {
        var attack = new UnitAutoAttackExtendedWithPowerAttack { unitRoot = root, chanceToPerformPowerAttack = powerAttackChance };
        AddFight(root, look, attack, BossChaseDistance);
        root.Add(new UnitPowerAttackAnimation { unitAttack = attack, unitAnimations = root.Get<UnitAnimations>() });
        root.Add(new PowerAttackHaptic { attack = attack });
        return attack;
    }

    // The blow lands all round: an enemy that stands does not turn, and must not be fooled by a side step.
    private static void AddFight(SceneObject root, CharacterModel look, UnitAttack attack, float chaseDistance)
    {
        var (animator, stopDistance) = (root.AddModel(look), look.Radius + Hero.Radius + ArmsLength);
        root.Layer = GameLayers.Enemy;
        root.AddLegs(animator.Owner, new Walker { Radius = look.Radius, Height = look.Height });
        // With radii of 0.5 for the enemy and 0.4 for the hero, it stops at 1.9 between centres.
        // The hero's near edge is then 1.5 away, and the reach of 1.9 - 0.4 + 0.2 = 1.7 passes it
        // by 0.2. Without that margin the blow would only just touch.
        root.AddAttack(attack, GameLayers.Player, ahead: 0f, stopDistance - Hero.Radius + ReachBeyondStop);
        root.Add(new EnemyAnimations { animator = animator, crossFadeTime = 0.2f });
        // Stopping uses the same distance from which the reach was worked out, so the enemy halts
        // where its blow can land. The unit's numbers come from the row with the root's name.
        root.Add(new EnemyMovement
        {
            unit = root.Add(new EnemyUnit { config = OlderParts.Row(root.Name) }),
            nearTargetDistance = stopDistance,
            playerSearchRadiusFromStart = chaseDistance,
            move = true,
        });
    }

    /// <summary>
    /// Builds a separate marker under the witch for each call and returns its drop zone, already
    /// set up, for the performer's list.
    /// </summary>
    private static BossProjectileDropZone AddHexMarker(SceneObject witch)
    {
        var marker = witch.AddChild(BossAttacks.Marker(Fx.DropStrikeHex).Build()).Get<BossProjectileDropZone>();
        (marker.installed, marker.insideCircleDropSize) = (true, HexScatter);
        return marker;
    }
}
