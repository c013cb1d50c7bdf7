namespace Tumbleroot.Content.Worlds;

/// <summary>A world as the rest of the game knows it.</summary>
public sealed record WorldEntry(WorldSettings Settings, SceneDefinition Scene)
{
    /// <summary>The numbers of its mines, which are unique across worlds.</summary>
    public IReadOnlyList<int> Mines { get; init; } = [];

    /// <summary>Whether it has a tavern, which mines gold as the mines do.</summary>
    public bool HasTavern { get; init; }
}

/// <summary>The worlds, in the order they are travelled.</summary>
public static class WorldCatalog
{
    public static WorldEntry Greenshore { get; } =
        Entry(0, "GREENSHORE", "Greenshore", Splashes.Greenshore, GreenshoreWorld.Build) with { Mines = [1] };

    public static WorldEntry AmberCanyon { get; } =
        Entry(1, "AMBER CANYON", "Amber Canyon", Splashes.AmberCanyon, AmberCanyonWorld.Build) with { Mines = [2, 3] };

    public static WorldEntry Frostpeak { get; } =
        Entry(2, "FROSTPEAK", "Frostpeak", Splashes.Frostpeak, FrostpeakWorld.Build) with { Mines = [4, 5] };

    public static WorldEntry OldHollow { get; } = Entry(3, "OLD HOLLOW", "Old Hollow", Splashes.OldHollow, OldHollowWorld.Build) with { HasTavern = true };

    public static IReadOnlyList<WorldEntry> All { get; } = [Greenshore, AmberCanyon, Frostpeak, OldHollow];

    public static IEnumerable<WorldSettings> Settings => All.Select(world => world.Settings);

    public static IReadOnlyList<MapWorld> MapWorlds =>
        [.. All.Select(world => new MapWorld(world.Settings, world.Scene, [.. world.Mines.Select(UpgradePresets.Mine)])
        {
            TavernGoldKey = world.HasTavern ? TavernBuilding.GoldKeyOf(OlderVillage.TavernLevel) : null,
        })];

    private static WorldEntry Entry(int id, string title, string sceneName, Sprite splash, Action<Scene> build) =>
        new(new WorldSettings { worldId = id, worldName = title, splashImage = splash }, new SceneDefinition(sceneName, build));
}
