namespace Tumbleroot.Content.Worlds.Land;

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

/// <summary>The colours of a world's ground, rock and water.</summary>
public sealed class LandPalette
{
    public required Color Turf { get; init; }

    public required Color LightTurf { get; init; }

    public required Color DarkTurf { get; init; }

    public required Color Undergrowth { get; init; }

    public required Color Road { get; init; }

    public required Color Verge { get; init; }

    public required Color Sand { get; init; }

    public required Color WetSand { get; init; }

    public required Color Shallows { get; init; }

    public required Color Deeps { get; init; }

    public required Color Abyss { get; init; }

    public Color Mist { get; init; } = Color.White;

    /// <summary>The bands of rock in a cliff.</summary>
    public required Color[] Strata { get; init; }

    /// <summary>The bare edge of a cliff's top.</summary>
    public required Color Brim { get; init; }

    public required Color LowTerrace { get; init; }

    public required Color HighTerrace { get; init; }

    public required Color Paving { get; init; }

    public required Color PavingAccent { get; init; }

    public required Color ArenaStone { get; init; }

    public required Color ArenaAccent { get; init; }

    public Color Ice { get; init; } = Color.Hex(0xB8E4F6);

    internal (Color Plain, Color Accent) StonesOf(LandSurface surface) =>
        surface == LandSurface.Arena ? (ArenaStone, ArenaAccent) : (Paving, PavingAccent);

    internal Color TerraceTop(int step) => LowTerrace.Mix(HighTerrace, step / 2f);
}

/// <summary>What grows and lies where in a world; a kind that is named twice is twice as common.</summary>
public sealed class Flora
{
    public required SceneryKind[] Trees { get; init; }

    /// <summary>What stands where a tree would hide the hero.</summary>
    public required SceneryKind[] Shrubs { get; init; }

    /// <summary>The barrier in front of a forest.</summary>
    public required SceneryKind[] Thicket { get; init; }

    /// <summary>The barrier in front of hills, and wherever no other fits.</summary>
    public required SceneryKind[] Boulders { get; init; }

    public required SceneryKind Fence { get; init; }

    /// <summary>What stands behind a fence.</summary>
    public required SceneryKind[] Country { get; init; }

    /// <summary>What stands on hills and cliffs.</summary>
    public required SceneryKind[] Heights { get; init; }

    public required SceneryKind[] Waterside { get; init; }

    public required SceneryKind[] Offshore { get; init; }

    public required float OffshoreDensity { get; init; }

    public required SceneryKind[] Afloat { get; init; }

    public required float AfloatDensity { get; init; }

    public required SceneryKind[] Banks { get; init; }

    public required float BankDensity { get; init; }

    /// <summary>The small things on sand.</summary>
    public required SceneryKind[] Strand { get; init; }

    /// <summary>The small things on roads.</summary>
    public required SceneryKind[] Roadside { get; init; }

    public required SceneryKind[] Tufts { get; init; }

    public required SceneryKind[] Flowers { get; init; }
}
