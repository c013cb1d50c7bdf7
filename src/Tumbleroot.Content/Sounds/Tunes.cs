/*
 * Holds each tune as a Song, with its chords and melody as text, and an arrangement that plays its
 * parts on a Band. Chords has one chord a bar, and the melody needs as many bars, each with
 * exactly StepsPerBar words, or Notation.Read throws; a "|" at either end would count as an empty
 * bar. A step is half a beat. Accompany follows the chords and the transposition, while Beat keeps
 * the pitch in hertz it is given. The levels only balance the parts, as the whole is scaled to one
 * loudness afterwards. All parts draw their small changes of level from one random source, so
 * adding or moving a part also alters those after it.
 */
using static Tumbleroot.Content.Sounds.Tones;

namespace Tumbleroot.Content.Sounds;

/// <summary>Each world's music.</summary>
public static class Tunes
{
    /// <summary>A sunny stroll for flute and marimba.</summary>
    public static readonly SoundClip Greenshore = new Song(
        BeatsPerMinute: 116f,
        StepsPerBar: 8,
        Chords: "C G Am F  C G F G  F G Em Am  Dm G C G",
        Melody: """
            E5 .  G5 .  C6 .  G5 E5 | D5 .  G5 .  B5 .  .  -  | C5 .  E5 .  A5 .  G5 E5 | F5 .  A5 G5 F5 .  .  -  |
            E5 .  G5 .  C6 .  D6 E6 | D6 .  B5 .  G5 .  A5 B5 | C6 .  A5 .  F5 G5 A5 .  | G5 .  .  .  -  -  E5 G5 |
            A5 .  .  G5 A5 .  C6 .  | B5 .  .  A5 G5 .  D5 .  | E5 .  G5 .  B5 .  G5 .  | A5 .  .  .  E5 .  -  E5 |
            F5 .  A5 .  D6 .  C6 A5 | B5 .  G5 .  D5 E5 F5 D5 | C5 .  E5 G5 C6 .  .  .  | -  -  G5 .  F5 .  D5 .
            """)
    { Transposition = -5, Swing = 0.14f }.Arranged(nameof(Greenshore), band =>
    {
        band.Lead(Flute, 0.6f, verse: 0);
        band.Lead(Marimba, 1f, verse: 1);
        // Degrees count from the chord's root: on C, 1+3+5 is keys 60, 64 and 67, which the
        // transposition lowers to 55, 59 and 62.
        band.Accompany(Pluck, 0.22f, octave: 4, "- - 1+3+5 - - 1+3+5 3+5+8 -");
        // Held for 0.92 of a 2.07 s bar and then released over 0.5 s, each chord fades under the
        // slow attack of the next.
        band.Accompany(Strings, 0.13f, octave: 4, "3+5+8 . . . . . . .", verse: 1);
        band.Accompany(Bass, 0.6f, octave: 3, "1 . - 1 5 . 3 -");
        band.Beat(Drum, 0.6f, 62f, "x - - - x - - o");
        // Steps 2 and 6 are the second and fourth beats.
        band.Beat(Brush, 0.24f, 1700f, "- - x - - - x -");
        // The strong strokes are on the odd steps, which the swing delays by 0.14 of a step, about
        // 36 ms.
        band.Beat(Shaker, 0.15f, 5200f, "o x o x o x o x");
    });

    /// <summary>A whistled ride at a trot, answered by a guitar.</summary>
    public static readonly SoundClip AmberCanyon = new Song(
        BeatsPerMinute: 108f,
        StepsPerBar: 8,
        Chords: "Dm Dm C C  Bb Bb A A  Gm Dm Gm A  Dm Bb A Dm",
        Melody: """
            D5 .  .  A4 D5  .  F5 . | A5  .  .  .  .  . G5 F5 | G5 . .  E5 C5  .  E5  . | G5  . . . .  . - - |
            F5 .  .  D5 Bb4 .  D5 . | F5  .  G5 .  F5 . D5 .  | E5 . .  F5 E5  D5 C#5 . | A4  . . . .  . - - |
            G5 .  .  A5 Bb5 .  G5 . | A5  .  .  F5 D5 . .  -  | G5 . .  A5 Bb5 .  D6  . | C#6 . . . A5 . . - |
            D6 .  A5 .  F5  .  A5 . | Bb5 .  A5 G5 F5 . D5 .  | E5 . F5 E5 C#5 .  E5  . | D5  . . . .  . - -
            """)
    { Reverb = 0.55f }.Arranged(nameof(AmberCanyon), band =>
    {
        band.Lead(Whistle, 0.55f, verse: 0);
        // An octave down, the guitar answers below the whistle's register.
        band.Lead(Guitar, 0.7f, verse: 1, octaves: -1);
        // On Dm, 5+8+10 is keys 57, 62 and 65: the same chord with its fifth at the bottom.
        band.Accompany(Guitar, 0.13f, octave: 3, "- - 5+8+10 5+8+10 - - 5+8+10 -");
        band.Accompany(Strings, 0.11f, octave: 4, "5+8+10 . . . . . . .", verse: 1);
        // Writing the root as 8 from a lower octave puts the fifth beneath it: on Dm, 8 is key 50
        // and 5 is key 45.
        band.Accompany(Bass, 0.6f, octave: 2, "8 . - 8 5 . - 5");
        band.Beat(Drum, 0.55f, 73f, "x - - o - - x -");
        band.Beat(WoodBlock, 0.33f, 880f, "x - - o x - - o");
        // Fills steps 2 and 6, which the higher block leaves empty, so that the two make one
        // trotting figure.
        band.Beat(WoodBlock, 0.33f, 660f, "- - x - - - x -");
        // The strong strokes group the bar as 3 + 3 + 2, on the same steps as the drum.
        band.Beat(Shaker, 0.12f, 4400f, "x o o x o o x o");
    });

    /// <summary>A music-box waltz with sleigh bells.</summary>
    public static readonly SoundClip Frostpeak = new Song(
        BeatsPerMinute: 112f,
        StepsPerBar: 6,
        Chords: "Em C G D  Em C Am B  C G Am Em  C Am B Em",
        Melody: """
            B5 .  .  . G5 A5 | G5 . E5 .  .  . | D5  . G5 .  B5  . | A5  . . . .  . |
            B5 .  .  . G5 B5 | E6 . .  D6 C6 . | C6  . B5 .  A5  . | F#5 . . . .  . |
            E5 .  G5 . C6 .  | B5 . .  .  D6 . | C6  . .  B5 A5  . | G5  . . . E5 . |
            E5 G5 C6 . B5 .  | A5 . E5 .  A5 . | F#5 . .  .  D#5 . | E5  . . . -  -
            """)
    { Transposition = -2, Reverb = 0.8f }.Arranged(nameof(Frostpeak), band =>
    {
        band.Lead(Bell, 0.7f, verse: 0);
        band.Lead(Flute, 0.5f, verse: 1, octaves: -1);
        // Doubles the flute softly, an octave above it.
        band.Lead(Bell, 0.3f, verse: 1);
        // One note a step breaks the chord up and down: on Em, before transposition, keys 64, 71,
        // 76, 71, 67, 71.
        band.Accompany(Harp, 0.22f, octave: 4, "1 5 8 5 3 5");
        band.Accompany(Strings, 0.13f, octave: 3, "5+8+10 . . . . .");
        band.Accompany(Bass, 0.55f, octave: 3, "1 . . . . -");
        band.Beat(Drum, 0.4f, 58f, "x - - - - -");
        // With the drum on the first beat, the bells take the second and third, and the soft
        // stroke leads into the next bar.
        band.Beat(SleighBells, 0.14f, 3700f, "- - x - x o");
    });

    /// <summary>A tiptoeing shuffle for reed and plucked strings, with bubbles from the marsh.</summary>
    public static readonly SoundClip OldHollow = new Song(
        BeatsPerMinute: 100f,
        StepsPerBar: 8,
        Chords: "Am Am Dm Am  F Dm E E  Dm G C F  Dm E Am E",
        Melody: """
            A4 - C5 -  E5 . D#5 E5 | C5  - A4  -  E4 . .  -  | D5 - F5  -  A5 . G#5 A5 | E5 . .  . -   - C5 E5 |
            F5 . E5 F5 C5 - A4  -  | D5  . C#5 D5 F5 - D5 -  | B4 . G#4 .  B4 . D5  .  | E5 . .  . -   - -  -  |
            F5 . .  E5 D5 . A4  .  | B4  . D5  .  G5 . F5 .  | E5 . .   D5 C5 . G4  .  | A4 . C5 . F5  . E5 .  |
            D5 - F5 -  D5 - A4  -  | G#4 . B4  .  E5 . D5 B4 | A4 . C5  B4 A4 . -   -  | -  - E4 - G#4 - B4 -
            """)
    { Transposition = -3, Swing = 0.32f, Reverb = 0.5f }.Arranged(nameof(OldHollow), band =>
    {
        band.Lead(Reed, 0.55f, verse: 0);
        band.Lead(Marimba, 0.85f, verse: 1);
        band.Lead(Whistle, 0.12f, verse: 1, octaves: 1);
        band.Accompany(Pluck, 0.2f, octave: 4, "- - 1+3+5 - - - 1+3+5 -");
        // Leaves the root to the bass; 10 is the third an octave up.
        band.Accompany(Strings, 0.08f, octave: 3, "5+10 . . . . . . .");
        band.Accompany(Bass, 0.65f, octave: 3, "1 - 3 - 5 - 3 -");
        // Both bubbles fall on odd steps, so the swing brings them 0.32 * 0.3 s = 96 ms late.
        band.Accompany(Bubble, 0.16f, octave: 5, "- - - - - 5 - 8");
        band.Beat(Drum, 0.5f, 60f, "x - - - x - - -");
        band.Beat(Brush, 0.17f, 2600f, "o - x o o - x o");
    });

    /// <summary>In the order of the worlds.</summary>
    public static SoundClip[] All => [Greenshore, AmberCanyon, Frostpeak, OldHollow];
}
