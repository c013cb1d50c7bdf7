namespace Tumbleroot.Tests.Support;

/// <summary>Retunes values of the balance table for one test, as a designer would in the sheets, and puts them back.</summary>
public sealed class Retuned : IDisposable
{
    private readonly Dictionary<string, float> kept = [];

    /// <summary>Changes nothing unless every key is in the table, so a mistyped key leaves no value changed.</summary>
    public Retuned(params (string Key, float Value)[] values)
    {
        var table = TableLoader.GetData().parameters;
        foreach (var (key, _) in values)
            kept[key] = table.TryGetValue(key, out var old) ? old : throw new KeyNotFoundException($"No {key} in the table.");

        foreach (var (key, value) in values)
            table[key] = value;
    }

    public void Dispose()
    {
        var table = TableLoader.GetData().parameters;
        foreach (var (key, value) in kept)
            table[key] = value;
    }
}
