namespace Tumbleroot.Engine.Widgets;

/// <summary>A rectangle to click. It swells under the pointer, sinks when pressed and is dimmed while it cannot be used.</summary>
public sealed class Button : Widget
{
    private const float HoverSize = 1.06f;
    private const float PressedSize = 0.92f;
    private const float ReactionPerFrame = 0.4f;

    private static readonly Color PressedTint = new(0.88f, 0.88f, 0.88f);
    private static readonly Color DisabledTint = new(0.78f, 0.78f, 0.82f);

    private float size = 1f;

    public Signal Clicked { get; } = new();

    public bool IsInteractable { get; set; } = true;

    /// <summary>The button's face; unless set, the picture on its own object.</summary>
    public Picture? Picture { get => field ?? Owner?.Find<Picture>(); set; }

    internal override bool TakesPointer => true;

    internal override void Restyle(ref Brush brush)
    {
        brush.Swell(size, Rect);
        if (!IsInteractable)
            (brush.Tint, brush.IsUnusable) = (brush.Tint * DisabledTint, true);
        else if (PointerRouter.IsPressing(Owner))
            brush.Tint *= PressedTint;
    }

    protected override void OnEnabled() => size = 1f;

    protected override void OnFrame()
    {
        var wanted = PointerRouter.IsPressing(Owner) ? PressedSize : PointerRouter.IsHovering(Owner) ? HoverSize : 1f;
        size = Maths.Lerp(size, IsInteractable ? wanted : 1f, ReactionPerFrame);
    }
}
