/*
 * Tests layout, input and drawing of widgets on one canvas in a simulated 1280 by 720 window. Send
 * only queues input, and a scene step then handles it, so press and release can fall within one
 * frame. Drawn collects the quads that the UI would draw, which lets tests measure text and
 * pictures without a renderer. Sizes and offsets are in canvas units: at this window size one unit
 * is 2/3 of a pixel, a factor that many of the expected numbers contain.
 */
namespace Tumbleroot.Tests.Engine.Widgets;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 ScreenMiddle = new(640, 360);

    /// <summary>
    /// Must stay above canvas: field initializers run in order, and Scene.Current needs the scene
    /// to exist.
    /// </summary>
    private readonly TestScene scene = new();
    private readonly SceneObject canvas = Scene.Current.Add("Canvas");

    public WidgetTests() => canvas.Add(new Canvas());

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_corner_widget_follows_the_window_and_keeps_a_place_it_was_moved_to()
    {
        var corner = canvas.AddChild("Corner");
        var rect = corner.Add(new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Offset = new(-90, -60) });
        // The anchor is the corner at (1280, 720), and the offset of (-90, -60) times 2/3 is (-60,
        // -40).
        AssertNear(new(1220, 680), rect.Center);

        Screen.Resize(540, 960);
        scene.Step();
        // Here the scale is 1/2, so the offset becomes (-45, -30). Both scales equal the window's
        // shorter side divided by 1080.
        AssertNear(new(495, 930), rect.Center);

        Tween.Move(corner, new(100, 200, 0), 0.1f);
        scene.Run(1f);
        // Changing the size forces a new layout, which must not pull the widget back to its
        // anchored corner.
        rect.Size = new(300, 40);
        AssertNear(new(100, 200), rect.Center);
    }

    /// <summary>
    /// The cases are a plain click, a release 200 pixels off the button, a disabled button, and a
    /// pointer that is lost rather than released.
    /// </summary>
    [Theory]
    [InlineData(InputKind.PointerReleased, 0, true, 1)]
    [InlineData(InputKind.PointerReleased, 200, true, 0)]
    [InlineData(InputKind.PointerReleased, 0, false, 0)]
    [InlineData(InputKind.PointerLost, 0, true, 0)]
    public void A_click_is_a_press_and_release_on_a_usable_button_however_short(InputKind end, float slip, bool isUsable, int expected)
    {
        var clicks = 0;
        Add(new Button { IsInteractable = isUsable }).Clicked.Add(() => clicks++);

        // Both events are queued before the single step, so the button never sees a frame in which
        // it is merely held.
        Send(InputKind.PointerPressed, ScreenMiddle);
        Send(end, ScreenMiddle + new Vector2(slip, 0));
        scene.Step();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_reaches_the_topmost_widget_that_takes_it()
    {
        var button = Add(new Button());
        // Added later, the picture lies on top, but it lets input through until BlocksInput is
        // set.
        var cover = Add(new Picture());
        Assert.Same(button.Owner, Ui.WidgetAt(ScreenMiddle));

        cover.BlocksInput = true;
        Assert.Same(cover.Owner, Ui.WidgetAt(ScreenMiddle));

        // The fade group overrules the picture's own BlocksInput, so the press falls through
        // again.
        cover.Owner.Add(new FadeGroup { BlocksInput = false });
        Assert.Same(button.Owner, Ui.WidgetAt(ScreenMiddle));

        // A widget scaled to nothing can't be hit, and the cover still lets input through, so
        // nothing is left.
        button.Owner.Scale = Vector3.Zero;
        Assert.Null(Ui.WidgetAt(ScreenMiddle));
    }

    [Fact]
    public void The_stick_measures_from_where_the_drag_began_and_lets_go_when_focus_is_lost()
    {
        var stick = Add(new ScreenStick { Reach = 90 });
        Send(InputKind.PointerPressed, new(650, 370));
        Send(InputKind.PointerMoved, new(680, 370));
        scene.Step();
        // A reach of 90 units is 60 pixels, so a drag of 30 gives 0.5. Measured from the middle of
        // the screen, 40 pixels would give 0.67.
        AssertNear(new(0.5f, 0), stick.Value);

        Send(InputKind.PointerMoved, new(650, 0));
        scene.Step();
        // 370 pixels down is far beyond the reach, so the value is capped at length 1.
        AssertNear(new(0, -1), stick.Value);

        // No release is ever sent. Losing focus alone has to end the drag.
        GameLoop.EnterBackground();
        GameLoop.LeaveBackground();
        scene.Step();
        Assert.Equal(Vector2.Zero, stick.Value);

        // The A key drives the same value, and the exact -1 shows that nothing of the old drag is
        // mixed in.
        InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: Key.A));
        scene.Step();
        Assert.Equal(new Vector2(-1, 0), stick.Value);
    }

    [Fact]
    public void The_stick_shows_its_ring_where_the_finger_came_down_and_stops_pushing_when_hidden()
    {
        var owner = canvas.AddChild("Stick");
        owner.Add(new UiRect());
        // Built by hand instead of with Add, because the ring must exist before it can be given to
        // the stick.
        var ring = owner.AddChild("Ring");
        var stick = owner.Add(new ScreenStick { Reach = 90, Ring = ring });
        var (down, dragged) = (new Vector2(620, 350), new Vector2(650, 350));
        Send(InputKind.PointerPressed, down);
        Send(InputKind.PointerMoved, dragged);
        scene.Step();
        Assert.True(stick.Rect.TryScreenToLocal(down, null, out var local));
        Assert.Equal(new Vector3(local, 0f), ring.LocalPosition);
        Assert.True(ring.IsActive);

        stick.Owner.IsActive = false;

        // No step in between: hiding the stick has to clear its value at once.
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void A_press_held_on_one_button_swells_no_other_that_it_passes()
    {
        var (held, passed) = (Add(new Button()), Add(new Button()));
        // Moves the held button 300 units, or 200 pixels, to the left, so that the two no longer
        // overlap.
        held.Rect.Offset = new(-300, 0);
        var face = passed.Owner.AddChild("Face");
        face.Add(new UiRect());
        face.Add(new Label { Typeface = GameFont.Bold, Text = "Go" });
        // Half a second lets the buttons settle first, and the same time later would let a wrong
        // swelling show.
        scene.Run(0.5f);
        var width = Width();
        Send(InputKind.PointerPressed, held.Rect.Center);
        Send(InputKind.PointerMoved, passed.Rect.Center);
        scene.Run(0.5f);

        Assert.Equal(width, Width(), 0.01f);

        static float Width() => Drawn().Max(quad => quad.C.X) - Drawn().Min(quad => quad.A.X);
    }

    [Fact]
    public void A_line_stands_to_the_left_in_the_middle_or_to_the_right_of_its_rectangle()
    {
        var starts = new List<float>();
        foreach (var side in (Alignment[])[Alignment.Left, Alignment.Center, Alignment.Right])
        {
            var label = Add(new Label { Typeface = GameFont.Bold, Alignment = side, Text = "Go" });
            starts.Add(Drawn().Min(quad => quad.A.X));
            label.Owner.Destroy();
            // The old label must be gone before the next one is drawn, or its quads would count in
            // the next minimum.
            scene.Step();
        }

        Assert.True(starts[0] < starts[1] && starts[1] < starts[2], string.Join(' ', starts));
    }

    [Fact]
    public void A_number_is_written_the_same_in_every_language()
    {
        // Swedish formatting can write a minus sign that is not the plain hyphen expected below.
        using var language = new Language("sv-SE");
        var label = Add(new Label());

        label.Show(-1234);

        Assert.Equal("-1234", label.Text);
    }

    /// <summary>
    /// NaN counts as an empty picture rather than spoiling the quads.
    /// </summary>
    [Theory]
    [InlineData(FillStyle.Horizontal, 0.3f, 0.3f)]
    [InlineData(FillStyle.Radial, 0.125f, 0.125f)]
    [InlineData(FillStyle.Radial, 0.5f, 0.5f)]
    [InlineData(FillStyle.Radial, 0.875f, 0.875f)]
    [InlineData(FillStyle.Horizontal, float.NaN, 0f)]
    public void A_filled_picture_covers_its_share(FillStyle style, float fill, float share)
    {
        Add(new Picture { Sprite = Icons.Coin, FillStyle = style, Fill = fill }).Rect.Size = new(150);

        // 150 units are 100 pixels, hence the division by 100 * 100. A horizontal fill of 0.3
        // leaves 30 by 100 pixels, a share of 0.3.
        Assert.Equal(share, Drawn().Sum(quad => (quad.C - quad.A).X * (quad.C - quad.A).Y) / (100 * 100), 0.01f);
    }

    [Theory]
    [InlineData("Unpronounceable", false)]
    [InlineData("Defeat the skeletons that hold the old mill", true)]
    public void Text_stays_whole_and_inside_its_rectangle(string text, bool wraps)
    {
        Add(new Label { Text = text, Typeface = GameFont.Bold, FontSize = 90, Wraps = wraps }).Rect.Size = new(300, 150);

        var letters = Drawn();
        // The rectangle of 300 by 150 units is 200 by 100 pixels. Half of that is (100, 50), with
        // 4 pixels of leeway.
        var reach = new Vector2(104, 54);
        // One quad for each letter, and none for spaces, shows that no text was cut off to make it
        // fit.
        Assert.Equal(text.Count(char.IsLetter), letters.Count);
        // A corner equals its clamped self just when it lies inside the limits.
        Assert.All(letters.SelectMany(quad => new[] { quad.A, quad.C }),
            corner => Assert.Equal(corner, Vector2.Clamp(corner, ScreenMiddle - reach, ScreenMiddle + reach)));
    }

    [Fact]
    public void A_changing_number_is_shown_without_allocating()
    {
        var label = Add(new Label { Typeface = GameFont.Bold, Outline = 0.1f, FontSize = 10 });
        // This number has all ten digits and is longer than those in the loop, so glyphs and list
        // capacity are ready before counting.
        label.Show(1234567890);

        // What a process sets up only once takes two draws.
        Drawn();
        var quads = Drawn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var number = 0; number <= 500; number++)
        {
            // Ui.Draw appends, so the list is emptied each time. Clear keeps the capacity and so
            // allocates nothing.
            quads.Clear();
            label.Show(number);
            Ui.Draw(quads);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("500", label.Text);
    }

    private static void Send(InputKind kind, Vector2 point) => InputQueue.Add(new InputEvent(kind, point));

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");

    /// <summary>
    /// Uses a new list for each call, so quads of an earlier draw never mix in.
    /// </summary>
    private static List<Quad> Drawn()
    {
        var quads = new List<Quad>();
        Ui.Draw(quads);
        return quads;
    }

    /// <summary>
    /// Gives each widget its own child of the canvas, with the rectangle added before the widget.
    /// Later children lie above earlier ones, which the press tests rely on.
    /// </summary>
    private T Add<T>(T widget)
        where T : Widget
    {
        var owner = canvas.AddChild(typeof(T).Name);
        owner.Add(new UiRect());
        return owner.Add(widget);
    }
}
