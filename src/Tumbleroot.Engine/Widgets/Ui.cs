namespace Tumbleroot.Engine.Widgets;

/// <summary>The run of quads that one canvas added to a drawing.</summary>
public readonly record struct DrawnCanvas(Canvas Canvas, int First, int Count);

/// <summary>The run of quads that one widget added to a drawing, and the way from its own space to the screen.</summary>
public readonly record struct DrawnWidget(Widget Widget, Matrix3x2 ToScreen, int First, int Count);

/// <summary>The run of quads that one label added to a drawing, its letters with their outline and shadow.</summary>
public readonly record struct DrawnText(Label Label, int First, int Count);

/// <summary>All running canvases: what they show, and what lies under a point.</summary>
public static class Ui
{
    // How much of its slide a canvas that keeps room gives back in each step of the game, and how many times at most the
    // overlaps are gone through in a drawing: a crowd pushed out from under a bar takes a few rounds to spread.
    private const float SlideEasing = 0.08f;
    private const int RoomPasses = 10;

    // How far a canvas that keeps room slides from its place at most, in its own widths, and how many that come up at one
    // place spread out from it; a row of that many is as wide as the farthest slide allows.
    private const float MostSlideWidths = 2.5f;
    private const int MostSpreadingAtOnePlace = 5;

    // How many cells to either side a canvas that keeps room may reach another that it must make room for.
    private const int ColumnsReached = 6;

    // How much of itself a canvas that made way shows again in each step once it is clear.
    private const float ShowingPerStep = 0.12f;

    // How much of the way to where it is clear a canvas that slides clear goes in each step, so that it glides there and
    // back rather than leaping, while a second drawing within one step, which nobody sees, goes all the way; and how much
    // a way near where it stood counts against one nearer its place, so that it keeps to one side of what it goes round.
    private const float ClearingGlide = 0.2f;
    private const float NearnessToPlace = 0.1f;

    /// <summary>The faintest a quad may be drawn and still be seen, or hide what lies under it.</summary>
    public const float FaintestShown = 0.1f;

    private static int madeWayAt;

    // How many times at most a canvas going out from under the display is moved, each out from what it last lay under.
    private const int LoweringRounds = 4;
    private static int spreadAt;

    // The step at which slides were last eased, so that drawing more or less often than the game steps eases them alike.
    private static int easedAt;

    private static readonly List<Canvas> OnScreen = [];
    private static readonly Roster<Canvas> InWorld = new();
    private static readonly List<Canvas> InView = [];
    private static readonly List<Canvas> KeptClear = [];
    private static readonly List<Canvas> Spreading = [];
    private static readonly Dictionary<long, int> Crowds = [];
    private static readonly List<Canvas> Ranked = [];
    private static readonly List<(Vector2 Min, Vector2 Max)> Kept = [];
    private static readonly List<float> Across = [];
    private static readonly List<float> Along = [];
    private static List<(Vector2 Min, Vector2 Max)> Display = [];
    private static List<(Vector2 Min, Vector2 Max)> DisplayDrawn = [];

    /// <summary>The canvases that the last <see cref="Draw"/> drew, from the back to the front.</summary>
    public static List<DrawnCanvas> Drawn { get; } = [];

    /// <summary>The widgets that the last <see cref="Draw"/> drew, in the order it drew them.</summary>
    public static List<DrawnWidget> DrawnWidgets { get; } = [];

    /// <summary>The labels that the last <see cref="Draw"/> drew, from the back to the front.</summary>
    public static List<DrawnText> Texts { get; } = [];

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
        MakeWay();
        InView.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Depth.CompareTo(a.Depth));
        InView.AddRange(OnScreen);
        Drawn.Clear();
        DrawnWidgets.Clear();
        Texts.Clear();
        foreach (var canvas in InView)
        {
            var first = into.Count;
            var texts = Texts.Count;
            var alpha = canvas.Alpha * canvas.Showing;
            Draw(canvas.Owner, new Brush(into, canvas.ToScreen) { Tint = Color.White.WithAlpha(alpha) }, into);
            if (canvas.Room != Vector2.Zero)
                canvas.MeasureDrawn(into, first);
            if (canvas.Rank > 0 && into.Count > first)
                NoteDrawn(canvas, into, first, texts);
            if (canvas.Mode != CanvasMode.World)
                NoteDisplay(into, first);
            Drawn.Add(new DrawnCanvas(canvas, first, into.Count - first));
        }

        (Display, DisplayDrawn) = (DisplayDrawn, Display);
        DisplayDrawn.Clear();
        KeepOutermost(Display);

        InView.Clear();
    }

    // Canvases that keep room, such as the numbers of a crowd's hits, slide sideways out of one another's way, so that
    // they spread into a row rather than pile up; each eases back towards its own place once it has room again. None
    // slides further than a few of its own widths from its place, and only the first few that come up at one place
    // spread there: the rest overlap them, and the cost grows with the count alone, however many come up at one spot.
    private static void KeepRoom()
    {
        var easing = MathF.Pow(1f - SlideEasing, Math.Clamp(GameTime.Frame - easedAt, 0, GameTime.StepsPerSecond));
        easedAt = GameTime.Frame;
        var cell = Vector2.Zero;
        foreach (var canvas in InView)
        {
            if (canvas.IsKeptClear)
                KeptClear.Add(canvas);
            if (canvas.Room == Vector2.Zero)
                continue;

            canvas.Slide *= easing;
            cell = Vector2.Max(cell, canvas.RoomOnScreen);
        }

        foreach (var canvas in InView)
        {
            if (canvas.Room != Vector2.Zero && cell.X > 0f && cell.Y > 0f)
                Join(canvas, cell);
        }

        // In order of rows, then columns, so that each looks only at the few that follow it in its row and the next.
        Spreading.Sort(static (a, b) => a.Place.Y != b.Place.Y ? a.Place.Y.CompareTo(b.Place.Y) : a.Place.X.CompareTo(b.Place.X));

        var isSettled = false;
        for (var pass = 0; pass < RoomPasses && !isSettled; pass++)
        {
            isSettled = true;
            for (var i = 0; i < Spreading.Count; i++)
            {
                var mover = Spreading[i];
                foreach (var other in KeptClear)
                {
                    if (other != mover)
                        isSettled &= !MakeRoom(mover, other);
                }

                for (var j = i + 1; j < Spreading.Count && Spreading[j].Place.Y <= mover.Place.Y + 1; j++)
                {
                    var other = Spreading[j];
                    if (Math.Abs(other.Place.X - mover.Place.X) <= ColumnsReached)
                        isSettled &= !MakeRoom(mover, other);
                }

                Hold(mover);
            }
        }

        // What still lies on one that spread before it, at the most it may slide, or came up where too many did, hides; a
        // pixel is left for the rounding of two that were just pushed apart.
        for (var i = 0; i < Spreading.Count; i++)
        {
            var mover = Spreading[i];
            for (var j = i + 1; j < Spreading.Count && Spreading[j].Place.Y <= mover.Place.Y + 1 && !mover.IsCrowdedOut; j++)
            {
                var other = Spreading[j];
                if (Math.Abs(other.Place.X - mover.Place.X) <= ColumnsReached && OverlapOf(mover, other).Overlap is { X: > 1f, Y: > 1f })
                    other.IsCrowdedOut = true;
            }
        }

        var shown = MathF.Min(1f, ShowingPerStep * Math.Max(GameTime.Frame - spreadAt, 0));
        spreadAt = GameTime.Frame;
        foreach (var canvas in InView)
        {
            if (canvas.Room == Vector2.Zero)
                continue;

            Hold(canvas);
            canvas.ApplySlide();
            canvas.Showing = canvas.IsCrowdedOut ? 0f : MathF.Min(1f, canvas.Showing + shown);
        }

        Crowds.Clear();
        Spreading.Clear();
        KeptClear.Clear();
    }

    // Counts a canvas that keeps room in with those at its place, a cell of the screen as large as the largest room, and
    // has it spread if it is one of the first few there.
    private static void Join(Canvas canvas, Vector2 cell)
    {
        var place = canvas.ShownAt / cell;
        canvas.Place = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var key = ((long)canvas.Place.Y << 32) | (uint)canvas.Place.X;
        var count = Crowds.GetValueOrDefault(key);
        Crowds[key] = count + 1;
        canvas.IsCrowdedOut = count >= MostSpreadingAtOnePlace;
        if (count < MostSpreadingAtOnePlace)
            Spreading.Add(canvas);
    }

    // Keeps a canvas's slide within a few of its own widths.
    private static void Hold(Canvas canvas)
    {
        var most = MostSlideWidths * canvas.DrawnWidth;
        canvas.Slide = Math.Clamp(canvas.Slide, -most, most);
    }

    // World canvases with a rank keep their texts readable: from the highest rank and the nearest down, each that yields
    // and may slide goes the least way out from under the display as it was last drawn and the ones kept before it, and
    // each that yields is hidden where its text would still lie under them, and comes back once it is clear.
    private static void MakeWay()
    {
        var steps = Math.Clamp(GameTime.Frame - madeWayAt, 0, GameTime.StepsPerSecond);
        var shown = MathF.Min(1f, ShowingPerStep * steps);
        var glide = steps == 0 ? 1f : 1f - MathF.Pow(1f - ClearingGlide, steps);
        madeWayAt = GameTime.Frame;
        foreach (var canvas in InView)
        {
            if (canvas.Rank > 0)
                Ranked.Add(canvas);
        }

        Ranked.Sort(static (a, b) => a.Rank != b.Rank ? b.Rank.CompareTo(a.Rank) : a.Depth.CompareTo(b.Depth));
        Kept.Clear();
        Kept.AddRange(Display);
        var (rank, aboveIt) = (int.MinValue, Kept.Count);
        foreach (var canvas in Ranked)
        {
            if (canvas.Rank != rank)
                (rank, aboveIt) = (canvas.Rank, Kept.Count);

            if (canvas.GoesBelowDisplay && canvas.DrawnWhole is { } drawn)
                GoBelowDisplay(canvas, drawn);

            if (canvas.Yields && canvas.SlidesClear > 0f && canvas.DrawnWhole is { } drawnWhole)
                SlideClear(canvas, drawnWhole, aboveIt, glide);

            var at = canvas.DrawnAt;
            var isCovered = canvas.Yields && canvas.DrawnText is { } text && IsCovered((at + text.Min, at + text.Max));
            canvas.Showing = isCovered ? 0f : MathF.Min(1f, canvas.Showing + shown);
            if (!isCovered && canvas.Alpha >= FaintestShown && canvas.DrawnWhole is { } whole)
                Kept.Add((at + whole.Min, at + whole.Max));
        }

        Ranked.Clear();
    }

    // Lowers a canvas until all of it lies below each piece of the display that it would have lain under; where that
    // would take it onto another canvas that yields to none, it goes sideways out from under the display instead, and
    // stays where it was if neither way is clear.
    private static void GoBelowDisplay(Canvas canvas, (Vector2 Min, Vector2 Max) drawn)
    {
        const float Gap = 2f;
        var from = canvas.DrawnAt;
        for (var round = 0; round < LoweringRounds && UnderDisplay(canvas, drawn) is { } under; round++)
            canvas.Move(new Vector2(0f, under.Min.Y - Gap - (canvas.DrawnAt.Y + drawn.Max.Y)));
        if (!IsOnUnyielding(canvas, drawn))
            return;

        canvas.Move(from - canvas.DrawnAt);
        for (var round = 0; round < LoweringRounds && UnderDisplay(canvas, drawn) is { } under; round++)
        {
            var middle = canvas.DrawnAt.X + (drawn.Min.X + drawn.Max.X) / 2f;
            var isRight = middle > (under.Min.X + under.Max.X) / 2f;
            var aside = isRight ? under.Max.X + Gap - (canvas.DrawnAt.X + drawn.Min.X) : under.Min.X - Gap - (canvas.DrawnAt.X + drawn.Max.X);
            canvas.Move(new Vector2(aside, 0f));
        }

        if (IsOnUnyielding(canvas, drawn) || UnderDisplay(canvas, drawn) is not null)
            canvas.Move(from - canvas.DrawnAt);
    }

    // Moves a canvas that slides clear towards the way that puts all of it on the screen and off the display and the texts
    // kept before it, no further than it may slide: the way nearest to where it went at the last drawing, and then nearest
    // to its place. Each way tried sets one of its edges against an edge of the screen or of something near. It glides
    // there, and back to its place once that is clear, hidden while it passes under something on the way. Where no way is
    // clear it goes back to its place, to hide. Only the display, a canvas of a higher rank or the edge of the
    // screen about a place on it make a canvas slide: one under a nearer canvas of its own rank, such as a speaker's earlier
    // bubble, hides as before rather than stacking beside it, and one whose place is off the screen does not come onto it
    // without what it belongs to.
    private static void SlideClear(Canvas canvas, (Vector2 Min, Vector2 Max) whole, int aboveIt, float glide)
    {
        var (min, max) = (canvas.DrawnAt + whole.Min, canvas.DrawnAt + whole.Max);
        var from = canvas.ClearedBy;
        var goal = IsClear(min, max) || !IsCrowdedBy(canvas.DrawnAt, (min, max), canvas.SlidesClearOfItsRank ? Kept.Count : aboveIt)
            ? Vector2.Zero
            : ClearWay(min, max, from, canvas.SlidesClear * MathF.Max(max.X - min.X, max.Y - min.Y)) ?? Vector2.Zero;
        var way = from + (goal - from) * glide;
        canvas.ClearedBy = way;
        if (way != Vector2.Zero)
            canvas.Move(way);
    }

    private static Vector2? ClearWay(Vector2 min, Vector2 max, Vector2 from, float most)
    {
        const float Gap = 2f;
        Across.Clear();
        Along.Clear();
        Across.AddRange([0f, from.X, Gap - min.X, Screen.Width - Gap - max.X]);
        Along.AddRange([0f, from.Y, Gap - min.Y, Screen.Height - Gap - max.Y]);
        foreach (var box in Kept)
        {
            if (box.Max.X < min.X - most || box.Min.X > max.X + most || box.Max.Y < min.Y - most || box.Min.Y > max.Y + most)
                continue;
            Across.AddRange([box.Min.X - Gap - max.X, box.Max.X + Gap - min.X]);
            Along.AddRange([box.Min.Y - Gap - max.Y, box.Max.Y + Gap - min.Y]);
        }

        var (best, least) = (default(Vector2?), float.MaxValue);
        foreach (var x in Across)
        {
            foreach (var y in Along)
            {
                var way = new Vector2(x, y);
                var cost = Vector2.DistanceSquared(way, from) + NearnessToPlace * way.LengthSquared();
                if (cost < least && way.LengthSquared() <= most * most && IsClear(min + way, max + way))
                    (best, least) = (way, cost);
            }
        }

        return best;
    }

    private static bool IsCrowdedBy(Vector2 place, (Vector2 Min, Vector2 Max) shown, int aboveIt)
    {
        for (var i = 0; i < aboveIt; i++)
        {
            if (Overlap(shown, Kept[i]))
                return true;
        }

        var isPlaceOnScreen = place.X >= 0f && place.Y >= 0f && place.X <= Screen.Width && place.Y <= Screen.Height;
        return isPlaceOnScreen && (shown.Min.X < 0f || shown.Min.Y < 0f || shown.Max.X > Screen.Width || shown.Max.Y > Screen.Height);
    }

    private static bool IsClear(Vector2 min, Vector2 max) =>
        min.X >= 0f && min.Y >= 0f && max.X <= Screen.Width && max.Y <= Screen.Height && !IsCovered((min, max));

    // Leaves of the display's pieces only those that lie within no other, the panels and buttons that hold the rest.
    private static void KeepOutermost(List<(Vector2 Min, Vector2 Max)> pieces)
    {
        pieces.Sort(static (a, b) => ((b.Max.X - b.Min.X) * (b.Max.Y - b.Min.Y)).CompareTo((a.Max.X - a.Min.X) * (a.Max.Y - a.Min.Y)));
        var kept = 0;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var isWithin = false;
            for (var j = 0; j < kept && !isWithin; j++)
                isWithin = Vector2.Min(piece.Min, pieces[j].Min) == pieces[j].Min && Vector2.Max(piece.Max, pieces[j].Max) == pieces[j].Max;
            if (!isWithin)
                pieces[kept++] = piece;
        }

        pieces.RemoveRange(kept, pieces.Count - kept);
    }

    // The piece of the display that a canvas would lie under, if any.
    private static (Vector2 Min, Vector2 Max)? UnderDisplay(Canvas canvas, (Vector2 Min, Vector2 Max) drawn)
    {
        var shown = (canvas.DrawnAt + drawn.Min, canvas.DrawnAt + drawn.Max);
        foreach (var box in Display)
        {
            if (Overlap(shown, box))
                return box;
        }

        return null;
    }

    private static bool IsOnUnyielding(Canvas canvas, (Vector2 Min, Vector2 Max) drawn)
    {
        var shown = (canvas.DrawnAt + drawn.Min, canvas.DrawnAt + drawn.Max);
        foreach (var other in Ranked)
        {
            if (other != canvas && !other.Yields && other.DrawnWhole is { } whole && Overlap(shown, (other.DrawnAt + whole.Min, other.DrawnAt + whole.Max)))
                return true;
        }

        return false;
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static bool IsCovered((Vector2 Min, Vector2 Max) text)
    {
        foreach (var box in Kept)
        {
            if (Overlap(text, box))
                return true;
        }

        return false;
    }

    // Notes where a canvas with a rank drew its texts and all of it, about the point it was drawn at.
    private static void NoteDrawn(Canvas canvas, List<Quad> quads, int first, int firstText)
    {
        var at = canvas.DrawnAt;
        var text = default((Vector2 Min, Vector2 Max)?);
        for (var i = firstText; i < Texts.Count; i++)
            text = Union(text, BoxOf(quads, Texts[i].First, Texts[i].First + Texts[i].Count, at));
        // A canvas shown faded keeps the boxes it was last drawn with in full.
        if (BoxOf(quads, first, quads.Count, at) is { } whole)
            (canvas.DrawnText, canvas.DrawnWhole) = (text ?? canvas.DrawnText, whole);
    }

    // Notes the pieces of a screen canvas, each quad that shows, for the world canvases to keep clear of at the next drawing.
    private static void NoteDisplay(List<Quad> quads, int first)
    {
        for (var i = first; i < quads.Count; i++)
        {
            if (BoxOf(quads, i, i + 1, Vector2.Zero) is { } box)
                DisplayDrawn.Add(box);
        }
    }

    /// <summary>The box on the screen that the seen quads of a run cover, about a point, or nothing where none is seen.</summary>
    public static (Vector2 Min, Vector2 Max)? BoxOf(List<Quad> quads, int first, int end, Vector2 about)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = first; i < end; i++)
        {
            var quad = quads[i];
            if (quad.Color.A < FaintestShown)
                continue;
            min = Vector2.Min(min, Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D)));
            max = Vector2.Max(max, Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D)));
        }

        return min.X < max.X && min.Y < max.Y ? (min - about, max - about) : null;
    }

    private static (Vector2 Min, Vector2 Max)? Union((Vector2 Min, Vector2 Max)? a, (Vector2 Min, Vector2 Max)? b) =>
        a is not { } one ? b : b is not { } other ? a : (Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    // Slides one canvas, or both when both keep room, apart along the screen's width until they no longer overlap, and
    // says whether they did.
    private static bool MakeRoom(Canvas mover, Canvas other)
    {
        var (overlap, gap) = OverlapOf(mover, other);
        if (overlap.X <= 0f || overlap.Y <= 0f)
            return false;

        var away = gap.X < 0f ? -1f : 1f;
        if (other.Room == Vector2.Zero)
            mover.Slide += away * overlap.X;
        else
            (mover.Slide, other.Slide) = (mover.Slide + away * overlap.X / 2f, other.Slide - away * overlap.X / 2f);
        return true;
    }

    // How far two canvases that keep room, or one and a canvas kept clear, overlap along each axis, and how far apart
    // their middles are.
    private static (Vector2 Overlap, Vector2 Gap) OverlapOf(Canvas mover, Canvas other)
    {
        var gap = mover.ShownAt + new Vector2(mover.Slide, 0f) - other.ShownAt - new Vector2(other.Room == Vector2.Zero ? 0f : other.Slide, 0f);
        var reach = (mover.RoomOnScreen + other.RoomOnScreen) / 2f;
        return (reach - Vector2.Abs(gap), gap);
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

    private static void Draw(SceneObject shown, Brush brush, List<Quad> into)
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
            if (components[i] is not Widget { IsRunning: true } widget)
                continue;

            var first = into.Count;
            widget.Draw(brush);
            DrawnWidgets.Add(new DrawnWidget(widget, brush.ToScreen, first, into.Count - first));
            if (widget is Label label && into.Count > first)
                Texts.Add(new DrawnText(label, first, into.Count - first));
        }

        for (var i = 0; i < shown.Children.Count; i++)
        {
            var child = shown.Children[i];
            if (!IsShownWithParent(child))
                continue;

            var inner = brush;
            inner.Enter(child);
            Draw(child, inner, into);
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
