using System.Text.Json;

namespace Tumbleroot.Desktop.Files;

/// <summary>The save and its backup on disk, changed so that a whole one is there whenever the process dies.</summary>
internal sealed class PreferenceFiles(string folder, ILogSink log)
{
    // A whole game's save is a few kilobytes. A file far beyond that is garbage, and reading it could use up the memory.
    private const long MostBytes = 16 * 1024 * 1024;

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly List<string> unreadable = [];

    private string BackupPath => $"{path}.bak";

    public Dictionary<string, object> Read()
    {
        if (TryRead(path) is { } saved)
            return saved;

        var backup = TryRead(BackupPath);
        log.Write(false, backup is null ? "No save to go on from: starting a new game" : "Going on from the backup of the save");
        try
        {
            SetUnreadableAside();
        }
        catch (Exception error) when (SaveFolder.IsDiskFault(error))
        {
            log.Write(true, $"Could not set the unreadable save aside: {error.Message}");
        }

        return backup ?? [];
    }

    /// <summary>Replaces the save, or throws and leaves it whole.</summary>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        SetUnreadableAside();

        var temporary = $"{path}.tmp";
        using (var stream = File.Create(temporary))
        {
            SaveText.Write(values, stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            if (!File.Exists(file))
                return null;

            return new FileInfo(file).Length <= MostBytes
                ? SaveText.Parse(File.ReadAllText(file))
                : throw new IOException("It is far too large.");
        }
        catch (Exception error) when (error is JsonException || SaveFolder.IsDiskFault(error))
        {
            log.Write(false, $"{Path.GetFileName(file)} is unreadable: {error.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        while (unreadable is [var file, ..])
        {
            var aside = $"{file}.corrupt";
            for (var number = 2; Path.Exists(aside); number++)
                aside = $"{file}.corrupt.{number}";

            File.Move(file, aside);
            unreadable.RemoveAt(0);
            log.Write(false, $"Set it aside as {Path.GetFileName(aside)}");
        }
    }
}
