namespace Tumbleroot.Content.Worlds.Land;

/// <summary>What an area's floor is made of.</summary>
public enum LandSurface
{
    /// <summary>The theme's own ground: grass, red sand, snow or marsh.</summary>
    Meadow,
    Beach,

    /// <summary>Trodden earth in the middle, as in a camp.</summary>
    Clearing,

    /// <summary>A round paved square in the middle, as in a town.</summary>
    Plaza,

    /// <summary>Rings of old slabs that nearly fill the area.</summary>
    Arena,

    /// <summary>A frozen or dried-up lake to walk on.</summary>
    Ice,
}

/// <summary>An irregular blob of walkable land.</summary>
public sealed class LandArea(Vector2 center, Vector2 radii, LandSurface surface, Rim rim)
{
    /// <summary>How far the real outline may lie inside or outside the radii.</summary>
    public const float Wobble = 1.8f;

    public Vector2 Center => center;

    public Vector2 Radii => radii;

    public LandSurface Surface => surface;

    /// <summary>The radius of the paving of a plaza or an arena.</summary>
    public float PavedRadius =>
        MathF.Min(radii.X, radii.Y) * surface switch { LandSurface.Plaza => 0.46f, LandSurface.Arena => 0.76f, _ => 0f };

    internal RimSides Rims { get; private set; } = RimSides.All(rim);

    /// <summary>A point of the map, measured from the centre.</summary>
    public Vector2 At(float east, float north) => center + new Vector2(east, north);

    /// <summary>Says what lies beyond the edge, all round or on some sides.</summary>
    public LandArea Edged(Rim with, Compass sides = Compass.All)
    {
        Rims = Rims.With(with, sides);
        return this;
    }

    /// <summary>Roughly how far a point lies outside the radii; negative inside.</summary>
    internal float Distance(Vector2 point)
    {
        var offset = point - center;
        var scaled = (offset / radii).Length();
        return scaled < 1e-3f ? -MathF.Min(radii.X, radii.Y) : scaled * (scaled - 1f) / (offset / (radii * radii)).Length();
    }
}
