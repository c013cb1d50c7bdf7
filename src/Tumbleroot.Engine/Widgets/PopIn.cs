namespace Tumbleroot.Engine.Widgets;

/// <summary>Makes a widget spring up to its size whenever it appears. It only changes how the object is drawn.</summary>
public sealed class PopIn : Widget
{
    private const float Seconds = 0.22f;
    private const float FirstSize = 0.7f;

    private float appearedAt;

    internal override void Restyle(ref Brush brush) =>
        brush.Swell(float.Lerp(FirstSize, 1f, Ease.OutBack.At(Maths.Fraction(0f, Seconds, GameTime.Now - appearedAt))), Rect);

    protected override void OnEnabled() => appearedAt = GameTime.Now;
}
