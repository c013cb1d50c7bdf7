namespace Tumbleroot.Game.Presentation.Upgrades;

/// <summary>Shows and hides the upgrade window, and zooms the camera with it.</summary>
public sealed class EquipmentUpgradeWindowViewModel : SceneComponent
{
    public required UIEquipmentUpgradeWindow window;

    public void InitializeNewWindow(int buildingLevel, EquipmentGUIPreset preset, Entity player)
    {
        CreateWindow(buildingLevel, preset, player);
        CameraZooms.SendZoomInRequest();
    }

    public void HideWindow()
    {
        window.Owner.IsActive = false;
        CameraZooms.SendDefaultZoomRequest();
    }

    public void UpdateWindow()
    {
        // A hidden window is set up anew when it opens, and may never have had an item.
        if (window.IsRunning)
            window.UpdateWindow();
    }

    protected override void OnFirstFrame() => window.SetupExitAction(HideWindow);

    private void CreateWindow(int buildingLevel, EquipmentGUIPreset preset, Entity player)
    {
        window.Setup(buildingLevel, preset, player);
        window.Owner.IsActive = true;
    }
}

/// <summary>Binds the upgrade window.</summary>
public sealed class EquipmentWindowViewModelInstaller : SceneInstaller
{
    public required EquipmentUpgradeWindowViewModel windowViewModel;

    public override void BindServices(Container container) => container.Bind(windowViewModel);
}

/// <summary>Binds the upgrade window from the canvas that holds it.</summary>
public sealed class PlayerGUICanvasInstaller : SceneInstaller
{
    public required EquipmentUpgradeWindowViewModel equipmentChangeWindows;

    public override void BindServices(Container container) => container.Bind(equipmentChangeWindows);
}
