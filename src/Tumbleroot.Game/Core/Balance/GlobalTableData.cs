namespace Tumbleroot.Game.Core.Balance;

/// <summary>The balance table. A key that is missing logs an error and counts as 0.</summary>
public sealed class GlobalTableData : SettingsAsset
{
    public const string ResourcePath = "GlobalUnitsData_Table";

    public CsvSheetConfiguration sheetConfiguration = new();
    public Dictionary<string, float> parameters = [];

    public IReadOnlyDictionary<string, float> Parameters => parameters;

    public async Routine UpdateDataFromDisk() => parameters = await CsvDownloader.LoadExisting(sheetConfiguration);

    public float GetValue(string key)
    {
        if (!parameters.TryGetValue(key, out var value))
            Log.Error(parameters.Count == 0 ? $"Dictionary is empty, can't get '{key}'" : $"Can't find parameter keyword '{key}'");
        return value;
    }

    /// <summary>The values of a numbered run of keys, the upper end excluded.</summary>
    public List<float> GetValueList(string key, int from, int to) =>
        [.. Enumerable.Range(from, Math.Max(to - from, 0)).Select(index => GetValue(key + index))];

    public List<int> GetValueListInt(string key, int from, int to) => GetValueList(key, from, to).ConvertAll(value => (int)value);
}
