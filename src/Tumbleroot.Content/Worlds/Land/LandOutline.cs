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

    private readonly Landscape land;

    public LandOutline(Landscape land)
    {
        this.land = land;
        List<Footprint> extents = [.. land.Decks];
        extents.AddRange(land.Areas.Select(area => Footprint.Circle(area.Center, MathF.Max(area.Radii.X, area.Radii.Y))));
        extents.AddRange(
            land.Paths.SelectMany(path => path.Curve.Points.ToArray().Select(point => Footprint.Circle(point, path.Width))));
        Min = Vector2.Round(extents.Select(extent => extent.Center - new Vector2(extent.Reach)).Aggregate(Vector2.Min));
        Max = Vector2.Round(extents.Select(extent => extent.Center + new Vector2(extent.Reach)).Aggregate(Vector2.Max));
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
        return MathF.Min(toArea, toPath) - overlap * overlap / (4f * JoinRounding);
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

    // How far a footprint reaches from its middle at the least.
    private static float Inner(Footprint footprint) => footprint.Radius + MathF.Min(footprint.HalfSize.X, footprint.HalfSize.Y);
}
