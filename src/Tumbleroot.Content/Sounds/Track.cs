namespace Tumbleroot.Content.Sounds;

/// <summary>A clip in the making. On a loop, whatever rings past the end is heard at the beginning.</summary>
internal sealed class Track(float[] samples, bool isLoop)
{
    private const float FadeSeconds = 0.04f;
    private const float EchoFeedback = 0.74f;
    private const float EchoBrightness = 0.45f;
    private const float Diffusion = 0.55f;
    private const float RumbleCut = 0.003f;

    // In samples. They share no factor, so that the echoes never line up into a ringing note.
    private static readonly int[] EchoDelays = [1327, 1613, 1889, 2203, 2503];
    private static readonly int[] DiffuserDelays = [557, 229];

    private readonly Dictionary<(Tone, float, float), float[]> notes = [];

    /// <summary>Adds a note at a time in seconds, with its pitch in hertz.</summary>
    public Track Add(Tone tone, float at, float pitch, float held, float level = 1f)
    {
        if (!notes.TryGetValue((tone, pitch, held), out var note))
            notes[(tone, pitch, held)] = note = tone.Render(pitch, held);

        var start = (int)(at * Mixer.SampleRate);
        var fitting = Math.Min(note.Length, samples.Length - start);
        for (var i = 0; i < fitting; i++)
            samples[start + i] += level * note[i];
        for (var i = fitting; isLoop && i < note.Length; i++)
            samples[i - fitting] += level * note[i];
        return this;
    }

    /// <summary>Adds named notes, such as "C5 E5 G5", one after another.</summary>
    public Track Run(Tone tone, float at, float gap, string names, float level = 1f)
    {
        foreach (var (index, name) in names.Split(' ').Index())
            Add(tone, at + index * gap, Notation.Hertz(Notation.Key(name)), gap, level);
        return this;
    }

    /// <summary>Puts the sound in a room, and takes out the rumble below hearing.</summary>
    public void Reverberate(float wetness)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new DelayLine(delay));
        var diffusers = Array.ConvertAll(DiffuserDelays, delay => new DelayLine(delay));
        var rumble = 0f;

        // A loop's room is already ringing with its last seconds when it begins.
        for (var i = isLoop ? -3 * Mixer.SampleRate : 0; i < samples.Length; i++)
        {
            var (dry, wet) = (samples[i < 0 ? samples.Length + i : i], 0f);
            rumble += RumbleCut * (dry - rumble);
            dry -= rumble;
            foreach (var echo in echoes)
                wet += echo.Echo(dry) / echoes.Length;
            foreach (var diffuser in diffusers)
                wet = diffuser.Diffuse(wet);
            if (i >= 0)
                samples[i] = dry + wetness * wet;
        }
    }

    public void FadeOut()
    {
        var length = (int)(FadeSeconds * Mixer.SampleRate);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= i / (float)length;
    }

    public void ScaleToPeak(float peak)
    {
        var highest = 0f;
        foreach (var sample in samples)
            highest = MathF.Max(highest, MathF.Abs(sample));
        Scale(peak / highest);
    }

    /// <summary>Sets the root mean square of the whole.</summary>
    public void ScaleToLoudness(float loudness)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        Scale(loudness / (float)Math.Sqrt(energy / samples.Length));
    }

    private void Scale(float factor)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= factor;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] line = new float[length];
        private int place;
        private float dulled;

        public float Echo(float input)
        {
            dulled += EchoBrightness * (line[place] - dulled);
            Push(input + EchoFeedback * dulled);
            return dulled;
        }

        public float Diffuse(float input)
        {
            var delayed = line[place];
            var fed = input + Diffusion * delayed;
            Push(fed);
            return delayed - Diffusion * fed;
        }

        private void Push(float value)
        {
            line[place] = value;
            place = place + 1 == line.Length ? 0 : place + 1;
        }
    }
}
