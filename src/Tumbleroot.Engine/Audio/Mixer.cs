using System.Runtime.InteropServices;

namespace Tumbleroot.Engine.Audio;

/// <summary>Adds up everything that is playing, and keeps the sum from clipping or getting loud.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 32;
    private const int MostVoicesOfOneClip = 8;

    // Copies of a clip that start within this many frames are heard as one, so each further one is softer.
    private const int CrowdingFrames = 6;

    private const float Ceiling = 0.85f;
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    private static readonly List<Voice> Playing = [];
    private static RandomSource random = new(0);
    private static float limiterGain = 1f;

    public static float MasterVolume { get; set; } = 1f;

    /// <summary>What is playing, oldest first. Without sound output, a finished voice may stay until the next one starts.</summary>
    public static IReadOnlyList<Voice> Voices => Playing;

    /// <summary>Fills a buffer with the next samples. Call it on the game's thread.</summary>
    public static void Render(Span<float> mono)
    {
        mono.Clear();
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(Playing)[i].AddTo(mono))
                Playing.RemoveAt(i);
        }

        foreach (ref var sample in mono)
        {
            limiterGain += (1f - limiterGain) * LimiterRecovery;
            if (MathF.Abs(sample) * limiterGain > Ceiling)
                limiterGain = Ceiling / MathF.Abs(sample);
            sample *= limiterGain;
        }
    }

    internal static void Start()
    {
        Playing.Clear();
        random = new RandomSource(0);
        (MasterVolume, limiterGain) = (1f, 1f);
    }

    internal static void Play(SoundClip clip, SoundSource source)
    {
        Playing.RemoveAll(static voice => voice.IsOverdue || voice.IsStranded);

        var (copies, crowd) = (0, 0);
        foreach (ref var voice in CollectionsMarshal.AsSpan(Playing))
        {
            if (voice.Clip != clip || voice.Source != source)
                continue;

            if (clip.IsLoop)
            {
                voice.Renew();
                return;
            }

            copies++;
            if (GameTime.Frame - voice.StartFrame < CrowdingFrames)
                crowd++;
        }

        if (clip.IsLoop || (copies < MostVoicesOfOneClip && Playing.Count < MostVoices))
            Playing.Add(new Voice(clip, source, 1f + random.Range(-clip.PitchVariety, clip.PitchVariety), 1f / (1 + 2 * crowd)));
    }
}
