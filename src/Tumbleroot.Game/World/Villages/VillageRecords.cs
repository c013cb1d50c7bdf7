namespace Tumbleroot.Game.World.Villages;

/// <summary>What changes about a zone when it is cleared.</summary>
public record struct ClearableZoneComponent(
    SceneObject? cameraTargetOnDemonstrate, SceneObject? entranceStickman, bool dontDisablePlayerPowerAttack);

/// <summary>The save point that clearing the village stores.</summary>
public record struct VillageSpawnPointComponent(int id);

/// <summary>The zone was cleared in this run.</summary>
public struct DemonstrateClearedZoneEvent;

public sealed class ClearableZoneProvider : EntityProvider<ClearableZoneComponent>;

public sealed class VillageSpawnPointProvider : EntityProvider<VillageSpawnPointComponent>;
