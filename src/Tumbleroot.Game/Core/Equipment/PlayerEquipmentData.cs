namespace Tumbleroot.Game.Core.Equipment;

/// <summary>Where one item stands in its progression, and what the balance table says about it.</summary>
public readonly record struct PlayerEquipmentData
{
    private const int StarterSubLevels = 5;
    private const int StarterCost = 10;

    // Far beyond anything that can be bought; it keeps a damaged save from overflowing the sums.
    private const int HighestLevel = 9999;

    // Also beyond what can be bought; any faster, and the hero could not be steered.
    private const int HighestSpeedLevel = 20;

    public PlayerEquipmentData(string equipmentKey, int levelId, int subLevel)
    {
        EquipmentKey = equipmentKey;
        LevelID = Math.Clamp(levelId, 0, equipmentKey == UnitDefaultParameters.SpeedKey ? HighestSpeedLevel : HighestLevel);
        MaxSubLevel = Math.Max(PlayerEquipmentProgression.EquipmentMaxUpgradeAmount(equipmentKey), 1);
        UpgradeCost = Math.Max(PlayerEquipmentProgression.EquipmentUpgradeCost(equipmentKey), 0);
        if (LevelID == 0 && equipmentKey is UnitDefaultParameters.SwordKey or UnitDefaultParameters.ArmorKey)
            (MaxSubLevel, UpgradeCost) = (StarterSubLevels, StarterCost);

        SubLevel = Math.Clamp(subLevel, 0, MaxSubLevel);
        UpgradePercent = (float)SubLevel / MaxSubLevel;
        UpgradeAffectionModificator =
            PlayerEquipmentProgression.MaxEquipmentUpgradeBuff(equipmentKey) * UpgradePercent + (LevelID + 1);
    }

    public string EquipmentKey { get; }

    public int LevelID { get; }

    public int SubLevel { get; }

    public int MaxSubLevel { get; }

    /// <summary>The base cost, from which the price grows with every step bought.</summary>
    public int UpgradeCost { get; }

    public float UpgradePercent { get; }

    public float UpgradeAffectionModificator { get; }

    /// <summary>Whether the next step reaches a new level.</summary>
    public bool IsLevelFull => SubLevel == MaxSubLevel;

    /// <summary>The item after one more step.</summary>
    public PlayerEquipmentData Upgraded() =>
        IsLevelFull ? new(EquipmentKey, LevelID + 1, 0) : new(EquipmentKey, LevelID, SubLevel + 1);
}
