/*
 * Lays out and furnishes one world in a scene. Build runs it all: the constructor makes the
 * WorldBuilder, adds music and weather and registers the areas, keeping each place in a field;
 * then the Dress methods set landmarks, props and plants in those places, and TellStory runs last.
 * The order matters, since the Dress methods read the fields that the constructor fills. Ground
 * and plants go mostly through Land and objects through Site, two properties of the one
 * WorldBuilder that the methods share.
 */
using static Tumbleroot.Content.Models.Props.PropModels;
using static Tumbleroot.Content.Models.Scenery.MeadowScenery;

namespace Tumbleroot.Content.Worlds.Greenshore;

/// <summary>The first world: from the beach through meadows and three towns to the barrow of Captain Bones.</summary>
public sealed partial class GreenshoreWorld
{
    private const float RoadWidth = 8f;
    /// <summary>
    /// Serves as both the loop's bound and the divisor of the circle, so another count still closes
    /// the ring evenly.
    /// </summary>
    private const int FairyRingCaps = 13;

    private readonly WorldBuilder world;
    private readonly LandArea beach;
    private readonly Region dunes;
    private readonly Town millbrook;
    private readonly Region meadow;
    private readonly Region cove;
    private readonly Region woods;
    private readonly Town fernwick;
    private readonly Region glade;
    private readonly Region highfield;
    private readonly Region watch;
    private readonly Town kingsrest;
    private readonly Region barrows;
    private readonly Region crypt;

    /// <summary>
    /// Positions are map coordinates, with X growing to the east and Y to the north: Millbrook lies
    /// 92 north of the beach. Moving an area here carries along what the Dress methods place
    /// through its At, but not the neighbouring areas.
    /// </summary>
    private GreenshoreWorld(Scene scene)
    {
        // This must come first, because Land reads the world field and the areas below are made
        // through it.
        world = new WorldBuilder(scene, WorldCatalog.Greenshore, LandThemes.Greenshore, BuildingStyle.Greenshore);
        world.Stage.AddTune(Tunes.Greenshore);
        world.Stage.AddWeather(Fx.MeadowWeather);

        // The sides are flags joined with |. The north is left out here, which is where the dunes
        // follow.
        beach = Land.Area(new(0, 0), new Vector2(14, 9), LandSurface.Beach)
            .Edged(Rim.Shore, Compass.South | Compass.East | Compass.West);
        dunes = world.Wilds("Dunes", Land.Area(new(8, 38), new Vector2(14, 12)).Edged(Rim.Shore, Compass.East), 7, Enemies.Skeleton);
        millbrook = world.Town(
            "Millbrook", Land.Area(new(2, 92), new Vector2(18, 14), LandSurface.Plaza).Edged(Rim.Fence), 6, Enemies.Skeleton);
        meadow = world.Wilds("Meadow", Land.Area(new(2, 146), new Vector2(17, 15)).Edged(Rim.Hills, Compass.North), 13,
            Enemies.Skeleton, Enemies.Crab, Enemies.Crab, Enemies.Mushroom);
        cove = world.Wilds("Cove",
            Land.Area(new(56, 134), new Vector2(14, 12), LandSurface.Beach).Edged(Rim.Shore, Compass.South | Compass.East), 9,
            Enemies.Crab);
        woods = world.Clearing(
            "Woods", Land.Area(new(-52, 142), new Vector2(14, 12), LandSurface.Clearing), 9, Enemies.Mushroom, Enemies.Skeleton);
        fernwick = world.Town("Fernwick", Land.Area(new(-110, 138), new Vector2(23, 18), LandSurface.Plaza).Edged(Rim.Fence),
            10, Enemies.Skeleton, Enemies.Mushroom, Enemies.Mushroom);
        glade = world.Wilds("Glade", Land.Area(new(-110, 82), new Vector2(17, 14)), 12, Enemies.Mushroom);
        // Spreading the repeats gives twelve entries: six Mushroom, five SkeletonGuard and one
        // GoldenSkeleton. Changing one count therefore shifts the share that each of the others
        // has in the list.
        highfield = world.Wilds("Highfield",
            Land.Area(new(-108, 196), new Vector2(18, 15)).Edged(Rim.Cliffs, Compass.North | Compass.West), 15,
            [.. Enumerable.Repeat(Enemies.Mushroom, 6), .. Enumerable.Repeat(Enemies.SkeletonGuard, 5), Enemies.GoldenSkeleton]);
        // LandSurface.Arena has an effect of its own: GroundMesher collects the areas with this
        // surface and darkens the road's colour around them. The watch gets that dark bed just as
        // the crypt does, though it is made with Clearing and not with Arena.
        watch = world.Clearing("Watch", Land.Area(new(-106, 250), new Vector2(15, 12), LandSurface.Arena)
            .Edged(Rim.Drop, Compass.North | Compass.West), 11, Enemies.SkeletonGuard, Enemies.SkeletonGuard, Enemies.Skeleton);
        kingsrest = world.Town("Kingsrest", Land.Area(new(-42, 198), new Vector2(21, 15), LandSurface.Plaza).Edged(Rim.Fence), 10,
            Enemies.SkeletonGuard, Enemies.SkeletonGuard, Enemies.Mushroom);
        barrows = world.Wilds("Barrows", Land.Area(new(18, 200), new Vector2(17, 14)).Edged(Rim.Hills), 14,
            [.. Enumerable.Repeat(Enemies.SkeletonGuard, 8), Enemies.Skeleton, Enemies.Skeleton, Enemies.GoldenSkeleton]);
        crypt = world.Arena("Crypt",
            Land.Area(new(50, 246), 14, LandSurface.Arena).Edged(Rim.Cliffs).Edged(Rim.Drop, Compass.East), Enemies.SkeletonBoss);
    }

    private Landscape Land => world.Land;

    private Site Site => world.Site;

    public static void Build(Scene scene)
    {
        var greenshore = new GreenshoreWorld(scene);
        greenshore.DressCoast();
        greenshore.DressTowns();
        greenshore.DressInland();
        greenshore.TellStory();
    }

    private void DressCoast()
    {
        // The beach is centred on (0, 0), so offsets from it equal map coordinates and this block
        // does without At. Should the beach move, these props and plants would stay behind until
        // their numbers are shifted by hand.
        Site.Stand(GreenshoreLandmarks.Lighthouse, new(-13, 8));
        Site.Stand(Crates, new(4.5f, -5.5f), yaw: 15f);
        Site.Stand(Barrel, new(-2.6f, -6f));
        Site.Stand(Signpost, new(6.5f, 7f), yaw: -15f);
        Site.Stand(ShipModels.RowingBoat, new(10.5f, -2.5f), yaw: 35f);
        Site.Campfire(new(-7.5f, -1.5f));
        Land.Place(Palm, new(10.5f, 4.5f), size: 1.15f);
        Land.Place(Palm, new(-5.5f, 6f), yaw: 140f);
        Land.Scatter(new(0, 0), 12f, 22, Starfish, Shell, DuneGrass, DuneGrass);

        // At turns an offset east and north of a region's centre into a map position: the dunes
        // are centred on (8, 38), so (14, 7) becomes (22, 45).
        Site.Stand(GreenshoreLandmarks.Shipwreck, dunes.At(14, 7), yaw: 25f);
        Site.Stand(Tent, dunes.At(-10, 6), yaw: -25f);
        Site.Stand(Barrel, dunes.At(-11.5f, 3));
        Land.Scatter(dunes.At(8, -3), 6f, 16, DuneGrass, DuneGrass, Buttercups);
        Land.Scatter(dunes.At(-7, -3), 5f, 14, Poppies, Daisies);
        Land.Grove(dunes.At(8, -14), 24f, Palm, Palm, Oak);

        Site.Stand(GreenshoreLandmarks.Shipwreck, cove.At(3, 11), yaw: 170f, size: 1.15f);
        Site.Chest(cove.At(3, 6), coinWorth: 8);
        Site.Stand(Crates, cove.At(-5, 8), yaw: -20f);
        Site.Stand(Barrel, cove.At(9.5f, 6));
        // Twenty east of the centre is past the cove's extent of 14, off its eastern shore, so
        // this boat goes through Float, while the one at (-7, -5) is set down with Stand.
        Site.Float(ShipModels.RowingBoat, cove.At(20, -3), yaw: 60f);
        Land.Place(Palm, cove.At(11, 3), size: 1.1f);
        Land.Pond(cove.At(4, -6), 4f);
        Land.Place(Rock, cove.At(7.5f, -1.5f), size: 0.9f);
        Land.Place(Palm, cove.At(-8, 5), yaw: 200f);
        Site.Stand(ShipModels.RowingBoat, cove.At(-7, -5), yaw: -30f);
        Land.Scatter(cove.Area.Center, 12f, 26, Starfish, Shell, Shell, DuneGrass, Driftwood);
        Land.Grove(cove.Area.Center, 26f, Palm);
    }

    private void DressTowns()
    {
        // Houses and Folk belong to the town and take bare offsets from its centre, whereas Site
        // and Land expect map positions and need At. The well's (-9.5, -6.5) thus becomes (-7.5,
        // 85.5).
        millbrook.Houses(new(-15, 0), new(15, 0), new(-13, 12.5f));
        millbrook.Folk(new(-3.6f, 4.4f), new(10.5f, -4), new(-9.5f, -3.5f));
        AddWindmill(millbrook.At(17, 12));
        Site.Stand(Well, millbrook.At(-9.5f, -6.5f));
        Site.Stand(Cart, millbrook.At(10, -8), yaw: 25f);
        Site.Stand(CropPatch, millbrook.At(-15, -7), yaw: 10f);
        Site.Stand(PropModels.Haystack, millbrook.At(14.5f, -6));
        Site.Lamps(millbrook.At(-4.4f, -7.5f), millbrook.At(4.4f, -7.5f));

        fernwick.Houses(new(-12.5f, 3.5f), new(13, -12));
        fernwick.Folk(new(4.5f, 3.8f), new(9, -7), new(-5.5f, -11));
        Site.Fountain(fernwick.Area.Center);
        Site.Stand(MarketStall, fernwick.At(12, -5), yaw: -15f);
        Site.Stand(Crates, fernwick.At(14.8f, -5.3f));
        Site.Stand(Bench, fernwick.At(9.5f, -11), yaw: 170f);
        Site.Lamps(fernwick.At(7.5f, -4), fernwick.At(-6.4f, 12.5f), fernwick.At(1.4f, 10.5f));
        Land.Scatter(fernwick.At(4, -12), 6f, 16, Lupins, Daisies);

        kingsrest.Houses(new(-15, 6), new(15, 9));
        kingsrest.Folk(new(-4.6f, 5), new(8.5f, -6), new(-9, -6.5f));
        Site.Fountain(kingsrest.Area.Center);
        Site.Stand(MarketStall, kingsrest.At(-12.5f, -7.5f), yaw: 15f);
        Site.Stand(Banner, kingsrest.At(-4.5f, -5f));
        Site.Stand(Banner, kingsrest.At(4.5f, -5f));
        Site.Stand(Cart, kingsrest.At(7, 9.5f), yaw: -20f);
        Site.Stand(GreenshoreLandmarks.RuinedTower, kingsrest.At(10, 18));
        Land.Scatter(kingsrest.At(0, -11), 6f, 18, Poppies, Buttercups);
    }

    private void DressInland()
    {
        Site.Stand(GreenshoreLandmarks.StandingStones, meadow.At(-1, 11));
        Land.Place(BlossomTree, meadow.At(11, 8), size: 1.2f);
        Land.Pond(meadow.At(-12, -10), 4f);
        Land.Scatter(meadow.At(-8, 5), 6f, 24, Poppies, Poppies, Daisies);
        Land.Scatter(meadow.At(8, -6), 6f, 22, Lupins, Buttercups);

        Site.Stand(Tent, woods.At(3, 9), yaw: 10f);
        Site.Stand(LogPile, woods.At(-2, 9.5f), yaw: -10f);
        Site.Stand(LogPile, woods.At(8, -7), yaw: 40f);
        Site.Stand(ChoppingBlock, woods.At(-7, 6.5f));
        Site.Campfire(woods.At(6.5f, 5.5f));
        Land.Scatter(woods.Area.Center, 12f, 20, Daisies, Grass, Grass);
        Land.Grove(woods.Area.Center, 30f, Fir, Fir, Fir, Oak);

        Site.Stand(HollowLandmarks.GiantToadstools, glade.At(-9, 8));
        Land.Place(BlossomTree, glade.At(11, 6), yaw: 120f);
        Land.Pond(glade.At(-13, -6), 4f);
        Site.Stand(LogPile, glade.At(8, -8), yaw: 25f);
        Land.Place(MarshScenery.FallenLog, glade.At(-7f, -4), yaw: 50f);
        Land.Place(FlowerBush, glade.At(9.5f, 0), yaw: 70f);
        Land.Place(Stump, glade.At(5.5f, 6.5f));
        for (var cap = 0; cap < FairyRingCaps; cap++)
        {
            // Sine goes east and cosine north, so the ring starts at its northern end and runs
            // clockwise. It forms an oval 10 wide and 8 deep, centred 1 south of the glade's
            // centre: cap 0 lands at the offset (0, 3), cap 3 at about (4.96, -0.52).
            var (sin, cos) = MathF.SinCos(MathF.Tau * cap / FairyRingCaps);
            // 97 shares no factor with 360, so no two caps face the same way: cap 4 gets 388
            // degrees, which is a turn of 28.
            Land.Place(MarshScenery.RedCaps, glade.At(5f * sin, 4f * cos - 1f), size: 1.3f, yaw: cap * 97f);
        }

        Land.Scatter(glade.At(-3, 0), 9f, 26, Lupins, Lupins, Daisies);
        Land.Scatter(glade.At(8, 0), 6f, 16, Poppies, Grass);
        Land.Grove(glade.Area.Center, 30f, Birch, Birch, BlossomTree);

        AddWindmill(highfield.At(-9, 12));
        Site.Stand(CropPatch, highfield.At(10f, 11f), yaw: 22.5f);
        Site.Stand(CropPatch, highfield.At(13, 8.5f), yaw: 22.5f);
        Site.Stand(PropModels.Haystack, highfield.At(-12, 6));
        Site.Stand(Cart, highfield.At(-13, -4), yaw: 60f);
        Land.Scatter(highfield.At(8, -7), 7f, 26, Buttercups, Buttercups, Daisies);
        Land.Scatter(highfield.At(-7, 0), 5f, 14, Poppies);

        Site.Stand(GreenshoreLandmarks.RuinedTower, watch.At(-3, 9), size: 1.2f);
        Site.Chest(watch.At(5, 7), coinWorth: 8);
        Site.Stand(Banner, watch.At(-8, 5));
        Site.Stand(Tent, watch.At(10, 5), yaw: 20f);
        Site.Stand(Crates, watch.At(-11, -2), yaw: 30f);
        Site.Campfire(watch.At(8, -4));
        Site.Stand(Banner, watch.At(1.5f, 8));
        Site.Stand(Barrel, watch.At(-9.5f, -4.5f));
        Land.Place(Rock, watch.At(-7, -7), yaw: 40f);
        Land.Scatter(watch.Area.Center, 12f, 28, Buttercups, Grass, Pebbles);

        Site.Stand(GreenshoreLandmarks.RuinedTower, barrows.At(-6, 12));
        foreach (var (east, north, yaw) in new[] { (-11f, 6f, 15f), (1f, 9f, -10f), (11f, -5f, -20f), (-4f, -9f, 5f) })
            Site.Stand(Gravestones, barrows.At(east, north), yaw);
        Land.Place(MarshScenery.DeadTree, barrows.At(8, 4));
        Land.Place(Rock, barrows.At(4, -4), size: 1.1f);
        // The yaw is derived from the offset, which fans the stones out from west to east: -7
        // gives -28 degrees and 9.5 gives 38.
        foreach (var (east, north) in new[] { (-7f, -4f), (-5f, -3.4f), (5.8f, -2.6f), (9.5f, 2f), (2f, -7f) })
            Land.Place(MarshScenery.Gravestone, barrows.At(east, north), yaw: 4f * east);
        Land.Scatter(barrows.Area.Center, 14f, 30, Lupins, Grass, Pebbles);
        Land.Grove(barrows.At(10, 20), 44f, Fir, Fir, Birch);

        Site.Stand(GreenshoreLandmarks.SkullThrone, crypt.At(-7, 12), yaw: -20f);
        Site.Stand(Gravestones, crypt.At(-12.5f, 3), yaw: -60f);
        Site.Campfire(crypt.At(-1, 12.5f));
        Site.Campfire(crypt.At(11, 6));
    }

    /// <summary>
    /// Takes a map position, so callers pass their offset through At first. The sails are a child
    /// node of their own at the hub, so that RotateByAxis turns them while the tower stands still;
    /// with the tower's node as root the whole mill would turn.
    /// </summary>
    private void AddWindmill(Vector2 at)
    {
        var sails = Site.Stand(GreenshoreLandmarks.Windmill, at).AddChild("Sails", GreenshoreLandmarks.WindmillHub);
        sails.Add(new MeshPiece(GreenshoreLandmarks.WindmillSails));
        sails.Add(new RotateByAxis { root = sails, axis = Vector3.UnitZ, rotateTime = 9f });
    }

    /// <summary>
    /// Lays a path of the common width, then lines it with flowers and grass; the path has to exist
    /// before Land.Line can follow it. Without via points, Land.Path receives an empty array. The
    /// path is returned so that a caller can go on working with it.
    /// </summary>
    private LandPath Road(LandArea from, LandArea to, params Vector2[] via)
    {
        var road = Land.Path(from, to, RoadWidth, via);
        Land.Line(road, spacing: 3.5f, Daisies, Buttercups, Grass, Poppies);
        return road;
    }
}
