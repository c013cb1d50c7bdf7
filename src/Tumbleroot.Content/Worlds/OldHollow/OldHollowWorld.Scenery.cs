/*
 * Dresses the marsh world's areas with buildings, props, boats, fires, lamps, plants and two
 * rivers. Dress runs one method for each stretch of the world, and these put models down through
 * the shared site and hand scenery kinds, scatterings, groves and rivers to the shared land. Plant
 * and Shedding are their helpers for single plants, and Shedding itself goes through Plant. Places
 * are offsets from an area's middle, east first and then north, so dressing follows an area that
 * is moved.
 */
using static Tumbleroot.Content.Models.Props.PropModels;
using static Tumbleroot.Content.Models.Scenery.MarshScenery;

namespace Tumbleroot.Content.Worlds.OldHollow;

public sealed partial class OldHollowWorld
{
    /// <summary>
    /// The area fields, land and site must be set before this runs, since the methods below read
    /// them straight away. None of these methods returns anything or hands a result to the next;
    /// what they make lives on in land and site.
    /// </summary>
    private void Dress()
    {
        DressMarsh();
        DressReedhaven();
        DressFarmland();
        DressLanternwick();
        DressChurchyard();
        DressRoadToTheKing();
    }

    /// <summary>Stands pieces of one kind of scenery in an area, each turned and sized a little differently.</summary>
    private void Plant(SceneryKind kind, LandArea area, params Vector2[] places)
    {
        // Size and turn come from the eastward offset alone, not from chance, so the same places
        // give the same look on each run. A willow at -14 gets 1 + 0.12 × sin(-14), about 0.88,
        // and the size stays between 0.88 and 1.12. A kind with a front is turned by twice the
        // offset, -28 here, so that it keeps roughly facing forward; others spin by forty times.
        // Two plants with equal east offsets match in both, and nudging one sideways changes its
        // size and turn too.
        foreach (var place in places)
            land.Place(kind, area.Center + place, size: 1f + 0.12f * MathF.Sin(place.X),
                yaw: kind.HasFront ? place.X * 2f : place.X * 40f);
    }

    /// <summary>A tree in the open, on a carpet of its own leaves.</summary>
    private void Shedding(SceneryKind tree, LandArea area, float east, float north)
    {
        Plant(tree, area, new Vector2(east, north));
        // The carpet is centred one unit south of the trunk: a tree at (-18.5, 6.5) has its leaves
        // around (-18.5, 5.5).
        land.Scatter(area.At(east, north - 1f), 4f, 16, FallenLeaves, FallenLeaves, FallenLeaves, Bracken);
    }

    /// <summary>
    /// Covers two areas, the landing and the mere, and also adds water to the land, not just things
    /// standing on it.
    /// </summary>
    private void DressMarsh()
    {
        site.Stand(HollowLandmarks.HollowTree, landing.At(14, 8.5f), size: 0.85f);
        site.Stand(Pumpkins, landing.At(-2.5f, 6.5f));
        site.Stand(Barrel, landing.At(8, -6));
        site.Float(ShipModels.RowingBoat, landing.At(15, -7), yaw: 40f);
        site.Campfire(landing.At(8.5f, -1.5f));
        Plant(Willow, landing, new Vector2(-14, -2));
        land.Scatter(landing.At(-7, -4), 5f, 16, RedCaps, Bracken, FallenLeaves);
        land.Scatter(landing.At(4, -5), 5f, 12, Asters, Sedge, GlowCaps);

        site.Stand(GreenshoreLandmarks.Shipwreck, mere.At(-9, 8), yaw: 20f);
        site.Stand(site.Style.House(variant: 1, ruined: true), mere.At(8, 10), yaw: 15f);
        // Runs in from the east, from 22 to 12. The rowing boat floated below at (14, 2.5) lies
        // almost on this line, which passes 14 at a height of 2.4, so the two have to be moved
        // together.
        land.River(9f, mere.At(22, 2), mere.At(12, 2.5f));
        land.River(8.5f, mere.At(-22, -8), mere.At(-12, -4));
        site.Float(ShipModels.RowingBoat, mere.At(14, 2.5f), yaw: -20f);
        Plant(FallenLog, mere, new Vector2(7, -7));
        Plant(Stump, mere, new(-6, 1), new(9.5f, -4.5f));
        Plant(VioletToadstool, mere, new(-6, -9), new(4.5f, 6.5f));
        land.Scatter(mere.Center, 13f, 60, Reeds, Reeds, Sedge, GlowCaps, FallenLeaves);
        land.Grove(mere.Center, 32f, Willow, Willow, TwistedTree, CrimsonTree);
    }

    /// <summary>
    /// Unlike the mere, this village gets no grove, just single trees set by hand.
    /// </summary>
    private void DressReedhaven()
    {
        site.Stand(MarketStall, reedhaven.At(11.5f, -6.5f), yaw: -15f);
        site.Stand(Pumpkins, reedhaven.At(8, -8.5f));
        site.Stand(Well, reedhaven.At(-10.5f, -6));
        site.Stand(Crates, reedhaven.At(-13, -8.5f), yaw: 25f);
        site.Float(ShipModels.RowingBoat, reedhaven.At(24, -4), yaw: 70f);
        // Two mirrored pairs about the middle, 10.4 apart in the south and 7.2 apart in the north.
        site.Lamps(reedhaven.At(-5.2f, -7), reedhaven.At(5.2f, -7), reedhaven.At(-3.6f, 9), reedhaven.At(3.6f, 9));
        Shedding(CrimsonTree, reedhaven, -18.5f, 6.5f);
        Plant(TwistedTree, reedhaven, new(-5.5f, 14.5f), new(6, 14.5f), new(15, 10));
        Plant(Gourds, reedhaven, new(-8, -9), new(14.5f, -3));
        land.Scatter(reedhaven.Center, 17f, 70, FallenLeaves, FallenLeaves, Bracken, Asters, RedCaps);
    }

    /// <summary>
    /// Covers three areas in turn: the fields, the dell and the woodcutter's camp, each closed by
    /// its own scattering and grove.
    /// </summary>
    private void DressFarmland()
    {
        site.Stand(HollowLandmarks.PumpkinPatch, fields.At(9, 8));
        site.Stand(CropPatch, fields.At(-8.5f, 7), yaw: -10f);
        site.Stand(PropModels.Haystack, fields.At(-12.5f, 5));
        site.Stand(PropModels.Haystack, fields.At(-1.5f, -8));
        site.Stand(Cart, fields.At(4.5f, -3.5f), yaw: -25f);
        site.Stand(CropPatch, fields.At(3, -7.5f), yaw: 5f);
        Shedding(TwistedTree, fields, -6.5f, 11.5f);
        Plant(Gourds, fields, new(-5, -7), new(-8, -8), new(-5, 4.5f), new(14, 3));
        land.Scatter(fields.Center, 13f, 60, FallenLeaves, Bracken, Bracken, Sedge);
        land.Grove(fields.Center, 32f, Poplar, Poplar, CrimsonTree);

        site.Stand(HollowLandmarks.GiantToadstools, dell.At(-1, 8.5f));
        Plant(GiantToadstool, dell, new(7, 9), new(-9.5f, 7.5f));
        Plant(VioletToadstool, dell, new(-6, 5.5f), new(-9, -2), new(6, -6), new(-3, -7));
        land.Scatter(dell.Center, 11f, 60, RedCaps, GlowCaps, GlowCaps, Sedge);
        land.Grove(dell.Center, 26f, GiantToadstool, VioletToadstool, Willow);

        site.Stand(site.Style.House(variant: 0), camp.At(-1, 10), yaw: -5f);
        site.Stand(Tent, camp.At(-8, 7), yaw: -25f);
        site.Stand(LogPile, camp.At(4, 8.5f), yaw: -10f);
        site.Stand(LogPile, camp.At(-10.5f, 0), yaw: 60f);
        site.Stand(ChoppingBlock, camp.At(8, -5));
        site.Campfire(camp.At(-5.5f, 4.5f));
        Plant(Stump, camp, new(-8, -4), new(-6, -7), new(10.5f, -4));
        Plant(FallenLog, camp, new Vector2(7, -8));
        land.Scatter(camp.Center, 12f, 44, FallenLeaves, FallenLeaves, RedCaps, Bracken);
        land.Grove(camp.Center, 30f, CrimsonTree, TwistedTree, TwistedTree, Poplar);
    }

    private void DressLanternwick()
    {
        site.Stand(Cart, lanternwick.At(-13, -6.5f), yaw: 20f);
        site.Stand(Pumpkins, lanternwick.At(-9.5f, -11.5f), yaw: -20f);
        site.Stand(Bench, lanternwick.At(11.5f, -5.5f), yaw: 200f);
        site.Stand(Barrel, lanternwick.At(14.5f, -7));
        site.Campfire(lanternwick.At(11, -8));
        site.Lamps(lanternwick.At(-6.5f, -5.5f), lanternwick.At(6.5f, -4f), lanternwick.At(-4.9f, 9), lanternwick.At(13.5f, 5.5f));
        // These two trees mirror each other in place but not in size: the east offset of -20 gives
        // about 0.89 and 20 gives about 1.11.
        Shedding(TwistedTree, lanternwick, -20, 5);
        Shedding(CrimsonTree, lanternwick, 20, 5);
        site.Stand(CropPatch, lanternwick.At(-4.5f, -11.5f), yaw: -5f);
        // Stood like a prop, not floated as the other rowing boats are.
        site.Stand(ShipModels.RowingBoat, lanternwick.At(5, -13), yaw: 25f);
        Plant(Gourds, lanternwick, new(-0.5f, -14), new(-7, -12));
        Plant(CrimsonTree, lanternwick, new(-7, 15), new(14, 14));
        Plant(Poplar, lanternwick, new(7, 14.5f), new(-13.5f, 14));
        land.Scatter(lanternwick.Center, 18f, 70, FallenLeaves, FallenLeaves, Bracken, GlowCaps, Reeds);
    }

    private void DressChurchyard()
    {
        site.Stand(HollowLandmarks.SunkenChapel, churchyard.At(-7, 8.5f), yaw: 10f);
        // Each group carries its own turn, because site.Stand takes the yaw as given, where Plant
        // would work it out from the offset.
        foreach (var (east, north, yaw) in new[] { (10f, 6f, -20f), (11f, -0.5f, -25f), (5f, -6.5f, 5f), (-5f, -7.5f, 15f) })
            site.Stand(Gravestones, churchyard.At(east, north), yaw);

        // Single stones, planted as scenery, in contrast to the grouped models above. The one at
        // east 0 comes out at plain size and unturned.
        Plant(Gravestone, churchyard, new(7, 2), new(0, -7), new(9, -5), new(-9.5f, -7), new(-12, 3.5f));
        Plant(DeadTree, churchyard, new(13, 8), new(14, -4));
        Shedding(CrimsonTree, churchyard, 9.5f, 10.5f);
        site.Lamps(churchyard.At(4, -3.5f));
        land.Scatter(churchyard.Center, 13f, 56, Asters, FallenLeaves, GlowCaps, Bracken, FallenLeaves);
        land.Grove(churchyard.Center, 32f, DeadTree, Willow, CrimsonTree);
    }

    /// <summary>
    /// Covers the coven, the court and the lookout; of these, the coven alone gets a grove.
    /// </summary>
    private void DressRoadToTheKing()
    {
        site.Stand(HollowLandmarks.WitchHut, coven.At(-9.5f, 7), yaw: -25f);
        site.Stand(HollowLandmarks.GiantToadstools, coven.At(9, 8), yaw: 20f, size: 0.85f);
        site.Stand(Pumpkins, coven.At(10, 1), yaw: 30f);
        site.Stand(Urns, coven.At(-10.5f, 0), yaw: 30f);
        Plant(VioletToadstool, coven, new(9, -5), new(-9, -5), new(-6.5f, -8.5f));
        land.Scatter(coven.Center, 12f, 60, GlowCaps, GlowCaps, RedCaps, FallenLeaves);
        land.Grove(coven.Center, 30f, DeadTree, VioletToadstool, TwistedTree, CrimsonTree);

        site.Stand(HollowLandmarks.RootThrone, court.At(0, 13));
        site.Stand(Gravestones, court.At(-13, 3), yaw: -60f);
        site.Stand(Pumpkins, court.At(-10, -9), yaw: -20f);
        site.Stand(Pumpkins, court.At(11, -7.5f), yaw: 20f);
        // The two fires mirror each other at 7 to either side, a little south of the throne at (0,
        // 13), so moving the throne means moving both.
        site.Campfire(court.At(-7, 11));
        site.Campfire(court.At(7, 11));
        Shedding(CrimsonTree, court, -11, 10.5f);
        Shedding(TwistedTree, court, 10, 12.5f);
        land.Scatter(court.Center, 15f, 40, FallenLeaves, FallenLeaves, GlowCaps);

        Shedding(CrimsonTree, lookout, 5, 6.5f);
        site.Stand(Pumpkins, lookout.At(-4.5f, 4));
        land.Scatter(lookout.Center, 7f, 20, Asters, GlowCaps, FallenLeaves);
    }
}
