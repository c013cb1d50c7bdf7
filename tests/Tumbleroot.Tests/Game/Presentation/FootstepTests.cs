/*
 * Plays the arena and checks what a hero's feet set off: sound through the footstep channel and
 * dust at the toes. The first two tests drive real input through InputQueue and read the results
 * from the mixer. The last sends the step events itself, so it can tell the dust, which comes
 * anyway, from the sound, which needs a moving hero.
 */
namespace Tumbleroot.Tests.Game.Presentation;

public sealed class FootstepTests
{
    private static SoundClip Step => SoundsClipsReferencer.GetClipByType(SoundType.FootSteps)!;

    /// <summary>
    /// The push is a share of the stick's reach and becomes the channel's volume. A push of 1.6
    /// goes past the rim and counts as 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.8f, 0.8f)]
    [InlineData(1.6f, 1f)]
    public void Steps_sound_as_loud_as_the_stick_is_pushed(float push, float volume)
    {
        using var game = TestGame.InArena();
        var stick = game.Find<ScreenStick>();
        stick.Rect.TryScreenToLocal(Screen.Size * new Vector2(0.4f, 0.6f), null, out var from);
        // Input events carry screen points while the reach is in the stick's own units, so each
        // local point is turned back before it is queued.
        Vector2 OnScreen(Vector2 local) => stick.Owner.PointToWorld(new Vector3(local, 0f)).AsVector2();

        InputQueue.Add(new InputEvent(InputKind.PointerPressed, OnScreen(from)));
        InputQueue.Add(new InputEvent(InputKind.PointerMoved, OnScreen(from + new Vector2(push * stick.Reach, 0f))));
        game.RunUntil(() => Heard(Step, AudioChannels.FootSteps) > 0, atMostSeconds: 2f);

        Assert.Equal(volume, AudioChannels.FootSteps.Volume, 0.02f);
    }

    [Fact]
    public void A_walking_hero_sounds_its_steps_at_a_steady_pace()
    {
        using var game = TestGame.InArena();
        var steps = new List<int>();
        InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: Key.D));
        game.Run(0.5f);
        for (var frame = 0; frame < GameTime.FramesIn(2f); frame++)
        {
            // Taken before the step, so a voice that goes on sounding over several frames is
            // counted only in the frame where it starts.
            var since = GameTime.Frame;
            game.Step();
            steps.AddRange(Mixer.Voices.Where(voice => voice.Clip == Step && voice.StartFrame >= since).Select(voice => voice.StartFrame));
        }

        var heard = steps.Distinct().ToList();
        Assert.InRange(heard.Count, 5, 10);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, GameTime.FramesIn(0.15f), GameTime.FramesIn(0.45f)));
    }

    [Fact]
    public void A_foot_that_comes_down_while_the_hero_stands_raises_dust_but_no_sound()
    {
        using var game = TestGame.InArena();
        game.Hold(Key.D, 1f);
        // The pause lets the hero come to rest and earlier steps die away before the events are
        // sent.
        game.Run(1.5f);
        var body = game.Player.Get<EquipmentComponent>().createdBody!;
        var feet = new[] { "L", "R" }.Select(side => body.Child(RigAnchors.Toe(side))).ToList();
        var since = GameTime.Frame;

        feet.ForEach(foot => Send(new FootStepEffectEvent(foot)));
        game.Step();

        Assert.All(feet, foot => Assert.True(foot.FindBelow<ParticleEmitter>()!.IsPlaying));
        Assert.All(feet, foot => Assert.Equal(0.2f, foot.FindBelow<ParticleEmitter>()!.Owner.Position.DistanceTo(foot.Position), 0.01f));
        Assert.DoesNotContain(Mixer.Voices, voice => voice.Clip == Step && voice.StartFrame >= since);
    }
}
