namespace Tumbleroot.Playtest.Sessions;

/// <summary>
/// A pretend computer that outlives the launches on it: a save in memory, a log, and a clock that follows game time.
/// </summary>
public sealed class Machine(int seed = 1) : TimeProvider, ISaveFile, ILogSink
{
    // Each launch rolls other dice, and none those of a neighbouring seed.
    private const int SeedsPerLaunch = 7919;

    private static readonly DateTimeOffset FirstMorning = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private TimeSpan elapsed;
    private int launches;

    /// <summary>What is on the disk.</summary>
    public Dictionary<string, object> Saved { get; internal set; } = [];

    public int Writes { get; private set; }

    /// <summary>A real save file that each write goes on to as well, to try the game against a disk.</summary>
    public ISaveFile? Disk { get; init; }

    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => FirstMorning + elapsed;

    /// <summary>Moves the wall clock, forwards or back.</summary>
    public void Pass(TimeSpan time) => elapsed += time;

    public Platform NextLaunch() => new() { Log = this, Save = this, Clock = this, Seed = seed + SeedsPerLaunch * launches++ };

    IReadOnlyDictionary<string, object> ISaveFile.Read() => Saved;

    void ISaveFile.Write(IReadOnlyDictionary<string, object> values)
    {
        Saved = new Dictionary<string, object>(values);
        Writes++;
        Disk?.Write(values);
    }

    string? ISaveFile.Failure => Disk?.Failure;

    void ILogSink.Write(bool isError, string line) => (isError ? Errors : Lines).Add(line);
}
