namespace Tumbleroot.Content.Screens;

/// <summary>The map and its button on the display, with the handles that the tutorial, the hints and the mines need.</summary>
public sealed class MapWindow
{
    public MapWindow(Scene scene, MapDescription map, LoadScene loading)
    {
        var root = scene.AddCanvas("Map", ScreenLayer.Map);
        Blackout = root.AddShade(alpha: 0f);
        Blackout.IsEnabled = false;
        OpenButton = root.AddIconButton(Icons.Map, Frames.GreenDisc, HudParts.MapButton, isSilent: true);
        OpenFinger = root.AddFinger(HudParts.MapButton with { Offset = HudParts.MapButton.Offset - new Vector2(56, 24) }, turn: -60f);

        var panel = new MapPanel(root, map, loading);
        var sheet = panel.Sheet;
        CloseButton = panel.Close;
        var towns = map.Towns.Select(town => AddTown(root, sheet, town)).ToList();
        Mines = [.. map.Mines.Select(place => AddMine(sheet, place))];
        var (hero, corners) = panel.AddMarkers(scene);
        Towns = [.. towns.Select(town => new TownButtons(town.Root, town.Icon, town.Plate, AddFinger(sheet, town.Root)))];

        var buttons = root.Add(new UIMinimapViewModel { openButton = OpenButton, closeButton = CloseButton });
        root.AsEntity(new UIMinimap { value = new UIMinimapView(panel.Window, buttons, corners, hero) });
    }

    public Button OpenButton { get; }

    public Button CloseButton { get; }

    /// <summary>Darkens all but the map and its button; disabled at first.</summary>
    public Picture Blackout { get; }

    /// <summary>Points at the map's button; hidden at first, like the towns' fingers.</summary>
    public Picture OpenFinger { get; }

    /// <summary>In the description's order.</summary>
    public IReadOnlyList<TownButtons> Towns { get; }

    /// <summary>In the description's order. A gauge's root is the whole marker, hidden at first.</summary>
    public IReadOnlyList<Gauge> Mines { get; }

    // It comes in from the side on which there is more map.
    private static Picture AddFinger(MapSheet sheet, SceneObject town)
    {
        var middle = town.Get<UiRect>().Offset;
        var side = middle.X > 0f ? -1f : 1f;
        return sheet.Picture.AddFinger(Spot.At(middle.X + side * 90f, middle.Y - 14f, 0), turn: side * 40f);
    }

    private static (SceneObject Root, Button Icon, Button Plate) AddTown(SceneObject root, MapSheet sheet, MapTown town)
    {
        var (group, icon, plate) = sheet.AddTown(town);
        root.Add(new UITeleportToSavePointButton { teleportButton = icon, teleportId = town.SavePoint });

        // The entities live outside the hidden window, so that they exist before it is first opened.
        foreach (var button in (Button[])[icon, plate])
        {
            root.AddChild(town.Name).AsEntity(
                new MinimapTeleportViewProvider { value = new UIMinimapTeleportView(button, town.ZoneTag) },
                new InitializeUITeleportViewRequestProvider());
        }

        return (group, icon, plate);
    }

    private static Gauge AddMine(MapSheet sheet, Vector2 place)
    {
        // Pinned a little wider than its gauge, so that the gauge's outline stays inside the picture's edge too.
        var marker = sheet.Picture.AddBox("Mine", sheet.Pin(place, 172, 92)).Hidden();
        marker.AddPicture(Icons.Mine, Spot.At(0, 16, 58));
        var gauge = marker.AddGauge(Spot.At(0, -26, 156, 38), Inks.Gold, fontSize: 30);
        sheet.KeepClear(gauge.Root.Get<UiRect>());
        return gauge with { Root = marker };
    }
}
