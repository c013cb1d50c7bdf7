namespace Tumbleroot.Game.Older.UnitModel;

/// <summary>A blow, and what it would have been without luck.</summary>
public readonly record struct Blow(float damage, float defaultDamage);

/// <summary>A unit's health, which reports every change.</summary>
public sealed class UnitHealth : SceneComponent
{
    public bool regenerate;

    private float currentHealth;
    private float regenTimer;
    private bool installed;

    public Signal<Unit> Death { get; } = new();
    public Signal<float> HealthHealedWith { get; } = new();

    /// <summary>Both figures are negative.</summary>
    public Signal<Blow> HealthDamagedWith { get; } = new();
    public Signal<float> HealthChangedTo { get; } = new();

    public Unit Unit { get; private set; } = null!;
    public float MaxHealth { get; private set; }

    public float CurrentHealth
    {
        get => currentHealth;
        set => currentHealth = MathF.Max(MathF.Min(value, MaxHealth), 0f);
    }

    public void Setup(Unit unit)
    {
        Unit = unit;
        CurrentHealth = MaxHealth = unit.UnitParameters.maxHealth;
        if (!installed)
            unit.OnTick.Add(RegenerationTick);

        installed = true;
        HealthChangedTo.Raise(currentHealth);
    }

    public void Damage(float damage, float defaultDamage)
    {
        HealthDamagedWith.Raise(new Blow(-damage, -defaultDamage));
        CurrentHealth -= damage;
        if (currentHealth <= 0f)
            Death.Raise(Unit);

        HealthChangedTo.Raise(currentHealth);
    }

    public void Heal(float amount, bool ignoreMessages)
    {
        if (!ignoreMessages)
            HealthHealedWith.Raise(amount);

        CurrentHealth += amount;
        HealthChangedTo.Raise(currentHealth);
    }

    /// <summary>Takes over a new maximum; the missing health stays the same.</summary>
    public void MaxHealthUpdated()
    {
        var missing = MaxHealth - currentHealth;
        MaxHealth = Unit.UnitParameters.maxHealth;
        CurrentHealth = MaxHealth - missing;
        HealthChangedTo.Raise(currentHealth);
    }

    private void RegenerationTick()
    {
        if (!regenerate || currentHealth >= MaxHealth || Unit.IsDead)
            return;

        if (regenTimer > 0f)
        {
            regenTimer -= GameTime.Delta;
            return;
        }

        Heal(Unit.UnitParameters.regenerationAmount, ignoreMessages: true);
        regenTimer = Unit.UnitParameters.regenerationTimer;
    }
}
