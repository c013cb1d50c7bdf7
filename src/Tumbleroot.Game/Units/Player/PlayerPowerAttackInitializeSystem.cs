/*
 * A click on the button and the hero's death come in as callbacks, and each is turned into an
 * event on the hero's entity for other systems to handle. If no entity matches the filter at that
 * moment, the callback has no effect.
 */
namespace Tumbleroot.Game.Units.Player;

/// <summary>Makes the button start the hero's power attack, and death empty its charge.</summary>
public sealed class PlayerPowerAttackInitializeSystem : RunSystem
{
    [Inject] private readonly PlayerPowerAttackButton playerPowerAttackButton = null!;
    private readonly Filter playerFilter = Filter.With<UnitComponent, UnitPowerAttackComponent, PlayerUnitTag>();

    public override void Init()
    {
        playerPowerAttackButton.button.Clicked.Add(InvokePlayerPowerAttack);
        UnitPlayerRespawnDeathSystem.PlayerDied.Add(ResetPowerAttack);
    }

    /// <summary>
    /// PlayerDied is static and can outlive this system, so a handler left on it would still call
    /// this instance.
    /// </summary>
    public override void Destroy() => UnitPlayerRespawnDeathSystem.PlayerDied.Remove(ResetPowerAttack);

    private void InvokePlayerPowerAttack()
    {
        foreach (var player in playerFilter)
            player.Add<UnitPowerAttackInvokeEvent>();
    }

    private void ResetPowerAttack()
    {
        foreach (var player in playerFilter)
            player.Add<PlayerPowerAttackResetEvent>();
    }
}
