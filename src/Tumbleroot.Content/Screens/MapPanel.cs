/*
 * Builds the map's frame, hidden, for MapWindow and OlderHud, which pin the towns, and any mines,
 * on Sheet themselves. The constructor lays out the sheet and one button for each world. The owner
 * then pins its badges and calls AddMarkers last, because the boss's badge takes the nearest spot
 * that is still free. Window is the shade around all this, so showing or hiding it does the same
 * to the frame, the sheet and the world buttons.
 */
namespace Tumbleroot.Content.Screens;

/// <summary>The hidden window that a map is shown in: the sheet on the left, the worlds down the right.</summary>
internal sealed class MapPanel
{
    private const float WorldRowHeight = 205f;

    private readonly MapDescription map;

    public MapPanel(SceneObject canvas, MapDescription map, LoadScene loading)
    {
        this.map = map;
        Window = canvas.AddShade().Owner.Hidden();
        var frame = Window.AddWindow(Spot.At(0, -18, 1000, 960));
        frame.Add(new PopIn());
        // With worlds to list, the sheet moves left to make room: its well, 636 wide, then spans
        // -460 to 176, and the world buttons, 292 wide around 334, begin at 188.
        Sheet = new MapSheet(frame, x: map.Worlds.Count > 0 ? -142f : 0f, map);
        frame.AddTitle(map.Title);
        Close = frame.AddCloseButton(isSilent: true);
        // The first world is at the top and the rows are centred. Four worlds get the factors 1.5,
        // 0.5, -0.5 and -1.5, so y is 289.5, 84.5, -120.5 and -325.5; a fifth row would outgrow
        // the frame's height of 960.
        for (var i = 0; i < map.Worlds.Count; i++)
            AddWorld(frame, Spot.At(334, ((map.Worlds.Count - 1) / 2f - i) * WorldRowHeight - 18, 292, 200), map.Worlds[i], loading);
    }

    public SceneObject Window { get; }

    public MapSheet Sheet { get; }

    public Button Close { get; }

    /// <summary>Marks the boss and the hero, on top of all that is pinned so far.</summary>
    public (UiRect Hero, AnchorSync Corners) AddMarkers(Scene scene)
    {
        if (map.Boss is { } boss)
            Sheet.Picture.AddPicture(Icons.Skull, Sheet.Pin(boss, 72, 72));

        // The hero's place is kept exactly; the marker that stands on it steps off the names it would hide.
        var place = Sheet.Picture.AddBox("Hero", Spot.At(0, 0, 0));
        var standing = Spot.At(0, 16, 62);
        var hero = place.AddPanel(Frames.BlueDisc, standing);
        hero.AddIcon(Icons.Hero);
        hero.Add(new PulsingScale());
        hero.Add(new KeptOffNamePlates { Marker = hero.Get<UiRect>(), Sheet = Sheet.Picture, Plates = Sheet.Plates, Rest = standing.Offset });
        // The place is returned, not the marker on it, because KeptOffNamePlates rewrites the
        // marker's own offset every frame.
        return (place.Get<UiRect>(), new AnchorSync
        {
            lowestPoint = scene.Add("Map's lowest corner", map.LowestCorner.AtHeight(0f)),
            highestPoint = scene.Add("Map's highest corner", map.HighestCorner.AtHeight(0f)),
        });
    }

    private static void AddWorld(SceneObject frame, Spot spot, MapWorld world, LoadScene loading)
    {
        var settings = world.Settings;
        var button = frame.AddButton(settings.worldName, Frames.BlueButton, spot);
        var card = button.Owner;
        card.AddText(settings.worldName, Spot.At(0, 64, 272, 38), Lettering.Bold(32));
        card.AddPicture(WorldBadges.Of(settings.worldId), Spot.At(0, -4, 100)).DisabledSprite = Icons.Lock;
        var gold = card.AddGoldGauge(Spot.At(8, -62, 216, 36), fontSize: 26);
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
            tavernGoldKey = world.TavernGoldKey,
        });
    }
}
