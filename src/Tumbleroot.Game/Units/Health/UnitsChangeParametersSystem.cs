/*
 * Copies requested values into the components of the units that carry the requests. Damage and
 * speed are plain writes, a new maximum also adjusts current health, and swing timing goes to the
 * attack component.
 */
namespace Tumbleroot.Game.Units.Health;

/// <summary>Applies the requests that change a unit's parameters.</summary>
public sealed class UnitsChangeParametersSystem : RunSystem
{
    private readonly Filter damageChanges = Filter.With<UnitParametersComponent, UnitChangeDamageRequest>();
    private readonly Filter healthChanges = Filter.With<UnitParametersComponent, UnitChangeMaxHealthRequest>();
    private readonly Filter speedChanges = Filter.With<UnitParametersComponent, UnitChangeMoveSpeedRequest>();

    private readonly Filter timingChanges =
        Filter.With<UnitParametersComponent, UnitChangeAttackAnimationTimeRequest, UnitAttackComponent>();

    public override void Run()
    {
        foreach (var unit in damageChanges)
            unit.Get<UnitParametersComponent>().damage = unit.Get<UnitChangeDamageRequest>().newValue;

        foreach (var unit in healthChanges)
        {
            // Must come before MaxHealthUpdated, which reads the new maximum from here. A unit at
            // 70 of 100 given 120 ends at 90 of 120, still 30 short; a full one stays full.
            unit.Get<UnitParametersComponent>().maxHealth = unit.Get<UnitChangeMaxHealthRequest>().newValue;
            unit.GetOrAdd<UnitHealthComponent>().MaxHealthUpdated(unit);
        }

        foreach (var unit in speedChanges)
            unit.Get<UnitParametersComponent>().moveSpeed = unit.Get<UnitChangeMoveSpeedRequest>().newValue;

        foreach (var unit in timingChanges)
        {
            // Deconstruction goes by position, so the order of the request's two values matters.
            ref var attack = ref unit.Get<UnitAttackComponent>();
            (attack.blockAttackForTime, attack.performDamageAfterAttackStartedTimeDelay) =
                unit.Get<UnitChangeAttackAnimationTimeRequest>();
        }
    }
}
