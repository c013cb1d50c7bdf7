namespace Tumbleroot.Game.World.Zones;

/// <summary>Takes the enemies of a zone away once the hero has left it; they drop nothing and count as no kill.</summary>
public sealed class ZoneDespawnEnemiesSystem : RunSystem
{
    private readonly Filter leftZones = Filter.With<ZoneComponent>().Without<ZoneSpawnEnemiesFlag>();
    private readonly Filter pendingSpawns = Filter.With<UnitSpawnFromZoneRequest>();

    // A fallen boss stays, or its gold would go with it.
    private readonly Filter zoneUnits = Filter.With<UnitComponent, UnitZoneAttachmentComponent>().Without<UnitDeadTag>();

    public override void Run()
    {
        foreach (var entity in leftZones)
        {
            ref var zone = ref entity.Get<ZoneComponent>();
            if (zone.spawnedEnemies <= 0)
                continue;

            SendAway(zone.zoneTag);
            zone.spawnedEnemies = 0;
            zone.zoneViewModel.Wave++;
        }
    }

    private void SendAway(string zoneTag)
    {
        foreach (var unit in zoneUnits)
        {
            if (unit.Get<UnitZoneAttachmentComponent>().zoneTag == zoneTag)
                EcsUnitUtils.DespawnUnit(unit);
        }

        foreach (var request in pendingSpawns)
        {
            if (request.Get<UnitSpawnFromZoneRequest>().spawnZoneTag == zoneTag)
                request.Destroy();
        }
    }
}
