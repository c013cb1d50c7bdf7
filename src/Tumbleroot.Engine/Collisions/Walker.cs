namespace Tumbleroot.Engine.Collisions;

/// <summary>
/// A character's body: an upright cylinder that stands on the ground and slides along edges, walls and other walkers.
/// </summary>
public sealed class Walker : Collider
{
    // Two walkers in each other part gently, so that a crowd settles without shoving anyone through a wall.
    private const float PartingSpeed = 3f;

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
        return Navigation.TrySettle(ref point, Radius) ? point
            : Navigation.CanStand(from, Radius) ? from
            : Navigation.NearestStand(from, Radius);
    }
}
