/*
 * Turns a clip and a channel number into a message in the current world, which Run picks up and
 * plays on the channel that was looked up when the message was sent.
 */
namespace Tumbleroot.Game.Presentation.Sound;

public record struct SoundRequest(SoundClip? clip, SoundSource channel);

/// <summary>Plays every sound that was asked for in this frame.</summary>
public sealed class SoundSystem : RunSystem
{
    private readonly Filter requests = Filter.With<SoundRequest>();

    public static void SendSoundRequest(SoundClip? clip, int channel) =>
        PublishedWorld.Current.SendMessage(new SoundRequest(clip, AudioChannels.GetChannelRack(channel)));

    public override void Run()
    {
        foreach (var message in requests)
        {
            var (clip, channel) = message.Get<SoundRequest>();
            channel.PlayOnce(clip);
        }
    }
}
