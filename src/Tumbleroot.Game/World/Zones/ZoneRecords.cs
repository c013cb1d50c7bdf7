namespace Tumbleroot.Game.World.Zones;

/// <summary>The hero is inside the zone; <c>initialized</c> once this entry has had its first spawn pass.</summary>
public record struct ZoneSpawnEnemiesFlag(bool initialized);

/// <summary>The zone spawns no more until the hero leaves it or reaches a safe zone.</summary>
public record struct ZoneSpawnEnemiesBlockComponent(float timer);

/// <summary>The hero reached a safe zone: all wilds get their full numbers back.</summary>
public struct ResetZoneMaxEnemyAmount;

/// <summary>Reserved for asking a zone for all of its enemies at once.</summary>
public struct ZoneSpawnAllEnemiesEvent;

/// <summary>One enemy of a zone died.</summary>
public record struct RemoveDeadUnitFromZoneCounterRequest(string zoneTag);

/// <summary>The zone is a village, and safe once it is cleared.</summary>
public struct ZoneVillageTag;

/// <summary>The zone is cleared for good when its last enemy dies.</summary>
public struct ZoneClearableTag;

/// <summary>The zone of the world's boss.</summary>
public struct ZoneBossTag;

/// <summary>The zone is cleared.</summary>
public struct ClearedZoneTag;

public sealed class VillageTag : EntityProvider<ZoneVillageTag>;

public sealed class ClearableTag : EntityProvider<ZoneClearableTag>;

public sealed class BossZoneTag : EntityProvider<ZoneBossTag>;

public sealed class ZoneClearedTag : EntityProvider<ClearedZoneTag>;
