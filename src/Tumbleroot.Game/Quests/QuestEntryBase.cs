namespace Tumbleroot.Game.Quests;

/// <summary>
/// The script that plays a quest in a world. It replays the saved status at each load, and starts after its predecessor.
/// </summary>
public class QuestEntryBase : SceneComponent
{
    /// <summary>The gold for a task whose reward is not in the balance table.</summary>
    protected const int ErrandReward = 20;

    public Quest? startAfterQuest;
    public Quest quest = null!;

    protected virtual void QuestCompleted() { }

    protected virtual void QuestAlreadyCompleted() { }

    protected virtual void AwaitingPlayerToStartQuest() { }

    protected virtual void QuestStarted() { }

    protected virtual void QuestAlreadyStarted() { }

    protected virtual void QuestDisposed() { }

    protected override void OnCreated()
    {
        quest.OnQuestCompleted.Add(QuestCompleted);
        quest.OnQuestStarted.Add(QuestStarted);
        quest.OnQuestDisposed.Add(QuestDisposed);
        startAfterQuest?.OnQuestCompleted.Add(StartAsSuccessor);
    }

    protected override void OnFirstFrame()
    {
        if (quest.GetQuestCompleted())
            QuestAlreadyCompleted();
        else if (quest.GetQuestStarted())
            QuestAlreadyStarted();
        else
            AwaitingPlayerToStartQuest();

        if (startAfterQuest?.GetQuestCompleted() == true)
            StartAsSuccessor();
    }

    protected override void OnDestroyed()
    {
        quest.OnQuestCompleted.Remove(QuestCompleted);
        quest.OnQuestStarted.Remove(QuestStarted);
        quest.OnQuestDisposed.Remove(QuestDisposed);
        startAfterQuest?.OnQuestCompleted.Remove(StartAsSuccessor);
    }

    /// <summary>Runs a step one frame from now, when the world's units exist.</summary>
    protected static void NextFrame(Action step) => _ = RunNextFrame(step);

    protected void ReportCompletion() => ProgressionEvents.QuestCompleted(Owner.Name);

    protected void ShowMarker(SceneObject target) => TaskUtils.SendMarkerRequest(quest.id, target, quest.mainQuest);

    protected void RemoveMarker() => TaskUtils.SendDisposeMarkerRequest(quest.id);

    /// <summary>Shows a card with a single step.</summary>
    protected void ShowErrand(string text, int reward = ErrandReward) => TaskUtils.SendDisplayRequest(quest, text, reward, 1, 0);

    protected void RemoveCard(bool completed) => TaskUtils.SendDisposeTaskDisplayRequest(quest.id, completed);

    private static async Routine RunNextFrame(Action step)
    {
        await Wait.NextFrame();
        step();
    }

    private void StartAsSuccessor() => quest.StartOnce();
}
