namespace Tumbleroot.Playtest.Roads;

/// <summary>
/// Walks the hero along a way with the keys alone, as a player does: one of the eight directions at a time, held until the
/// way ahead has turned well away from it, and steered back only once the hero has drifted some way off.
/// </summary>
public sealed class KeyboardPlayer(Session session, RandomSource random, WalkTally tally)
{
    /// <summary>How long a held direction is watched, and the least it must gain in that time as a share of the speed.</summary>
    public const float SecondsHeld = 0.5f;

    public const float LeastGain = 0.1f;

    /// <summary>How long every key may fail before the hero is known to be caught.</summary>
    public const float SecondsCaught = 2f;

    /// <summary>The most a player drifts off his way before he steers back; each walk allows itself up to this much.</summary>
    public const float MostSlack = 2.5f;

    private const float LeastSlack = 0.8f;

    private const int FramesHeld = (int)(SecondsHeld * GameTime.StepsPerSecond);
    private const float Arrived = 1f;

    // Room left between the hero's body and another's that counts as shoulder to shoulder: a crowd is no snag.
    private const float Touching = 0.5f;

    // A key tried to get out of a stop is held this long.
    private const int FramesTried = 15;

    // The eight directions, east first and on round to the left, with the keys that give them.
    private static readonly Vector2[] Headings =
        [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 8f), MathF.Sin(i * MathF.Tau / 8f)))];

    private static readonly Key[][] Letters = [[Key.D], [Key.D, Key.W], [Key.W], [Key.W, Key.A], [Key.A], [Key.A, Key.S], [Key.S], [Key.S, Key.D]];

    private static readonly Key[][] Arrows =
        [[Key.Right], [Key.Right, Key.Up], [Key.Up], [Key.Up, Key.Left], [Key.Left], [Key.Left, Key.Down], [Key.Down], [Key.Down, Key.Right]];

    private readonly List<Key> pressed = [];
    private WorldView view = null!;
    private SceneObject body = null!;
    private float speed;
    private List<Walker> others = [];
    private List<Spot> spots = [];
    private Key[][] keys = Letters;

    /// <summary>Seconds of walking so far.</summary>
    public float Seconds { get; private set; }

    /// <summary>Looks at the loaded world: the hero, who else walks there, and the triggers to watch.</summary>
    public void Enter(WorldView world, List<Spot> worldSpots)
    {
        (view, body, speed, spots) = (world, world.Hero.Body, world.Hero.Speed, worldSpots);
        others = [.. Scene.FindAll<Walker>().Where(walker => walker.Owner != body && !walker.IsGhost)];
    }

    /// <summary>Walks a way of points from its first to its last; a walk to a spot ends once the hero stands in it.</summary>
    public void Walk(IReadOnlyList<Vector2> way, string what, Spot? from = null, Spot? to = null)
    {
        var plan = new Stride(random);
        keys = random.Value() < 0.5f ? Letters : Arrows;
        PutAt(way[0]);
        var inside = spots.Where(spot => spot.Holds(Here, Hero.Radius)).ToHashSet();
        var (next, held, heldFor, windowFrom) = (1, -1, 0, Here);
        var (wanted, waited) = (-1, 0);
        var length = Enumerable.Range(1, way.Count - 1).Sum(i => Vector2.Distance(way[i - 1], way[i]));
        var frames = (int)((3f * length / speed + 10f) * GameTime.StepsPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            var at = Here;
            if (Vector2.Distance(at, way[^1]) < Arrived || to is not null && to.Holds(at, Hero.Radius))
            {
                Release();
                return;
            }

            foreach (var spot in spots)
            {
                var isIn = spot.Holds(at, Hero.Radius);
                if (isIn && inside.Add(spot) && spot != from && spot != to)
                    tally.Crossed(spot, what);
                else if (!isIn)
                    inside.Remove(spot);
            }

            while (next < way.Count - 1 && Vector2.Distance(at, way[next]) < plan.LookAhead)
                next++;
            var (onWay, along) = NearestOnWay(way, next, at);
            var aim = way[next] - at;
            var drift = Vector2.Distance(at, onWay);

            var choice = held;
            if (held < 0)
                choice = Nearest(aim);
            else if (Vector2.Dot(Headings[held], along) < plan.TurnCosine)
                choice = Nearest(aim);
            else if (drift > plan.Slack && Vector2.Dot(Headings[held], onWay - at) <= 0f)
                choice = Nearest(aim);

            if (choice != held && held >= 0)
            {
                // A player takes a moment to change keys.
                (wanted, waited) = choice == wanted ? (wanted, waited + 1) : (choice, 0);
                if (waited < plan.ReactionFrames)
                    choice = held;
            }

            if (choice != held)
                (held, heldFor, windowFrom) = (Press(choice), 0, at);

            Step();
            heldFor++;
            if (heldFor % FramesHeld != 0)
                continue;

            if (IsHeldByTheGame())
            {
                // A scene of the story has taken the hero for a while: the player waits, then walks on.
                WaitUntilFree();
                held = -1;
            }
            else if (Gain(windowFrom, held) < LeastGain * speed * SecondsHeld && !IsAgainstBody())
            {
                tally.Stopped(Here, $"{what}, holding {string.Join('+', keys[held])}");
                if (!TryGetOut(held, aim))
                {
                    tally.Caught(Here, what);
                    next = Math.Min(next + 8, way.Count - 1);
                    PutAt(way[next]);
                }
                held = -1;
            }
            windowFrom = Here;
        }

        Release();
        tally.Unfinished(Here, what);
    }

    private Vector2 Here => body.Position.OnMap;

    private static int Nearest(Vector2 aim) => Enumerable.Range(0, 8).MaxBy(i => Vector2.Dot(Headings[i], aim));

    private static (Vector2 Point, Vector2 Along) NearestOnWay(IReadOnlyList<Vector2> way, int next, Vector2 at)
    {
        var (best, along, distance) = (way[next], Vector2.UnitX, float.MaxValue);
        for (var i = Math.Max(1, next - 6); i <= next; i++)
        {
            var (a, b) = (way[i - 1], way[i]);
            var span = b - a;
            var t = span == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(at - a, span) / span.LengthSquared(), 0f, 1f);
            var point = a + span * t;
            if (Vector2.Distance(point, at) < distance)
                (best, along, distance) = (point, span == Vector2.Zero ? along : span.Normalized, Vector2.Distance(point, at));
        }

        return (best, along);
    }

    private bool IsHeldByTheGame() => view.Hero is { IsLocked: true } or { IsDead: true } || Camera.Active != Camera.Main;

    private void WaitUntilFree()
    {
        Release();
        for (var frame = 0; frame < 60 * GameTime.StepsPerSecond && IsHeldByTheGame(); frame++)
            Step();
    }

    private float Gain(Vector2 from, int heading) => Vector2.Dot(Here - from, Headings[heading]);

    private bool IsAgainstBody() =>
        others.Exists(other => other.IsRunning && Vector2.Distance(other.Owner.Position.OnMap, Here) < other.Radius + Hero.Radius + Touching);

    /// <summary>Tries the other keys, nearest the way first, until one gets the hero moving; false when none does in time.</summary>
    private bool TryGetOut(int stuck, Vector2 aim)
    {
        var side = random.Value() < 0.5f ? 1 : -1;
        int[] turns = [side, -side, 2 * side, -2 * side, 3 * side, -3 * side, 4];
        var (tried, start) = (0, Here);
        foreach (var turn in turns)
        {
            var key = (stuck + turn + 8) % 8;
            var from = Here;
            Press(key);
            Step(FramesTried);
            tried += FramesTried;
            if (Gain(from, key) >= LeastGain * speed * FramesTried / GameTime.StepsPerSecond)
            {
                // Out: a player keeps that key a little while before heading on.
                Step(random.Range(10, 40));
                return true;
            }

            if (tried >= SecondsCaught * GameTime.StepsPerSecond && Vector2.Distance(Here, start) < LeastGain * speed * SecondsCaught)
                return false;
        }

        return Vector2.Distance(Here, start) >= LeastGain * speed * SecondsCaught;
    }

    private int Press(int heading)
    {
        foreach (var key in pressed.Except(keys[heading]).ToList())
        {
            InputQueue.Add(new InputEvent(InputKind.KeyReleased, Key: key));
            pressed.Remove(key);
        }
        foreach (var key in keys[heading].Except(pressed).ToList())
        {
            InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: key));
            pressed.Add(key);
        }

        return heading;
    }

    private void Release()
    {
        foreach (var key in pressed)
            InputQueue.Add(new InputEvent(InputKind.KeyReleased, Key: key));
        pressed.Clear();
        Step(20);
    }

    private void Step(int frames = 1)
    {
        session.Step(frames);
        Seconds += frames * GameTime.Delta;
    }

    private void PutAt(Vector2 point)
    {
        Release();
        var stand = Navigation.NearestStand(point, Hero.Radius).AtHeight(Ground.Level);
        if (session.Player.IsAlive)
            EcsUnitUtils.TeleportUnit(session.Player, stand);
        else
            body.Position = stand;
        Step(2);
    }

    /// <summary>How one walk goes: the seed picks how far ahead the player looks, the drift he allows and how quick he is.</summary>
    private sealed class Stride(RandomSource random)
    {
        public float LookAhead { get; } = random.Range(2.5f, 7f);

        public float Slack { get; } = random.Range(LeastSlack, MostSlack);

        public float TurnCosine { get; } = MathF.Cos(random.Range(35f, 55f) * MathF.PI / 180f);

        public int ReactionFrames { get; } = random.Range(0, 10);
    }
}
