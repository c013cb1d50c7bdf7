namespace Tumbleroot.Content.Screens;

/// <summary>The window of the upgrade buildings.</summary>
public static class UpgradeWindow
{
    /// <summary>Builds and installs the window, and returns the pulsing hint on its button, which is off.</summary>
    public static PulseButtonViewModel Build(Scene scene)
    {
        var root = scene.AddCanvas("Upgrade window", ScreenLayer.Upgrade);
        var content = root.AddBox("Window", Spot.Whole).Hidden();
        var window = UpgradePanel.Add(content, new UIEquipmentUpgradeWindow());
        var viewModel = root.Add(new EquipmentUpgradeWindowViewModel { window = window });
        root.Add(new EquipmentWindowViewModelInstaller { windowViewModel = viewModel });

        var pulse = window.upgradeButton.Owner.Add(new PulseButtonViewModel
        {
            button = window.upgradeButton,
            timerToStart = 0f,
            startPulseTime = 1.5f,
            maxSize = 1.12f,
            IsEnabled = false,
        });
        root.AsEntity(new PulseButtonProvider { value = new PulseButtonComponent(pulse) });
        return pulse;
    }
}
