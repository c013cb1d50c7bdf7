/*
 * Tests the attacks, deaths and aftermath of the two older bosses, the Hollow King and the Marsh
 * Witch. Most fights begin with Provoke, which spawns a boss by the hero and returns once its
 * power attack has started, so the times in those tests count from that moment. The tests on the
 * king's death build a lair with a save key instead, slay him and restart the game to see what was
 * kept.
 */
using Tumbleroot.Game.Older.Attacks;
using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

public sealed class OlderBossTests
{
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(4f, 0)]
    public void The_rush_hurts_a_hero_who_stays_in_the_lane(float sideStep, int blows)
    {
        using var game = InField();
        var king = Provoke(game, OlderEnemies.HollowKingBoss);
        var taken = Record(TheHero.UnitHitScan!.OnAttacked);
        var rush = king.Owner.Get<BossRushAttack>();
        Assert.True(rush.attackDemonstration.IsActive);

        // The hero moves only after the lane is shown. At 0 he stays in it and takes one blow, 4
        // to the side he takes none.
        game.StandAt(new Vector2(sideStep, 0f));
        game.RunUntil(() => !rush.attackDemonstration.IsActive, 2.5f);
        Assert.Equal(blows, taken.Count);
        // The king starts at z = 2.2, so below -3 he has run past the hero's place, hit or not.
        Assert.True(king.Owner.Position.Z < -3f);
    }

    [Fact]
    public void A_blocked_rush_ends_after_three_seconds()
    {
        using var game = InField((_, site) => site.MakeSolid(site.Add("Wall", new Vector2(0f, -2f)), new Vector2(60f, 2f)));
        var king = Provoke(game, OlderEnemies.HollowKingBoss);
        var movement = king.Owner.Get<EnemyMovement>();
        // With his normal attack off, the wall is the only thing that holds the king up.
        king.UnitAttack!.IsEnabled = false;

        // The rush must end between 4.2 and 4.4 s after the provocation. Its end shows in two
        // values: he picks his own target again, and his speed rate is back at 1.
        game.Run(4.2f);
        Assert.False(movement.autoDecideTarget);
        game.Run(0.2f);
        Assert.Equal((true, 1f), (movement.autoDecideTarget, movement.maxSpeedRate));
    }

    [Fact]
    public void A_boss_that_leaves_in_its_rush_comes_back_calm()
    {
        using var game = InField();
        // The boss goes back to the pool in mid rush, and the next one of the same kind is spawned
        // from there. Leftover state would show as a lane, a fixed target or a step away from x =
        // 50.
        ObjectPool.Return(Provoke(game, OlderEnemies.HollowKingBoss).Owner);

        var rush = SpawnEnemy(OlderEnemies.HollowKingBoss, 50f, 0f).Owner.Get<BossRushAttack>();
        game.Run(3f);
        Assert.Equal((true, false), (rush.enemyMovement.autoDecideTarget, rush.attackDemonstration.IsActive));
        Assert.Equal(new Vector3(50f, 0f, 0f), rush.Owner.Position);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(8f, 0)]
    public void The_witchs_marks_hurt_a_hero_on_them_once_however_many_they_are(float marksAway, int blows)
    {
        using var game = InField();
        var witch = Provoke(game, OlderEnemies.MarshWitch);
        var taken = Record(TheHero.UnitHitScan!.OnAttacked);
        var marks = witch.Owner.Get<BossProjectileDrop>().dropZones;
        // The marks are laid on one spot, so a hero at the origin stands in all of them at
        // distance 0 and must still take a single blow. At distance 8 none reaches him.
        marks.ForEach(mark => mark.Owner.Position = new Vector3(marksAway, 0f, 0f));

        // At 0.8 s the marks have grown but not struck, at 0.95 s the effect plays, and at 2.2 s
        // they have shrunk to nothing.
        game.Run(0.8f);
        Assert.All(marks, mark => Assert.True(mark.Owner.Scale.X > 0.5f && !mark.attackEffect.IsPlaying));

        // The marks strike 0.9 s after they were laid.
        game.Run(0.15f);
        Assert.All(marks, mark => Assert.True(mark.attackEffect.IsPlaying));
        game.Run(1.25f);
        Assert.Equal(blows, taken.Count);
        Assert.All(marks, mark => Assert.Equal(0f, mark.Owner.Scale.X));
    }

    [Fact]
    public void The_king_dies_for_good_in_a_shower_of_gold()
    {
        // "KingKilled" is the key under which the lair saves the death; the restart at the end
        // relies on it.
        using var game = InField((_, site) => site.Lair("Lair", new Vector2(0f, 30f), OlderEnemies.HollowKingBoss, "KingKilled"));
        var lair = game.Find<BossDangerZone>();
        var exit = TeleportReference.Teleport = Scene.Current.Add("Exit").Hidden();
        var king = lair.Enemies.Single();
        Slay(king);

        // Looks at 4.9 s and again at 5.1 s, so the exit must open about five seconds after the
        // death. By then thirty coins lie there, each worth the full value from the table.
        game.Run(4.9f);
        Assert.Equal(Enumerable.Repeat((int)TableLoader.GetValue("HollowKingBoss_GoldDrop"), 30),
            Lying(GameTags.Gold).Select(coin => coin.Amount));
        Assert.False(exit.IsActive);
        game.Run(0.2f);
        Assert.True(exit.IsActive);

        // Leaves the lair's surroundings and returns, which must not bring the king back.
        game.StandAt(new Vector2(0f, -100f));
        game.StandAt(Vector2.Zero);
        game.Run(5f);
        Assert.Empty(lair.Enemies);

        // His body lies there for fifteen seconds after the way home opened.
        game.Run(9.6f);
        // The waits add up to 19.7 s since the death, and the next 0.4 s passes the mark of 20.
        Assert.True(king.Owner.IsActive);
        game.Run(0.4f);
        Assert.False(king.Owner.IsActive);

        game.Restart();
        Assert.Empty(Scene.FindAll<EnemyUnit>());
        Assert.False(game.Find<BossDangerZone>().IsEnabled);
    }

    [Fact]
    public void A_rebirth_is_offered_after_the_final_boss_and_wipes_the_save_once()
    {
        using var game = InField((_, site) =>
        {
            site.Lair("Lair", new Vector2(0f, 30f), OlderEnemies.HollowKingBoss, "KingKilled");
            // The final boss is named by the same key as the lair's, which ties the window to this
            // king.
            site.Parent.Add(new PlayerRebirth { finalBoss = "KingKilled", rebirthWindow = site.Add("Window", default).Hidden() });
        }, ("Gold", 777));
        game.Run(1.1f);
        Slay(game.Find<BossDangerZone>().Enemies.Single());
        // The window opens between 2.9 and 3.1 s after the death. After a restart it is offered
        // again, because the rebirth has not been taken yet.
        game.Run(2.9f);
        Assert.False(PlayerRebirth.RebirthWindow!.IsActive);
        game.Run(0.2f);
        Assert.True(PlayerRebirth.RebirthWindow.IsActive);

        game.Restart();
        game.Run(4.1f);
        Assert.True(PlayerRebirth.RebirthWindow.IsActive);

        game.Find<PlayerRebirth>().Rebirth();
        game.Restart();
        // The gold is back at the 100 of a new game and not the saved 777, and the boss counts as
        // alive again.
        Assert.Equal((100, false), (Gold, BossDangerZone.BossKilledEarlier));
        Assert.Equal(
            (3, 3, 3), (EnemyDamageMultiplier.Multiplier, PickupAmountMultiplier.Multiplier, BuildingLevelMultiplier.Multiplier));

        // A second wipe would set the gold back to 100; the 5 must survive the restart.
        Gold = 5;
        game.Restart();
        Assert.Equal(5, Gold);
    }

    [Fact]
    public void A_bosss_power_attack_thumps_harder_than_any_blow()
    {
        using var game = InField();
        Provoke(game, OlderEnemies.HollowKingBoss);

        // LastPlayed holds just the latest pattern, so it is watched while the game runs and not
        // read at the end.
        game.RunUntil(() => Haptics.LastPlayed == HapticPattern.HeavyImpact, 3f);
    }

    /// <summary>Has a boss come at the hero from the north and begin its power attack.</summary>
    private static Unit Provoke(TestGame game, Template kind)
    {
        TheHero.UnitAttack!.IsEnabled = false;
        // Spawned 2.2 units from the origin with the chance set to 1, so the first attack is the
        // power attack. It counts as begun once the boss no longer picks its own target.
        var boss = SpawnEnemy(kind, 0f, 2.2f);
        boss.Owner.Get<UnitAutoAttackExtendedWithPowerAttack>().chanceToPerformPowerAttack = 1f;
        game.RunUntil(() => !boss.Owner.Get<EnemyMovement>().autoDecideTarget, 1f);
        return boss;
    }
}
