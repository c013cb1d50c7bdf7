/*
 * Builds the scene that the screen pictures are taken over: land, two cameras, three figures with
 * health bars, signs, and the interface. The constructor assembles it all in one pass and exposes
 * only the hero and the map, which callers need to place markers and adjust buttons. The terrain
 * is static and shared, so it is built once and added to each stage's scene.
 */
namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>A patch of land with a few figures, signs and all the screens, and no systems to drive them.</summary>
internal sealed class ScreenStage
{
    public static readonly SceneDefinition Empty = new("Empty", _ => { });

    /// <summary>
    /// Names and places are paired by index, so both arrays need the same length and order.
    /// </summary>
    private static readonly string[] TownNames = ["Millbrook", "Fernwick", "Kingsrest"];
    private static readonly Vector2[] TownPlaces = [new(-45, 45), new(30, 85), new(-30, 130)];
    /// <summary>
    /// Must stay below TownPlaces: static fields are initialised in the order they are written, and
    /// BuildLand reads that array.
    /// </summary>
    private static readonly Terrain Land = BuildLand();

    public ScreenStage(Scene scene)
    {
        Land.AddTo(scene);
        var eye = scene.Add("Camera", CameraZooms.DefaultZoom);
        // The camera sits at the zoom offset and looks along its negative, which points it at the
        // origin, where the hero stands.
        eye.Forward = -CameraZooms.DefaultZoom;
        eye.Add(new Camera { IsMain = true });
        var secondEye = scene.Add("Second camera").Hidden();
        secondEye.Add(new Camera());

        Hero = AddFigure(scene, HeroModels.Armors[2], Vector3.Zero, 3.2f, BarStyle.Hero, 450);
        AddFigure(scene, EnemyModels.Skeleton.Body, new Vector3(4f, 0f, -1f), EnemyModels.Skeleton.Height + 0.3f, BarStyle.Enemy, 36);
        var boss = EnemyModels.SkeletonBoss;
        AddFigure(scene, boss.Body, new Vector3(9f, 0f, -2f), boss.Height + 0.3f, BarStyle.Boss, 2400);
        AddSigns(scene.Add("Signs"));

        var loading = LoadingScreen.InWorld(scene, WorldCatalog.Settings);
        var quest = new Quest { id = "Hint" };
        Hud.Build(scene);
        UpgradeWindow.Build(scene);
        // One placeholder quest serves all three hints, as nothing here advances it.
        HintPopups.Build(scene, quest, quest, quest);
        RebirthScreen.Build(scene, loading, Empty, secondEye.Add(new CameraFollow()), eye);
        Map = new MapWindow(scene, DescribeMap(), loading);
    }

    public SceneObject Hero { get; }

    public MapWindow Map { get; }

    /// <summary>
    /// Chains the areas: the origin is joined to the first town, that to the second and so on, each
    /// pass making its town the start of the next path.
    /// </summary>
    private static Terrain BuildLand()
    {
        var land = new Landscape(LandThemes.Greenshore);
        var last = land.Area(Vector2.Zero, 18, LandSurface.Meadow);
        foreach (var place in TownPlaces)
        {
            var town = land.Area(place, 16, LandSurface.Plaza);
            land.Path(last, town);
            last = town;
        }

        return land.Build();
    }

    /// <summary>
    /// Mine and boss are placed relative to towns: (30, 85) + (8, 6) puts the mine at (38, 91), and
    /// (-30, 130) + (40, 10) puts the boss at (10, 140). The worlds lead to the empty scene.
    /// </summary>
    private static MapDescription DescribeMap() => new("GREENSHORE", Land.Map, Land.MapMin, Land.MapMax)
    {
        Towns = [.. TownNames.Select((name, i) => new MapTown(name, name, i + 1, TownPlaces[i]))],
        Mines = [TownPlaces[1] + new Vector2(8, 6)],
        Boss = TownPlaces[2] + new Vector2(40, 10),
        Worlds = [.. WorldCatalog.Settings.Select(world => new MapWorld(world, Empty, []))],
    };

    /// <summary>
    /// Only the body is turned to the viewer; the figure that carries the health bar keeps its own
    /// rotation. The bar is shown 0.7 full for every figure.
    /// </summary>
    private static SceneObject AddFigure(Scene scene, Template body, Vector3 at, float height, BarStyle style, float health)
    {
        var figure = scene.Add(body.Name, at);
        body.Create(figure).LocalRotation = Turn.Yaw(Gallery.FacingViewer);
        WorldSigns.HealthBar(figure, height, style).Show(health, 0.7f);
        return figure;
    }

    private static void AddSigns(SceneObject parent)
    {
        // Two signs, to show one with a price and one with a price of zero.
        foreach (var (x, price) in ((float, int)[])[(-4f, 120), (-8f, 0)])
        {
            var sign = WorldSigns.BuildingSign(parent, new Vector3(x, 2f, -1f));
            sign.Setup(UpgradePresets.Armor, 2);
            sign.SetCount(price);
        }

        var gauge = WorldSigns.MineGauge(parent, new Vector3(-8f, 0f, -3f));
        (gauge.Fill.Fill, gauge.Text.Text) = (0.6f, "150/250");
        SpeechBubbles.Authored(parent.AddChild("Citizen", new Vector3(4f, 0f, 9f)), "Help!", Icons.ScaredFace);
    }
}
