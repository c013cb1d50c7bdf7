namespace Tumbleroot.Game.World.Buildings;

/// <summary>A building that, once repaired, upgrades one item up to the building's level.</summary>
public class EquipmentUpgradeFixableBuilding : FixableBuildingViewModel
{
    public EquipmentGUIPreset buildingGuiPreset = null!;
    public int buildingLevel;

    public override void BuildingFixedInteraction()
    {
        // Only leaving the pad closes the window, so it never opens for a hero who has already left.
        if (playerEntered)
            PublishedWorld.Current.SendMessage(new OpenEquipmentUpgradeWindow(buildingGuiPreset, buildingLevel));
    }

    protected override void OnStart() => icon.Setup(buildingGuiPreset, buildingLevel * BuildingLevelMultiplier.Multiplier);
}
