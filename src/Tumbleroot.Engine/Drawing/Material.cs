namespace Tumbleroot.Engine.Drawing;

/// <summary>How a surface meets the light and what lies behind it.</summary>
public enum Shading
{
    /// <summary>Solid, lit by sun and sky, in fog and shadow.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Glowing,

    /// <summary>Unlit, two-sided, blended by its alpha.</summary>
    Transparent,

    /// <summary>Moving water. A vertex's alpha is its distance from the shore, from 0 where the foam is to 1 far out.</summary>
    Water,
}

/// <summary>The look of a mesh, on top of its vertex colours.</summary>
public sealed record Material(Shading Shading)
{
    public static readonly Material Lit = new(Shading.Lit) { CastsShadow = true };

    /// <summary>For ground and small clutter: it takes shadows and throws none.</summary>
    public static readonly Material Flat = new(Shading.Lit);

    /// <summary>For grass, flowers and such low growth on the ground: like <see cref="Flat"/>, but nothing shows through it.</summary>
    public static readonly Material Undergrowth = new(Shading.Lit) { IsUndergrowth = true };

    public static readonly Material Glowing = new(Shading.Glowing);
    public static readonly Material Transparent = new(Shading.Transparent);
    public static readonly Material Water = new(Shading.Water);

    public bool CastsShadow { get; init; }

    /// <summary>A body that shows through what stands in front of it does not show through this.</summary>
    public bool IsUndergrowth { get; init; }

    /// <summary>A colour laid over the surface, as strongly as its alpha says.</summary>
    public Color Overlay { get; init; } = Color.Clear;
}
