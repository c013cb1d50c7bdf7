namespace Tumbleroot.Desktop.Files;

/// <summary>The player's save. A thread of its own writes the newest snapshot, and keeps trying when the disk refuses.</summary>
public sealed class DiskSaveFile : ISaveFile, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    // How Linux, macOS and Windows each say that the disk is full, or that the user's share of it is used up.
    private static readonly int[] DiskFull = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // How Linux and macOS say that the disk may only be read.
    private const int ReadOnlyDisk = 30;

    private readonly AutoResetEvent wakeUp = new(false);
    private readonly string folder;
    private readonly PreferenceFiles files;
    private readonly ILogSink log;
    private readonly Thread writer;
    private IReadOnlyDictionary<string, object>? newest;
    private volatile bool isClosing;
    private volatile string? failure;

    /// <summary>The log is written from the writer's thread too.</summary>
    public DiskSaveFile(string folder, ILogSink log)
    {
        (this.folder, files, this.log) = (folder, new PreferenceFiles(folder, log), log);
        writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    public string? Failure => failure;

    public IReadOnlyDictionary<string, object> Read() => files.Read();

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Volatile.Write(ref newest, values);
        wakeUp.Set();
    }

    /// <summary>Waits until the last snapshot is on disk, or has failed once more.</summary>
    public void Dispose()
    {
        isClosing = true;
        wakeUp.Set();
        writer.Join();
    }

    private void WriteUntilClosed()
    {
        IReadOnlyDictionary<string, object>? unwritten = null;
        for (var isLastRound = false; !isLastRound;)
        {
            wakeUp.WaitOne(unwritten is null ? Timeout.InfiniteTimeSpan : RetryDelay);
            isLastRound = isClosing;
            unwritten = Interlocked.Exchange(ref newest, null) ?? unwritten;
            if (unwritten is not null && TryWrite(unwritten))
                unwritten = null;
        }
    }

    private bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            files.Write(values);
        }
        catch (Exception error)
        {
            // One line tells of a whole run of failures, however its causes change while the writer keeps trying.
            if (failure is null)
                log.Write(true, $"Could not write the save, and will try again: {error.Message}");
            failure = Reason(error);
            return false;
        }

        if (failure is not null)
            log.Write(false, "The save is written again");
        failure = null;
        return true;
    }

    private string Reason(Exception error) => error switch
    {
        _ when File.Exists(folder) => "a file has its folder's name",
        UnauthorizedAccessException => "its folder is read-only",
        IOException when error.HResult == ReadOnlyDisk => "its folder is read-only",
        IOException when DiskFull.Contains(error.HResult) => "the disk is full",
        _ => "the disk refuses it",
    };
}
