namespace Tumbleroot.Game.Older.SuperAttacks;

/// <summary>Makes the super attack's button glow and pulse while it is charged.</summary>
public sealed class UiPlayerSuperAttackEffects : SceneComponent
{
    private const float ShrinkSeconds = 0.3f;

    public required PlayerSuperAttackChargingExecute playerSuperAttackChargingExecute;
    public required PulsingScale pulseScale;
    public required Picture buttonImage;
    public required Picture background;
    public required Picture fillImage;
    public required Sprite regularSprite;
    public required Sprite effectedSprite;

    protected override void OnEnabled()
    {
        playerSuperAttackChargingExecute.OnAttackCharged.Add(EnableUiEffects);
        playerSuperAttackChargingExecute.OnPerformSuperAttackEnded.Add(DisableUiEffects);
        playerSuperAttackChargingExecute.OnSuperAttackDisabled.Add(DisableUiEffects);
    }

    protected override void OnDisabled()
    {
        playerSuperAttackChargingExecute.OnAttackCharged.Remove(EnableUiEffects);
        playerSuperAttackChargingExecute.OnPerformSuperAttackEnded.Remove(DisableUiEffects);
        playerSuperAttackChargingExecute.OnSuperAttackDisabled.Remove(DisableUiEffects);
    }

    private void EnableUiEffects()
    {
        SetEffectedSprite();
        EnablePulseScale();
    }

    private void DisableUiEffects()
    {
        SetRegularSprite();
        DisablePulseScale();
    }

    private void SetEffectedSprite() =>
        (buttonImage.Sprite, background.IsEnabled, fillImage.IsEnabled) = (effectedSprite, false, false);

    private void SetRegularSprite() => (buttonImage.Sprite, background.IsEnabled, fillImage.IsEnabled) = (regularSprite, true, true);

    private void EnablePulseScale() => pulseScale.IsEnabled = true;

    private void DisablePulseScale()
    {
        pulseScale.Owner.Scale = Vector3.One;
        pulseScale.IsEnabled = false;
        Tween.Scale(pulseScale.Owner, 0f, ShrinkSeconds).Then(static shrunk => shrunk.Scale = Vector3.One);
    }
}
