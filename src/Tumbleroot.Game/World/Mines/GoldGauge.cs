namespace Tumbleroot.Game.World.Mines;

/// <summary>Shows how full a mine or a tavern is, without allocating.</summary>
public static class GoldGauge
{
    private const int LongestText = 24;

    public static void Show(Picture? bar, Label? label, int gold, int capacity)
    {
        Span<char> text = stackalloc char[LongestText];
        gold.TryFormat(text, out var slash);
        text[slash] = '/';
        capacity.TryFormat(text[(slash + 1)..], out var digits);

        label?.Show(text[..(slash + 1 + digits)]);
        bar?.Fill = Maths.Fraction(0f, capacity, gold);
    }
}
