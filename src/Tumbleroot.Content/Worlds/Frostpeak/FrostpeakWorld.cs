/*
 * Builds the Frostpeak world in a scene, from bare land to finished story. The constructor creates
 * the WorldBuilder, adds tune and weather, and lays out the areas with their edges and foes,
 * keeping them in readonly fields. The dressing and story methods of this partial class then read
 * those fields, so they depend on the constructor having run. Build is the way in and fixes that
 * order.
 */
using static Tumbleroot.Content.Templates.Units.Enemies;

namespace Tumbleroot.Content.Worlds.Frostpeak;

/// <summary>The last of the main worlds: from the fjord, round a frozen lake and up the ledges to the White Golem's summit.</summary>
public sealed partial class FrostpeakWorld
{
    /// <summary>The arrival point that Old Hollow's exit leads back to.</summary>
    public const string Return = "Return";

    /// <summary>
    /// Joined with North in Shelf, this leaves the south as the one side without cliffs.
    /// </summary>
    private const Compass Flanks = Compass.East | Compass.West;

    private readonly WorldBuilder world;
    private readonly LandArea pass;
    private readonly Region wolfwood;
    /// <summary>
    /// Held as a Town where the story needs to free the place and set up its forge, armory or mine;
    /// it still passes as a Region to the Stand helper.
    /// </summary>
    private readonly Town hearthwick;
    private readonly Region lake;
    private readonly Region floes;
    private readonly Region stillfall;
    private readonly Region dig;
    private readonly Town rimeholt;
    private readonly Region springs;
    private readonly Region ledge;
    private readonly Region den;
    private readonly Region spires;
    private readonly Town skyhold;
    private readonly Region glacier;
    private readonly Region rampart;
    private readonly Region summit;

    private FrostpeakWorld(Scene scene)
    {
        // Has to come first: Land and Site read this field, and the areas below are made through
        // them.
        world = new WorldBuilder(scene, WorldCatalog.Frostpeak, LandThemes.Frostpeak, BuildingStyle.Frostpeak);
        world.Stage.AddTune(Tunes.Frostpeak);
        world.Stage.AddWeather(Fx.SnowWeather);

        // The start of the world is plain land with no name and no foes, hence a LandArea. Its
        // centre at (0, 0) is what lets DressFjord use map coordinates directly.
        pass = Land.Area(new(0, 0), new Vector2(12, 8), LandSurface.Clearing)
            .Edged(Rim.Shore, Compass.South).Edged(Rim.Cliffs, Compass.West);
        wolfwood = world.Clearing("Wolfwood", Land.Area(new(44, 16), new Vector2(16, 10)), 9, FrostWolf);
        // Square fences the whole edge first, then the south is named on its own as shore.
        hearthwick = world.Town("Hearthwick", Square(new(98, 6), new(22, 12)).Edged(Rim.Shore, Compass.South), 9, FrostWolf, Snowman);

        // Repeating a foe sets its share of the list: 20 snowmen, 4 wolves and 1 golden penguin
        // make 25 entries, so the penguin is one in 25. On the floes below it is one in 13.
        lake = world.Wilds("MirrorLake", Land.Area(new(142, 58), new Vector2(21, 14), LandSurface.Ice).Edged(Rim.Shore), 15,
            [.. Enumerable.Repeat(Snowman, 20), .. Enumerable.Repeat(FrostWolf, 4), GoldenPenguin]);
        floes = world.Wilds("Floes", Land.Area(new(200, 46), new Vector2(13, 10), LandSurface.Ice).Edged(Rim.Shore), 9,
            [.. Enumerable.Repeat(Snowman, 12), GoldenPenguin]);
        stillfall = world.Wilds("Stillfall",
            Land.Area(new(172, 108), new Vector2(15, 10)).Edged(Rim.Cliffs, Compass.North | Compass.East),
            10, Snowman, Snowman, FrostWolf);
        dig = world.Clearing("MammothDig", Land.Area(new(118, 112), new Vector2(14, 11)).Edged(Rim.Hills), 10,
            IceKnight, Snowman, Snowman);
        rimeholt = world.Town("Rimeholt", Square(new(60, 100), new(21, 16)), 10, IceKnight, IceKnight, FrostWolf);
        springs = world.Clearing("HotSprings", Land.Area(new(2, 96), new Vector2(13, 10)), 9, Yeti, FrostWolf);

        ledge = world.Wilds("YetiLedge", Shelf(new(44, 160), new(21, 10)), 16,
            [.. Enumerable.Repeat(Yeti, 20), .. Enumerable.Repeat(FrostWolf, 4), GoldenPenguin]);
        den = world.Clearing("YetiDen", Shelf(new(-10, 168), new(13, 10), LandSurface.Clearing), 9, Yeti);
        spires = world.Clearing("Spires", Shelf(new(102, 176), new(15, 12), LandSurface.Ice), 11, IceKnight, IceKnight, Yeti);
        // A town on a ledge: it takes the plaza surface but goes through Shelf, so cliffs and a
        // drop bound it in place of Square's fence.
        skyhold = world.Town("Skyhold", Shelf(new(160, 172), new(24, 15), LandSurface.Plaza), 11, Yeti, IceKnight);
        glacier = world.Wilds("Glacier", Land.Area(new(188, 226), new Vector2(19, 13), LandSurface.Ice).Edged(Rim.Drop), 15,
            [.. Enumerable.Repeat(IceKnight, 12), .. Enumerable.Repeat(Yeti, 12), GoldenPenguin]);
        rampart = world.Clearing("Rampart", Land.Area(new(132, 228), new Vector2(15, 11), LandSurface.Arena).Edged(Rim.Drop), 12,
            IceKnight);
        summit = world.Arena("Summit", Land.Area(new(132, 288), new Vector2(16, 14), LandSurface.Arena).Edged(Rim.Drop),
            WhiteGolemBoss);
    }

    private Landscape Land => world.Land;

    private Site Site => world.Site;

    /// <summary>
    /// The order matters. The sights need the regions, and TellStory comes last because it opens
    /// the world, by which time the islets from DressHeights must be part of the land.
    /// </summary>
    public static void Build(Scene scene)
    {
        var frostpeak = new FrostpeakWorld(scene);
        frostpeak.DressFjord();
        frostpeak.DressLakeland();
        frostpeak.DressHeights();
        frostpeak.TellStory();
    }

    private LandArea Square(Vector2 at, Vector2 radii) => Land.Area(at, radii, LandSurface.Plaza).Edged(Rim.Fence);

    /// <summary>A ledge of the mountain, with the wall behind it and the drop before it.</summary>
    private LandArea Shelf(Vector2 at, Vector2 radii, LandSurface surface = LandSurface.Meadow) =>
        Land.Area(at, radii, surface).Edged(Rim.Cliffs, Compass.North | Flanks).Edged(Rim.Drop, Compass.South);
}
