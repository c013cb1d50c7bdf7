/*
 * Steps a small scene by hand to check how particle emitters play, stop, follow their owner, wrap
 * and come back from the pool. xUnit makes a new instance for each test, so the TestScene in game
 * is built before the test and disposed after it. Three is a shared base style that the tests vary
 * through with copies, so it never changes itself.
 */
namespace Tumbleroot.Tests.Engine.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly ParticleStyle Three = new(new Mesh([], []), Material.Flat) { Burst = 3, Lifetime = 0.5f };

    private readonly TestScene game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Playing_and_stopping_reach_the_emitters_below_and_let_particles_live_out()
    {
        var root = new Template("Effect", top => top.Add(new ParticleEmitter())).Create().Get<ParticleEmitter>();
        var layer = root.Owner.AddChild("Layer").Add(new ParticleEmitter(Three with { Rate = 20f }));
        game.Step(5);
        Assert.False(root.IsPlaying);

        root.Play();
        // 120 steps are two seconds, or four lifetimes, so the burst of 3 is gone and 20 a second
        // times 0.5 s leaves about 10 alive.
        game.Step(120);
        root.Stop();
        game.Step();
        Assert.InRange(layer.Count, 9, 11);
        Assert.True(root.IsPlaying);

        // 31 steps just outlast the 0.5 s lifetime. Until the last particle dies IsPlaying stays
        // true, even after Stop.
        game.Step(31);
        Assert.False(root.IsPlaying);
        Assert.Equal(0, ParticleEmitter.Visible.Count);
    }

    [Theory]
    [InlineData(true, 7f)]
    [InlineData(false, 2f)]
    public void Particles_follow_or_stay_behind_and_each_trip_out_of_the_pool_starts_afresh(bool follows, float expectedX)
    {
        var template = SelfPlaying(Three with { Follows = follows });
        var first = ObjectPool.Take(template, new Vector3(50f, 0f, 0f));
        game.Step(5);
        ObjectPool.Return(first);
        Assert.Equal(0, ParticleEmitter.Visible.Count);

        // The same template must hand back the same object. A count of 6 or a position near x = 50
        // would mean that its first trip was not cleared.
        var emitter = ObjectPool.Take(template, new Vector3(2f, 0f, 0f)).Get<ParticleEmitter>();
        game.Step();
        emitter.Owner.Position = new Vector3(7f, 0f, 0f);
        emitter.Describe(0, Quaternion.Identity, out var toWorld, out _);

        Assert.Same(first, emitter.Owner);
        Assert.Equal(3, emitter.Count);
        Assert.Equal(expectedX, toWorld.Translation.X, 0.001f);
    }

    [Fact]
    public void Weather_keeps_up_with_the_camera_and_allocates_nothing_once_warm()
    {
        var snow = SelfPlaying(Three with { Rate = 60f, Wraps = true, Spread = new(5f, 0f, 5f) }).Create().Get<ParticleEmitter>();
        // A second is twice the lifetime, so births and deaths balance before the bytes are
        // counted.
        game.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(120);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        snow.Owner.Position = new Vector3(100f, 14f, 0f);
        game.Step();
        for (var i = 0; i < snow.Count; i++)
        {
            snow.Describe(i, Quaternion.Identity, out var toWorld, out _);
            // The range is the new x of 100 plus or minus the spread of 5, though the particles
            // were born around 0.
            Assert.InRange(toWorld.Translation.X, 95f, 105f);
            Assert.Equal(0f, toWorld.Translation.Y);
        }
    }

    private static Template SelfPlaying(ParticleStyle style) =>
        new("Effect", root => root.Add(new ParticleEmitter(style) { PlaysByItself = true }));
}
