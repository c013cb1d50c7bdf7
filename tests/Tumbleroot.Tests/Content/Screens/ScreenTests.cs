/*
 * Starts a game in the test arena and checks its windows in the pixels of the screen: whether
 * widgets can be reached, whether they are cut or covered, and how large their letters are drawn.
 * Start builds the map window and the rebirth screen into the world, and Windows opens one canvas
 * by name. The layout tests resize the screen and then let the game step or run before they
 * measure, since a measurement taken straight after Resize would not show the new layout. Some
 * measure the rectangles of widgets, others the quads that Ui.Draw puts out. The last tests cover
 * the badges and teleports of the map, and the hint for moving.
 */
namespace Tumbleroot.Tests.Content.Screens;

public sealed class ScreenTests
{
    /// <summary>
    /// Two towns three units apart and a mine crowd the corner at (50, 50), where badges drawn at
    /// their true places would meet and hang over the edge. The order of Towns matters: the
    /// teleport test takes North as 0 and South as 2.
    /// </summary>
    private static readonly MapDescription CrowdedMap = new("Crowded", Icons.Map, new(-50, -50), new(50, 50))
    {
        Towns = [new("North", "North", 1, new(48, 49)), new("Twin", "Twin", 1, new(45, 49)), new("South", "South", 1, new(0, -40))],
        Mines = [new(46, 46)],
        Worlds = [.. WorldCatalog.All.Select(world => new MapWorld(world.Settings, world.Scene, []))],
    };

    /// <summary>
    /// Each key is also the name of the canvas that its action opens, by which the reach test picks
    /// out the buttons. The actions need a running game from Start, which builds the rebirth screen
    /// among others.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Windows = new()
    {
        ["Hud"] = game => game.Click(game.Find<FoldOutButton>().button),
        ["Upgrade window"] = _ => Send(new OpenEquipmentUpgradeWindow(UpgradePresets.Armor, 1)),
        ["Map"] = game => game.Click(game.Find<UIMinimapViewModel>().openButton),
        ["Popups"] = game => game.Find<UIPopupWindow>().ViewOverlayWindow(PopupWindows.NotifyAsk!),
        ["Rebirth"] = game => game.Find<UiRebirthWindow>().InstallWindow(),
    };

    /// <summary>
    /// Set by Start while the world is built, so a test must call Start before it reads this.
    /// </summary>
    private MapWindow map = null!;

    [Theory]
    [InlineData("Hud")]
    [InlineData("Upgrade window")]
    [InlineData("Map")]
    [InlineData("Popups")]
    [InlineData("Rebirth")]
    public void Every_button_of_a_window_can_be_reached_in_any_shape_of_screen(string canvas)
    {
        using var game = Start((UIHealPlayerSystem.ActivatedBottleSaveTag, 1));
        Windows[canvas](game);
        game.Run(1f);
        // Gathered once, after the window has opened; the same buttons are then measured in each
        // shape of screen.
        var buttons = Scene.FindAll<Button>().FindAll(button =>
            button.IsRunning && button.Owner.FindAbove<Canvas>()!.Owner.Name == canvas);
        // Assert.All passes on an empty list, so a window that failed to open would otherwise go
        // unnoticed.
        Assert.NotEmpty(buttons);

        foreach (var (width, height) in ((int, int)[])[(1280, 720), (540, 960), (800, 800), (2560, 1080), (360, 640), (640, 360)])
        {
            Screen.Resize(width, height);
            game.Step();
            Assert.All(buttons, button =>
            {
                // The topmost widget at the button's centre must be the button itself, so anything
                // that covers it there fails the test.
                Assert.Same(button.Owner, Ui.WidgetAt(button.Rect.Center));
                foreach (var corner in (Vector2[])[button.Rect.Min, button.Rect.Max])
                {
                    var point = button.Owner.PointToWorld(new Vector3(corner, 0f)).AsVector2();
                    // Clamp leaves a point as it is only when it lies on the screen. At 640 by 360
                    // a corner at (650, 100) would become (640, 100) and fail.
                    Assert.Equal(point, Vector2.Clamp(point, Vector2.Zero, Screen.Size));
                }
            });
        }
    }

    // The cog's tray of switches, open, lies clear of the gold counter and its coin, and on the screen, in a window of any
    // shape: along the top where there is room, down the side in a narrow one.
    [Theory]
    [MemberData(nameof(WindowShapes.Every), MemberType = typeof(WindowShapes))]
    public void The_tray_of_switches_keeps_off_the_gold_counter(int width, int height)
    {
        using var game = Start();
        Screen.Resize(width, height);
        game.Step();
        Windows["Hud"](game);
        game.Run(1f);

        var purse = The<UiPlayerGoldReferences>().goldUiIcon.Parent!.Get<UiRect>();
        var (coin, panel) = (Corners(The<UiPlayerGoldReferences>().goldUiIcon.Get<UiRect>()), Corners(purse));
        var switches = Scene.FindAll<Button>().FindAll(button => button.IsRunning && button.Owner.Parent == The<FoldOutButton>().folded);
        // Guards the checks below, which would pass if the tray had stayed shut.
        Assert.True(switches.Count >= 3, $"Only {switches.Count} switches showed");
        Assert.All(switches, button =>
        {
            var (low, high) = Corners(button.Rect);
            Assert.True(low == Vector2.Max(low, Vector2.Zero) && high == Vector2.Min(high, Screen.Size), $"A switch at {low} to {high} is cut by the screen's edge");
            // Two boxes overlap only if they do so on both axes. The comparisons are strict, so a
            // switch may touch the counter's edge.
            foreach (var (min, max) in (ValueTuple<Vector2, Vector2>[])[coin, panel])
                Assert.False(low.X < max.X && min.X < high.X && low.Y < max.Y && min.Y < high.Y, $"A switch at {low} to {high} lies on the gold counter at {min} to {max}");
        });

        // A rectangle's Min and Max are local to its owner, so both go through PointToWorld before
        // they are compared with the screen or with another widget.
        static (Vector2, Vector2) Corners(UiRect rect) =>
            (rect.Owner.PointToWorld(new Vector3(rect.Min, 0f)).AsVector2(), rect.Owner.PointToWorld(new Vector3(rect.Max, 0f)).AsVector2());
    }

    // The countdown of a journey by the map reads whole beside the power attack's button, not over it, in a window of any shape.
    [Theory]
    [MemberData(nameof(WindowShapes.Every), MemberType = typeof(WindowShapes))]
    public void The_countdown_line_keeps_off_the_power_attack_button(int width, int height)
    {
        using var game = Start();
        Screen.Resize(width, height);
        // The button is switched on and set to full scale by hand, so that the countdown is held
        // against its whole size.
        var power = The<PlayerPowerAttackButton>().button;
        (power.Owner.IsActive, power.Owner.Scale) = (true, Vector3.One);
        The<UiMessagesWindow>().textTimer.Text = "Teleport in 3";
        game.Run(0.5f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        // First and Count index the list that Ui.Draw has just filled, so the drawing has to come
        // first. The box is taken from the letters as drawn, not from the label's rectangle, which
        // may be larger than its text.
        var text = Ui.Texts.Single(drawn => drawn.Label.Text == "Teleport in 3");
        var (low, high) = DrawnSigns.BoxOf(quads.GetRange(text.First, text.Count))!.Value;
        var (min, max) = (power.Owner.PointToWorld(new Vector3(power.Rect.Min, 0f)).AsVector2(), power.Owner.PointToWorld(new Vector3(power.Rect.Max, 0f)).AsVector2());
        Assert.True(DrawnSigns.IsWhollyOnScreen((low, high)), $"The countdown at {low} to {high} is cut by the screen's edge");
        Assert.False(low.X < max.X && min.X < high.X && low.Y < max.Y && min.Y < high.Y, $"The countdown at {low} to {high} lies on the button at {min} to {max}");
    }

    [Theory]
    [InlineData("Hud", 640, 360)]
    [InlineData("Hud", 360, 640)]
    [InlineData("Upgrade window", 640, 360)]
    [InlineData("Map", 640, 360)]
    [InlineData("Popups", 640, 360)]
    [InlineData("Rebirth", 640, 360)]
    public void Every_text_reads_at_eleven_pixels_or_more_in_a_small_window(string canvas, int width, int height)
    {
        const float Readable = 11f;
        // The forge, the mine and the speaker bring texts that stand in the world, and the two
        // tasks below bring texts of quests, so that more than the opened window is measured.
        using var game = Start([(UIHealPlayerSystem.ActivatedBottleSaveTag, 1)], world =>
        {
            var site = SiteIn(world);
            site.Forge(new(3, 6), level: 1);
            site.Mine(new(-3, 6), number: 1, level: 1);
            SpeechBubbles.Authored(world.Scene.Add("Speaker", new Vector3(2f, 0f, 3f)), "HELP! HELP!");
        });
        Screen.Resize(width, height);
        game.PlaceDummy(-2f, 2f);
        TaskUtils.SendDisplayRequest(Story.MainQuest("Task"), "Upgrade your armor", 40, 1, 0);
        TaskUtils.SendDisplayRequest(Story.MainQuest("Task2"), "Reach the standing stones", 20, 3, 1);
        Windows[canvas](game);
        game.Run(3f);

        // The text of the world is held a little smaller in a window smaller than 720 pixels across its shorter side, as
        // the scene around it is: at the square root of the window's share of that size.
        var ofWorld = Readable * MathF.Min(1f, MathF.Sqrt(Math.Min(width, height) / 720f));
        var quads = new List<Quad>();
        Ui.Draw(quads);
        // Every case has a shorter side of 360, half of 720, so text of the world needs 11 × √0.5,
        // about 7.8 pixels, and all other text the full 11. Quads for which EmInPixels gives 0 are
        // dropped, or they would fail as too small.
        var letters = Ui.Drawn.SelectMany(drawn => quads.GetRange(drawn.First, drawn.Count).Select(quad =>
                (Text: quad.Sprite.Name, Pixels: EmInPixels(quad), Least: drawn.Canvas.Mode == CanvasMode.World ? ofWorld : Readable)))
            .Where(letter => letter.Pixels > 0f).ToList();
        Assert.True(letters.Count > 100, $"Only {letters.Count} letters were drawn");
        Assert.All(letters, letter => Assert.True(letter.Pixels >= letter.Least - 0.01f, $"{letter.Text} is {letter.Pixels:0.0} pixels"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(640, 360)]
    public void Bubbles_and_quest_arrows_near_the_top_right_keep_off_the_map_button(int width, int height)
    {
        // Twenty-five places, spread to the north-east of the arena's origin, each get a bubble
        // and, half a unit aside, a quest target.
        var places = (from east in new[] { 4f, 7f, 10f, 13f, 16f } from north in new[] { 6f, 10f, 14f, 18f, 24f } select new Vector3(east, 0f, north)).ToList();
        using var game = Start([], world =>
        {
            foreach (var place in places)
                SpeechBubbles.Authored(world.Scene.Add("Speaker", place), "Over here, hero!");
        });
        Screen.Resize(width, height);
        for (var i = 0; i < places.Count; i++)
            TaskUtils.SendMarkerRequest($"Errand{i}", Scene.Current.Add("Target", places[i] + new Vector3(0.5f, 0f, -0.5f)), mainQuest: true);
        game.Run(3f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var button = map.OpenButton.Rect;
        var (least, most) = (button.Owner.PointToWorld(new Vector3(button.Min, 0f)).AsVector2(), button.Owner.PointToWorld(new Vector3(button.Max, 0f)).AsVector2());
        // Pieces that are wholly transparent cover nothing, so they do not count.
        var kept = quads.FindAll(quad => (quad.Sprite == Frames.Bubble || quad.Sprite == Frames.BubbleTail || quad.Sprite == Icons.MainMarker) && quad.Color.A > 0f);
        // Bubbles and arrows that were all hidden would keep off the button too, so more than 25
        // visible pieces have to remain.
        Assert.True(kept.Count > places.Count, $"Only {kept.Count} pieces of bubbles and arrows were drawn");
        Assert.All(kept, quad =>
        {
            // A quad may be turned, so its box comes from the least and greatest of all four
            // corners.
            var (low, high) = (Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D)), Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D)));
            Assert.False(high.X > least.X && low.X < most.X && high.Y > least.Y && low.Y < most.Y, $"{quad.Sprite.Name} from {low} to {high} lies on the map button");
        });
    }

    [Fact]
    public void Every_badge_on_the_map_lies_on_the_worlds_picture()
    {
        using var game = Start();
        var badges = map.Towns.Select(town => town.Root).Concat(map.Mines.Select(mine => mine.Root)).ToList();

        Assert.All(badges, badge =>
        {
            var (rect, halfSheet) = (badge.Get<UiRect>(), badge.Parent!.Get<UiRect>().Size / 2f);
            // The farthest that the badge extends from the sheet's centre on each axis. With an
            // offset of 90 and a size of 30 it reaches 105; on a half sheet of 100, Min would give
            // 100 and the comparison fails.
            var reach = Vector2.Abs(rect.Offset) + rect.Size / 2f;
            Assert.Equal(reach, Vector2.Min(reach, halfSheet));
        });
    }

    [Fact]
    public void A_towns_name_plate_teleports_once_and_only_when_the_town_is_free()
    {
        // Only the south town is saved as free, so the click on North must start nothing and the
        // click on South exactly one journey.
        using var game = Start(("VillageSouth", 1));
        game.Click(map.OpenButton);
        game.Click(map.Towns[0].Teleport);
        Assert.Empty(game.All<MapTeleportationComponent>());

        game.Click(map.Towns[2].Teleport);
        Assert.Single(game.All<MapTeleportationComponent>());
    }

    [Fact]
    public void The_move_hint_waits_for_a_hero_who_can_move_and_never_returns_once_followed()
    {
        using var game = Start();
        var hint = game.Find<MoveHint>();
        EcsUnitUtils.LockInputMovement(game.Player);
        // Keys held while movement is locked must not count as following the hint, or it would not
        // show after the unlocking below.
        game.Hold(Key.W, 2f);
        Assert.Equal(0f, hint.group.Alpha);

        EcsUnitUtils.UnLockInputMovement(game.Player);
        game.Run(1f);
        Assert.Equal(1f, hint.group.Alpha);

        game.Hold(Key.W, 2f);
        Assert.False(hint.IsRunning);
        game.Restart();
        // Looked up anew, because the restart may have put another hint in place of the one found
        // before it.
        Assert.False(The<MoveHint>().IsRunning);
    }

    private TestGame Start(params (string, object)[] saved) => Start(saved, _ => { });

    /// <summary>
    /// The map and the rebirth screen are built first, then whatever the test adds through its own
    /// callback.
    /// </summary>
    private TestGame Start((string, object)[] saved, Action<WorldScene> build) => TestGame.InArena(saved: saved, build: world =>
    {
        map = new MapWindow(world.Scene, CrowdedMap, world.Loading);
        RebirthScreen.Build(world.Scene, world.Loading, WorldCatalog.Greenshore.Scene, world.SecondCamera, world.Scene.Add("View"));
        build(world);
    });

    // The height of an em of a letter as drawn, from the glyph that it was painted with; an outline's or shadow's letter,
    // painted thicker, and whatever is no letter give none.
    private static float EmInPixels(Quad quad)
    {
        if (!quad.Sprite.Name.StartsWith("Letter ", StringComparison.Ordinal))
            return 0f;

        var letter = quad.Sprite.Name[^1];
        // The quad does not tell its font size, so sizes are tried until one yields the very same
        // sprite. The glyph's Min and Max are in ems, so the drawn height divided by the glyph's
        // gives the em: a letter 0.7 em tall drawn 14 pixels high has an em of 20.
        for (var pixelSize = 1; pixelSize <= 256; pixelSize++)
        {
            var glyph = GameFont.Bold.GlyphOf(letter, pixelSize, 0f);
            if (glyph.Sprite == quad.Sprite)
                return (quad.B - quad.A).Length() / (glyph.Max.Y - glyph.Min.Y);
        }

        return 0f;
    }
}
