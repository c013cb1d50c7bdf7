namespace Tumbleroot.Playtest.Bots;

/// <summary>
/// Watches the circles that bosses mark on the ground before they strike, for how much of them the player cannot see:
/// off the screen, or under the display's furniture (cards, buttons, bars). Counted as area, summed over the frames.
/// </summary>
public sealed class WarningSight
{
    private const int FramesBetweenLooks = 3;
    private const int FramesBetweenSearches = GameTime.StepsPerSecond;

    // Faded away so far that it hides nothing.
    private const float FaintestCover = 0.1f;

    // Points spread evenly over a circle of radius 1: rings of equal area, more points on the outer ones.
    private static readonly Vector2[] Spread = [.. SpreadOverCircle(rings: 6)];

    private readonly List<BossProjectileDropZone> markers = [];
    private readonly List<Quad> quads = [];
    private readonly List<(Vector2 Min, Vector2 Max)> furniture = [];
    private int frames;
    private int searchedAt = int.MinValue;
    private Scene? searchedIn;

    /// <summary>The circles' area, in points, summed over the frames looked at.</summary>
    public int Seen { get; private set; }

    /// <summary>Of that, what lay off the screen or under the display.</summary>
    public int Hidden { get; private set; }

    /// <summary>Of that, what lay off the screen.</summary>
    public int OffScreen { get; private set; }

    public double HiddenShare => Seen == 0 ? 0.0 : (double)Hidden / Seen;

    public void Watch()
    {
        if (frames++ % FramesBetweenLooks != 0 || Camera.Active is not { IsMain: true } camera)
            return;

        if (GameTime.Frame - searchedAt is < 0 or >= FramesBetweenSearches || searchedIn != Scene.Current)
        {
            (searchedAt, searchedIn) = (GameTime.Frame, Scene.Current);
            markers.Clear();
            markers.AddRange(Scene.FindAll<BossProjectileDropZone>());
        }

        var isFurnitureFound = false;
        foreach (var marker in markers)
        {
            if (!marker.IsRunning || !marker.Owner.IsActiveInScene || Circle(marker) is not var (middle, radius) || radius <= 0f)
                continue;

            if (!isFurnitureFound)
                isFurnitureFound = FindFurniture();

            foreach (var point in Spread)
            {
                var seen = camera.WorldToScreen(middle + new Vector3(point.X * radius, 0f, point.Y * radius));
                var isOff = seen.Z <= 0f || seen.X < 0f || seen.Y < 0f || seen.X > Screen.Width || seen.Y > Screen.Height;
                Seen++;
                OffScreen += isOff ? 1 : 0;
                Hidden += isOff || IsUnderFurniture(new Vector2(seen.X, seen.Y)) ? 1 : 0;
            }
        }
    }

    // The circle as drawn: the ground under the marker's own solid pieces.
    private static (Vector3 Middle, float Radius)? Circle(BossProjectileDropZone marker)
    {
        Bounds? all = null;
        foreach (var piece in marker.Owner.FindAllBelow<MeshPiece>())
        {
            if (!piece.IsRunning || piece.Tint.A <= 0f)
                continue;
            var bounds = piece.Mesh.Bounds.Transformed(piece.Owner.ToWorld);
            all = all is { } sum ? sum.Including(bounds.Min).Including(bounds.Max) : bounds;
        }

        return all is { } box ? (box.Center with { Y = box.Min.Y }, MathF.Min(box.Size.X, box.Size.Z) / 2f) : null;
    }

    private bool IsUnderFurniture(Vector2 point)
    {
        foreach (var (min, max) in furniture)
        {
            if (point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y)
                return true;
        }

        return false;
    }

    // Whatever the display draws in front of the world, down to its texts.
    private bool FindFurniture()
    {
        quads.Clear();
        furniture.Clear();
        Ui.Draw(quads);
        foreach (var drawn in Ui.Drawn)
        {
            if (drawn.Canvas.Mode == CanvasMode.World || drawn.Canvas.Order != (int)ScreenLayer.Hud)
                continue;

            for (var i = drawn.First; i < drawn.First + drawn.Count; i++)
            {
                var quad = quads[i];
                if (quad.Color.A >= FaintestCover)
                    furniture.Add((Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D)), Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D))));
            }
        }

        return true;
    }

    private static IEnumerable<Vector2> SpreadOverCircle(int rings)
    {
        for (var ring = 0; ring < rings; ring++)
        {
            var (distance, count) = (MathF.Sqrt((ring + 0.5f) / rings), (2 * ring) + 1);
            for (var i = 0; i < count * 4; i++)
                yield return new Vector2(MathF.Cos(MathF.Tau * i / (count * 4)), MathF.Sin(MathF.Tau * i / (count * 4))) * distance;
        }
    }
}
