/*
 * Holds three settings switches with one pattern: OnStart draws the current state, and a click
 * flips the state and calls OnStart again to redraw. Vibration is kept through the preference
 * helper, while music and sounds use switches on the audio channels.
 */
namespace Tumbleroot.Game.Presentation.Toggles;

/// <summary>Switches vibration.</summary>
public sealed class VibrationSwitchingButton : SettingsToggleButtonBase
{
    public const string VibrationEnabled = "VibrationEnabled";
    public const bool DefaultVibrationState = true;

    public static bool VibrationIsActive
    {
        get => PrefsExt.GetBool(VibrationEnabled, DefaultVibrationState);
        set => PrefsExt.SetBool(VibrationEnabled, value);
    }

    protected override void OnStart()
    {
        // Since a click also ends in OnStart, this line puts the saved choice into effect both at
        // the start and after each change.
        Haptics.IsOn = VibrationIsActive;
        ToggleContentView(VibrationIsActive);
    }

    protected override void OnTogglePerformed()
    {
        VibrationIsActive = !VibrationIsActive;
        OnStart();
    }
}

/// <summary>Switches the music.</summary>
public sealed class MusicMuteSwitchButton : SettingsToggleButtonBase
{
    protected override void OnStart() => ToggleContentView(AudioChannels.MusicSwitch);

    protected override void OnTogglePerformed()
    {
        AudioChannels.MusicSwitch = !AudioChannels.MusicSwitch;
        // Follows the flip, so that the new state of the switch is the one applied.
        AudioChannels.ApplySwitches();
        OnStart();
    }
}

/// <summary>Switches the sounds and the footsteps.</summary>
public sealed class SoundsMuteSwitchButton : SettingsToggleButtonBase
{
    protected override void OnStart() => ToggleContentView(AudioChannels.SoundSwitch);

    protected override void OnTogglePerformed()
    {
        AudioChannels.SoundSwitch = !AudioChannels.SoundSwitch;
        AudioChannels.ApplySwitches();
        OnStart();
    }
}
