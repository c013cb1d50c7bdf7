/*
 * Measures the samples of each sound and tune, found by its name, which must be unique: peak,
 * balance around zero and loudness as a root mean square. Loops must stay even and join up; other
 * clips must start and end in near silence.
 */
namespace Tumbleroot.Tests.Content.Sounds;

public sealed class SoundTests
{
    private static readonly SoundClip[] Clips = [.. SoundLibrary.All, .. Tunes.All];

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_clean_and_as_loud_as_its_kind_should_be(string name)
    {
        var clip = Clips.Single(clip => clip.Name == name);
        var samples = clip.Samples;

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        if (clip.IsLoop)
        {
            Assert.True(clip.Length >= 30f);
            // Judged in passages of two seconds; the last is left out, as it may be too short to
            // compare.
            Assert.All(samples.Chunk(2 * Mixer.SampleRate).SkipLast(1), passage => Assert.InRange(Loudness(passage), 0.02f, 0.055f));

            // Over the seam the wave keeps the course it had.
            Assert.InRange(samples[0] - (2f * samples[^1] - samples[^2]), -0.002f, 0.002f);
        }
        else
        {
            var quietest = clip == SoundLibrary.Footstep ? 0.03f : 0.07f;
            Assert.InRange(samples.Chunk(Mixer.SampleRate / 20).Max(Loudness), quietest, 0.3f);
            Assert.InRange(samples[0], -0.001f, 0.001f);
            Assert.InRange(Loudness(samples[^(Mixer.SampleRate / 50)..]), 0f, 0.003f);
        }
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
