/*
 * Measures drawing on two kinds of session, each with a photographer of its own. The fight steps a
 * busy town with a brawl in it and times only the pictures between the steps. The walk lets the
 * bot play from the launch scene and times steps and picture together, so that hitches from things
 * met for the first time show in the worst figures. Both close their session at the end.
 */
using Tumbleroot.Playtest.Bots;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>
/// What drawing costs: the picture of the fight, and the worst frames of a walk through a world seen for the first time.
/// </summary>
public static class PictureCosts
{
    private const int FightPictures = 300;
    private const float SecondsOfFightBefore = 20f;
    private const float SecondsOfWalk = 240f;
    private const int StepsPerWalkPicture = 10;

    public static void MeasureFight(Bench bench)
    {
        using var photographer = new Photographer();
        // The town is entered before the brawl starts, since the brawl looks up the hero as it is
        // created.
        var (town, counts) = (BusyTown.Enter(), photographer.Renderer.Counts);
        Brawl.Start();
        town.Run(SecondsOfFightBefore);
        var (times, calls, triangles) = (new List<double>(), new List<double>(), new List<double>());
        var processorTimes = new List<double>();
        for (var i = 0; i < FightPictures; i++)
        {
            // The step stands outside the timing, so it changes the picture but adds nothing to
            // the drawing time.
            town.Step();
            var before = Environment.CpuUsage.TotalTime;
            times.Add(Bench.MillisecondsOf(() => Draw(photographer)));
            // Processor time is summed over all threads of the process, so it can exceed the time
            // on the clock: four threads busy for 3 ms each add 12 ms.
            processorTimes.Add((Environment.CpuUsage.TotalTime - before).TotalMilliseconds);
            calls.Add(counts.DrawCalls);
            triangles.Add(counts.Triangles);
        }
        bench.Note("drawMedianMs", Bench.Median(times), 1);
        bench.Note("drawFastestMs", times.Min(), 1);
        bench.Note("drawAllCoresMs", Bench.Median(processorTimes), 1);
        bench.Note("drawCalls", calls.Max());
        bench.Note("triangles", Bench.Median(triangles));
        bench.Close(town);
    }

    public static void MeasureWalk(Bench bench)
    {
        using var photographer = new Photographer();
        var session = new Session(TumblerootGame.LaunchScene, TumblerootGame.Resources);
        var play = new Playthrough(session, Goal.World1);
        var (times, mostTriangles) = (new List<double>(), 0);
        while (play.Seconds < SecondsOfWalk && !play.IsOver)
        {
            // Ten steps share one picture, and the slowest of them stands for all: nine steps of 2
            // ms, one of 9 ms and a picture of 6 ms give 15 ms.
            var longestStep = Enumerable.Range(0, StepsPerWalkPicture).Max(_ => Bench.MillisecondsOf(play.Step));
            var time = longestStep + Bench.MillisecondsOf(() => Draw(photographer));
            // Frames without a player, or with the loading screen up, are stepped and drawn but
            // left out of the figures.
            if (play.Bot.Player is not { Menus.IsLoading: false })
                continue;
            times.Add(time);
            mostTriangles = Math.Max(mostTriangles, photographer.Renderer.Counts.Triangles);
        }
        bench.Note("walkMedianMs", Bench.Median(times), 1);
        bench.Note("walkP99Ms", Bench.Percentile(times, 0.99), 1);
        bench.Note("walkWorstMs", times.Max(), 1);
        bench.Note("walkMostTriangles", mostTriangles);
        bench.Close(session);
    }

    private static void Draw(Photographer photographer)
    {
        photographer.Renderer.Draw();
        photographer.Renderer.Finish();
    }
}
