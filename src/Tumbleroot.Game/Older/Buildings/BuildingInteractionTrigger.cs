/*
 * Turns visits by the hero's own collider into two signals that buildings listen to. The base
 * trigger reports the visits, and the sealed overrides pass the injected hero to OnEnter and
 * OnExit, where a subclass may delay or withhold a signal.
 */
namespace Tumbleroot.Game.Older.Buildings;

/// <summary>The pad in front of a building.</summary>
public class BuildingInteractionTrigger : VisitedTrigger
{
    [Inject] private readonly PlayerUnit playerUnit = null!;

    public Signal<Unit> PlayerInteractionStarted { get; } = new();
    public Signal<Unit> PlayerInteractionEnded { get; } = new();

    protected virtual void OnEnter(Unit unit) => PlayerInteractionStarted.Raise(unit);

    protected virtual void OnExit(Unit unit) => PlayerInteractionEnded.Raise(unit);

    protected sealed override bool IsVisitor(Collider other) => other.Owner == playerUnit.Owner;

    protected sealed override void OnVisitStarted() => OnEnter(playerUnit);

    protected sealed override void OnVisitEnded() => OnExit(playerUnit);
}
