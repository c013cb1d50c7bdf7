using System.Text;

namespace Tumbleroot.Desktop.Files;

/// <summary>The log on disk, which drops its older half when it is full. Errors are also printed. Safe on any thread.</summary>
public sealed class LogFile(string folder, TextWriter errorOutput) : ILogSink
{
    public const int MostBytes = 512 * 1024;

    private const int LongestEntry = 8 * 1024;

    private readonly string path = Path.Combine(folder, "Tumbleroot.log");
    private readonly Lock gate = new();

    public void Write(bool isError, string line)
    {
        var text = (isError ? "ERROR " : "") + line[..Math.Min(line.Length, LongestEntry)];
        lock (gate)
        {
            try
            {
                if (isError)
                    errorOutput.WriteLine(text);
                Append(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {text}\n")));
            }
            catch (Exception error) when (SaveFolder.IsDiskFault(error))
            {
                // There is nowhere left to say it, and the game must go on.
            }
        }
    }

    private void Append(byte[] entry)
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (file.Length + entry.Length > MostBytes)
            KeepNewerHalf(file);
        file.Seek(0, SeekOrigin.End);
        file.Write(entry);
    }

    private static void KeepNewerHalf(FileStream file)
    {
        var tail = new byte[MostBytes / 2];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, (byte)'\n') + 1));
    }
}
