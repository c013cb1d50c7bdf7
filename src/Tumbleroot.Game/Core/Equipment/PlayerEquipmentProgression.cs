/*
 * Keeps each item's level and sub-level as two saved numbers, and builds a PlayerEquipmentData
 * from them at every read. That record's constructor calls back here for the item's limit, cost
 * and buff, so one read draws on both the save and the balance table. Writes end in Store, which
 * saves the two numbers alone; the other figures are worked out again next time. Callers that hold
 * an EquipmentType come in through the two ByType methods, the rest use the properties or the mine
 * methods directly.
 */
namespace Tumbleroot.Game.Core.Equipment;

/// <summary>The saved levels of the hero's items and of the mines.</summary>
public static class PlayerEquipmentProgression
{
    /// <summary>
    /// These strings are the names under which progress is saved. Changing one makes the lookup
    /// miss what was stored under the old name, and the item starts again from the default of 0.
    /// </summary>
    public const string SwordLevel = "SwordLevelID";
    public const string SwordSubLevel = "SwordSubLevel";
    public const string ArmorLevel = "ArmorLevelID";
    public const string ArmorSubLevel = "ArmorSubLevel";
    public const string PetLevel = "PetLevelID";
    public const string PetSubLevel = "PetSubLevel";
    public const string SpeedLevel = "SpeedLevelID";
    public const string SpeedSubLevel = "SpeedSubLevel";
    /// <summary>
    /// Prefixes rather than whole keys: the mine's id is appended, so mine "2" saves its level
    /// under "TavernLevelID_2".
    /// </summary>
    public const string MineLevel = "TavernLevelID_";
    public const string MineSubLevel = "TavernSubLevel_";

    /// <summary>
    /// Suffixes that follow an item's key to name a cell of the balance table, as in
    /// "Sword_UpgradeCost".
    /// </summary>
    public const string MaxUpgradeAmount = "_MaxUpgradeAmount";
    public const string UpgradeCost = "_UpgradeCost";
    public const string MaxUpgradePercent = "_MaxUpgradePercent";

    /// <summary>
    /// Becomes "Mine_", so mine "2" has the item key "Mine_2" and finds its cost under
    /// "Mine_2_UpgradeCost".
    /// </summary>
    private const string MineRow = UnitDefaultParameters.Mine + UnitDefaultParameters.ParamDiv;

    /// <summary>Raised with the level at every write of the sword's record.</summary>
    public static readonly Signal<int> SwordUpgraded = new();

    /// <summary>Raised with the level at every write of the armor's record.</summary>
    public static readonly Signal<int> ArmorUpgraded = new();

    // The mines read their records at every tick, so a key is put together only once.
    private static readonly Dictionary<(string, string), string> JoinedKeys = [];

    /// <summary>
    /// The setter takes only the level and sub-level from the value and does not check its
    /// EquipmentKey, so the caller must pass a sword record. The same holds for the other items
    /// below.
    /// </summary>
    public static PlayerEquipmentData SwordData
    {
        get => GetEquipmentData(UnitDefaultParameters.SwordKey, SwordLevel, SwordSubLevel);
        set => Store(value, SwordLevel, SwordSubLevel, SwordUpgraded);
    }

    public static PlayerEquipmentData ArmorData
    {
        get => GetEquipmentData(UnitDefaultParameters.ArmorKey, ArmorLevel, ArmorSubLevel);
        set => Store(value, ArmorLevel, ArmorSubLevel, ArmorUpgraded);
    }

    /// <summary>
    /// Pet and speed pass no signal to Store, so code that depends on them has to be told of a
    /// change in another way.
    /// </summary>
    public static PlayerEquipmentData PetData
    {
        get => GetEquipmentData(UnitDefaultParameters.PetKey, PetLevel, PetSubLevel);
        set => Store(value, PetLevel, PetSubLevel);
    }

    public static PlayerEquipmentData SpeedData
    {
        get => GetEquipmentData(UnitDefaultParameters.SpeedKey, SpeedLevel, SpeedSubLevel);
        set => Store(value, SpeedLevel, SpeedSubLevel);
    }

    public static PlayerEquipmentData GetMineData(string mineId) =>
        GetEquipmentData(Join(MineRow, mineId), Join(MineLevel, mineId), Join(MineSubLevel, mineId));

    public static void SetMineData(string mineId, PlayerEquipmentData data) =>
        Store(data, Join(MineLevel, mineId), Join(MineSubLevel, mineId));

    /// <summary>The record of an item; the index tells the mines apart.</summary>
    public static PlayerEquipmentData GetEquipmentDataByType(EquipmentType type, string index = "") => type switch
    {
        EquipmentType.Armor => ArmorData,
        EquipmentType.Sword => SwordData,
        EquipmentType.PlayerPet => PetData,
        EquipmentType.Speed => SpeedData,
        EquipmentType.Mine => GetMineData(index),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Only the mine case looks at the index; for the other types it is ignored. Leaving it out for
    /// a mine addresses the bare prefixes as keys.
    /// </summary>
    public static void SetEquipmentDataByType(EquipmentType type, PlayerEquipmentData data, string index = "")
    {
        switch (type)
        {
            case EquipmentType.Armor: ArmorData = data; break;
            case EquipmentType.Sword: SwordData = data; break;
            case EquipmentType.PlayerPet: PetData = data; break;
            case EquipmentType.Speed: SpeedData = data; break;
            case EquipmentType.Mine: SetMineData(index, data); break;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <summary>
    /// Saved numbers go in as they are and the constructor clamps them, so a negative level reads
    /// as 0 while the save keeps its old number until the next write.
    /// </summary>
    public static PlayerEquipmentData GetEquipmentData(string itemId, string levelKey, string subLevelKey) =>
        new(itemId, GetProgress(levelKey), GetProgress(subLevelKey));

    /// <summary>
    /// The cast drops any fraction, so 5.9 gives 5. The record's constructor then raises anything
    /// below 1 to 1, because it divides by this amount.
    /// </summary>
    public static int EquipmentMaxUpgradeAmount(string key) => (int)TableLoader.GetValue(Join(key, MaxUpgradeAmount));

    public static int EquipmentUpgradeCost(string key) => (int)TableLoader.GetValue(Join(key, UpgradeCost));

    /// <summary>What the sub-levels of one level add up to, as a fraction of a level.</summary>
    public static float MaxEquipmentUpgradeBuff(string key) => TableLoader.GetValue(Join(key, MaxUpgradePercent)) / 100f;

    public static int GetProgress(string levelID, int defaultLevel = 0) =>
        PlayerProgressionData.GetProgressionLevel(levelID, defaultLevel);

    public static void SetProgress(string levelID, int level) => PlayerProgressionData.SetProgressionLevel(levelID, level);

    private static void Store(PlayerEquipmentData data, string levelKey, string subLevelKey, Signal<int>? upgraded = null)
    {
        SetProgress(levelKey, data.LevelID);
        upgraded?.Raise(data.LevelID);
        SetProgress(subLevelKey, data.SubLevel);
    }

    /// <summary>
    /// The cache is keyed by the pair, so a repeated lookup builds no new string. Entries are not
    /// removed, and there is one for each distinct pair asked for.
    /// </summary>
    private static string Join(string first, string second)
    {
        if (!JoinedKeys.TryGetValue((first, second), out var key))
            JoinedKeys[(first, second)] = key = first + second;
        return key;
    }
}
