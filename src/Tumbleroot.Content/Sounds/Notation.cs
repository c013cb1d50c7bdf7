namespace Tumbleroot.Content.Sounds;

/// <summary>
/// Reads music written as bars between "|", with one word for each eighth: "." holds the note before,
/// "-" is a rest, and anything else starts a note.
/// </summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static IEnumerable<(string Word, int Step, int Steps)> Read(string bars, int stepsPerBar)
    {
        var words = new List<string>();
        foreach (var bar in bars.Split('|'))
        {
            var inBar = Words(bar);
            if (inBar.Length != stepsPerBar)
                throw new FormatException($"The bar '{bar}' is not {stepsPerBar} long");
            words.AddRange(inBar);
        }

        for (var step = 0; step < words.Count; step++)
        {
            if (words[step] is not ("." or "-"))
                yield return (words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == ".").Count());
        }
    }

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The semitone of a name such as "F#5"; "C4" is 60.</summary>
    public static int Key(string name) => Semitone(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>
    /// The semitone of a degree (1, 3, 5, 8, 10 or 12) of a chord such as "Bb" or "Am", whose root lies near an
    /// octave's C.
    /// </summary>
    public static int Key(string chord, int degree, int octave)
    {
        var root = Semitone(chord) is var semitone and > 7 ? semitone - Octave : Semitone(chord);
        var interval = (degree % 7) switch { 1 => 0, 3 => chord.EndsWith('m') ? 3 : 4, _ => 7 };
        return root + interval + Octave * (octave + 1 + degree / 7);
    }

    public static float Hertz(int key) => 440f * MathF.Pow(2f, (key - ConcertA) / (float)Octave);

    private static int Semitone(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
