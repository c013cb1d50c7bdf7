/*
 * Each running booster has its own entity and timer, so boosters of one kind overlap instead of
 * extending each other. When a timer's tick reports true, one disable event is sent for that
 * booster, and BoosterDisableEffectsSystem decides whether the effect really ends.
 */
namespace Tumbleroot.Game.World.Boosters;

/// <summary>Counts each running booster down and announces its end.</summary>
public sealed class BoosterDurationSystem : RunSystem
{
    private readonly Filter attack = Filter.With<BoosterPlayerAttackDurationComponent>();
    private readonly Filter speed = Filter.With<BoosterPlayerSpeedDurationComponent>();
    private readonly Filter shield = Filter.With<BoosterPlayerShieldDurationComponent>();

    public override void Run()
    {
        CountDown<BoosterPlayerAttackDurationComponent, BoosterDisableAttackEffectsEvent>(attack);
        CountDown<BoosterPlayerSpeedDurationComponent, BoosterDisableSpeedEffectsEvent>(speed);
        CountDown<BoosterPlayerShieldDurationComponent, BoosterDisableShieldEffectsEvent>(shield);
    }

    private void CountDown<TDuration, TDisable>(Filter running)
        where TDuration : struct, ICountdown
        where TDisable : struct
    {
        foreach (var booster in running)
        {
            // Sent per booster and not per kind, because speed bonuses are taken back one for one.
            if (Countdown.Tick<TDuration>(booster))
                World.SendMessage(default(TDisable));
        }
    }
}
