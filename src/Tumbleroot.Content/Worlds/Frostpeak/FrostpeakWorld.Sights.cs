/*
 * Dresses the Frostpeak world with landmarks, props, plants, campfires and chests, region by
 * region. Three methods follow the way from the fjord through the lakeland up to the heights;
 * Build runs them once the constructor has filled the region fields they read, and before
 * TellStory lays the trails. Most places are offsets from a region's centre, so a region can move
 * and take its sights along. The Stand and Plant helpers at the end put several copies of one
 * model around a centre and derive the yaw from the place itself.
 */
using static Tumbleroot.Content.Models.Landmarks.FrostpeakLandmarks;
using static Tumbleroot.Content.Models.Props.PropModels;
using static Tumbleroot.Content.Models.Props.SnowProps;
using static Tumbleroot.Content.Models.Scenery.SnowScenery;

namespace Tumbleroot.Content.Worlds.Frostpeak;

public sealed partial class FrostpeakWorld
{
    private void DressFjord()
    {
        // This first group uses bare map coordinates. They double as offsets from the pass because
        // the constructor centres it on (0, 0); if the pass moved, this camp would stay behind,
        // unlike the groups below, which go through their regions.
        Site.Stand(Watchtower, new(-6, 8), size: 0.85f);
        Site.Stand(Tent, new(3, 7), yaw: 15f);
        Site.Campfire(new(5.5f, 4.2f));
        Site.Stand(Sled, new(-6.5f, -2.5f), yaw: 25f);
        Site.Stand(Crates, new(-9.5f, 2.5f), yaw: -20f);
        Site.Stand(Signpost, new(11f, 5f), yaw: -15f);
        Land.Scatter(new(3, -4), 5f, 14, Gentians, Heather, Straw);
        // The pass is a LandArea and not a Region, so this takes the overload with a bare centre.
        // The yaws come out as 5 × 7 = 35 and 5 × 8.3 = 41.5.
        Plant(Penguin, Vector2.Zero, new(7, -5), new(8.3f, -4.4f));

        Site.Stand(IglooCamp, wolfwood.At(-1, 8));
        Site.Stand(Sled, wolfwood.At(7, 5.5f), yaw: -30f);
        Site.Stand(LogPile, wolfwood.At(-9, 5), yaw: 20f);
        Site.Stand(ChoppingBlock, wolfwood.At(-4, -6));
        // A lone place has to name its type: a bare new(6, -6) would be matched against the params
        // array itself and fail to compile. With two or more places the short form works.
        Plant(FallenLog, wolfwood, new Vector2(6, -6));
        Plant(Sapling, wolfwood, new(-8, -6.5f), new(10, -6.5f), new(11.5f, 4.5f));
        Land.Scatter(wolfwood.Area.Center, 13f, 40, Tracks, Tracks, Straw, Heather);

        hearthwick.Houses(new(-16, 4.5f), new(16, 4.5f));
        hearthwick.Folk(new(-5.8f, 4.2f), new(12, -3), new(-10, -4.5f));
        Site.Fountain(hearthwick.At(-7, -8.5f));
        Site.Stand(FestiveFir, hearthwick.At(1.5f, -8.5f));
        Site.Stand(FishRack, hearthwick.At(-15, -5.5f), yaw: 10f);
        Site.Stand(Barrel, hearthwick.At(-12.5f, -7.5f));
        Site.Stand(ShipModels.RowingBoat, hearthwick.At(17, -9), yaw: 15f);
        Site.Stand(FishRack, hearthwick.At(15, -3), yaw: -20f);
        Site.Stand(Crates, hearthwick.At(-2.5f, -9.5f));
        Site.Lamps(hearthwick.At(-5.5f, -4.5f), hearthwick.At(11.5f, 1.5f));
        // The offset lies 21 south of the centre while the town's radius that way is 12, so the
        // ship floats 9 beyond the edge that the constructor makes a shore.
        Site.Float(ShipModels.Ship, hearthwick.At(-2, -21), yaw: 170f);
    }

    private void DressLakeland()
    {
        // The wreck and the pack ice share one place and one yaw, so that the ice closes round the
        // hull; change both lines together.
        Site.Stand(GreenshoreLandmarks.Shipwreck, lake.At(1, 8), yaw: 10f);
        Site.Stand(PackIce, lake.At(1, 8), yaw: 10f);
        Site.Stand(FishingHut, lake.At(-15, 1), yaw: -20f);
        Site.Stand(FishingHut, lake.At(14, 3), yaw: 25f);
        Stand(FishingHole, lake, new(-8, 1), new(9.5f, 1), new(3, -7));
        Site.Stand(Sled, lake.At(7, -8), yaw: 20f);
        Site.Campfire(lake.At(-17, 5));
        Plant(Penguin, lake, new(-17, -3), new(0.5f, -7.5f), new(7.5f, 5));
        Plant(Iceberg, lake, new Vector2(-5, -9));

        Site.Chest(floes.At(4, 4), coinWorth: 25);
        Site.Stand(IglooCamp, floes.At(-4, 7), size: 0.9f);
        Site.Stand(FishingHole, floes.At(1, -4.5f));
        Plant(Penguin, floes, new(7, 6), new(8.5f, 4.5f), new(9.5f, 2.5f), new(10.5f, 4), new(-2, -6), new(3.5f, -6), new(-8, -6));
        Plant(Iceberg, floes, new(3, 8.5f), new(9, -4));

        // At 8.5 of the 10 units from centre to northern edge, the waterfall stands close to the
        // cliffs that the constructor sets on that side.
        Site.Stand(FrozenWaterfall, stillfall.At(0, 8.5f));
        Site.Stand(FlagLine, stillfall.At(-9, 5), yaw: -20f);
        Site.Stand(Tent, stillfall.At(9.5f, 3), yaw: 25f);
        Site.Campfire(stillfall.At(7, -0.5f));
        Plant(Crystals, stillfall, new(6.5f, 7), new(-12.5f, 2.5f));
        Plant(Sapling, stillfall, new(7, -6.5f), new(9.5f, -5));
        Land.Scatter(stillfall.At(0, 2), 7f, 22, IceShards, Gentians);

        Site.Stand(MammothInIce, dig.At(0, 7.5f));
        Site.Stand(Hoist, dig.At(-6.5f, 5.5f));
        Land.Scatter(dig.Area.Center, 11f, 30, IceShards, Straw, Heather);
        Site.Stand(Tent, dig.At(7.5f, 5.5f), yaw: 20f);
        Site.Stand(Crates, dig.At(10.5f, 3), yaw: 30f);
        Site.Stand(Cart, dig.At(-4, 2), yaw: 20f);
        Site.Stand(BridgeModels.Bone, dig.At(6, -5.5f), yaw: -30f);
        Site.Lamps(dig.At(4.5f, 3.5f));

        rimeholt.Houses(new(6, 11.5f), new(-12, 7), new(16.5f, -6.5f));
        rimeholt.Folk(new(9, 4.5f), new(6, -7), new(-5, -8));
        Site.Fountain(rimeholt.At(0f, 3.5f));
        Site.Stand(MarketStall, rimeholt.At(1.5f, -11.5f), yaw: 5f);
        Site.Stand(Bench, rimeholt.At(10.5f, -11), yaw: 170f);
        Site.Stand(Sled, rimeholt.At(-7.5f, -9.5f), yaw: -20f);
        Site.Stand(Cart, rimeholt.At(-2f, -12.8f), yaw: 5f);
        Site.Lamps(rimeholt.At(7.5f, -4), rimeholt.At(-7.5f, -4));

        // The pools object is kept as the parent of the steam, so the vents are given relative to
        // the pools and follow them when they are moved.
        var pools = Site.Stand(HotSprings, springs.At(-1, 6.5f));
        // The cast gives the collection expression a type, which foreach can't infer by itself.
        foreach (var vent in (ReadOnlySpan<Vector3>)[new(-1.2f, 0.5f, -0.6f), new(2.2f, 1f, 0.6f)])
            Fx.ChimneySmoke.Create(pools.AddChild("Steam", vent));
        Site.Stand(FishingHut, springs.At(8.5f, 5.5f), yaw: 20f);
        Site.Stand(Bench, springs.At(-8, 3), yaw: -30f);
        Plant(Holly, springs, new(-8, 7), new(-9, -5), new(6, -7));
        Land.Scatter(springs.At(-1, 1), 10f, 60, MeadowScenery.Grass, Heather, Gentians, MeadowScenery.Buttercups);
        // The 24 passed here is well above the clearing's own radii of 13 and 10, so the trees
        // belong to the land around the springs as well.
        Land.Grove(springs.Area.Center, 24f, Fir, Fir, Pine);
    }

    private void DressHeights()
    {
        Site.Stand(Watchtower, ledge.At(-4, 8), size: 0.85f);
        Site.Stand(FlagLine, ledge.At(3, 6.5f), yaw: 8f);
        Site.Stand(FlagLine, ledge.At(-11, 5), yaw: -15f);
        Site.Stand(Sled, ledge.At(-6, -5.5f), yaw: 40f);
        Site.Stand(FrozenArms, ledge.At(10, -5));
        Plant(Pine, ledge, new(9, 7.5f), new(12, 6.5f));
        Plant(Rock, ledge, new(-11, -5.5f), new(12.5f, -5.5f));
        Land.Scatter(ledge.Area.Center, 14f, 40, Tracks, Heather, Straw);

        Site.Stand(YetiCave, den.At(-1, 8.5f));
        Site.Chest(den.At(7, 4.5f), coinWorth: 25);
        Stand(BridgeModels.Bone, den, new(-6, 3), new(4, -5.5f));
        Site.Stand(Cart, den.At(-9.5f, -1), yaw: 65f);
        Site.Stand(Barrel, den.At(-7, -5));
        Site.Stand(Crates, den.At(-9, 4.5f), yaw: -25f);
        Land.Scatter(den.Area.Center, 10f, 30, Tracks, Tracks, Pebbles, IceShards);

        // Three copies of one model, set one by one because the Stand helper takes no size and
        // would turn them by their X alone.
        Site.Stand(CrystalSpire, spires.At(0, 7.5f), size: 0.85f);
        Site.Stand(CrystalSpire, spires.At(-9, 6), yaw: 70f, size: 0.55f);
        Site.Stand(CrystalSpire, spires.At(9.5f, 5), yaw: 200f, size: 0.6f);
        Plant(Amethysts, spires, new(-4.5f, 4.5f), new(5, 8), new(-6, -7), new(6.5f, -6), new(8, -7));
        Land.Scatter(spires.Area.Center, 12f, 36, IceShards);

        skyhold.Houses(new Vector2(-21f, 3.5f));
        skyhold.Folk(new(-5.8f, 5), new(10.5f, -5), new(-11, -4));
        Site.Fountain(skyhold.At(-7.5f, -6));
        Site.Stand(FlagLine, skyhold.At(7, -8), yaw: -15f);
        Site.Stand(FlagLine, skyhold.At(-15, -5.5f), yaw: 25f);
        Site.Stand(Watchtower, skyhold.At(14, 12), size: 0.85f);
        Site.Campfire(skyhold.At(8.5f, -3.5f));
        Stand(Banner, skyhold, new(-3, -9), new(10.5f, 6));

        Site.Stand(FrozenDragon, glacier.At(3, 7), yaw: 8f);
        Stand(FrozenArms, glacier, new(-14, -7), new(9, -5));
        Plant(Iceberg, glacier, new(-6, 10), new(12, 4.5f), new(-12, -4));
        Plant(Crystals, glacier, new(-3.5f, 9.5f), new(14, 2), new(-9, 8));
        Land.Scatter(glacier.Area.Center, 14f, 30, IceShards, Drift);

        // Places mirrored in X also get mirrored yaws from the helper: -9 for the left rampart and
        // 9 for the right.
        Stand(IceRampart, rampart, new(-9, 8), new(9, 8));
        // Islets change the land itself, so they belong here, before TellStory opens the world.
        Land.Islet(rampart.At(-11, 7), 5.5f);
        Land.Islet(rampart.At(11, 7), 5.5f);
        Stand(Beacon, rampart, new(-5, 4.5f), new(5, 4.5f), new(-7, -6), new(6, -7));
        Site.Stand(FrozenArms, rampart.At(-11.5f, 0));

        Site.Stand(IceThrone, summit.At(-9, 9), yaw: -20f);
        Land.Islet(summit.At(-9.5f, 9.5f), 6.5f);
        // This centre is also where TellStory puts the portal to Old Hollow, as the islet above
        // lies under the throne. Move the ground and what stands on it together.
        Land.Islet(summit.At(9.5f, 9f), 5f);
        // The first two beacons leave a gap of 5 around the viewpoint that TellStory sets at (0,
        // 10).
        Stand(Beacon, summit, new(-2.5f, 12), new(2.5f, 12), new(-13.5f, 1), new(13.5f, 1), new(-9.5f, -8), new(9.5f, -8));
    }

    /// <summary>
    /// Places are offsets from the region's centre. X serves as the yaw too, which varies the
    /// copies without a list of angles: a fishing hole at (9.5, 1) is turned by 9.5. Shifting a
    /// copy sideways therefore also turns it, and copies with the same X face the same way.
    /// </summary>
    private void Stand(Structure structure, Region region, params Vector2[] places) =>
        Array.ForEach(places, place => Site.Stand(structure, region.Area.Center + place, yaw: place.X));

    private void Plant(SceneryKind kind, Region region, params Vector2[] places) => Plant(kind, region.Area.Center, places);

    /// <summary>
    /// Works like Stand, but with five times the turn, so neighbouring plants look less alike: a
    /// pine at X = 12 gets yaw 60, one at X = 9 gets 45. No places means nothing is planted.
    /// </summary>
    private void Plant(SceneryKind kind, Vector2 around, params Vector2[] places) =>
        Array.ForEach(places, place => Land.Place(kind, around + place, yaw: 5f * place.X));
}
