/*
 * A started or resumed quest shows its marker and card a frame later and watches the place, and
 * entering it completes the quest on the following frame. Completion and disposal both clear
 * marker and card, but only completion is reported.
 */
namespace Tumbleroot.Game.Quests.Stories;

/// <summary>Asks the player to walk to a place.</summary>
public sealed class QuestReachPlace : QuestEntryBase
{
    public string message = "REACH PLACE";
    public required SceneObject unlockedPoint;
    public int reward = ErrandReward;

    protected override void QuestStarted()
    {
        NextFrame(ShowTask);
        QuestInteractionTrigger.Watch(unlockedPoint, _ => NextFrame(Arrive));
    }

    protected override void QuestAlreadyStarted() => QuestStarted();

    protected override void QuestCompleted()
    {
        RemoveMarker();
        RemoveCard(completed: true);
        ReportCompletion();
    }

    protected override void QuestDisposed()
    {
        RemoveMarker();
        RemoveCard(completed: false);
    }

    private void ShowTask()
    {
        ShowMarker(unlockedPoint);
        ShowErrand(message, reward);
    }

    private void Arrive()
    {
        // A trigger can still fire once the quest is completed or disposed, and such an arrival
        // must not count.
        if (quest.IsUnderWay)
            quest.SetQuestCompleted();
    }
}
