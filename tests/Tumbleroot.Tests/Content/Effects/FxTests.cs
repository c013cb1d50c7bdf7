/*
 * Plays the templates held by Fx in a test scene and checks that they show particles and stop in
 * time. Effects from the pool start by themselves, while those from Fx.Ready must wait for Play.
 */
namespace Tumbleroot.Tests.Content.Effects;

public sealed class FxTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no scene is shared between them.
    /// </summary>
    private readonly TestScene game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(nameof(Fx.HitSparks), 0.4f)]
    [InlineData(nameof(Fx.SwordTrail), 0.35f)]
    [InlineData(nameof(Fx.SwordTrailLarge), 0.4f)]
    [InlineData(nameof(Fx.RushDust), 1f)]
    [InlineData(nameof(Fx.DeathPuff), 1.05f)]
    [InlineData(nameof(Fx.TeleportSwirl), 2.5f)]
    [InlineData(nameof(Fx.UpgradeBurst), 3f)]
    public void A_pooled_effect_plays_by_itself_and_is_over_before_it_is_taken_back(string name, float seconds)
    {
        var emitter = ObjectPool.Take((Template)typeof(Fx).GetField(name)!.GetValue(null)!, Vector3.Zero).Get<ParticleEmitter>();
        game.Step();
        Assert.NotEqual(0, ParticleEmitter.Visible.Count);

        // The step above has already used one Delta, so the check falls at the given number of
        // seconds.
        game.Run(seconds - GameTime.Delta);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Every_effect_can_wait_to_be_played_and_then_shows_something()
    {
        foreach (var field in typeof(Fx).GetFields())
        {
            var emitter = Fx.Ready((Template)field.GetValue(null)!, Scene.Current.Add("Holder"));
            game.Step(2);
            Assert.False(emitter.IsPlaying, field.Name);

            emitter.Play();
            game.RunUntil(() => ParticleEmitter.Visible.Count > 0, atMostSeconds: 0.2f);
            // Visible is shared by all emitters, so particles left over here could satisfy the
            // wait for the next field.
            emitter.Owner.Destroy();
        }
    }
}
