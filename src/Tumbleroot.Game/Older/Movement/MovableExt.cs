namespace Tumbleroot.Game.Older.Movement;

/// <summary>The ways to steer a mover.</summary>
public static class MovableExt
{
    /// <summary>Eases the direction one frame's way towards the wanted one.</summary>
    public static void SetDirection(this Movable movable, Vector3 direction)
    {
        var eased = UnitMovementSystem.Damp(movable.Direction, direction, movable.Damping);
        movable.Direction = eased.IsNearZero ? Vector3.Zero : eased;
        movable.OnDirectionChanged.Raise(movable.Direction);
    }

    /// <summary>Stops the mover dead.</summary>
    public static void Halt(this Movable movable)
    {
        movable.Direction = Vector3.Zero;
        movable.OnDirectionChanged.Raise(Vector3.Zero);
    }
}
