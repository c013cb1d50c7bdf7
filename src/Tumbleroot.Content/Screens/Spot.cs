namespace Tumbleroot.Content.Screens;

/// <summary>Where a widget lies in its parent: its middle as seen from an anchor, and its size, in canvas units with y up.</summary>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>The whole parent.</summary>
    public static readonly Spot Whole = Inset(0f);

    /// <summary>Seen from the parent's middle; square without a height.</summary>
    public static Spot At(float x, float y, float width, float? height = null) =>
        new(UiRect.Middle, UiRect.Middle, new Vector2(x, y), new Vector2(width, height ?? width));

    public static Spot Inset(float margin) => new(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2f * margin));

    /// <summary>The same measures, seen from another anchor.</summary>
    public Spot From(Vector2 anchor) => this with { AnchorMin = anchor, AnchorMax = anchor };
}
