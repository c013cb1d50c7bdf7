using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Game.Older.Feedback;

/// <summary>Shows sparks on each unit that an attack hits.</summary>
public sealed class AttackEffects : SceneComponent
{
    public required Template attackEffect;
    public required UnitAttack attackModule;

    protected override void OnFirstFrame() =>
        attackModule.OnDamageApplyAtUnit.Add(victim => UnitEffects.ShowHit(attackEffect, victim.CachedTransform));
}

/// <summary>A knock for each blow.</summary>
public sealed class AttackHaptic : SceneComponent
{
    public required UnitAttack attack;

    protected override void OnFirstFrame() => attack.OnApplyDamage.Add(() => Haptics.Play(HapticPattern.MediumImpact));
}

/// <summary>A shudder for a death.</summary>
public sealed class DeathHaptic : SceneComponent
{
    public required UnitHealth health;

    protected override void OnFirstFrame() => health.Death.Add(_ => Haptics.Play(HapticPattern.Failure));
}

/// <summary>A thump for a boss's power attack.</summary>
public sealed class PowerAttackHaptic : SceneComponent
{
    public required UnitAutoAttackExtendedWithPowerAttack attack;

    protected override void OnFirstFrame() => attack.OnPowerAttackPerformed.Add(() => Haptics.Play(HapticPattern.HeavyImpact));
}

/// <summary>A knock for each upgrade.</summary>
public sealed class EquipmentUpgradeHaptic : SceneComponent
{
    public required EquipmentUpgradeWindow upgradeWindow;

    protected override void OnFirstFrame()
    {
        upgradeWindow.OnUpgradeFullLevel.Add(Knock);
        upgradeWindow.OnUpgradeSubLevel.Add(Knock);
    }

    private static void Knock() => Haptics.Play(HapticPattern.MediumImpact);
}
