namespace Tumbleroot.Game.Older.UnitModel;

/// <summary>Where attacks hit a unit. It shares its object with the unit's collider.</summary>
public sealed class UnitHitScan : SceneComponent
{
    public bool cantApplyDamage;

    private UnitHealth? unitHealth;
    private bool installed;

    public Signal<Blow> OnAttacked { get; } = new();

    /// <summary>The unit behind it, once that is set up.</summary>
    public Unit? Unit => unitHealth?.Unit;

    public void Setup(UnitHealth health)
    {
        unitHealth = health;
        InstallActions();
    }

    public void ApplyDamage(float damage, float defaultDamage)
    {
        if (!cantApplyDamage)
            unitHealth?.Damage(damage, defaultDamage);
    }

    private void InstallActions()
    {
        if (!installed)
            OnAttacked.Add(blow => ApplyDamage(blow.damage, blow.defaultDamage));

        installed = true;
    }
}
