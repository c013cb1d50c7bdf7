namespace Tumbleroot.Content.Worlds.OldHollow;

/// <summary>A name plate over a signpost or a portal, with an arrow that shows the way there.</summary>
internal static class Waymark
{
    private const float Width = 300f;
    private const float IconSize = 74f;

    // Half the pulsing icon, the tallest part of the plate, above and below the canvas's middle.
    private const float Headroom = 0.6f * IconSize;

    /// <summary>How far to the side of its post a plate hangs that keeps clear of a road beside it, so that its icon is over the post.</summary>
    public const float Reach = (Width - IconSize / 2f) / 2f * Canvas.WorldUnit;

    public static void Add(SceneObject post, string place, Vector2? direction = null, float height = 3f, float east = 0f)
    {
        // The canvas holds the plate and the half of the icon that stands out at its left, and no more, so that it slides
        // no further from the screen's sides than they need.
        var canvas = post.AddChild("Waymark", new Vector3(east, height, 0f)).AsWorldCanvas(Width + IconSize / 2f, 70);
        SpeechBubbles.KeepClearOfDisplay(
            canvas.Get<Canvas>(), canvas.Get<UiRect>(), Headroom, footroom: Headroom, betweenButtons: true);
        var plate = canvas.AddPanel(Frames.Pill, Spot.At(IconSize / 4f, 0, Width, 56));
        plate.AddText(place, Spot.At(10, 1, Width - 76f, 40), Lettering.Bold(31));
        var icon = plate.AddPanel(direction is null ? Icons.Portal : Icons.MainMarker, Spot.At(6, 0, IconSize).From(Spot.Left));
        if (direction is not { } way)
            return;

        icon.LocalRotation = Turn.Angles(0f, 0f, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        icon.Add(new PulsingScale());
    }
}
