namespace Tumbleroot.Game.Older.Sound;

/// <summary>Publishes the one source on which all sound hooks play.</summary>
public sealed class AudioSourceLocal : SceneInstaller
{
    public required SoundSource audioSource;

    private static SoundSource? shared;

    public static void Play(SoundType type) => shared?.PlayOnce(SoundsClipsReferencer.GetClipByType(type));

    public override void BindServices(Container container) => shared = audioSource;
}
