/*
 * Checks four spawn behaviours of pickups in a bare scene: when the pickup can first be touched,
 * how high it rises, and where and at what size it comes to rest. Each case cuts a first life
 * short, takes the same object from the pool again and measures the second life frame by frame.
 */
namespace Tumbleroot.Tests.Game.World;

public sealed class SpawnBehaviourTests
{
    [Theory]
    [InlineData(nameof(PickupResetOnSpawn), 0.7f, 0.67f, 1.5f, 0f)]
    [InlineData(nameof(PickupResetColliderOnSpawnWithScale), 0.6f, 0.65f, 0f, 0f)]
    [InlineData(nameof(ThrowOnSpawnWithMoveY), 0.7f, 0.33f, 5f, 1f)]
    [InlineData(nameof(PickupEnableColliderWithDelay), 0.6f, 1f, 0f, 0f)]
    public void A_pickup_arrives_anew_in_each_life_and_cannot_be_touched_before(
        string kind, float delay, float size, float peak, float rest)
    {
        using var game = new TestScene();
        var template = new Template(kind, root => root.Add(Behaviour(kind, root.Add(new SphereShape { IsTrigger = true }))));
        var pickup = ObjectPool.Take(template, FarAway);
        // Shorter than the delays of 0.6 and 0.7 seconds, so the first life ends with its timer
        // pending. If that timer lived on, the collider would switch on too early in the second.
        game.Run(0.3f);
        ObjectPool.Return(pickup);
        ObjectPool.Take(template, FarAway);

        var highest = 0f;
        for (var frame = 1; frame <= 90; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, pickup.Position.Y);
            // Checked on every frame: off up to the frame before the delay ends, and on from then
            // until the last.
            Assert.Equal(frame >= GameTime.FramesIn(delay), pickup.Get<Collider>().IsEnabled);
        }

        Assert.Equal(peak, highest, tolerance: 0.05f);
        Assert.Equal(rest, pickup.Position.Y, tolerance: 0.001f);
        Assert.Equal(size, pickup.Scale.X, tolerance: 0.001f);
    }

    private static PickupSpawnBehaviour Behaviour(string kind, Collider touch) => kind switch
    {
        nameof(PickupResetOnSpawn) => new PickupResetOnSpawn { collider = touch, coinModel = touch.Owner.AddChild("Model") },
        nameof(PickupResetColliderOnSpawnWithScale) => new PickupResetColliderOnSpawnWithScale { collider = touch },
        nameof(ThrowOnSpawnWithMoveY) => new ThrowOnSpawnWithMoveY { collider = touch },
        _ => new PickupEnableColliderWithDelay { collider = touch },
    };
}
