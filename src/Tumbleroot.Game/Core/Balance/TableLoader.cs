/*
 * The asset is loaded on first need and then kept, so UpdateDataFromDisk refills the same object
 * that GetValue reads.
 */
namespace Tumbleroot.Game.Core.Balance;

/// <summary>Reaches the one working copy of the balance table.</summary>
public static class TableLoader
{
    private static GlobalTableData? currentSettings;

    public static GlobalTableData GetData() =>
        currentSettings ??= PackagedResources.Load<GlobalTableData>(GlobalTableData.ResourcePath);

    public static Routine UpdateDataFromDisk() => GetData().UpdateDataFromDisk();

    public static float GetValue(string key) => GetData().GetValue(key);
}
