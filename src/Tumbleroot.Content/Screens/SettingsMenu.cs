namespace Tumbleroot.Content.Screens;

/// <summary>The cog in the top left corner and the switches that it unfolds.</summary>
internal static class SettingsMenu
{
    private const float SwitchSize = 96f;
    private const float Pitch = 106f;

    public static void Add(SceneObject root)
    {
        var tray = root.AddPicture(Frames.Pill, Spot.At(312, -68, 520, 108).From(Spot.TopLeft));
        tray.BlocksInput = true;
        var switches = tray.Owner.Hidden();
        switches.Add(new PopIn());
        var cog = root.AddIconButton(Icons.Settings, Frames.BlueDisc, Spot.At(80, -70, 116).From(Spot.TopLeft));
        root.Add(new FoldOutButton { button = cog, folded = switches });

        AddToggle(switches, 0, Icons.MusicOn, Icons.MusicOff, look => new MusicMuteSwitchButton { LOOK });
        AddToggle(switches, 1, Icons.SoundOn, Icons.SoundOff, look => new SoundsMuteSwitchButton { LOOK });
        AddToggle(switches, 2, Icons.VibrationOn, Icons.VibrationOff, look => new VibrationSwitchingButton { LOOK });
        var frameRate = switches.AddIconButton(Icons.FrameRate, Frames.PurpleDisc, SpotOf(3));
        frameRate.Owner.Add(new FpsSwitch { button = frameRate });
    }

    private static Spot SpotOf(int place) => Spot.At(142 + place * Pitch, -2, SwitchSize).From(Spot.Left);
}
