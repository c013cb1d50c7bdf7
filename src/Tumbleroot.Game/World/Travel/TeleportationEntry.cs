/*
 * Loads another world when the player walks into the exit's trigger, after noting the arrival
 * point and the progress. An enabled exit can also publish itself in the static reference, through
 * which TeleportEnableSystem opens and closes it.
 */
namespace Tumbleroot.Game.World.Travel;

/// <summary>The exit of the loaded world that waits for its boss to fall.</summary>
public static class TeleportationEntryReference
{
    public static TeleportationEntry? Teleport { get; set; }
}

/// <summary>A world exit: walking into it records the progress and loads another world.</summary>
public sealed class TeleportationEntry : SceneComponent
{
    public static readonly Signal OnTeleportation = new();

    public required SceneDefinition sceneTeleportTo;
    public required LoadScene loadScene;
    public int nextSceneId;
    public string endPointTag = "";
    public bool setReference = true;
    public required WorldSettings worldSettings;
    public string bossWorldKey = "";

    public void EnableTeleport() => Owner.IsActive = true;

    protected override void OnCreated() => BossDangerZone.OnBossKilledEarlier.Add(EnableTeleport);

    protected override void OnDisabled() => BossDangerZone.OnBossKilledEarlier.Remove(EnableTeleport);

    protected override void OnEnabled()
    {
        if (setReference)
            TeleportationEntryReference.Teleport = this;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsPlayer)
            return;

        TeleportationState.CurrentTeleportationState = endPointTag;
        // Raised before loading starts, so that PlayerBlockDamageOnTeleportationSystem can mark
        // the hero first.
        OnTeleportation.Raise();
        loadScene.scene = sceneTeleportTo;
        loadScene.worldSettings = worldSettings;
        // The furthest world only ever grows here: with 2 reached, an exit to 3 stores 3 and zone
        // 0, while an exit to 1 leaves both alone and changes just LastOpenedWorld, which
        // WorldSwapper reads.
        if (PlayerProgressionData.LastReachedWorld < nextSceneId)
        {
            PlayerProgressionData.LastReachedWorld = nextSceneId;
            PlayerProgressionData.PlayerZone = 0;
        }

        PlayerProgressionData.LastOpenedWorld = nextSceneId;
        loadScene.StartLoadingScene();
    }
}
