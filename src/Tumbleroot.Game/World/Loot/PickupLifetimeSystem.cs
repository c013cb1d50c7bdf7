namespace Tumbleroot.Game.World.Loot;

/// <summary>Puts a pickup back in its pool when nobody collected it in time.</summary>
public sealed class PickupLifetimeSystem : RunSystem
{
    private readonly Filter lifetimes = Filter.With<PickupLifetimeComponent>();

    public override void Run()
    {
        foreach (var entity in lifetimes)
        {
            var lifetime = entity.Get<PickupLifetimeComponent>();
            if (lifetime.Drop.IsAlive && Countdown.Tick<PickupLifetimeComponent>(entity))
                ObjectPool.Return(lifetime.pickup);
            if (!lifetime.Drop.IsAlive)
                entity.Destroy();
        }
    }
}
