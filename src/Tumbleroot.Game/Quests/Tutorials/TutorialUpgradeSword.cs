/*
 * Ends when the sword reaches level 1. Upgraded, subscribed at the start, ignores lower levels,
 * completes the quest and then unsubscribes itself. A quest completed now and one completed before
 * both open the two buildings through QuestAlreadyCompleted.
 */
namespace Tumbleroot.Game.Quests.Tutorials;

/// <summary>Teaches upgrading, with the sword, and then leaves both buildings open.</summary>
public sealed class TutorialUpgradeSword : TutorialUpgradeQuest
{
    public required SceneObject armorTrigger;

    /// <summary>
    /// Closes the sword's building alone and leaves the armor's as it is.
    /// </summary>
    protected override void AwaitingPlayerToStartQuest() => CloseWhileWaiting(buildTrigger);

    protected override void QuestStarted() => PrepareQuest(
        "UPGRADE YOUR SWORD", armorTrigger, PlayerEquipmentProgression.SwordUpgraded, Upgraded, EquipmentType.Sword);

    protected override void QuestCompleted()
    {
        QuestAlreadyCompleted();
        SendDisposeDisplayRequest();
        // This class's QuestAlreadyCompleted replaces the base one, which would have stopped the
        // pulse, so that is done here.
        pulseButtonViewModel.IsEnabled = false;
    }

    protected override void QuestAlreadyCompleted() => buildTrigger.IsActive = armorTrigger.IsActive = true;

    private void Upgraded(int level)
    {
        if (level < requiredLevel)
            return;

        quest.SetQuestCompleted();
        ReportCompletion();
        PlayerEquipmentProgression.SwordUpgraded.Remove(Upgraded);
    }
}
