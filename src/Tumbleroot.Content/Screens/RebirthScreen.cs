/*
 * Builds the rebirth offer on two canvases: the button on the display's layer and the window on a
 * layer of its own, both hidden at first. Build makes three cards through AddChoice, sets which of
 * them start out usable, and hands their buttons, ticks and footers to one UiRebirthWindow, which
 * it then passes to an installer and returns.
 */
namespace Tumbleroot.Content.Screens;

/// <summary>The window that offers a harder start after the final boss, and its button on the display.</summary>
public static class RebirthScreen
{
    /// <summary>
    /// Cards are 284 wide, so this leaves 14 between them; the outer ones end at 298 + 142 = 440,
    /// inside the frame's half width of 490.
    /// </summary>
    private const float CardPitch = 298f;

    /// <summary>Builds and installs the window. While it is open, the second camera looks from the view point.</summary>
    public static UiRebirthWindow Build(
        Scene scene, LoadScene loading, SceneDefinition firstWorld, CameraFollow secondCamera, SceneObject viewPoint)
    {
        var open = scene.AddCanvas("Rebirth button", ScreenLayer.Hud)
            .AddIconButton(Icons.Rebirth, Frames.PurpleDisc, HudParts.RebirthButton);
        open.Owner.Hidden().Add(new RebirthButtonScaleOnEnable { pulseScale = open.Owner.Add(new PulsingScale()), time = 0.35f });

        var root = scene.AddCanvas("Rebirth", ScreenLayer.Rebirth);
        var backdrop = root.AddShade(alpha: 0.35f).Owner.Hidden();
        // Sits on the backdrop, not on the root, so it is active only while the window is shown.
        backdrop.Add(new RebirthWindow { cameraFollow = secondCamera, zoomPosition = viewPoint });
        var frame = backdrop.AddWindow(Spot.At(0, -20, 980, 880));
        frame.Add(new PopIn());
        frame.AddTitle("REBIRTH");
        frame.AddText("You have won! Begin again in a fiercer, richer world?", Spot.At(0, 312, 880, 90), Lettering.Plain(38).Wrapped);
        frame.AddText("All gold, gear and towns are left behind.", Spot.At(0, -358, 880, 44), Lettering.Plain(34, Inks.Crimson));

        var easy = AddChoice(frame, -1, "EASY", Icons.Hero, Frames.GreenButton, "Ordinary monsters", "100% GOLD FROM MONSTERS");
        var hard = AddChoice(
            frame, 0, "HARD", Icons.Skull, Frames.OrangeButton, "Monsters twice as strong", "300% GOLD FROM MONSTERS");
        var nightmare = AddChoice(frame, 1, "NIGHTMARE", Icons.Demon, Frames.PurpleButton,
            "Monsters three times as strong", "WIN ON HARD TO UNLOCK");
        // Only HARD can be chosen at first. This has to come before anything that unlocks a card,
        // or it would lock it again.
        easy.Button.IsInteractable = nightmare.Button.IsInteractable = false;
        // The lock needs no switching of its own: OnlyWhenUnusable ties it to the button it sits
        // on, at whose upper right corner it is placed.
        nightmare.Button.Owner.AddBox("Lock", Spot.At(104, 42, 72)).Add(new Picture { Sprite = Icons.Lock, OnlyWhenUnusable = true });
        // Lives on the root, which stays active while the backdrop is hidden, because it also
        // holds the button that opens the window. Only the HARD and NIGHTMARE footers are handed
        // over; the one on EASY keeps the text given above.
        var window = root.Add(new UiRebirthWindow
        {
            mainWindow = backdrop,
            openWindowButton = open,
            easyButton = easy.Button,
            hardButton = hard.Button,
            nightmareButton = nightmare.Button,
            closeButton = frame.AddCloseButton(),
            easyToggle = easy.Tick,
            hardToggle = hard.Tick,
            nightmareToggle = nightmare.Tick,
            hardFooterText = hard.Footer,
            nightmareFooterText = nightmare.Footer,
            loadScene = loading,
            scene = firstWorld,
        });
        root.Add(new UiRebirthWindowInstaller { uiRebirthWindow = window });
        return window;
    }

    /// <summary>
    /// Column -1, 0 or 1 puts the card left, in the middle or right. The tick comes back hidden,
    /// and the footer is the label that shows the prize, returned so that its text can be replaced.
    /// </summary>
    private static (Button Button, SceneObject Tick, Label Footer) AddChoice(
        SceneObject frame, int column, string name, Sprite icon, Sprite face, string threat, string prize)
    {
        var card = frame.AddPanel(Frames.Well, Spot.At(column * CardPitch, -34, 284, 572));
        card.AddPicture(Frames.Rays, Spot.At(0, 128, 270));
        card.AddText(name, Spot.At(0, 238, 252, 50), Lettering.Bold(42));
        card.AddPicture(icon, Spot.At(0, 124, 168));
        card.AddText(threat, Spot.At(0, -10, 256, 76), Lettering.Plain(30).Wrapped);
        var footer = card.AddText(prize, Spot.At(0, -102, 262, 76), Lettering.Plain(29, Inks.Darker(Inks.Orange, 0.3f)).Wrapped);
        var button = card.AddTextButton("BEGIN", face, Spot.At(0, -216, 248, 108), fontSize: 44);
        return (button, card.AddPanel(Icons.Tick, Spot.At(84, 72, 96)).Hidden(), footer);
    }
}
