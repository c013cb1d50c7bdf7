namespace Tumbleroot.Game.Quests.Stories;

/// <summary>Makes a second zone clearable while a quest runs, and stops its spawning when the quest is done.</summary>
public sealed class QuestKillMobsDisableAdditionalZone : QuestEntryBase
{
    public required ZoneViewModel zoneViewModel;

    protected override void QuestStarted() => NextFrame(() => zoneViewModel.zoneEntity.Add<ZoneClearableTag>());

    protected override void QuestAlreadyStarted() => QuestStarted();

    protected override void QuestCompleted()
    {
        QuestStarted();
        NextFrame(() => zoneViewModel.zoneEntity.Add<ClearedZoneTag>());
    }

    protected override void QuestAlreadyCompleted() => QuestCompleted();
}
