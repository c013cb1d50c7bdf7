namespace Tumbleroot.Engine.Cameras;

/// <summary>Keeps a tracking camera at an offset from what it follows.</summary>
public sealed class FollowRig
{
    public Vector3 Offset { get; set; }

    /// <summary>About the seconds it takes to catch up; 0 is rigid.</summary>
    public float Lag { get; init; }

    /// <summary>How it stands in a window as upright as a wide one is wide; a squarer one takes part of it, a wide one none.</summary>
    public UprightFraming Upright { get; init; } = new();
}

/// <summary>
/// In an upright window the view is narrow: the rig stands farther back and looks down more steeply, so that as much
/// lies beside the target as in a wide window, and aims ahead of it, so that the screen shows what lies ahead of the
/// target rather than the ground behind it.
/// </summary>
/// <param name="Reach">How much farther it stands, as a share of its offset.</param>
/// <param name="Steeper">How many degrees more steeply it looks down.</param>
/// <param name="Ahead">How far beyond the target it aims, away from the camera along the ground.</param>
public readonly record struct UprightFraming(float Reach = 1f, float Steeper = 0f, float Ahead = 0f)
{
    private const float WideAspect = 16f / 9f;

    /// <summary>The offset to stand at and the shift of the aim, for the screen's shape now.</summary>
    public (Vector3 Offset, Vector3 Aim) Frame(Vector3 offset)
    {
        var share = Math.Clamp(((float)Screen.Height / Screen.Width - 1f) / (WideAspect - 1f), 0f, 1f);
        var level = offset with { Y = 0f };
        if (share == 0f || level.LengthSquared() < 1e-6f)
            return (offset, Vector3.Zero);

        var back = Vector3.Normalize(level);
        var pitch = MathF.Atan2(offset.Y, level.Length()) + float.DegreesToRadians(Steeper * share);
        var length = offset.Length() * (1f + (Reach - 1f) * share);
        return ((back * MathF.Cos(pitch) + Vector3.UnitY * MathF.Sin(pitch)) * length, -back * Ahead * share);
    }
}

/// <summary>How a camera shakes: by how many units, and how often a second.</summary>
public sealed record ShakeProfile(float Amplitude, float Frequency);

/// <summary>Shakes a tracking camera while it has a profile.</summary>
public sealed class CameraShake
{
    public ShakeProfile? Profile { get; set; }

    internal Vector3 Displacement
    {
        get
        {
            if (Profile is null)
                return Vector3.Zero;

            var phase = GameTime.Now * Profile.Frequency * MathF.Tau;
            return new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.37f + 1f), MathF.Sin(phase * 0.71f + 2f)) * Profile.Amplitude;
        }
    }
}

/// <summary>Works out a pose from its targets each step and gives it to a real camera, whether or not that one is drawing.</summary>
public sealed class TrackingCamera : SceneComponent
{
    private static readonly Roster<TrackingCamera> Running = new();

    private SceneObject? followed;
    private Vector3 anchor;

    public required Camera Drives { get; init; }

    public SceneObject? FollowTarget { get; set; }

    public SceneObject? LookTarget { get; set; }

    public FollowRig Rig { get; init; } = new();

    public CameraShake Shake { get; } = new();

    internal static void StepAll()
    {
        foreach (var camera in Running)
            camera.Step();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private void Step()
    {
        var (trail, (offset, aim)) = (Vector3.Zero, Rig.Upright.Frame(Rig.Offset));
        Drives.Reach = Rig.Offset == Vector3.Zero ? 1f : offset.Length() / Rig.Offset.Length();
        if (FollowTarget is { Exists: true } target)
        {
            var catchUp = target == followed && Rig.Lag > 0f ? GameTime.Delta / Rig.Lag : 1f;
            followed = target;
            anchor = Maths.Lerp(anchor, target.Position, catchUp);
            trail = anchor - target.Position;
            Owner.Position = anchor + offset;
        }

        // The aim trails as the position does, so the view slides after its target and never swivels.
        if (LookTarget is { Exists: true } watched)
            Owner.Forward = watched.Position + trail + aim - Owner.Position;

        Drives.Owner.Position = Owner.Position + Shake.Displacement;
        Drives.Owner.Rotation = Owner.Rotation;
    }
}
