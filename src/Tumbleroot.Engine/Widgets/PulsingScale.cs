namespace Tumbleroot.Engine.Widgets;

/// <summary>Makes a widget swell and shrink while enabled. It only changes how the object is drawn, not its scale.</summary>
public sealed class PulsingScale : Widget
{
    // The seconds from one peak to the next.
    private const float Period = 0.8f;

    private float startedAt;

    public float Peak { get; init; } = 1.12f;

    internal override void Restyle(ref Brush brush) =>
        brush.Swell(Maths.Lerp(1f, Peak, Ease.InOutSine.At(2f * (GameTime.Now - startedAt) / Period)), Rect);

    protected override void OnEnabled() => startedAt = GameTime.Now;
}
