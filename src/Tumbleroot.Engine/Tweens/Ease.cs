namespace Tumbleroot.Engine.Tweens;

/// <summary>The curves a tween can follow.</summary>
public enum Ease { Linear, OutSine, InOutSine, InCirc, OutCirc, InOutCirc, OutCubic, OutBack, Shake }

/// <summary>The formulas of the curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a curve has come at a fraction of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.OutCirc => 1f - Ease.InCirc.At(1f - t),
        Ease.InOutCirc => t < 0.5f ? Ease.InCirc.At(2f * t) / 2f : (1f + Ease.OutCirc.At(2f * t - 1f)) / 2f,
        Ease.OutCubic => 1f - (1f - t) * (1f - t) * (1f - t),
        Ease.OutBack => 1f + (t - 1f) * (t - 1f) * ((Overshoot + 1f) * (t - 1f) + Overshoot),

        // Swings past both ends and comes to rest where it began.
        Ease.Shake => MathF.Sin(t * MathF.Tau) * (1f - t / 2f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
