namespace Tumbleroot.Engine.Widgets;

/// <summary>The run of quads that one canvas added to a drawing.</summary>
public readonly record struct DrawnCanvas(Canvas Canvas, int First, int Count);

/// <summary>The run of quads that one widget added to a drawing, and the way from its own space to the screen.</summary>
public readonly record struct DrawnWidget(Widget Widget, Matrix3x2 ToScreen, int First, int Count);

/// <summary>All running canvases: what they show, and what lies under a point.</summary>
public static class Ui
{
    // How much of its slide a canvas that keeps room gives back in each step of the game, and how many times at most the
    // overlaps are gone through in a drawing: a crowd pushed out from under a bar takes a few rounds to spread.
    private const float SlideEasing = 0.08f;
    private const int RoomPasses = 10;

    // The step at which slides were last eased, so that drawing more or less often than the game steps eases them alike.
    private static int easedAt;

    private static readonly List<Canvas> OnScreen = [];
    private static readonly Roster<Canvas> InWorld = new();
    private static readonly List<Canvas> InView = [];

    /// <summary>The canvases that the last <see cref="Draw"/> drew, from the back to the front.</summary>
    public static List<DrawnCanvas> Drawn { get; } = [];

    /// <summary>The widgets that the last <see cref="Draw"/> drew, in the order it drew them.</summary>
    public static List<DrawnWidget> DrawnWidgets { get; } = [];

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

        KeepRoom();
        InView.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Depth.CompareTo(a.Depth));
        InView.AddRange(OnScreen);
        Drawn.Clear();
        DrawnWidgets.Clear();
        foreach (var canvas in InView)
        {
            var first = into.Count;
            Draw(canvas.Owner, new Brush(into, canvas.ToScreen) { Tint = Color.White.WithAlpha(canvas.Alpha) });
            if (canvas.Room != Vector2.Zero)
                canvas.MeasureDrawn(into, first);
            Drawn.Add(new DrawnCanvas(canvas, first, into.Count - first));
        }

        InView.Clear();
    }

    // Canvases that keep room, such as the numbers of a crowd's hits, slide sideways out of one another's way, so that
    // they spread into a row rather than pile up; each eases back towards its own place once it has room again.
    private static void KeepRoom()
    {
        var easing = MathF.Pow(1f - SlideEasing, Math.Clamp(GameTime.Frame - easedAt, 0, GameTime.StepsPerSecond));
        easedAt = GameTime.Frame;
        foreach (var canvas in InView)
        {
            if (canvas.Room != Vector2.Zero)
                canvas.Slide *= easing;
        }

        var isSettled = false;
        for (var pass = 0; pass < RoomPasses && !isSettled; pass++)
        {
            isSettled = true;
            for (var i = 0; i < InView.Count; i++)
            {
                var mover = InView[i];
                if (mover.Room == Vector2.Zero)
                    continue;

                for (var j = 0; j < InView.Count; j++)
                {
                    var other = InView[j];
                    if (j != i && (other.IsKeptClear || other.Room != Vector2.Zero && j > i))
                        isSettled &= !MakeRoom(mover, other);
                }
            }
        }

        foreach (var canvas in InView)
        {
            if (canvas.Room != Vector2.Zero)
                canvas.ApplySlide();
        }
    }

    // Slides one canvas, or both when both keep room, apart along the screen's width until they no longer overlap, and
    // says whether they did.
    private static bool MakeRoom(Canvas mover, Canvas other)
    {
        var gap = mover.ShownAt + new Vector2(mover.Slide, 0f) - other.ShownAt - new Vector2(other.Room == Vector2.Zero ? 0f : other.Slide, 0f);
        var reach = (mover.RoomOnScreen + other.RoomOnScreen) / 2f;
        var overlap = reach - Vector2.Abs(gap);
        if (overlap.X <= 0f || overlap.Y <= 0f)
            return false;

        var away = gap.X < 0f ? -1f : 1f;
        if (other.Room == Vector2.Zero)
            mover.Slide += away * overlap.X;
        else
            (mover.Slide, other.Slide) = (mover.Slide + away * overlap.X / 2f, other.Slide - away * overlap.X / 2f);
        return true;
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
            {
                var first = brush.Drawn;
                widget.Draw(brush);
                DrawnWidgets.Add(new DrawnWidget(widget, brush.ToScreen, first, brush.Drawn - first));
            }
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
