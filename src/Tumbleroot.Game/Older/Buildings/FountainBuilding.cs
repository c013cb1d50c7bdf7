/*
 * Gives the hero health in steps while the hero stands on the pad. Entering starts a full wait,
 * updates run it down, and once it is spent a heal is given and the wait begins again. Leaving
 * stops the healing.
 */
namespace Tumbleroot.Game.Older.Buildings;

/// <summary>Heals the hero who stands by it.</summary>
public sealed class FountainBuilding : Building
{
    private Unit? playerUnit;
    private float regenTime = 0.5f;
    private float regenAmount = 100f;
    private bool regenerate;
    private float regenTimer;

    protected override void OnStart()
    {
        regenAmount = TableLoader.GetValue(PlayerFountainBuildingInteractionsSystem.RateKey);
        regenTime = TableLoader.GetValue(PlayerFountainBuildingInteractionsSystem.DelayKey);
    }

    protected override void PlayerInteractionStarted(Unit unit) => (playerUnit, regenerate, regenTimer) = (unit, true, regenTime);

    protected override void PlayerInteractionEnded(Unit unit) => regenerate = false;

    protected override void OnUpdate()
    {
        if (!regenerate || playerUnit?.UnitHealth is not { } health)
            return;

        if (regenTimer > 0f)
        {
            regenTimer -= GameTime.Delta;
        }
        else if (health.CurrentHealth < health.MaxHealth)
        {
            // Restarted only when a heal is given: at full health the timer stays spent, so the
            // next wound is treated without a wait.
            regenTimer = regenTime;
            health.Heal(regenAmount, ignoreMessages: false);
        }
    }
}
