namespace Tumbleroot.Game.Core.Balance;

/// <summary>Which sheets make up the balance table, in reading order.</summary>
public sealed class CsvSheetConfiguration : SettingsAsset
{
    private const string DocumentService = "https://sheets.example/d/";

    public string googleSheetDocId = "";
    public List<string?> sheetIds = [];

    /// <summary>Where a designer exports a sheet from; the game itself only reads the packaged copies.</summary>
    public string Url(string sheetId) => $"{DocumentService}{googleSheetDocId}/export?format=csv&gid={sheetId}";
}
