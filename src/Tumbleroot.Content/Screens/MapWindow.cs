namespace Tumbleroot.Content.Screens;

/// <summary>The map and its button on the display, with the handles that the tutorial, the hints and the mines need.</summary>
public sealed class MapWindow
{
    private const float WorldRowHeight = 205f;

    public MapWindow(Scene scene, MapDescription map, LoadScene loading)
    {
        var root = scene.AddCanvas("Map", ScreenLayer.Map);
        Blackout = root.AddShade(alpha: 0f);
        Blackout.IsEnabled = false;
        OpenButton = root.AddIconButton(Icons.Map, Frames.GreenDisc, Hud.MapButton, isSilent: true);
        OpenFinger = root.AddFinger(Hud.MapButton with { Offset = Hud.MapButton.Offset - new Vector2(56, 24) }, turn: -60f);

        var window = root.AddShade().Owner.Hidden();
        var frame = window.AddWindow(Spot.At(0, -18, 1000, 960));
        frame.Add(new PopIn());
        var sheet = new MapSheet(frame, x: -142, map);
        frame.AddTitle(map.Title);
        CloseButton = frame.AddCloseButton(isSilent: true);
        for (var i = 0; i < map.Worlds.Count; i++)
            AddWorld(frame, Spot.At(324, ((map.Worlds.Count - 1) / 2f - i) * WorldRowHeight - 18, 272, 200), map.Worlds[i], loading);

        var towns = map.Towns.Select(town => AddTown(root, sheet, town)).ToList();
        Mines = [.. map.Mines.Select(place => AddMine(sheet, place))];
        if (map.Boss is { } boss)
            sheet.Picture.AddPicture(Icons.Skull, sheet.Pin(boss, 72, 72));

        var marker = AddPlayerMarker(sheet.Picture);
        Towns = [.. towns.Select(town => new TownButtons(town.Root, town.Icon, town.Plate, AddFinger(sheet, town.Root)))];

        var corners = new AnchorSync
        {
            lowestPoint = scene.Add("Map's lowest corner", map.LowestCorner.AtHeight(0f)),
            highestPoint = scene.Add("Map's highest corner", map.HighestCorner.AtHeight(0f)),
        };
        var buttons = root.Add(new UIMinimapViewModel { openButton = OpenButton, closeButton = CloseButton });
        root.AsEntity(new UIMinimap { value = new UIMinimapView(window, buttons, corners, marker) });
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
        return sheet.Picture.AddFinger(Spot.At(middle.X + side * 36f, middle.Y + 44f, 0), turn: side * 110f);
    }

    private static (SceneObject Root, Button Icon, Button Plate) AddTown(SceneObject root, MapSheet sheet, MapTown town)
    {
        var (group, icon, plate) = sheet.AddTown(town);
        root.Add(new UITeleportToSavePointButton { teleportButton = icon, teleportId = town.SavePoint });
        plate.Clicked.Add(icon.Clicked.Raise);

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
        var marker = sheet.Picture.AddBox("Mine", sheet.Pin(place, 150, 100)).Hidden();
        marker.AddPicture(Icons.Mine, Spot.At(0, 16, 70));
        return marker.AddGauge(Spot.At(0, -32, 146, 34), Inks.Gold, fontSize: 25) with { Root = marker };
    }

    private static UiRect AddPlayerMarker(SceneObject picture)
    {
        var marker = picture.AddBox("Hero", Spot.At(0, 0, 0));
        marker.Add(new PulsingScale());
        marker.AddPanel(Frames.BlueDisc, Spot.At(0, 0, 68)).AddIcon(Icons.Hero);
        return marker.Get<UiRect>();
    }

    private static void AddWorld(SceneObject frame, Spot spot, MapWorld world, LoadScene loading)
    {
        var settings = world.Settings;
        var button = frame.AddButton(settings.worldName, Frames.BlueButton, spot);
        var card = button.Owner;
        card.AddText(settings.worldName, Spot.At(0, 64, 236, 38), Lettering.Bold(31));
        card.AddPicture(WorldBadges.Of(settings.worldId), Spot.At(0, -14, 116)).DisabledSprite = Icons.Lock;
        var gold = card.AddGoldGauge(Spot.At(8, -58, 216, 38), fontSize: 26);
        card.Add(new UiWorldTeleportationButton
        {
            world = settings,
            loadScene = loading,
            scene = world.Scene,
            button = button,
            worldId = settings.worldId,
            mineGoldStored = gold.Root.Hidden(),
            goldFillingImage = gold.Fill,
            goldStoredProgressText = gold.Text,
            minePresets = [.. world.MinePresets],
        });
    }
}
