namespace Tumbleroot.Engine.Widgets;

/// <summary>
/// A piece of a sprite on the screen. The corners are pixels from the bottom left, in the order bottom left, top left,
/// top right, bottom right; uv (0, 0) is the sprite's bottom left.
/// </summary>
public readonly record struct Quad(
    Sprite Sprite, Vector2 A, Vector2 B, Vector2 C, Vector2 D, Vector2 UvMin, Vector2 UvMax, Color Color);

/// <summary>Turns rectangles in a widget's own space into quads on the screen.</summary>
internal struct Brush(List<Quad> quads, Matrix3x2 toScreen)
{
    public Matrix3x2 ToScreen = toScreen;
    public Color Tint = Color.White;

    /// <summary>Whether the widget lies on a button that cannot be used.</summary>
    public bool IsUnusable;

    /// <summary>How many quads the drawing holds so far.</summary>
    public readonly int Drawn => quads.Count;

    public readonly float PixelsPerUnit => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    public readonly bool IsInvisible => Tint.A <= 0f || MathF.Abs(ToScreen.GetDeterminant()) < 1e-6f;

    public void Enter(SceneObject child)
    {
        var turn = Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        var scale = child.Scale;
        var at = child.LocalPosition;
        ToScreen =
            new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, at.X, at.Y) * ToScreen;
    }

    public void Swell(float factor, UiRect rect) => ToScreen = Matrix3x2.CreateScale(factor, (rect.Min + rect.Max) / 2f) * ToScreen;

    public readonly void Paint(Sprite sprite, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;

        quads.Add(new Quad(
            sprite, At(min.X, min.Y), At(min.X, max.Y), At(max.X, max.Y), At(max.X, min.Y), uvMin, uvMax, color * Tint));
    }

    private readonly Vector2 At(float x, float y) => Vector2.Transform(new Vector2(x, y), ToScreen);
}
