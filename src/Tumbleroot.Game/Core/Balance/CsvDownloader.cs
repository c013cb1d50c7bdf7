/*
 * Each configured sheet is looked up among the packaged resources, converted by CsvConverter and
 * merged into one dictionary; missing sheets are skipped and noted in the closing report.
 */
namespace Tumbleroot.Game.Core.Balance;

/// <summary>Merges the packaged sheets into one table.</summary>
public static class CsvDownloader
{
    public static async Routine<Dictionary<string, float>> LoadExisting(CsvSheetConfiguration configuration)
    {
        Log.Info("Loading existing in progress");
        var result = new Dictionary<string, float>();
        var report = "Loading existing complete: \n";
        foreach (var id in configuration.sheetIds)
        {
            // Waiting here spreads the parsing, at most one sheet a frame.
            await Wait.NextFrame();
            if (PackagedResources.Find<string>(id ?? "") is not { } sheet)
            {
                report += $"\nPage {id} not found";
                continue;
            }

            report += $"\nPage {id} loaded successful";
            CsvConverter.Convert(sheet, out var parameters);
            // TryAdd keeps what is there, so of two sheets sharing a key the one listed earlier
            // wins.
            foreach (var (key, value) in parameters)
                result.TryAdd(key, value);
        }

        Log.Info($"{report}\nSet {result.Count} elements");
        return result;
    }
}
