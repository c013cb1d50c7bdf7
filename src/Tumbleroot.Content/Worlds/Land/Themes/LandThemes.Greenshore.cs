using static Tumbleroot.Content.Models.Scenery.MeadowScenery;

namespace Tumbleroot.Content.Worlds.Land.Themes;

/// <summary>The themes of the four worlds.</summary>
public static partial class LandThemes
{
    /// <summary>Coast and meadow on a bright morning.</summary>
    public static LandTheme Greenshore => field ??= new()
    {
        Lighting = new Lighting(),
        Rim = Rim.Forest,
        BeachWidth = 3f,
        Surf = 0.7f,
        DropsHoldWater = true,
        Palette = new()
        {
            Turf = Color.Hex(0x7EC850),
            LightTurf = Color.Hex(0x93D457),
            DarkTurf = Color.Hex(0x6CBB4C),
            Undergrowth = Color.Hex(0x3E9648),
            Road = Color.Hex(0xE4C388),
            Verge = Color.Hex(0xB4BC5E),
            Sand = Color.Hex(0xF4DFA4),
            WetSand = Color.Hex(0xD8BC80),
            Shallows = Color.Hex(0x62DCD0),
            Deeps = Color.Hex(0x24A4D4),
            Abyss = Color.Hex(0x4A6478),
            Strata = [Color.Hex(0xB09472), Color.Hex(0xBCA280), Color.Hex(0xA39A94), Color.Hex(0xB8B2AC)],
            Brim = Color.Hex(0x9C8A62),
            LowTerrace = Color.Hex(0x4CA448),
            HighTerrace = Color.Hex(0x6CBC4C),
            Paving = Color.Hex(0xE6DECE),
            PavingAccent = Color.Hex(0xDE9C78),
            ArenaStone = Color.Hex(0xCCC4C4),
            ArenaAccent = Color.Hex(0x9C84C4),
        },
        Flora = new()
        {
            Trees = [Fir, Fir, Oak, Oak, Oak, AppleTree, Oak, Birch, Birch, BlossomTree],
            Shrubs = [Bush, Bush, Bush, FlowerBush, BerryBush, Rock, Stump],
            Thicket = [Bush, Bush, Bush, Bush, BerryBush, FlowerBush, Rock],
            Boulders = [Rock, Rock, Rock, Bush],
            Fence = Fence,
            Country = [Haystack, Bush, AppleTree, AppleTree, BlossomTree, Birch, FlowerBush],
            Heights = [Fir, Fir, Oak, Bush, BigRock, Birch],
            Waterside = [Palm, Palm, Palm, Rock],
            Offshore = [SeaRock],
            OffshoreDensity = 0.04f,
            Afloat = [],
            AfloatDensity = 0f,
            Banks = [DuneGrass, Pebbles],
            BankDensity = 0.2f,
            Strand = [Starfish, Shell, Shell, Driftwood, DuneGrass, DuneGrass, Pebbles],
            Roadside = [RoadStones, RoadStones, RoadStones, Pebbles],
            Tufts = [Grass, Grass, Grass, Grass, Grass, Grass, Dock, Clover, Clover],
            Flowers = [Daisies, Daisies, Poppies, Buttercups, Lupins],
        },
    };
}
