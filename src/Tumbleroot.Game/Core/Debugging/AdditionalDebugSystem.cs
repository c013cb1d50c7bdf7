namespace Tumbleroot.Game.Core.Debugging;

/// <summary>Lets a tester zoom in with U and back out with R.</summary>
public sealed class AdditionalDebugSystem : RunSystem
{
    private readonly Filter cameraZoomFilter = Filter.With<CameraZoomComponent>();

    public override void Run()
    {
        foreach (var _ in cameraZoomFilter)
        {
            if (Keyboard.WentDown(Key.U))
                CameraZooms.SendZoomInRequest();
            if (Keyboard.WentDown(Key.R))
                CameraZooms.SendDefaultZoomRequest();
        }
    }
}
