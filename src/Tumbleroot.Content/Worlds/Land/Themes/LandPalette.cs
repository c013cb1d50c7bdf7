namespace Tumbleroot.Content.Worlds.Land.Themes;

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

    /// <summary>Whether the world's sheets are a dry, blotchy crust, in place of gleaming ice over water.</summary>
    public bool IsIceSalt { get; init; }

    internal (Color Plain, Color Accent) StonesOf(LandSurface surface) =>
        surface == LandSurface.Arena ? (ArenaStone, ArenaAccent) : (Paving, PavingAccent);

    internal Color TerraceTop(int step) => LowTerrace.Mix(HighTerrace, step / 2f);
}
