/*
 * Reacts to the hero's death and return through the signals of UnitPlayerRespawnDeath. When the
 * death animation starts, the controls, collider and attack go off, and the respawn turns them on
 * again. When the resurrection starts, a timer is shown, a bag is dropped and the gold is halved.
 * The components do not call one another, so each can be used alone.
 */
namespace Tumbleroot.Game.Older.Deaths;

/// <summary>Takes the controls away while the hero is down.</summary>
public sealed class SetComponentValuesOnPlayerRespawnDeath : SceneComponent
{
    public required UnitPlayerRespawnDeath UnitPlayerRespawnDeath;
    public required SceneObject JoystickHandle;
    public required Collider Collider;
    public IReadOnlyList<SceneObject> ExternalComponentsToSetActive = [];

    protected override void OnFirstFrame()
    {
        UnitPlayerRespawnDeath.OnPlayerDeathAnimationStart.Add(TakeControls);
        UnitPlayerRespawnDeath.OnPlayerRespawn.Add(GiveControlsBack);
    }

    private void TakeControls()
    {
        SetAlive(false);
        PlayerSuperAttackReferences.PlayerSuperAttackChargingExecute?.DisableSuperAttack();
        MinimapReference.MinimapWindow?.CloseMinimap();
        JoystickHandle.Position = Vector3.Zero;
    }

    private void GiveControlsBack()
    {
        JoystickReference.Joystick?.DisableJoystick();
        SetAlive(true);
    }

    /// <summary>
    /// One switch serves both ways, so the respawn turns on everything in the external list, even
    /// an object that was already off before the death.
    /// </summary>
    private void SetAlive(bool isAlive)
    {
        foreach (var external in ExternalComponentsToSetActive)
            external.IsActive = isAlive;

        Collider.IsEnabled = isAlive;
        PlayerReference.PlayerUnit.UnitAttack?.IsEnabled = isAlive;
        PlayerReference.PlayerUnit.IsDead = !isAlive;
        // Cleared both ways, so a direction held at the moment of death is not carried into the
        // respawn.
        PlayerInput.PlayerDirection = Vector3.Zero;
        JoystickReference.Joystick?.Owner.IsActive = isAlive;
    }
}

/// <summary>Counts down to the hero's return.</summary>
public sealed class ShowReviveTimerOnPlayerDeath : SceneComponent
{
    public required UnitPlayerRespawnDeath UnitPlayerRespawnDeath;
    public required PlayerReviveTimer PlayerReviveTimer;

    /// <summary>
    /// RessurectionTime is read when the signal is raised, not when the listener is added, so a
    /// later change to it still counts.
    /// </summary>
    protected override void OnFirstFrame() => UnitPlayerRespawnDeath.OnPlayerRessurectionStart.Add(
        () => PlayerReviveTimer.ShowReviveTimer(UnitPlayerRespawnDeath.RessurectionTime));
}

/// <summary>Leaves a bag where the hero fell. It holds what its template says, not what was lost.</summary>
public sealed class DropTreasureBagOnPlayerDeath : SceneComponent
{
    private const float Scatter = 0.5f;

    public required UnitPlayerRespawnDeath UnitPlayerRespawnDeath;
    public required Template TreasureBag;

    protected override void OnFirstFrame() => UnitPlayerRespawnDeath.OnPlayerRessurectionStart.Add(DropTreasureBag);

    private void DropTreasureBag()
    {
        // The bag starts one unit above the hero's position and up to half a unit off along each
        // ground axis.
        var offset = new Vector3(Dice.Range(-Scatter, Scatter), 1f, Dice.Range(-Scatter, Scatter));
        ObjectPool.Take(TreasureBag, PlayerReference.PlayerUnit.CachedTransform.Position + offset, Quaternion.Identity);
    }
}

/// <summary>Dying costs half the gold.</summary>
public sealed class ReduceGoldOnPlayerDeath : SceneComponent
{
    public required UnitPlayerRespawnDeath unitPlayerRespawnDeath;
    public UiGoldScaleAnimation? uiGoldScaleAnimation;

    protected override void OnEnabled() => unitPlayerRespawnDeath.OnPlayerRessurectionStart.Add(ReduceGold);

    /// <summary>
    /// Pairs with OnEnabled, as a listener left behind could halve the gold twice for one death
    /// after the component is enabled again.
    /// </summary>
    protected override void OnDisabled() => unitPlayerRespawnDeath.OnPlayerRessurectionStart.Remove(ReduceGold);

    private void ReduceGold()
    {
        // Each death halves what is left: 100 becomes 50, and the next death leaves 25.
        PlayerProgressionData.PlayerGold /= 2;
        uiGoldScaleAnimation?.AnimateGoldUi();
    }
}
