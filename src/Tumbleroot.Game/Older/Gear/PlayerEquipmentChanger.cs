namespace Tumbleroot.Game.Older.Gear;

/// <summary>Brings the upgrades that the window sells to the hero.</summary>
public sealed class PlayerEquipmentChanger(PlayerEquipmentUpgrades upgrades)
{
    [Inject] public readonly PlayerEquipment EquipmentSetup = null!;

    public PlayerEquipmentUpgrades Upgrades => upgrades;
    public Unit PlayerUnit => EquipmentSetup.playerUnit;

    public EquipmentPreset GetPlayerCurrentPresetByType(EquipmentType type) =>
        type == EquipmentType.Mine ? throw new ArgumentOutOfRangeException(nameof(type)) : Upgrades.PresetOf(type);

    /// <summary>After a sub-level step: only the item's parameter changes.</summary>
    public void UpdateEquipmentSubLevel(EquipmentType type)
    {
        var unit = type == EquipmentType.PlayerPet ? EquipmentSetup.petUnit : PlayerUnit;
        if (type == EquipmentType.Mine)
            Log.Info("Tavern Level Up!");
        else if (unit is not null)
            EquipmentSetup.AffectUnitParametersBy(type, Upgrades.PresetOf(type), unit);
    }

    /// <summary>After a level step: the item's next model is put in place.</summary>
    public void UpdateEquipment(EquipmentType type)
    {
        switch (type)
        {
            case EquipmentType.Armor: EquipmentSetup.InstallBodyRoot(); break;
            case EquipmentType.Sword: EquipmentSetup.InstallSword(); break;
            case EquipmentType.PlayerPet: EquipmentSetup.InstallPet(); break;
            case EquipmentType.Speed: EquipmentSetup.InstallSpeed(); break;
            case EquipmentType.Mine: Log.Info("Tavern level up!"); break;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <summary>The tavern has no models of its own and goes by the sword's.</summary>
    public bool IsAvailableUpgradeExist(EquipmentType type) =>
        Upgrades.HasNextLevel(
            type is EquipmentType.Armor or EquipmentType.PlayerPet or EquipmentType.Speed ? type : EquipmentType.Sword);
}
