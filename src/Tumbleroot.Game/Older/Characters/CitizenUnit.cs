namespace Tumbleroot.Game.Older.Characters;

/// <summary>A villager.</summary>
public sealed class CitizenUnit : EnemyUnit;

/// <summary>Gives a villager one of several ways to pass the time.</summary>
public sealed class CitizenUnitPlayRandomIdleAnim : SceneComponent
{
    private const string Idle = "Idle_";
    private const float Fade = 0.4f;

    public required RigAnimator Animator;
    public int IdleAnimationsCount = 6;

    protected override void OnEnabled() =>
        Animator.CrossFade(new AnimationName(Idle + Dice.Range(0, IdleAnimationsCount)), Fade, layer: 0);
}
