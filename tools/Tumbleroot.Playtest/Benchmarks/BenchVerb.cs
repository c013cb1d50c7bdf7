using System.Text.Json;

namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>The verb <c>bench</c>: measures the game, one line for each part and a last line with all the figures.</summary>
public static class BenchVerb
{
    // The worlds come first, while nothing of them has been made or compiled yet.
    private static readonly (string Name, Action<Bench> Measure)[] Parts =
    [
        ("worlds", WorldLoads.Measure),
        ("steps", StepCosts.Measure),
        ("entities", EntityChurn.Measure),
        ("picture", PictureCosts.MeasureFight),
        ("walk", PictureCosts.MeasureWalk),
        ("bot", BotSpeed.Measure),
        ("program", ProgramLaunch.Measure),
        ("numbers", HitNumberSpread.Measure),
    ];

    /// <summary>Measures the named parts, or all of them; gives nothing when a name is unknown.</summary>
    public static Outcome? Run(string[] names)
    {
        if (names.Except(Parts.Select(part => part.Name)).Any())
            return null;

        var bench = new Bench();
        foreach (var (name, measure) in Parts.Where(part => names.Length == 0 || names.Contains(part.Name)))
        {
            var known = bench.Figures.Count;
            measure(bench);
            Console.WriteLine($"{name}: {JsonSerializer.Serialize(bench.Figures.Skip(known).ToDictionary())}");
        }
        return new Outcome(IsDone: true, bench.Errors, bench.Figures);
    }
}
