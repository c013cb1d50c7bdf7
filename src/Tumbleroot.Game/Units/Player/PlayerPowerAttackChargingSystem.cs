/*
 * Swings and resets reach this system as events on the hero's entity; the reset comes from
 * PlayerPowerAttack when the attack starts and from PlayerPowerAttackInitializeSystem on death.
 * The charge itself lives in the injected button, so this system keeps no state of its own.
 */
namespace Tumbleroot.Game.Units.Player;

/// <summary>Fills the power attack's button swing by swing, lets it fade, and empties it when asked.</summary>
public sealed class PlayerPowerAttackChargingSystem : RunSystem
{
    [Inject] private readonly PlayerPowerAttackButton powerAttackButton = null!;
    private readonly Filter powerAttackChargeFilter = Filter.With<PlayerUnitTag, PlayerPowerAttackChargeEvent>();
    private readonly Filter powerAttackResetFilter = Filter.With<PlayerUnitTag, PlayerPowerAttackResetEvent>();

    public override void Run()
    {
        ChargePowerAttack();
        // Runs after charging, so a swing counted in the same run doesn't outlast a reset.
        ResetPowerAttack();
    }

    private void ChargePowerAttack()
    {
        foreach (var _ in powerAttackChargeFilter)
            powerAttackButton.ChargePowerAttack();
    }

    private void ResetPowerAttack()
    {
        powerAttackButton.ResetPowerAttackChargeTimer();
        foreach (var _ in powerAttackResetFilter)
        {
            powerAttackButton.ResetPowerAttackChargeTimer();
            powerAttackButton.ResetPowerAttackCharge();
        }
    }
}
