namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Where the walkable land ends: at the edge of its areas and paths, and at the water and chasms cut into it.</summary>
internal sealed class LandOutline
{
    /// <summary>Distances are not measured further than this.</summary>
    public const float Furthest = 60f;

    private const float JoinRounding = 3f;
    private const float GroundCell = 0.5f;
    private const float GroundMargin = 6f;
    private const float StampMargin = 4f;

    // The hero may put a foot on the slope of a bank, but not over a precipice.
    private const float WadingDepth = 0.3f;

    // Solids standing closer together than this are joined, for a gap the hero can barely squeeze into only wedges him.
    private const float NarrowestGap = 1.6f;

    // A strip narrower than three of the hero's widths between a building and the rim, or between two buildings, is taken
    // out of the land, so that the rim and its fence run on to the building's corner: a player who slips into such a strip
    // only stops dead at every key but one, hidden behind the roof.
    // The land is rougher than the walls the hero meets, so it measures with a little to spare.
    private const float NarrowestYard = 6f * Hero.Radius + 0.5f;
    private const float YardCell = 0.25f;

    // Beyond the strips, the land is measured anew this far into the building and round the strip's mouth, so that the new
    // rim runs smoothly from the old one to the walls.
    private const float YardHem = 1f;
    private const float Untouched = -1000f;

    // A closed strip reaches this much further, so that the thinnest is still closed on the coarser grid of the ground.
    private const float YardSpread = 0.5f;

    private readonly Landscape land;
    private readonly List<(Vector2 Min, Vector2 Max, LandField Beyond)> yards = [];

    public LandOutline(Landscape land)
    {
        this.land = land;
        List<Footprint> extents = [.. land.Decks];
        extents.AddRange(land.Areas.Select(area => Footprint.Circle(area.Center, MathF.Max(area.Radii.X, area.Radii.Y))));
        extents.AddRange(
            land.Paths.SelectMany(path => path.Curve.Points.ToArray().Select(point => Footprint.Circle(point, path.Width))));
        Min = Vector2.Round(extents.Select(extent => extent.Center - new Vector2(extent.Reach)).Aggregate(Vector2.Min));
        Max = Vector2.Round(extents.Select(extent => extent.Center + new Vector2(extent.Reach)).Aggregate(Vector2.Max));
        // A fountain stands in the open square, where the ways round it stay as they are.
        // Twice: a gap that led into a strip, between a wall and a prop, leads nowhere once the strip is closed.
        var blocks = Blocks([.. land.Walls.Where(wall => wall.HalfSize != Vector2.Zero)]);
        for (var pass = 0; pass < 2; pass++)
            yards.AddRange([.. blocks.Select(Yard)]);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>How far a point lies beyond the rim of the areas and paths; negative within.</summary>
    public float Beyond(Vector2 point, float limit = Furthest)
    {
        var toArea = limit + JoinRounding;
        foreach (var area in land.Areas)
            toArea = MathF.Min(toArea, area.Distance(point));
        toArea += LandArea.Wobble * LandNoise.Rolling(point, 8f, land.Seed);

        var toPath = MathF.Max(toArea, 0f) + JoinRounding;
        foreach (var path in land.Paths)
            toPath = path.Curve.Distance(point, toPath + path.Width / 2f) - path.Width / 2f;

        var overlap = MathF.Max(JoinRounding - MathF.Abs(toArea - toPath), 0f);
        var beyond = MathF.Min(toArea, toPath) - overlap * overlap / (4f * JoinRounding);
        foreach (var (min, max, yard) in yards)
        {
            if (point.X >= min.X && point.Y >= min.Y && point.X <= max.X && point.Y <= max.Y)
                beyond = MathF.Max(beyond, yard[point]);
        }

        return beyond;
    }

    /// <summary>How far a point lies within the rivers and ponds, or the chasms; negative outside them.</summary>
    public float WithinCuts(Vector2 point, bool water)
    {
        const float furthest = 12f;
        var within = -furthest;
        foreach (var cut in land.Cuts)
        {
            if (cut.IsWater == water)
                within = MathF.Max(within, cut.Width / 2f - cut.Curve.Distance(point, cut.Width / 2f + furthest));
        }

        return within <= -furthest ? within : within + 0.7f * LandNoise.Rolling(point, 4.5f, land.Seed + 3);
    }

    public Ground MakeGround()
    {
        var (min, max) = (Min - new Vector2(GroundMargin), Max + new Vector2(GroundMargin));
        var rough = new LandField(min, max, 2f * GroundCell).Fill(point => MathF.Min(
            -Beyond(point, GroundMargin),
            MathF.Min(WadingDepth - WithinCuts(point, water: true), -WithinCuts(point, water: false))));

        var clearance = new LandField(min, max, GroundCell).Fill(point => rough[point]);
        foreach (var deck in land.Decks)
            clearance.Stamp(deck, StampMargin, (before, distance) => MathF.Max(before, -distance));
        var trunks = land.Placed.Where(placed => placed.Kind.Girth > 0f).Select(placed => Footprint.Circle(placed.At, placed.Girth));
        List<Footprint> solids = [.. land.Obstacles, .. trunks];
        foreach (var obstacle in solids.Concat(Joints(solids, land.Walls)))
            clearance.Stamp(obstacle, StampMargin, MathF.Min);
        return new Ground(min, GroundCell, clearance.Columns, clearance.Rows, clearance.Values);
    }

    /// <summary>
    /// A bar across every gap too narrow to walk through between two solids of the ground, or between one of them and a wall
    /// that stands in the way by itself; and a filling between two that overlap.
    /// </summary>
    private static List<Footprint> Joints(List<Footprint> ground, List<Footprint> walls)
    {
        const float stride = 0.05f;
        List<Footprint> solids = [.. ground, .. walls];
        List<Footprint> joints = [];
        for (var i = 0; i < ground.Count; i++)
        {
            for (var j = i + 1; j < solids.Count; j++)
            {
                var (a, b) = (solids[i], solids[j]);
                var length = Vector2.Distance(a.Center, b.Center);
                if (length > a.Reach + b.Reach + NarrowestGap || length < stride)
                    continue;

                var toward = (b.Center - a.Center) / length;
                var (leaves, reaches) = (0f, length);
                while (leaves < length && a.Distance(a.Center + toward * leaves) < 0f)
                    leaves += stride;
                while (reaches > 0f && b.Distance(a.Center + toward * reaches) < 0f)
                    reaches -= stride;
                var gap = reaches - leaves;
                if (gap > 0f && gap < NarrowestGap)
                {
                    var middle = a.Center + toward * ((leaves + reaches) / 2f);
                    joints.Add(new Footprint(middle, new Vector2(0f, gap / 2f + 2f * stride), toward, 0.3f));
                }
                else if (gap <= 0f)
                {
                    // Two that overlap leave a notch on each side where they meet, which would wedge the hero like a gap.
                    var girth = MathF.Min(Inner(a), Inner(b));
                    joints.Add(new Footprint((a.Center + b.Center) / 2f, new Vector2(0f, length / 2f), toward, girth));
                }
            }
        }

        return joints;
    }

    // Walls that stand near enough together for a strip between them to matter, each group with the rectangle round it.
    private static List<(Vector2 Min, Vector2 Max, List<Footprint> Walls)> Blocks(List<Footprint> walls)
    {
        var margin = new Vector2(NarrowestYard + YardHem + 1f);
        List<(Vector2 Min, Vector2 Max, List<Footprint> Walls)> blocks = [];
        foreach (var wall in walls)
        {
            var block = (Min: wall.Center - new Vector2(wall.Reach) - margin, Max: wall.Center + new Vector2(wall.Reach) + margin,
                Walls: new List<Footprint> { wall });
            for (var i = blocks.Count - 1; i >= 0; i--)
            {
                var other = blocks[i];
                if (Vector2.Max(block.Min, other.Min) is var low && Vector2.Min(block.Max, other.Max) is var high
                    && (low.X > high.X || low.Y > high.Y))
                    continue;
                block = (Vector2.Min(block.Min, other.Min), Vector2.Max(block.Max, other.Max), [.. other.Walls, .. block.Walls]);
                blocks.RemoveAt(i);
            }

            blocks.Add(block);
        }

        return blocks;
    }

    /// <summary>
    /// How far each point round a group of walls lies beyond the land once its narrow strips are closed: the ground that a
    /// body three heroes wide covers, walking between the walls and the rim, is kept; a strip it cannot enter, beside a wall,
    /// is closed, and the walls that it runs along with it.
    /// </summary>
    private (Vector2 Min, Vector2 Max, LandField Beyond) Yard((Vector2 Min, Vector2 Max, List<Footprint> Walls) block)
    {
        // The props that stand in the block narrow its ways as much as the walls do.
        var props = land.Obstacles.Concat(land.Props).Concat(land.Placed.Where(placed => placed.Kind.Girth > 0f)
                .Select(placed => Footprint.Circle(placed.At, placed.Girth)))
            .Where(prop => Vector2.Clamp(prop.Center, block.Min, block.Max) == prop.Center).ToList();
        var pads = land.Pads.Where(pad => Vector2.Clamp(pad.Center, block.Min, block.Max) == pad.Center).ToList();
        var toRim = new LandField(block.Min, block.Max, YardCell).Fill(point => MathF.Min(
            -Beyond(point, NarrowestYard), MathF.Min(WadingDepth - WithinCuts(point, water: true), -WithinCuts(point, water: false))));
        var room = new LandField(block.Min, block.Max, YardCell).Fill(point =>
            block.Walls.Concat(props).Aggregate(toRim[point], (least, solid) => MathF.Min(least, solid.Distance(point))));
        var nearestWall = new int[room.Values.Length];
        room.ForEach((index, point) => nearestWall[index] = Enumerable.Range(0, block.Walls.Count)
            .Where(wall => block.Walls[wall].Distance(point) < NarrowestYard / 2f).DefaultIfEmpty(-1)
            .MinBy(wall => wall < 0 ? float.MaxValue : block.Walls[wall].Distance(point)));

        // The wide body walks in from the square, the block's widest ground, and along the roads; the ground it reaches only
        // through a narrower way is a dead end.
        var (columns, rows) = (room.Columns, room.Rows);
        var wide = Components(columns, rows, i => room.Values[i] >= NarrowestYard / 2f);
        var roads = land.Paths
            .SelectMany(path => Enumerable.Range(0, (int)path.Length + 1).Select(metre => path.At(metre / path.Length).Point))
            .Select(point => (point - block.Min) / YardCell)
            .Where(at => at.X >= 0f && at.Y >= 0f && at.X < columns - 1 && at.Y < rows - 1)
            .Select(at => (int)MathF.Round(at.Y) * columns + (int)MathF.Round(at.X)).ToHashSet();
        var kept = wide.Where(part => part.Count == wide.Max(other => other.Count) || part.Exists(roads.Contains)).ToList();
        var centres = new bool[room.Values.Length];
        kept.ForEach(part => part.ForEach(i => centres[i] = true));

        // How far each point lies outside the ground that the wide body covers.
        var reach = (int)MathF.Ceiling((NarrowestYard / 2f + YardHem + YardCell) / YardCell);
        var uncovered = new LandField(block.Min, block.Max, YardCell);
        uncovered.ForEach((index, _) =>
        {
            var nearest = float.MaxValue;
            var (column, row) = (index % columns, index / columns);
            for (var y = Math.Max(row - reach, 0); y <= Math.Min(row + reach, rows - 1); y++)
            {
                for (var x = Math.Max(column - reach, 0); x <= Math.Min(column + reach, columns - 1); x++)
                {
                    if (centres[y * columns + x])
                        nearest = MathF.Min(nearest, (x - column) * (x - column) + (y - row) * (y - row));
                }
            }

            uncovered.Values[index] = MathF.Min(MathF.Sqrt(nearest) * YardCell, reach * YardCell) - NarrowestYard / 2f;
        });

        // The strips: stretches of open ground that the wide body does not cover between a wall and the rim or another
        // wall, but not a gap between a wall and a prop in the open, nor the ground round a pad, which the hero walks on
        // to; then the hem round them.
        var hem = (int)MathF.Ceiling(YardHem / YardCell);
        var isPadded = new bool[room.Values.Length];
        room.ForEach((index, point) => isPadded[index] = pads.Exists(pad => pad.Distance(point) < Hero.Radius));
        var strips = Components(columns, rows, i => room.Values[i] > 0f && uncovered.Values[i] > 0f && !isPadded[i])
            .Where(part => part.Select(i => nearestWall[i]).Where(wall => wall >= 0).Distinct().Count() switch
            {
                0 => false,
                1 => part.Exists(i => toRim.Values[i] < NarrowestYard / 2f),
                _ => true,
            });
        var yard = new LandField(block.Min, block.Max, YardCell, Untouched);
        foreach (var strip in strips.SelectMany(part => part))
        {
            var (column, row) = (strip % columns, strip / columns);
            for (var y = Math.Max(row - hem, 0); y <= Math.Min(row + hem, rows - 1); y++)
            {
                for (var x = Math.Max(column - hem, 0); x <= Math.Min(column + hem, columns - 1); x++)
                {
                    if (!isPadded[y * columns + x])
                        yard.Values[y * columns + x] = uncovered.Values[y * columns + x] + (uncovered.Values[y * columns + x] > 0f ? YardSpread : 0f);
                }
            }
        }

        return (block.Min, block.Max, yard);
    }

    // The groups of neighbouring cells of a grid that pass a test.
    private static List<List<int>> Components(int columns, int rows, Func<int, bool> passes)
    {
        var seen = new bool[columns * rows];
        List<List<int>> parts = [];
        for (var first = 0; first < seen.Length; first++)
        {
            if (seen[first] || !passes(first))
                continue;
            List<int> part = [first];
            seen[first] = true;
            for (var next = 0; next < part.Count; next++)
            {
                var (column, row) = (part[next] % columns, part[next] / columns);
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(column - 1, row), (column + 1, row), (column, row - 1), (column, row + 1)])
                {
                    if (x >= 0 && y >= 0 && x < columns && y < rows && !seen[y * columns + x] && passes(y * columns + x))
                    {
                        seen[y * columns + x] = true;
                        part.Add(y * columns + x);
                    }
                }
            }

            parts.Add(part);
        }

        return parts;
    }

    // How far a footprint reaches from its middle at the least.
    private static float Inner(Footprint footprint) => footprint.Radius + MathF.Min(footprint.HalfSize.X, footprint.HalfSize.Y);
}
