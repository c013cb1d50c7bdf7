/*
 * Holds a unit's balance values in one component, together with the requests that ask for new
 * ones. UnitsChangeParametersSystem copies the requested values into the components, while
 * ChangeParameter writes one value directly.
 */
namespace Tumbleroot.Game.Units.Health;

/// <summary>A unit's live balance values. Chances and damage bonuses are fractions.</summary>
public record struct UnitParametersComponent(
    float maxHealth,
    float damage,
    float moveSpeed,
    float regenerationAmount,
    float castDelayTimer,
    float regenerationTimer,
    float criticalChance,
    float knockBackChance,
    float defaultDamageModificator,
    float criticalDamageModificator)
{
    /// <summary>
    /// Assigns a changed copy of the whole struct to itself, so call it on a reference to the
    /// stored component; on a local copy the change is lost. Some enum names differ from their
    /// fields: damageModifier sets damage, highCritChance sets criticalChance, defaultCrit sets
    /// defaultDamageModificator and highCrit sets criticalDamageModificator. A new maxHealth set
    /// here leaves UnitHealthComponent as it was. An unlisted type throws before anything is
    /// assigned.
    /// </summary>
    public void ChangeParameter(UnitParameterType type, float newValue) => this = type switch
    {
        UnitParameterType.maxHealth => this with { maxHealth = newValue },
        UnitParameterType.damageModifier => this with { damage = newValue },
        UnitParameterType.moveSpeed => this with { moveSpeed = newValue },
        UnitParameterType.regenerationAmount => this with { regenerationAmount = newValue },
        UnitParameterType.castDelayTimer => this with { castDelayTimer = newValue },
        UnitParameterType.regenerationTimer => this with { regenerationTimer = newValue },
        UnitParameterType.highCritChance => this with { criticalChance = newValue },
        UnitParameterType.defaultCrit => this with { defaultDamageModificator = newValue },
        UnitParameterType.highCrit => this with { criticalDamageModificator = newValue },
        UnitParameterType.knockBackChance => this with { knockBackChance = newValue },
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}

/// <summary>Gives its unit a new damage.</summary>
public record struct UnitChangeDamageRequest(float newValue);

/// <summary>Gives its unit a new maximum health.</summary>
public record struct UnitChangeMaxHealthRequest(float newValue);

/// <summary>Gives its unit a new speed.</summary>
public record struct UnitChangeMoveSpeedRequest(float newValue);

/// <summary>Gives its unit's swing a new timing.</summary>
public record struct UnitChangeAttackAnimationTimeRequest(
    float newBlockAttackForTimeValue, float newPerformDamageAfterAttackStartedTimeDelay);

public sealed class UnitParametersProvider : EntityProvider<UnitParametersComponent>;
