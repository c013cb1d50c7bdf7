namespace Tumbleroot.Game.Quests.Tutorials;

/// <summary>When a mine is full for the first time, tells the player and guides to its town.</summary>
public sealed class MinesAreFullQuest : QuestEntryBase
{
    public required MineFixableBuilding mineBuilding;
    public required SceneObject town1;
    public required SceneObject town3;
    public required Button town2;
    public required Button closeButton;
    public required SceneObject finger;

    protected override void AwaitingPlayerToStartQuest()
    {
        if (mineBuilding.currentGoldAmount >= mineBuilding.MaxGoldAmount)
            quest.SetQuestStarted();
        else
            mineBuilding.OnMineFull.Add(MineFilled);
    }

    protected override void QuestStarted() => NextFrame(() =>
    {
        PublishedWorld.Current.SendMessage(new ViewPopupRequest(PopupWindows.MinesAreFull!));
        MapGuide.Lead(town2, closeButton, finger, town1, town3);
    });

    protected override void QuestAlreadyStarted() => QuestStarted();

    private void MineFilled()
    {
        mineBuilding.OnMineFull.Remove(MineFilled);
        quest.StartOnce();
    }
}

/// <summary>Asks whether the player wants to be reminded of full mines.</summary>
public sealed class NotifyMinesQuest : QuestEntryBase
{
    protected override void QuestStarted() =>
        NextFrame(() => PublishedWorld.Current.SendMessage(new ViewPopupRequest(PopupWindows.NotifyAsk!)));

    protected override void QuestAlreadyStarted() => QuestStarted();
}

/// <summary>After the player's next death, sends them back to the first town for better gear.</summary>
public sealed class DiedAfterVillage2 : QuestEntryBase
{
    public required SceneObject town2;
    public required SceneObject town3;
    public required Button town1;
    public required Button closeButton;
    public required SceneObject finger;

    protected override void QuestStarted() => UnitPlayerRespawnDeathSystem.PlayerRespawned.Add(ShowHint);

    protected override void QuestAlreadyStarted() => QuestStarted();

    private void ShowHint()
    {
        MapGuide.Lead(town1, closeButton, finger, town2, town3);
        PublishedWorld.Current.SendMessage(new ViewPopupRequest(PopupWindows.PlayerDied!));
        UnitPlayerRespawnDeathSystem.PlayerRespawned.Remove(ShowHint);
    }
}
