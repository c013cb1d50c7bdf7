namespace Tumbleroot.Game.World.Buildings;

/// <summary>The sign over a building: its trade and level, and the gold still to pay.</summary>
public sealed class BuildingIcon : SceneComponent
{
    public required SceneObject buildingData;
    public required SceneObject buildFullIcon;
    public required Picture icon;
    public required UiValueContainer levelContainer;
    public required UiValueContainer countContainer;

    public void Setup(EquipmentGUIPreset preset, int level)
    {
        icon.Sprite = preset.buildingIcon;
        levelContainer.SetValue($"LV.{level}");
    }

    public void SetCount(int count)
    {
        buildingData.IsActive = count > 0;
        buildFullIcon.IsActive = count <= 0;
        countContainer.SetValue(count, round: true);
    }
}
