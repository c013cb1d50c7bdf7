/*
 * Stepping up to playerTarget starts StartTalk, which thanks the player, completes the quest and
 * gives him back control a second later. QuestCompleted does the visible work: it turns the doors,
 * reports, and sends the villager off. A subclass may override StartTalk to add to the talk, but
 * must keep Thank before OpenAndLeave, since one begins the talk and the other ends it. A quest
 * that is waiting or long completed has its gate set outright by ShowGate, without turning doors.
 */
namespace Tumbleroot.Game.Quests.Stories;

/// <summary>A villager waits at a town's gate, thanks the player, opens it and runs off.</summary>
public class OpenGateQuest : QuestEntryBase
{
    private const float RunningSpeed = 10f;
    private const float RunningTime = 3f;

    public SceneObject playerTarget = null!;
    public SceneObject gateClosed = null!;
    public SceneObject gateOpened = null!;
    public SceneObject leftDoor = null!;
    public SceneObject rightDoor = null!;
    public UnitBlueprint stickMan = null!;
    public string defaultStickManMessage = "THANK YOU";
    public SceneObject stickManSpawnPoint = null!;
    public SceneObject villagerRunAwayTarget = null!;
    public ParticleEmitter? stickManSpawnEffect;
    public float leftDoorRotation = 90f;
    public float rightDoorRotation = 270f;
    public float rotationTime = 1f;

    private protected readonly Villager villager = new();

    protected override void AwaitingPlayerToStartQuest() => ShowGate(open: false);

    protected override void QuestAlreadyCompleted() => ShowGate(open: true);

    protected override void QuestStarted()
    {
        AwaitPlayer();
        ShowTask();
        stickManSpawnEffect?.Play();
    }

    protected override void QuestAlreadyStarted()
    {
        AwaitPlayer();
        NextFrame(ShowTask);
    }

    protected override void QuestCompleted()
    {
        // A yaw of 270 degrees equals -90, so with the default values the two doors swing to
        // opposite sides.
        Tween.Rotate(leftDoor, Turn.Yaw(leftDoorRotation), rotationTime);
        Tween.Rotate(rightDoor, Turn.Yaw(rightDoorRotation), rotationTime);
        ReportCompletion();
        _ = RunAway();
        RemoveMarker();
        TaskUtils.SendUpdateTaskProgress(quest.id, 1);
    }

    protected virtual async Routine StartTalk(UnitViewModel player)
    {
        await Thank(player);
        await OpenAndLeave(player);
    }

    protected Wait Thank(UnitViewModel player)
    {
        // The talk has begun and the words are sent by the time this returns. The caller has to
        // await the result to let the second pass.
        Talk.Begin(player);
        villager.Say(defaultStickManMessage, 1f);
        return Wait.Seconds(1f);
    }

    protected async Routine OpenAndLeave(UnitViewModel player)
    {
        // Completing comes first, so the gate opens and the villager runs while the hero still
        // stands locked and watches.
        quest.SetQuestCompleted();
        await Wait.Seconds(1f);

        Talk.End(player);
    }

    private void ShowGate(bool open) => (gateClosed.IsActive, gateOpened.IsActive) = (!open, open);

    private void AwaitPlayer() => QuestInteractionTrigger.Watch(playerTarget, player => _ = StartTalk(player));

    private void ShowTask()
    {
        ShowMarker(playerTarget);
        ShowErrand("OPEN THE GATE");
        villager.Spawn(stickMan, stickManSpawnPoint);
    }

    private async Routine RunAway()
    {
        villager.GoTo(villagerRunAwayTarget, nearbyPoint: 0f, RunningSpeed);
        await Wait.Seconds(RunningTime);

        // He is removed after 3 s whether or not he has reached his target.
        villager.Despawn();
    }
}
