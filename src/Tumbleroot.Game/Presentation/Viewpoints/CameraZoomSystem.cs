/*
 * Turns zoom requests sent through the published world into eased changes of the camera's follow
 * offset. The static senders choose one of two fixed offsets, and the system hands each request to
 * CameraRigOperations, which does the easing over the frames that follow.
 */
namespace Tumbleroot.Game.Presentation.Viewpoints;

public record struct SetCameraZoomRequest(Vector3 cameraZoom, float duration);

public record struct CameraZoomComponent(CameraRigOperations CameraRigOperations);

/// <summary>The two distances of the gameplay camera.</summary>
public static class CameraZooms
{
    private const float ZoomTime = 0.5f;

    public static readonly Vector3 DefaultZoom = new(0f, 14.5f, -14f);
    public static readonly Vector3 ZoomOnPlayer = new(0f, 10f, -10f);

    public static void SendZoomInRequest() => PublishedWorld.Current.SendMessage(new SetCameraZoomRequest(ZoomOnPlayer, ZoomTime));

    public static void SendDefaultZoomRequest() => PublishedWorld.Current.SendMessage(new SetCameraZoomRequest(DefaultZoom, ZoomTime));
}

/// <summary>Makes the camera's entity, and eases its offset to each one asked for.</summary>
public sealed class CameraZoomSystem : RunSystem
{
    [Inject] private readonly CameraRigOperations _cameraRigOperations = null!;
    private readonly Filter requests = Filter.With<SetCameraZoomRequest>();

    public override void Init() => World.NewEntity().Set(new CameraZoomComponent(_cameraRigOperations));

    public override void Run()
    {
        foreach (var message in requests)
        {
            var (cameraZoom, duration) = message.Get<SetCameraZoomRequest>();
            // The easing starts from the offset the camera has at this moment, so a request that
            // arrives halfway through a zoom carries on from there without a jump.
            _cameraRigOperations.SetNewFollowOffset(cameraZoom, duration);
        }
    }
}
