namespace Tumbleroot.Content.Worlds.Land;

/// <summary>What stops the hero at the edge of the walkable land, and what lies beyond.</summary>
public enum Rim
{
    /// <summary>A thicket with dense trees behind it.</summary>
    Forest,

    /// <summary>A beach and open water.</summary>
    Shore,

    /// <summary>A cliff going down.</summary>
    Drop,

    /// <summary>Cliffs going up in steps.</summary>
    Cliffs,

    /// <summary>Boulders with rolling hills, dunes or drifts behind them.</summary>
    Hills,

    /// <summary>A fence with open country behind it.</summary>
    Fence,
}

/// <summary>Sides of a shape on the map; south is the camera's side.</summary>
[Flags]
public enum Compass
{
    North = 1,
    East = 2,
    South = 4,
    West = 8,
    All = North | East | South | West,
}

/// <summary>The rim on each side of a shape.</summary>
internal readonly record struct RimSides(Rim North, Rim East, Rim South, Rim West)
{
    public static RimSides All(Rim rim) => new(rim, rim, rim, rim);

    public RimSides With(Rim rim, Compass sides) => new(
        sides.HasFlag(Compass.North) ? rim : North,
        sides.HasFlag(Compass.East) ? rim : East,
        sides.HasFlag(Compass.South) ? rim : South,
        sides.HasFlag(Compass.West) ? rim : West);

    public Rim Facing(Vector2 outward) =>
        MathF.Abs(outward.X) > MathF.Abs(outward.Y) ? outward.X > 0f ? East : West : outward.Y > 0f ? North : South;
}
