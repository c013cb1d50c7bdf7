using System.Diagnostics;

namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>Gathers the figures of a benchmark, and the errors that were logged while they were taken.</summary>
public sealed class Bench
{
    public const double Megabyte = 1024 * 1024;

    public OrderedDictionary<string, object> Figures { get; } = [];

    public List<string> Errors { get; } = [];

    public static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static long BytesOf(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The sample that a share of all samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)((samples.Count - 1) * share));

    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 0.5);

    public void Note(string name, double figure, int decimals = 0) => Figures[name] = Math.Round(figure, decimals);

    /// <summary>Quits a game and takes over its errors.</summary>
    public void Close(Session session)
    {
        session.Quit();
        Errors.AddRange(session.Machine.Errors);
    }
}
