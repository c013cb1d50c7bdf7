namespace Tumbleroot.Desktop.Files;

/// <summary>The player's save. A thread of its own writes the newest snapshot, and keeps trying when the disk refuses.</summary>
public sealed class DiskSaveFile : ISaveFile, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly AutoResetEvent wakeUp = new(false);
    private readonly PreferenceFiles files;
    private readonly ILogSink log;
    private readonly Thread writer;
    private IReadOnlyDictionary<string, object>? newest;
    private volatile bool isClosing;
    private string? lastFailure;

    /// <summary>The log is written from the writer's thread too.</summary>
    public DiskSaveFile(string folder, ILogSink log)
    {
        (files, this.log) = (new PreferenceFiles(folder, log), log);
        writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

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
            if (error.Message != lastFailure)
                log.Write(true, $"Could not write the save, and will try again: {error.Message}");
            lastFailure = error.Message;
            return false;
        }

        if (lastFailure is not null)
            log.Write(false, "The save is written again");
        lastFailure = null;
        return true;
    }
}
