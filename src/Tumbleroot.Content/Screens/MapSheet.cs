namespace Tumbleroot.Content.Screens;

/// <summary>A world's picture inside a window, on which badges are pinned so that none covers another.</summary>
internal sealed class MapSheet
{
    private const float SearchStep = 10f;
    private const int SearchDirections = 12;

    /// <summary>The room that a world's picture is fitted into.</summary>
    internal static readonly Vector2 Room = new(612, 792);

    private readonly MapDescription map;
    private readonly Vector2 size;
    private readonly List<Spot> taken = [];
    private readonly List<UiRect> plates = [];

    public MapSheet(SceneObject frame, float x, MapDescription map)
    {
        this.map = map;
        var fit = Room / map.Picture.Size;
        size = map.Picture.Size * MathF.Min(fit.X, fit.Y);
        var well = frame.AddPanel(Frames.Well, Spot.At(x, -16, Room.X + 24, Room.Y + 24));
        Picture = well.AddPanel(map.Picture, Spot.At(0, 0, size.X, size.Y));
    }

    public SceneObject Picture { get; }

    /// <summary>The towns' name plates and the mines' counters pinned so far, which the hero's marker steps off.</summary>
    public IReadOnlyList<UiRect> Plates => plates;

    /// <summary>Has the hero's marker step off a badge, as it does off the name plates, while the badge shows.</summary>
    public void KeepClear(UiRect badge) => plates.Add(badge);

    /// <summary>The free spot nearest to a place of the world, all of it on the picture.</summary>
    public Spot Pin(Vector2 place, float width, float height, float below = 0f)
    {
        var wanted = ((place - map.LowestCorner) / (map.HighestCorner - map.LowestCorner) - UiRect.Middle) * size;
        wanted.Y -= below;
        var reach = Vector2.Max(size - new Vector2(width, height), Vector2.Zero) / 2f;
        var spots = Enumerable.Range(0, (int)(Room.Y / SearchStep) * SearchDirections)
            .Select(i => Figures.Around(wanted.X, wanted.Y, i / SearchDirections * SearchStep, (float)i / SearchDirections))
            .Select(at => Vector2.Clamp(at, -reach, reach))
            .Select(at => Spot.At(at.X, at.Y, width, height));
        taken.Add(spots.FirstOrDefault(spot => !taken.Any(other => Overlap(spot, other)), spots.First()));
        return taken[^1];
    }

    /// <summary>A town's badge, locked while it cannot be used, and its name plate, whose clicks count as the badge's.</summary>
    public (SceneObject Root, Button Icon, Button Plate) AddTown(MapTown town)
    {
        // The town itself is left free for the hero's marker.
        Pin(town.Place, 60, 36);
        var root = Picture.AddBox(town.Name, Pin(town.Place, 314, 80, below: 62));
        var plate = root.AddButton("Teleport", Frames.GreenButton, Spot.At(33, 0, 248, 60), isSilent: true);
        plate.Owner.AddText(town.Name, Spot.At(17, 5, 196, 36), Lettering.Bold(32));
        var icon = root.AddButton("Icon", Frames.CreamDisc, Spot.At(-92, 0, 82));
        icon.Owner.AddIcon(Icons.Town).DisabledSprite = Icons.Lock;
        plate.Clicked.Add(icon.Clicked.Raise);
        plates.Add(plate.Rect);
        return (root, icon, plate);
    }

    private static bool Overlap(Spot a, Spot b)
    {
        var gap = Vector2.Abs(a.Offset - b.Offset) - (a.Size + b.Size) / 2f;
        return gap.X < 0f && gap.Y < 0f;
    }
}
