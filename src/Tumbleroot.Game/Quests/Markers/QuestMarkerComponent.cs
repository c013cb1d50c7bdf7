namespace Tumbleroot.Game.Quests.Markers;

public record struct QuestMarkerRequest(SceneObject target, string questTag, bool mainQuest);

public record struct QuestMarkerDisposeRequest(string questTag);

/// <summary>A live marker, which sits on its target or points at it from the rim of the screen's middle.</summary>
public record struct QuestMarkerComponent(
    SceneObject target, QuestMarkerViewModel viewModel, string questTag, Vector3 rotationVector = default, Vector3 screenPos = default)
{
    private const float BorderSizeXPercent = 0.05f;
    private const float BorderSizeYPercent = 0.25f;

    private static float BorderSizeX => Screen.Width * BorderSizeXPercent;

    private static float BorderSizeY => Screen.Height * BorderSizeYPercent;

    /// <summary>A target under the task cards or the side buttons is pointed at from beside them, as is one off the screen.</summary>
    public void UpdateMarker(Camera camera, Vector3 direction, VerticalList? cards)
    {
        screenPos = camera.WorldToScreen(target.Position);
        var isBehind = screenPos.Z < 0f;
        var min = new Vector2(BorderSizeX, BorderSizeY);
        var max = Screen.Size - new Vector2(BorderSizeX, BorderSizeY);
        var point = isBehind ? OnRimTowards(Screen.Size - screenPos.AsVector2(), max - Screen.Size / 2f) : screenPos.AsVector2();
        var view = viewModel.rectTransform.Owner;
        view.Position = new Vector3(Vector2.Clamp(point, min, max), 0f);
        var offscreen = isBehind || point.X <= min.X || point.X >= max.X || point.Y <= min.Y || point.Y >= max.Y
            || viewModel.WouldCoverDisplay(cards);
        if (offscreen)
            rotationVector = new Vector3(0f, 0f, float.RadiansToDegrees(MathF.Atan2(direction.Z, direction.X)));

        view.LocalRotation = offscreen ? Turn.Angles(rotationVector) : Quaternion.Identity;
        viewModel.offscreen = viewModel.offscreenView.IsActive = offscreen;
        viewModel.onscreenView.IsActive = !offscreen;
    }

    // A target behind the camera comes out mirrored through the middle; turned back, it shows the side that the target
    // is on, and the arrow goes out to the rim on that side, however near the middle the turned point falls.
    private static Vector2 OnRimTowards(Vector2 point, Vector2 halfRim)
    {
        var middle = Screen.Size / 2f;
        var away = point - middle;
        if (away.LengthSquared() < 1e-6f)
            away = -Vector2.UnitY;

        var reach = MathF.Min(
            MathF.Abs(away.X) < 1e-6f ? float.MaxValue : halfRim.X / MathF.Abs(away.X),
            MathF.Abs(away.Y) < 1e-6f ? float.MaxValue : halfRim.Y / MathF.Abs(away.Y));
        return middle + away * reach;
    }
}
