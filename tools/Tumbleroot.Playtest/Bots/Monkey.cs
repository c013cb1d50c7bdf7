/*
 * Pesters the running game with random input, window sizes, clock jumps and relaunches, drawing
 * its choices from one seeded source. Prank picks a routine, notes its name and hands back a lazy
 * sequence: the moves happen only while the caller enumerates it, and each number yielded is a
 * count of frames to let pass before asking for the next move. A sequence has to be enumerated to
 * its end, since Drag and PressKeys let go of the pointer and the keys only in their last step.
 */
namespace Tumbleroot.Playtest.Bots;

/// <summary>Does to the game what no sensible player would, in between spells of the bot's play.</summary>
public sealed class Monkey(Session session, int seed)
{
    private static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (540, 960), (1920, 1080), (800, 800), (480, 320), (2560, 720), (200, 150), (120, 400)];
    /// <summary>
    /// AnyJump scales this by the sixth power of a random share: a share of 0.5 gives 1/64 of three
    /// days, about 68 minutes.
    /// </summary>
    private static readonly TimeSpan LongestJump = TimeSpan.FromDays(3);

    private readonly RandomSource dice = new(seed);

    public int Relaunches { get; private set; }

    /// <summary>What it did last, newest at the end.</summary>
    public List<string> Pranks { get; } = [];

    /// <summary>One prank. It yields the frames that should pass between its moves.</summary>
    public IEnumerable<int> Prank()
    {
        (string Name, Func<IEnumerable<int>> Moves)[] repertoire =
        [
            ("drag", Drag), ("drag", Drag), ("clicks", ClickAnywhere), ("buttons", ClickButtons), ("buttons", ClickButtons),
            ("keys", PressKeys), ("resize", Resize), ("pause", Pause), ("clock", JumpClock), ("relaunch", Relaunch),
        ];
        // Drag and buttons fill two of the ten entries each, which makes them twice as likely as
        // any other prank.
        var (name, moves) = dice.Pick(repertoire);
        Pranks.Add(name);
        return moves();
    }

    public int Frames(float least, float most) => GameTime.FramesIn(dice.Range(least, most));

    private static void Click(Vector2 point)
    {
        Hands.Send(InputKind.PointerPressed, point);
        Hands.Send(InputKind.PointerReleased, point);
    }

    private Vector2 AnyPoint() => new Vector2(dice.Value(), dice.Value()) * Screen.Size;

    // Short jumps and long ones are equally likely, and one in three goes back.
    private TimeSpan AnyJump() => LongestJump * MathF.Pow(dice.Value(), 6f) * (dice.Range(0, 3) == 0 ? -1 : 1);

    private IEnumerable<int> Drag()
    {
        Hands.Send(InputKind.PointerPressed, AnyPoint());
        for (var moves = dice.Range(1, 6); moves > 0; moves--)
        {
            // The point may lie up to a fifth of the screen outside it: at a width of 1280, X runs
            // from -256 to 1536.
            Hands.Send(InputKind.PointerMoved, AnyPoint() * 1.4f - Screen.Size * 0.2f);
            yield return Frames(0f, 2f);
        }

        Hands.Send(dice.Range(0, 4) == 0 ? InputKind.PointerLost : InputKind.PointerReleased, AnyPoint());
    }

    private IEnumerable<int> ClickAnywhere()
    {
        for (var clicks = dice.Range(1, 20); clicks > 0; clicks--)
        {
            Click(AnyPoint());
            yield return Frames(0f, 0.2f);
        }
    }

    private IEnumerable<int> ClickButtons()
    {
        for (var clicks = dice.Range(1, 8); clicks > 0; clicks--)
        {
            // Searched anew each round, because earlier clicks may have opened or closed windows;
            // with nothing to click the prank ends early.
            if (Scene.FindAll<Button>().FindAll(Hands.CanClick) is not { Count: > 0 } buttons)
                yield break;

            // The point is kept for the repeats, so they land there even if the first click made
            // the button go away.
            var point = dice.Pick(buttons).Rect.Center;
            for (var repeats = dice.Range(1, 4); repeats > 0; repeats--)
            {
                Click(point);
                yield return dice.Range(0, 3);
            }

            yield return Frames(0f, 0.7f);
        }
    }

    private IEnumerable<int> PressKeys()
    {
        var keys = Enum.GetValues<Key>();
        for (var presses = dice.Range(1, 10); presses > 0; presses--)
        {
            // One event in three is a release, whether or not that key was pressed before.
            InputQueue.Add(new InputEvent(dice.Range(0, 3) == 0 ? InputKind.KeyReleased : InputKind.KeyPressed, Key: dice.Pick(keys)));
            yield return Frames(0f, 1f);
        }

        // Releases every key, pressed or not, so that none stays held into the bot's play.
        Array.ForEach(keys, key => InputQueue.Add(new InputEvent(InputKind.KeyReleased, Key: key)));
    }

    private IEnumerable<int> Resize()
    {
        var (width, height) = dice.Pick(WindowSizes);
        Screen.Resize(width, height);
        yield break;
    }

    private IEnumerable<int> Pause()
    {
        GameLoop.EnterBackground();
        // The clock jumps between entering and leaving the background, with no frame yielded in
        // between; JumpClock makes the same jump with the game in front.
        session.Machine.Pass(AnyJump());
        GameLoop.LeaveBackground();
        yield break;
    }

    private IEnumerable<int> JumpClock()
    {
        session.Machine.Pass(AnyJump());
        yield break;
    }

    private IEnumerable<int> Relaunch()
    {
        Relaunches++;
        session.Relaunch(AnyJump());
        yield return Frames(0f, 8f);
    }
}
