namespace Tumbleroot.Game.Presentation.Sound;

/// <summary>The loaded world's three sound sources, and the saved switches that mute them.</summary>
public static class AudioChannels
{
    public const int SoundsId = 0;
    public const int MusicId = 1;
    public const int FootStepsId = 2;

    public const string MusicEnabled = "MusicEnabled";
    public const string SoundsEnabled = "SoundsEnabled";

    public static SoundSource Sounds { get; set; } = null!;

    public static SoundSource Music { get; set; } = null!;

    public static SoundSource FootSteps { get; set; } = null!;

    public static bool MusicSwitch
    {
        get => PrefsExt.GetBool(MusicEnabled, true);
        set => PrefsExt.SetBool(MusicEnabled, value);
    }

    public static bool SoundSwitch
    {
        get => PrefsExt.GetBool(SoundsEnabled, true);
        set => PrefsExt.SetBool(SoundsEnabled, value);
    }

    public static SoundSource GetChannelRack(int id) => id switch
    {
        FootStepsId => FootSteps,
        MusicId => Music,
        _ => Sounds,
    };

    public static void ApplySwitches()
    {
        Music.IsMuted = !MusicSwitch;
        Sounds.IsMuted = FootSteps.IsMuted = !SoundSwitch;
    }
}

/// <summary>Publishes a world's sound sources.</summary>
public sealed class SoundChannelsInstaller : SceneInstaller
{
    public required SoundSource soundsChannel;
    public required SoundSource musicChannel;
    public required SoundSource footstepsChannel;

    public override void BindServices(Container container)
    {
        AudioChannels.Sounds = soundsChannel;
        AudioChannels.Music = musicChannel;
        AudioChannels.FootSteps = footstepsChannel;
        AudioChannels.ApplySwitches();

        // A world with the older sound switch may have silenced everything, and this one has no way to undo that.
        Mixer.MasterVolume = 1f;
    }
}
