/*
 * Plays one game from launch until the playthrough is over and reports how it went. Run checks the
 * options and refuses the lot if any is missing, malformed or unknown; Play then steps the
 * playthrough frame by frame, printing new moments and traces as they come. Afterwards it prints
 * the summaries, quits the session and gathers the figures into the outcome, which succeeds only
 * if the goal was reached.
 */
using System.Diagnostics;
using System.Text.Json;
using Tumbleroot.Desktop.Files;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Bots;

/// <summary>The verb <c>play</c>: the bot plays from a new save to a goal.</summary>
public static class PlayVerb
{
    private const float SecondsBetweenTraces = 2f;

    /// <summary>Plays as the options say; gives nothing when they make no sense.</summary>
    public static Outcome? Run(Options options)
    {
        if (Goal.Named(options.Text("--until") ?? "") is not { } goal || options.Number("--seed", 1) is not { } seed)
            return null;
        if (options.Text("--size") is { } size)
        {
            // Takes exactly two whole numbers around one x: 1280x720 passes, while 1280 or
            // 1280x720x2 is refused.
            if (size.Split('x') is not [var x, var y] || !int.TryParse(x, out var width) || !int.TryParse(y, out var height))
                return null;
            Screen.Resize(width, height);
        }

        // Every option has to be read before AreAllRead is asked on the next line, or a valid one
        // would count as left over.
        var (shots, isTraced, saves) = (options.Text("--shots"), options.Flag("--trace"), options.Text("--save"));
        return options.AreAllRead ? Play(goal, seed, shots, isTraced, saves) : null;
    }

    private static Outcome Play(Goal goal, int seed, string? shots, bool isTraced, string? saves)
    {
        // Started before the session, so the time taken to launch weighs on timesRealTime as well.
        var watch = Stopwatch.StartNew();
        using var photographer = new Photographer();
        var album = shots is null ? null : new Album(shots, photographer);

        // The save goes on to a folder as well, for the game itself to go on from where the bot stopped.
        using var disk = saves is null ? null : new DiskSaveFile(saves, new Machine());
        // Declared after the disk and the photographer, and therefore disposed before them, while
        // both can still be used.
        using var session = new Session(TumblerootGame.LaunchScene, TumblerootGame.Resources, new Machine(seed) { Disk = disk });
        var play = new Playthrough(session, goal) { Sight = new(new HeroPicture(photographer)), Warnings = new(), TextBoxes = new() };
        // The first is how many moments have been printed so far, the second the playing time from
        // which the next trace is due.
        var (told, nextTrace) = (0, 0f);
        while (!play.IsOver)
        {
            play.Step();
            album?.Follow(play);
            while (told < play.Chronicle.Moments.Count)
                Console.WriteLine(play.Chronicle.Moments[told++]);
            // Without a player or a hero, as may happen between worlds, the trace stays due and is
            // printed as soon as both are there.
            if (isTraced && play.Seconds >= nextTrace && play.Bot.Player is { World.Hero: var hero } player)
            {
                // Counted from this trace, not from when it was due: one printed at 10.5 seconds
                // puts the next at 12.5 or later.
                nextTrace = play.Seconds + SecondsBetweenTraces;
                var state = $"{hero.At:0} {hero.Health:0} health, {PlayerProgressionData.PlayerGold} gold";
                Console.WriteLine(new Moment(play.Seconds, $"    {state}, {player.Doing}"));
            }
        }

        album?.Take(play.IsReached ? "reached" : "gave up", play);
        foreach (var world in play.Chronicle.Worlds.Values)
            Console.WriteLine(world);
        foreach (var world in play.Stalls.Worlds.Values)
            Console.WriteLine(world);
        foreach (var text in play.TextBoxes!.Seen)
            Console.WriteLine(text);
        if (play.Failure is not null)
            Console.WriteLine($"Gave up: {play.Failure}");

        // Quitting comes before the errors are collected below, so those raised on the way out are
        // included.
        session.Quit();

        // What the player could see of the fights, the bosses' warnings among it.
        var sight = JsonSerializer.SerializeToNode(play.Sight!.Figures)!.AsObject();
        // The warning figures join the sight figures in one JSON object, which is why those were
        // turned into a node that can be added to.
        sight["warningsHiddenShare"] = Math.Round(play.Warnings!.HiddenShare, 4);
        sight["warningArea"] = play.Warnings.Seen;
        sight["warningOffScreen"] = play.Warnings.OffScreen;
        // timesRealTime is playing time over elapsed time: 1800 seconds played in 60 give 30.
        return new Outcome(play.IsReached, session.Machine.Errors, new
        {
            reached = play.IsReached,
            gameMinutes = Math.Round(play.Seconds / 60.0, 2),
            deaths = play.Chronicle.Deaths,
            errors = session.Machine.Errors.Count,
            timesRealTime = Math.Round(play.Seconds / watch.Elapsed.TotalSeconds),
            sight,
            layout = play.TextBoxes.Figures,
            stalls = play.Stalls.Worlds.ToDictionary(world => world.Key, world => world.Value.Stalls.Count),
            stallsOnRoads = play.Stalls.OnRoads,
            snagsOnRoads = play.Stalls.Snags,
        });
    }
}
