/*
 * Checks the zone named by each kill and clears it when its enemy count is down to zero, which
 * saves the status and the village's spawn point, if it has one. ZoneEnemyDiedEventListenerSystem
 * lowers that count, so it must handle a kill first for this check to see the new number.
 */
namespace Tumbleroot.Game.World.Villages;

/// <summary>Clears a clearable zone for good when its last enemy dies.</summary>
public sealed class SetVillageZoneClearedStatusSystem : RunSystem
{
    private const float PowerAttackResetDelay = 3f;

    private readonly Filter kills = Filter.With<RemoveDeadUnitFromZoneCounterRequest>();
    private readonly Filter clearedZones = Filter.With<ZoneComponent, ClearedZoneTag>();
    private readonly Filter occupiedZones = Filter.With<ZoneComponent, ZoneClearableTag>().Without<ClearedZoneTag>();

    public override void Init()
    {
        // A zone can carry the tag from the start, and writing it down keeps the save in step.
        foreach (var zone in clearedZones)
            VillageZoneConquestProgression.SetVillageClearedStatus(zone.Get<ZoneComponent>(), true);
    }

    public override void Run()
    {
        foreach (var kill in kills)
        {
            var zoneTag = kill.Get<RemoveDeadUnitFromZoneCounterRequest>().zoneTag;
            foreach (var entity in occupiedZones)
            {
                ref var zone = ref entity.Get<ZoneComponent>();
                // TrySpawn counts an enemy before its place is found, so zero also means that none
                // is still on its way.
                if (zone.zoneTag == zoneTag && zone.spawnedEnemies <= 0)
                    Clear(entity, zone);
            }
        }
    }

    private static void Clear(Entity entity, in ZoneComponent zone)
    {
        zone.zoneViewModel.OnZoneCleared.Raise();
        entity.Add<ClearedZoneTag>();
        entity.Add<DemonstrateClearedZoneEvent>();
        // Not awaited, so the saving below happens at once and the reset follows three seconds
        // later.
        _ = ResetPowerAttackLater(entity);

        VillageZoneConquestProgression.SetVillageClearedStatus(zone, true);
        if (entity.Has<VillageSpawnPointComponent>())
            PlayerProgressionData.StoreSpawnPoint(entity.Get<VillageSpawnPointComponent>().id);
    }

    private static async Routine ResetPowerAttackLater(Entity zone)
    {
        await Wait.Seconds(PowerAttackResetDelay, zone.Life);
        zone.Add<PlayerPowerAttackResetEvent>();
    }
}
