namespace Tumbleroot.Game.Quests.Stories;

/// <summary>Asks the player to kill some of a zone's enemies, or to clear it.</summary>
public sealed class QuestKillMobsFromZone : QuestEntryBase
{
    public required ZoneViewModel zoneToBeCleared;
    public bool customMessage;
    public string customMessageText = "defeat_message";
    public string enemyName = "skeletons";
    public bool hideAmount;
    public float afterClearedDelay;
    public bool clearZoneCompletely;
    public int amountToKill;
    public bool dontSetTargetOnEnemy = true;
    public SceneObject? questMarketTarget;

    private int killCount;
    private bool installed;
    private bool isListening;
    private bool isGoalReached;

    private Entity Zone => zoneToBeCleared.zoneEntity;

    private int Steps => clearZoneCompletely ? Zone.Get<ZoneComponent>().maxEnemies : amountToKill;

    private string Text => customMessage ? customMessageText : hideAmount ? $"Kill {enemyName}" : $"Kill {Steps} {enemyName}";

    private bool IsClearedAlready =>
        clearZoneCompletely && VillageZoneConquestProgression.GetVillageClearedStatus(Zone.Get<ZoneComponent>());

    protected override void OnCreated()
    {
        base.OnCreated();

        // The zone gets no enemies again, so a damaged save that has lost its freeing would leave the town shut for good.
        if (clearZoneCompletely && quest.GetQuestCompleted())
            VillageZoneConquestProgression.SetVillageClearedStatus(zoneToBeCleared.Owner.Get<ZoneProvider>().value, true);
    }

    protected override void QuestStarted() => NextFrame(Prepare);

    // A zone that was cleared before the game last ended cannot be cleared again, and its card has had its chance to pay.
    protected override void QuestAlreadyStarted() => NextFrame(() =>
    {
        if (IsClearedAlready)
            NextFrame(quest.SetQuestCompleted);
        else
            QuestStarted();
    });

    protected override void QuestCompleted()
    {
        MarkZoneCleared();
        ReportCompletion();
    }

    protected override void QuestAlreadyCompleted() => NextFrame(MarkZoneCleared);

    protected override void QuestDisposed()
    {
        // Walking off right after the last kill does not undo it.
        if (isGoalReached)
            return;

        isListening = false;
        zoneToBeCleared.OnZoneCleared.Remove(ReachGoal);
        zoneToBeCleared.EnemyKilled.Remove(CountKill);
        RemoveMarker();
        RemoveCard(completed: false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();

        // The card pays when the world is left, so the quest must not come back for a second reward.
        if (isGoalReached)
            QuestProgression.SetQuestCompleteStatus(quest.id, true);
    }

    private void Prepare()
    {
        if (isListening || !quest.IsUnderWay)
            return;

        isListening = true;
        if (clearZoneCompletely)
        {
            zoneToBeCleared.OnZoneCleared.Add(ReachGoal);
            Zone.Add<ZoneClearableTag>();
            killCount = IsClearedAlready ? Steps : 0;
        }

        zoneToBeCleared.EnemyKilled.Add(CountKill);
        TaskUtils.SendDisplayRequest(quest, Text, (int)TableLoader.GetValue(quest.QuestRewardTableId), Steps, killCount);
        if (!installed)
            UnitPlayerRespawnDeathSystem.PlayerDied.Add(StartOver);
        installed = true;

        if (IsClearedAlready)
            ReachGoal();
        else if (!dontSetTargetOnEnemy)
            ShowMarker(questMarketTarget!);
    }

    private void CountKill(int left)
    {
        if (!clearZoneCompletely && ++killCount == amountToKill)
            ReachGoal();
        TaskUtils.SendUpdateTaskProgress(quest.id, clearZoneCompletely ? Steps - left : killCount);
    }

    private void StartOver()
    {
        if (isGoalReached)
            return;

        killCount = 0;
        TaskUtils.SendUpdateTaskProgress(quest.id, 0);
    }

    private void ReachGoal() => _ = Complete();

    private async Routine Complete()
    {
        isGoalReached = true;
        RemoveMarker();
        await Wait.Seconds(afterClearedDelay);

        UnitPlayerRespawnDeathSystem.PlayerDied.Remove(StartOver);
        quest.SetQuestCompleted();
    }

    private void MarkZoneCleared()
    {
        if (clearZoneCompletely)
            Zone.Add<ClearedZoneTag>();
    }
}
