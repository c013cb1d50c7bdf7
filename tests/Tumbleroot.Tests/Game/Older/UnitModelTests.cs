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
}
