/*
 * Tells the building and the world when the hero's visit starts and ends; PlayerVisitTrigger
 * decides when that is.
 */
namespace Tumbleroot.Game.World.Buildings;

/// <summary>The pad of a building that is repaired with gold.</summary>
public class FixableBuildingTrigger : PlayerVisitTrigger
{
    public required FixableBuildingViewModel viewModel;

    protected override void OnVisitStarted()
    {
        // An equipment building reads this flag before it opens its upgrade window.
        viewModel.playerEntered = true;
        PublishedWorld.Current.SendMessage(new PlayerInteractionWithFixableBuildingStarted(viewModel));
    }

    protected override void OnVisitEnded()
    {
        viewModel.playerEntered = false;
        PublishedWorld.Current.SendMessage(new PlayerInteractionWithBuildingEnded());
    }
}
