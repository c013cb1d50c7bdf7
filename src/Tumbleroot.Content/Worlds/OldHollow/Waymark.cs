namespace Tumbleroot.Content.Worlds.OldHollow;

/// <summary>A name plate over a signpost or a portal, with an arrow that shows the way there.</summary>
public static class Waymark
{
    private const float Width = 300f;
    private const float Height = 70f;
    private const float IconSize = 74f;

    // How far the plate reaches to either side of its post.
    private const float PlateReach = Width / 2f + IconSize / 4f;

    // Where the display's buttons stand down the sides, widened by the plate's reach, for a plate fades by where its post
    // is: the gold and the map's button at the top right, the cog at the top left, the boosters down from 0.55 of the
    // height at the left, and the power attack about 0.7 of it at the right. All the way down the sides, a plate slid in
    // whole from the edge fades as its post goes out there.
    private static readonly SideStretch[] ButtonsBeside =
    [
        new(Right: true, 230f + PlateReach, 0f, 0f, 330f), new(Right: false, 200f + PlateReach, 0f, 0f, 170f),
        new(Right: false, 200f + PlateReach, 0.55f, 0f, 410f), new(Right: true, 230f + PlateReach, 0.7f, -110f, 110f),
        new(Right: false, PostAtEdge, 0f, 0f, float.MaxValue), new(Right: true, PostAtEdge, 0f, 0f, float.MaxValue),
    ];

    // How near the screen's sides a post is, in screen canvas units, when its plate has faded away; at the bottom, the plate
    // is gone before the edge reaches it, at the largest it is shown.
    private const float PostAtEdge = 10f;
    private const float PlateAtBottom = Height / 2f * 1.25f;

    /// <summary>How far to the side of its post a plate hangs that keeps clear of a road beside it, so that its icon is over the post.</summary>
    public const float Reach = (Width - IconSize / 2f) / 2f * Canvas.WorldUnit;

    public static void Add(SceneObject post, string place, Vector2? direction = null, float height = 3f, float east = 0f)
    {
        // The plate stays over its post or portal, where it belongs, rather than following the screen's edge when the post is
        // out of sight: near the edge it slides in whole and fades as the post goes. It fades where the display's buttons
        // stand, and gives way to the bars, bubbles and nearer signs that it would lie on, the boss's bar among them.
        var canvas = post.AddChild("Waymark", new Vector3(east, height, 0f)).AsWorldCanvas(Width + IconSize / 2f, Height)
            .FadingUnderDisplay().MakingWay(SignRank.Price);
        var shown = canvas.Get<Canvas>();
        (shown.FadingBeside, shown.KeptWithinSides, shown.BandsBeside, shown.BandBelow) =
            (ButtonsBeside, shown.Rect, Vector2.Zero, PlateAtBottom);
        var plate = canvas.AddPanel(Frames.Pill, Spot.At(IconSize / 4f, 0, Width, 56));
        plate.AddText(place, Spot.At(10, 1, Width - 76f, 40), Lettering.Bold(31));
        var icon = plate.AddPanel(direction is null ? Icons.Portal : Icons.MainMarker, Spot.At(6, 0, IconSize).From(Spot.Left));
        if (direction is not { } way)
            return;

        icon.LocalRotation = Turn.Angles(0f, 0f, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        icon.Add(new PulsingScale());
    }
}
