namespace Tumbleroot.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public struct Voice
{
    // A change of volume takes this long from silence to full, so that it does not click.
    private const float RampSeconds = 0.02f;

    // The sound card's clock and the game's drift apart; a voice outlasts its time in the game by this much.
    private const int GraceFrames = 30;

    private readonly float pitch;
    private readonly float strength;
    private double position;
    private float gain;
    private int lastFrame;

    internal Voice(SoundClip clip, SoundSource source, float pitch, float strength)
    {
        Clip = clip;
        Source = source;
        this.pitch = pitch;
        this.strength = strength;
        gain = clip.IsLoop ? 0f : WantedGain;
        Renew();
    }

    public SoundClip Clip { get; }

    public SoundSource Source { get; }

    /// <summary>The frame in which it was last asked for.</summary>
    public int StartFrame { get; private set; }

    /// <summary>Whether its time has run out in the game, heard or not.</summary>
    internal readonly bool IsOverdue => GameTime.Frame > lastFrame;

    /// <summary>
    /// Whether its source went before any of it was heard. Left in the mix, it would keep a whole unloaded scene in
    /// memory.
    /// </summary>
    internal readonly bool IsStranded => !Source.Exists && position == 0.0;

    internal readonly bool IsWanted => Source.IsRunning && !IsOverdue;

    private readonly float WantedGain => Source.IsMuted ? 0f : Source.Volume * strength * Mixer.MasterVolume;

    internal void Renew()
    {
        StartFrame = GameTime.Frame;
        lastFrame = StartFrame + GameTime.FramesIn(Clip.Length / pitch) + GraceFrames;
    }

    /// <summary>Adds the next samples to a mix, and says whether there are more to come.</summary>
    internal bool AddTo(Span<float> mix)
    {
        if (Clip.SamplesIfReady() is not { Length: > 0 } samples)
            return IsWanted;

        const float rampStep = 1f / (RampSeconds * Mixer.SampleRate);
        var wanted = IsWanted ? WantedGain : 0f;
        foreach (ref var sample in mix)
        {
            if (position >= samples.Length)
            {
                if (!Clip.IsLoop)
                    return false;
                position -= samples.Length;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : 0f;
            gain += Math.Clamp(wanted - gain, -rampStep, rampStep);
            sample += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += pitch;
        }

        return IsWanted || gain > 0f;
    }
}
