namespace Tumbleroot.Content.Worlds.AmberCanyon;

/// <summary>Where the hero arrives.</summary>
public static class AmberCanyonWorld
{
    public static void Build(Scene scene)
    {
        var world = new WorldBuilder(scene, WorldCatalog.AmberCanyon, LandThemes.AmberCanyon, BuildingStyle.AmberCanyon);
        world.Stage.AddTune(Tunes.AmberCanyon);
        world.Land.Area(Vector2.Zero, 12);
        world.Open(world.Arrival(WorldBuilder.Entry, Vector2.Zero));
    }
}
