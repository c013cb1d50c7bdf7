namespace Tumbleroot.Content.Worlds;

/// <summary>Lets a world read as a description of the place: its areas, who holds them and what stands in them.</summary>
public sealed class WorldBuilder
{
    /// <summary>The arrival point that the exit of the world before leads to.</summary>
    public const string Entry = "Entry";

    // The size of a spawn box, in radii of its area.
    private const float SpawnShare = 1.05f;
    private const float TownSpawnShare = 0.75f;

    // A fight for a town must not drift out of its zone, or the fallen come back.
    private const float TownMargin = 16f;

    private readonly WorldEntry entry;
    private readonly List<Town> towns = [];
    private readonly List<SceneObject> arrivals = [];
    private Vector2? bossPlace;

    public WorldBuilder(Scene scene, WorldEntry entry, LandTheme theme, BuildingStyle style)
    {
        this.entry = entry;
        Stage = new WorldScene(scene);
        Land = new Landscape(theme, seed: entry.Settings.worldId + 1);
        Site = new Site(scene.Add("Places"), style, Land);
    }

    public WorldScene Stage { get; }

    public Landscape Land { get; }

    public Site Site { get; }

    /// <summary>Open country that refills whenever the hero has been in a freed town. The name is its zone's tag.</summary>
    public Region Wilds(string name, LandArea area, int count, params UnitBlueprint[] enemies) =>
        new(area, Site.Wilds(Plan(name, area, SpawnShare, count, enemies)));

    /// <summary>An area that stays empty once it has been cleared.</summary>
    public Region Clearing(string name, LandArea area, int count, params UnitBlueprint[] enemies) =>
        new(area, Site.Clearing(Plan(name, area, SpawnShare, count, enemies)));

    public Region Arena(string name, LandArea area, UnitBlueprint boss)
    {
        bossPlace = area.Center;
        return new Region(area, Site.BossArena(name, area.Center + Vector2.UnitY * 2f, boss, area.Radii.X + 8f));
    }

    /// <summary>A town to free. Towns become the save points in the order they are described.</summary>
    public Town Town(string name, LandArea area, int count, params UnitBlueprint[] enemies)
    {
        var zone = Site.Village(Plan(name, area, TownSpawnShare, count, enemies) with { Margin = TownMargin }, towns.Count + 1);
        zone.Root.Add(new ZoneProgressionTrigger { pointTag = name });
        towns.Add(new Town(area, zone, Site));
        return towns[^1];
    }

    /// <summary>Where the hero appears when another world's exit names this point.</summary>
    public SceneObject Arrival(string name, Vector2 at)
    {
        arrivals.Add(Site.Add(name, at));
        Land.KeepClear(at, 2f);
        return arrivals[^1];
    }

    /// <summary>The portal to the next world, which opens when a boss is dead.</summary>
    public TeleportationEntry Exit(Vector2 at, WorldEntry next, UnitBlueprint boss) =>
        Site.Exit(at, new Destination(next.Scene, next.Settings, Entry), Stage.Loading, boss.unitKeyId);

    /// <summary>Builds the land and the map and lets the hero in. After this, only the story is left to tell.</summary>
    public MapWindow Open(SceneObject start)
    {
        var terrain = Land.Build();
        terrain.AddTo(Stage.Scene);
        Stage.AddSpawnPoints(entry.Settings.worldId, start, [.. towns.Select(town => town.LandOn(terrain))], arrivals);
        Stage.AddHero(start);

        var mines = towns.SelectMany(town => town.Mines).ToList();
        var map = new MapWindow(Stage.Scene, Describe(terrain, mines), Stage.Loading);
        Stage.Display.AddChild(map.OpenButton.Owner.Parent!);
        foreach (var (mine, gauge) in mines.Zip(map.Mines))
            (mine.minimapDisplay, mine.goldFillingOnMinimapImage, mine.goldFillingMinimapText) = (gauge.Root, gauge.Fill, gauge.Text);
        return map;
    }

    private static ZonePlan Plan(string name, LandArea area, float spawnShare, int count, UnitBlueprint[] enemies) =>
        new(name, area.Center, area.Radii * spawnShare, count, enemies);

    private MapDescription Describe(Terrain terrain, List<MineFixableBuilding> mines) =>
        new(entry.Settings.worldName, terrain.Map, terrain.MapMin, terrain.MapMax)
        {
            Towns = [.. towns.Select((town, index) =>
                new MapTown(town.Name.ToUpperInvariant(), town.Name, index + 1, town.Area.Center))],
            Mines = [.. mines.Select(mine => mine.Owner.Position.OnMap)],
            Boss = bossPlace,
            Worlds = WorldCatalog.MapWorlds,
        };
}
