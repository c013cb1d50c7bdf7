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
/// target rather than the ground behind it. Ground that must be seen whole it frames between the heights that the
/// window's furniture leaves open.
/// </summary>
/// <param name="Reach">How much farther it stands, as a share of its offset.</param>
/// <param name="Steeper">How many degrees more steeply it looks down.</param>
/// <param name="Ahead">How far beyond the target it aims, away from the camera along the ground.</param>
/// <param name="OpenFrom">Where the open part of the screen begins, as a share of its height from the top.</param>
/// <param name="OpenTo">Where it ends, likewise.</param>
/// <param name="OpenAcross">How much of the screen's width framed ground may take.</param>
public readonly record struct UprightFraming(
    float Reach = 1f, float Steeper = 0f, float Ahead = 0f, float OpenFrom = 0f, float OpenTo = 1f, float OpenAcross = 1f)
{
    private const float WideAspect = 16f / 9f;
    private const int RoundPoints = 24;

    /// <summary>How upright the screen is now: 0 for a square or wide one, 1 for one as upright as a wide one is wide.</summary>
    public static float Share => Math.Clamp(((float)Screen.Height / Screen.Width - 1f) / (WideAspect - 1f), 0f, 1f);

    /// <summary>The offset to stand at and the shift of the aim, for the screen's shape now.</summary>
    public (Vector3 Offset, Vector3 Aim) Frame(Vector3 offset)
    {
        var share = Share;
        var level = offset with { Y = 0f };
        if (share == 0f || level.LengthSquared() < 1e-6f)
            return (offset, Vector3.Zero);

        var back = Vector3.Normalize(level);
        var pitch = MathF.Atan2(offset.Y, level.Length()) + float.DegreesToRadians(Steeper * share);
        var length = offset.Length() * (1f + (Reach - 1f) * share);
        return ((back * MathF.Cos(pitch) + Vector3.UnitY * MathF.Sin(pitch)) * length, -back * Ahead * share);
    }

    /// <summary>
    /// Where to stand and a point to look at so that a circle of ground shows whole, as large as it may, between the
    /// heights left open and within the width, looking down from the side and at the pitch that <paramref name="offset"/>
    /// gives. Null where that pitch cannot show it so.
    /// </summary>
    public (Vector3 Position, Vector3 Aim)? FrameGround(Vector3 middle, float radius, Vector3 offset, Vector2 zoom)
    {
        var (framed, _) = Frame(offset);
        var level = framed with { Y = 0f };
        if (level.LengthSquared() < 1e-6f || radius <= 0f)
            return null;

        // Seen from the camera, the far edge of the circle must lie as low as the top of the open part and the near edge as
        // high as its bottom; both are angles below the horizon, which fix the height and the distance.
        var (back, pitch, halfHeight) = (Vector3.Normalize(level), MathF.Atan2(framed.Y, level.Length()), 1f / zoom.Y);
        var farDip = pitch - MathF.Atan((1f - 2f * OpenFrom) * halfHeight);
        var nearDip = pitch - MathF.Atan((1f - 2f * OpenTo) * halfHeight);
        if (farDip <= 0f || nearDip >= MathF.PI / 2f || nearDip <= farDip)
            return null;

        var (height, along) = (0f, 0f);
        var fitted = radius;
        for (var round = 0; round < 4; round++)
        {
            height = 2f * fitted / (1f / MathF.Tan(farDip) - 1f / MathF.Tan(nearDip));
            along = height / MathF.Tan(farDip) - fitted;
            var widest = Widest(radius, height, along, pitch, zoom.X);
            if (widest <= OpenAcross)
                break;
            fitted *= widest / OpenAcross;
        }

        var position = middle + back * along + Vector3.UnitY * height;
        return (position, position - (back * MathF.Cos(pitch) + Vector3.UnitY * MathF.Sin(pitch)));
    }

    // How far from the middle of the screen, as a share of its half width, the circle reaches at its widest.
    private static float Widest(float radius, float height, float along, float pitch, float zoom)
    {
        var widest = 0f;
        for (var i = 0; i < RoundPoints; i++)
        {
            var angle = MathF.Tau * i / RoundPoints;
            var depth = (along + radius * MathF.Cos(angle)) * MathF.Cos(pitch) + height * MathF.Sin(pitch);
            widest = MathF.Max(widest, MathF.Abs(radius * MathF.Sin(angle)) * zoom / depth);
        }

        return widest;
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

    // Seconds it takes to go over to framing ground, and back.
    private const float SecondsToFrame = 0.6f;

    private SceneObject? followed;
    private Vector3 anchor;
    private Vector3 framedMiddle;
    private float framedRadius;
    // Seconds gone over to framing ground, up to all of them.
    private float framing;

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

        FrameGround();
        Drives.Owner.Position = Owner.Position + Shake.Displacement;
        Drives.Owner.Rotation = Owner.Rotation;
    }

    // Goes over to framing the ground that the target stands on, and back when he leaves it, easing each way.
    private void FrameGround()
    {
        var ground = FollowTarget is { Exists: true } target ? FramedGround.Under(target.Position) : null;
        if (ground is not null)
        {
            var catchUp = framing == 0f || Rig.Lag <= 0f ? 1f : GameTime.Delta / Rig.Lag;
            framedMiddle = Maths.Lerp(framedMiddle, ground.Owner.Position, catchUp);
            framedRadius = Maths.Lerp(framedRadius, ground.Radius, catchUp);
        }

        framing = ground is null ? MathF.Max(0f, framing - GameTime.Delta) : MathF.Min(SecondsToFrame, framing + GameTime.Delta);
        var weight = Maths.SmoothStep(0f, 1f, framing / SecondsToFrame) * UprightFraming.Share;
        if (weight <= 0f || Rig.Upright.FrameGround(framedMiddle, framedRadius, Rig.Offset, Drives.Zoom) is not var (position, look))
            return;

        var aimedAt = Owner.Position + Owner.Forward * Vector3.Distance(position, look);
        Owner.Position = Maths.Lerp(Owner.Position, position, weight);
        Owner.Forward = Maths.Lerp(aimedAt, look, weight) - Owner.Position;
    }
}
