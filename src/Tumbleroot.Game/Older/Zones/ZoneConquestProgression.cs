/*
 * Holds the village signals and the current zone as shared static state, and forwards cleared
 * flags with the zone's number turned into text.
 */
namespace Tumbleroot.Game.Older.Zones;

/// <summary>Where the hero is, and which villages are free.</summary>
public static class ZoneConquestProgression
{
    public const string Village = VillageZoneConquestProgression.Village;

    public static readonly Signal<VillageZone> OnVillageCleared = new();
    public static readonly Signal<VillageZone> OnVillageVisited = new();
    public static readonly Signal<VillageZone> OnVillageLeft = new();

    /// <summary>
    /// Zone sets it on entry and nulls it when the hero leaves that same zone.
    /// </summary>
    public static Zone? CurrentZone { get; set; }

    public static bool GetVillageClearedStatus(Zone zone) =>
        VillageZoneConquestProgression.GetVillageClearedStatus(WholeNumberText.Of(zone.zoneId));

    public static void SetVillageClearedStatus(int id, bool cleared) =>
        VillageZoneConquestProgression.SetVillageClearedStatus(WholeNumberText.Of(id), cleared);
}
