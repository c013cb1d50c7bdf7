namespace Tumbleroot.Game.Older.Buildings;

/// <summary>A building that, once repaired, upgrades one item up to the building's level.</summary>
public class UpgradeEquipmentBuilding : FixableBuilding
{
    public EquipmentGUIPreset equipmentGUIPreset = null!;
    public PlayerEquipmentChangeWindows equipmentChangeWindows = null!;

    // It stays set after the exit button, or the window would be back in the next frame.
    private bool isWindowOpened;
    private bool playerEntered;

    protected override void OnStart()
    {
        base.OnStart();
        icon.Setup(equipmentGUIPreset, buildingLevel * BuildingLevelMultiplier.Multiplier);
        icon.SetCount(amountToBuild);
    }

    protected override void PlayerInteractionStarted(Unit unit)
    {
        base.PlayerInteractionStarted(unit);
        if (IsFixed)
            OpenWindow();

        playerEntered = true;
    }

    protected override void PlayerInteractionEnded(Unit unit)
    {
        base.PlayerInteractionEnded(unit);
        if (isWindowOpened)
            equipmentChangeWindows.HideWindow();

        playerEntered = false;
    }

    protected override void OnUpdate()
    {
        if (!IsFixed)
            base.OnUpdate();
        else if (playerEntered && !isWindowOpened)
            OpenWindow();
    }

    private void OpenWindow()
    {
        equipmentChangeWindows.InitializeNewWindow(buildingLevel, equipmentGUIPreset);
        isWindowOpened = true;
    }
}
