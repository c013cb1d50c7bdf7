namespace Tumbleroot.Tests.Game.Presentation;

public sealed class MapMarkerTests
{
    private static readonly Action<WorldScene> Charted = world =>
        _ = new MapWindow(world.Scene, new MapDescription("ARENA", Icons.Map, new(-10f, -20f), new(30f, 60f)), world.Loading);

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
}
