namespace Tumbleroot.Engine.Audio;

/// <summary>A sound of a known length. It is made when it is first heard, so a game without sound output makes none.</summary>
/// <param name="make">Fills a silent buffer of the clip's length; for a long clip it runs on another thread.</param>
public sealed class SoundClip(string name, float length, Action<float[]> make)
{
    // A longer clip takes more than a frame can spare.
    private const float LongestMadeAtOnce = 0.5f;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var made = new float[(int)MathF.Round(length * Mixer.SampleRate)];
        make(made);
        return made;
    });

    private Task<float[]>? making;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>How far each playing may stray from the true pitch, as a fraction of it.</summary>
    public float PitchVariety { get; init; }

    /// <summary>Whether the end leads back into the beginning: played again as it runs out, a loop goes on without a seam.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>.</summary>
    public float[] Samples => samples.Value;

    /// <summary>The samples, or none while a long clip is being made in the background.</summary>
    internal float[]? SamplesIfReady()
    {
        if (length <= LongestMadeAtOnce || samples.IsValueCreated)
            return Samples;

        making ??= Task.Factory.StartNew(() => Samples, TaskCreationOptions.LongRunning);
        return making.IsFaulted ? Samples : null;
    }
}
