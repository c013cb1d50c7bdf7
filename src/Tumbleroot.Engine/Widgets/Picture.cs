namespace Tumbleroot.Engine.Widgets;

/// <summary>How a partly filled picture grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillStyle { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, or a plain colour, in its rectangle. A sprite with a border keeps its corners when stretched.</summary>
public sealed class Picture : Widget
{
    private const int MostRadialRows = 48;

    private static readonly Sprite Plain = new("Plain", Vector2.One, () =>
        new Bitmap(4, 4, [.. Enumerable.Repeat(byte.MaxValue, 64)]));

    public Sprite? Sprite { get; set; }

    /// <summary>What it shows instead while it lies on a button that cannot be used.</summary>
    public Sprite? DisabledSprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it shows only while it lies on a button that cannot be used, as a lock does.</summary>
    public bool OnlyWhenUnusable { get; init; }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value); } = 1f;

    public FillStyle FillStyle { get; init; }

    /// <summary>Whether presses stop here instead of reaching what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Fills the rectangle with the middle of the sprite, undistorted, and cuts off the rest.</summary>
    public bool Covers { get; init; }

    internal override bool TakesPointer => BlocksInput;

    internal override void Draw(in Brush brush)
    {
        if (Color.A <= 0f || Fill <= 0f || (OnlyWhenUnusable && !brush.IsUnusable))
            return;

        var sprite = brush.IsUnusable ? DisabledSprite ?? Sprite : Sprite;
        var shown = FillStyle == FillStyle.Vertical ? new Vector2(1f, Fill) : new Vector2(Fill, 1f);
        if (sprite is null)
            brush.Paint(Plain, Rect.Min, Rect.Min + Rect.ActualSize * shown, UiRect.Middle, UiRect.Middle, Color);
        else if (Covers)
            DrawCovering(brush, sprite);
        else if (FillStyle == FillStyle.Radial && Fill < 1f)
            DrawRadial(brush, sprite);
        else if (sprite.Border > 0f)
            DrawSliced(brush, sprite, Rect.ActualSize * shown);
        else
            DrawPart(brush, sprite, Vector2.Zero, shown);
    }

    private void DrawPart(in Brush brush, Sprite sprite, Vector2 from, Vector2 to)
    {
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        brush.Paint(sprite, Rect.Min + Rect.ActualSize * min, Rect.Min + Rect.ActualSize * max, min, max, Color);
    }

    private void DrawCovering(in Brush brush, Sprite sprite)
    {
        var stretch = Rect.ActualSize / sprite.Size;
        var half = stretch / MathF.Max(stretch.X, stretch.Y) / 2f;
        brush.Paint(sprite, Rect.Min, Rect.Max, UiRect.Middle - half, UiRect.Middle + half, Color);
    }

    private void DrawSliced(in Brush brush, Sprite sprite, Vector2 size)
    {
        // A low rectangle shrinks its corners evenly; a narrow one, such as a bar that is nearly empty, squeezes them.
        var uvRim = new Vector2(sprite.Border) / sprite.Size;
        var border = MathF.Min(sprite.Border, size.Y * uvRim.Y);
        var rim = new Vector2(MathF.Min(border, size.X * uvRim.X), border);
        ReadOnlySpan<Vector2> cuts = [Rect.Min, Rect.Min + rim, Rect.Min + size - rim, Rect.Min + size];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvRim, Vector2.One - uvRim, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                brush.Paint(sprite, new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y),
                    new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y), Color);
            }
        }
    }

    // Whole quarters are single quads; the one that the hand stands in is cut into thin rows.
    private void DrawRadial(in Brush brush, Sprite sprite)
    {
        ReadOnlySpan<Vector2> corners = [new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f), new(-0.5f, 0.5f)];
        var whole = (int)(Fill * 4f);
        for (var i = 0; i < whole; i++)
            DrawPart(brush, sprite, UiRect.Middle, UiRect.Middle + corners[i]);

        var slope = MathF.Abs(MathF.Tan(Fill * MathF.Tau));
        var rows = Math.Clamp((int)(Rect.ActualSize.Y * brush.PixelsPerUnit / 2f), 1, MostRadialRows);
        for (var row = 0; row < rows; row++)
        {
            var hand = Maths.Clamp01((row + 0.5f) / rows * slope);
            var (from, to) = whole % 2 == 0 ? (0f, hand) : (hand, 1f);
            DrawPart(brush, sprite, UiRect.Middle + corners[whole] * new Vector2(from, (float)row / rows),
                UiRect.Middle + corners[whole] * new Vector2(to, (row + 1f) / rows));
        }
    }
}
