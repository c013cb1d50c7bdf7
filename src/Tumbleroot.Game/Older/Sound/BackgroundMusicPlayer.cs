namespace Tumbleroot.Game.Older.Sound;

/// <summary>Plays a tune over and over, fading each pass in and out.</summary>
public sealed class BackgroundMusicPlayer : SceneComponent
{
    public required SoundSource audioSource;
    public required SoundClip audioClip;
    public float changeTime = 3f;

    protected override void OnFirstFrame() => _ = PlayForEver(Owner.Life);

    private async Routine PlayForEver(Life life)
    {
        var fadeSeconds = MathF.Min(changeTime, audioClip.Length / 2f);
        while (true)
        {
            audioSource.PlayOnce(audioClip);
            _ = FadeTo(1f, fadeSeconds, life);
            await Wait.Seconds(audioClip.Length - fadeSeconds, life);
            await FadeTo(0f, fadeSeconds, life);
        }
    }

    // The switch is asked in every frame, or a fade would undo a click that falls into it.
    private async Routine FadeTo(float volume, float seconds, Life life)
    {
        var start = audioSource.Volume;
        for (int frame = 1, frames = GameTime.FramesIn(seconds); frame <= frames; frame++)
        {
            audioSource.Volume = AudioChannels.MusicSwitch ? Maths.Lerp(start, volume, (float)frame / frames) : 0f;
            await Wait.NextFrame(life);
        }
    }
}
