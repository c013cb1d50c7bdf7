namespace Tumbleroot.Game.Older.Boosters;

/// <summary>Shortens the pause between the hero's swings by its value in hundredths of a second.</summary>
public sealed class PlayerAttackSpeedBooster : Booster
{
    public PlayerSwordFxBoosterEffect? SwordFX;

    protected override void StartBoosterEffect()
    {
        SwordFX ??= Owner.Find<PlayerSwordFxBoosterEffect>();
        SwordFX?.AddSwordBoostedFX();
        Player.UnitBuffs.AdditionalAttackSpeed = Value / -100f;
    }

    protected override void StopBoosterEffect()
    {
        SwordFX?.RemoveSwordBoostedFX();
        Player.UnitBuffs.AdditionalAttackSpeed = 0f;
    }
}

/// <summary>Adds its value to the hero's speed.</summary>
public sealed class PlayerSpeedBooster : Booster
{
    protected override void StartBoosterEffect() => Player.UnitBuffs.AdditionalSpeed += Value;

    protected override void StopBoosterEffect() => Player.UnitBuffs.AdditionalSpeed -= Value;
}

/// <summary>Keeps all harm from the hero, and tints the health bar to say so.</summary>
public sealed class PlayerShieldBooster : Booster
{
    public static bool IsProtecting => BoosterReferences.PlayerShieldBooster is { Exists: true, inProcess: true };

    protected override void StartBoosterEffect() => Protect(true, PlayerHealthFillBarReference.BoostedEffectedColor);

    // The super attack protects too, and neither may cut the other short.
    protected override void StopBoosterEffect() => Protect(
        PlayerSuperAttackReferences.PlayerSuperAttackChargingExecute is { Exists: true, superAttackInProcess: true },
        PlayerHealthFillBarReference.RegularColor);

    private static void Protect(bool isProtected, Color barColor)
    {
        PlayerHealthFillBarReference.HealthFillBar?.Color = barColor;
        Player.UnitHitScan?.cantApplyDamage = isProtected;
    }
}

/// <summary>Heals the hero at once.</summary>
public sealed class PlayerHealthBooster : Booster
{
    private const string HealthBoosterAmount = "HealthBooster_Value";

    protected override void StartBoosterEffect() =>
        Player.UnitHealth?.Heal((int)TableLoader.GetValue(HealthBoosterAmount), ignoreMessages: false);

    protected override void StopBoosterEffect() { }
}

/// <summary>Makes the hero's sword hand glow.</summary>
public sealed class PlayerSwordFxBoosterEffect : SceneComponent
{
    private static readonly string PlayerHand = RigAnchors.RightHand;

    public required Template SwordBoostedFX;
    public required SceneObject PlayerModel;

    private SceneObject? ParticleEffect;

    public void AddSwordBoostedFX() => ParticleEffect = ObjectPool.Take(SwordBoostedFX, PlayerModel.Children[^1].Child(PlayerHand));

    public void RemoveSwordBoostedFX() => ObjectPool.Return(ParticleEffect);
}
