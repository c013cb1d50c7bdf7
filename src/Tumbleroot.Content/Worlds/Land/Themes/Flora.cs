namespace Tumbleroot.Content.Worlds.Land.Themes;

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
