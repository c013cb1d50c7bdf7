namespace Tumbleroot.Game.Quests;

/// <summary>A quest. Its status is saved, so it outlives the scripts that play it.</summary>
public sealed class Quest : SettingsAsset
{
    public readonly Signal OnQuestStarted = new();
    public readonly Signal OnQuestCompleted = new();
    public readonly Signal OnQuestDisposed = new();

    public required string id;
    public bool mainQuest;

    /// <summary>The key of its gold reward in the balance table.</summary>
    public string QuestRewardTableId => id + "_Gold";

    public bool IsUntouched => !GetQuestStarted() && !GetQuestCompleted();

    public bool IsUnderWay => GetQuestStarted() && !GetQuestCompleted();

    public bool GetQuestStarted() => QuestProgression.GetQuestStarted(id);

    public bool GetQuestCompleted() => QuestProgression.GetQuestCompleteStatus(id);

    public void SetQuestStarted()
    {
        QuestProgression.SetQuestStarted(id, true);
        OnQuestStarted.Raise();
    }

    /// <summary>Starts the quest unless it is started or completed already.</summary>
    public void StartOnce()
    {
        if (IsUntouched)
            SetQuestStarted();
    }

    public void SetQuestCompleted()
    {
        QuestProgression.SetQuestCompleteStatus(id, true);
        OnQuestCompleted.Raise();
    }

    public void SetQuestDisposed()
    {
        SetQuestNotStarted();
        SetQuestNotCompleted();
        OnQuestDisposed.Raise();
    }

    public void SetQuestNotStarted() => QuestProgression.SetQuestStarted(id, false);

    public void SetQuestNotCompleted() => QuestProgression.SetQuestCompleteStatus(id, false);
}
