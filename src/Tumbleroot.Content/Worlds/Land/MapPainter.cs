/*
 * Paints the survey's depth fields into pixels, then draws over them in ink. `Paint` first runs
 * `Wash` for every pixel, in parallel, and only then opens one canvas on the result, where ways,
 * trees, frame and compass rose go down in that order, each over the last. Positions and depths
 * stay in map points, with y north, until `ToPixel` turns them into pixels, with y down; `scale`
 * is the pixels to a point and links the two.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Paints a landscape as a map in ink and watercolour on parchment.</summary>
internal sealed class MapPainter(Landscape land, LandSurvey survey, Vector2 min, Vector2 max)
{
    /// <summary>How much of the country round the walkable land the map shows.</summary>
    public const float Margin = 16f;

    private const float LongerSide = 1000f;
    private const float TreeSpacing = 62f;
    private const float HouseSize = 11f;

    private static readonly Vector2[] HousePlots = [new(-0.42f, 0.6f), new(0.45f, 0.58f), new(-0.55f, -0.48f)];
    private static readonly Color Parchment = Color.Hex(0xF6E7C1);
    private static readonly Color Ink = Color.Hex(0x54392A);

    private readonly Vector2 size = SizeOf(max - min);
    private readonly float scale = SizeOf(max - min).X / (max.X - min.X);
    private readonly LandPalette palette = land.Theme.Palette;

    /// <summary>
    /// The longer side becomes 1000 pixels and the other keeps the proportion: 200 by 100 points
    /// gives 1000 by 500, a scale of 5.
    /// </summary>
    public static Vector2 SizeOf(Vector2 extent) => Vector2.Round(extent * LongerSide / MathF.Max(extent.X, extent.Y));

    public Bitmap Paint(Planter planter)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var pixels = new byte[width * height * 4];
        // Each row writes only its own slice of the buffer, so the rows need no lock. The canvas
        // is shared, so all drawing waits until they are done.
        Parallel.For(0, height, y =>
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(y * width * 4, width * 4));
            for (var x = 0; x < width; x++)
                row[x] = Wash(new Vector2(min.X + (x + 0.5f) / scale, max.Y - (y + 0.5f) / scale)).Packed;
        });

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.CopyTo(bitmap.GetPixelSpan());
        using var canvas = new SKCanvas(bitmap);
        using var pen = new MapPen(canvas, Ink, Parchment);
        DrawWays(pen);
        DrawScenery(pen, planter);
        pen.Frame(size);
        pen.CompassRose(EmptiestCorner());
        return new Bitmap(width, height, bitmap.Bytes);
    }

    private Vector2 ToPixel(Vector2 point) => new Vector2(point.X - min.X, max.Y - point.Y) * scale;

    private Color Wash(Vector2 point)
    {
        var beyond = survey.Beyond[point];
        // Survey water includes its banks, so the painted shoreline lies half a point further in.
        var water = survey.Water[point] - 0.5f;
        var drop = survey.Drop[point];
        var color = palette.Undergrowth.Mix(palette.DarkTurf, 0.4f).Shaded(0.92f + 0.05f * survey.Swell[point]);
        for (var step = 0; step < survey.Terraces.Length && beyond > 0f; step++)
        {
            var terrace = survey.Terraces[step].Depth;
            Fill(terrace[point], palette.Strata[step % palette.Strata.Length].Shaded(0.85f), step == 0 ? 0f : 0.4f);
            // The top is painted only where the ground 1.1 points south is in the terrace too,
            // which leaves a strip of rock showing along south-facing edges. A depth of -1 makes
            // `Fill` skip.
            Fill(terrace[point] > 0f ? terrace[point - new Vector2(0f, 1.1f)] : -1f, palette.TerraceTop(step).Shaded(0.9f), 0f);
        }

        // What cannot be entered is darker, so that the ways stand out at a glance.
        color = color.Mix(palette.Abyss, 0.3f + 0.25f * Maths.Fraction(7f, 0f, beyond));
        Fill(-beyond, palette.LightTurf.Mix(Color.White, 0.2f), 0f);
        Fill(survey.Sand[point], palette.Sand, 0f);
        // Sand pushes the road back by its own depth: road 0.5 in sand 2 gives -1.5, and nothing
        // is drawn.
        Fill(survey.Road[point] - MathF.Max(survey.Sand[point], 0f), palette.Road, 0.15f);
        Fill(survey.Ice[point], palette.Ice, 0.3f);
        // Filling with the present colour changes nothing but the ink, so this only outlines the
        // rim, on top of the surfaces. Near water it is left out, as the shore has its own line.
        Fill(-beyond, color, water < -1f ? 1f : 0f);
        if (water > -1f)
        {
            var ripple = MathF.Max(Line(water - 1.8f), 0.5f * Line(water - 4f));
            Fill(water, palette.Shallows.Mix(palette.Deeps, water / 18f).Mix(Color.White, 0.55f * ripple), 0.85f);
        }

        if (drop > -1f)
        {
            var floor = land.Theme.DropsHoldWater ? palette.Deeps : palette.Abyss.Mix(palette.Mist, MathF.Min(drop / 5f, 0.7f));
            Fill(drop, palette.Strata[0].Shaded(0.8f).Mix(floor, drop / 2f), 0.85f);
        }

        var toEdge = Vector2.Min(point - min, max - point);
        var grain = LandNoise.Ragged(point, 5f, 50);
        var fading = Maths.Fraction(7f, 3f, MathF.Min(toEdge.X, toEdge.Y) + 1.5f * grain);
        // The stronger of the two fades wins: towards the map's edge, or with distance from the
        // walkable land.
        return color.Mix(Parchment, MathF.Max(fading, 0.2f + 0.25f * Maths.Fraction(4f, 30f, beyond))).Shaded(1f + 0.025f * grain);

        // Paint goes from none to full across one pixel at the edge: at scale 5, from depth -0.1
        // to 0.1. Later calls cover earlier ones, so their order matters.
        void Fill(float depth, Color paint, float inked)
        {
            if (depth > -1f)
                color = color.Mix(paint, depth * scale + 0.5f).Mix(Ink, inked * Line(depth));
        }
    }

    /// <summary>How much of a pixel a pen line covers, at a distance from its middle.</summary>
    private float Line(float distance) => Maths.Clamp01(2.2f - MathF.Abs(distance) * scale);

    private void DrawWays(MapPen pen)
    {
        foreach (var deck in land.Decks)
        {
            var half = deck.Forward * deck.HalfSize.Y;
            pen.Planks(ToPixel(deck.Center - half), ToPixel(deck.Center + half), 2f * deck.HalfSize.X * scale);
        }

        foreach (var road in survey.Roads.All)
            pen.Dashes([.. road.Points.ToArray().Select(ToPixel)]);
        foreach (var area in land.Areas.Where(area => area.PavedRadius > 0f))
        {
            var (stone, accent) = palette.StonesOf(area.Surface);
            pen.Disc(ToPixel(area.Center), area.PavedRadius * scale, stone);
            pen.Disc(ToPixel(area.Center), area.PavedRadius * scale * 0.45f, accent);
            foreach (var plot in area.Surface == LandSurface.Plaza ? HousePlots : [])
                pen.House(ToPixel(area.Center + plot * area.Radii), HouseSize);
        }
    }

    private void DrawScenery(MapPen pen, Planter planter)
    {
        // Only the first tree in each 62-pixel cell is kept, so the chunks must stay in order for
        // the same land to give the same map. `planter.Trees` is called from several threads at
        // once.
        var trees = LandChunk.Covering(min, max).AsParallel().AsOrdered().SelectMany(planter.Trees)
            .Where(tree => tree.Height > 2.5f && survey.Beyond[tree.At] > 6f && survey.Drop[tree.At] < -4f)
            .Where(tree => Vector2.Clamp(tree.At, min + new Vector2(36f) / scale, max - new Vector2(36f, 60f) / scale) == tree.At)
            .AsSequential()
            .DistinctBy(tree => Vector2.Round(tree.At * scale / TreeSpacing));
        // North to south, so that nearer trees overlap those behind.
        foreach (var tree in trees.OrderBy(tree => -tree.At.Y))
            pen.Likeness(tree.Kind.Variant(0), ToPixel(tree.At));
    }

    private Vector2 EmptiestCorner()
    {
        var inset = new Vector2(95f / scale);
        var (low, high) = (min + inset, max - inset);
        // The corner furthest beyond the rim wins, which keeps the rose off the walkable land
        // where it can.
        return ToPixel(new[] { low, high, new(low.X, high.Y), new(high.X, low.Y) }.MaxBy(corner => survey.Beyond[corner]));
    }
}
