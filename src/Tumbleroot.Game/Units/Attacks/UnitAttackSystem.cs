/*
 * Works on the two timers that a swing leaves on its unit: the delay before the hit, which ends in
 * a search and ApplyDamage, and the pause that keeps UnitAutoAttackInvokeSystem from picking the
 * unit again.
 */
namespace Tumbleroot.Game.Units.Attacks;

/// <summary>Lands the swings whose time has come, and counts down the pauses between swings.</summary>
public sealed class UnitAttackSystem : RunSystem
{
    private readonly Filter swinging = Filter.With<UnitAttackComponent, UnitPerformAttackRequest>().Without<UnitDeadTag>();
    private readonly Filter blocked = Filter.With<UnitBlockAttackRequest>();

    public override void Run()
    {
        foreach (var unit in swinging)
        {
            ref var hit = ref unit.Get<UnitPerformAttackRequest>();
            if (hit.PerformDamageTimer > 0f)
            {
                hit.PerformDamageTimer -= GameTime.Delta;
                continue;
            }

            // Targets are searched anew at the moment of the hit, because ApplyDamage strikes only
            // if canPerform is true now. It also removes the request, so the swing lands once.
            ref var attack = ref unit.Get<UnitAttackComponent>();
            attack.CheckForAttack();
            attack.ApplyDamage(unit);
        }

        foreach (var unit in blocked)
        {
            if ((unit.Get<UnitBlockAttackRequest>().Timer -= GameTime.Delta) <= 0f)
                unit.Remove<UnitBlockAttackRequest>();
        }
    }
}
