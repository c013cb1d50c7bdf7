namespace Tumbleroot.Content.Sounds;

/// <summary>A sine at a multiple of the note's pitch, which dies away at its own rate per second.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay = 0f);

/// <summary>A timbre: overtones and a band of noise under one envelope. Times are in seconds.</summary>
internal sealed record Tone(params Overtone[] Overtones)
{
    private const float Tick = 1f / Mixer.SampleRate;
    private const float HighestPitch = 12000f;
    private const float VibratoTempo = 5.2f;
    private const float VibratoOnset = 0.35f;

    public float Attack { get; init; } = 0.004f;

    /// <summary>The rate at which the whole note dies away, per second.</summary>
    public float Decay { get; init; }

    /// <summary>How long it rings on after it is let go.</summary>
    public float Release { get; init; } = 0.08f;

    /// <summary>The multiple of its pitch that a note starts from, and the rate at which it slides home.</summary>
    public (float From, float Rate) Slide { get; init; } = (1f, 0f);

    /// <summary>The depth of the vibrato, as a fraction of the pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>
    /// The level of a band of noise, its middle as a multiple of the pitch, and its width from narrow 0.1 to
    /// wide 1.5.
    /// </summary>
    public (float Level, float Ratio, float Width) Noise { get; init; }

    public float[] Render(float pitch, float held)
    {
        var note = new float[(int)((held + Release) * Mixer.SampleRate)];
        var (random, filter, turns) = (new RandomSource((int)pitch), default(BandFilter), 0.0);
        for (var i = 0; i < note.Length; i++)
        {
            var time = i * Tick;
            var now = pitch * Bend(time);
            turns += now * Tick;

            var sample = Noise.Level > 0f ? Noise.Level * filter.Pass(random.Range(-1f, 1f), now * Noise.Ratio, Noise.Width) : 0f;
            foreach (var (ratio, level, decay) in Overtones)
            {
                if (pitch * ratio < HighestPitch)
                    sample += level * MathF.Exp(-decay * time) * MathF.Sin(MathF.Tau * Wrapped(turns * ratio));
            }

            note[i] = sample * Envelope(time, held);
        }

        return note;
    }

    private static float Wrapped(double turns) => (float)(turns - Math.Floor(turns));

    private float Bend(float time) =>
        1f + (Slide.From - 1f) * MathF.Exp(-Slide.Rate * time)
        + Vibrato * MathF.Min(1f, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoTempo * time);

    private float Envelope(float time, float held) =>
        Maths.SmoothStep(0f, 1f, time / Attack) * MathF.Exp(-Decay * time) * Maths.SmoothStep(1f, 0f, (time - held) / Release);

    /// <summary>Lets a band of frequencies through, with its upper slope doubled to take the hiss out.</summary>
    private struct BandFilter
    {
        private float low;
        private float band;
        private float smoothed;

        public float Pass(float input, float middle, float width)
        {
            var step = MathF.Min(0.9f, MathF.Tau * middle * Tick);
            low += step * band;
            band += step * (input - low - width * band);
            smoothed += step * (band - smoothed);

            // A lower or narrower band lets less through; this keeps all bands about equally loud.
            return smoothed * MathF.Sqrt(4f * width / step);
        }
    }
}
