/*
 * Checks where the hero's marker lies on an opened map. One test teleports the hero and reads the
 * marker's anchor as a share of the sheet. The other moves him south in steps past a town or mine
 * and compares the drawn boxes of the marker and the place's plate. Both build the map window
 * while the arena's world is being built.
 */
namespace Tumbleroot.Tests.Game.Presentation;

public sealed class MapMarkerTests
{
    /// <summary>
    /// The two points are opposite corners of the charted ground, so the sheet spans 40 units by
    /// 80.
    /// </summary>
    private static readonly MapDescription Arena = new("ARENA", Icons.Map, new(-10f, -20f), new(30f, 60f));

    private static readonly Action<WorldScene> Charted = world => _ = new MapWindow(world.Scene, Arena, world.Loading);

    /// <summary>
    /// The anchor is the hero's distance from the low corner over the span: (0 + 10) / 40 = 0.25
    /// and (20 + 20) / 80 = 0.5. Places off the chart are held at its edge, 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 0.25f, 0.5f)]
    [InlineData(-50f, 99f, 0f, 1f)]
    public void The_marker_follows_the_hero_and_stays_on_the_sheet(float x, float z, float right, float up)
    {
        using var game = TestGame.InArena(build: Charted);
        game.Click(The<UIMinimapViewModel>().openButton);

        game.TeleportTo(new Vector3(x, 0f, z));

        Assert.Equal(new Vector2(right, up), game.Only<UIMinimapView>().playerMarker.AnchorMin);
        Assert.Contains(Mixer.Voices, voice => voice.Clip == SoundLibrary.OpenMap);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_marker_of_a_hero_walking_out_of_a_town_or_past_a_mine_steps_off_its_name_plate_or_counter(bool isMine)
    {
        // Filled in by the build callback, so it can be read only once InArena has returned.
        MapWindow? window = null;
        var (place, town) = (new Vector2(10f, 20f), new MapTown("TOWN", "Town", SavePoint: 1, Place: new(10f, 20f)));
        var map = isMine ? Arena with { Mines = [place] } : Arena with { Towns = [town] };
        using var game = TestGame.InArena(build: world => window = new MapWindow(world.Scene, map, world.Loading));
        game.Click(The<UIMinimapViewModel>().openButton);

        // A mine's counter shows while the mine holds gold.
        if (isMine)
            window!.Mines[0].Root.IsActive = true;
        var plate = isMine ? window!.Mines[0].Fill.Owner.Parent!.Get<UiRect>() : window!.Towns[0].Teleport.Rect;
        var marker = game.Only<UIMinimapView>().playerMarker.Owner.Children[0].Get<UiRect>();

        // Forty places, half a unit apart and 1.5 to the side, so a marker that slips back over
        // the plate on the way is caught.
        for (var south = 0f; south < 20f; south += 0.5f)
        {
            game.TeleportTo(new Vector3(place.X + 1.5f, 0f, place.Y - south));
            var (plateLow, plateHigh) = OnScreen(plate);
            var (markerLow, markerHigh) = OnScreen(marker);
            // Boxes meet when the larger low corner is not beyond the smaller high corner on
            // either axis. Here even touching counts as lying on the plate.
            Assert.False(Vector2.LessThanOrEqualAll(Vector2.Max(plateLow, markerLow), Vector2.Min(plateHigh, markerHigh)), $"{south} south");
        }

        static (Vector2 Low, Vector2 High) OnScreen(UiRect rect) =>
            (rect.Owner.PointToWorld(new Vector3(rect.Min, 0f)).AsVector2(), rect.Owner.PointToWorld(new Vector3(rect.Max, 0f)).AsVector2());
    }
}
