/*
 * Builds the roads as curves: first one down each path, then bends across each area that join the
 * paths' mouths. Beside and Depth measure against all of these, and Depth also counts a round
 * patch in areas that a single path reaches. Both start from the caller's limit, which bounds the
 * answer and lets distant roads be passed over.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>The roads drawn on the ground: one down each path, joined in easy bends across the areas.</summary>
internal sealed class Roads
{
    public const float HalfWidth = 1.85f;
    private const float StepLength = 2.8f;
    private const float Pull = 0.8f;

    // A road that leads nowhere further ends in a trodden patch.
    private const float EndRadius = 3f;

    private readonly List<Vector2> ends = [];

    public Roads(Landscape land)
    {
        foreach (var path in land.Paths)
        {
            // One step more than fits whole keeps steps within StepLength: a path of 10 gets 4
            // steps of 2.5.
            var steps = (int)(path.Length / StepLength) + 1;
            All.Add(new Curve([.. Enumerable.Range(0, steps + 1).Select(step => path.At((float)step / steps).Point)]));
        }

        foreach (var area in land.Areas)
        {
            // A path that starts here is turned round, so that all mouths point into the area, as
            // Bend expects.
            var leaving =
                land.Paths.Where(path => path.From == area).Select(path => path.At(0f) with { Direction = -path.At(0f).Direction });
            PathSpot[] mouths = [.. land.Paths.Where(path => path.To == area).Select(path => path.At(1f)), .. leaving];
            // Paved areas and dead ends draw each mouth to the centre. Elsewhere the first mouth
            // is joined to each of the others, so three mouths make two bends.
            var meetInMiddle = area.PavedRadius > 0f || mouths.Length == 1;
            for (var i = meetInMiddle ? 0 : 1; i < mouths.Length; i++)
                All.Add(Bend(mouths[i], meetInMiddle ? new PathSpot(area.Center, Vector2.Zero) : mouths[0], area.Center));
            if (mouths.Length == 1)
                ends.Add(area.Center);
        }
    }

    public List<Curve> All { get; } = [];

    /// <summary>
    /// How far a footprint lies outside the middle of the nearest road, up to a limit, and the way straight off that road.
    /// </summary>
    public (float Gap, Vector2 Away) Beside(Footprint footprint, float limit)
    {
        const float stride = 0.25f;
        // With no road nearer than the limit, the result is the limit and a zero direction.
        var (gap, away) = (limit, Vector2.Zero);
        foreach (var road in All)
        {
            var points = road.Points;
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                // No point of the segment can be nearer than this, so the fine sampling is skipped
                // when it cannot improve the gap.
                if (SegmentDistance(footprint.Center, from, to) - footprint.Reach >= gap)
                    continue;

                var steps = (int)(Vector2.Distance(from, to) / stride) + 1;
                for (var step = 0; step <= steps; step++)
                {
                    var point = Vector2.Lerp(from, to, (float)step / steps);
                    var outside = footprint.Distance(point);
                    if (outside >= gap)
                        continue;

                    var off = footprint.Center - point;
                    // When the footprint's centre lies almost on the road, the direction to it
                    // means little, and the segment's normal is used.
                    var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized;
                    (gap, away) = (outside, off.LengthSquared() > 0.01f ? off.Normalized : across);
                }
            }
        }

        return (gap, away);
    }

    private static float SegmentDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        // The small addend avoids dividing by zero when both ends coincide.
        var along = Math.Clamp(Vector2.Dot(point - from, span) / (span.LengthSquared() + 1e-6f), 0f, 1f);
        return Vector2.Distance(point, from + span * along);
    }

    /// <summary>How far a point lies within a road, down to minus the limit.</summary>
    public float Depth(Vector2 point, float limit)
    {
        var nearest = limit;
        foreach (var road in All)
            nearest = road.Distance(point, nearest);
        // Shifted so that the return below gives EndRadius minus the distance: 3 at the centre of
        // the patch and 0 at its edge.
        foreach (var end in ends)
            nearest = MathF.Min(nearest, Vector2.Distance(point, end) - EndRadius + HalfWidth);
        // With a limit of 5 and no road near, this is 1.85 - 5 = -3.15.
        return HalfWidth - nearest;
    }

    private static Curve Bend(PathSpot from, PathSpot to, Vector2 center)
    {
        // Both control points lie 80% of the way to the centre, so the bend leaves along each
        // mouth's heading. A road to the middle has its second one on the centre itself.
        var leaving = from.Beside(0f, Vector2.Distance(from.Point, center) * Pull);
        var arriving = to.Beside(0f, Vector2.Distance(to.Point, center) * Pull);
        // The factor 1.3 allows for the bend being longer than the straight line, and the 2 keeps
        // at least two steps: 10 apart gives 6.
        var steps = (int)(1.3f * Vector2.Distance(from.Point, to.Point) / StepLength) + 2;
        var fractions = Enumerable.Range(0, steps + 1).Select(step => (float)step / steps);
        return new Curve([.. fractions.Select(fraction => Curve.Pulled(from.Point, leaving, arriving, to.Point, fraction))]);
    }
}
