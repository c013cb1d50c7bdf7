using System.Diagnostics.CodeAnalysis;

namespace Tumbleroot.Content.Worlds.Land;

/// <summary>
/// A finished landscape. Only the walkable ground is computed at once; what is merely looked at is made piece by piece
/// as it comes into view, so a game without a window never pays for it.
/// </summary>
public sealed class Terrain
{
    /// <summary>How far a drawn road reaches to each side of its middle.</summary>
    public const float RoadHalfWidth = Roads.HalfWidth;

    /// <summary>The height of the water's surface.</summary>
    public const float WaterLevel = LandSurvey.WaterLevel;

    private const float TallestScenery = 13f;
    private const float Overhang = 4f;

    private static Terrain? lastShown;

    private readonly Landscape land;
    private readonly LandOutline outline;
    private readonly LandChunk[] chunks;
    private Lazy<LandSurvey> survey;
    private Lazy<Planter> planter;
    private Roads? roads;

    internal Terrain(Landscape land)
    {
        this.land = land;
        outline = new LandOutline(land);
        Ground = outline.MakeGround();
        ForgetSurvey();
        (MapMin, MapMax) = FillingTheSheet(outline.Min - new Vector2(MapPainter.Margin), outline.Max + new Vector2(MapPainter.Margin));
        Map = new Sprite("Map", MapPainter.SizeOf(MapMax - MapMin), PaintMap);
        var margin = new Vector2(LandSurvey.Margin);
        chunks = [.. LandChunk.Covering(outline.Min - margin, outline.Max + margin)];
    }

    // The stretch of the world that the map shows: the land, widened evenly the shorter way to the shape of the map's sheet,
    // so that the picture fills the sheet whatever the land's shape.
    private static (Vector2 Min, Vector2 Max) FillingTheSheet(Vector2 min, Vector2 max)
    {
        var (size, sheet) = (max - min, MapSheet.Room);
        var grown = Vector2.Max(new Vector2(size.Y * sheet.X / sheet.Y, size.X * sheet.Y / sheet.X), size);
        return (min - (grown - size) / 2f, max + (grown - size) / 2f);
    }

    /// <summary>The land that was shown last, which is the loaded world's.</summary>
    public static Terrain? Shown => lastShown;

    public Ground Ground { get; }

    /// <summary>The painted map, north up, 1000 canvas units along its longer side.</summary>
    public Sprite Map { get; }

    /// <summary>The point of the world at the map's bottom left corner.</summary>
    public Vector2 MapMin { get; }

    /// <summary>The point of the world at the map's top right corner.</summary>
    public Vector2 MapMax { get; }

    /// <summary>
    /// The height of whatever is drawn at a point, for standing things beyond the rim. It costs a survey of the land.
    /// </summary>
    public float HeightAt(Vector2 point) => survey.Value.HeightAt(point);

    /// <summary>Where the solid props stand: the rocks, posts, stones, crates and the like set down about the land.</summary>
    public IReadOnlyList<Footprint> Props => land.Props;

    /// <summary>The paths between the areas.</summary>
    public IReadOnlyList<LandPath> Paths => land.Paths;

    /// <summary>
    /// A point in the middle of the first road into an area, so far inside its rim: where a hero sent there lands, on open
    /// ground with the square before him, away from the pads that stand beside the doors round the square. None where no
    /// road reaches the area.
    /// </summary>
    public Vector2? WayInto(LandArea area, float inside)
    {
        bool IsArea(LandArea end) => end.Center == area.Center && end.Radii == area.Radii;
        if (land.Paths.FirstOrDefault(path => IsArea(path.From) || IsArea(path.To)) is not { } road)
            return null;

        var leaves = IsArea(road.From);
        var rim = road.At(leaves ? 0f : 1f);
        var inward = leaves ? -rim.Direction : rim.Direction;
        // In a shallow square the middle, where a fountain may stand, comes first: the hero stops halfway to it.
        return rim.Point + inward * MathF.Min(inside, Vector2.Distance(rim.Point, area.Center) / 2f);
    }

    /// <summary>Whether a point lies on a path between two areas, or on its way on to an area's middle.</summary>
    public bool IsOnPath(Vector2 point) => land.Paths.Exists(path => path.Curve.Distance(point, path.Width) < path.Width / 2f);

    /// <summary>How far a point lies beside the nearest road drawn on the ground, less than zero on it, up to a limit.</summary>
    public float FromRoad(Vector2 point, float limit) => -DrawnRoads.Depth(point, limit);

    /// <summary>How far beside a drawn way a thing may lie and still be found by a player who follows the way.</summary>
    public const float FoundBeside = 8f;

    /// <summary>
    /// How far a point lies beside the nearest way drawn on the ground, a road, a path or the paved square of an area that
    /// the paths lead to, less than zero on it, up to a limit: what a player who follows the drawn ground passes near.
    /// </summary>
    public float FromWay(Vector2 point, float limit) =>
        land.Paths.SelectMany(path => new[] { path.From, path.To }).Distinct().Where(area => area.PavedRadius > 0f)
            .Select(square => Vector2.Distance(point, square.Center) - square.PavedRadius)
            .Aggregate(FromRoad(point, limit), MathF.Min);

    /// <summary>
    /// Whether something that notices the hero within a reach of a point is found by a player who follows the drawn ground:
    /// the edge of its reach comes within <see cref="FoundBeside"/> of a way.
    /// </summary>
    public bool IsFoundFromWay(Vector2 point, float reach) => FromWay(point, reach + 2f * FoundBeside) - reach <= FoundBeside;

    /// <summary>The roads drawn on the ground, each as points along its middle.</summary>
    public IEnumerable<Vector2[]> RoadMiddles => DrawnRoads.All.Select(road => road.Points.ToArray());

    private Roads DrawnRoads => roads ??= new Roads(land);

    /// <summary>Gives a scene this land's light and walkable ground, and the object that shows it.</summary>
    public SceneObject AddTo(Scene scene)
    {
        if (lastShown != this)
            lastShown?.ForgetSurvey();
        lastShown = this;

        (scene.Lighting, scene.Ground) = (land.Theme.Lighting, Ground);
        var root = new SceneObject("Land") { IsStill = true };

        // The patches go with the scene: those of all the worlds together would take too much memory.
        root.Add(new Patchwork(Array.ConvertAll(chunks, PatchOf)));
        return scene.Add(root);
    }

    // A survey is some ten megabytes, too much to keep for a world that was left.
    [MemberNotNull(nameof(survey), nameof(planter))]
    private void ForgetSurvey()
    {
        survey = new(() => new LandSurvey(land, outline));
        planter = new(() => new Planter(land, survey.Value));
    }

    private Bitmap PaintMap() => new MapPainter(land, survey.Value, MapMin, MapMax).Paint(planter.Value);

    private MeshPatch PatchOf(LandChunk chunk)
    {
        var min = chunk.OuterMin - new Vector2(Overhang);
        var max = chunk.OuterMax + new Vector2(Overhang);
        return new MeshPatch(new Bounds(min.AtHeight(LandSurvey.DropFloor), max.AtHeight(TallestScenery)), () => MakeLayers(chunk));
    }

    private PatchLayer[] MakeLayers(LandChunk chunk)
    {
        var mesher = new GroundMesher(land, survey.Value);
        mesher.Add(chunk);
        foreach (var area in land.Areas)
            Paving.Add(mesher.Ground, area, land.Theme.Palette, chunk);
        var undergrowth = new MeshBuilder();
        foreach (var planting in planter.Value.In(chunk))
            planting.AddTo(planting.Kind.Girth > 0f ? mesher.Standing : undergrowth, survey.Value.HeightAt(planting.At));

        (MeshBuilder Mesh, Material Material)[] layers =
        [
            (mesher.Standing, Material.Lit), (mesher.Ground, Material.Flat), (undergrowth, Material.Undergrowth),
            (mesher.Depths, Material.Glowing), (mesher.Water, Material.Water),
        ];
        var filled = layers.Where(layer => layer.Mesh.TriangleCount > 0);
        return [.. filled.Select(layer => new PatchLayer(layer.Mesh.Build(), layer.Material))];
    }
}
