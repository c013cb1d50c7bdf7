/*
 * Holds a unit's values in plain fields that can be changed in place, either by name or through a
 * reference chosen by type. The two timers among them run down only when UpdateTick is called.
 */
namespace Tumbleroot.Game.Core.Parameters;

/// <summary>The parameters of one unit that is built from scene components.</summary>
public sealed class UnitParameters
{
    public string unitName = "";
    public float maxHealth = 10f;
    public float damageModifier = 1f;
    public float moveSpeed = 7.5f;
    public float regenerationAmount = 0.1f;
    public float castDelayTimer;
    public float regenerationTimer;
    public float attackAnimationTime = 0.7f;
    /// <summary>
    /// The critical values are fractions, so 0.1 stands for 10 percent.
    /// </summary>
    public float highCriticalDamageChance = 0.1f;
    public float defaultCriticalDamageModificator = 0.1f;
    public float highCriticalDamageModificator = 0.1f;

    /// <summary>
    /// Gives the field itself, so a write through a ref local changes the unit, while an ordinary
    /// variable only gets a copy. knockBackChance has no field here and throws.
    /// </summary>
    public ref float GetValueReference(UnitParameterType type)
    {
        switch (type)
        {
            case UnitParameterType.maxHealth: return ref maxHealth;
            case UnitParameterType.damageModifier: return ref damageModifier;
            case UnitParameterType.moveSpeed: return ref moveSpeed;
            case UnitParameterType.regenerationAmount: return ref regenerationAmount;
            case UnitParameterType.castDelayTimer: return ref castDelayTimer;
            case UnitParameterType.regenerationTimer: return ref regenerationTimer;
            case UnitParameterType.attackAnimationTime: return ref attackAnimationTime;
            case UnitParameterType.highCritChance: return ref highCriticalDamageChance;
            case UnitParameterType.defaultCrit: return ref defaultCriticalDamageModificator;
            case UnitParameterType.highCrit: return ref highCriticalDamageModificator;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <summary>
    /// Takes off one frame's time, so it has to run once a frame for the timers to keep real pace.
    /// </summary>
    public void UpdateTick()
    {
        // A timer can end slightly below zero: 0.01 less a frame of 0.02 leaves -0.01, where it
        // stays. Test for "not above zero" rather than for equality.
        if (castDelayTimer > 0f)
            castDelayTimer -= GameTime.Delta;
        if (regenerationTimer > 0f)
            regenerationTimer -= GameTime.Delta;
    }
}
