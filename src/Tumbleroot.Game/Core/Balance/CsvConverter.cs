using System.Globalization;

namespace Tumbleroot.Game.Core.Balance;

/// <summary>Reads a comma-separated sheet into numbers keyed by row name, "_" and column name.</summary>
public static class CsvConverter
{
    private const string RowBreak = @"\n";

    public static void Convert(string sheet, out Dictionary<string, float> parameters)
    {
        parameters = [];
        var rows = PrepareTextGaps(sheet).Split(RowBreak);
        var header = rows[0].Split(',');
        foreach (var row in rows.AsSpan(1))
        {
            var cells = row.Split(',');
            for (var column = 1; column < Math.Min(cells.Length, header.Length); column++)
                AddFloatParameter(cells[column], $"{cells[0]}_{header[column]}", parameters);
        }
    }

    /// <summary>The lines of a sheet that are not empty.</summary>
    public static List<string> Convert(string sheet) => [.. sheet.Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    public static string PrepareTextGaps(string text) =>
        text.Replace("\r\n", RowBreak).Replace("\n\r", RowBreak).Replace("\n", RowBreak).Replace("\r", RowBreak);

    /// <summary>Takes a cell that holds a number; the first value of a key wins.</summary>
    public static void AddFloatParameter(string cell, string key, Dictionary<string, float> parameters)
    {
        if (float.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out var value))
            parameters.TryAdd(key, value);
    }
}
