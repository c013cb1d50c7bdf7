/*
 * Two routines share talkStarted: CryForHelp spawns the villager and repeats his cry, and Plead,
 * set off by the player entering the trigger, ends the crying, holds the player for the talk and
 * completes the quest. The villager stays on afterwards and is despawned when the zone is cleared.
 */
namespace Tumbleroot.Game.Quests.Stories;

/// <summary>The villager who cries for help outside the first town. Hearing him out completes the quest.</summary>
public sealed class TutorialQuestStartTalkVillage1 : QuestEntryBase
{
    public required Collider startQuestTrigger;
    public required ZoneViewModel zoneViewModel;
    public required UnitBlueprint stickmanUnit;
    public required SceneObject stickManSpawnPosition;

    private readonly Villager villagerInDanger = new();
    private bool talkStarted;

    protected override void AwaitingPlayerToStartQuest() => _ = CryForHelp();

    protected override void QuestCompleted()
    {
        startQuestTrigger.IsEnabled = false;
        ReportCompletion();
    }

    protected override void QuestAlreadyCompleted() => startQuestTrigger.IsEnabled = false;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsPlayer && other.Owner.Find<UnitViewModel>() is { } player)
            _ = Plead(player);
    }

    private async Routine CryForHelp()
    {
        await Wait.NextFrame();
        villagerInDanger.Spawn(stickmanUnit, stickManSpawnPosition);
        await Wait.NextFrame();

        // If the talk began during the two frames above, the trigger has to stay off.
        startQuestTrigger.IsEnabled = !talkStarted;
        zoneViewModel.OnZoneCleared.Add(villagerInDanger.Despawn);
        // Each cry lasts 1 s and is renewed every 0.4 s, so the bubble has no gaps. The loop also
        // ends if he is gone.
        while (!talkStarted && villagerInDanger.IsHere)
        {
            villagerInDanger.Say("HELP! HELP!", 1f);
            await Wait.Seconds(0.4f);
        }
    }

    private async Routine Plead(UnitViewModel player)
    {
        talkStarted = true;
        startQuestTrigger.IsEnabled = false;
        Talk.Begin(player);
        // The last cry lasts at most 1 s more, so it is over before the plea.
        await Wait.Seconds(1.5f);

        villagerInDanger.Say("PLEASE! SAVE OUR TOWN!", 2f);
        await Wait.Seconds(2f);

        Talk.End(player);
        quest.SetQuestCompleted();
    }
}
