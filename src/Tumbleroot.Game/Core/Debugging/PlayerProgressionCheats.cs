namespace Tumbleroot.Game.Core.Debugging;

/// <summary>An item's record one step further, without paying or storing it.</summary>
public static class PlayerProgressionCheats
{
    public static PlayerEquipmentData AddDataLevel(PlayerEquipmentData data) =>
        new(data.EquipmentKey, data.LevelID + 1, data.SubLevel);

    public static PlayerEquipmentData AddDataSubLevel(PlayerEquipmentData data) =>
        new(data.EquipmentKey, data.LevelID, data.SubLevel + 1);
}
