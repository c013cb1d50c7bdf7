namespace Tumbleroot.Game.World.Bridges;

/// <summary>Marks a visit that pays into the bridge.</summary>
public struct BridgeBuildingTag;

/// <summary>The pad of the bridge, which only ever takes gold.</summary>
public sealed class BridgeBuildingTrigger : FixableBuildingTrigger
{
    private Entity entity;

    protected override void OnVisitStarted()
    {
        entity = PublishedWorld.Current.NewEntity();
        entity.Set(new BuildingIsFixing(viewModel, goldSpend: 0));
        entity.Add<BridgeBuildingTag>();
    }

    protected override void OnVisitEnded()
    {
        base.OnVisitEnded();
        FixBuildingSystem.EndVisit(entity);
    }
}
