/*
 * Lowers the enemy count of the zones whose tag matches a kill, then reports the new count through
 * the view model.
 */
namespace Tumbleroot.Game.World.Zones;

/// <summary>Counts a zone's dead; they are not replaced until the zone is restored.</summary>
public sealed class ZoneEnemyDiedEventListenerSystem : RunSystem
{
    private readonly Filter kills = Filter.With<RemoveDeadUnitFromZoneCounterRequest>();
    private readonly Filter zones = Filter.With<ZoneComponent>();

    public override void Run()
    {
        foreach (var kill in kills)
        {
            var zoneTag = kill.Get<RemoveDeadUnitFromZoneCounterRequest>().zoneTag;
            foreach (var entity in zones)
            {
                ref var zone = ref entity.Get<ZoneComponent>();
                if (zone.zoneTag != zoneTag)
                    continue;

                zone.spawnedEnemies--;
                // The spawn limit sinks with the count: 5 spawned and 5 available become 4 and 4,
                // so TrySpawn finds no room. A count of 0 drops to -1 and leaves the limit alone.
                if (zone.spawnedEnemies >= 0)
                    zone.enemiesAvailableForSpawn = zone.spawnedEnemies;
                zone.zoneViewModel.EnemyKilled.Raise(zone.spawnedEnemies);
            }
        }
    }
}
