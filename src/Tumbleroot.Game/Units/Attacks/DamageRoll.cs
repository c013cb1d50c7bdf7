namespace Tumbleroot.Game.Units.Attacks;

/// <summary>The damage of one swing, after chance has had its say.</summary>
public readonly record struct DamageRoll(float Amount, bool IsCritical)
{
    /// <summary>An ordinary hit gains up to the default bonus; a critical one gains between that and the critical bonus.</summary>
    public static DamageRoll Roll(float damage, float criticalChance, float defaultBonus, float criticalBonus) =>
        Dice.Value() < criticalChance
            ? Critical(damage, defaultBonus, criticalBonus)
            : new(damage * (1f + Dice.Range(0f, defaultBonus)), IsCritical: false);

    public static DamageRoll Critical(float damage, float defaultBonus, float criticalBonus) =>
        new(damage * (1f + Dice.Range(defaultBonus, criticalBonus)), IsCritical: true);
}
