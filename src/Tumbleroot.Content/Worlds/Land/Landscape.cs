using System.Collections.Concurrent;

namespace Tumbleroot.Content.Worlds.Land;

/// <summary>
/// The description of a world's land, in points of the map (x east, y north). The same shapes give the ground that is
/// drawn, the ground that is walked on, the scenery and the map, so the four cannot disagree.
/// </summary>
public sealed class Landscape(LandTheme theme, int seed = 1)
{
    private const float CrossingOverlap = 2f;

    // How far every solid prop stands from the middle of every drawn road: the road's half width, then room for more than
    // the hero's width, so that a player who walks along the road's edge, or drifts a little beyond, never brushes one.
    private const float PropSetback = Roads.HalfWidth + 2f * Hero.Radius + 0.25f;

    // A prop that crowds two roads at once is pushed off each in turn, a few times at most.
    private const int SetbackTries = 8;
    private const float SetbackSpare = 0.05f;

    private static readonly ConcurrentDictionary<int, Terrain> Built = [];

    private readonly RandomSource random = new(seed);
    // The props waiting for the roads, each with the clearing kept around it; a planted piece keeps none, as its trunk
    // blocks the way by itself.
    private readonly List<(Footprint Shape, float Clearing, Action<Vector2> Moved)> props = [];

    public LandTheme Theme => theme;

    internal int Seed => seed;

    internal List<LandArea> Areas { get; } = [];

    internal List<LandPath> Paths { get; } = [];

    internal List<LandCut> Cuts { get; } = [];

    internal List<Footprint> Decks { get; } = [];

    internal List<Footprint> Islets { get; } = [];

    internal List<Footprint> Obstacles { get; } = [];

    internal List<Footprint> Clearings { get; } = [];

    internal List<Footprint> Pads { get; } = [];

    internal List<Planting> Placed { get; } = [];

    internal List<Footprint> Props { get; } = [];

    internal List<Footprint> Walls { get; } = [];

    internal List<Planting> Scattered { get; } = [];

    internal List<(Footprint Within, SceneryKind[] Kinds)> Groves { get; } = [];

    /// <summary>A walkable blob whose outline strays up to <see cref="LandArea.Wobble"/> from its radii.</summary>
    public LandArea Area(Vector2 at, Vector2 radii, LandSurface surface = LandSurface.Meadow)
    {
        Areas.Add(new LandArea(at, radii, surface, theme.Rim));
        return Areas[^1];
    }

    /// <inheritdoc cref="Area(Vector2, Vector2, LandSurface)"/>
    public LandArea Area(Vector2 at, float radius, LandSurface surface = LandSurface.Meadow) =>
        Area(at, new Vector2(radius), surface);

    /// <summary>A walkable way from one area's centre to another's; it winds by itself unless it is led through points.</summary>
    public LandPath Path(LandArea from, LandArea to, float width = 7f, params Vector2[] via)
    {
        var curve = via.Length > 0 ? new Curve([from.Center, .. via, to.Center]) : Curve.Winding(from.Center, to.Center, random);
        Paths.Add(new LandPath(from, to, curve, width, theme.Rim));
        return Paths[^1];
    }

    /// <summary>Water that flows through points and cuts whatever it meets; the width is from bank to bank.</summary>
    public void River(float width, params Vector2[] through) => Cuts.Add(new LandCut(new Curve(through), width, IsWater: true));

    public void Pond(Vector2 at, float radius) => River(2f * radius, at, at);

    /// <summary>A deep cleft that cuts whatever it meets.</summary>
    public void Chasm(float width, params Vector2[] through) => Cuts.Add(new LandCut(new Curve(through), width, IsWater: false));

    /// <summary>Land that nobody can reach, standing in the sea or in a drop.</summary>
    public void Islet(Vector2 at, float radius) => Islets.Add(Footprint.Circle(at, radius));

    /// <summary>An exact walkable strip that makes no land. It must overlap by 1.5 whatever it is to be entered from.</summary>
    public void Deck(Vector2 from, Vector2 to, float width) =>
        Decks.Add(
            Footprint.Box((from + to) / 2f, new Vector2(width, Vector2.Distance(from, to)), Turn.YawOf((to - from).AtHeight(0f))));

    /// <summary>Cuts a river or chasm square across a spot and lays a deck of the given length over it, for a bridge.</summary>
    public void Crossing(PathSpot spot, float length, float width, bool chasm = false, float reach = 30f)
    {
        Vector2[] through =
        [
            spot.Beside(-reach, 4f), spot.Beside(-reach / 2f, -1f), spot.Beside(-reach / 6f),
            spot.Beside(reach / 6f), spot.Beside(reach / 2f, 1f), spot.Beside(reach, -4f),
        ];
        Cuts.Add(new LandCut(new Curve(through), length - CrossingOverlap, IsWater: !chasm));
        var half = length / 2f + CrossingOverlap;
        Deck(spot.Beside(0f, -half), spot.Beside(0f, half), width);
    }

    /// <summary>Keeps a spot level and free of scenery, but for the barrier along a rim.</summary>
    public void KeepClear(Vector2 at, float radius) => Clearings.Add(Footprint.Circle(at, radius));

    /// <summary>Keeps a pad's spot clear; the hero must be able to walk on to it, so no strip round it is closed.</summary>
    public void Pad(Vector2 at, float radius)
    {
        Pads.Add(Footprint.Circle(at, radius));
        KeepClear(at, radius);
    }

    /// <summary>Takes a circle out of the walkable ground and keeps it clear, for something that stands there.</summary>
    public void Block(Vector2 at, float radius) => Obstacles.Add(Footprint.Circle(at, radius));

    /// <summary>Takes a box out of the walkable ground and keeps it clear, for something that stands there.</summary>
    public void Block(Vector2 at, Vector2 size, float yaw = 0f) => Obstacles.Add(Footprint.Box(at, size, yaw));

    /// <summary>
    /// Tells the land of a wall that stands in the way by itself, a building's or a fountain's, so that a gap too narrow to
    /// walk between it and a prop is closed.
    /// </summary>
    public void Wall(Vector2 at, Vector2 size, float yaw) => Walls.Add(Footprint.Box(at, size, yaw));

    /// <inheritdoc cref="Wall(Vector2, Vector2, float)"/>
    public void Wall(Vector2 at, float radius) => Walls.Add(Footprint.Circle(at, radius));

    /// <summary>Stands one piece of scenery here; a solid kind blocks the way, and stands back from the roads.</summary>
    public void Place(SceneryKind kind, Vector2 at, float size = 1f, float yaw = 0f)
    {
        Placed.Add(new Planting(kind, at, size, yaw));
        if (kind.Girth > 0f)
        {
            var index = Placed.Count - 1;
            props.Add((Footprint.Circle(at, kind.Girth * size), 0f, moved => Placed[index] = Placed[index] with { At = moved }));
        }
    }

    /// <summary>
    /// Takes a prop's footprint out of the walkable ground and keeps it clear, once the roads are known: pushed straight off
    /// any road it would crowd, which the prop is told of.
    /// </summary>
    internal void Stand(Footprint footprint, float clearing, Action<Vector2> moved) => props.Add((footprint, clearing, moved));

    /// <summary>Strews a cluster, but for pieces that would block the way, hide the hero or stand on a road or clear spot.</summary>
    public void Scatter(Vector2 at, float radius, int count, params SceneryKind[] kinds)
    {
        const float goldenAngle = 2.39996f;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * goldenAngle);
            var offset = new Vector2(sin, cos) * MathF.Sqrt((float)i / count) + random.InCircle() * 0.5f / MathF.Sqrt(count);
            Scattered.Add(Planting.Varied(random.Pick(kinds), at + offset * radius, random));
        }
    }

    /// <summary>Strews scenery along both verges of a path: small kinds inside its edges, solid ones just beyond.</summary>
    public void Line(LandPath path, float spacing, params SceneryKind[] kinds)
    {
        for (var along = 0f; along <= path.Length; along += spacing)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var kind = random.Pick(kinds);
                var aside = path.Width / 2f + (kind.Girth > 0f ? kind.Girth + 0.5f : -0.6f);
                Scattered.Add(Planting.Varied(kind, path.At(along / path.Length).Beside(side * aside), random));
            }
        }
    }

    /// <summary>Chooses what grows beyond the rim within a circle, in place of the theme's own trees.</summary>
    public void Grove(Vector2 at, float radius, params SceneryKind[] kinds) => Groves.Add((Footprint.Circle(at, radius), kinds));

    // Every prop is set down once all the roads are drawn, clear of each of them.
    private void SetBackProps()
    {
        var roads = new Roads(this);
        foreach (var (shape, clearing, moved) in props)
        {
            var footprint = shape;
            for (var tries = 0; tries < SetbackTries; tries++)
            {
                var (gap, away) = roads.Beside(footprint, PropSetback);
                if (gap >= PropSetback)
                    break;
                footprint = footprint with { Center = footprint.Center + away * (PropSetback - gap + SetbackSpare) };
            }

            if (footprint.Center != shape.Center)
                moved(footprint.Center);
            if (clearing > 0f)
            {
                Obstacles.Add(footprint);
                KeepClear(footprint.Center, clearing);
            }

            Props.Add(footprint);
        }

        props.Clear();
    }

    /// <summary>The finished land. Describe nothing after this; the same description is only ever computed once.</summary>
    public Terrain Build()
    {
        SetBackProps();
        return Built.GetOrAdd(Fingerprint(), _ => new Terrain(this));
    }

    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add((theme, seed));
        Areas.ForEach(area => hash.Add((area.Center, area.Radii, area.Surface, area.Rims)));
        Paths.ForEach(path => hash.Add((path.Curve.Fingerprint, path.Width, path.Rims)));
        Cuts.ForEach(cut => hash.Add((cut.Curve.Fingerprint, cut.Width, cut.IsWater)));
        Groves.ForEach(grove => hash.Add((grove.Within, grove.Kinds.Aggregate(0, HashCode.Combine))));
        foreach (var footprints in new[] { Decks, Islets, Obstacles, Clearings, Pads, Walls })
            hash.Add(footprints.Aggregate(0, HashCode.Combine));
        foreach (var plantings in new[] { Placed, Scattered })
            hash.Add(plantings.Aggregate(0, HashCode.Combine));
        return hash.ToHashCode();
    }
}
