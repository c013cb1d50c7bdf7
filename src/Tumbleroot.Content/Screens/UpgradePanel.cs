namespace Tumbleroot.Content.Screens;

/// <summary>The widgets of an upgrade window. It lies low on the screen, below the hero's feet.</summary>
internal sealed class UpgradePanel
{
    public UpgradePanel(SceneObject window)
    {
        var frame = window.AddWindow(Spot.At(0, 196, 920, 372).From(Spot.Bottom));
        frame.Add(new PopIn());
        Name = frame.AddTitle("").AsValue();
        Close = frame.AddCloseButton();

        var portrait = frame.AddPanel(Frames.Well, Spot.At(-312, -8, 216, 244));
        portrait.AddPicture(Frames.Rays, Spot.At(0, 22, 210));
        Icon = portrait.AddPicture(Icons.Sword, Spot.At(0, 22, 168));
        BuildingLevel = portrait.AddText("", Spot.At(0, -90, 190, 40), Lettering.Plain(33)).AsValue();

        var steps = frame.AddGauge(Spot.At(118, 60, 456, 54), Inks.Blue, fontSize: 36);
        (Steps, StepsText) = (steps.Fill.AsFill(), steps.Text.AsValue());
        Level = AddLevel(frame, -142, Frames.BlueDisc);
        NextLevel = AddLevel(frame, 378, Frames.OrangeDisc);

        Value = frame.AddText("", Spot.At(-50, -32, 216, 64), Lettering.Plain(58, Inks.Dark).FromLeft).AsValue();
        GainIcon = frame.AddPicture(Icons.Up, Spot.At(-138, -94, 48));
        Gain = frame.AddText("", Spot.At(-26, -92, 164, 48), Lettering.Bold(42, Inks.Green).FromLeft).AsValue();

        var action = Spot.At(248, -66, 310, 136);
        Hint = frame.AddText("", action, Lettering.Plain(40, Inks.Darker(Inks.Red, 0.15f)).Wrapped).AsValue();
        Buy = frame.AddButton("Upgrade", Frames.GreenButton, action);
        Buy.Owner.AddText("UPGRADE", Spot.At(0, 34, 270, 40), Lettering.Bold(34));
        Buy.Owner.AddPicture(Icons.Coin, Spot.At(-56, -15, 56));
        Cost = Buy.Owner.AddText("", Spot.At(57, -13, 156, 54), Lettering.Bold(48).FromLeft).AsValue();
    }

    public UiValueContainer Name { get; }

    public Button Close { get; }

    public Picture Icon { get; }

    public UiValueContainer BuildingLevel { get; }

    public UiImageFillContainer Steps { get; }

    public UiValueContainer StepsText { get; }

    public UiValueContainer Level { get; }

    public UiValueContainer NextLevel { get; }

    public UiValueContainer Value { get; }

    public Picture GainIcon { get; }

    public UiValueContainer Gain { get; }

    public UiValueContainer Hint { get; }

    public Button Buy { get; }

    public UiValueContainer Cost { get; }

    private static UiValueContainer AddLevel(SceneObject frame, float x, Sprite disc) =>
        frame.AddPanel(disc, Spot.At(x, 58, 88)).AddText("", Spot.At(0, 5, 68, 52), Lettering.Bold(46)).AsValue();
}
