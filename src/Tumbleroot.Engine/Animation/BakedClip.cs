namespace Tumbleroot.Engine.Animation;

/// <summary>A clip as ready poses, by the bone numbers of its set. It is baked when it is first played.</summary>
internal sealed class BakedClip(Clip clip, string[] bones)
{
    private BonePose[]?[]? tracks;

    public Clip Clip => clip;

    /// <summary>For each bone its frames, or null where the clip leaves the bone alone.</summary>
    public BonePose[]?[] Tracks => tracks ??= Array.ConvertAll(bones, clip.Bake);

    public int FrameAt(float time) =>
        Math.Min((int)((clip.End == ClipEnd.Loop ? time % clip.Seconds : time) * Clip.FramesPerSecond + 0.5f), clip.FrameCount - 1);
}
