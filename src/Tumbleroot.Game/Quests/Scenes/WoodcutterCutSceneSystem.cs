/*
 * Run starts Play for the woodcutters when a zone carries the invoke event, and Play then goes
 * through the walk, the breaking of the barrier, the exit and the camera's return. The routine
 * does not move him itself: it sets woodcutterDirection and allowWoodcutterMovement, and Run turns
 * them into a movement request on each run while the flag is up. The two fields exist once for the
 * whole system, so all woodcutters are steered alike.
 */
namespace Tumbleroot.Game.Quests.Scenes;

/// <summary>Plays the scene in which the freed woodcutter breaks the barrier, and steers him through it.</summary>
public sealed class WoodcutterCutSceneSystem : RunSystem
{
    private const float nearDistanceToTarget = 4.5f;

    // The hero may stand in his way, and the camera must come back all the same.
    private const float LongestWalk = 8f;

    [Inject] private readonly CameraFollow cameraFollow = null!;
    private readonly Filter invoked = Filter.With<WoodcutterCutSceneInvokeEvent, WoodcutterZoneComponent>()
        .Without<BlockWoodcutterCutScene>();
    private readonly Filter woodcutters = Filter.With<WoodcutterUnitTag, UnitComponent>();
    private Vector3 woodcutterDirection;
    private bool allowWoodcutterMovement;

    public override void Run()
    {
        foreach (var zone in invoked)
        {
            // The filter leaves out zones with this tag, so an event that is raised again cannot
            // start a second scene.
            zone.Add<BlockWoodcutterCutScene>();
            foreach (var woodcutter in woodcutters)
                _ = Play(zone.Get<WoodcutterZoneComponent>(), woodcutter);
        }

        if (!allowWoodcutterMovement)
            return;

        foreach (var woodcutter in woodcutters)
            woodcutter.Set(new UnitMovementChangePositionRequest(woodcutterDirection));
    }

    private async Routine Play(WoodcutterZoneComponent zone, Entity woodcutter)
    {
        var (root, mainCamera) = (woodcutter.Root, Camera.Main!.Owner);
        root.Find<BoxShape>()?.IsEnabled = false;
        zone.woodcutterSpeechBubble?.IsActive = false;
        await Wait.Seconds(2f);

        cameraFollow.TakeOver(mainCamera);
        cameraFollow.SetTarget(zone.cameraDemonstrationTarget);
        await Wait.Seconds(1f);

        await WalkUpTo(zone.woodcutterBarrier, root);
        if (woodcutter.IsAlive)
            woodcutter.Set(new UnitMovementChangePositionRequest(Vector3.Zero));
        await Wait.Seconds(2f);

        zone.woodcutterBarrier.IsActive = false;
        zone.barrierDestroyedEffect.Play();
        await Wait.Seconds(0.5f);

        woodcutterDirection = -Vector3.UnitZ;
        allowWoodcutterMovement = true;
        await Wait.Seconds(2f);

        allowWoodcutterMovement = false;
        root.IsActive = false;
        woodcutter.Destroy();
        cameraFollow.SetTarget(mainCamera);
        await Wait.Seconds(2f);

        cameraFollow.GiveBack();
    }

    private async Routine WalkUpTo(SceneObject barrier, SceneObject woodcutter)
    {
        var givesUpAt = GameTime.Now + LongestWalk;
        // The direction is taken once and not corrected on the way, so he walks a straight line.
        woodcutterDirection = (barrier.Position - woodcutter.Position).ShortenedTo(1f);
        allowWoodcutterMovement = true;
        // He stops within 4.5 units of the barrier or after 8 s, whichever comes first, and the
        // barrier falls in both cases.
        await Wait.Until(() => woodcutter.Position.DistanceTo(barrier.Position) < nearDistanceToTarget || GameTime.Now >= givesUpAt);

        // The flag stays up for another 0.1 s so that Run can send the zero direction. Lowering it
        // at once would leave the walking direction as the last request.
        woodcutterDirection = Vector3.Zero;
        await Wait.Seconds(0.1f);

        allowWoodcutterMovement = false;
        await Wait.Seconds(0.1f);
    }
}
