namespace Tumbleroot.Tests.Content.Screens;

public sealed class ScreenTests
{
    private static readonly MapDescription CrowdedMap = new("Crowded", Icons.Map, new(-50, -50), new(50, 50))
    {
        Towns = [new("North", "North", 1, new(48, 49)), new("Twin", "Twin", 1, new(45, 49)), new("South", "South", 1, new(0, -40))],
        Mines = [new(46, 46)],
        Worlds = [.. WorldCatalog.All.Select(world => new MapWorld(world.Settings, world.Scene, []))],
    };

    private static readonly Dictionary<string, Action<TestGame>> Windows = new()
    {
        ["Hud"] = game => game.Click(game.Find<FoldOutButton>().button),
        ["Upgrade window"] = _ => Send(new OpenEquipmentUpgradeWindow(UpgradePresets.Armor, 1)),
        ["Map"] = game => game.Click(game.Find<UIMinimapViewModel>().openButton),
        ["Popups"] = game => game.Find<UIPopupWindow>().ViewOverlayWindow(PopupWindows.NotifyAsk!),
        ["Rebirth"] = game => game.Find<UiRebirthWindow>().InstallWindow(),
    };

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
        var buttons = Scene.FindAll<Button>().FindAll(button =>
            button.IsRunning && button.Owner.FindAbove<Canvas>()!.Owner.Name == canvas);
        Assert.NotEmpty(buttons);

        foreach (var (width, height) in ((int, int)[])[(1280, 720), (540, 960), (800, 800), (2560, 1080)])
        {
            Screen.Resize(width, height);
            game.Step();
            Assert.All(buttons, button =>
            {
                Assert.Same(button.Owner, Ui.WidgetAt(button.Rect.Center));
                foreach (var corner in (Vector2[])[button.Rect.Min, button.Rect.Max])
                {
                    var point = button.Owner.PointToWorld(new Vector3(corner, 0f)).AsVector2();
                    Assert.Equal(point, Vector2.Clamp(point, Vector2.Zero, Screen.Size));
                }
            });
        }
    }

    [Fact]
    public void Every_badge_on_the_map_lies_on_the_worlds_picture()
    {
        using var game = Start();
        var badges = map.Towns.Select(town => town.Root).Concat(map.Mines.Select(mine => mine.Root)).ToList();

        Assert.All(badges, badge =>
        {
            var (rect, halfSheet) = (badge.Get<UiRect>(), badge.Parent!.Get<UiRect>().Size / 2f);
            var reach = Vector2.Abs(rect.Offset) + rect.Size / 2f;
            Assert.Equal(reach, Vector2.Min(reach, halfSheet));
        });
    }

    [Fact]
    public void A_towns_name_plate_teleports_once_and_only_when_the_town_is_free()
    {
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
        game.Hold(Key.W, 2f);
        Assert.Equal(0f, hint.group.Alpha);

        EcsUnitUtils.UnLockInputMovement(game.Player);
        game.Run(1f);
        Assert.Equal(1f, hint.group.Alpha);

        game.Hold(Key.W, 2f);
        Assert.False(hint.IsRunning);
        game.Restart();
        Assert.False(The<MoveHint>().IsRunning);
    }

    private TestGame Start(params (string, object)[] saved) => TestGame.InArena(saved: saved, build: world =>
    {
        map = new MapWindow(world.Scene, CrowdedMap, world.Loading);
        RebirthScreen.Build(world.Scene, world.Loading, WorldCatalog.Greenshore.Scene, world.SecondCamera, world.Scene.Add("View"));
    });
}
