using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

public sealed class UnitModelTests
{
    private static readonly Template Drone = new(nameof(Drone), root =>
    {
        root.Add(new EnemyUnit { config = new UnitParametersConfig { parameters = { maxHealth = 100f } } });
        root.Add(new UnitHealth());
        root.Add(new UnitHitScan());
        root.Add(new UnitDestroyDeath());
    });

    [Fact]
    public void A_slain_unit_goes_back_to_the_pool_and_comes_out_whole_and_wired_once()
    {
        using var game = TestGame.InArena();
        var drone = Spawn();
        drone.UnitHitScan!.OnAttacked.Raise(new Blow(100f, 100f));
        Assert.True(drone is { IsDead: true, IsRunning: false });

        Assert.Same(drone, Spawn());
        drone.UnitHitScan.OnAttacked.Raise(new Blow(30f, 30f));

        Assert.Equal((false, 70f), (drone.IsDead, drone.UnitHealth!.CurrentHealth));
    }

    private static Unit Spawn() => new EnemySpawnFactory().SpawnEnemyInPool(Drone, 2f * Vector3.UnitX, Quaternion.Identity);

    [Fact]
    public void A_saved_older_hero_wears_his_head_on_his_neck_and_runs_faster_at_a_higher_speed_level()
    {
        Assert.True(SpeedAt(level: 3) > SpeedAt(level: 0));

        static float SpeedAt(int level)
        {
            using var game = InField(saved: (PlayerEquipmentProgression.SpeedLevel, level));
            var body = game.Find<EquipmentSetupHumanoid>().createdRoot!;
            Assert.Equal(HeroModels.Head.Name, body.Child(RigAnchors.Head).Children.Single().Name);
            return TheHero.GetParameter(UnitParameterType.moveSpeed);
        }
    }
}
