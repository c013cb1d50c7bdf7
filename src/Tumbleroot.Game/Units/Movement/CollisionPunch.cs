namespace Tumbleroot.Game.Units.Movement;

/// <summary>A trigger that pushes every unit but the hero out of a place.</summary>
public sealed class CollisionPunch : SceneComponent
{
    public Vector3 speed = Vector3.UnitX;

    protected override void OnTriggerStayed(Collider other)
    {
        if (!other.IsPlayer)
            other.Owner.Find<Walker>()?.MoveAtSpeed(speed);
    }
}
