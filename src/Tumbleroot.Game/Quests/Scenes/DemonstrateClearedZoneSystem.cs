/*
 * Each run picks up freed zones that carry the demonstrate event, hides the stickman at their
 * entrance and, where a viewpoint is set, starts a routine that goes on long after the run has
 * ended. The routine borrows the camera, flies it to the viewpoint, lets Restore show the
 * buildings meanwhile, then flies back and returns the camera. While there is no player, no zone
 * is looked at.
 */
namespace Tumbleroot.Game.Quests.Scenes;

/// <summary>Flies the camera over a freed town while its buildings are restored one by one.</summary>
public sealed class DemonstrateClearedZoneSystem : RunSystem
{
    private const float CameraSpeed = 0.2f;
    private const float TimePerBuilding = 0.33f;

    [Inject] private readonly CameraFollow cameraFollow = null!;
    [Inject] private readonly CameraRigOperations cameraRigOperations = null!;
    private readonly Filter players = Filter.With<UnitComponent, PlayerUnitTag>();
    private readonly Filter freedZones = Filter.With<ZoneComponent, ClearableZoneComponent, ZoneClearableTag>()
        .And<ClearedZoneTag, DemonstrateClearedZoneEvent>();

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        foreach (var zone in freedZones)
        {
            var clearable = zone.Get<ClearableZoneComponent>();
            clearable.entranceStickman?.IsActive = false;
            if (clearable.cameraTargetOnDemonstrate is { } viewpoint)
                _ = Demonstrate(zone.Get<ZoneComponent>().zoneBuildings, viewpoint);
        }
    }

    private static async Routine Restore(IReadOnlyList<SceneObject> buildings)
    {
        foreach (var building in buildings)
        {
            VillageLooks.Show(building, isFreed: true);
            await Wait.Seconds(TimePerBuilding);
        }
    }

    private async Routine Demonstrate(IReadOnlyList<SceneObject> buildings, SceneObject viewpoint)
    {
        await Wait.Seconds(3f);

        CameraRigOperations.firstEnable = true;
        cameraFollow.moveSpeed = CameraSpeed;
        cameraFollow.TakeOver(cameraRigOperations.virtualCamera.Owner);
        cameraFollow.SetTarget(viewpoint);
        await Wait.Seconds(1f);

        // Restore runs alongside, so the wait below has to cover it: 10 buildings take 3.3 s, and
        // the 2 s on top leave time to see the last one.
        _ = Restore(buildings);
        await Wait.Seconds(buildings.Count * TimePerBuilding + 2f);

        CameraRigOperations.firstEnable = false;
        cameraFollow.moveSpeed = CameraSpeed;
        cameraFollow.SetTarget(Camera.Main!.Owner);
        // The flight back has no fixed length, so the camera is returned only on arrival.
        await Wait.Until(() => cameraFollow.IsTargetReached);

        cameraFollow.GiveBack();
    }
}
