namespace Tumbleroot.Engine.Widgets;

/// <summary>Fades an object with all below it.</summary>
public sealed class FadeGroup : Widget
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When off, the pointer passes through the whole group, as it does while the group is clear.</summary>
    public bool BlocksInput { get; set; } = true;

    internal override void Restyle(ref Brush brush) => brush.Tint = brush.Tint.WithAlpha(brush.Tint.A * Maths.Clamp01(Alpha));
}
