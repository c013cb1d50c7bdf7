/*
 * Stages fights to check that enemies are neither too weak nor too tough for the gear a hero has
 * when he meets them. Cast loads the worlds in order up to the asked one and passes the gear from
 * each to the next, so it yields both the meetings of that world and the gear on arrival. Two
 * tests let the hero fight the common enemies and compare health with damage, one of them with the
 * older game's units and helpers. The boss test repeats whole duels through SecondsOfVictories,
 * with the meeting's gear and then with weaker gear. Meetings carry enemies by name, which
 * reflection turns into blueprints.
 */
using static Tumbleroot.Game.Core.Equipment.PlayerEquipmentProgression;
using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Units;

public sealed class FightBalanceTests
{
    private const int Duels = 9;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void With_the_gear_its_world_sells_by_then_an_enemy_falls_in_two_to_five_swings(int world)
    {
        // The levels are handed over as saved values when a game starts, so meetings with equal
        // gear share one game and each new pair of levels starts another.
        foreach (var gear in Cast(world, out _).Where(meeting => !meeting.IsBoss).GroupBy(meeting => (meeting.Sword, meeting.Armor)))
        {
            using var game = TestGame.InArena(saved: [(SwordLevel, gear.Key.Sword), (ArmorLevel, gear.Key.Armor)]);
            foreach (var meeting in gear)
            {
                game.Player.MoveBy(30f, 0f);
                var enemy = game.Place(Named(meeting.Enemy), 0f, 5f);
                var health = enemy.Parameters.maxHealth;
                RunUntil(game, meeting, () => !enemy.IsAlive);

                // Swings are health over damage, rounded up: 50 health against 20 damage is 2.5,
                // so 3 swings. One swing fails the test just as six do.
                Assert.True(MathF.Ceiling(health / game.Player.Parameters.damage) is >= 2f and <= 5f, $"{meeting}");
            }
        }
    }

    [Fact]
    public void With_the_gear_old_hollow_sells_by_then_an_enemy_falls_in_two_to_five_swings()
    {
        foreach (var gear in Cast(3, out _).Where(meeting => !meeting.IsBoss).GroupBy(meeting => (meeting.Sword, meeting.Armor)))
        {
            using var game = InField(saved: [(SwordLevel, gear.Key.Sword), (ArmorLevel, gear.Key.Armor)]);
            foreach (var meeting in gear)
            {
                // The meeting's name must match a public static property of OlderEnemies; for any
                // other name GetProperty gives null and the call on it throws.
                var enemy = SpawnEnemy((Template)typeof(OlderEnemies).GetProperty(meeting.Enemy)!.GetValue(null)!, 0f, 4f);
                var health = enemy.UnitHealth!.MaxHealth;
                RunUntil(game, meeting, () => enemy.IsDead);

                Assert.True(MathF.Ceiling(health / TheHero.UnitParameters.damageModifier) is >= 2f and <= 5f, $"{meeting}");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_boss_takes_a_hero_with_his_worlds_gear_up_to_a_minute_and_beats_one_who_skipped_upgrades(int world)
    {
        foreach (var boss in Cast(world, out var onArrival).Where(meeting => meeting.IsBoss))
        {
            var victories = SecondsOfVictories(boss.Enemy, boss.Sword, boss.Armor);

            // Nine duels need at least 9 / 3 = 3 wins, and a win counts as good only between 20
            // and 60 seconds.
            Assert.InRange(victories.Count, Duels / 3, Duels);
            Assert.All(victories, seconds => Assert.InRange(seconds, 20f, 60f));

            // One who bought nothing here, and not the last of the world before either.
            var (sword, armor) = (Math.Max(onArrival.Sword - 1, 0), Math.Max(onArrival.Armor - 1, 0));
            // Levels are held at 0 from below, so an arrival with (3, 0) is tried as (2, 0). A
            // single win in the nine duels fails the test.
            Assert.Empty(SecondsOfVictories(boss.Enemy, sword, armor));
        }
    }

    private static void RunUntil(TestGame game, Meeting meeting, Func<bool> isDown)
    {
        for (var frames = GameTime.FramesIn(6f); !isDown() && frames > 0; frames--)
            game.Step();
        Assert.True(isDown(), $"{meeting} still stands after 6 s");
    }

    /// <summary>Whom a player meets in a world, and the gear he came in with, the worlds before it giving their best.</summary>
    private static List<Meeting> Cast(int world, out (int Sword, int Armor) onArrival)
    {
        var gear = (0, 0);
        // The loop ends only through the return, so world must be a valid index of
        // WorldCatalog.All.
        for (var before = 0; ; before++)
        {
            var entry = WorldCatalog.All[before];
            using var game = TestGame.In(entry.Scene, ("PlayerCurrentWorldStored", before), ("WhiteGolemBoss_isAlive", 0));
            // Taken before the next call overwrites gear, so it holds what the earlier worlds
            // gave; for world 0 that is (0, 0).
            onArrival = gear;
            var cast = WorldCast.OfLoadedWorld(gear, out gear);
            if (before == world)
                return cast;
        }
    }

    /// <summary>Lets a hero without pet or bottle, who never dodges, fight a boss several times.</summary>
    private static List<float> SecondsOfVictories(string name, int sword, int armor)
    {
        using var game = TestGame.InArena(saved: [(SwordLevel, sword), (ArmorLevel, armor)]);
        var victories = new List<float>();
        for (var duel = 0; duel < Duels; duel++, game.Restart())
        {
            var power = The<PlayerPowerAttackButton>();
            var (boss, start) = (game.Place(Named(name), 0f, 8f), GameTime.Now);
            // The condition also plays the hero: in each check it turns him to the boss and clicks
            // a charged power attack before it reports whether either has fallen.
            game.RunUntil(
                () =>
                {
                    game.Player.View.modelTransform.Forward = boss.Root.Position - game.Player.Root.Position;
                    if (power.powerAttackCharged)
                        power.button.Clicked.Raise();
                    return !game.PlayerIsAlive || boss.Has<UnitDeadTag>();
                },
                atMostSeconds: 120f);
            // Survival decides, so a duel in which both fall at once is no victory.
            if (game.PlayerIsAlive)
                victories.Add(GameTime.Now - start);
        }

        return victories;
    }

    private static UnitBlueprint Named(string name) => (UnitBlueprint)typeof(Enemies).GetProperty(name)!.GetValue(null)!;
}
