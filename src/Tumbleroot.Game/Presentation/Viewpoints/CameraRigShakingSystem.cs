/*
 * Lends the camera's shake a noise profile while a player entity carries a shaking request, then
 * clears the profile and removes the request once its timer runs out.
 */
namespace Tumbleroot.Game.Presentation.Viewpoints;

public record struct PlayerCameraShakingRequest(float timer);

/// <summary>Shakes the camera for as long as the player asks for it.</summary>
public sealed class CameraRigShakingSystem : RunSystem
{
    [Inject] private readonly CameraRigOperations cameraRigOperations = null!;
    private readonly Filter shakers = Filter.With<PlayerUnitTag, PlayerCameraShakingRequest>();
    private CameraShake noise = null!;

    public override void Init() => noise = cameraRigOperations.virtualCamera.Shake;

    public override void Run()
    {
        foreach (var player in shakers)
        {
            noise.Profile ??= cameraRigOperations.noiseSettings;
            // The countdown is written back into the request: 0.05 seconds at 0.02 a frame ends on
            // the third frame.
            if ((player.Get<PlayerCameraShakingRequest>().timer -= GameTime.Delta) > 0f)
                continue;

            player.Remove<PlayerCameraShakingRequest>();
            noise.Profile = null;
        }
    }
}
