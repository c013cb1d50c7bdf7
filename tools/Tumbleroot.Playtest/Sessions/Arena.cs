namespace Tumbleroot.Playtest.Sessions;

/// <summary>The smallest real world: the systems, the screens and the hero, at the origin of endless level ground.</summary>
public static class Arena
{
    public static SceneDefinition Empty => Holding(null);

    public static SceneDefinition Holding(Action<WorldScene>? build) => new(nameof(Arena), scene =>
    {
        var (world, start) = (new WorldScene(scene), scene.Add("Start"));
        world.AddSpawnPoints(0, start, [scene.Add("Save point", new Vector3(0f, 0f, -40f))], []);
        world.AddHero(start);
        build?.Invoke(world);
    });
}
