namespace Tumbleroot.Game.Units.Animations;

/// <summary>A unit's animator, and the moves it can be asked for.</summary>
public record struct UnitAnimatorComponent(RigAnimator animator, bool canCrossFade)
{
    /// <summary>The layer of the one-shot moves.</summary>
    public const int AdditionalLayer = 1;

    private const float AttackFade = 0.35f;
    private const float JumpFade = 0.2f;

    public static AnimationName MovementSpeed { get; } = new("MovementSpeed");

    public static AnimationName Attack { get; } = new("Attack");

    public static AnimationName PowerAttack { get; } = new("PowerAttack");

    public static AnimationName Death { get; } = new("Death");

    public static AnimationName Jump { get; } = new("Jump");

    public readonly void UnitAttackAnimation() => CrossFadeState(Attack, AdditionalLayer, AttackFade);

    public readonly void UnitPowerAttackAnimation() => CrossFadeState(PowerAttack, AdditionalLayer, AttackFade);

    public readonly void UnitDeathAnimation() => CrossFadeState(Death, AdditionalLayer, 0f);

    public readonly void UnitJumpAnimation() => CrossFadeState(Jump, AdditionalLayer, JumpFade);

    /// <summary>Fades to a state over a fraction of that state's length.</summary>
    public readonly void CrossFadeState(AnimationName state, int layer, float crossFadeTime)
    {
        if (canCrossFade && animator is { Owner.IsActiveInScene: true })
            animator.CrossFade(state, crossFadeTime, layer);
    }

    /// <summary>Rebinds the animator in the next frame, when the old body has left the scene.</summary>
    public readonly void ModelUpdated() => _ = RebindNextFrame(animator);

    private static async Routine RebindNextFrame(RigAnimator animator)
    {
        await Wait.NextFrame(animator.Owner.Life);
        animator.Rebind();
    }
}

public sealed class UnitAnimatorProvider : EntityProvider<UnitAnimatorComponent>;
