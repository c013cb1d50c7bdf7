/*
 * Turns the joystick's message into the hero's wanted direction. A locked hero is given zero in
 * each run, with or without input, so an earlier push does not linger; UnitMovementSystem then
 * eases it to a stop. Dead heroes match neither filter.
 */
namespace Tumbleroot.Game.Units.Movement;

/// <summary>Steers the hero by the joystick, unless a scene has locked it.</summary>
public sealed class InputMovementSystem : RunSystem
{
    private readonly Filter inputs = Filter.With<InputChangePositionRequest>();

    private readonly Filter freePlayers =
        Filter.With<PlayerUnitTag, UnitComponent, MovableComponent>().Without<UnitDeadTag, InputMovementLocked>();

    private readonly Filter lockedPlayers =
        Filter.With<PlayerUnitTag, UnitComponent, MovableComponent>().And<InputMovementLocked>().Without<UnitDeadTag>();

    public override void Run()
    {
        foreach (var input in inputs)
        {
            foreach (var player in freePlayers)
                player.Steer(input.Get<InputChangePositionRequest>().Direction);
        }

        foreach (var player in lockedPlayers)
            player.Steer(Vector3.Zero);
    }
}
