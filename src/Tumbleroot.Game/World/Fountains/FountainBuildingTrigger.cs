/*
 * Turns the start and the end of a visit into messages in the published world, which
 * PlayerFountainBuildingInteractionsSystem reads to begin and end the healing.
 */
namespace Tumbleroot.Game.World.Fountains;

/// <summary>The ground around a fountain.</summary>
public sealed class FountainBuildingTrigger : PlayerVisitTrigger
{
    protected override void OnVisitStarted() =>
        PublishedWorld.Current.SendMessage(new PlayerInteractionWithFountainBuildingStartedEvent());

    protected override void OnVisitEnded() =>
        PublishedWorld.Current.SendMessage(new PlayerInteractionWithFountainBuildingEndedEvent());
}
