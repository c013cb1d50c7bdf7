namespace Tumbleroot.Engine.Collisions;

/// <summary>
/// A character's body: an upright cylinder that stands on the ground and slides along edges, walls and other walkers.
/// </summary>
public sealed class Walker : Collider
{
    // Two walkers in each other part gently, so that a crowd settles without shoving anyone through a wall.
    private const float PartingSpeed = 3f;

    // A step that keeps less than this share of itself, pushed back within about 25 degrees of straight, is held back.
    private const float HeldBack = 0.1f;
    private const float StraightBack = 0.9f;

    // A step turned aside by a wall keeps its length while it still heads within about 75 degrees of the way it was taken.
    private const float KeptHeading = 0.26f;

    // The ways aside that a held walker tries, nearest the key first, each for a few half-radius strides.
    private const int GiveWayStrides = 8;

    private static readonly float[] GiveWayAngles = [30f, -30f, 42f, -42f, 55f, -55f];

    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2f;

    /// <summary>Whether it passes through other walkers and they through it, as a pet does.</summary>
    public bool IsGhost { get; set; }

    /// <summary>Moves as far along the ground as it can. The ground is level, so up and down change nothing.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        var point = Owner.Position.OnMap;
        var steps = (int)MathF.Ceiling(motion.OnMap.Length() / (Radius / 2f));
        for (var i = 0; i < steps; i++)
            point = Slide(point, motion.OnMap / steps);
        StandAt(point);
    }

    /// <summary>Moves for one frame at a speed in units per second.</summary>
    public void MoveAtSpeed(Vector3 velocity) => Move(velocity * GameTime.Delta);

    private protected override Volume Measure() => Volume.Cylinder(Owner.Position, Radius, Height);

    protected override void OnEnabled()
    {
        Owner.Position = Navigation.NearestStand(Owner.Position.OnMap, Radius).AtHeight(Ground.Level);
        base.OnEnabled();
    }

    private void StandAt(Vector2 point)
    {
        if (Owner.Position == point.AtHeight(Ground.Level))
            return;

        Owner.Position = point.AtHeight(Ground.Level);
        Colliders.Walkers.Refile(this);
    }

    private Vector2 Slide(Vector2 from, Vector2 step)
    {
        var point = from + step;
        if (!IsGhost)
        {
            var push = Vector2.Zero;
            foreach (var other in Colliders.Walkers.Near(point, new Vector2(Radius)))
            {
                if (other is Walker { IsGhost: false } && other != this)
                    push += other.Volume.PushOut(point, Radius);
            }

            point += push.AtHeight(0f).ShortenedTo(step.Length() + PartingSpeed * GameTime.Delta).OnMap;
        }

        // Wedged in a corner, it stays put; a wall that closed on it lets it be pushed out.
        var wanted = point;
        if (!Navigation.TrySettle(ref point, Radius))
            return Navigation.CanStand(from, Radius) ? from : Navigation.NearestStand(from, Radius);

        return point == wanted ? point
            : IsHeldBack(from, wanted, point) ? GiveWay(from, step, wanted, point)
            : KeepPace(from, point, step);
    }

    // Along a wall, an edge or round a post the walker goes on at its own pace, as far as the step would have taken it.
    private Vector2 KeepPace(Vector2 from, Vector2 settled, Vector2 step)
    {
        var kept = settled - from;
        var again = from + kept.Normalized * step.Length();
        return kept.Length() < step.Length() && Vector2.Dot(kept.Normalized, step.Normalized) >= KeptHeading
            && Navigation.TrySettle(ref again, Radius) ? again : settled;
    }

    // Pushed straight back, as when a key is held square against a wall just short of its corner.
    private static bool IsHeldBack(Vector2 from, Vector2 wanted, Vector2 settled)
    {
        var (step, push) = (wanted - from, settled - wanted);
        return step != Vector2.Zero && Vector2.Dot(settled - from, step) < HeldBack * step.LengthSquared()
            && Vector2.Dot(push, step) < -StraightBack * push.Length() * step.Length();
    }

    /// <summary>
    /// Steps towards the nearest room a little off the held way: a way aside that, walked for a few strides, gets on in the
    /// held direction, as round the corner of a wall or round a post; along a plain wall no way aside does, and the walker
    /// stays held. The side the wall leans it to is tried first, so that round a post it keeps going the way it began.
    /// </summary>
    private Vector2 GiveWay(Vector2 from, Vector2 step, Vector2 wanted, Vector2 held)
    {
        var ahead = step.Normalized;
        var push = held - wanted;
        var lean = ahead.X * push.Y - ahead.Y * push.X >= 0f ? 1f : -1f;
        foreach (var degrees in GiveWayAngles)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lean * degrees));
            var aside = new Vector2(ahead.X * cos - ahead.Y * sin, ahead.X * sin + ahead.Y * cos);
            var tried = from;
            for (var stride = 0; stride < GiveWayStrides; stride++)
            {
                if (!TryStride(ref tried, aside, Radius / 2f))
                    break;
            }

            var first = from;
            if (Vector2.Dot(tried - from, ahead) >= Radius / 2f && TryStride(ref first, aside, step.Length()))
                return first;
        }

        return held;
    }

    // A stride along a way, settled against what it meets; what the wall leaves of it is walked again at the stride's full
    // length, so that round a post or a fountain the walker keeps its pace.
    private bool TryStride(ref Vector2 point, Vector2 way, float length)
    {
        var next = point + way * length;
        if (!Navigation.TrySettle(ref next, Radius))
            return false;

        var kept = (next - point).Length();
        var again = point + (next - point).Normalized * length;
        if (kept > 1e-4f && kept < length && Navigation.TrySettle(ref again, Radius))
            next = again;
        point = next;
        return true;
    }
}
