namespace Tumbleroot.Game.Core.Parameters;

/// <summary>The values of a unit that the balance table sets and equipment can change.</summary>
public enum UnitParameterType
{
    maxHealth,
    damageModifier,
    moveSpeed,
    regenerationAmount,
    castDelayTimer,
    regenerationTimer,
    attackAnimationTime,
    highCritChance,
    defaultCrit,
    highCrit,
    knockBackChance,
}
