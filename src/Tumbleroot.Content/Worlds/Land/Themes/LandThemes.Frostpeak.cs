using static Tumbleroot.Content.Models.Scenery.SnowScenery;

namespace Tumbleroot.Content.Worlds.Land.Themes;

public static partial class LandThemes
{
    /// <summary>Snow and pines under a low sun that throws long blue shadows.</summary>
    public static LandTheme Frostpeak => field ??= new()
    {
        Lighting = new Lighting
        {
            SunDirection = new Vector3(0.8f, -1f, 0.5f).Normalized,
            Sun = new(0.45f, 0.37f, 0.18f),
            SkyFill = new(0.66f, 0.73f, 0.88f),
            GroundFill = new(0.6f, 0.66f, 0.78f),
            Sky = Color.Hex(0xD2E6FA),
            FogStart = 30f,
            FogEnd = 85f,
        },
        Rim = Rim.Forest,
        BeachWidth = 1.2f,
        Surf = 0.4f,
        Palette = new()
        {
            Turf = Color.Hex(0xE4F0FC),
            LightTurf = Color.Hex(0xF3F8FD),
            DarkTurf = Color.Hex(0xD4E6FA),
            Undergrowth = Color.Hex(0xBCD4F0),
            Road = Color.Hex(0xDECFC0),
            Verge = Color.Hex(0xECE8EA),
            Sand = Color.Hex(0xBCE6F6),
            WetSand = Color.Hex(0x86CCEC),
            Shallows = Color.Hex(0x56B8E4),
            Deeps = Color.Hex(0x2468B4),
            Abyss = Color.Hex(0x4C6CB4),
            Mist = Color.Hex(0xA8C4F0),
            Strata = [Color.Hex(0x7686AC), Color.Hex(0x8CD0F0), Color.Hex(0x7E8EB4), Color.Hex(0x66749C)],
            Brim = Color.Hex(0x9CB0D4),
            LowTerrace = Color.Hex(0xDCEAF8),
            HighTerrace = Color.Hex(0xF6FAFE),
            Paving = Color.Hex(0x9CACCC),
            PavingAccent = Color.Hex(0xD88470),
            ArenaStone = Color.Hex(0x8098D0),
            ArenaAccent = Color.Hex(0x50509C),
        },
        Flora = new()
        {
            Trees = [Fir, Pine, Pine, Pine, Pine, Pine, BlueSpruce, BlueSpruce, Crystals],
            Shrubs = [Sapling, Sapling, SnowyBush, Holly, Rock, Stump],
            Thicket = [SnowyBush, SnowyBush, Sapling, Holly, Rock],
            Boulders = [Rock, Rock, Rock, Rock, Rock, Amethysts],
            Fence = Fence,
            Country = [BareTree, Sapling, Pine, Pine, Holly, FallenLog],
            Heights = [Pine, Pine, BlueSpruce, BigRock, Crystals, Crystals, Amethysts, BareTree],
            Waterside = [Crystals, Rock, Pine],
            Offshore = [Iceberg],
            OffshoreDensity = 0.08f,
            Afloat = [Floe],
            AfloatDensity = 0.2f,
            Banks = [IceShards, Straw],
            BankDensity = 0.3f,
            Strand = [IceShards, Pebbles],
            Roadside = [Tracks, Tracks, Pebbles],
            Tufts = [FrozenGrass, FrozenGrass, Straw, Drift, Drift, Tracks, Pebbles],
            Flowers = [Gentians, IceShards, Heather, Straw],
        },
    };
}
