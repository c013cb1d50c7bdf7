/*
 * Plays clips through one SoundSource and checks the samples that the mixer renders. Listen steps
 * the game and then renders, frame by frame, so a change to the source is heard in the next
 * frames. Most clips hold one constant level, so what is heard gives the volume directly and any
 * jump is a click.
 */
namespace Tumbleroot.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const int SamplesPerFrame = Mixer.SampleRate / GameTime.StepsPerSecond;

    private readonly TestScene game = new();
    private readonly SoundSource source = new Template("Speaker", root => root.Add(new SoundSource())).Create().Get<SoundSource>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sound_follows_its_source_without_clicks_and_ends_with_it()
    {
        source.PlayOnce(Level(0.4f, seconds: 0.5f));
        var heard = Listen(3);

        // Each volume acts on the clip's 0.4: half is 0.2, and half the master volume on top makes
        // 0.1.
        Expect(0.2f, after: () => source.Volume = 0.5f);
        Expect(0f, after: () => source.IsMuted = true);
        Expect(0.2f, after: () => source.IsMuted = false);
        Expect(0.1f, after: () => Mixer.MasterVolume = 0.5f);
        Expect(0f, after: source.Owner.Destroy);

        Assert.Empty(Mixer.Voices);
        // A change of 0.2 must thus be spread over at least 200 samples.
        Assert.InRange(LargestJump(heard), 0f, 0.001f);

        // Three frames let the change settle before the last sample is compared; the samples on
        // the way are kept for the check of jumps.
        void Expect(float level, Action after)
        {
            after();
            heard.AddRange(Listen(3));
            Assert.Equal(level, heard[^1], 0.001f);
        }
    }

    [Fact]
    public void A_loop_fades_in_without_a_click()
    {
        var hum = new SoundClip("Hum", 1f, samples => Array.Fill(samples, 0.3f)) { IsLoop = true };
        // Reading the samples waits until they are made, so the loop does not start out silent.
        _ = hum.Samples;

        source.PlayOnce(hum);
        var heard = Listen(3);

        // The leading zero is the silence before the loop, so its very first sample is checked
        // too.
        Assert.InRange(LargestJump([0f, .. heard]), 0f, 0.001f);
        Assert.Equal(0.3f, heard[^1], 0.001f);
    }

    [Fact]
    public void A_muted_sound_runs_out_in_silence()
    {
        source.IsMuted = true;
        source.PlayOnce(Level(0.4f, seconds: 0.1f));
        // Seven frames outlast the 0.1 seconds, which are six. A sound that only paused while
        // muted would come back below.
        var heard = Listen(7);
        source.IsMuted = false;

        Assert.All([.. heard, .. Listen(7)], sample => Assert.Equal(0f, sample));
    }

    [Theory]
    [InlineData(1, 0.21f, 0.45f)]
    [InlineData(40, 0.5f, 0.86f)]
    public void Forty_sounds_at_once_neither_clip_nor_get_loud(int kinds, float least, float most)
    {
        var clips = Enumerable.Range(0, kinds).Select(_ => Level(0.2f, seconds: 0.2f)).ToArray();
        for (var i = 0; i < 40; i++)
            source.PlayOnce(clips[i % kinds]);

        // Forty times 0.2 would add up to 8, far over full scale at 1. Repeats of one clip are
        // held lower than forty different ones, yet must exceed a single 0.2.
        Assert.InRange(Listen(10).Max(), least, most);
    }

    [Fact]
    public void Without_sound_output_nothing_is_made_and_nothing_piles_up()
    {
        var clip = new SoundClip("Unheard", 0.1f, _ => Assert.Fail("It was made"));
        for (var i = 0; i < 500; i++)
        {
            source.PlayOnce(clip);
            game.Step();
        }

        // Nothing renders here, so voices must end by game time: at six frames each, about six
        // overlap.
        Assert.InRange(Mixer.Voices.Count, 1, 8);
        Assert.True(Mixer.Voices[^1].StartFrame > 450, "Old voices keep new ones out");
    }

    [Theory]
    [InlineData(SamplesPerFrame - 20)]
    [InlineData(SamplesPerFrame + 20)]
    public void A_tune_is_made_in_the_background_and_repeats_without_a_seam_however_the_clocks_drift(int samplesPerFrame)
    {
        using var mayFinish = new ManualResetEventSlim();
        // The maker blocks until the test lets it go; should it time out, the samples of 1 fail
        // the checks below.
        var tune = new SoundClip("Tune", 1f, samples => Array.Fill(samples, mayFinish.Wait(5000) ? 0.3f : 1f)) { IsLoop = true };
        source.PlayOnce(tune);
        // The game runs on in silence while the tune is being made.
        Assert.Equal(0f, Listen(2).Max());
        mayFinish.Set();
        _ = tune.Samples;
        Listen(59);

        for (var pass = 0; pass < 4; pass++)
        {
            source.PlayOnce(tune);
            // These 61 frames are one more than the clip's second, so the next call comes late and
            // the tune has to bridge the gap.
            Assert.All(Listen(61, samplesPerFrame), sample => Assert.Equal(0.3f, sample, 0.001f));
        }

        // With no further call the tune ends.
        Assert.Equal(0f, Listen(60)[^1]);
    }

    private static SoundClip Level(float level, float seconds) => new("Level", seconds, samples => Array.Fill(samples, level));

    private static float LargestJump(List<float> samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>
    /// Another count than the default lets the sound's clock run fast or slow against the game's.
    /// </summary>
    private List<float> Listen(int frames, int samplesPerFrame = SamplesPerFrame)
    {
        var (heard, buffer) = (new List<float>(), new float[samplesPerFrame]);
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            Mixer.Render(buffer);
            heard.AddRange(buffer);
        }

        return heard;
    }
}
