/*
 * Lays out a whole world: its areas and their enemies, the paths between them, and the story that
 * leads through them. Build runs it in a fixed order: the constructor makes the areas, the Dress
 * methods furnish them, three story methods lay paths and add goals along the journey, and Open
 * comes last. They all work on one WorldBuilder, reached through Land and Site, and on the area
 * fields, which are set once in the constructor. Area centres, crossings and via points are map
 * positions, with x growing eastward and y northward, whereas At on an area takes a place relative
 * to that area.
 */
namespace Tumbleroot.Content.Worlds.AmberCanyon;

/// <summary>
/// The second world, which a great rift splits in two: up its western side to the hidden bridge, up its eastern side past the
/// tombs, and back across it to the Sand Giant's mesa.
/// </summary>
public sealed partial class AmberCanyonWorld
{
    private const float RoadWidth = 8f;
    private const float TrailWidth = 6f;

    /// <summary>
    /// Both crossings must stay on the middle line of the chasm that AcrossTheRift draws, because
    /// the paths and the bridges are led through these points.
    /// </summary>
    private static readonly Vector2 HiddenCrossing = new(134, 90);
    private static readonly Vector2 HighCrossing = new(142, 196);

    private readonly WorldBuilder world;
    private readonly LandArea overlook;
    private readonly Region gulch;
    private readonly Region caravan;
    private readonly Town dustwell;
    private readonly Region flats;
    private readonly Region oasis;
    private readonly Region hideout;
    private readonly Region boneyard;
    private readonly LandArea brink;
    private readonly LandArea farSide;
    private readonly Region colossus;
    private readonly Region saltPan;
    private readonly Town redledge;
    private readonly Region diggings;
    private readonly Region perch;
    private readonly Region tombs;
    private readonly Town sunspire;
    private readonly Region sandSea;
    private readonly Region grotto;
    private readonly Region avenue;
    private readonly Region mesa;

    private AmberCanyonWorld(Scene scene)
    {
        // Has to come before the areas, since Area reaches the land through this field.
        world = new WorldBuilder(scene, WorldCatalog.AmberCanyon, LandThemes.AmberCanyon, BuildingStyle.AmberCanyon);
        world.Stage.AddTune(Tunes.AmberCanyon);
        world.Stage.AddWeather(Fx.CanyonWeather);
        var scorpion = Enemies.Scorpion;
        var bandit = Enemies.Bandit;
        var mummy = Enemies.Mummy;
        var brute = Enemies.CactusBrute;

        // A bare area, like brink and farSide: it gets no name and no enemies, and serves as a
        // place to arrive at or as the end of a path.
        overlook = Area(122, -2, 11, 8).Edged(Rim.Drop);
        // The kind of region goes with the goal set for it later: story.Clear is used with
        // clearings, while the hunts and the side quest use wilds.
        gulch = world.Clearing("Gulch", Area(86, 26, 17, 10), 9, scorpion);
        caravan = world.Wilds("Caravan", Area(40, 2, 18, 12).Edged(Rim.Hills), 13, scorpion, bandit);
        dustwell = world.Town("Dustwell", Area(14, 48, 22, 14, LandSurface.Plaza).Edged(Rim.Fence, Compass.South | Compass.East),
            10, bandit, bandit, scorpion);
        // WithScarab repeats each kind given, then adds one golden scarab. Here that makes 13
        // entries: six scorpions, as they are named twice, three bandits, three brutes and the
        // scarab. The diggings and the sand sea come to 13 as well, by 3 times 4 plus 1.
        flats = world.Wilds("Flats", Area(8, 102, 19, 13).Edged(Rim.Forest), 14, WithScarab(3, scorpion, scorpion, bandit, brute));
        oasis = world.Wilds("Oasis", Area(4, 141, 16, 11).Edged(Rim.Hills).Edged(Rim.Shore, Compass.North), 10, scorpion);
        // The complement gives a fence on all sides but the north.
        hideout = world.Clearing("Hideout", Area(62, 134, 15, 11).Edged(Rim.Fence, ~Compass.North), 12, bandit);
        boneyard = world.Clearing("Boneyard", Area(72, 84, 19, 12).Edged(Rim.Hills, Compass.South), 13, scorpion, mummy, brute);
        brink = Area(118, 90, 14, 9).Edged(Rim.Drop, Compass.South);

        farSide = Area(148, 90, 11, 8).Edged(Rim.Drop, Compass.South);
        colossus = world.Wilds("Colossus", Area(190, 82, 18, 12).Edged(Rim.Hills), 14, mummy, mummy, scorpion);
        saltPan = world.Clearing("SaltPan", Area(238, 50, 20, 13, LandSurface.Ice).Edged(Rim.Hills).Edged(Rim.Drop, Compass.North),
            14, scorpion, bandit, mummy);
        redledge = world.Town("Redledge", Area(242, 96, 24, 10, LandSurface.Plaza).Edged(Rim.Drop, Compass.South), 11,
            mummy, bandit, brute);
        diggings = world.Wilds("Diggings", Area(244, 146, 19, 12), 15, WithScarab(4, bandit, brute, brute));
        perch = world.Clearing("Perch", Area(192, 138, 13, 10).Edged(Rim.Drop), 10, bandit);
        tombs = world.Clearing("Tombs", Area(246, 196, 17, 13, LandSurface.Plaza).Edged(Rim.Hills, Compass.South), 14, mummy);
        sunspire = world.Town("Sunspire", Area(192, 196, 20, 11, LandSurface.Plaza).Edged(Rim.Fence).Edged(Rim.Shore, Compass.South),
            10, mummy, bandit, brute);
        sandSea = world.Wilds("SandSea", Area(106, 194, 19, 12).Edged(Rim.Hills), 16, WithScarab(4, mummy, brute, brute));
        grotto = world.Clearing("Grotto", Area(104, 242, 15, 11), 14, scorpion, mummy, brute);
        avenue = world.Clearing("Avenue", Area(54, 194, 19, 10).Edged(Rim.Drop, Compass.North | Compass.West), 12, mummy, brute);
        mesa = world.Arena("Mesa", Area(46, 240, 14, 14, LandSurface.Arena).Edged(Rim.Drop), Enemies.SandGiantBoss);
    }

    private Landscape Land => world.Land;

    private Site Site => world.Site;

    public static void Build(Scene scene)
    {
        var canyon = new AmberCanyonWorld(scene);
        canyon.DressWestSide();
        canyon.DressTowns();
        canyon.DressEastSide();
        canyon.DressGiantsLand();

        var story = new Story(canyon.world);
        canyon.UpTheWestSide(story);
        canyon.AcrossTheRift(story);
        canyon.ToTheGiant(story);
        // Opens the world only when its land, scenery and goals are all in place.
        canyon.world.Open(canyon.world.Arrival(WorldBuilder.Entry, canyon.overlook.Center));
    }

    /// <summary>So many of each kind for every golden scarab.</summary>
    private static UnitBlueprint[] WithScarab(int each, params UnitBlueprint[] kinds) =>
        [.. kinds.SelectMany(kind => Enumerable.Repeat(kind, each)), Enemies.GoldenScarab];

    /// <summary>
    /// Takes half sizes, not full ones: the caravan's (40, 2, 18, 12) covers x from 22 to 58 and y
    /// from -10 to 14.
    /// </summary>
    private LandArea Area(float x, float y, float halfWidth, float halfDepth, LandSurface surface = LandSurface.Meadow) =>
        Land.Area(new Vector2(x, y), new Vector2(halfWidth, halfDepth), surface);

    /// <summary>
    /// Lays the paths and goals from the overlook to the brink. A path is kept in a variable where
    /// a villager or a gate has to be placed along it.
    /// </summary>
    private void UpTheWestSide(Story story)
    {
        Road(overlook, gulch.Area, new(106, -1), new(100, 14));
        story.Clear("ScorpionGulch", gulch, "CLEAR SCORPION GULCH");

        Trail(gulch.Area, caravan.Area, new(68, 22), new(62, 6));
        story.Reach("LostCaravan", caravan.At(-3, 3), "FIND THE LOST CARAVAN", reward: 40);

        var toDustwell = Road(caravan.Area, dustwell.Area, new(22, 14), new(16, 28));
        // Stands 2.6 off the middle of the road, still on it, as half its width is 4. On the
        // narrower trail to Redledge, with a half width of 3, the distance is 2.2.
        dustwell.Fugitive(toDustwell.At(0.7f).Beside(2.6f), "Bandits took our well!");
        story.Free(dustwell);
        dustwell.Armory(5, 9.5f, level: 4);
        dustwell.Forge(10.5f, 3, level: 4);
        dustwell.Mine(-16, -4, number: 2, level: 1, PadSide.Right);
        var toFlats = Road(dustwell.Area, flats.Area, new(8, 58.5f), new(5, 72));
        story.OpenGate("DustwellGate", Site.Gate(toFlats.At(0.3f)), Villagers.Baker);
        // Asks for 12 where the constructor gives the flats 14. The other hunts and the oasis
        // quest also ask for two fewer than their region's number, so change the two together.
        story.Kill("FlatsHunt", flats, 12, "monsters");

        Trail(flats.Area, oasis.Area, new(-1, 118), new(1, 128));
        story.SideQuest("OasisScorpions", oasis, 8, "scorpions");
        Road(flats.Area, hideout.Area, new(30, 112), new(42, 128));
        story.Clear("BanditHideout", hideout, "RAID THE BANDITS' HIDEOUT");

        // The trail closes a loop, so that the way back to the town is short.
        Road(hideout.Area, boneyard.Area, new(78, 120), new(75, 104));
        Trail(flats.Area, boneyard.Area, new(31, 97), new(46, 87));
        story.Clear("Boneyard", boneyard, "CLEAR THE BONEYARD");
        Road(boneyard.Area, brink);
    }

    private void AcrossTheRift(Story story)
    {
        // The rift runs from south to north and is straight at both crossings: x stays at 134 from
        // y 76 to 104, and at 142 from y 180 to 212. The bridges lie due east and west, so a bend
        // there would set them askew to the rims. Its width is the bridge's own Gap, so that the
        // two fit.
        Land.Chasm(HiddenBridge.Gap, new(146, -50), new(139, -4), new(141, 40), new(134, 76), new(134, 104), new(146, 140),
            new(142, 180), new(142, 212), new(128, 260));
        // Led through the crossing itself, so that the trail meets the deck that
        // HiddenBridge.Stage lays about the same point.
        Trail(brink, farSide, HiddenCrossing);
        story.Then("HiddenBridge", HiddenBridge.Stage(Site, HiddenCrossing));

        Road(farSide, colossus.Area);
        story.Kill("ColossusHunt", colossus, 12, "monsters");

        Road(colossus.Area, saltPan.Area, new(206, 68), new(214, 54));
        story.Clear("SaltPan", saltPan, "FIGHT ACROSS THE SALT PAN");

        var toRedledge = Trail(saltPan.Area, redledge.Area, new(242, 64), new(242, 86)).Edged(Rim.Drop);
        // At 0.6 of the trail, the bridge comes after the fleeing villager, who stands at 0.05,
        // near the salt pan.
        RopeBridge(toRedledge.At(0.6f), length: 12f);
        redledge.Fugitive(toRedledge.At(0.05f).Beside(2.2f), "The mummies woke up!");
        story.Free(redledge);
        redledge.PetHouse(-18.5f, 5.5f, level: 2, PadSide.Right);
        redledge.Forge(-8.5f, -4, level: 5, PadSide.Left);
        redledge.Mine(-7.5f, 6.5f, number: 3, level: 1, PadSide.Right);
        var toDiggings = Trail(redledge.Area, diggings.Area, new(258, 98), new(263, 110), new(260, 126));
        story.OpenGate("RedledgeGate", Site.Gate(toDiggings.At(0.35f)), Villagers.Gardener, home: redledge.At(-6, -8));
        story.Kill("DiggingsHunt", diggings, 13, "monsters");

        RopeBridge(Trail(diggings.Area, perch.Area, new(224, 141), new(206, 141)).Edged(Rim.Drop).At(0.5f), length: 11f);
        story.Clear("StolenAmber", perch, "WIN BACK THE STOLEN AMBER");
    }

    /// <summary>
    /// Lays the last stretch, which goes back west over the rift and ends at the portal on the
    /// mesa.
    /// </summary>
    private void ToTheGiant(Story story)
    {
        Trail(diggings.Area, tombs.Area, new(234, 162), new(244, 176));
        story.Clear("Tombs", tombs, "QUIET THE TOMBS");

        sunspire.Fugitive(Road(tombs.Area, sunspire.Area).At(0.7f).Beside(2.6f), "The Giant's servants!");
        story.Free(sunspire);
        sunspire.Armory(-3.7f, 6.5f, level: 5);
        sunspire.Cobbler(7.6f, 6.5f, level: 2, PadSide.Left);
        // The via points share y = 196 with the town's centre, so the road runs due west over the
        // rift, in line with the bridge below. The gate at 0.15 stands before the crossing.
        var toSandSea = Road(sunspire.Area, sandSea.Area, new(166, 196), HighCrossing, new(126, 196));
        story.OpenGate("SunspireGate", Site.Gate(toSandSea.At(0.15f)), Villagers.Elder);
        // The spot is made by hand from the crossing and the westward direction, as a share of the
        // road's length would not land exactly on the rift. The added 2 lets the bridge reach 1
        // past each rim.
        RopeBridge(new PathSpot(HighCrossing, -Vector2.UnitX), length: HiddenBridge.Gap + 2f);
        story.Kill("SandSeaHunt", sandSea, 14, "monsters");

        Trail(sandSea.Area, grotto.Area, new(108, 208), new(112, 220), new(105, 232));
        story.Clear("AmberGrotto", grotto, "CLEAR THE AMBER GROTTO");

        Road(sandSea.Area, avenue.Area);
        story.Clear("GiantsGuard", avenue, "BREAK THE GIANT'S GUARD");

        RopeBridge(Trail(avenue.Area, mesa.Area, new(46, 204), new(46, 226)).Edged(Rim.Drop).At(0.5f), length: 12f);
        // Names the same boss as the arena in the constructor; change both together.
        world.Exit(mesa.At(0, 11), WorldCatalog.Frostpeak, Enemies.SandGiantBoss);
        story.Defeat("SandGiant", mesa, "DEFEAT THE SAND GIANT");
        // The goal lies 3.5 beyond the exit and just past the mesa's edge, which is 14 from its
        // centre.
        story.Reach("LeaveAmberCanyon", mesa.At(0, 14.5f), "ENTER THE PORTAL", reward: 80);
    }

    private void RopeBridge(PathSpot spot, float length) => Site.Bridge(spot, length, chasm: true, reach: 10f);

    /// <summary>
    /// Roads and trails differ in width alone; both go through Way.
    /// </summary>
    private LandPath Road(LandArea from, LandArea to, params Vector2[] via) => Way(from, to, RoadWidth, via);

    private LandPath Trail(LandArea from, LandArea to, params Vector2[] via) => Way(from, to, TrailWidth, via);

    /// <summary>
    /// Every path of this world is made here, so each gets its line of plants, one spacing of 4 for
    /// all. The path is returned so that callers can edge it or pick spots along it.
    /// </summary>
    private LandPath Way(LandArea from, LandArea to, float width, Vector2[] via)
    {
        var way = Land.Path(from, to, width, via);
        Land.Line(way, spacing: 4f, CanyonScenery.DryGrass, CanyonScenery.Agave, CanyonScenery.Paintbrush, CanyonScenery.Saguaro);
        return way;
    }
}
