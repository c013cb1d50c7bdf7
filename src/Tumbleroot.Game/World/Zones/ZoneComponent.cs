namespace Tumbleroot.Game.World.Zones;

/// <summary>An area that fills with enemies while the hero is inside.</summary>
public record struct ZoneComponent(
    string zoneTag,
    float respawnTime,
    int maxEnemies,
    int enemiesAvailableForSpawn,
    int spawnedEnemies,
    ZoneViewModel zoneViewModel,
    List<UnitBlueprint> spawnableUnits,
    BoxShape spawnBorderCollider,
    List<SceneObject> zoneBuildings)
{
    /// <summary>Leaves every zone that holds enemies, so that they vanish in the next run.</summary>
    public static void ResetZones()
    {
        foreach (var entity in PublishedWorld.Current.Matching(Filter.With<ZoneComponent>()))
        {
            ref var zone = ref entity.Get<ZoneComponent>();
            if (zone.spawnedEnemies > 0)
                zone.zoneViewModel.ExitZone();
        }
    }

    /// <summary>Counts one more enemy and starts looking for its place, unless the zone is full.</summary>
    public bool TrySpawn(EntityWorld world)
    {
        if (spawnedEnemies >= Math.Min(enemiesAvailableForSpawn, maxEnemies))
            return false;

        spawnedEnemies++;
        _ = AsyncSpawn(world);
        return true;
    }

    public void Fill(EntityWorld world)
    {
        var hasRoom = true;
        while (hasRoom)
            hasRoom = TrySpawn(world);
    }

    private readonly async Routine AsyncSpawn(EntityWorld world)
    {
        var wave = zoneViewModel.Wave;
        var point = await FindSpawnPosition();
        if (wave == zoneViewModel.Wave)
            SpawnRandomEnemy(world, point);
    }

    private readonly Routine<Vector3> FindSpawnPosition() => SpawnPositionSearch.FindIn(spawnBorderCollider);

    private readonly void SpawnRandomEnemy(EntityWorld world, Vector3 point) =>
        world.SendMessage(new UnitSpawnFromZoneRequest(zoneTag, GetRandomUnit(), point));

    private readonly UnitBlueprint GetRandomUnit() => Dice.Pick(spawnableUnits);
}

public sealed class ZoneProvider : EntityProvider<ZoneComponent>;
