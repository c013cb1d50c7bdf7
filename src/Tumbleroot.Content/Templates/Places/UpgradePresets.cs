namespace Tumbleroot.Content.Templates.Places;

/// <summary>How each thing that can be upgraded is named and pictured on signs and in the upgrade window.</summary>
public static class UpgradePresets
{
    /// <summary>A new mine's capacity; with 40 steps a level, each step adds the 6.25 that the window promises.</summary>
    public const float MineCapacity = 250f;

    public static EquipmentGUIPreset Armor => field ??= Preset(EquipmentType.Armor, "Armor", "HEALTH", Icons.Armor);

    public static EquipmentGUIPreset Sword => field ??= Preset(EquipmentType.Sword, "Sword", "DAMAGE", Icons.Sword);

    public static EquipmentGUIPreset Pet => field ??= Preset(EquipmentType.PlayerPet, "Pet", "PET DAMAGE", Icons.Pet);

    public static EquipmentGUIPreset Speed => field ??= Preset(EquipmentType.Speed, "Speed", "RUN SPEED", Icons.Boots);

    public static EquipmentGUIPreset Tavern =>
        field ??= Preset(EquipmentType.Mine, "Tavern", "CAPACITY", Icons.Tavern, multiplier: MineCapacity);

    public static EquipmentGUIPreset Mine(int number) =>
        Preset(EquipmentType.Mine, "Mine", "CAPACITY", Icons.Mine, $"{number}", MineCapacity);

    private static EquipmentGUIPreset Preset(
        EquipmentType type, string name, string figure, Sprite icon, string index = "", float multiplier = 1f) => new()
        {
            equipmentType = type,
            buildingIcon = icon,
            equipmentIcon = icon,
            upgradeItemName = name,
            figureName = figure,
            additionalIndex = index,
            affectionMultiplier = multiplier,
        };
}
