/*
 * Checks the hero's equipment: what upgrades cost, what they add, and which models the hero wears.
 * Levels are set through Equip or bought through EquipmentUpgrades, and the results are read from
 * the hero's parameters and the objects hanging on the rig's anchors. Costs and steps come from
 * the parameter table, which several tests change or thin out before they act. The last tests call
 * the item arithmetic and ModelSlots directly, without an upgrade.
 */
using static Tumbleroot.Game.Core.Equipment.PlayerEquipmentProgression;

namespace Tumbleroot.Tests.Game.Units;

public sealed class EquipmentTests
{
    /// <summary>
    /// The rate falls as the price rises: the first step adds about 4.35 percent to 10 but 1
    /// percent to 1000, so three steps there give 1030.301. A price of zero stays zero however many
    /// steps follow.
    /// </summary>
    [Theory]
    [InlineData(10f, 0, 10f)]
    [InlineData(10f, 1, 10.4354f)]
    [InlineData(10f, 10, 15.3023f)]
    [InlineData(100f, 10, 147.184f)]
    [InlineData(600f, 1, 612.8088f)]
    [InlineData(1000f, 3, 1030.301f)]
    [InlineData(0f, int.MaxValue, 0f)]
    public void A_price_grows_with_every_step_and_more_slowly_as_it_rises(float baseCost, int steps, float price) =>
        Assert.Equal(price, EquipmentUpgrades.PriceAfter(steps, baseCost), 0.001f);

    [Fact]
    public void Five_steps_raise_the_swords_damage_and_the_sixth_brings_the_next_sword_whatever_the_table_says()
    {
        using var game = TestGame.InArena(gold: 10);
        // The table is set to 3 steps, yet the sword must still change only at the sixth.
        TableLoader.GetData().parameters["Sword_MaxUpgradeAmount"] = 3f;
        var (hero, window) = (game.Player, WindowFor(EquipmentType.Sword));
        var gear = hero.Get<PlayerEquipmentsDataComponent>();
        Assert.True(EquipmentUpgrades.PlayerHaveEnoughGoldForUpgrade(window));

        for (var step = 1; step <= 6; step++)
        {
            // Worked out before the upgrade, so what the window promises can be compared with what
            // the hero then gets.
            var promised =
                hero.Parameters.damage + EquipmentUpgrades.GetAddToParameterAmount(Hero.Key, gear.upgrades.swordPreset, window);
            Assert.True(promised > hero.Parameters.damage + 1f);
            // This call does not check the gold: the 10 coins cover only the first step, and the
            // later ones still go through.
            EquipmentUpgrades.UpgradeEquipment(gear, hero, window);
            game.Step();

            Assert.Equal(promised, EquipmentUpgrades.GetCurrentParameterValue(window, hero), 0.001f);
            // Five steps fill a level and the sixth opens the next: step 5 gives level 0 with 5
            // steps, step 6 gives level 1 with none.
            Assert.Equal((step / 6, step % 6), (SwordData.LevelID, SwordData.SubLevel));
            Assert.Equal(HeroModels.Swords[step / 6].Name, HeldBy(hero, RigAnchors.RightHand));
            Assert.Equal(step == 6, hero.Root.FindChild(Fx.UpgradeBurst.Name) is not null);
            Assert.False(EquipmentUpgrades.PlayerHaveEnoughGoldForUpgrade(window));
        }
    }

    /// <summary>
    /// Saved levels are brought into 0 to 8, so a negative one shows model 0 and a huge one model
    /// 8; an extreme sub level does not change the model.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(-4, -9, 0)]
    [InlineData(2, int.MaxValue, 2)]
    [InlineData(int.MaxValue, int.MaxValue, 8)]
    [InlineData(int.MinValue, 1, 0)]
    public void Any_saved_level_gives_a_dressed_hero_and_a_price(int level, int subLevel, int model)
    {
        using var game = TestGame.InArena();

        game.Equip((ArmorLevel, level), (ArmorSubLevel, subLevel), (SwordLevel, level), (SwordSubLevel, subLevel));

        Assert.Equal(HeroModels.Armors[model].Name, game.Player.View.modelTransform.Children[2].Name);
        Assert.Equal(HeroModels.Swords[model].Name, HeldBy(game.Player, RigAnchors.RightHand));
        Assert.Equal(HeroModels.Head.Name, HeldBy(game.Player, RigAnchors.Head));
        // Each armor level adds at least the table's base health, so model 2 has no less than
        // three times that value.
        Assert.InRange(game.Player.Get<UnitHealthComponent>().current, (model + 1) * TableLoader.GetValue("Armor_Health"), 1e7f);
        Assert.InRange(EquipmentUpgrades.GetUpgradeCostWithMultiplierPercent(WindowFor(EquipmentType.Sword)), 10f, 1e10f);
        Assert.Equal(model < 8, game.Player.Get<PlayerEquipmentsDataComponent>().IsAvailableUpgradeExist(EquipmentType.Armor));
    }

    [Fact]
    public void Every_speed_level_up_to_the_last_makes_the_hero_faster()
    {
        using var game = TestGame.InArena();
        var speeds = new List<float> { game.Player.Parameters.moveSpeed };
        // The loop ends when no further level is offered, so the count of nine below means the
        // starting speed and eight levels.
        for (var level = 1; game.Player.Get<PlayerEquipmentsDataComponent>().IsAvailableUpgradeExist(EquipmentType.Speed); level++)
        {
            game.Equip((SpeedLevel, level));
            Assert.Equal(level, SpeedData.LevelID);
            speeds.Add(game.Player.Parameters.moveSpeed);
        }

        Assert.Equal(9, speeds.Count);
        Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.True(pair.Second > pair.First));
    }

    /// <summary>
    /// The steps are level times steps per sword plus the sub level: level 2 at 4 steps with 3 more
    /// makes 2 * 4 + 3 = 11. They are applied to the base cost of the current sword.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5, 3, 10f)]
    [InlineData(1, 0, 5, 5, 40f)]
    [InlineData(2, 3, 4, 11, 40f)]
    public void The_price_counts_every_step_bought_in_earlier_swords_at_the_current_swords_count(
        int level, int subLevel, float subLevels, int steps, float baseCost)
    {
        using var game = TestGame.InArena();
        TableLoader.GetData().parameters["Sword_MaxUpgradeAmount"] = subLevels;
        game.Equip((SwordLevel, level), (SwordSubLevel, subLevel));

        Assert.Equal(
            EquipmentUpgrades.PriceAfter(steps, baseCost),
            EquipmentUpgrades.GetUpgradeCostWithMultiplierPercent(WindowFor(EquipmentType.Sword)));
    }

    [Fact]
    public void An_item_missing_from_the_table_is_free_one_step_a_level_and_leaves_the_hero_able_to_run()
    {
        using var game = TestGame.InArena(gold: 0);
        var (hero, window) = (game.Player, WindowFor(EquipmentType.Speed));
        // With both entries gone the cost counts as zero, which is why a hero without gold can
        // still afford the step.
        TableLoader.GetData().parameters.Remove("Speed_MaxUpgradeAmount");
        TableLoader.GetData().parameters.Remove("Speed_UpgradeCost");
        game.Equip((SpeedLevel, 1));
        var before = hero.Parameters.moveSpeed;

        Assert.True(EquipmentUpgrades.PlayerHaveEnoughGoldForUpgrade(window));
        EquipmentUpgrades.UpgradeEquipment(hero.Get<PlayerEquipmentsDataComponent>(), hero, window);
        game.Step(3);
        var speed = hero.Parameters.moveSpeed;
        Assert.Equal((1, 1), (SpeedData.LevelID, SpeedData.SubLevel));
        Assert.InRange(speed, before, 3f * before);

        // Run for one second, the distance covered should be near the speed; the lower bound
        // leaves room for getting under way.
        game.Hold(Key.Right, 1f);
        Assert.InRange(hero.Root.Position.X, 0.5f * speed, 1.1f * speed);
        // The two missing entries are reported as errors, and the test declares them as expected.
        game.ExpectError("Can't find parameter keyword 'Speed_MaxUpgradeAmount'");
        game.ExpectError("Can't find parameter keyword 'Speed_UpgradeCost'");
    }

    [Fact]
    public void A_new_body_runs_with_dust_and_step_sounds_even_when_a_trail_appeared_as_it_was_put_on()
    {
        using var game = TestGame.InArena();
        var model = game.Player.View.modelTransform;
        game.Player.Add<PlayerSetupEquipmentEvent>();
        game.Step();
        // Hangs another object under the model that carries the new body, so the dust must be tied
        // to the body itself and not to whatever was added last.
        ObjectPool.Take(Fx.SwordTrail, model);
        var body = game.Player.Get<EquipmentComponent>().createdBody!;
        var dust = new[] { "L", "R" }.Select(side => body.Child(RigAnchors.Toe(side)).FindBelow<ParticleEmitter>()!).ToList();
        game.Run(1f);
        // Dust on a standing hero would make the waits below succeed without a single step.
        Assert.DoesNotContain(dust, puff => puff.IsPlaying);

        // The key is never released, so the hero keeps running while first the left and then the
        // right foot is awaited.
        InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: Key.Right));

        game.RunUntil(() => dust[0].IsPlaying, atMostSeconds: 1f);
        game.RunUntil(() => dust[1].IsPlaying, atMostSeconds: 1f);
        Assert.Contains(Mixer.Voices, voice => voice.Source == AudioChannels.FootSteps);
        Assert.Equal(1f, AudioChannels.FootSteps.Volume, 0.01f);
    }

    /// <summary>
    /// The item's amount is 3 times the modificator 2, so 6, applied to the unit's own 12: set
    /// gives 6, add 18, minus 6, multiply 72 and divide 2.
    /// </summary>
    [Theory]
    [InlineData(AffectionType.SetValue, 6f)]
    [InlineData(AffectionType.Add, 18f)]
    [InlineData(AffectionType.Minus, 6f)]
    [InlineData(AffectionType.Multiply, 72f)]
    [InlineData(AffectionType.Divide, 2f)]
    public void An_item_sets_adds_takes_multiplies_or_divides_its_units_own_value(AffectionType kind, float value)
    {
        using var game = TestGame.InArena();
        TableLoader.GetData().parameters["Skeleton_Health"] = 12f;
        var item = new EquipmentPreset
        {
            affection = new ParameterAffection { parameterType = UnitParameterType.maxHealth, affectionType = kind, affectionValue = 3f },
        };

        Assert.Equal(value, item.GetAffectedValue("Skeleton", modificator: 2f));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_model_replaces_what_its_slot_held_at_the_anchor_or_loose_at_its_place(bool loose, bool ownTurn)
    {
        using var game = TestGame.InArena();
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        // The template has an offset and a turn of its own, so the checks can tell whether placing
        // it drops the offset and keeps or resets the turn.
        var model = new Template("Hat", root => (root.LocalPosition, root.LocalRotation) = (Vector3.One, turn));
        var anchor = Scene.Current.Add("Anchor", new Vector3(5f, 1f, 2f));
        // The slot starts out filled, so that the replacement has something to remove.
        SceneObject? slot = model.Create();
        var old = slot;

        var placed = ModelSlots.InstallBodyPart(model, anchor, ref slot, loose, ownTurn);

        Assert.False(old.Exists);
        Assert.Same(placed, slot);
        Assert.Equal(loose ? null : anchor, placed.Parent);
        Assert.Equal(anchor.Position, placed.Position);
        Assert.Equal(ownTurn ? turn : Quaternion.Identity, placed.LocalRotation);
    }

    /// <summary>
    /// Single throws unless the anchor holds exactly one object, so each use also proves that the
    /// former model was taken away.
    /// </summary>
    private static string HeldBy(Entity hero, string anchor) =>
        hero.Get<EquipmentComponent>().createdBody!.Child(anchor).Children.Single().Name;

    /// <summary>
    /// The item name is the type's own name, which is also the prefix of table keys such as
    /// Speed_UpgradeCost.
    /// </summary>
    private static EquipmentGUIPreset WindowFor(EquipmentType type) =>
        new() { equipmentType = type, buildingIcon = Icons.Sword, equipmentIcon = Icons.Sword, upgradeItemName = $"{type}" };
}
