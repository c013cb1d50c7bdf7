/*
 * Plain requests and zone requests are handled in turn, both through EcsUnitFactory, which returns
 * a unit whose view is already linked. They differ in what follows: a callback for the first, a
 * zone tag for the second.
 */
namespace Tumbleroot.Game.Units.Spawning;

/// <summary>Builds the units that were asked for.</summary>
public sealed class UnitSpawnSystem : RunSystem
{
    [Inject] private readonly EcsUnitFactory ecsUnitFactory = null!;
    private readonly Filter requests = Filter.With<UnitSpawnRequest>();
    private readonly Filter zoneRequests = Filter.With<UnitSpawnFromZoneRequest>();

    public override void Run()
    {
        foreach (var message in requests)
        {
            var request = message.Get<UnitSpawnRequest>();
            var unit = ecsUnitFactory.SpawnUnit(request.unit, request.spawnPosition);
            // Invoked after the link, so the callback can already use the unit's View and Root.
            request.CreatedCallback?.Invoke(unit);
        }

        foreach (var message in zoneRequests)
        {
            var request = message.Get<UnitSpawnFromZoneRequest>();
            ecsUnitFactory.SpawnUnit(request.unit, request.spawnPosition).Set(new UnitZoneAttachmentComponent(request.spawnZoneTag));
        }
    }
}
