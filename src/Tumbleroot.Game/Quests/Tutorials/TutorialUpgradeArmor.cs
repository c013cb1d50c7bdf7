/*
 * Ends when the armor reaches level 1. Both buildings are closed while the quest waits; its start
 * opens the armor's and subscribes Upgraded, which is also called a frame later if that level is
 * already there.
 */
namespace Tumbleroot.Game.Quests.Tutorials;

/// <summary>Teaches upgrading, with the armor. It leaves the sword's building closed for the next tutorial to open.</summary>
public sealed class TutorialUpgradeArmor : TutorialUpgradeQuest
{
    public required SceneObject swordTrigger;

    protected override void AwaitingPlayerToStartQuest() => CloseWhileWaiting(buildTrigger, swordTrigger);

    protected override void QuestStarted() => PrepareQuest(
        "UPGRADE YOUR ARMOR", swordTrigger, PlayerEquipmentProgression.ArmorUpgraded, Upgraded, EquipmentType.Armor);

    /// <summary>
    /// Despite the name, this sends progress 1 and no disposal, so a one-step card fills first,
    /// then ends itself and pays.
    /// </summary>
    protected override void QuestCompleted() => SendDisposeDisplayRequest();

    private void Upgraded(int level)
    {
        if (level < requiredLevel)
            return;

        ReportCompletion();
        quest.SetQuestCompleted();
        PublishedWorld.Current.SendMessage(new PlayerInteractionWithBuildingEnded());
        PlayerEquipmentProgression.ArmorUpgraded.Remove(Upgraded);
    }
}
