namespace Tumbleroot.Content.Screens;

/// <summary>The widgets of an upgrade window. It lies low on the screen, below the hero's feet.</summary>
internal static class UpgradePanel
{
    /// <summary>Lays the widgets out under an object that covers the screen, and puts the window that drives them on it.</summary>
    public static T Add<T>(SceneObject root, T window, bool hasOwnSound = false)
        where T : UpgradeWindowBase
    {
        var frame = root.AddWindow(Spot.At(0, 196, 920, 372).From(Spot.Bottom));
        frame.Add(new PopIn());
        window.buildingNameText = frame.AddTitle("").AsValue();
        window.exitButton = frame.AddCloseButton();

        var portrait = frame.AddPanel(Frames.Well, Spot.At(-312, -8, 216, 244));
        portrait.AddPicture(Frames.Rays, Spot.At(0, 22, 210));
        window.upgradeIcon = portrait.AddPicture(Icons.Sword, Spot.At(0, 22, 168));
        window.buildingLvlText = portrait.AddText("", Spot.At(0, -90, 190, 40), Lettering.Plain(33)).AsValue();

        var steps = frame.AddGauge(Spot.At(118, 60, 456, 54), Inks.Blue, fontSize: 36);
        window.amountProgressFill = steps.Fill.AsFill();
        window.amountProgressText = steps.Text.AsValue();
        window.previousLevelText = AddLevel(frame, -142, Frames.BlueDisc);
        window.nextLevelText = AddLevel(frame, 378, Frames.OrangeDisc);

        window.figureNameText = frame.AddText("", Spot.At(-54, -12, 240, 32), Lettering.Plain(29).FromLeft).AsValue();
        window.currentValueText = frame.AddText("", Spot.At(-54, -58, 240, 58), Lettering.Plain(56, Inks.Dark).FromLeft).AsValue();
        window.addAmountIcon = frame.AddPicture(Icons.Up, Spot.At(-156, -110, 42));
        window.addAmountValueText = frame.AddText("", Spot.At(-44, -109, 170, 42), Lettering.Plain(39, Inks.Leaf).FromLeft).AsValue();

        window.cantUpgradeText =
            frame.AddText("", Spot.At(248, -66, 310, 136), Lettering.Plain(40, Inks.Crimson).Wrapped).AsValue();

        // Small enough that its bounce, on top of the swell under the pointer, stays inside the frame.
        window.upgradeButton = frame.AddButton("Upgrade", Frames.GreenButton, Spot.At(236, -66, 290, 128), isSilent: hasOwnSound);
        var face = window.upgradeButton.Owner;
        face.AddText("UPGRADE", Spot.At(0, 32, 250, 38), Lettering.Bold(33));
        face.AddPicture(Icons.Coin, Spot.At(-54, -14, 54));
        window.costText = face.AddText("", Spot.At(55, -12, 150, 52), Lettering.Bold(47).FromLeft).AsValue();
        return root.Add(window);
    }

    private static UiValueContainer AddLevel(SceneObject frame, float x, Sprite disc) =>
        frame.AddPanel(disc, Spot.At(x, 58, 100)).AddText("", Spot.At(0, 5, 78, 52), Lettering.Bold(46)).AsValue();
}
