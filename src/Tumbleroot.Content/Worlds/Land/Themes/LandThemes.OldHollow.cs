using static Tumbleroot.Content.Models.Scenery.MarshScenery;

namespace Tumbleroot.Content.Worlds.Land.Themes;

public static partial class LandThemes
{
    /// <summary>An autumn marsh in golden evening light and violet mist.</summary>
    public static LandTheme OldHollow => field ??= new()
    {
        Lighting = new Lighting
        {
            SunDirection = new Vector3(-0.75f, -1f, 0.45f).Normalized,
            Sun = new(0.64f, 0.51f, 0.29f),
            SkyFill = new(0.61f, 0.62f, 0.82f),
            GroundFill = new(0.58f, 0.53f, 0.6f),
            Sky = Color.Hex(0xD2B4D8),
            FogStart = 25f,
            FogEnd = 80f,
        },
        Rim = Rim.Forest,
        BeachWidth = 0.9f,
        Surf = 0f,
        Palette = new()
        {
            Turf = Color.Hex(0x7CAC58),
            LightTurf = Color.Hex(0x9CB858),
            DarkTurf = Color.Hex(0x68A058),
            Undergrowth = Color.Hex(0x4E6E4C),
            Road = Color.Hex(0xC2AA7C),
            Verge = Color.Hex(0x94925A),
            Sand = Color.Hex(0x96845A),
            WetSand = Color.Hex(0x5C5240),
            Shallows = Color.Hex(0x50B098),
            Deeps = Color.Hex(0x256A7C),
            Abyss = Color.Hex(0x3C3054),
            Mist = Color.Hex(0x84709C),
            Strata = [Color.Hex(0x76604E), Color.Hex(0x6C6478), Color.Hex(0x847A8A)],
            Brim = Color.Hex(0x76665C),
            LowTerrace = Color.Hex(0x6C7C3C),
            HighTerrace = Color.Hex(0x9C8C40),
            Paving = Color.Hex(0xC4C2C0),
            PavingAccent = Color.Hex(0x9484AC),
            ArenaStone = Color.Hex(0x8C8CA4),
            ArenaAccent = Color.Hex(0x6C5490),
        },
        Flora = new()
        {
            Trees = [Willow, CrimsonTree, CrimsonTree, TwistedTree, TwistedTree, TwistedTree, Poplar, Poplar, GiantToadstool],
            Shrubs = [RustBush, RustBush, MossBush, Bramble, VioletToadstool, Stump, Gourds],
            Thicket = [RustBush, RustBush, MossBush, MossBush, MossBush, Bramble, Rock],
            Boulders = [Rock, Rock, Rock, MossBush],
            Fence = Fence,
            Country = [Gourds, Gourds, Poplar, TwistedTree, DeadTree, Gravestone, Gravestone],
            Heights = [DeadTree, TwistedTree, CrimsonTree, GiantToadstool, Rock, Poplar],
            Waterside = [Willow, Willow, DeadTree, VioletToadstool],
            Offshore = [DrownedTree],
            OffshoreDensity = 0.07f,
            Afloat = [LilyPads, LilyPads, LilyPads, WaterLily, Reeds],
            AfloatDensity = 0.35f,
            Banks = [Reeds, Reeds, Sedge],
            BankDensity = 0.9f,
            Strand = [Sedge, Pebbles, GlowCaps],
            Roadside = [RoadStones, RoadStones, FallenLeaves],
            Tufts = [Sedge, Sedge, Sedge, Sedge, Sedge, FallenLeaves, FallenLeaves, Bracken],
            Flowers = [FallenLeaves, RedCaps, Asters, FallenLeaves, GlowCaps],
        },
    };
}
