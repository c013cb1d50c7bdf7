namespace Tumbleroot.Game.Older.Movement;

/// <summary>Moves a unit's body along its direction, through anything in the way.</summary>
public class Movable : SceneComponent
{
    /// <summary>Up to this length a direction leaves the movers that mind the ground standing.</summary>
    protected const float StandingStill = 0.02f;

    /// <summary>What moves; unless set, the mover's own object.</summary>
    public SceneObject? body;

    public Signal<Vector3> OnDirectionChanged { get; } = new();
    public Unit? Unit { get; private set; }
    public float Damping { get; set; }
    public Vector3 Direction { get; set; }
    public SceneObject Body => body ?? Owner;

    /// <summary>The way that one frame covers.</summary>
    protected Vector3 Stride => Direction * (Unit?.GetParameter(UnitParameterType.moveSpeed) ?? 0f) * GameTime.Delta;

    public void Setup(Unit unit) => (Unit, Direction) = (unit, Vector3.Zero);

    protected override void OnFirstFrame() => Damping = SettingsReference.GetSettings().movementDamping;

    protected override void OnFrame() => Body.Position += Stride;
}

/// <summary>Moves a unit by its walker, which slides along whatever is in the way.</summary>
public sealed class MovableCharacterControllerAttached : Movable
{
    public required Walker characterController;

    protected override void OnFrame()
    {
        if (Direction.Length() > StandingStill)
            characterController.Move(Stride - Vector3.UnitY);
    }
}

/// <summary>Moves a unit only onto places near walkable ground.</summary>
public sealed class MovableNavMeshAttached : Movable
{
    private const float Reach = 0.5f;

    /// <summary>The walkable point that the last step found.</summary>
    public Vector3 hit;

    protected override void OnFrame()
    {
        var next = Body.Position + Stride;
        if (Direction.Length() > StandingStill && Navigation.TryFindNear(next, Reach, out hit))
            Body.Position = next;
    }
}
