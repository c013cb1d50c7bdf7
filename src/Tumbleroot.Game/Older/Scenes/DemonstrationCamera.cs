/*
 * Runs timed scenes by switching between this camera and the main one. Each scene waits, flies to
 * a viewpoint, starts its changes in a routine of their own, waits a fixed time for them and flies
 * back. `SetPlaying` is the one switch for both cameras, the hero's input and the controls, so the
 * start and the end of a scene mirror each other.
 */
namespace Tumbleroot.Game.Older.Scenes;

/// <summary>The camera that plays the scenes of freed villages. Between scenes it trails the main camera, switched off.</summary>
public sealed class DemonstrationCamera : CameraFollow
{
    private const float TimePerObject = 0.33f;
    private const float WayBackSeconds = 3.2f;

    public required Camera mainCamera;

    /// <summary>What is hidden while a scene plays: the controls.</summary>
    public List<SceneObject> toDisable = [];

    public void DemonstrateClearedZone(VillageZone zone) => _ = ShowVillage(zone);

    public void DemonstrateWoodcutterZone(VillageZone zone) => _ = ShowWoodcutter(zone);

    public void DisablePlayerComponents()
    {
        JoystickReference.Joystick?.DisableJoystick();
        // The flight starts from the main camera's view, so the picture does not jump when the
        // cameras change over.
        Owner.TakePoseOf(mainCamera.Owner);
        SetPlaying(true);
    }

    public void EnablePlayerComponents() => SetPlaying(false);

    private static async Routine RestoreOneByOne(VillageZone zone)
    {
        for (var i = 0; i < zone.enableOnDemonstration.Count; i++)
        {
            zone.ShowObject(i, isFreed: true);
            await Wait.Seconds(TimePerObject);
        }
    }

    private static async Routine ClearBarrier()
    {
        // His steps take 4.5 + 1 + 3 = 8.5 seconds, while `ShowWoodcutter` waits 8. He is
        // therefore destroyed half a second into the flight back, and a change to either time must
        // keep the two in step.
        WoodcutterReferences.WoodcutterMovement.targetPosition = WoodcutterReferences.StartPosition.Position;
        await Wait.Seconds(4.5f);

        WoodcutterReferences.BarrierToDestroy.IsActive = false;
        WoodcutterReferences.ObjectAfterBarrierDestroyed.IsActive = true;
        await Wait.Seconds(1f);

        WoodcutterReferences.WoodcutterMovement.targetPosition = WoodcutterReferences.EndPosition.Position;
        await Wait.Seconds(3f);
        WoodcutterReferences.WoodcutterUnit.Owner.Destroy();
    }

    private async Routine ShowVillage(VillageZone zone)
    {
        await Wait.Seconds(3f);
        await FlyTo(zone.demonstrationTarget);

        _ = RestoreOneByOne(zone);
        // The restoring runs alongside, so this wait has to cover it: three objects take 0.99
        // seconds, and the wait is 1.49.
        await Wait.Seconds(zone.enableOnDemonstration.Count * TimePerObject + 0.5f);
        await FlyBack();
    }

    private async Routine ShowWoodcutter(VillageZone zone)
    {
        // His collider and speech bubble go before the first wait, so neither is there during the
        // scene.
        WoodcutterReferences.WoodcutterUnit.Owner.Find<Collider>()?.IsEnabled = false;
        WoodcutterReferences.SpeechBubble.IsActive = false;
        await Wait.Seconds(2f);
        await FlyTo(WoodcutterReferences.DemonstrationTarget);

        _ = ClearBarrier();
        await Wait.Seconds(8f);
        await FlyBack();
        zone.Owner.Find<Collider>()?.IsEnabled = false;
    }

    private Wait FlyTo(SceneObject? viewpoint)
    {
        DisablePlayerComponents();
        // Without a viewpoint the camera stays with the main one, and the scene keeps its timing.
        AimAt(viewpoint ?? mainCamera.Owner);
        return Wait.Seconds(1f);
    }

    private async Routine FlyBack()
    {
        AimAt(mainCamera.Owner);
        await Wait.Seconds(WayBackSeconds);
        EnablePlayerComponents();
    }

    private void SetPlaying(bool isPlaying)
    {
        // The last push would otherwise keep steering the hero after the controls are gone.
        PlayerInput.PlayerDirection = Vector3.Zero;
        camera?.IsEnabled = isPlaying;
        mainCamera.IsEnabled = !isPlaying;
        toDisable.ForEach(control => control.IsActive = !isPlaying);
    }
}
