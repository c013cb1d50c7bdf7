namespace Tumbleroot.Content.Screens;

/// <summary>The window of the upgrade buildings.</summary>
public static class UpgradeWindow
{
    /// <summary>Builds and installs the window, and returns the pulsing hint on its button, which is off.</summary>
    public static PulseButtonViewModel Build(Scene scene)
    {
        var root = scene.AddCanvas("Upgrade window", ScreenLayer.Upgrade);
        var content = root.AddBox("Window", Spot.Whole).Hidden();
        var panel = new UpgradePanel(content);
        var window = content.Add(new UIEquipmentUpgradeWindow
        {
            cantUpgradeText = panel.Hint,
            buildingNameText = panel.Name,
            exitButton = panel.Close,
            previousLevelText = panel.Level,
            nextLevelText = panel.NextLevel,
            amountProgressText = panel.StepsText,
            amountProgressFill = panel.Steps,
            upgradeIcon = panel.Icon,
            currentValueText = panel.Value,
            addAmountValueText = panel.Gain,
            addAmountIcon = panel.GainIcon,
            buildingLvlText = panel.BuildingLevel,
            upgradeButton = panel.Buy,
            costText = panel.Cost,
        });
        root.Add(new EquipmentWindowViewModelInstaller { windowViewModel = root.Add(new EquipmentUpgradeWindowViewModel { window = window }) });

        var pulse = panel.Buy.Owner.Add(new PulseButtonViewModel
        {
            button = panel.Buy,
            timerToStart = 0f,
            startPulseTime = 1.5f,
            maxSize = 1.12f,
            IsEnabled = false,
        });
        root.AsEntity(new PulseButtonProvider { value = new PulseButtonComponent(pulse) });
        return pulse;
    }
}
