namespace Tumbleroot.Game.Older.Deaths;

/// <summary>What happens when a unit's health runs out.</summary>
public class UnitDeath : SceneComponent
{
    private const float EffectSeconds = 1.5f;

    /// <summary>Shown where a unit vanishes.</summary>
    public Template? deathEffect;

    private bool installed;

    public Unit Unit { get; private set; } = null!;

    public void Setup(Unit unit)
    {
        Unit = unit;
        InstallActions();
    }

    public void SetDead(Unit unit) => unit.IsDead = true;

    /// <summary>Runs while the unit still counts as alive.</summary>
    protected virtual void UnitKilled(Unit unit) { }

    protected void Vanish(Unit unit)
    {
        if (deathEffect is not null)
            ObjectPool.Return(ObjectPool.Take(deathEffect, unit.CachedTransform.Position), EffectSeconds);

        ObjectPool.Return(unit.CachedTransform);
    }

    private void InstallActions()
    {
        if (installed)
            return;

        installed = true;
        Unit.UnitHealth!.Death.Add(UnitKilled);
        Unit.UnitHealth.Death.Add(SetDead);
    }
}

/// <summary>The unit simply goes back to the pool.</summary>
public sealed class UnitDestroyDeath : UnitDeath
{
    protected override void UnitKilled(Unit unit) => Vanish(unit);
}
