namespace Tumbleroot.Game.Quests.Stories;

/// <summary>Asks the player to pay for the bridge, which completes the quest when it opens.</summary>
public sealed class QuestBuildBridge : QuestEntryBase
{
    public required SceneObject bridgeTarget;

    protected override void QuestStarted()
    {
        ShowErrand("Build a bridge");
        ShowMarker(bridgeTarget);
    }

    protected override void QuestAlreadyStarted() => QuestStarted();

    protected override void QuestCompleted() => End(completed: true);

    protected override void QuestDisposed() => End(completed: false);

    private void End(bool completed)
    {
        RemoveCard(completed);
        RemoveMarker();
    }
}
