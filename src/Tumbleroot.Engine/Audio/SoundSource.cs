namespace Tumbleroot.Engine.Audio;

/// <summary>Plays clips over one another, all at its present volume. They end when the source stops running.</summary>
public sealed class SoundSource : SceneComponent
{
    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>A muted source plays on in silence.</summary>
    public bool IsMuted { get; set; }

    public void PlayOnce(SoundClip? clip)
    {
        if (clip is not null && IsRunning)
            Mixer.Play(clip, this);
    }
}
