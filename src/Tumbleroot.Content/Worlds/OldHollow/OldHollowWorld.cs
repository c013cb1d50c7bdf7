namespace Tumbleroot.Content.Worlds.OldHollow;

/// <summary>Where the hero arrives.</summary>
public static class OldHollowWorld
{
    public static void Build(Scene scene)
    {
        var world = new WorldBuilder(scene, WorldCatalog.OldHollow, LandThemes.OldHollow, BuildingStyle.OldHollow);
        world.Stage.AddTune(Tunes.OldHollow);
        world.Land.Area(Vector2.Zero, 12);
        world.Open(world.Arrival(WorldBuilder.Entry, Vector2.Zero));
    }
}
