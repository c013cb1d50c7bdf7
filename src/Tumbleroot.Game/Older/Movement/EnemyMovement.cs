namespace Tumbleroot.Game.Older.Movement;

/// <summary>Chases the hero while the hero is near the enemy's starting place, and walks home otherwise.</summary>
public class EnemyMovement : SceneComponent
{
    public required EnemyUnit unit;
    public float nearTargetDistance = 1.5f;
    public float playerSearchRadiusFromStart = 10f;
    public bool move;

    /// <summary>Off while a power attack or a scripted scene chooses the target.</summary>
    public bool autoDecideTarget = true;

    /// <summary>How many times its walking speed the unit may go.</summary>
    public float maxSpeedRate = 1f;
    public Vector3 targetPosition;

    private Vector3 startPosition;

    public bool IsReachedTarget() => unit.Exists && unit.CachedTransform.Position.DistanceTo(targetPosition) < nearTargetDistance;

    protected override void OnCreated() => unit.OnTick.Add(Tick);

    protected override void OnEnabled() => targetPosition = startPosition = Owner.Position;

    private void Tick()
    {
        var player = PlayerReference.Present;
        if (autoDecideTarget)
        {
            var isNear = player?.CachedTransform.Position.DistanceTo(startPosition) < playerSearchRadiusFromStart;
            targetPosition = isNear ? player!.CachedTransform.Position : startPosition;
        }

        if (player is not { IsDead: true })
            unit.Movable?.SetDirection((targetPosition - Owner.Position).ShortenedTo(move && !IsReachedTarget() ? maxSpeedRate : 0f));
    }
}

/// <summary>Walks the woodcutter to where his scene sends him.</summary>
public sealed class WoodcutterMovement : EnemyMovement;
