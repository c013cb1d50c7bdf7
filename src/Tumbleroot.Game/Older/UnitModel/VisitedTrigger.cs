namespace Tumbleroot.Game.Older.UnitModel;

/// <summary>A trigger that one visitor stands in for a while. Every visit ends, also by the visitor's death.</summary>
public abstract class VisitedTrigger : SceneComponent
{
    private Collider? visitor;

    protected abstract bool IsVisitor(Collider other);

    protected abstract void OnVisitStarted();

    protected abstract void OnVisitEnded();

    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (!IsVisitor(other))
            return;

        visitor = other;
        OnVisitStarted();
    }

    protected sealed override void OnTriggerExited(Collider other)
    {
        if (other == visitor)
            EndVisit();
    }

    // A collider that is switched off leaves without an exit.
    protected sealed override void OnPhysicsStep()
    {
        if (visitor is { IsRunning: false })
            EndVisit();
    }

    private void EndVisit()
    {
        visitor = null;
        OnVisitEnded();
    }
}
