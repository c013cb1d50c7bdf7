using Tumbleroot.Desktop.Running;

namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>How long each world takes to build, the first time and again, and whether fifty loads leave anything behind.</summary>
public static class WorldLoads
{
    private const int Rounds = 13;
    private const int RoundsToSettle = 2;

    // The hero, his gear and the first enemies appear in the frames after the scene.
    private const int FramesToStart = 5;

    private static readonly TimeSpan LogoTime = TimeSpan.FromSeconds(2);

    public static void Measure(Bench bench)
    {
        var session = new Session(QuickLaunch.Into(new SceneDefinition("Nowhere", _ => { })), TumblerootGame.Resources);
        session.Run(1f);

        // As in the program, the code is compiled ahead for as long as the logo shows.
        Precompiler.Start().Wait(LogoTime);
        var loads = WorldCatalog.All.ToDictionary(world => world.Scene, _ => new List<double>());
        var heaps = new List<double>();
        for (var round = 0; round < RoundsToSettle + Rounds; round++)
        {
            foreach (var (world, times) in loads)
            {
                Scene.Load(world);
                times.Add(Bench.MillisecondsOf(() => session.Step(FramesToStart)));
                session.Run(1f);
            }
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true) / Bench.Megabyte);
        }

        bench.Note("worldLoadMs", loads.Values.Max(times => times[0]));
        bench.Figures["firstLoadMs"] = loads.ToDictionary(load => load.Key.Name, load => Math.Round(load.Value[0]));
        bench.Figures["laterLoadMs"] = loads.ToDictionary(load => load.Key.Name, load => Math.Round(Bench.Median(load.Value)));
        bench.Note("heapBeforeLoadsMb", heaps[RoundsToSettle - 1], 1);
        bench.Note("heapAfterLoadsMb", heaps[^1], 1);
        bench.Close(session);
    }
}
