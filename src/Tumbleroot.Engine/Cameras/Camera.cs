namespace Tumbleroot.Engine.Cameras;

/// <summary>A view of the scene along its object's +z.</summary>
public sealed class Camera : SceneComponent
{
    public const float Near = 1f;
    public const float Far = 220f;

    /// <summary>Degrees from the bottom of a wide window to its top.</summary>
    public const float FieldOfView = 55f;

    // An upright window widens the view until it shows at least this much of its height across.
    private const float NarrowestAspect = 0.8f;

    private static readonly Roster<Camera> Running = new();

    /// <summary>The camera that draws: the running one of highest priority, the latest among equals.</summary>
    public static Camera? Active
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    /// <summary>The scene's gameplay camera, running or not.</summary>
    public static Camera? Main { get; private set; }

    public bool IsMain { get; init; }

    public int Priority { get; init; }

    /// <summary>
    /// How much farther the camera stands than its offset says, to frame the window's shape; the world's signs, bars and
    /// numbers keep the size they would have at the offset's distance.
    /// </summary>
    public float Reach { get; set; } = 1f;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Into clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var zoom = Zoom;
            return new Matrix4x4(
                zoom.X, 0f, 0f, 0f,
                0f, zoom.Y, 0f, 0f,
                0f, 0f, (Far + Near) / (Far - Near), 1f,
                0f, 0f, -2f * Far * Near / (Far - Near), 0f);
        }
    }

    internal Vector2 Zoom
    {
        get
        {
            var aspect = (float)Screen.Width / Screen.Height;
            var vertical = MathF.Min(aspect / NarrowestAspect, 1f) / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
            return new Vector2(vertical / aspect, vertical);
        }
    }

    /// <summary>Pixels from the bottom left, and the depth as z. A point behind the camera comes out mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        var depth = MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z;
        return new Vector3((new Vector2(seen.X, seen.Y) * Zoom / depth + Vector2.One) * Screen.Size / 2f, seen.Z);
    }

    protected override void OnCreated()
    {
        if (IsMain)
            Main = this;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    protected override void OnDestroyed()
    {
        if (Main == this)
            Main = null;
    }
}
