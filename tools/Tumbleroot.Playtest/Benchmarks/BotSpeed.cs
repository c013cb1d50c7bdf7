/*
 * Plays the game with the bot to the Rebirth goal and divides the game seconds played by the real
 * seconds taken: 600 game seconds in 20 real ones give 30.
 */
using Tumbleroot.Playtest.Bots;

namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>How much faster than the clock the bot plays the whole game.</summary>
public static class BotSpeed
{
    public static void Measure(Bench bench)
    {
        var session = new Session(TumblerootGame.LaunchScene, TumblerootGame.Resources);
        var play = new Playthrough(session, Goal.Rebirth);
        var seconds = Bench.MillisecondsOf(() => play.Run()) / 1000;
        bench.Note("timesRealTime", play.Seconds / seconds);
        bench.Note("gameMinutes", play.Seconds / 60, 1);
        if (play.Failure is { } failure)
            bench.Errors.Add(failure);
        bench.Close(session);
    }
}
