using System.Globalization;

namespace Tumbleroot.Game.Presentation.UnitFeedback;

/// <summary>The texts of whole numbers, kept so that a fight does not write the same ones over and over.</summary>
public static class WholeNumberText
{
    private const int MostKept = 8192;

    private static readonly Dictionary<int, string> Texts = [];

    public static string Of(int number)
    {
        if (Texts.TryGetValue(number, out var text))
            return text;

        if (Texts.Count >= MostKept)
            Texts.Clear();
        return Texts[number] = number.ToString(CultureInfo.InvariantCulture);
    }
}
