namespace Tumbleroot.Game.Older.Windows;

/// <summary>Builds a fresh upgrade window for each visit to a building, and zooms the camera with it.</summary>
public sealed class PlayerEquipmentChangeWindows : SceneComponent
{
    private const float ZoomSeconds = 0.4f;

    public Vector3 zoomInCamera = new(0f, 10f, -10f);
    public required Template window;
    public required SceneObject root;

    [Inject] private readonly CameraRigOperations cameraRigOperations = null!;
    [Inject] private readonly PlayerEquipmentChanger changer = null!;

    private Vector3 defaultZoom;

    public EquipmentUpgradeWindow? currentWindow { get; private set; }

    public void InitializeNewWindow(int buildingLevel, EquipmentGUIPreset preset)
    {
        CreateWindow(buildingLevel, preset);
        cameraRigOperations.SetNewFollowOffset(zoomInCamera, ZoomSeconds);
    }

    public void CreateWindow(int buildingLevel, EquipmentGUIPreset preset)
    {
        currentWindow?.Owner.Destroy();
        currentWindow = window.Create(root).Get<EquipmentUpgradeWindow>();
        currentWindow.Setup(changer, buildingLevel, preset);
        currentWindow.SetupExitAction(HideWindow);
    }

    public void HideWindow()
    {
        currentWindow?.Owner.Destroy();
        currentWindow = null;
        cameraRigOperations.SetNewFollowOffset(defaultZoom, ZoomSeconds);
    }

    protected override void OnFirstFrame() => defaultZoom = cameraRigOperations.GetCurrentFollowOffset();
}
