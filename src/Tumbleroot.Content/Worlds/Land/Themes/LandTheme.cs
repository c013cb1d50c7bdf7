namespace Tumbleroot.Content.Worlds.Land.Themes;

/// <summary>The light, colours and plants of one world.</summary>
public sealed class LandTheme
{
    public required Lighting Lighting { get; init; }

    public required LandPalette Palette { get; init; }

    public required Flora Flora { get; init; }

    /// <summary>The rim of areas and paths that name none.</summary>
    public required Rim Rim { get; init; }

    /// <summary>How far the sand reaches inland from a shore.</summary>
    public required float BeachWidth { get; init; }

    /// <summary>How much the water foams at its edge, from 0 for a still pool to 1 for the open sea.</summary>
    public required float Surf { get; init; }

    /// <summary>Whether there is water at the foot of a drop, or only gloom.</summary>
    public bool DropsHoldWater { get; init; }
}
