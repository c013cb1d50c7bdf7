namespace Tumbleroot.Game.Older.Buildings;

/// <summary>A village's building, which is at work while the hero is in that village.</summary>
public class Building : SceneComponent
{
    public VillageZone zone = null!;
    public BuildingInteractionTrigger interactionTrigger = null!;

    private bool listenToPlayerActions;

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void PlayerInteractionStarted(Unit unit) => Log.Info("Non realised building interaction Start");

    protected virtual void PlayerInteractionEnded(Unit unit) => Log.Info("Non realised building interaction End");

    protected sealed override void OnFirstFrame()
    {
        interactionTrigger.PlayerInteractionStarted.Add(PlayerInteractionStarted);
        interactionTrigger.PlayerInteractionEnded.Add(PlayerInteractionEnded);
        zone.PlayerEntered.Add(() => listenToPlayerActions = true);
        zone.PlayerExited.Add(() => listenToPlayerActions = false);

        // A building that appears with its village's liberation has missed the hero's entry.
        listenToPlayerActions = ZoneConquestProgression.CurrentZone == zone;
        OnStart();
    }

    protected sealed override void OnFrame()
    {
        if (listenToPlayerActions)
            OnUpdate();
    }
}
