namespace Tumbleroot.Game.Older.Sound;

/// <summary>A button that switches something audible, shows its state and saves it. It must be active from the start.</summary>
public abstract class SwitchingButton(string key) : SceneComponent
{
    public required Button Button;
    public required Sprite enabledSound;
    public required Sprite disabledSound;

    public bool SoundIsActive
    {
        get => PrefsExt.GetBool(key, IsOnAtFirst);
        set => PrefsExt.SetBool(key, value);
    }

    protected abstract bool IsOnAtFirst { get; }

    protected abstract void Apply(float volume, Sprite look);

    protected override void OnFirstFrame()
    {
        Button.Clicked.Add(Flip);
        Apply();
    }

    private void Flip()
    {
        SoundIsActive = !SoundIsActive;
        Apply();
    }

    private void Apply() => Apply(SoundIsActive ? 1f : 0f, SoundIsActive ? enabledSound : disabledSound);
}

/// <summary>Switches the music, by the same saved key as in the other worlds.</summary>
public sealed class UiMusicSwitchingButton() : SwitchingButton(MusicEnabled)
{
    public const string MusicEnabled = AudioChannels.MusicEnabled;

    public SoundSource? audioSource;
    public bool musicIsActive = true;

    protected override bool IsOnAtFirst => musicIsActive;

    private Picture? MusicImage => Button.Picture;

    protected override void Apply(float volume, Sprite look)
    {
        audioSource?.Volume = volume;
        MusicImage?.Sprite = look;
    }
}

/// <summary>Switches every sound at once, the music included.</summary>
public sealed class UiSoundSwitchingButton() : SwitchingButton(SoundEnabled)
{
    public const string SoundEnabled = "SoundEnabled";

    public bool soundIsActive = true;

    protected override bool IsOnAtFirst => soundIsActive;

    private Picture? SoundImage => Button.Picture;

    protected override void Apply(float volume, Sprite look)
    {
        Mixer.MasterVolume = volume;
        SoundImage?.Sprite = look;
    }
}
