using static Tumbleroot.Game.Core.Equipment.PlayerEquipmentProgression;

namespace Tumbleroot.Tests.Game.Units;

public sealed class FightBalanceTests
{
    private const int Duels = 9;

    [Theory]
    [InlineData(0, "Skeleton", "Crab")]
    [InlineData(2, "Mushroom", "SkeletonGuard", "GoldenSkeleton")]
    [InlineData(3, "Scorpion", "Bandit")]
    [InlineData(4, "Mummy", "CactusBrute", "GoldenScarab")]
    [InlineData(5, "FrostWolf", "Snowman")]
    [InlineData(6, "IceKnight", "Yeti", "GoldenPenguin")]
    public void With_fitting_gear_an_enemy_falls_in_two_to_five_swings(int level, params string[] names)
    {
        using var game = TestGame.InArena(saved: [(SwordLevel, level), (ArmorLevel, level)]);
        foreach (var name in names)
        {
            game.Player.MoveBy(30f, 0f);
            var enemy = game.Place(Named(name), 0f, 5f);
            var health = enemy.Parameters.maxHealth;
            game.RunUntil(() => !enemy.IsAlive, atMostSeconds: 6f);

            Assert.InRange(MathF.Ceiling(health / game.Player.Parameters.damage), 2f, 5f);
        }
    }

    [Theory]
    [InlineData("SkeletonBoss", 3, 1)]
    [InlineData("SandGiantBoss", 5, 2)]
    [InlineData("WhiteGolemBoss", 7, 4)]
    public void A_boss_takes_a_well_equipped_hero_up_to_a_minute_and_beats_one_who_skipped_upgrades(string name, int fitting, int poor)
    {
        var victories = SecondsOfVictories(name, fitting);

        Assert.InRange(victories.Count, Duels / 3, Duels);
        Assert.All(victories, seconds => Assert.InRange(seconds, 20f, 60f));
        Assert.Empty(SecondsOfVictories(name, poor));
    }

    /// <summary>Lets a hero without pet or bottle, who never dodges, fight a boss several times.</summary>
    private static List<float> SecondsOfVictories(string name, int level)
    {
        using var game = TestGame.InArena(saved: [(SwordLevel, level), (ArmorLevel, level)]);
        var victories = new List<float>();
        for (var duel = 0; duel < Duels; duel++, game.Restart())
        {
            var power = The<PlayerPowerAttackButton>();
            var (boss, start) = (game.Place(Named(name), 0f, 8f), GameTime.Now);
            game.RunUntil(
                () =>
                {
                    game.Player.View.modelTransform.Forward = boss.Root.Position - game.Player.Root.Position;
                    if (power.powerAttackCharged)
                        power.button.Clicked.Raise();
                    return !game.PlayerIsAlive || boss.Has<UnitDeadTag>();
                },
                atMostSeconds: 120f);
            if (game.PlayerIsAlive)
                victories.Add(GameTime.Now - start);
        }

        return victories;
    }

    private static UnitBlueprint Named(string name) => (UnitBlueprint)typeof(Enemies).GetProperty(name)!.GetValue(null)!;
}
