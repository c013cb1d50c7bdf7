/*
 * Executes the power attacks that StartAttack has asked for, then ticks the cool-downs. Both boss
 * attacks set UnitPowerAttackCoolDown in Execute, which moves the unit from the first filter to
 * the second.
 */
namespace Tumbleroot.Game.Units.Attacks;

/// <summary>Starts the power attacks that are wanted and ready, and cools the others down.</summary>
public sealed class UnitPowerAttackInvokeSystem : RunSystem
{
    private readonly Filter invoking =
        Filter.With<UnitComponent, UnitPowerAttackComponent, UnitPowerAttackInvokeEvent>().Without<UnitPowerAttackCoolDown>();

    private readonly Filter coolingDown = Filter.With<UnitComponent, UnitPowerAttackComponent, UnitPowerAttackCoolDown>();

    public override void Run()
    {
        foreach (var unit in invoking)
        {
            var powerAttack = unit.Get<UnitPowerAttackComponent>().powerAttackResult;
            // While this block lasts, UnitAutoAttackInvokeSystem passes the unit over;
            // UnitAttackSystem counts it down.
            unit.Set(new UnitBlockAttackRequest(powerAttack.GetAttackBlockTime()));
            powerAttack.Execute(unit);
            SoundSystem.SendSoundRequest(SoundsClipsReferencer.SuperAttack, AudioChannels.SoundsId);
            Haptics.Play(HapticPattern.MediumImpact);
        }

        foreach (var unit in coolingDown)
            Countdown.Tick<UnitPowerAttackCoolDown>(unit);
    }
}
