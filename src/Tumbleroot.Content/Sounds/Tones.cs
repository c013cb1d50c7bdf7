/*
 * Defines timbres as data for Tone.Render, which sums the overtones and the noise under one
 * envelope. Each overtone is given as ratio, level and its own decay, which adds to the decay of
 * the whole tone. Some tones are made from another using "with" and keep its overtones and
 * whatever they don't override. Static fields are set from top to bottom, so such a tone has to
 * stay below the one it copies.
 */
namespace Tumbleroot.Content.Sounds;

/// <summary>The band's instruments, and the raw noises that effects are made of.</summary>
internal static class Tones
{
    /// <summary>
    /// The vibrato takes 0.35 s to reach its full depth, so short notes stay almost straight.
    /// </summary>
    public static readonly Tone Flute = new(new(1f, 1f), new(2f, 0.22f), new(3f, 0.09f), new(4f, 0.02f))
    { Attack = 0.035f, Decay = 0.7f, Release = 0.1f, Vibrato = 0.005f, Noise = (0.025f, 2f, 0.3f) };

    /// <summary>
    /// Starts 4% flat and slides up into the note; after 0.1 s it is only about 0.3% flat.
    /// </summary>
    public static readonly Tone Whistle = new(new(1f, 1f), new(2f, 0.06f))
    { Attack = 0.045f, Decay = 0.6f, Release = 0.12f, Vibrato = 0.009f, Slide = (0.96f, 26f), Noise = (0.03f, 1f, 0.15f) };

    public static readonly Tone Reed = new(
        new(1f, 1f), new(2f, 0.05f), new(3f, 0.42f, 0.8f), new(5f, 0.16f, 1.5f), new(7f, 0.05f, 3f))
    { Attack = 0.03f, Decay = 0.8f, Vibrato = 0.003f };

    /// <summary>
    /// The upper overtones make the knock of the mallet: the one at 4 fades at 22 + 5.5 = 27.5 per
    /// second, leaving the plain sine to ring.
    /// </summary>
    public static readonly Tone Marimba = new(new(1f, 1f), new(4f, 0.3f, 22f), new(9.2f, 0.06f, 50f))
    { Attack = 0.002f, Decay = 5.5f, Release = 0.35f };

    public static readonly Tone Bell = new(new(1f, 1f), new(2f, 0.25f, 2f), new(3f, 0.1f, 5f), new(5.4f, 0.06f, 14f))
    { Attack = 0.002f, Decay = 2.8f, Release = 0.7f };

    public static readonly Tone Chime = Bell with { Decay = 11f, Release = 0.2f };

    public static readonly Tone Harp = new(
        new(1f, 1f), new(2f, 0.45f, 3f), new(3f, 0.2f, 6f), new(4f, 0.1f, 10f), new(5f, 0.04f, 14f))
    { Decay = 4f, Release = 0.3f };

    public static readonly Tone Pluck = Harp with { Decay = 9f, Release = 0.08f };

    public static readonly Tone Guitar = new(
        new(1f, 1f), new(2f, 0.7f, 1.5f), new(3f, 0.55f, 3f), new(4f, 0.3f, 5f), new(5f, 0.2f, 7f), new(7f, 0.1f, 11f))
    { Attack = 0.003f, Decay = 2.8f, Release = 0.14f, Slide = (1.008f, 30f) };

    // Pairs slightly out of tune with each other shimmer like a section of strings.
    public static readonly Tone Strings = new(
        new(0.998f, 0.6f), new(1.002f, 0.4f), new(1.997f, 0.2f), new(2.004f, 0.15f), new(3f, 0.08f))
    { Attack = 0.4f, Decay = 0.2f, Release = 0.5f };

    // Strong overtones carry the line on small speakers.
    public static readonly Tone Bass = new(new(1f, 1f), new(2f, 0.6f, 1.5f), new(3f, 0.28f, 4f), new(4f, 0.12f, 7f))
    { Attack = 0.008f, Decay = 2.6f, Release = 0.06f };

    /// <summary>
    /// The fast drop in pitch makes the thud: at 62 Hz it starts near 149 Hz and is down to about
    /// 73 after 0.05 s.
    /// </summary>
    public static readonly Tone Drum = new(new(1f, 1f), new(2.3f, 0.2f, 30f)) { Attack = 0.002f, Decay = 17f, Slide = (2.4f, 42f) };

    public static readonly Tone WoodBlock = new(new(1f, 1f), new(2.6f, 0.3f, 40f)) { Attack = 0.001f, Decay = 55f, Release = 0.03f };

    /// <summary>
    /// Has no overtones, so the pitch passed in only sets the middle of the noise band.
    /// </summary>
    public static readonly Tone Brush = new() { Attack = 0.002f, Decay = 24f, Release = 0.05f, Noise = (1f, 1f, 1.1f) };

    public static readonly Tone Shaker = Brush with { Attack = 0.012f, Decay = 42f, Noise = (1f, 1f, 0.6f) };

    public static readonly Tone SleighBells = new(new(1f, 0.4f), new(1.19f, 0.3f), new(1.47f, 0.25f), new(1.83f, 0.15f))
    { Attack = 0.006f, Decay = 20f, Noise = (0.7f, 1.5f, 0.3f) };

    public static readonly Tone Bubble = new(new(1f, 1f), new(2f, 0.15f, 20f)) { Decay = 38f, Release = 0.03f, Slide = (0.55f, 60f) };

    public static readonly Tone Clang = new(
        new(1f, 1f), new(1.51f, 0.6f, 6f), new(2.32f, 0.35f, 14f))
    { Attack = 0.001f, Decay = 22f };

    public static readonly Tone FallingWind = new() { Attack = 0.015f, Decay = 11f, Slide = (4f, 13f), Noise = (1f, 1f, 0.7f) };

    /// <summary>
    /// With no decay, it swells for 0.4 s, and a note held for less never reaches full level. The
    /// slide is slow too: after 0.43 s it has come to about 0.65 of its pitch.
    /// </summary>
    public static readonly Tone RisingWind = new() { Attack = 0.4f, Release = 0.06f, Slide = (0.1f, 2.2f), Noise = (1f, 1f, 0.45f) };

    public static readonly Tone Creak = new(new(1f, 0.5f), new(2f, 0.6f), new(3f, 0.7f), new(4f, 0.5f), new(5f, 0.4f), new(6f, 0.2f))
    { Attack = 0.03f, Release = 0.04f, Slide = (0.6f, 9f), Vibrato = 0.05f };
}
