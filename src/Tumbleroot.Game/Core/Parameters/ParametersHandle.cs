/*
 * Supplies a unit's parameters through one method with two sources: an authored record that is
 * handed out as it is, or a new record filled from the balance table at each call.
 */
namespace Tumbleroot.Game.Core.Parameters;

/// <summary>Where a unit's <see cref="UnitParameters"/> come from.</summary>
public abstract class ParametersHandle : SettingsAsset
{
    public abstract UnitParameters GetParameters();
}

/// <summary>One authored record, shared by all its users.</summary>
public sealed class UnitParametersConfig : ParametersHandle
{
    public UnitParameters parameters = new();

    /// <summary>
    /// Returns the same object every time, so a change made by one holder is seen by the others.
    /// </summary>
    public override UnitParameters GetParameters() => parameters;
}

/// <summary>A fresh record from a row of the balance table.</summary>
public sealed class UnitParametersFromTable : ParametersHandle
{
    private const float Percent = 100f;

    public required string unitNameKey;

    /// <summary>
    /// attackAnimationTime is not read from the table and keeps its default of 0.7. The three
    /// critical values are percentages there, so 25 becomes 0.25.
    /// </summary>
    public override UnitParameters GetParameters() => new()
    {
        unitName = unitNameKey,
        maxHealth = Read(UnitParameterType.maxHealth),
        moveSpeed = Read(UnitParameterType.moveSpeed),
        damageModifier = Read(UnitParameterType.damageModifier),
        castDelayTimer = Read(UnitParameterType.castDelayTimer),
        regenerationTimer = Read(UnitParameterType.regenerationTimer),
        regenerationAmount = Read(UnitParameterType.regenerationAmount),
        highCriticalDamageChance = Read(UnitParameterType.highCritChance) / Percent,
        defaultCriticalDamageModificator = Read(UnitParameterType.defaultCrit) / Percent,
        highCriticalDamageModificator = Read(UnitParameterType.highCrit) / Percent,
    };

    private float Read(UnitParameterType type) => UnitDefaultParameters.GetValue(unitNameKey, type);
}
