namespace Tumbleroot.Engine.Animation;

/// <summary>What a clip does when its time is up.</summary>
public enum ClipEnd
{
    Loop,
    Return,
    Hold,
}

/// <summary>Keyframed poses for some bones of a rig, which are named by their paths below the body.</summary>
public sealed class Clip(string name, float seconds, ClipEnd end = ClipEnd.Return)
{
    /// <summary>Twice the game's rate, so that the nearest frame is smooth at any playing speed.</summary>
    internal const int FramesPerSecond = 2 * GameTime.StepsPerSecond;

    private readonly Dictionary<string, Track> tracks = [];

    public AnimationName Name { get; } = new(name);

    public float Seconds => seconds;

    public ClipEnd End => end;

    /// <summary>Whether a unit that moves during the clip keeps its running legs.</summary>
    public bool LetsLegsRun { get; init; }

    internal IEnumerable<string> Bones => tracks.Keys;

    internal int FrameCount => (int)(seconds * FramesPerSecond) + 1;

    /// <summary>Keys a bone's pitch, yaw and roll from its rest, in degrees.</summary>
    public Clip Rotate(string bone, params PoseKey[] keys) =>
        Set(bone, tracks.GetValueOrDefault(bone) with { Angles = Curve(keys) });

    /// <summary>Keys how far a bone is from its rest, in its parent's space.</summary>
    public Clip Shift(string bone, params PoseKey[] keys) =>
        Set(bone, tracks.GetValueOrDefault(bone) with { Shift = Curve(keys) });

    /// <summary>Keys what is added to a bone's scale of 1.</summary>
    public Clip Stretch(string bone, params PoseKey[] keys) =>
        Set(bone, tracks.GetValueOrDefault(bone) with { Stretch = Curve(keys) });

    /// <summary>A bone's pose in every frame, or null for a bone that the clip leaves alone.</summary>
    internal BonePose[]? Bake(string bone)
    {
        if (!tracks.TryGetValue(bone, out var track))
            return null;

        var frames = new BonePose[FrameCount];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = track.At(i / (float)FramesPerSecond);
        return frames;
    }

    private SmoothCurve Curve(PoseKey[] keys) => new(keys, end == ClipEnd.Loop);

    private Clip Set(string bone, Track track)
    {
        tracks[bone] = track;
        return this;
    }

    private readonly record struct Track(SmoothCurve? Angles, SmoothCurve? Shift, SmoothCurve? Stretch)
    {
        public BonePose At(float time) =>
            new(Turn.Angles(Angles?.At(time) ?? default), Shift?.At(time) ?? default, Vector3.One + (Stretch?.At(time) ?? default));
    }
}
