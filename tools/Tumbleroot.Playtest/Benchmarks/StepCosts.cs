/*
 * Runs the same sample three times with a brawl of another size, each in a town entered anew and
 * closed afterwards. A sample warms up, notes the brawl's counts, then times every step while the
 * bytes are counted around the whole loop. Measure turns the three results into figures.
 */
namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>What one step costs without drawing: standing in a town, in the fight, and in a fight ten times the size.</summary>
public static class StepCosts
{
    /// <summary>
    /// One minute of game time, which is why the kills and wounds of a sample are figures per
    /// minute.
    /// </summary>
    private const int Steps = 60 * GameTime.StepsPerSecond;
    private const int CrowdSize = 10;

    // The runtime compiles the busiest code twice more while it runs, and a fight's pools must fill.
    private const double WarmUpMs = 3000;
    private const float LeastWarmUpSeconds = 20f;

    public static void Measure(Bench bench)
    {
        var fight = Sample(bench, brawlSize: 1);
        var crowd = Sample(bench, CrowdSize);
        // Standing idle has no warm-up of its own, so it comes after the fights have run the
        // shared code.
        var idle = Sample(bench, brawlSize: 0);
        bench.Note("stepMedianMs", Bench.Median(fight.Times), 3);
        bench.Note("stepP99Ms", Bench.Percentile(fight.Times, 0.99), 3);
        bench.Note("idleBytesPerStep", idle.BytesPerStep, 3);
        bench.Note("fightBytesPerStep", fight.BytesPerStep);
        bench.Note("crowdRatio", Bench.Median(crowd.Times) / Bench.Median(fight.Times), 1);
        bench.Note("idleMedianMs", Bench.Median(idle.Times), 3);
        bench.Note("crowdMedianMs", Bench.Median(crowd.Times), 3);
        bench.Note("fightKillsPerMinute", fight.Kills);
        bench.Note("fightWoundsPerMinute", fight.Wounds);
    }

    private static (double[] Times, double BytesPerStep, int Kills, float Wounds) Sample(Bench bench, int brawlSize)
    {
        var town = BusyTown.Enter();
        var brawl = brawlSize > 0 ? Brawl.Start(brawlSize) : null;
        // Warm-up is counted in real time but run in pieces of 20 game seconds, so a fight gets at
        // least one whole piece however slow it is.
        for (var spent = 0.0; brawl is not null && spent < WarmUpMs;)
            spent += Bench.MillisecondsOf(() => town.Run(LeastWarmUpSeconds));

        // The counts so far are kept to be subtracted later, and the array is made here so that it
        // stays out of the counted bytes.
        var (times, kills, wounds) = (new double[Steps], brawl?.Kills, brawl?.Wounds);
        Action step = () => town.Step();
        var bytes = Bench.BytesOf(() =>
        {
            for (var i = 0; i < Steps; i++)
                times[i] = Bench.MillisecondsOf(step);
        });
        // Without a brawl the differences are null and become zero.
        var sample = (times, (double)bytes / Steps, brawl?.Kills - kills ?? 0, brawl?.Wounds - wounds ?? 0f);
        bench.Close(town);
        return sample;
    }
}
