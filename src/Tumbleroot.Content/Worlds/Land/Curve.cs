/*
 * Turns a few points into a chain of short straight steps and answers questions about that chain.
 * The constructor does the bending once; Length, At and Distance then work on the stored steps, so
 * they agree with one another. At and Distance assume at least two points.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>A smooth line through points of the map.</summary>
internal sealed class Curve
{
    private const float StepLength = 3f;
    private const float BendLength = 17f;

    private readonly Vector2[] points;
    private readonly Vector2 min;
    private readonly Vector2 max;

    public Curve(Vector2[] through)
    {
        List<Vector2> line = [through[0]];
        for (var i = 1; i < through.Length; i++)
        {
            var (from, to) = (through[i - 1], through[i]);
            var span = Vector2.Distance(from, to);
            // Each tangent points along the line between a point's two neighbours, so that
            // adjoining spans meet without a kink. At the ends the index is clamped, and the end
            // point stands in for its missing neighbour.
            var leaving = (to - through[Math.Max(i - 2, 0)]).Normalized * span / 3f;
            var arriving = (through[Math.Min(i + 1, through.Length - 1)] - from).Normalized * span / 3f;
            // A span of 7 gives three steps. The loop starts at 1 because the span's first point
            // is already in the line.
            var steps = (int)(span / StepLength) + 1;
            for (var step = 1; step <= steps; step++)
            {
                line.Add(Pulled(from, from + leaving, to - arriving, to, (float)step / steps));
                Length += Vector2.Distance(line[^1], line[^2]);
            }
        }

        points = [.. line];
        min = points.Aggregate(Vector2.Min);
        max = points.Aggregate(Vector2.Max);
    }

    public float Length { get; }

    public ReadOnlySpan<Vector2> Points => points;

    public int Fingerprint => points.Aggregate(0, HashCode.Combine);

    /// <summary>A curve that swings gently from side to side on its way.</summary>
    public static Curve Winding(Vector2 from, Vector2 to, RandomSource random)
    {
        // A distance of 60 gives four bends. With fewer than two there would be no inner point to
        // swing, since both ends stay in place.
        var bends = Math.Max(2, (int)MathF.Round(Vector2.Distance(from, to) / BendLength));
        var (heading, side) = ((to - from).Normalized, random.Value() < 0.5f ? -1f : 1f);
        var through = new Vector2[bends + 1];
        for (var i = 0; i <= bends; i++, side = -side)
        {
            var swing = i % bends == 0 ? 0f : side * random.Range(1.5f, 2.6f);
            through[i] = new PathSpot(Vector2.Lerp(from, to, (float)i / bends), heading).Beside(swing);
        }

        return new Curve(through);
    }

    /// <summary>The point at a fraction of a bend between two points that is pulled towards two others.</summary>
    public static Vector2 Pulled(Vector2 from, Vector2 first, Vector2 second, Vector2 to, float fraction)
    {
        var (t, rest) = (fraction, 1f - fraction);
        return from * rest * rest * rest + 3f * t * rest * (first * rest + second * t) + to * t * t * t;
    }

    /// <summary>
    /// A distance beyond the curve's length runs on straight past the last point.
    /// </summary>
    public PathSpot At(float distance)
    {
        for (var i = 1; ; i++)
        {
            var step = points[i] - points[i - 1];
            if (distance <= step.Length() || i == points.Length - 1)
                return new PathSpot(points[i - 1] + step.Normalized * distance, step.Normalized);
            distance -= step.Length();
        }
    }

    /// <summary>The distance from a point to the line, or the limit when it is further than that.</summary>
    public float Distance(Vector2 point, float limit)
    {
        // The bounding box rules out far points cheaply before any step is measured.
        if (limit <= 0f || Vector2.DistanceSquared(point, Vector2.Clamp(point, min, max)) >= limit * limit)
            return limit;

        var nearest = limit * limit;
        for (var i = 1; i < points.Length; i++)
        {
            var (step, offset) = (points[i] - points[i - 1], point - points[i - 1]);
            // The tiny addend prevents a division by zero when two points coincide.
            var along = Math.Clamp(Vector2.Dot(offset, step) / (step.LengthSquared() + 1e-6f), 0f, 1f);
            nearest = MathF.Min(nearest, (offset - step * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }
}
