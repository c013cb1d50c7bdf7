using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Game.Older.UnitModel;

/// <summary>A unit made of scene components: it holds the parameters, and its companions do their work on its tick.</summary>
public class Unit : SceneComponent
{
    /// <summary>Whether the companions have been looked up.</summary>
    internal bool isComponentAttached;

    public Signal OnTick { get; } = new();
    public UnitParameters UnitParameters { get; internal set; } = new();
    public UnitAdditionalParameters UnitBuffs { get; internal set; } = new();
    public SceneObject CachedTransform => Owner;
    public bool IsDead { get; set; }

    public Movable? Movable { get; internal set; }
    public UnitDeath? UnitDeath { get; internal set; }
    public UnitHealth? UnitHealth { get; internal set; }
    public UnitHitScan? UnitHitScan { get; internal set; }
    public UnitAnimations? UnitAnimations { get; internal set; }
    public UnitHitMessages? UnitHitMessages { get; internal set; }
    public UnitAttack? UnitAttack { get; internal set; }

    public virtual void Initialize()
    {
        OnInitialize();
        IsDead = false;
    }

    /// <summary>A parameter with its temporary bonus.</summary>
    public float GetParameter(UnitParameterType type) => UnitParameters.GetValueReference(type) + type switch
    {
        UnitParameterType.maxHealth => UnitBuffs.AdditionalHealth,
        UnitParameterType.damageModifier => UnitBuffs.AdditionalDamage,
        UnitParameterType.moveSpeed => UnitBuffs.AdditionalSpeed,
        UnitParameterType.attackAnimationTime => UnitBuffs.AdditionalAttackSpeed,
        _ => 0f,
    };

    public void UpdateParameter(UnitParameterType type, float value)
    {
        UnitParameters.GetValueReference(type) = value;
        if (type == UnitParameterType.maxHealth)
            UnitHealth?.MaxHealthUpdated();
    }

    protected virtual void OnInitialize() { }

    protected override void OnFrame() => OnTick.Raise();
}

/// <summary>The temporary bonuses that boosters give.</summary>
public sealed class UnitAdditionalParameters
{
    public float AdditionalDamage;
    public float AdditionalHealth;
    public float AdditionalSpeed;
    public float AdditionalAttackSpeed;
}
