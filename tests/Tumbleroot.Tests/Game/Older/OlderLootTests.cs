/*
 * Plays out in a running field scene how the older boosters, chests and coins drop, are collected
 * and wear off. OlderGames supplies the scene, the hero, the spawning and killing of enemies, and
 * Lying, which lists pickups still in the world by tag. Loot comes into being either straight from
 * the ObjectPool or by slaying enemies, and the hero collects it by standing on it. Outcomes are
 * read from the hero's buffs, wounds and gold. Timed checks sit a fraction of a second either side
 * of a limit taken from the booster itself.
 */
using Tumbleroot.Game.Older.Boosters;
using static Tumbleroot.Tests.Game.Older.OlderGames;
using Kind = Tumbleroot.Game.Older.Boosters.BoosterType;

namespace Tumbleroot.Tests.Game.Older;

public sealed class OlderLootTests
{
    [Fact]
    public void Boosters_act_once_however_often_they_are_collected_and_end_with_their_time()
    {
        using var game = InField(saved: ("ArmorLevelID", 7));
        // Without regeneration the booster is the sole source of healing, so the wounds checked
        // below come to exactly 1000 less its value.
        Health.regenerate = false;
        Health.Damage(1000f, 1000f);
        var heals = Record(Health.HealthHealedWith);
        // One more speed booster is appended so that the AdditionalSpeed check can tell a single
        // table value from a sum of two.
        foreach (var pickup in BoosterReferences.BoostersTemplates.Append(OlderPickups.SpeedBooster))
            ObjectPool.Take(pickup, Vector3.UnitY);

        game.Run(2f);
        // This hit of 50 must leave no trace: the wounds expected next are still 1000 minus the
        // heal, because the shield blocks what comes through the hit scan.
        TheHero.UnitHitScan!.ApplyDamage(50f, 50f);
        Assert.Equal(1000f - TableLoader.GetValue("HealthBooster_Value"), Wounds(TheHero));
        Assert.Equal([TableLoader.GetValue("HealthBooster_Value")], heals);
        Assert.Equal(TableLoader.GetValue("PlayerSpeedBooster_Value"), TheHero.UnitBuffs.AdditionalSpeed);
        // The table holds a percentage and the buff is a negative fraction: a value of 25 would
        // become -0.25.
        Assert.Equal(TableLoader.GetValue("AttackSpeedBooster_Value") / -100f, TheHero.UnitBuffs.AdditionalAttackSpeed);
        Assert.Equal(PlayerHealthFillBarReference.BoostedEffectedColor, PlayerHealthFillBarReference.HealthFillBar!.Color);

        // Two seconds have already passed, so running for the longest Duration takes even the
        // slowest booster past its end.
        game.Run(BoosterReferences.Boosters.Max(booster => booster.Duration));
        Assert.Equal((0f, 0f, false),
            (TheHero.UnitBuffs.AdditionalSpeed, TheHero.UnitBuffs.AdditionalAttackSpeed, TheHero.UnitHitScan.cantApplyDamage));
        Assert.DoesNotContain(BoosterReferences.Boosters, booster => booster.IsRunning);
    }

    [Fact]
    public void A_dropped_booster_can_be_collected_only_once_it_has_landed()
    {
        using var game = InField();
        var starts = 0;
        // Which kind will drop isn't known beforehand, so the starts of the different boosters go
        // into one count.
        BoosterReferences.Boosters.ForEach(booster => booster.OnExecuted.Add(() => starts++));
        // Killing stops at the first booster to drop, so that Single below finds exactly one. The
        // frogs die at the origin, where the hero stands, which puts the booster within his reach
        // while it is still falling.
        for (var frog = 0; frog < 100 && Lying(GameTags.Booster).Count == 0; frog++)
            Slay(SpawnEnemy(OlderEnemies.BogFrog, 0f, 0f, isHarmless: true));

        var booster = Lying(GameTags.Booster).Single();
        game.Step(10);
        Assert.Equal(0, starts);
        game.Run(1f);
        game.StandAt(booster.Owner.Position.OnMap);
        game.Step(5);
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// With a Duration of 10 s the second pickup comes at 5 s, the speed must still hold at 14.7 s
    /// and be gone at 15.3 s. Had the first start kept its time, it would have ended at 10 s.
    /// </summary>
    [Fact]
    public void A_booster_collected_again_while_it_runs_starts_its_time_afresh()
    {
        using var game = InField();
        var booster = BoosterReferences.Boosters.OfType<PlayerSpeedBooster>().Single();
        var starts = 0;
        booster.OnExecuted.Add(() => starts++);
        ObjectPool.Take(OlderPickups.SpeedBooster, Vector3.UnitY);
        game.RunUntil(() => starts == 1);
        game.Run(booster.Duration / 2f);
        ObjectPool.Take(OlderPickups.SpeedBooster, Vector3.UnitY);
        game.RunUntil(() => starts == 2);

        game.Run(booster.Duration - 0.3f);
        Assert.Equal(TableLoader.GetValue("PlayerSpeedBooster_Value"), TheHero.UnitBuffs.AdditionalSpeed);
        game.Run(0.6f);
        Assert.Equal(0f, TheHero.UnitBuffs.AdditionalSpeed);
    }

    /// <summary>
    /// The first row performs the super attack as the shield starts and checks 3 s into both. The
    /// second performs it when the shield is 7.5 s old and checks at 9 s of the shield, 1.5 s after
    /// the attack. Both effects use cantApplyDamage, so the one that ends first must not clear it
    /// for the other. Six seconds later it has to be off.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(7.5f, 1.5f)]
    public void Neither_the_shield_nor_the_super_attack_cuts_the_others_protection_short(float shieldAge, float secondsIn)
    {
        using var game = InField();
        for (var i = 0; i < 10; i++)
            TheHero.UnitAttack!.ApplyDamage();

        BoosterReferences.ExecuteBooster(Kind.PlayerShield);
        game.Run(shieldAge);
        game.Find<PlayerSuperAttackChargingExecute>().PerformSuperAttack();
        game.Run(secondsIn);
        Assert.True(TheHero.UnitHitScan!.cantApplyDamage);
        game.Run(6f);
        Assert.False(TheHero.UnitHitScan.cantApplyDamage);
    }

    [Fact]
    public void Each_kind_drops_once_per_cool_down_last_kind_first_and_is_gone_before_that_ends()
    {
        using var game = InField();
        SlayMany();
        Assert.Equal([Kind.PlayerHealth, Kind.PlayerShield, Kind.PlayerMoveSpeed, Kind.PlayerAttackSpeed], Dropped());

        // The run ends 0.1 s short of the shortest delay, when the first drops must already have
        // vanished. The next 0.2 s pass that delay by 0.1 s, and then only the health booster may
        // drop again.
        game.Run(BoosterReferences.Boosters.Min(booster => booster.DelayBetweenIdenticalDrop) - 0.1f);
        Assert.Empty(Dropped());
        game.Run(0.2f);
        SlayMany();
        Assert.Equal([Kind.PlayerHealth], Dropped());

        static IEnumerable<Kind> Dropped() =>
            Lying(GameTags.Booster).Select(pickup => ((BoosterPickedUp)pickup.PickupResult!).BoosterType);

        // The frogs die 30 units from the hero, so what they drop stays uncollected. No step is
        // taken between kills, so the whole hundred falls within one moment of the cool-downs.
        static void SlayMany()
        {
            for (var i = 0; i < 100; i++)
                Slay(SpawnEnemy(OlderEnemies.BogFrog, 30f, 0f));
        }
    }

    [Fact]
    public void The_golden_toads_chest_spills_ten_coins_once()
    {
        using var game = InField();
        Slay(SpawnEnemy(OlderEnemies.GoldenToad, 30f, 0f));
        game.Run(2f);
        var chest = game.Find<GoldChestPickup>();

        // The hero leaves between the two visits so that the second is a fresh arrival. A chest
        // that opened again would leave twenty coins instead of ten. He ends at the origin, away
        // from the coins, so they can still be counted.
        game.StandAt(chest);
        game.StandAt(Vector2.Zero);
        game.StandAt(chest);
        game.StandAt(Vector2.Zero);
        game.Run(2f);
        Assert.Equal(Enumerable.Repeat((int)TableLoader.GetValue("GoldenToad_GoldDrop"), 10),
            Lying(GameTags.Gold).Select(coin => coin.Amount));
        Assert.False(chest.IsRunning);
    }

    [Theory]
    [InlineData("no effect", true, true)]
    [InlineData("destroyed", false, false)]
    [InlineData("flies", true, false)]
    [InlineData("flies by the hero", true, false)]
    public void A_collected_pickup_pays_once_and_leaves_as_the_effect_says(string effect, bool exists, bool stays)
    {
        using var game = InField();
        var trigger = game.Find<PickupTrigger>();
        var end = Scene.Current.Add("End", new Vector3(0f, 0f, 20f));
        trigger.pickupEffect = effect switch
        {
            "destroyed" => end.Add(new PickupDestroyEffect()),
            "flies" => end.Add(new PickupFlyToEffect { endPointTransform = end }),
            "flies by the hero" => end.Add(new PickupFlyToPlayerToEffect { endPointTransform = end }),
            _ => null,
        };
        var coin = ObjectPool.Take(OlderPickups.Coin, new Vector3(2f, 1f, 0f));
        // The amount is set before the next step, so the trigger already pays out 5 when it meets
        // the coin.
        coin.Get<Pickup>().Amount = 5;

        game.Run(2.5f);
        // The 5 of this coin are paid once on top of 100, whatever the effect. A coin that has
        // flown still exists but is inactive, and must lie within half a unit of the end point.
        Assert.Equal((105, exists, stays), (Gold, coin.Exists, coin.IsActiveInScene));
        Assert.Equal(exists && !stays, coin.Position.DistanceTo(end.Position) < 0.5f);
    }
}
