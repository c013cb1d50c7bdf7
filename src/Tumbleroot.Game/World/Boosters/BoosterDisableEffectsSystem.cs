/*
 * BoosterDurationSystem announces each booster that ran out, and this system undoes what
 * BoosterEnableEffectsSystem set up, including the effect objects and bar colour held in that
 * class's static properties. Attack and shield are on-or-off effects, so they go only when no
 * booster of the kind is still running. Speed adds up, so it is taken back once per event.
 */
namespace Tumbleroot.Game.World.Boosters;

/// <summary>Takes a booster's effect away; overlapping attack or shield boosters last until the last one ends.</summary>
public sealed class BoosterDisableEffectsSystem : RunSystem
{
    private const float RegularDamageDelay = 0.4f;
    private const float RegularAttackBlock = 0.8f;

    private readonly Filter players = Filter.With<UnitAttackComponent, PlayerUnitTag>();
    private readonly Filter attackEvents = Filter.With<BoosterDisableAttackEffectsEvent>();
    private readonly Filter speedEvents = Filter.With<BoosterDisableSpeedEffectsEvent>();
    private readonly Filter shieldEvents = Filter.With<BoosterDisableShieldEffectsEvent>();
    private readonly Filter runningAttacks = Filter.With<BoosterPlayerAttackDurationComponent>();
    private readonly Filter runningShields = Filter.With<BoosterPlayerShieldDurationComponent>();

    public override void Run()
    {
        foreach (var player in players)
        {
            // With two attack boosters started 3 seconds apart, the first end finds the other
            // still running and changes nothing; the second finds none and restores the regular
            // attack.
            if (!attackEvents.IsEmpty && runningAttacks.IsEmpty)
                DisableAttackEffect(player);
            foreach (var _ in speedEvents)
                DisableSpeedEffect(player);
            if (!shieldEvents.IsEmpty && runningShields.IsEmpty)
                DisableShieldEffect(player);
        }
    }

    private static void DisableAttackEffect(Entity player)
    {
        ObjectPool.Return(BoosterEnableEffectsSystem.FXBoosterPlayerAttack);
        // Cleared so that the next attack booster takes a fresh effect instead of holding on to
        // one that went back to the pool.
        BoosterEnableEffectsSystem.FXBoosterPlayerAttack = null;

        ref var attack = ref player.Get<UnitAttackComponent>();
        attack.performDamageAfterAttackStartedTimeDelay = RegularDamageDelay;
        attack.blockAttackForTime = RegularAttackBlock;
    }

    private static void DisableSpeedEffect(Entity player) => SpeedBoost.Take(player);

    private static void DisableShieldEffect(Entity player)
    {
        ObjectPool.Return(BoosterEnableEffectsSystem.FXBoosterPlayerShield);
        BoosterEnableEffectsSystem.FXBoosterPlayerShield = null;
        BoosterEnableEffectsSystem.PlayerHpBarFill?.Color = BoosterEnableEffectsSystem.PlayerHpBarRegularColor;

        // A hero who is dead or leaving the world keeps the damage block although the shield has
        // ended.
        if (!player.Has<UnitDeadTag>() && !player.Has<PlayerLeavingWorldTag>())
            player.Remove<UnitApplyDamageBlock>();
    }
}
