/*
 * Checks a map that lists every world of the catalogue with its mines. One test follows the hero's
 * marker over the sheet. The other starts from saved progress and mine gold, reads the world
 * buttons and then travels by one of them.
 */
using static Tumbleroot.Tests.Game.World.Arenas;

namespace Tumbleroot.Tests.Game.Presentation;

public class MapTests
{
    private static readonly Action<WorldScene> Charted = world => _ = new MapWindow(
        world.Scene,
        new MapDescription("ARENA", Icons.Map, new(-10f, -20f), new(30f, 60f))
        {
            Worlds = [.. WorldCatalog.All.Select(entry => new MapWorld(entry.Settings, entry.Scene, [.. entry.Mines.Select(UpgradePresets.Mine)]))],
        },
        world.Loading);

    /// <summary>
    /// The sheet runs from -10 to 30 across and from -20 to 60 upwards, so x = 0 lies at 10 / 40 =
    /// 0.25. Values beyond it stop at 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 0.25f, 0.5f)]
    [InlineData(-50f, 99f, 0f, 1f)]
    public void The_marker_follows_the_hero_and_stays_on_the_sheet(float x, float z, float right, float up)
    {
        using var game = TestGame.InArena(build: Charted);
        game.Click(The<UIMinimapViewModel>().openButton);

        game.TeleportTo(new Vector3(x, 0f, z));

        Assert.Equal(new Vector2(right, up), game.All<UIMinimapView>().Single().Get<UIMinimapView>().playerMarker.AnchorMin);
        Assert.Contains(Mixer.Voices, voice => voice.Clip == SoundLibrary.OpenMap);
    }

    /// <summary>
    /// Worlds count from 0, so a saved 1 opens the first two buttons.
    /// </summary>
    [Fact]
    public void A_reached_world_shows_the_gold_in_its_mines_and_can_be_travelled_to()
    {
        using var game = TestGame.InArena(
            100, Charted, ("PlayerCurrentWorldStored", 1), ("Mine_2_2_GoldStored", 100), ("Mine_3_3_GoldStored", 25));
        game.Click(The<UIMinimapViewModel>().openButton);
        game.Run(0.5f);
        var worlds = Shown<UiWorldTeleportationButton>();
        Assert.Equal([true, true, false, false], worlds.Select(world => world.button.IsInteractable));
        Assert.Equal([false, true, false, false], worlds.Select(world => world.mineGoldStored.IsActive));
        // Both saved mines belong to the second world, the only one showing gold, and its total is
        // 100 + 25.
        Assert.True(game.Shows("125/500"));

        game.Click(worlds[1].button);
        // Travelling loads another scene, so the hero has to be there before the scene and
        // progress are read.
        game.WaitForHero();

        Assert.Equal((WorldCatalog.AmberCanyon.Scene.Name, 1), (Scene.Current.Name, PlayerProgressionData.LastOpenedWorld));
    }
}
