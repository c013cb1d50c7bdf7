namespace Tumbleroot.Game.World.Buildings;

/// <summary>A place where the hero stands for a while. Every visit ends, also by the hero's death or the trigger's hiding.</summary>
public abstract class PlayerVisitTrigger : SceneComponent
{
    private SceneObject? visitor;
    private Entity visitingUnit;

    protected abstract void OnVisitStarted();

    protected abstract void OnVisitEnded();

    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (!other.IsPlayer || visitor is not null)
            return;

        visitingUnit = other.Owner.Find<UnitViewModel>()?.UnitEntity ?? default;
        if (visitingUnit.Has<UnitDeadTag>())
            return;

        visitor = other.Owner;
        OnVisitStarted();
    }

    protected sealed override void OnTriggerExited(Collider other)
    {
        if (other.Owner == visitor)
            EndVisit();
    }

    protected sealed override void OnPhysicsStep()
    {
        if (visitor is not null && (!visitor.IsActiveInScene || visitingUnit.Has<UnitDeadTag>()))
            EndVisit();
    }

    protected sealed override void OnDisabled()
    {
        // A destroyed trigger goes with its whole world, and nobody is left to tell.
        if (visitor is not null && Exists)
            EndVisit();
    }

    private void EndVisit()
    {
        visitor = null;
        OnVisitEnded();
    }
}
