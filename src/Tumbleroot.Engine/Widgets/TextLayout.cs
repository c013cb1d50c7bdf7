namespace Tumbleroot.Engine.Widgets;

/// <summary>Breaks a text into lines at the largest size at which it fits its room.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 4f;
    private const float WideningStep = 1.05f;

    public List<Line> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Fits the text at no more than the largest size and no less than the smallest, even where the smallest does not fit:
    /// text that is too small to read is worse than text that reaches a little beyond its room.
    /// </summary>
    public void Fit(ReadOnlySpan<char> text, ITypeface typeface, float largestSize, Vector2 room, bool wraps, float smallestSize = 0f)
    {
        for (FontSize = MathF.Max(largestSize, smallestSize); ; FontSize = MathF.Max(FontSize * ShrinkStep, smallestSize))
        {
            var widest = Break(text, typeface, wraps ? room.X / FontSize : float.MaxValue);
            Size = new Vector2(widest, (Lines.Count - 1) * LineHeight + 1f) * FontSize;
            if ((Size.X <= room.X && Size.Y <= room.Y) || FontSize < SmallestFontSize)
                return;
            if (FontSize <= smallestSize)
            {
                // Held at its smallest, a wrapped text keeps to the lines that its room's height holds and reaches out
                // sideways instead, where there is usually more to spare.
                for (var longest = room.X / FontSize; wraps && Size.Y > room.Y && Lines.Count > LinesWithin(room.Y); longest *= WideningStep)
                    Size = new Vector2(Break(text, typeface, longest), (Lines.Count - 1) * LineHeight + 1f) * FontSize;
                return;
            }
        }
    }

    private int LinesWithin(float height) => Math.Max(1, (int)((height / FontSize - 1f) / LineHeight) + 1);

    private float Break(ReadOnlySpan<char> text, ITypeface typeface, float longest)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var line = LineFrom(start, text, typeface, longest);
            Lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = line.Letters.End.Value + 1;
        }

        return widest;
    }

    // A word is never split: one that is too long makes its line too wide, and so the text smaller.
    private static Line LineFrom(int start, ReadOnlySpan<char> text, ITypeface typeface, float longest)
    {
        Line? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                upToLastSpace = new Line(start..end, width);
            width += typeface.Advance(text[end]);
            if (width > longest && upToLastSpace is { } shorter)
                return shorter;
        }

        return new Line(start..end, width);
    }

    /// <summary>A stretch of the text and its width in ems.</summary>
    public readonly record struct Line(Range Letters, float Width);
}
