namespace Tumbleroot.Game.Older.UnitModel;

/// <summary>Makes a unit's body run, strike and fall as its companions report.</summary>
public class UnitAnimations : SceneComponent
{
    public const int AdditionalLayer = UnitAnimatorComponent.AdditionalLayer;

    public required RigAnimator animator;
    public float crossFadeTime = 0.5f;
    public bool canCrossFade = true;

    private bool installed;

    public Unit Unit { get; private set; } = null!;
    public RigAnimator Animator => animator;

    private UnitAnimatorComponent Moves => new(animator, canCrossFade);

    public void Setup(Unit unit)
    {
        Unit = unit;
        InstallActions();
    }

    public void CrossFadeState(AnimationName state, int layer) => Moves.CrossFadeState(state, layer, crossFadeTime);

    public void CrossFadeState(string state, int layer) => CrossFadeState(new AnimationName(state), layer);

    /// <summary>Binds the animator to a new body in the next frame.</summary>
    public void ModelUpdated() => Moves.ModelUpdated();

    protected virtual void InstallActions()
    {
        if (installed)
            return;

        installed = true;
        Unit.Movable?.OnDirectionChanged.Add(direction => animator.SetFloat(UnitAnimatorComponent.MovementSpeed, direction.Length()));
        Unit.UnitAttack?.OnAttackPerformStarted.Add(() => CrossFadeState(UnitAnimatorComponent.Attack, AdditionalLayer));
        Unit.UnitHitScan?.OnAttacked.Add(blow => TakeDamageAnimation(blow.damage, blow.defaultDamage));
        Unit.UnitHealth?.Death.Add(_ => Moves.UnitDeathAnimation());
    }

    protected virtual void TakeDamageAnimation(float withDamage, float defDamage) { }
}

public sealed class PlayerAnimations : UnitAnimations;

public sealed class EnemyAnimations : UnitAnimations;
