/*
 * Hands lines to the sink given to Start and drops them while there is none; errors are counted by
 * their exact text.
 */
namespace Tumbleroot.Engine.Loop;

/// <summary>Where log lines end up.</summary>
public interface ILogSink
{
    void Write(bool isError, string line);
}

/// <summary>The game's log. An error that keeps coming back is written ever more rarely.</summary>
public static class Log
{
    private const int MostErrorsRemembered = 256;

    private static readonly Dictionary<string, int> Repeats = [];
    private static ILogSink? sink;

    public static void Info(string line) => sink?.Write(false, line);

    public static void Error(Exception error) => Error(error.ToString());

    public static void Error(string line)
    {
        // Bounds the memory: once more than 256 distinct lines are held, all counts restart and a
        // known error is written in full again.
        if (Repeats.Count > MostErrorsRemembered)
            Repeats.Clear();

        var count = Repeats[line] = Repeats.GetValueOrDefault(line) + 1;
        // The full text comes once, then only its first line at repeats 8, 16, 32 and so on.
        if (count == 1)
            sink?.Write(true, line);
        else if (count >= 8 && BitOperations.IsPow2(count))
            sink?.Write(true, $"{line.Split('\n')[0]} ({count} times)");
    }

    internal static void Start(ILogSink target)
    {
        sink = target;
        Repeats.Clear();
    }
}
