/*
 * Draws map signs straight onto a canvas it is given and does not dispose. Polygons go through
 * Shape, which fills and then inks them, while circles, dashes and frames use the same paint
 * through Fill and Stroke. Both change that one shared paint and hand it back, so a result must be
 * drawn with before the next call. Likeness instead renders a mesh once into an image and reuses
 * it until Dispose frees the images along with the paint.
 */
using SkiaSharp;

namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Draws the inked signs of a map, in pixels from its top left.</summary>
internal sealed class MapPen(SKCanvas canvas, Color ink, Color paper) : IDisposable
{
    private const int LikenessSize = 76;
    private const float LikenessScale = 6.5f;

    private static readonly Color Red = Color.Hex(0xD2553F);
    private static readonly Color Wood = Color.Hex(0xC79556);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    /// <summary>
    /// Ink and paper are baked into these images. They stay fixed for the life of the pen, so the
    /// mesh is key enough.
    /// </summary>
    private readonly Dictionary<Mesh, SKImage> likenesses = [];

    /// <summary>
    /// The model's origin falls at (38, 60.8) in its picture, low down, because most of the room is
    /// needed for height.
    /// </summary>
    private static SKPoint LikenessFoot => new(LikenessSize / 2f, LikenessSize * 0.8f);

    public void Dashes(Vector2[] line)
    {
        // A dash covers the first 42% of each segment, so the spacing of the points sets the
        // rhythm. Fewer than two points draw nothing.
        for (var i = 1; i < line.Length; i++)
            canvas.DrawLine(Point(line[i - 1]), Point(Vector2.Lerp(line[i - 1], line[i], 0.42f)), Stroke(Red.Mix(ink, 0.3f), 3f));
    }

    public void Disc(Vector2 at, float radius, Color color)
    {
        canvas.DrawCircle(Point(at), radius, Fill(color));
        canvas.DrawCircle(Point(at), radius, Stroke(ink.WithAlpha(0.6f), 1.6f));
    }

    public void Planks(Vector2 from, Vector2 to, float width)
    {
        var start = new PathSpot(from, (to - from).Normalized);
        // Planks are about 7 pixels long, stretched to fill the span exactly: 50 pixels give 7
        // planks of 7.14, and 10 pixels still give 2 of 5.
        var count = Math.Max(2, (int)(Vector2.Distance(from, to) / 7f));
        var step = Vector2.Distance(from, to) / count;
        for (var i = 0; i < count; i++)
        {
            var (near, far, half) = (i * step, (i + 1) * step, width / 2f);
            Shape(Wood, start.Beside(-half, near), start.Beside(half, near), start.Beside(half, far), start.Beside(-half, far));
        }
    }

    public void House(Vector2 at, float size)
    {
        // Pixel y grows downwards, so the roof has the negative values. It is drawn after the
        // walls to cover their top edge, and the door comes last.
        Shape(paper, At(-0.8f, -0.2f), At(0.8f, -0.2f), At(0.8f, 0.8f), At(-0.8f, 0.8f));
        Shape(Red, At(-1.1f, -0.1f), At(-0.6f, -1.1f), At(0.6f, -1.1f), At(1.1f, -0.1f));
        Shape(ink, At(-0.15f, 0.3f), At(0.15f, 0.3f), At(0.15f, 0.8f), At(-0.15f, 0.8f));

        Vector2 At(float x, float y) => at + new Vector2(x, y) * size;
    }

    /// <summary>A small outlined picture of a model.</summary>
    public void Likeness(Mesh mesh, Vector2 foot)
    {
        if (!likenesses.TryGetValue(mesh, out var image))
            likenesses[mesh] = image = Portray(mesh);

        // Rounding the foot puts every picture at the same fraction of a pixel, so copies of a
        // likeness come out equally sharp.
        canvas.DrawImage(image, Point(Vector2.Round(foot)) - LikenessFoot, SKSamplingOptions.Default);
    }

    public void Frame(Vector2 size)
    {
        canvas.DrawRoundRect(SKRect.Create(9f, 9f, size.X - 18f, size.Y - 18f), 12f, 12f, Stroke(ink, 4f));
        canvas.DrawRoundRect(SKRect.Create(17f, 17f, size.X - 34f, size.Y - 34f), 7f, 7f, Stroke(ink.WithAlpha(0.6f), 1.5f));
    }

    public void CompassRose(Vector2 at)
    {
        Disc(at, 36f, paper);
        Disc(at, 29f, paper.Shaded(0.93f));
        // The short diagonal arms come first, so that the long ones cover their roots; the red
        // arm, pointing up, is drawn last and lies over them all.
        foreach (var point in (ReadOnlySpan<int>)[1, 3, 5, 7, 2, 4, 6, 0])
        {
            var arm = new PathSpot(at, new Vector2(MathF.Sin(point * MathF.PI / 4f), -MathF.Cos(point * MathF.PI / 4f)));
            var tip = arm.Beside(0f, point % 2 == 0 ? 52f : 31f);
            Shape(point == 0 ? Red : ink, at, arm.Beside(8f, 8f), tip);
            Shape(paper, at, arm.Beside(-8f, 8f), tip);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var image in likenesses.Values)
            image.Dispose();
    }

    private static SKPoint Point(Vector2 at) => new(at.X, at.Y);

    /// <summary>
    /// The caller owns the path and must dispose it.
    /// </summary>
    private static SKPath Polygon(IEnumerable<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners]);
        return builder.Detach();
    }

    private SKImage Portray(Mesh mesh)
    {
        using var surface = SKSurface.Create(new SKImageInfo(LikenessSize, LikenessSize));
        // Triangles are sorted from far to near, since there is no depth buffer: greater height
        // and smaller z bring a face nearer to the viewer.
        var faces = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
            .OrderBy(face => face.Sum(corner => corner.Position.Y * 0.4f - corner.Position.Z)).ToList();
        // The outline pass must finish before the colours start. Its stroke reaches 1.3 pixels
        // past a face and the coloured one 0.25, so ink is left showing round the silhouette but
        // is covered between adjoining faces.
        foreach (var isOutline in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var face in faces)
            {
                using var path = Polygon(face.Select(corner => LikenessFoot + Point(Seen(corner.Position))));
                var color = Color.Unpack(face[0].Color).Mix(Color.Unpack(face[2].Color), 0.5f).Mix(paper, 0.15f);
                var lit = color.Shaded(0.95f + 0.14f * (face[0].Normal.Y - face[0].Normal.X));
                Stroke(isOutline ? ink.Mix(paper, 0.25f) : lit, isOutline ? 2.6f : 0.5f);
                // Stroke has just set the style to stroke alone, so this has to follow it.
                paint.Style = SKPaintStyle.StrokeAndFill;
                surface.Canvas.DrawPath(path, paint);
            }
        }

        return surface.Snapshot();

        // Height and z both move a point up the picture: a corner at height 1 and z 0 lies 6.5
        // pixels above the foot.
        static Vector2 Seen(Vector3 at) => new Vector2(at.X, -at.Y - 0.4f * at.Z) * LikenessScale;
    }

    private void Shape(Color color, params Vector2[] corners)
    {
        using var path = Polygon(corners.Select(Point));
        canvas.DrawPath(path, Fill(color));
        canvas.DrawPath(path, Stroke(ink, 1.6f));
    }

    private SKPaint Fill(Color color)
    {
        // Shading can push a channel above 1, hence the clamp.
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A).Clamp();
        paint.Style = SKPaintStyle.Fill;
        return paint;
    }

    private SKPaint Stroke(Color color, float width)
    {
        // Fill sets the colour; the style it leaves is then overwritten.
        Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return paint;
    }
}
