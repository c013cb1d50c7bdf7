namespace Tumbleroot.Tests.Desktop.Files;

/// <summary>A folder on the real disk that goes with its test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("Tumbleroot").FullName;

    public string this[string name] => Path.Combine(Location, name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
