/*
 * Counts swings towards a power attack and shows the count as a filling button. ChargePowerAttack
 * adds a swing and restarts the lifetime, while ResetPowerAttackChargeTimer must be called once a
 * frame for a part charge to expire. Either expiry or a direct reset empties the count and shrinks
 * the button away.
 */
namespace Tumbleroot.Game.Presentation.Indicators;

/// <summary>The button that fills with every swing and can be pressed once it is full. A part charge is lost after a while.</summary>
public sealed class PlayerPowerAttackButton : SceneComponent
{
    private const float ChargeLifetime = 10f;
    private const float ShowTime = 0.4f;
    private const float HideTime = 0.2f;

    public required SceneObject parentObject;
    public required Button button;
    public required Picture chargeFillProgress;
    public required PulsingScale pulseScale;
    public int attackCountToCharge;
    public int currentAttackCount;

    private float timeToResetCharging;

    public bool powerAttackCharged => currentAttackCount >= attackCountToCharge;

    public void ChargePowerAttack()
    {
        currentAttackCount++;
        ResetTimer();
        // The cast keeps the division fractional: 2 swings of 5 fill 0.4, where whole numbers
        // would give 0.
        chargeFillProgress.Fill = (float)currentAttackCount / attackCountToCharge;
        // Show has to precede the full check because it clears the charged state; with a charge of
        // one swing, both branches run in this call.
        if (currentAttackCount == 1)
            Show();
        if (currentAttackCount == attackCountToCharge)
            SetCharged(true);
    }

    public void ResetTimer() => timeToResetCharging = ChargeLifetime;

    public void ResetPowerAttack()
    {
        ResetPowerAttackChargeTimer();
        ResetPowerAttackCharge();
    }

    /// <summary>Lets a part charge age by one frame.</summary>
    public void ResetPowerAttackChargeTimer()
    {
        // A full charge does not age, so it waits until it is reset.
        if (timeToResetCharging <= 0f || currentAttackCount <= 0 || powerAttackCharged)
            return;

        timeToResetCharging -= GameTime.Delta;
        if (timeToResetCharging <= 0f)
            ResetPowerAttackCharge();
    }

    public void ResetPowerAttackCharge()
    {
        currentAttackCount = 0;
        ResetTimer();
        // Pressing is blocked at once, though the button stays active until it has shrunk.
        button.IsInteractable = false;
        chargeFillProgress.Fill = 0f;
        Tween.CancelAll(Owner);
        Tween.Scale(Owner, 0f, HideTime).Then(_ =>
        {
            parentObject.IsActive = false;
            pulseScale.IsEnabled = false;
        });
    }

    private void Show()
    {
        Tween.CancelAll(Owner);
        SetCharged(false);
        parentObject.IsActive = true;
        Tween.Scale(Owner, 1f, ShowTime);
    }

    /// <summary>
    /// The fill picture shows only while charging; pulsing and pressing belong to the full state.
    /// </summary>
    private void SetCharged(bool charged)
    {
        chargeFillProgress.IsEnabled = !charged;
        button.IsInteractable = pulseScale.IsEnabled = charged;
    }
}

/// <summary>Binds the power-attack button.</summary>
public sealed class PlayerPowerAttackButtonInstaller : SceneInstaller
{
    public required PlayerPowerAttackButton powerAttackButton;

    public override void BindServices(Container container) => container.Bind(powerAttackButton);
}
