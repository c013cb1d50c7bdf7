/*
 * Turns letters of the embedded font into white glyph sprites and measures their widths, on first
 * use. GlyphOf and Advance answer from dictionaries kept by the single instance, and fall back to
 * Paint or to a measurement when a key is new. Figure goes another way: it returns a whole text as
 * path data and caches nothing.
 */
using SkiaSharp;

namespace Tumbleroot.Content.Sprites;

/// <summary>The game's one typeface. It is read when the first text is drawn, and each letter is painted once per size.</summary>
public sealed class GameFont : ITypeface
{
    /// <summary>
    /// Advances are measured once at this size and stored as fractions of it: 128 units wide gives
    /// 0.5, which is 10 pixels at size 20.
    /// </summary>
    private const float MeasuringSize = 256f;
    /// <summary>
    /// Empty pixels around a letter, so that its soft edges are not cut off.
    /// </summary>
    private const int Margin = 2;

    private static readonly Lazy<SKTypeface> Face = new(() =>
        SKTypeface.FromStream(typeof(GameFont).Assembly.GetManifestResourceStream("Font.ttf")));

    private readonly Dictionary<char, float> advances = [];
    /// <summary>
    /// Keyed by the exact thickening too, so each different value paints and keeps another bitmap.
    /// </summary>
    private readonly Dictionary<(char, int, float), Glyph> glyphs = [];

    private GameFont() { }

    public static GameFont Bold { get; } = new();

    public float CapitalHeight => 0.714f;

    /// <summary>A text as a figure for the <see cref="Painter"/>, with the middle of its baseline at the origin.</summary>
    public static string Figure(string text, float size)
    {
        using var font = FontOf(size);
        using var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2f, 0f));
        return path.ToSvgPathData();
    }

    public float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out var advance))
            return advance;

        using var font = FontOf(MeasuringSize);
        return advances[letter] = font.MeasureText([letter]) / MeasuringSize;
    }

    public Glyph GlyphOf(char letter, int pixelSize, float thickening)
    {
        // Thickening arrives as a fraction of the size and Paint wants pixels: 0.05 at size 40
        // becomes 2.
        if (!glyphs.TryGetValue((letter, pixelSize, thickening), out var glyph))
            glyph = glyphs[(letter, pixelSize, thickening)] = Paint(letter, pixelSize, thickening * pixelSize);
        return glyph;
    }

    /// <summary>
    /// Without hinting and with linear metrics, shapes and widths scale evenly, which lets one
    /// measurement serve every size.
    /// </summary>
    private static SKFont FontOf(float size) =>
        new(Face.Value, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static Glyph Paint(char letter, int pixelSize, float thickening)
    {
        using var font = FontOf(pixelSize);
        using var path = font.GetTextPath([letter], SKPoint.Empty);
        // Rounded outwards to whole pixels. A space has no outline but still gets a box: 4 by 4
        // pixels without thickening.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, thickening + Margin, thickening + Margin), outwards: true);
        var bitmap = Painter.Render(box.Width, box.Height, canvas =>
        {
            using var pen = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, pen);
            (pen.IsStroke, pen.StrokeWidth) = (true, 2f * thickening);
            // Half of the stroke falls inside the letter, hence the doubled width. Skia draws a
            // stroke of width zero as a hairline, so that case is skipped.
            if (thickening > 0f)
                canvas.DrawPath(path, pen);
        });
        var sprite = new Sprite($"Letter {letter}", new Vector2(box.Width, box.Height), () => bitmap);
        // Skia's y points down and the glyph's corners use y up, so bottom and top are negated; a
        // top of -30 at size 40 becomes 0.75.
        return new Glyph(sprite, new Vector2(box.Left, -box.Bottom) / pixelSize, new Vector2(box.Right, -box.Top) / pixelSize);
    }
}
