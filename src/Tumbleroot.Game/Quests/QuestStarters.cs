namespace Tumbleroot.Game.Quests;

/// <summary>Starts its quest with the scene.</summary>
public sealed class QuestLauncher : SceneComponent
{
    public required Quest quest;
    public bool destroy;

    protected override void OnCreated()
    {
        if (!quest.GetQuestCompleted())
            quest.SetQuestStarted();
        if (destroy)
            Owner.Destroy();
    }
}

/// <summary>Starts its quest when the player walks in.</summary>
public sealed class QuestStartTrigger : SceneComponent
{
    public required Quest quest;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsPlayer)
            quest.StartOnce();
    }
}

/// <summary>Moves a running quest's marker on when the player passes.</summary>
public sealed class QuestReplaceMarkerTrigger : SceneComponent
{
    public required Quest quest;
    public required SceneObject newPosition;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsPlayer || !quest.IsUnderWay)
            return;

        TaskUtils.SendDisposeMarkerRequest(quest.id);
        TaskUtils.SendMarkerRequest(quest.id, newPosition, quest.mainQuest);
    }
}
