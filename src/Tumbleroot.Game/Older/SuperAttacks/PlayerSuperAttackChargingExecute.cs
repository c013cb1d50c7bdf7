/*
 * Counts the hero's blows until the super attack is charged, and then lets the button start it.
 * The setter of `CurrentAttackCount` is the centre: it keeps the button, the fill and the charged
 * flag in line with the count. An incomplete charge is lost when no blow lands for
 * `chargeLifeTime` seconds. `Perform` raises the signals for start and end, on which other
 * components carry out the attack itself.
 */
using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Game.Older.SuperAttacks;

/// <summary>The charger that was enabled last.</summary>
public static class PlayerSuperAttackReferences
{
    public static PlayerSuperAttackChargingExecute? PlayerSuperAttackChargingExecute { get; set; }
}

/// <summary>Charges the super attack's button with every blow of the hero, and runs the attack's clock.</summary>
public sealed class PlayerSuperAttackChargingExecute : SceneComponent
{
    private const float ScaleSeconds = 0.3f;

    public required SceneObject playerSuperAttackParent;
    public required Button superAttackButton;
    public Picture? fillImage;
    public float attackCountToCharge = 10f;
    public float chargeLifeTime = 10f;
    public float duration = 2f;

    private float currentAttackCount;
    private float timer;
    private bool timerIsActive;
    private UnitAttack? playerAttack;

    public Signal OnTick { get; } = new();
    public Signal OnAttackCharged { get; } = new();
    public Signal OnPerformSuperAttackStarted { get; } = new();
    public Signal OnPerformSuperAttackEnded { get; } = new();
    public Signal OnSuperAttackDisabled { get; } = new();

    public bool superAttackInProcess { get; private set; }
    public bool superAttackCharged { get; private set; }

    public float CurrentAttackCount
    {
        get => currentAttackCount;
        private set
        {
            // The stored count is capped, but the tests use the raw value. At a need of 10 the
            // tenth blow charges the attack and raises the signal. The next comes in as 11, is
            // stored as 10 and raises nothing, because the flag is already set.
            currentAttackCount = MathF.Min(value, attackCountToCharge);
            superAttackButton.IsEnabled = value >= attackCountToCharge;
            if (superAttackButton.IsEnabled && !superAttackCharged)
            {
                superAttackCharged = true;
                OnAttackCharged.Raise();
            }

            // During the attack the button is already hidden, so a changed count must not bring it
            // back or animate it.
            if (!superAttackInProcess)
                ShowButton(value);

            fillImage?.Fill = currentAttackCount / attackCountToCharge;
        }
    }

    public void DisableSuperAttack() => (CurrentAttackCount, superAttackCharged) = (0f, false);

    public void PerformSuperAttack()
    {
        if (superAttackCharged && !superAttackInProcess)
            _ = Perform();
    }

    protected override void OnEnabled()
    {
        PlayerSuperAttackReferences.PlayerSuperAttackChargingExecute = this;
        superAttackButton.Clicked.Add(PerformSuperAttack);
        _ = ListenToHero();
    }

    protected override void OnDisabled()
    {
        superAttackButton.Clicked.Remove(PerformSuperAttack);
        // Forgetting the hero's attack here makes the next enabling look it up afresh.
        playerAttack?.OnApplyDamage.Remove(OnPerformedAttack);
        playerAttack = null;
    }

    protected override void OnFrame() => OnTick.Raise();

    private async Routine ListenToHero()
    {
        await Wait.NextFrame(Owner.Life);
        // The component may have been disabled during the wait, or disabled and enabled again,
        // which leaves two routines waiting. The second finds `playerAttack` set and does not
        // subscribe twice.
        if (!IsRunning || playerAttack is not null)
            return;

        playerAttack = PlayerReference.PlayerUnit.UnitAttack;
        playerAttack?.OnApplyDamage.Add(OnPerformedAttack);
    }

    private void OnPerformedAttack()
    {
        CurrentAttackCount++;
        // The timer is added to `OnTick` once, and later blows only set it back to its full time.
        // A second listener would make it run twice as fast.
        if (!timerIsActive)
            OnTick.Add(ChargeStorageTimer);

        (timerIsActive, timer) = (true, chargeLifeTime);
    }

    private void ChargeStorageTimer()
    {
        // A finished charge does not run out. The clock stands still until the attack is over, and
        // then runs on from where it stood.
        if (superAttackCharged)
            return;

        timer -= GameTime.Delta;
        if (timer > 0f)
            return;

        OnTick.Remove(ChargeStorageTimer);
        timerIsActive = false;
        CurrentAttackCount = 0f;
    }

    private void ShowButton(float count)
    {
        // Only the first blow and the drop to zero change the button's visibility.
        if (count > 1f)
            return;

        // A first charge that comes while the button shrinks away must not be hidden with it.
        Tween.CancelAll(playerSuperAttackParent);
        if (count <= 0f)
        {
            Tween.Scale(playerSuperAttackParent, 0f, ScaleSeconds).Then(PutButtonAway);
            return;
        }

        playerSuperAttackParent.IsActive = true;
        playerSuperAttackParent.Scale = Vector3.Zero;
        Tween.Scale(playerSuperAttackParent, 1f, ScaleSeconds);
    }

    private void PutButtonAway(SceneObject parent)
    {
        // The scale goes back to one for whoever shows the parent next, as the shrinking left it
        // at zero.
        OnSuperAttackDisabled.Raise();
        (parent.Scale, parent.IsActive) = (Vector3.One, false);
    }

    private async Routine Perform()
    {
        // Set before the signal, so a second click can't start another attack.
        superAttackInProcess = true;
        playerSuperAttackParent.IsActive = false;
        OnPerformSuperAttackStarted.Raise();
        await Wait.Seconds(duration, Owner.Life);

        OnPerformSuperAttackEnded.Raise();
        // The count is reset while `superAttackInProcess` still holds, which keeps the setter from
        // shrinking a button that is already hidden.
        DisableSuperAttack();
        superAttackInProcess = false;
    }
}
