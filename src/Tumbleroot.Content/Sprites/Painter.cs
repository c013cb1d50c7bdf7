using SkiaSharp;

namespace Tumbleroot.Content.Sprites;

/// <summary>Paints figures, given as SVG path data, in the game's style. The origin is at the top left and y points down.</summary>
public sealed class Painter
{
    private const float PixelsPerUnit = 2f;
    private const float SeamWidth = 2.6f;

    private readonly SKCanvas canvas;

    // While above zero, only a dark silhouette is painted, this many pixels wider than the figures.
    private float silhouette;

    private Painter(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>A sprite that is painted in canvas units when it is first shown.</summary>
    public static Sprite Sprite(string name, float width, float height, Action<Painter> paint, float border = 0f) =>
        new(name, new Vector2(width, height), () => Bitmap(width, height, PixelsPerUnit, paint)) { Border = border };

    /// <summary>A square sticker, painted on a sheet of 100 by 100 whose outer 8 are left to its outline.</summary>
    public static Sprite Icon(string name, Action<Painter> paint, float size = 100f) =>
        Sprite(name, size, size, p => p.At(0, 0, size / 100f, _ => p.Sticker(paint)));

    public static Bitmap Bitmap(float width, float height, float pixelsPerUnit, Action<Painter> paint) =>
        Render((int)(width * pixelsPerUnit), (int)(height * pixelsPerUnit), canvas =>
        {
            canvas.Scale(pixelsPerUnit);
            paint(new Painter(canvas));
        });

    internal static Bitmap Render(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new Bitmap(width, height, bitmap.Bytes);
    }

    /// <summary>Paints something with a thick dark outline and a shadow below it.</summary>
    public void Sticker(Action<Painter> paint, float outline = 4f)
    {
        if (silhouette == 0f)
        {
            silhouette = outline * Zoom;
            At(0, outline * 0.75f, 1, paint);
            paint(this);
            silhouette = 0f;
        }

        paint(this);
    }

    /// <summary>Paints something with its origin at a point, scaled, and turned clockwise by degrees.</summary>
    public void At(float x, float y, float scale, Action<Painter> paint, float turn = 0f, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirrored ? -scale : scale, scale);
        paint(this);
        canvas.Restore();
    }

    /// <summary>Paints an icon's sheet with its middle at a point.</summary>
    public void Place(Action<Painter> icon, float x, float y, float size, float turn = 0f) =>
        At(x, y, size / 100f, _ => At(-50, -50, 1, icon), turn);

    /// <summary>Paints something cut to a figure.</summary>
    public void Inside(string figure, Action<Painter> paint)
    {
        using var path = Parse(figure);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint(this);
        canvas.Restore();
    }

    public void Fill(string figure, uint ink, float alpha = 1f) => Draw(figure, _ => Pen(ink, alpha));

    public void Line(string figure, uint ink, float width, float alpha = 1f) => Draw(figure, _ => Pen(ink, alpha, width));

    /// <summary>Fills a figure with colours that blend from its top to its bottom.</summary>
    public void Blend(string figure, params uint[] inks) => Draw(figure, bounds => Shaded(SKShader.CreateLinearGradient(
        new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [.. inks.Select(ink => ToSkia(ink))], SKShaderTileMode.Clamp)));

    /// <summary>A piece of a sticker: lit from above, with a dark seam around it.</summary>
    public void Part(string figure, uint ink)
    {
        Line(figure, Inks.Dark, 2f * SeamWidth);
        Blend(figure, Inks.Lighter(ink, 0.22f), ink, Inks.Darker(ink, 0.12f));
    }

    /// <summary>A thick line with a dark seam around it.</summary>
    public void Rod(string figure, uint ink, float width)
    {
        Line(figure, Inks.Dark, width + 2f * SeamWidth);
        Line(figure, ink, width);
    }

    public void Shine(string figure, float width = 4f) => Line(figure, Inks.White, width, 0.75f);

    /// <summary>A soft round light; with a figure, only the part of it that falls on the figure.</summary>
    public void Glow(float x, float y, float radius, uint ink, float alpha = 1f, string? figure = null)
    {
        if (silhouette > 0f)
            return;

        SKColor[] colors = [ToSkia(ink, alpha), ToSkia(ink, alpha * 0.45f), ToSkia(ink, 0f)];
        Draw(figure ?? Figures.Circle(x, y, radius),
            _ => Shaded(SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp)));
    }

    private float Zoom => new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();

    private static SKPath Parse(string figure) =>
        SKPath.ParseSvgPathData(figure) ?? throw new FormatException($"Not a figure: {figure}");

    private static SKColor ToSkia(uint ink, float alpha = 1f) => new SKColor(ink).WithAlpha((byte)(alpha * 255f));

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static SKPaint Pen(uint ink, float alpha, float width = 0f) => new()
    {
        IsAntialias = true,
        Color = ToSkia(ink, alpha),
        IsStroke = width > 0f,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private void Draw(string figure, Func<SKRect, SKPaint> penFor)
    {
        using var path = Parse(figure);
        using var pen = penFor(path.Bounds);
        if (silhouette == 0f)
        {
            canvas.DrawPath(path, pen);
            return;
        }

        using var rim = Pen(Inks.Dark, 1f, MathF.Max(pen.StrokeWidth - 2f * SeamWidth, 0f) + 2f * silhouette / Zoom);
        canvas.DrawPath(path, rim);
        rim.IsStroke = false;
        if (!pen.IsStroke)
            canvas.DrawPath(path, rim);
    }
}
