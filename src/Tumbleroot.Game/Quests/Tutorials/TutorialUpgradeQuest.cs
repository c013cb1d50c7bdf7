namespace Tumbleroot.Game.Quests.Tutorials;

/// <summary>Leads the player to one upgrade building and makes its button pulse.</summary>
public class TutorialUpgradeQuest : QuestEntryBase
{
    protected const int requiredLevel = 1;

    public required SceneObject buildTrigger;
    public required PulseButtonViewModel pulseButtonViewModel;

    protected override void QuestStarted() => PrepareQuestView();

    protected override void QuestAlreadyStarted() => NextFrame(QuestStarted);

    protected override void QuestAlreadyCompleted() => pulseButtonViewModel.IsEnabled = false;

    protected void PrepareQuestView()
    {
        buildTrigger.IsActive = true;
        pulseButtonViewModel.IsEnabled = true;
    }

    protected void SendDisplayRequest(string text)
    {
        ShowMarker(buildTrigger);
        ShowErrand(text);
    }

    protected void SendDisposeDisplayRequest()
    {
        RemoveMarker();
        TaskUtils.SendUpdateTaskProgress(quest.id, 1);
    }

    /// <summary>Shows the task with only this tutorial's building in use, and waits for the item's first level.</summary>
    protected void PrepareQuest(string text, SceneObject otherTrigger, Signal<int> upgraded, Action<int> handler, EquipmentType item)
    {
        PrepareQuestView();
        SendDisplayRequest(text);
        otherTrigger.IsActive = false;
        upgraded.Add(handler);

        // The building sells nothing beyond its limit, so an item that is there already would never end the task.
        var level = PlayerEquipmentProgression.GetEquipmentDataByType(item).LevelID;
        if (level >= requiredLevel)
            NextFrame(() => handler(level));
    }

    /// <summary>Closes buildings until their turn, unless that has come within this very frame.</summary>
    protected void CloseWhileWaiting(params SceneObject[] triggers) => NextFrame(() =>
    {
        if (quest.IsUntouched)
            Array.ForEach(triggers, trigger => trigger.IsActive = false);
    });
}
