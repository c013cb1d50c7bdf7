namespace Tumbleroot.Content.Worlds.Frostpeak;

/// <summary>Where the hero arrives.</summary>
public static class FrostpeakWorld
{
    public static void Build(Scene scene)
    {
        var world = new WorldBuilder(scene, WorldCatalog.Frostpeak, LandThemes.Frostpeak, BuildingStyle.Frostpeak);
        world.Stage.AddTune(Tunes.Frostpeak);
        world.Land.Area(Vector2.Zero, 12);
        world.Open(world.Arrival(WorldBuilder.Entry, Vector2.Zero));
    }
}
