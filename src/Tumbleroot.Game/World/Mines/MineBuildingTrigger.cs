namespace Tumbleroot.Game.World.Mines;

/// <summary>The pad of a mine, where its gold bursts out.</summary>
public sealed class MineBuildingTrigger : FixableBuildingTrigger
{
    public required MineFixableBuilding mineFixableBuilding;

    protected override void OnVisitStarted()
    {
        base.OnVisitStarted();
        mineFixableBuilding.PayOut();
    }
}
