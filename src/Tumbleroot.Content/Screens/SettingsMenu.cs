namespace Tumbleroot.Content.Screens;

/// <summary>The cog in the top left corner, and the tray of switches that it unfolds.</summary>
internal sealed class SettingsMenu
{
    private const float SwitchSize = 96f;
    private const float Pitch = 104f;

    // The tray's length from the cog's side of the screen, with the room that the gold counter and its coin take from the
    // other side, and a gap between them: a window narrower than that has the tray hang down under the cog instead.
    private const float TrayLength = 552f;
    private const float TrayStart = 28f;
    private const float PurseReach = 335f;
    private const float Gap = 24f;

    private readonly SceneObject root;
    private readonly SceneObject tray;

    public SettingsMenu(SceneObject root)
    {
        this.root = root;
        var backing = root.AddPicture(Frames.Pill, Spot.At(TrayStart + TrayLength / 2f, -68, TrayLength, 108).From(Spot.TopLeft));
        backing.BlocksInput = true;
        tray = backing.Owner.Hidden();
        tray.Add(new PopIn());
        var cog = root.AddIconButton(Icons.Settings, Frames.BlueDisc, Spot.At(80, -70, 120).From(Spot.TopLeft));
        root.Add(new FoldOutButton { button = cog, folded = tray });
        root.Add(new TrayLayout { Tray = backing.Rect, Across = TrayStart + TrayLength + Gap + PurseReach });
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

/// <summary>
/// Lays the tray of switches along the top of the screen beside the cog where it clears the gold counter, and down the
/// side under the cog in a window too narrow for that.
/// </summary>
internal sealed class TrayLayout : SceneComponent
{
    public required UiRect Tray { get; init; }

    /// <summary>The width of screen, in screen canvas units, that the tray needs along the top.</summary>
    public required float Across { get; init; }

    private bool? isAcross;

    protected override void OnFirstFrame() => LayOut();

    protected override void OnFrame() => LayOut();

    private void LayOut()
    {
        var isWide = Screen.Width / Canvas.ScreenScale >= Across;
        if (isWide == isAcross)
            return;

        isAcross = isWide;
        var (length, thickness) = (MathF.Max(Tray.Size.X, Tray.Size.Y), MathF.Min(Tray.Size.X, Tray.Size.Y));
        var (start, top) = (Tray.Offset.X - Tray.Size.X / 2f, Tray.Offset.Y + Tray.Size.Y / 2f);
        (Tray.Size, Tray.Offset) = isWide
            ? (new Vector2(length, thickness), new Vector2(start + length / 2f, top - thickness / 2f))
            : (new Vector2(thickness, length), new Vector2(start + thickness / 2f, top - length / 2f));
        foreach (var child in Tray.Owner.Children)
        {
            if (child.Find<UiRect>() is not { } place)
                continue;

            // Each switch keeps its distance from the tray's end by the cog, along the top or down the side.
            var along = MathF.Max(MathF.Abs(place.Offset.X), MathF.Abs(place.Offset.Y));
            (place.AnchorMin, place.AnchorMax, place.Offset) = isWide
                ? (Spot.Left, Spot.Left, new Vector2(along, -2f))
                : (Spot.Top, Spot.Top, new Vector2(0f, -along));
        }
    }
}
