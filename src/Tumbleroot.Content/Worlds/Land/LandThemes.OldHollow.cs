using static Tumbleroot.Content.Models.Scenery.MarshScenery;

namespace Tumbleroot.Content.Worlds.Land;

public static partial class LandThemes
{
    /// <summary>An autumn marsh in golden evening light and violet mist.</summary>
    public static LandTheme OldHollow => field ??= new()
    {
        Lighting = new Lighting
        {
            SunDirection = new Vector3(-0.75f, -1f, 0.45f).Normalized,
            Sun = new(0.62f, 0.5f, 0.26f),
            SkyFill = new(0.6f, 0.59f, 0.76f),
            GroundFill = new(0.5f, 0.46f, 0.52f),
            Sky = Color.Hex(0xB8A0BC),
            FogStart = 25f,
            FogEnd = 80f,
        },
        Rim = Rim.Forest,
        BeachWidth = 0.9f,
        Surf = 0f,
        Palette = new()
        {
            Turf = Color.Hex(0x8CA64C),
            LightTurf = Color.Hex(0xAAAC4C),
            DarkTurf = Color.Hex(0x789C4A),
            Undergrowth = Color.Hex(0x74683A),
            Road = Color.Hex(0xB89C6C),
            Verge = Color.Hex(0x8A7C48),
            Sand = Color.Hex(0x86704C),
            WetSand = Color.Hex(0x5C5240),
            Shallows = Color.Hex(0x5C9678),
            Deeps = Color.Hex(0x2C5C64),
            Abyss = Color.Hex(0x3C3054),
            Mist = Color.Hex(0x84709C),
            Strata = [Color.Hex(0x76604E), Color.Hex(0x6C6478), Color.Hex(0x847A8A)],
            Brim = Color.Hex(0x76665C),
            LowTerrace = Color.Hex(0x6C7C3C),
            HighTerrace = Color.Hex(0x9C8C40),
            Paving = Color.Hex(0xB0B0AC),
            PavingAccent = Color.Hex(0x8C9878),
            ArenaStone = Color.Hex(0x7C7890),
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
