/*
 * Arrive plays the whole scene as one timed routine: it waits for a player, shows the animated
 * ship, holds the hero on it, sends him to the rail, starts the jump and completes the quest at
 * the end. From its first camera step to its last, the demonstration camera is in charge and the
 * canvas and health display are hidden. HoldOnShip and Jump switch the hero's controller off while
 * they place him themselves, and on again afterwards. A quest resumed half way plays from the
 * beginning, while a completed one just shows the regular ship.
 */
namespace Tumbleroot.Game.Quests.Scenes;

/// <summary>The opening scene: the hero sails in, walks to the rail and jumps ashore.</summary>
public sealed class QuestPlayerArrival : QuestEntryBase
{
    private const float JumpTime = 0.7f;
    private const float JumpHeight = 2f;
    private const float JumpYaw = 15f;

    private static readonly Vector3 JumpOffset = new Vector3(0.2f, 0f, 1f) * 3f;

    public required SceneObject canvas;
    public required SceneObject demonstrationTarget;
    public required SceneObject shipPlayerTarget;
    public required SceneObject playerMoveTarget;
    public float delayArrivalAnimationTime = 3.5f;
    public required SceneObject shipOnAnimation;
    public required SceneObject regularShip;

    [Inject] private readonly CameraFollow demonstrationCamera = null!;
    [Inject] private readonly CameraRigOperations playerCamera = null!;
    private readonly Filter players = Filter.With<PlayerUnitTag>();
    private bool hasPlayed;

    protected override void QuestStarted()
    {
        // A second start during this component's life must not set another Arrive going, as both
        // would move the same hero and camera.
        if (!hasPlayed)
            _ = Arrive();
        hasPlayed = true;
    }

    protected override void QuestAlreadyStarted() => QuestStarted();

    protected override void QuestCompleted() => ReportCompletion();

    protected override void QuestAlreadyCompleted() => (regularShip.IsActive, shipOnAnimation.IsActive) = (true, false);

    private static async Routine Jump(Entity player)
    {
        player.View.characterController.IsEnabled = false;
        // The walk order is dropped even if he has not reached the rail, so it cannot pull at him
        // during the throw.
        player.Remove<TargetMovementComponent>();
        Tween.Rotate(player.View.modelTransform, Turn.Yaw(JumpYaw), 0.2f)
            .Then(_ => player.Get<UnitAnimatorComponent>().UnitJumpAnimation());
        await Wait.Seconds(0.5f);

        ThrowNearbyAnimation.ThrowAtPoint(player.Root, JumpOffset, JumpHeight, JumpTime);
        await Wait.Seconds(JumpTime);

        player.View.characterController.IsEnabled = true;
    }

    private async Routine Arrive()
    {
        regularShip.IsActive = false;
        // The quest can start before the world is published or the player has spawned, and
        // players.First below needs a match.
        await Wait.Until(() => PublishedWorld.Exists && !PublishedWorld.Current.Matching(players).IsEmpty);

        var player = players.First;
        shipOnAnimation.IsActive = true;
        ShowDisplay(player, false);
        demonstrationCamera.TakeOver(demonstrationTarget);
        demonstrationCamera.SetTarget(demonstrationTarget);
        demonstrationCamera.moveSpeed = 2f;
        await HoldOnShip(player);

        player.Set(new TargetMovementComponent { target = playerMoveTarget, nearbyPoint = 0.1f });
        await Wait.Seconds(0.65f);

        // The jump takes 0.5 s of preparation and 0.7 s of flight, 1.2 s together. Waiting 1.7 s
        // thus leaves him half a second on the ground before his movement block is lifted.
        _ = Jump(player);
        await Wait.Seconds(1.7f);

        player.Remove<BlockUnitMovement>();
        demonstrationCamera.SetTarget(playerCamera.virtualCamera.Owner);
        demonstrationCamera.moveSpeed = 0.4f;
        await Wait.Seconds(1.4f);

        demonstrationCamera.GiveBack();
        ShowDisplay(player, true);
        quest.SetQuestCompleted();
    }

    private async Routine HoldOnShip(Entity player)
    {
        player.View.characterController.IsEnabled = false;
        for (var timer = 0f; timer < delayArrivalAnimationTime; timer += GameTime.Delta)
        {
            // Copying the position each frame carries him along with the ship. With a delay of
            // zero the loop is skipped.
            player.Root.Position = shipPlayerTarget.Position;
            await Wait.NextFrame();
        }

        player.View.characterController.IsEnabled = true;
    }

    private void ShowDisplay(Entity player, bool shown) =>
        canvas.IsActive = player.View.healthDisplayViewModel!.Owner.IsActive = shown;
}
