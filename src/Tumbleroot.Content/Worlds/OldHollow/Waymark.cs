namespace Tumbleroot.Content.Worlds.OldHollow;

/// <summary>A name plate over a signpost or a portal, with an arrow that shows the way there.</summary>
internal static class Waymark
{
    private const float Width = 300f;
    private const float IconSize = 74f;

    // Half the pulsing icon, the tallest part of the plate, above the canvas's middle.
    private const float Headroom = 0.6f * IconSize;

    public static void Add(SceneObject post, string place, Vector2? direction = null, float height = 3f)
    {
        // The canvas is as wide as the plate and the icon that stands out at its left.
        var canvas = post.AddChild("Waymark", Vector3.UnitY * height).AsWorldCanvas(Width + 2f * IconSize, 70);
        SpeechBubbles.KeepClearOfDisplay(canvas.Get<Canvas>(), canvas.Get<UiRect>(), Headroom);
        var plate = canvas.AddPanel(Frames.Pill, Spot.At(0, 0, Width, 56));
        plate.AddText(place, Spot.At(10, 1, Width - 76f, 40), Lettering.Bold(31));
        var icon = plate.AddPanel(direction is null ? Icons.Portal : Icons.MainMarker, Spot.At(6, 0, IconSize).From(Spot.Left));
        if (direction is not { } way)
            return;

        icon.LocalRotation = Turn.Angles(0f, 0f, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        icon.Add(new PulsingScale());
    }
}
