/*
 * Turns parameter types into the words of the balance table and back, and joins them to a unit's
 * key to look up a value. GetValue goes through ParameterTypeToKey, while the gold drop has no
 * parameter type and is looked up by its own word.
 */
namespace Tumbleroot.Game.Core.Parameters;

/// <summary>The words of the balance sheets, and a unit's values under them.</summary>
public static class UnitDefaultParameters
{
    public const string ParamDiv = "_";
    public const string HealthKey = "Health";
    public const string DamageKey = "Damage";
    public const string MoveSpeedKey = "MoveSpeed";
    public const string CastDelayKey = "CastDelay";
    public const string GoldDropKey = "GoldDrop";
    public const string RegenRateKey = "RegenRate";
    public const string RegenTimeKey = "RegenDelay";
    public const string KnockBackChance = "KnockBackChance";
    public const string HighCriticalDamageChance = "HighCritChance";
    public const string DefaultCriticalDamageModificator = "DefaultCrit";
    public const string HighCriticalDamageModificator = "HighCrit";
    public const string ShieldKey = "Shield";
    /// <summary>
    /// Item keys rather than parameter words. PlayerEquipmentData also compares against the sword,
    /// armor and speed keys to pick starter figures and the level limit, so the items must be
    /// created with exactly these.
    /// </summary>
    public const string SwordKey = "Sword";
    public const string ArmorKey = "Armor";
    public const string SpeedKey = "Speed";
    public const string PetKey = "PlayerPet";
    public const string Mine = "Mine";

    /// <summary>
    /// attackAnimationTime has no word here, so asking for it throws.
    /// </summary>
    public static string ParameterTypeToKey(UnitParameterType type) => type switch
    {
        UnitParameterType.maxHealth => HealthKey,
        UnitParameterType.damageModifier => DamageKey,
        UnitParameterType.moveSpeed => MoveSpeedKey,
        UnitParameterType.regenerationAmount => RegenRateKey,
        UnitParameterType.castDelayTimer => CastDelayKey,
        UnitParameterType.regenerationTimer => RegenTimeKey,
        UnitParameterType.highCritChance => HighCriticalDamageChance,
        UnitParameterType.defaultCrit => DefaultCriticalDamageModificator,
        UnitParameterType.highCrit => HighCriticalDamageModificator,
        UnitParameterType.knockBackChance => KnockBackChance,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Not a full inverse of ParameterTypeToKey: the critical and knock-back words throw, as do
    /// null and unknown words. The match is case-sensitive.
    /// </summary>
    public static UnitParameterType ParameterKeyToType(string? word) => word switch
    {
        HealthKey => UnitParameterType.maxHealth,
        DamageKey => UnitParameterType.damageModifier,
        MoveSpeedKey => UnitParameterType.moveSpeed,
        RegenRateKey => UnitParameterType.regenerationAmount,
        CastDelayKey => UnitParameterType.castDelayTimer,
        RegenTimeKey => UnitParameterType.regenerationTimer,
        _ => throw new ArgumentOutOfRangeException(nameof(word)),
    };

    /// <summary>
    /// A unit key "Wolf" with maxHealth reads the cell "Wolf_Health".
    /// </summary>
    public static float GetValue(string unitKey, UnitParameterType type) =>
        TableLoader.GetValue(unitKey + ParamDiv + ParameterTypeToKey(type));

    /// <summary>
    /// The cast drops the fraction, so a table value of 2.9 gives 2 gold before any multiplier.
    /// </summary>
    public static int GoldDropOf(string unitKey) => (int)TableLoader.GetValue(unitKey + ParamDiv + GoldDropKey);

    /// <summary>The gold that a unit made of scene components leaves.</summary>
    public static int GetGoldDropFrom(Unit unit) => GoldDropOf(unit.UnitParameters.unitName) * PickupAmountMultiplier.Multiplier;
}
