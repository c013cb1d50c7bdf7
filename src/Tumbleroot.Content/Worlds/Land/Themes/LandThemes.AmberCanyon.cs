using static Tumbleroot.Content.Models.Scenery.CanyonScenery;

namespace Tumbleroot.Content.Worlds.Land.Themes;

public static partial class LandThemes
{
    /// <summary>Red mesas and dunes in the afternoon heat; grass grows only beside water.</summary>
    public static LandTheme AmberCanyon => field ??= new()
    {
        Lighting = new Lighting
        {
            SunDirection = new Vector3(0.7f, -1f, 0.38f).Normalized,
            Sun = new(0.5f, 0.49f, 0.36f),
            SkyFill = new(0.64f, 0.62f, 0.74f),
            GroundFill = new(0.62f, 0.5f, 0.46f),
            Sky = Color.Hex(0xFBD9A8),
        },
        Rim = Rim.Cliffs,
        BeachWidth = 2.4f,
        Surf = 0.3f,
        Palette = new()
        {
            Turf = Color.Hex(0xEDB56C),
            LightTurf = Color.Hex(0xF3C27A),
            DarkTurf = Color.Hex(0xE4A45E),
            Undergrowth = Color.Hex(0xD4824A),
            Road = Color.Hex(0xFADFA6),
            Verge = Color.Hex(0xDC9E5C),
            Sand = Color.Hex(0x9CC45A),
            WetSand = Color.Hex(0x7CA850),
            Shallows = Color.Hex(0x58DCC4),
            Deeps = Color.Hex(0x1CA0B4),
            Abyss = Color.Hex(0x5E2C44),
            Mist = Color.Hex(0xA85C60),
            Strata = [Color.Hex(0xB85236), Color.Hex(0xCC6238), Color.Hex(0xF0B47C), Color.Hex(0xC85C38), Color.Hex(0xE08248)],
            Brim = Color.Hex(0xA84A30),
            LowTerrace = Color.Hex(0xC8683E),
            HighTerrace = Color.Hex(0xDC804C),
            Paving = Color.Hex(0xE8B48A),
            PavingAccent = Color.Hex(0x6CB4A4),
            ArenaStone = Color.Hex(0x6C9CA0),
            ArenaAccent = Color.Hex(0xE4BC74),
            Ice = Color.Hex(0xF2E4D8),
            IsIceSalt = true,
        },
        Flora = new()
        {
            Trees = [Hoodoo, Saguaro, Saguaro, Acacia, Acacia, PricklyPear, Sagebrush],
            Shrubs = [Sagebrush, Sagebrush, BarrelCactus, PricklyPear, Rock, Rock, Skull],
            Thicket = [Sagebrush, Sagebrush, BarrelCactus, PricklyPear, Rock],
            Boulders = [Rock, Rock, Rock, Rock, Rock, BarrelCactus],
            Fence = Fence,
            Country = [Acacia, Sagebrush, Urns, PricklyPear, Saguaro, Rock],
            Heights = [Hoodoo, BigRock, Saguaro, Saguaro, Saguaro, PricklyPear, Sagebrush, DeadTree, Saguaro, Acacia],
            Waterside = [DatePalm],
            Offshore = [],
            OffshoreDensity = 0f,
            Afloat = [MarshScenery.LilyPads],
            AfloatDensity = 0.06f,
            Banks = [Reeds, Reeds, Agave],
            BankDensity = 0.55f,
            Strand = [MeadowScenery.Grass, MeadowScenery.Dock, Marigolds],
            Roadside = [RoadStones, RoadStones, RoadStones, RoadStones, RoadStones, RoadStones, Pebbles, Pebbles, OldBone],
            Tufts = [DryGrass, DryGrass, DryGrass, DryGrass, Ripples, Ripples, Ripples, Pebbles, Pebbles, Agave, Bedrock, Pincushions],
            Flowers = [DryGrass, Marigolds, Marigolds, Ripples, Paintbrush, Agave, Agave, Pebbles],
        },
    };
}
