/*
 * While the quest waits, the bridge lies sunk, invisible walls bar the way and a villager cries
 * for help. Once it starts, PrepareTask puts a marker and a trigger on him, and the player who
 * steps in sets off Play, a timed sequence of camera, villager, bone and bridge that ends by
 * completing the quest. Since the villager appears some time after he is requested, the steps that
 * touch his entity wait for him or check that he is here.
 */
namespace Tumbleroot.Game.Quests.Scenes;

/// <summary>A rescued villager kicks a bone away, and the hidden bridge rises.</summary>
public sealed class QuestUnlockSecretPathWorldTwo : QuestEntryBase
{
    public const float RaisedHeight = -2.78f;
    public const float BoneRestingHeight = -5f;

    private const float SunkHeight = -10f;
    private const float UntilSaved = 9999999f;
    private const float UntilGone = 99f;
    private const float NearEnough = 2f;
    private const float RunningSpeed = 12f;

    /// <summary>How far the kicked bone flies.</summary>
    public static readonly Vector3 Kick = new(5f, 0f, -5f);

    public required SceneObject hiddenBridge;
    public required SceneObject invisibleWalls;
    public required SceneObject demonstrationTarget1;
    public required SceneObject demonstrationTarget2;
    public required SceneObject demonstrationStickManTarget;
    public required SceneObject boneToKick;
    public required SceneObject stickManSpawnPoint;
    public required SceneObject stickManRunAwayPoint;
    public required UnitBlueprint villagerBlueprint;
    public required AnimationSet villagerScaredController;
    public required AnimationSet villagerRegularController;

    [Inject] private readonly CameraFollow demonstrationCamera = null!;
    private readonly Villager villager = new();
    private QuestInteractionTrigger? trigger;

    protected override void AwaitingPlayerToStartQuest()
    {
        hiddenBridge.Position = hiddenBridge.Position.WithY(SunkHeight);
        invisibleWalls.IsActive = true;
        _ = SpawnVillager();
    }

    protected override void QuestStarted() => _ = PrepareTask();

    protected override void QuestAlreadyStarted()
    {
        // A resumed quest is laid out afresh: the first call sinks the bridge and requests the
        // villager, and the second waits for him.
        AwaitingPlayerToStartQuest();
        QuestStarted();
    }

    protected override void QuestCompleted()
    {
        RemoveMarker();
        RemoveCard(completed: true);
        invisibleWalls.IsActive = false;
    }

    protected override void QuestAlreadyCompleted()
    {
        invisibleWalls.IsActive = false;
        // The bridge needs no raising here, because only AwaitingPlayerToStartQuest sinks it and
        // that is not called for a completed quest.
        hiddenBridge.IsStill = true;
        boneToKick.Destroy();
    }

    protected override void QuestDisposed() => DespawnVillager();

    private async Routine SpawnVillager()
    {
        await Wait.NextFrame();
        villager.Spawn(villagerBlueprint, stickManSpawnPoint);
        // Spawn merely sends a request, so he gets a frame to appear before he is given words.
        await Wait.NextFrame();
        villager.Say("HELP! HELP!", UntilSaved);
    }

    private void DespawnVillager()
    {
        // His view goes back to the pool, where the next villager must find it as it was.
        trigger?.Remove();
        // This must come before Despawn, since SetMoves does nothing once he is gone.
        SetMoves(villagerScaredController);
        villager.Despawn();
    }

    private void SetMoves(AnimationSet moves)
    {
        if (villager.IsHere)
            villager.Entity.View.animator!.Moves = moves;
    }

    private async Routine PrepareTask()
    {
        await Wait.Until(() => villager.IsHere);

        ShowMarker(villager.Entity.Root);
        ShowErrand("UnLock the hidden bridge");
        trigger ??= QuestInteractionTrigger.Watch(villager.Entity.View.modelTransform, player => _ = Play(player));
    }

    private async Routine Play(UnitViewModel player)
    {
        var mainCamera = Camera.Main!.Owner;
        boneToKick.IsStill = false;
        demonstrationCamera.TakeOver(mainCamera);
        demonstrationCamera.moveSpeed = 0.2f;
        EcsUnitUtils.LockInputMovement(player.UnitEntity);
        await Wait.Seconds(1f);

        Thank();
        RemoveMarker();
        demonstrationCamera.AimAt(demonstrationStickManTarget);
        await Wait.Seconds(2f);

        demonstrationCamera.AimAt(demonstrationTarget1);
        // He has 3 s to come within 2 units of the bone. The attack then plays wherever he stands,
        // so a longer distance between the two would show him kicking at nothing.
        villager.GoTo(boneToKick, NearEnough);
        await Wait.Seconds(3f);

        if (villager.IsHere)
            villager.Entity.Get<UnitAnimatorComponent>().UnitAttackAnimation();
        await Wait.Seconds(0.6f);

        // Counted from here, the bone flies until 0.8 s and sinks until 2.8 s, while the bridge
        // starts to rise at 2 s. The bone is destroyed at about 7 s, when its tweens are over;
        // shortening the waits below must keep that order.
        _ = KickBone();
        await Wait.Seconds(1.5f);

        demonstrationCamera.AimAt(demonstrationTarget2);
        await Wait.Seconds(0.5f);

        // The bridge becomes still only when the tween has ended, because it has to move from -10
        // to -2.78 first.
        Tween.MoveY(hiddenBridge, RaisedHeight, 2f).Then(bridge => bridge.IsStill = true);
        villager.GoTo(stickManRunAwayPoint, NearEnough, RunningSpeed);
        await Wait.Seconds(3f);

        demonstrationCamera.AimAt(mainCamera);
        DespawnVillager();
        await Wait.Seconds(1.5f);

        demonstrationCamera.GiveBack();
        await Wait.Seconds(0.5f);

        // Control returns after the camera does, so the hero cannot be walked about unseen.
        EcsUnitUtils.UnLockInputMovement(player.UnitEntity);
        boneToKick.Destroy();
        quest.SetQuestCompleted();
    }

    private void Thank()
    {
        SetMoves(villagerRegularController);
        // The cry for help was given a duration of nearly 116 days, so it has to be silenced
        // explicitly. The thanks follow a frame later, after the hush.
        if (villager.IsHere)
            SpeechBubbleViewModel.Hush(villager.Entity.Root);
        NextFrame(() => villager.Say("THANK YOU!", UntilGone));
    }

    private async Routine KickBone()
    {
        ThrowNearbyAnimation.ThrowAtPoint(boneToKick, Kick, height: 1.5f, duration: 0.8f);
        // The throw must be over before the next tween starts, or both would move the bone at
        // once.
        await Wait.Seconds(0.8f);

        Tween.MoveY(boneToKick, BoneRestingHeight, 2f);
    }
}
