namespace Tumbleroot.Game.Presentation.Viewpoints;

/// <summary>The gameplay camera as the game handles it: its targets, its offset and its shake.</summary>
public sealed class CameraRigOperations(TrackingCamera virtualCamera, ShakeProfile noiseSettings)
{
    public readonly TrackingCamera virtualCamera = virtualCamera;
    public readonly ShakeProfile noiseSettings = noiseSettings;

    private readonly FollowRig followTransposer = virtualCamera.Rig;
    private CancellationTokenSource? cancellationToken;

    /// <summary>True while a freed town is being shown, which is when its buildings appear with a puff.</summary>
    public static bool firstEnable { get; set; }

    public void SetNewFollowOffset(Vector3 to, float duration) =>
        _ = AsyncLerpExt.AsyncLerpVector3(
            GetCurrentFollowOffset(), to, duration, FollowChangeTick, AsyncLerpExt.Restart(ref cancellationToken));

    public Vector3 GetCurrentFollowOffset() => followTransposer.Offset;

    public void FollowChangeTick(Vector3 offset) => followTransposer.Offset = offset;

    public void SetLookAt(SceneObject target) => virtualCamera.LookTarget = target;

    public void SetFollowAt(SceneObject target) => virtualCamera.FollowTarget = target;
}

/// <summary>Binds the gameplay camera.</summary>
public sealed class CameraRigOperationsInstaller : SceneInstaller
{
    public required TrackingCamera gameplayVirtualCamera;
    public required ShakeProfile noiseSettings;

    public override void BindServices(Container container)
    {
        // The world before may have been left in the middle of a demonstration.
        CameraRigOperations.firstEnable = false;
        container.Bind(new CameraRigOperations(gameplayVirtualCamera, noiseSettings));
    }
}
