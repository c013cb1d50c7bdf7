/*
 * Adds each health message to its unit, caps the result, and requests death at zero or below. Dead
 * units are skipped, so they cannot be healed back or die twice.
 */
namespace Tumbleroot.Game.Units.Health;

/// <summary>Applies damage and healing; the only place that decides that a unit dies.</summary>
public sealed class UnitHealthChangeApplySystem : RunSystem
{
    private readonly Filter messages = Filter.With<UnitHealthChangedRequest>();

    public override void Run()
    {
        foreach (var message in messages)
        {
            var (unit, change) = message.Get<UnitHealthChangedRequest>();
            if (!unit.IsAlive || unit.Has<UnitDeadTag>())
                continue;

            ref var health = ref unit.GetOrAdd<UnitHealthComponent>();
            // The block stops only changes of zero or less; at 90 of 100, a heal of 20 gives 110,
            // capped below to 100.
            if (change > 0f || !unit.Has<UnitApplyDamageBlock>())
                health.current += change;
            health.current = MathF.Min(health.current, health.max);
            if (health.current > 0f)
                continue;

            health.current = 0f;
            unit.Add<UnitDeathRequest>();
        }
    }
}
