namespace Tumbleroot.Game.Older.Buildings;

/// <summary>The tavern's pad: first the takings are thrown out, then the window opens.</summary>
public sealed class TavernInteractionTrigger : BuildingInteractionTrigger
{
    private const float PauseBeforeWindow = 1f;

    public required DropMinedGoldOnTavernTriggerEnter dropMinedGold;
    public TavernBuilding tavernBuilding = null!;

    // Counts comings and goings, so that a wait knows whether its visit still lasts.
    private int visit;

    protected override void OnEnter(Unit unit)
    {
        visit++;
        if (!tavernBuilding.IsFixed)
            base.OnEnter(unit);
        else if (tavernBuilding.currentGoldAmount > 0)
            _ = PayOutThenEnter(unit, visit);
    }

    protected override void OnExit(Unit unit)
    {
        base.OnExit(unit);
        visit++;
    }

    private async Routine PayOutThenEnter(Unit unit, int thisVisit)
    {
        var seconds = dropMinedGold.DropTimeOf(tavernBuilding.currentGoldAmount);
        dropMinedGold.Drop(tavernBuilding);
        await Wait.Seconds(seconds + PauseBeforeWindow, Owner.Life);
        if (visit == thisVisit)
            base.OnEnter(unit);
    }
}
