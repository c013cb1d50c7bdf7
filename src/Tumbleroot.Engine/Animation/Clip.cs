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

    private readonly Dictionary<string, Keyframe[]> tracks = [];

    public AnimationName Name { get; } = new(name);

    public float Seconds => seconds;

    public ClipEnd End => end;

    /// <summary>Whether a unit that moves during the clip keeps its running legs.</summary>
    public bool LetsLegsRun { get; init; }

    internal IEnumerable<string> Bones => tracks.Keys;

    internal int FrameCount => (int)(seconds * FramesPerSecond) + 1;

    /// <summary>Gives a bone its keys, in the order of time.</summary>
    public Clip Move(string bone, params Keyframe[] keys)
    {
        tracks[bone] = keys;
        return this;
    }

    /// <summary>A bone's pose in every frame, or null for a bone that the clip leaves alone.</summary>
    internal BonePose[]? Bake(string bone)
    {
        if (!tracks.TryGetValue(bone, out var keys))
            return null;

        var (angles, shift, stretch) = (Curve(keys, key => key.Angles), Curve(keys, key => key.Shift), Curve(keys, key => key.Stretch));
        var frames = new BonePose[FrameCount];
        for (var i = 0; i < frames.Length; i++)
        {
            var time = i / (float)FramesPerSecond;
            frames[i] = new BonePose(Turn.Angles(angles.At(time)), shift.At(time), Vector3.One + stretch.At(time));
        }

        return frames;
    }

    private SmoothCurve Curve(Keyframe[] keys, Converter<Keyframe, Vector3> channel) =>
        new(Array.ConvertAll(keys, key => key.Time), Array.ConvertAll(keys, channel), end == ClipEnd.Loop);
}
