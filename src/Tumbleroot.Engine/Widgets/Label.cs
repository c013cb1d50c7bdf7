using System.Globalization;

namespace Tumbleroot.Engine.Widgets;

/// <summary>Where the lines of a label lie in its width.</summary>
public enum Alignment { Left, Center, Right }

/// <summary>Text in the middle of its rectangle's height, shrunk until it fits. It is only measured when it is drawn.</summary>
public sealed class Label : Widget
{
    /// <summary>
    /// The smallest em that any text is drawn at, in pixels, however far the sign; a small window holds the text of the
    /// world a little smaller (<see cref="Canvas.ReadablePixels"/>).
    /// </summary>
    public const float ReadablePixels = 11f;

    // Text shrunk below its canvas's scale, as a slight hit's number is, is still held readable down to this share of it;
    // smaller, it is popping in or out.
    private const float LeastHeldShrink = 0.5f;

    private const int SmallestPixelSize = 12;
    private const int LargestPixelSize = 224;
    private const float PixelSizesPerDoubling = 4f;

    private readonly TextLayout layout = new();
    private char[] letters = [];
    private int length;
    private string? text = "";
    private Vector2? measuredFor;

    // The least size, in canvas units, that the text was last fitted at, so that it reads at the scale it was last drawn at.
    private float readableSize;

    public string Text
    {
        get => text ??= new string(Letters);
        set
        {
            Show(value);
            text = value;
        }
    }

    public Color Color { get; set; } = Color.White;

    public ITypeface? Typeface { get; init; }

    /// <summary>The largest size of an em, in canvas units.</summary>
    public float FontSize { get; init; } = 40f;

    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Wraps { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The outline's width in ems.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the text its shadow lies, in ems; it has the outline's colour.</summary>
    public float Shadow { get; init; }

    private ReadOnlySpan<char> Letters => letters.AsSpan(0, length);

    /// <summary>Shows a number without allocating.</summary>
    public void Show(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var written, provider: CultureInfo.InvariantCulture);
        Show(digits[..written]);
    }

    /// <summary>Shows a text without needing a string for it.</summary>
    public void Show(ReadOnlySpan<char> shown)
    {
        if (shown.SequenceEqual(Letters))
            return;

        if (letters.Length < shown.Length)
            letters = new char[Math.Max(shown.Length, 16)];
        shown.CopyTo(letters);
        (length, text, measuredFor) = (shown.Length, null, null);
    }

    /// <summary>The size of the text as it is drawn, in canvas units.</summary>
    internal Vector2 Measure()
    {
        if (Typeface is not null && measuredFor != Rect.ActualSize)
            layout.Fit(Letters, Typeface, FontSize, Rect.ActualSize, Wraps, readableSize);
        measuredFor = Rect.ActualSize;
        return layout.Size;
    }

    internal override void Draw(in Brush brush)
    {
        if (Typeface is null || length == 0 || Color.A <= 0f)
            return;

        // A text is fitted anew when the scale it is drawn at would take it below the readable size, or when it was held at
        // the readable size of another scale. A text that pops in or out is not made larger for that.
        var above = Owner.FindAbove<Canvas>();
        var readable = above is { Mode: not CanvasMode.World } ? 0f
            : (above?.ReadablePixels ?? ReadablePixels) /
              MathF.Max(MathF.Max(brush.PixelsPerUnit, (above?.PixelsPerUnit ?? brush.PixelsPerUnit) * LeastHeldShrink), 1e-6f);
        var isHeld = readableSize > 0f && layout.FontSize <= readableSize;
        if (readable > layout.FontSize * 1.001f || (isHeld && MathF.Abs(readable - readableSize) > readableSize * 0.01f))
            (readableSize, measuredFor) = (readable, null);
        Measure();
        var rim = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        if (Shadow > 0f)
            Write(brush, Typeface, rim, Outline, Shadow);
        if (Outline > 0f)
            Write(brush, Typeface, rim, Outline, 0f);
        Write(brush, Typeface, Color, 0f, 0f);
    }

    // Letters are painted in a few sizes only, and always the next larger one is used.
    private static int PixelSizeFor(float pixels)
    {
        var step = MathF.Ceiling(MathF.Log2(MathF.Max(pixels, SmallestPixelSize)) * PixelSizesPerDoubling);
        return Math.Min((int)MathF.Round(MathF.Pow(2f, step / PixelSizesPerDoubling)), LargestPixelSize);
    }

    private void Write(in Brush brush, ITypeface typeface, Color color, float thickening, float drop)
    {
        var em = layout.FontSize;
        var pixelSize = PixelSizeFor(em * brush.PixelsPerUnit);
        var aboveMiddle = ((layout.Lines.Count - 1) * TextLayout.LineHeight - typeface.CapitalHeight) / 2f - drop;
        var baseline = (Rect.Min.Y + Rect.Max.Y) / 2f + aboveMiddle * em;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(Rect.Min.X + (Rect.ActualSize.X - line.Width * em) * (int)Alignment / 2f, baseline);
            foreach (var letter in Letters[line.Letters])
            {
                if (!char.IsWhiteSpace(letter))
                {
                    var glyph = typeface.GlyphOf(letter, pixelSize, thickening);
                    brush.Paint(glyph.Sprite, pen + glyph.Min * em, pen + glyph.Max * em, Vector2.Zero, Vector2.One, color);
                }

                pen.X += typeface.Advance(letter) * em;
            }

            baseline -= TextLayout.LineHeight * em;
        }
    }
}
