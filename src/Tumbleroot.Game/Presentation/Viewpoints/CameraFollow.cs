namespace Tumbleroot.Game.Presentation.Viewpoints;

/// <summary>The second camera, which scripted scenes switch to. It closes in on its target faster and faster.</summary>
public class CameraFollow : SceneComponent
{
    public SceneObject? target;
    public Camera? camera;
    public float moveSpeed;
    public float moment;

    private int scenesPlaying;

    public bool IsTargetReached => target is null || moment >= Owner.Position.DistanceTo(target.Position);

    public void SetTarget(SceneObject newTarget) => target = newTarget;

    /// <summary>Sets a target and eases towards it from a standstill.</summary>
    public void AimAt(SceneObject newTarget) => (target, moment) = (newTarget, 0f);

    /// <summary>
    /// Takes the picture over from the main camera, starting at a pose. A scene that is already playing keeps its pose.
    /// </summary>
    public void TakeOver(SceneObject startPose)
    {
        if (scenesPlaying++ > 0)
            return;

        target = null;
        Owner.TakePoseOf(startPose);
        Owner.IsActive = true;
        Camera.Main?.IsEnabled = false;
    }

    /// <summary>Ends one <see cref="TakeOver"/>; the main camera returns when no scene is left.</summary>
    public void GiveBack()
    {
        if (--scenesPlaying > 0)
            return;

        Camera.Main?.IsEnabled = true;
        Owner.IsActive = false;
    }

    protected override void OnEnabled() => camera ??= Owner.Find<Camera>();

    protected override void OnDisabled() => moment = 0f;

    protected override void OnFrame()
    {
        if (target is null)
            return;

        if (IsTargetReached)
        {
            moment = 0f;
            return;
        }

        moment += GameTime.Delta * moveSpeed;
        Owner.Position = Maths.Lerp(Owner.Position, target.Position, moment);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, target.Rotation, Maths.Clamp01(moment));
    }
}

/// <summary>Binds the second camera.</summary>
public sealed class DemonstrationCameraInstaller : SceneInstaller
{
    public required CameraFollow cameraFollow;

    public override void BindServices(Container container) => container.Bind(cameraFollow);
}
