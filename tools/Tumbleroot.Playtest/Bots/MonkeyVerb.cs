/*
 * Tests whether the game survives pranks, in three stages: PlayAhead brings the bot to a starting
 * point, Pester alternates pranks with spells of play, and Finish demands that the bot still
 * reaches its next goal. Play runs frames with the bot and Idle runs them without it; both advance
 * the shared frame count and show each frame to the one watchdog. A fault in any stage skips the
 * stages after it.
 */
namespace Tumbleroot.Playtest.Bots;

/// <summary>The verb <c>monkey</c>: the bot plays into a world, is pestered there for a while, and must then still get on.</summary>
public sealed class MonkeyVerb(Session session, int seed)
{
    private const float LongestHeadStart = 600f;
    /// <summary>
    /// Spells of play are drawn from minus this to plus this, and Play runs no frame for a negative
    /// count, so about half the pranks follow straight on the last.
    /// </summary>
    private const float LongestPeace = 14f;
    private const int PranksTold = 12;

    private readonly Monkey monkey = new(session, seed);
    private readonly Watchdog watchdog = new();
    private int frames;

    /// <summary>Runs as the options say; gives nothing when they make no sense.</summary>
    public static Outcome? Run(Options options)
    {
        // AreAllRead has to be asked last, after both options have been read.
        if (options.Number("--seed", 1) is not { } seed || options.Number("--minutes", 10) is not { } minutes || !options.AreAllRead)
            return null;

        using var session = new Session(TumblerootGame.LaunchScene, TumblerootGame.Resources, new Machine(seed));
        return new MonkeyVerb(session, seed).Run(minutes);
    }

    private Outcome Run(int minutes)
    {
        // Each stage gives null when all went well, so the next one runs, and the last goal is
        // chosen, only then.
        var fault = PlayAhead() ?? Pester(minutes) ?? Finish(new Playthrough(session, Goal.Next()));
        if (fault is not null)
            Console.WriteLine($"{fault}\nThe last pranks: {string.Join(", ", monkey.Pranks.TakeLast(PranksTold))}");

        session.Quit();
        // Read after quitting, so that errors raised while the game shuts down count too.
        var (errors, stuck) = (session.Machine.Errors, fault is not null);
        return new Outcome(!stuck, errors, new { errors = errors.Count, relaunches = monkey.Relaunches, stuck });
    }

    private string? PlayAhead()
    {
        // The seed also picks the world to start in; for world 0 there is nothing to play through
        // first.
        var world = int.Abs(seed) % Goal.Worlds;
        if (world > 0 && Finish(new Playthrough(session, Goal.Leaving(world - 1))) is { } fault)
            return fault;

        // The draw runs from -300 to 600 seconds and is cut off at zero, so about one run in three
        // gets no head start.
        Play(new Playthrough(session, Goal.Next()), Math.Max(0, monkey.Frames(-LongestHeadStart / 2f, LongestHeadStart)));
        Console.WriteLine($"The monkey starts in {Scene.Current.Name}");
        return watchdog.Fault;
    }

    private string? Pester(int minutes)
    {
        var play = new Playthrough(session, Goal.Next());
        // The end is checked only between rounds, so the last prank and its spell of play may run
        // past it.
        for (var end = frames + GameTime.FramesIn(60f * minutes); frames < end && watchdog.Fault is null;)
        {
            foreach (var wait in monkey.Prank())
                Idle(wait);

            // Pranks come in bursts, with no play between them.
            play = play.IsOver ? new Playthrough(session, Goal.Next()) : play;
            Play(play, monkey.Frames(-LongestPeace, LongestPeace));
        }

        Console.WriteLine($"The monkey leaves in {Scene.Current.Name} after {monkey.Pranks.Count} pranks");
        return watchdog.Fault;
    }

    private string? Finish(Playthrough play)
    {
        // No limit on frames here: only the end of the play or a fault from the watchdog stops it.
        Play(play, int.MaxValue);
        return watchdog.Fault ?? play.Failure;
    }

    private void Play(Playthrough play, int mostFrames)
    {
        for (var frame = 0; frame < mostFrames && !play.IsOver && watchdog.Fault is null; frame++, frames++)
        {
            play.Step();
            watchdog.Watch();
        }
    }

    private void Idle(int count)
    {
        for (var frame = 0; frame < count; frame++, frames++)
        {
            session.Step();
            watchdog.Watch();
        }
    }
}
