namespace Tumbleroot.Engine.Animation;

/// <summary>Plays one clip at a time over the pose below it, and fades from each to the next.</summary>
internal sealed class AnimationLayer
{
    private const float ReturnSeconds = 0.2f;
    private const float HalfWeightFade = 0.2f;

    private Playing previous;
    private Playing current;
    private float fade = 1f;
    private float fadeSeconds;

    public bool IsEmpty => current.Baked is null && fade >= 1f;

    public Clip? Clip => current.Baked?.Clip;

    /// <summary>Fades to a clip, or with none to the pose below.</summary>
    public void Play(BakedClip? next, float seconds)
    {
        // Of two clips that are still being mixed, the stronger is the one to fade from.
        if (fade >= HalfWeightFade)
            previous = current;
        current = new Playing(next, 0f);
        fade = seconds > 0f ? 0f : 1f;
        fadeSeconds = seconds;
    }

    public void Advance()
    {
        previous.Time += GameTime.Delta;
        current.Time += GameTime.Delta;
        if (fade < 1f)
            fade += GameTime.Delta / fadeSeconds;
        if (Clip is { End: ClipEnd.Return } clip && current.Time >= clip.Seconds)
            Play(null, ReturnSeconds);
    }

    public void LayOver(Span<BonePose> poses, bool[] isLeg, float running)
    {
        // Most of a fade comes early, so that a wind-up is seen even under a long one.
        var weight = 1f - (1f - fade) * (1f - fade) * (1f - fade);
        for (var bone = 0; bone < poses.Length; bone++)
        {
            var legs = isLeg[bone] ? running : 0f;
            var pose = current.Over(poses[bone], bone, legs);
            poses[bone] = fade >= 1f ? pose : BonePose.Mix(previous.Over(poses[bone], bone, legs), pose, weight);
        }
    }

    private record struct Playing(BakedClip? Baked, float Time)
    {
        public readonly BonePose Over(in BonePose below, int bone, float running) => Baked?.Tracks[bone] is { } frames
            ? BonePose.Mix(frames[Baked.FrameAt(Time)], below, Baked.Clip.LetsLegsRun ? running : 0f)
            : below;
    }
}
