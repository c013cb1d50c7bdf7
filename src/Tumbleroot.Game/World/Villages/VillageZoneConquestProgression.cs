/*
 * Keeps one cleared flag per zone tag in the preferences, so zones that share a tag share their
 * status.
 */
namespace Tumbleroot.Game.World.Villages;

/// <summary>Remembers which zones are cleared.</summary>
public static class VillageZoneConquestProgression
{
    /// <summary>
    /// Part of each saved key; with another value, statuses already saved would not be found.
    /// </summary>
    public const string Village = "Village";

    // A zone may be asked about in every frame.
    private static readonly Dictionary<string, string> Keys = [];

    public static bool GetVillageClearedStatus(in ZoneComponent zone) => GetVillageClearedStatus(zone.zoneTag);

    public static bool GetVillageClearedStatus(string zoneTag) => PrefsExt.GetBool(KeyOf(zoneTag));

    public static void SetVillageClearedStatus(in ZoneComponent zone, bool cleared) => SetVillageClearedStatus(zone.zoneTag, cleared);

    public static void SetVillageClearedStatus(string zoneTag, bool cleared) => PrefsExt.SetBool(KeyOf(zoneTag), cleared);

    /// <summary>
    /// The assignment stores the new key and returns it: "Mill" gives "VillageMill", joined once
    /// and looked up afterwards.
    /// </summary>
    private static string KeyOf(string zoneTag) => Keys.TryGetValue(zoneTag, out var key) ? key : Keys[zoneTag] = Village + zoneTag;
}
