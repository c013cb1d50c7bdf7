/*
 * Sets up the popup overlay and hands an installer three templates, which build their windows only
 * when they are instantiated. MapHint serves the two popups that lead to the map, and Reminder
 * asks a yes or no question. Both lay out the window with AddPopup and make their buttons with
 * AddAnswer, which ties each button to the quest passed in through Build.
 */
namespace Tumbleroot.Content.Screens;

/// <summary>The overlay that popups appear on, and the three hints.</summary>
public static class HintPopups
{
    /// <summary>
    /// Shared by all answers. Buttons 124 high reach down to −340 in a window whose lower edge is
    /// at −400, and up to −216, below the text that ends at −190.
    /// </summary>
    private const float ButtonRow = -278f;

    /// <summary>Builds and installs the overlay; each popup's button completes the quest given for it.</summary>
    public static void Build(Scene scene, Quest defeat, Quest fullMine, Quest reminder)
    {
        var root = scene.AddCanvas("Popups", ScreenLayer.Popups);
        var overlay = root.AddShade().Owner;
        var rays = overlay.AddPicture(Frames.Rays, Spot.At(0, 0, 1700), Inks.Lighter(Inks.Gold, 0.4f));
        // The fade group starts transparent and lets input through, so the overlay does not get in
        // the way before a popup is shown.
        var window = root.Add(new UIPopupWindow
        {
            overlayBack = overlay.Add(new FadeGroup { Alpha = 0f, BlocksInput = false }),
            rotateEffect = rays.Owner,
            spawnRoot = root.AddBox("Popup", Spot.Whole),
        });
        root.Add(new UiOverlayPopupWindowInstaller
        {
            window = window,
            playerDiedWindowTemplate = MapHint("NEED MORE POWER?", Illustrations.Defeat, defeat,
                "Monsters too tough? Travel back to town and upgrade your armor and sword!"),
            minesAreFullWindowTemplate = MapHint("THE MINE IS FULL!", Illustrations.FullMine, fullMine,
                "Your miners have run out of room. Travel to the mine and collect your gold!"),
            notifyAskWindowTemplate = Reminder(reminder),
        });
    }

    private static Template MapHint(string title, Sprite picture, Quest quest, string advice) => new(title, root =>
    {
        var window = AddPopup(root, title, picture, advice);
        var button = AddAnswer(window, "OPEN MAP", Frames.GreenButton, Spot.At(0, ButtonRow, 400, 124), quest);
        button.Owner.Add(new OpenMinimapButton { button = button });
    });

    private static Template Reminder(Quest quest) => new("Reminder", root =>
    {
        var window = AddPopup(root, "REMINDERS", Illustrations.Reminder,
            "Mines keep working while you are away. Shall we tell you when they are full?");
        // Both answers carry the same quest, so refusing ends it just as accepting does. The
        // centres at −170 and 170 leave a gap of 40 between buttons 300 wide.
        var no = AddAnswer(window, "NO", Frames.RedButton, Spot.At(-170, ButtonRow, 300, 124), quest);
        no.Owner.Add(new AllowNotificationsButton { button = no, newState = false });
        var yes = AddAnswer(window, "YES", Frames.GreenButton, Spot.At(170, ButtonRow, 300, 124), quest);
        yes.Owner.Add(new AllowNotificationsButton { button = yes, newState = true });
        yes.Owner.Add(new NotifyMinesButton { button = yes });
    });

    private static SceneObject AddPopup(SceneObject root, string title, Sprite picture, string text)
    {
        var window = root.AddWindow(Spot.At(0, -10, 780, 800));
        window.AddTitle(title);
        window.AddPicture(picture, Spot.At(0, 150, picture.Size.X * 1.1f, picture.Size.Y * 1.1f));
        window.AddText(text, Spot.At(0, -110, 660, 160), Lettering.Plain(40).Wrapped);
        return window;
    }

    /// <summary>
    /// Returns the button so that the caller can add what the answer itself does; the quest's part
    /// is already attached here.
    /// </summary>
    private static Button AddAnswer(SceneObject window, string text, Sprite face, Spot spot, Quest quest)
    {
        var button = window.AddTextButton(text, face, spot);
        button.Owner.Add(new PopupQuestEndButton { button = button, showPopupOnDeathQuest = quest });
        return button;
    }
}
