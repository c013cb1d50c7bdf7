namespace Tumbleroot.Game.Units.Gear;

/// <summary>Everything the hero can wear, wield and keep.</summary>
public sealed class PlayerEquipmentUpgrades : SettingsAsset
{
    public required Template head;
    public required EquipmentPreset armorPreset;
    public required EquipmentPreset speedPreset;
    public required EquipmentPreset swordPreset;
    public required EquipmentPreset petsPreset;
    public required EquipmentPreset minePreset;
    public required UnitBlueprint petBlueprint;

    public EquipmentPreset PresetOf(EquipmentType type) => type switch
    {
        EquipmentType.Armor => armorPreset,
        EquipmentType.Sword => swordPreset,
        EquipmentType.PlayerPet => petsPreset,
        EquipmentType.Speed => speedPreset,
        EquipmentType.Mine => minePreset,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>An item's model at its saved level.</summary>
    public Template ModelOf(EquipmentType type) => PresetOf(type).ModelAt(LevelOf(type));

    /// <summary>Whether an item has a model beyond its saved level.</summary>
    public bool HasNextLevel(EquipmentType type) => LevelOf(type) < PresetOf(type).templates.Count - 1;

    private static int LevelOf(EquipmentType type) => PlayerEquipmentProgression.GetEquipmentDataByType(type).LevelID;
}

/// <summary>Offers the hero's equipment to the systems.</summary>
public sealed class PlayerUpgradesInstaller : SceneInstaller
{
    public required PlayerEquipmentUpgrades upgrades;

    public override void BindServices(Container container) => container.Bind(upgrades);
}
