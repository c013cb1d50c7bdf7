/*
 * Launches the built program as a separate process and follows it from outside, through its log
 * file and its process figures. Measure waits for the log to tell of the first picture, lets the
 * game run on, reads its peak memory, then ends it and deletes its folder. Start and the log path
 * must agree on the data folder, or the picture would never be noticed.
 */
using System.Diagnostics;

namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>
/// Starts the real program on a temporary save, and takes the time to its first picture and its memory in the first
/// world.
/// </summary>
public static class ProgramLaunch
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan TimeToPlay = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(5);

    public static void Measure(Bench bench)
    {
        // Elsewhere the program cannot be pointed away from the player's own save.
        if (!OperatingSystem.IsLinux())
            return;

        var folder = Directory.CreateTempSubdirectory("tumbleroot-bench");
        var log = Path.Combine(folder.FullName, "Tumbleroot", "Tumbleroot.log");
        // The watch starts before the process, so the time to create it is part of the figure.
        var watch = Stopwatch.StartNew();
        using var game = Start(folder.FullName);
        // The wait ends with the picture, an early exit or 30 seconds, whichever comes first.
        while (!HasShownPicture(log) && !game.HasExited && watch.Elapsed < LongestWait)
            Thread.Sleep(BetweenLooks);
        var launchTime = watch.Elapsed;

        // WaitForExit gives false when the time runs out, so still running after 20 seconds is the
        // good outcome here.
        if (HasShownPicture(log) && !game.WaitForExit(TimeToPlay))
        {
            // Process figures are cached, and without this the peak could be an old one.
            game.Refresh();
            bench.Note("firstPictureMs", launchTime.TotalMilliseconds);
            bench.Note("peakMemoryMb", game.PeakWorkingSet64 / Bench.Megabyte);
        }
        else
        {
            bench.Errors.Add("The program showed no picture, or ended by itself");
        }
        game.Kill();
        // Kill does not wait for the end, and the folder should go only once the program has
        // stopped using it.
        game.WaitForExit();
        folder.Delete(recursive: true);
    }

    private static Process Start(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tumbleroot"));
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (!start.Environment.ContainsKey("DISPLAY") && !start.Environment.ContainsKey("WAYLAND_DISPLAY"))
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        return Process.Start(start)!;
    }

    private static bool HasShownPicture(string log) => File.Exists(log) && File.ReadAllText(log).Contains("first picture");
}
