/*
 * Turns a level line of a field into strides. It scans the values for a crossing of the level,
 * settles on the line there and walks along it until it is back at its start. Cells walked through
 * are remembered, so that later crossings of the same loop do not start it again.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Walks round the rim of the walkable land in even strides.</summary>
internal static class RimTracer
{
    /// <summary>Every stride of every loop on which a field has the given level.</summary>
    public static List<(Vector2 From, Vector2 To)> Strides(LandField field, float level, float stride)
    {
        List<(Vector2, Vector2)> strides = [];
        HashSet<(int, int)> trodden = [];
        for (var i = 1; i < field.Values.Length; i++)
        {
            if (field.Values[i] > level == field.Values[i - 1] > level || IsNearTrodden(field.PointOf(i)))
                continue;

            var start = Settle(field.PointOf(i));
            var point = start;
            // The cap ends a walk that never comes home.
            for (var count = 0; count < field.Values.Length / 8; count++)
            {
                var uphill = field.Uphill(point);
                // The first strides are still near the start, so they do not count as home. The
                // closing stride runs exactly to the start and may be up to 1.3 strides long.
                var isHome = count > 2 && Vector2.Distance(point, start) < 1.3f * stride;
                // A quarter turn from uphill keeps the higher side on the left.
                var next = isHome ? start : Settle(point + new Vector2(uphill.Y, -uphill.X) * stride);
                trodden.Add(Cell(point));
                // A walk that no longer gets anywhere is given up.
                if (!isHome && Vector2.Distance(point, next) < 0.1f)
                    break;

                strides.Add((point, next));
                point = next;
                if (isHome)
                    break;
            }
        }

        return [.. strides.DistinctBy(found => Vector2.Round(found.Item1 * 2f))];

        Vector2 Settle(Vector2 point)
        {
            // Each round steps back by the error in value, which suits a field that rises by about
            // 1 per unit.
            for (var round = 0; round < 3; round++)
                point -= field.Uphill(point) * (field[point] - level);
            return point;
        }

        (int, int) Cell(Vector2 point) => ((int)MathF.Floor(point.X / stride), (int)MathF.Floor(point.Y / stride));

        bool IsNearTrodden(Vector2 point)
        {
            var (column, row) = Cell(point);
            return Enumerable.Range(0, 9).Any(i => trodden.Contains((column + i % 3 - 1, row + i / 3 - 1)));
        }
    }
}
