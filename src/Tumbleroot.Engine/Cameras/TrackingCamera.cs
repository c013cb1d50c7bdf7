namespace Tumbleroot.Engine.Cameras;

/// <summary>Keeps a tracking camera at an offset from what it follows.</summary>
public sealed class FollowRig
{
    public Vector3 Offset { get; set; }

    /// <summary>About the seconds it takes to catch up; 0 is rigid.</summary>
    public float Lag { get; init; }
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
        var trail = Vector3.Zero;
        if (FollowTarget is { Exists: true } target)
        {
            var catchUp = target == followed && Rig.Lag > 0f ? GameTime.Delta / Rig.Lag : 1f;
            followed = target;
            anchor = Maths.Lerp(anchor, target.Position, catchUp);
            trail = anchor - target.Position;
            Owner.Position = anchor + Rig.Offset;
        }

        // The aim trails as the position does, so the view slides after its target and never swivels.
        if (LookTarget is { Exists: true } watched)
            Owner.Forward = watched.Position + trail - Owner.Position;

        Drives.Owner.Position = Owner.Position + Shake.Displacement;
        Drives.Owner.Rotation = Owner.Rotation;
    }
}
