namespace Tumbleroot.Tests.Support;

/// <summary>Retunes values of the balance table for one test, as a designer would in the sheets, and puts them back.</summary>
public sealed class Retuned : IDisposable
{
    private readonly Dictionary<string, float> kept = [];

    public Retuned(params (string Key, float Value)[] values)
    {
        var table = TableLoader.GetData().parameters;
        foreach (var (key, value) in values)
        {
            kept[key] = table[key];
            table[key] = value;
        }
    }

    public void Dispose()
    {
        var table = TableLoader.GetData().parameters;
        foreach (var (key, value) in kept)
            table[key] = value;
    }
}
