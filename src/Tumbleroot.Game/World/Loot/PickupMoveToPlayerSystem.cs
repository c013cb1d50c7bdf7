/*
 * Starts a flight for each request and leaves it running as a routine across later frames. The
 * pickup is pulled to the hero while a tween shrinks it, and the end of that tween, not the
 * arrival, returns it to the pool.
 */
namespace Tumbleroot.Game.World.Loot;

/// <summary>Lets collected pickups fly to the hero and shrink away.</summary>
public sealed class PickupMoveToPlayerSystem : RunSystem
{
    private const float ShrinkTime = 0.32f;
    private const float PullPerSecond = 2f;
    private const float ArrivalDistance = 0.3f;

    private readonly Filter requests = Filter.With<PickupMoveToPlayerRequest>();
    private readonly Filter lifetimes = Filter.With<PickupLifetimeComponent>();

    public override void Run()
    {
        foreach (var request in requests)
        {
            var (pickup, player) = request.Get<PickupMoveToPlayerRequest>();
            if (!pickup.IsActiveInScene)
                continue;

            // Either clock, the component's or the lifetime entity's, could otherwise return the
            // pickup to the pool in the middle of its flight.
            StopClocksOf(pickup);
            _ = PickupFlyToPlayerAnimation(pickup, player);
        }
    }

    private static async Routine PickupFlyToPlayerAnimation(SceneObject pickup, SceneObject player)
    {
        Tween.CancelAll(pickup);
        Tween.Scale(pickup, 0f, ShrinkTime).Then(static shrunk => ObjectPool.Return(shrunk));

        var timer = 0f;
        do
        {
            timer += GameTime.Delta;
            // The share of the remaining way grows with time: 0.2 of it in a frame at 0.1 seconds,
            // 0.6 at 0.3 seconds.
            pickup.Position = Maths.Lerp(pickup.Position, player.Position, PullPerSecond * timer);
            await Wait.NextFrame(pickup.Life);
        }
        while (player.Exists && pickup.Position.DistanceTo(player.Position) > ArrivalDistance);
    }

    private void StopClocksOf(SceneObject pickup)
    {
        pickup.Find<PickupDestroyTimeOut>()?.Cancel();
        foreach (var lifetime in lifetimes)
        {
            if (lifetime.Get<PickupLifetimeComponent>().pickup == pickup)
                lifetime.Destroy();
        }
    }
}
