/*
 * Moves the hero's Walker down by 0.2 in each run, whatever the frame time, unless it is dead,
 * blocked or has no movement request.
 */
namespace Tumbleroot.Game.Units.Movement;

/// <summary>Keeps the hero's feet on the ground.</summary>
public sealed class PlayerUnitMoveDownSystem : RunSystem
{
    private const float PushDown = 0.2f;

    private readonly Filter players = Filter.With<PlayerUnitTag, MovableComponent, UnitMovementChangePositionRequest>()
        .Without<UnitDeadTag, BlockUnitMovement>();

    public override void Run()
    {
        foreach (var player in players)
            player.Get<MovableComponent>().characterController.Move(-PushDown * Vector3.UnitY);
    }
}
