namespace Tumbleroot.Game.Quests;

/// <summary>A quest that lasts only while the player stays inside.</summary>
public sealed class QuestZone : SceneComponent
{
    // A hero who dies vanishes without leaving the trigger.
    private const float TimeUntilMissed = 0.5f;

    public required Quest quest;

    private float disableTimer = 1f;
    private bool playerInTrigger;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsPlayer)
            return;

        quest.StartOnce();
        OnTriggerStayed(other);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.IsPlayer)
            (playerInTrigger, disableTimer) = (true, TimeUntilMissed);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.IsPlayer)
            Leave();
    }

    protected override void OnFrame()
    {
        if (playerInTrigger && (disableTimer -= GameTime.Delta) <= 0f)
            Leave();
    }

    protected override void OnQuit()
    {
        if (quest.IsUnderWay)
            quest.SetQuestDisposed();
        playerInTrigger = false;
    }

    // A hero who travels away, even into this same world, has left the zone.
    protected override void OnDestroyed() => Leave();

    private void Leave()
    {
        if (playerInTrigger && !quest.GetQuestCompleted())
            quest.SetQuestDisposed();
        playerInTrigger = false;
    }
}
