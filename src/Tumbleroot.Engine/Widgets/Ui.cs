namespace Tumbleroot.Engine.Widgets;

/// <summary>All running canvases: what they show, and what lies under a point.</summary>
public static class Ui
{
    private static readonly List<Canvas> OnScreen = [];
    private static readonly Roster<Canvas> InWorld = new();
    private static readonly List<Canvas> InView = [];

    /// <summary>The object that a press at a screen point would reach.</summary>
    public static SceneObject? WidgetAt(Vector2 point)
    {
        FitScreen();
        for (var i = OnScreen.Count - 1; i >= 0; i--)
        {
            if (Hit(OnScreen[i].Owner, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Appends everything to show, back to front.</summary>
    public static void Draw(List<Quad> into)
    {
        FitScreen();
        if (Camera.Active is { } camera)
        {
            foreach (var canvas in InWorld)
            {
                if (canvas.Project(camera))
                    InView.Add(canvas);
            }
        }

        InView.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Depth.CompareTo(a.Depth));
        InView.AddRange(OnScreen);
        foreach (var canvas in InView)
            Draw(canvas.Owner, new Brush(into, canvas.ToScreen) { Tint = Color.White.WithAlpha(canvas.Alpha) });
        InView.Clear();
    }

    internal static void FitScreen()
    {
        foreach (var canvas in OnScreen)
            canvas.FitScreen();
    }

    internal static void Add(Canvas canvas)
    {
        if (canvas.Mode == CanvasMode.World)
            InWorld.Add(canvas);
        else
            InsertOnScreen(canvas);
    }

    internal static void Remove(Canvas canvas)
    {
        InWorld.Remove(canvas);
        OnScreen.Remove(canvas);
    }

    private static void InsertOnScreen(Canvas canvas) =>
        OnScreen.Insert(OnScreen.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    // A canvas further down has its own turn.
    private static bool IsShownWithParent(SceneObject child) => child.IsActiveInScene && child.Find<Canvas>() is null;

    private static void Draw(SceneObject shown, Brush brush)
    {
        var components = shown.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                widget.Restyle(ref brush);
        }

        if (brush.IsInvisible)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                widget.Draw(brush);
        }

        for (var i = 0; i < shown.Children.Count; i++)
        {
            var child = shown.Children[i];
            if (!IsShownWithParent(child))
                continue;

            var inner = brush;
            inner.Enter(child);
            Draw(child, inner);
        }
    }

    private static SceneObject? Hit(SceneObject candidate, Vector2 point)
    {
        if (candidate.Find<FadeGroup>() is { IsRunning: true } group && (!group.BlocksInput || group.Alpha <= 0f))
            return null;

        for (var i = candidate.Children.Count - 1; i >= 0; i--)
        {
            if (IsShownWithParent(candidate.Children[i]) && Hit(candidate.Children[i], point) is { } hit)
                return hit;
        }

        for (var i = 0; i < candidate.Components.Count; i++)
        {
            if (candidate.Components[i] is { IsRunning: true } and (IPointerHandler or Widget { TakesPointer: true }))
                return candidate.Find<UiRect>()?.Contains(point) == true ? candidate : null;
        }

        return null;
    }
}
