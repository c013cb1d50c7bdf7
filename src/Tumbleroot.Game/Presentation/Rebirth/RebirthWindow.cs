namespace Tumbleroot.Game.Presentation.Rebirth;

/// <summary>Turns the camera to a viewpoint behind the rebirth window for as long as that is open.</summary>
public sealed class RebirthWindow : SceneComponent
{
    private const float CameraDelay = 0.01f;

    public required CameraFollow cameraFollow;
    public required SceneObject zoomPosition;

    private bool hasCamera;

    protected override void OnEnabled() => _ = TakeCamera();

    protected override void OnDisabled()
    {
        if (hasCamera)
            cameraFollow.GiveBack();
        hasCamera = false;
    }

    private async Routine TakeCamera()
    {
        await Wait.Seconds(CameraDelay);
        if (!IsRunning || hasCamera)
            return;

        hasCamera = true;
        cameraFollow.TakeOver(Camera.Main!.Owner);
        cameraFollow.SetTarget(zoomPosition);
    }
}
