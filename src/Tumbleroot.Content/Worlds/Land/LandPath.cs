namespace Tumbleroot.Content.Worlds.Land;

/// <summary>A point on a path and the way the path runs there.</summary>
public readonly record struct PathSpot(Vector2 Point, Vector2 Direction)
{
    /// <summary>The yaw in degrees that looks along the path.</summary>
    public float Yaw => Turn.YawOf(Direction.AtHeight(0f));

    /// <summary>The point so far to the right and so far ahead.</summary>
    public Vector2 Beside(float right, float ahead = 0f) =>
        Point + new Vector2(Direction.Y, -Direction.X) * right + Direction * ahead;
}

/// <summary>A winding walkable way of even width between two areas.</summary>
public sealed class LandPath
{
    private const float SearchStep = 0.25f;

    private readonly float start;

    internal LandPath(LandArea from, LandArea to, Curve curve, float width, Rim rim)
    {
        From = from;
        To = to;
        Curve = curve;
        Width = width;
        Rims = RimSides.All(rim);
        var end = curve.Length;
        while (start < end && from.Distance(curve.At(start).Point) < 0f)
            start += SearchStep;
        while (end > start + SearchStep && to.Distance(curve.At(end).Point) < 0f)
            end -= SearchStep;
        Length = MathF.Max(end - start, SearchStep);
    }

    public LandArea From { get; }

    public LandArea To { get; }

    public float Width { get; }

    /// <summary>The length of the stretch between the two areas.</summary>
    public float Length { get; }

    internal Curve Curve { get; }

    internal RimSides Rims { get; private set; }

    /// <summary>The spot at a fraction of the way: 0 where the path leaves its first area, 1 where it enters the second.</summary>
    public PathSpot At(float fraction) => Curve.At(start + Length * fraction);

    /// <summary>Says what lies beyond the verges, on all sides or some.</summary>
    public LandPath Edged(Rim with, Compass sides = Compass.All)
    {
        Rims = Rims.With(with, sides);
        return this;
    }
}

/// <summary>A river, pond or chasm.</summary>
internal sealed record LandCut(Curve Curve, float Width, bool IsWater);
