namespace Tumbleroot.Playtest.Bots;

/// <summary>
/// Looks at the screen's texts as they are drawn, now and then, for any whose letters reach outside the rectangle that
/// holds them, outside the picture they sit on, such as a card, a panel or a badge, or off the screen.
/// </summary>
public sealed class TextBoxes
{
    private const int FramesBetweenLooks = 4;

    // Every letter is painted with this many pixels to spare around its ink.
    private const float PaintedMargin = 2f;

    // A pixel out is a rounding of the letters' edges, not a text that does not fit.
    private const float Slack = 1f;

    // Faded away so far that nobody reads it.
    private const float FaintestLetter = 0.1f;

    private readonly List<Quad> quads = [];
    private readonly Dictionary<SceneObject, (Vector2 Min, Vector2 Max)> pictures = [];
    private readonly HashSet<Label> outside = [];
    private readonly Dictionary<Label, Matrix3x2> placed = [];

    /// <summary>Each text that reached outside its box, when it was first seen to, and where.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>How many labels were seen to reach outside their boxes.</summary>
    public int Outside => outside.Count;

    /// <summary>The figures for the report's last line.</summary>
    public object Figures => new { textOutsideBox = Outside };

    /// <summary>Looks at the frame just stepped if it is one to look at.</summary>
    public void Watch()
    {
        if (GameTime.Frame % FramesBetweenLooks == 0)
            Look();
    }

    /// <summary>Draws the interface as the window would and looks at every text of the screen's canvases in it.</summary>
    public void Look()
    {
        quads.Clear();
        Ui.Draw(quads);
        pictures.Clear();
        foreach (var drawn in Ui.DrawnWidgets)
        {
            if (drawn.Widget is Picture { Fill: >= 1f } && drawn.Count > 0 && !IsInWorld(drawn) && Box(drawn, 0f) is { } box)
                pictures[drawn.Widget.Owner] = box;
        }

        foreach (var drawn in Ui.DrawnWidgets)
        {
            if (drawn.Widget is not Label label || drawn.Count == 0 || outside.Contains(label) || IsInWorld(drawn))
                continue;

            // A text on its way in or out, sliding or swelling, is not read until it comes to rest.
            var isMoving = !placed.TryGetValue(label, out var before) || before != drawn.ToScreen;
            placed[label] = drawn.ToScreen;
            if (isMoving)
                continue;

            // The letters themselves are drawn last, over their shadow and outline.
            var passes = 1 + (label.Outline > 0f ? 1 : 0) + (label.Shadow > 0f ? 1 : 0);
            var letters = drawn.Count / passes;
            if (Box(drawn with { First = drawn.First + drawn.Count - letters, Count = letters }, PaintedMargin) is not { } ink)
                continue;

            var own = OnScreen(label.Rect, drawn.ToScreen);
            var why = !Within(ink, own) ? "its rectangle"
                : HolderOf(label, own) is { } holder && !Within(ink, holder.Box) ? $"{holder.Name}"
                : !Within(ink, (Vector2.Zero, Screen.Size)) ? "the screen"
                : null;
            if (why is null)
                continue;

            outside.Add(label);
            Seen.Add($"\"{label.Text}\" ({label.Owner.Name}) reaches outside {why}, drawn over {ink.Min:0}-{ink.Max:0} at {Screen.Width}x{Screen.Height} in {Scene.Current.Name}");
        }
    }

    // The nearest picture above the label, drawn whole, that holds the middle of the label's rectangle: what it sits on.
    private (string Name, (Vector2 Min, Vector2 Max) Box)? HolderOf(Label label, (Vector2 Min, Vector2 Max) own)
    {
        var middle = (own.Min + own.Max) / 2f;
        for (var above = label.Owner.Parent; above is not null && above.Find<Canvas>() is null; above = above.Parent)
        {
            if (pictures.TryGetValue(above, out var box) && Within((middle, middle), box))
                return (above.Name, box);
        }

        return null;
    }

    private static bool IsInWorld(DrawnWidget widget)
    {
        foreach (var canvas in Ui.Drawn)
        {
            if (widget.First >= canvas.First && widget.First < canvas.First + Math.Max(canvas.Count, 1))
                return canvas.Canvas.Mode == CanvasMode.World;
        }

        return true;
    }

    private static (Vector2 Min, Vector2 Max) OnScreen(UiRect rect, Matrix3x2 toScreen)
    {
        var (a, b) = (Vector2.Transform(rect.Min, toScreen), Vector2.Transform(rect.Max, toScreen));
        var (c, d) = (Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), toScreen), Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), toScreen));
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    // The box on the screen of a run of quads, each taken in by the margin that its sprite was painted with.
    private (Vector2 Min, Vector2 Max)? Box(DrawnWidget drawn, float margin)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = drawn.First; i < drawn.First + drawn.Count; i++)
        {
            var quad = quads[i];
            if (quad.Color.A < FaintestLetter)
                continue;

            var (low, high) = (Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D)),
                Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D)));
            var inset = margin * (high - low) / Vector2.Max(quad.Sprite.Size * (quad.UvMax - quad.UvMin), Vector2.One);
            (low, high) = (low + inset, high - inset);
            if (low.X < high.X && low.Y < high.Y)
                (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
        }

        return min.X <= max.X ? (min, max) : null;
    }

    private static bool Within((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack &&
        inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;
}
