using static Tumbleroot.Content.Models.Props.PropModels;
using static Tumbleroot.Content.Models.Scenery.MarshScenery;

namespace Tumbleroot.Content.Worlds.OldHollow;

public sealed partial class OldHollowWorld
{
    private static Vector2 In(LandArea area, float east, float north) => area.Center + new Vector2(east, north);

    private void Dress()
    {
        DressMarsh();
        DressVillages();
        DressFarmland();
        DressRoadToTheKing();
    }

    private void DressMarsh()
    {
        site.Stand(HollowLandmarks.HollowTree, In(landing, 11, 9));
        site.Stand(Pumpkins, In(landing, -2.5f, 6.5f));
        site.Stand(Barrel, In(landing, 8, -6));
        site.Float(ShipModels.RowingBoat, In(landing, 15, -7), yaw: 40f);
        site.Campfire(In(landing, 9, -1));
        land.Place(Willow, In(landing, -14, -2), size: 1.1f);
        land.Scatter(In(landing, -7, -4), 5f, 16, RedCaps, Bracken, FallenLeaves);
        land.Scatter(In(landing, 4, -5), 5f, 12, Asters, Sedge, GlowCaps);

        site.Stand(HollowLandmarks.SunkenChapel, In(mere, -8, 10), yaw: -10f);
        land.Pond(In(mere, 10, 5), 3.6f);
        land.Pond(In(mere, -10, -5), 3.2f);
        land.Place(Willow, In(mere, 11, 11), size: 1.15f);
        land.Scatter(mere.Center, 13f, 44, Reeds, Sedge, Sedge, GlowCaps, Asters);
        land.Grove(mere.Center, 32f, Willow, Willow, TwistedTree, CrimsonTree);
    }

    private void DressVillages()
    {
        site.Stand(MarketStall, In(reedhaven, 11.5f, -7), yaw: -15f);
        site.Stand(Pumpkins, In(reedhaven, 7.5f, -9.5f));
        site.Stand(Well, In(reedhaven, -11, -7));
        site.Stand(Crates, In(reedhaven, -15, -6), yaw: 25f);
        site.Float(ShipModels.RowingBoat, In(reedhaven, 24, -4), yaw: 70f);
        site.Lamps(In(reedhaven, -4.6f, -8), In(reedhaven, 4.6f, -8), In(reedhaven, -3.6f, 8.5f), In(reedhaven, 3.6f, 8.5f));
        land.Scatter(In(reedhaven, -7, -11), 4f, 12, Asters, RedCaps, FallenLeaves);

        site.Stand(Cart, In(lanternwick, -12, -7.5f), yaw: 20f);
        site.Stand(Pumpkins, In(lanternwick, -8, -9.5f), yaw: -20f);
        site.Stand(Bench, In(lanternwick, 12, -6), yaw: 200f);
        site.Stand(Barrel, In(lanternwick, 15, -7));
        site.Campfire(In(lanternwick, 11, -9));
        site.Lamps(In(lanternwick, -7.5f, -4.5f), In(lanternwick, 7.5f, -4.5f), In(lanternwick, -4.9f, 8.5f), In(lanternwick, 4.9f, 8.5f));
        land.Scatter(In(lanternwick, 0, -12), 6f, 20, Asters, GlowCaps, Sedge);
    }

    private void DressFarmland()
    {
        site.Stand(HollowLandmarks.PumpkinPatch, In(fields, 9, 10));
        site.Stand(CropPatch, In(fields, -10, 9), yaw: -10f);
        site.Stand(PropModels.Haystack, In(fields, -13.5f, 5.5f));
        site.Stand(Cart, In(fields, 9, -9), yaw: -25f);
        foreach (var (east, north) in new[] { (-6f, -9f), (13f, 4.5f), (3f, -11f), (-6f, 6f) })
            site.Stand(Pumpkins, In(fields, east, north), yaw: east * 9f);

        land.Scatter(fields.Center, 14f, 40, FallenLeaves, Bracken, Bracken, Sedge);
        land.Grove(fields.Center, 32f, Poplar, Poplar, CrimsonTree);

        site.Stand(HollowLandmarks.GiantToadstools, In(dell, -1, 9));
        land.Place(GiantToadstool, In(dell, 8, 7), size: 1.2f);
        land.Place(VioletToadstool, In(dell, -9, 4), size: 1.2f);
        land.Scatter(dell.Center, 11f, 44, RedCaps, GlowCaps, GlowCaps, Sedge);
        land.Grove(dell.Center, 26f, GiantToadstool, VioletToadstool, Willow);

        site.Stand(Tent, In(camp, -2, 9), yaw: 10f);
        site.Stand(LogPile, In(camp, 3, 9.5f), yaw: -10f);
        site.Stand(LogPile, In(camp, -10, 3), yaw: 60f);
        site.Stand(ChoppingBlock, In(camp, 8, -6));
        site.Campfire(In(camp, -6, 5.5f));
        land.Place(Stump, In(camp, -8, -5));
        land.Place(FallenLog, In(camp, 7, -9), yaw: 20f);
        land.Scatter(camp.Center, 12f, 30, FallenLeaves, FallenLeaves, RedCaps, Bracken);
        land.Grove(camp.Center, 30f, CrimsonTree, TwistedTree, TwistedTree, Poplar);
    }

    private void DressRoadToTheKing()
    {
        site.Stand(HollowLandmarks.SunkenChapel, In(churchyard, -7, 11), yaw: 10f);
        foreach (var (east, north, yaw) in new[] { (11f, 7f, -20f), (13f, -1f, -35f), (5f, -8f, 5f), (-7f, -8f, 15f) })
            site.Stand(Gravestones, In(churchyard, east, north), yaw);

        land.Place(DeadTree, In(churchyard, 14, 10), size: 1.2f);
        land.Scatter(churchyard.Center, 14f, 44, Asters, Asters, GlowCaps, Sedge, Pebbles);
        land.Grove(churchyard.Center, 32f, DeadTree, Willow, CrimsonTree);

        site.Stand(HollowLandmarks.WitchHut, In(coven, -10, 9), yaw: -25f);
        site.Stand(Pumpkins, In(coven, 9, 9));
        site.Stand(Urns, In(coven, -12, 2), yaw: 30f);
        land.Place(VioletToadstool, In(coven, 11.5f, 5), size: 1.3f);
        land.Scatter(coven.Center, 13f, 40, GlowCaps, GlowCaps, Asters, FallenLeaves);
        land.Grove(coven.Center, 30f, DeadTree, VioletToadstool, TwistedTree, CrimsonTree);

        site.Stand(HollowLandmarks.RootThrone, In(court, -4, 13), yaw: -10f);
        site.Stand(Gravestones, In(court, -13, 4), yaw: -60f);
        site.Campfire(In(court, 13, 4));
        site.Campfire(In(court, -11, 9));
        land.Scatter(court.Center, 15f, 36, FallenLeaves, FallenLeaves, GlowCaps);
    }
}
