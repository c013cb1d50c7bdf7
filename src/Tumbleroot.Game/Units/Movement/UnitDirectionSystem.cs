namespace Tumbleroot.Game.Units.Movement;

/// <summary>Turns each unit's model the way it wants to go.</summary>
public sealed class UnitDirectionSystem : RunSystem
{
    private readonly Filter turning = Filter.With<UnitComponent, LookDirectionComponent, UnitMovementChangePositionRequest>()
        .Without<RushAttackInProcess, UnitDeadTag>();

    public override void Run()
    {
        foreach (var unit in turning)
        {
            // Kept level, or a unit in the air would tip over towards its goal.
            var direction = unit.Get<UnitMovementChangePositionRequest>().Direction.WithY(0f);
            if (!direction.IsNearZero)
                unit.Get<LookDirectionComponent>().transform.Forward = direction.Normalized;
        }
    }
}
