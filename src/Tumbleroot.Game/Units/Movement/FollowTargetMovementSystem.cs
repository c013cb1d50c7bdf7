/*
 * Steers each unit at full speed towards its target until it is within nearbyPoint, then reports
 * arrival, halts it and ends the walk.
 */
namespace Tumbleroot.Game.Units.Movement;

/// <summary>Walks units straight to the objects they were sent to.</summary>
public sealed class FollowTargetMovementSystem : RunSystem
{
    private readonly Filter walking = Filter.With<UnitComponent, TargetMovementComponent>();

    public override void Run()
    {
        foreach (var unit in walking)
        {
            var (target, nearbyPoint, reached) = unit.Get<TargetMovementComponent>();
            var way = target.Position - unit.Root.Position;
            if (way.Length() > nearbyPoint)
            {
                unit.Steer(way.Normalized);
                continue;
            }

            reached?.Invoke(unit);
            // The callback may have removed the unit from the world, so it is checked again before
            // halting.
            if (unit.IsAlive)
                unit.Halt();
            unit.Remove<TargetMovementComponent>();
        }
    }
}
