namespace Tumbleroot.Game.Units.Spawning;

/// <summary>Makes an entity a unit: its view in the scene and its row in the balance table.</summary>
public record struct UnitComponent(UnitViewModel cachedViewmodel, string key)
{
    public readonly SceneObject CachedTransform => cachedViewmodel.cachedTransform;
}

/// <summary>Asks for a unit to be built.</summary>
public record struct UnitSpawnRequest(UnitBlueprint unit, Vector3 spawnPosition, Action<Entity>? CreatedCallback = null);

/// <summary>Asks for a unit that belongs to a zone.</summary>
public record struct UnitSpawnFromZoneRequest(string spawnZoneTag, UnitBlueprint unit, Vector3 spawnPosition);

/// <summary>Names the zone that spawned a unit.</summary>
public record struct UnitZoneAttachmentComponent(string zoneTag);

/// <summary>Arrives with a new unit's authored records, and has its view bound.</summary>
public struct UnitInitializeRequest;

/// <summary>Marks the hero.</summary>
public struct PlayerUnitTag;

/// <summary>Marks the pet.</summary>
public struct PupUnitTag;

public sealed class UnitInitializeProvider : EntityProvider<UnitInitializeRequest>;

public sealed class UnitSpawnRequestProvider : EntityProvider<UnitSpawnRequest>;

public sealed class PlayerSpawn : EntityProvider<UnitSpawnRequest>;

public sealed class PlayerTag : EntityProvider<PlayerUnitTag>;

public sealed class PupTag : EntityProvider<PupUnitTag>;
