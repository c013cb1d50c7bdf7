namespace Tumbleroot.Content.Screens;

/// <summary>The cog in the top left corner, and the tray of switches that it unfolds.</summary>
internal sealed class SettingsMenu
{
    private const float SwitchSize = 96f;
    private const float Pitch = 104f;

    private readonly SceneObject root;
    private readonly SceneObject tray;

    public SettingsMenu(SceneObject root)
    {
        this.root = root;
        var backing = root.AddPicture(Frames.Pill, Spot.At(304, -68, 552, 108).From(Spot.TopLeft));
        backing.BlocksInput = true;
        tray = backing.Owner.Hidden();
        tray.Add(new PopIn());
        var cog = root.AddIconButton(Icons.Settings, Frames.BlueDisc, Spot.At(80, -70, 120).From(Spot.TopLeft));
        root.Add(new FoldOutButton { button = cog, folded = tray });
        Cog = cog.Rect;
    }

    public UiRect Cog { get; }

    private Spot NextSpot => Spot.At(172 + tray.Children.Count * Pitch, -2, SwitchSize).From(Spot.Left);

    /// <summary>The switch itself stays outside the tray, so that it applies its setting while the tray is folded.</summary>
    public SettingsMenu With(SettingsToggleButtonBase toggle, Sprite on, Sprite off)
    {
        toggle.button = tray.AddButton(on.Name, Frames.GreenDisc, NextSpot);
        toggle.image = toggle.button.Picture!;
        toggle.enabledBack = Frames.GreenDisc;
        toggle.disabledBack = Frames.GreyDisc;
        toggle.enabledIcon = toggle.button.Owner.AddIcon(on).Owner;
        toggle.disabledIcon = toggle.button.Owner.AddIcon(off).Owner.Hidden();
        root.Add(toggle);
        return this;
    }

    /// <summary>A button for a switch that shows its state by its icon alone.</summary>
    public Button AddSwitch(Sprite icon)
    {
        var button = tray.AddButton(icon.Name, Frames.GreenDisc, NextSpot);
        button.Picture = button.Owner.AddIcon(icon);
        return button;
    }

    public SettingsMenu WithFrameRate()
    {
        root.Add(new FpsSwitch { button = tray.AddIconButton(Icons.FrameRate, Frames.PurpleDisc, NextSpot) });
        root.Add(new FPSCounter { fpsText = AddReading(2), averageText = AddReading(1), resolutionText = AddReading(0) });
        return this;
    }

    private Label AddReading(int row) =>
        root.AddText("", Spot.At(-100, 32 + row * 36, 180, 34).From(Spot.BottomRight), Lettering.Bold(30));
}
