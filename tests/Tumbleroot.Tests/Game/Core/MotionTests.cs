/*
 * Checks helpers that move things over time: ramps, image fills and throws, along with the choice
 * of random points in a box. Each test starts the motion, runs a TestScene for a set time and
 * compares the result with a position or value worked out by hand. Throws act on pooled objects,
 * so some tests also cover what happens when an object leaves its flight early.
 */
namespace Tumbleroot.Tests.Game.Core;

public sealed class MotionTests
{
    [Fact]
    public void A_ramp_starts_at_once_eases_out_and_ends_exactly()
    {
        using var game = new TestScene();
        var values = new List<float>();

        _ = AsyncLerpExt.AsyncLerpFloat(2f, 4f, 1f, values.Add);
        game.Run(2f);

        // One value comes at once and about one in each of the 60 frames. The extra second of
        // running would show values sent after the end.
        Assert.InRange(values.Count, 61, 62);
        Assert.Equal((2f, 4f), (values[0], values[^1]));
        // Halfway through, the sine curve has reached sin(45°), about 0.71 of the way, so the
        // value is about 3.41 rather than 3.
        Assert.Equal(2f + 2f * MathF.Sin(MathF.PI / 4f), values[30], tolerance: 0.001f);
    }

    [Fact]
    public void A_cancelled_ramp_jumps_to_its_end_but_a_cancelled_fill_stays()
    {
        using var game = new TestScene();
        using var cancellation = new CancellationTokenSource();
        var (value, bar) = (0f, Scene.Current.Add("Bar").Add(new Picture { Fill = 0f }));
        _ = AsyncLerpExt.AsyncLerpFloat(0f, 1f, 1f, next => value = next, cancellation.Token);
        _ = AsyncLerpExt.AsyncFillImage(bar, 1f, 1f, cancellation.Token);
        game.Run(0.5f);

        cancellation.Cancel();
        game.Run(1f);

        Assert.Equal(1f, value);
        // The fill is linear and stops where it was. The tolerance is a little more than one
        // frame's progress of 1/60.
        Assert.Equal(0.5f, bar.Fill, tolerance: 0.02f);
    }

    [Fact]
    public void A_throw_arcs_to_its_target_but_does_not_follow_its_object_into_the_pool_or_the_grave()
    {
        using var game = new TestScene();
        var template = new Template("Stone", _ => { });
        SceneObject[] stones = [.. Enumerable.Range(0, 3).Select(_ => ObjectPool.Take(template, Vector3.Zero))];
        foreach (var stone in stones)
            ThrowNearbyAnimation.ThrowAtPoint(stone, new Vector3(4f, 0f, 0f), height: 2f, duration: 1f);
        game.Run(0.5f);
        // Halfway in time the stone is halfway along, at x = 2, and at the top of its arc, 2 up.
        Assert.Equal(0f, stones[0].Position.DistanceTo(new Vector3(2f, 2f, 0f)), tolerance: 0.01f);

        stones[1].Destroy();
        ObjectPool.Return(stones[2]);
        // The pool hands out the same stone in mid-throw. If the old throw went on, it would drag
        // the stone away from its new place.
        Assert.Same(stones[2], ObjectPool.Take(template, Vector3.One));
        game.Run(1f);

        Assert.Equal((new Vector3(4f, 0f, 0f), Vector3.One), (stones[0].Position, stones[2].Position));
    }

    [Fact]
    public void A_scattered_throw_lands_at_its_scatter_half_a_unit_up()
    {
        using var game = new TestScene();
        var nugget = ObjectPool.Take(new Template("Nugget", _ => { }), new Vector3(1f, 0f, 2f));

        ThrowNearbyAnimation.ThrowAtPointWithScatter(nugget, new Vector3(2f, 0f, -1f), height: 1f, duration: 0.3f);
        game.Run(0.4f);

        // The scatter is added to the start: (1, 0, 2) + (2, 0, -1) = (3, 0, 1), then raised by
        // 0.5.
        Assert.Equal(new Vector3(3f, 0.5f, 1f), nugget.Position);
    }

    [Fact]
    public void A_random_throw_lands_at_its_end_height_anywhere_within_twice_its_radius()
    {
        using var game = new TestScene();
        var template = new Template("Coin", _ => { });
        var coins = Enumerable.Range(0, 100).Select(_ => ObjectPool.Take(template, new Vector3(3f, 1f, 0f))).ToList();
        foreach (var coin in coins)
            ThrowNearbyAnimation.ThrowRandom(coin, radius: 1f, height: 2f, duration: 0.4f, endHeight: 0.5f);
        game.Run(0.5f);

        // The end height is relative to the start: 1 + 0.5.
        Assert.All(coins, coin => Assert.Equal(1.5f, coin.Position.Y));
        // Distance is measured on the ground. The lower bound of 1.7 shows that throws really go
        // beyond one radius of 1.
        Assert.InRange(coins.Max(coin => coin.Position.WithY(0f).DistanceTo(new Vector3(3f, 0f, 0f))), 1.7f, 2f);
    }

    [Fact]
    public void A_point_of_a_box_with_the_height_ignored_lies_on_its_turned_bottom_face()
    {
        using var game = new TestScene();
        var box = Scene.Current.Add("Box", new Vector3(10f, 3f, 0f)).Add(new BoxShape { Size = new Vector3(8f, 2f, 1f) });
        // The quarter turn lays the 8-unit side along Z and the 1-unit side along X.
        box.Owner.Rotation = Turn.Yaw(90f);

        var points = Enumerable.Range(0, 100).Select(_ => box.GetRandomPointInsideCollider(ignoreHeight: true)).ToList();

        // The bottom lies at 3 - 2 / 2 = 2, and X may differ from 10 by half of 1.
        Assert.All(points, point => Assert.True(MathF.Abs(point.Y - 2f) < 0.001f && MathF.Abs(point.X - 10f) <= 0.501f));
        // Z can reach 4 either way, whereas an unturned box would end at 0.5.
        Assert.Contains(points, point => MathF.Abs(point.Z) > 3f);
    }
}
