/*
 * Takes up the first requested tune only while nothing carries the playing component, and fades
 * the music channel from silence to full over ChangeTime. From then on a countdown in that
 * component sends the clip to the sound system again each time it drops below zero.
 */
namespace Tumbleroot.Game.Presentation.Sound;

public record struct BackgroundMusicRequest(SoundClip audioClip);

public record struct BackgroundMusicComponent(SoundClip Clip, float resetTimer);

public sealed class BackgroundMusicProvider : EntityProvider<BackgroundMusicRequest>;

/// <summary>Fades the world's tune in, and plays it again each time it has run its length.</summary>
public sealed class BackgroundMusicSystem : RunSystem
{
    private const float ChangeTime = 3f;

    private readonly Filter requests = Filter.With<BackgroundMusicRequest>();
    private readonly Filter playing = Filter.With<BackgroundMusicComponent>();

    public override void Run()
    {
        if (playing.IsEmpty && !requests.IsEmpty)
        {
            World.SendMessage(new BackgroundMusicComponent(requests.First.Get<BackgroundMusicRequest>().audioClip, 0f));
            AudioChannels.Music.Volume = 0f;
            _ = AsyncLerpExt.AsyncLerpVolume(AudioChannels.Music, 1f, ChangeTime);
        }

        foreach (var entity in playing)
        {
            ref var music = ref entity.Get<BackgroundMusicComponent>();
            // The countdown starts at 0, so the first frame with a positive delta already takes it
            // below zero and sends the clip without waiting for a full length.
            music.resetTimer -= GameTime.Delta;
            if (music.resetTimer >= 0f)
                continue;

            SoundSystem.SendSoundRequest(music.Clip, AudioChannels.MusicId);
            music.resetTimer = music.Clip.Length;
        }
    }
}
