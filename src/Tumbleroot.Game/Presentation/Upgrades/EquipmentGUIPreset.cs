namespace Tumbleroot.Game.Presentation.Upgrades;

/// <summary>How an upgradable item or building is named and pictured.</summary>
public sealed class EquipmentGUIPreset : SettingsAsset
{
    public EquipmentType equipmentType;
    public required Sprite buildingIcon;
    public required Sprite equipmentIcon;
    public required string upgradeItemName;

    /// <summary>What the figure that an upgrade raises stands for.</summary>
    public string figureName = "";

    /// <summary>A mine's number.</summary>
    public string additionalIndex = "";

    /// <summary>Scales a mine's capacity.</summary>
    public float affectionMultiplier;
}
