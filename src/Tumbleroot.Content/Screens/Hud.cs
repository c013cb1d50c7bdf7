/*
 * Builds the main display on one canvas, one private method for each piece, and returns the canvas
 * root. HudParts supplies most of the pictures and labels, while the methods here wrap them in the
 * components that drive them. A piece is then made known in one of two ways: through an installer
 * added to the root, or as an entity whose component holds the view. A new piece needs one of
 * these as well as its pictures.
 */
namespace Tumbleroot.Content.Screens;

/// <summary>The heads-up display, with the installers and providers that the systems find it by.</summary>
public static class Hud
{
    private const int HitsToCharge = 10;

    public static SceneObject Build(Scene scene)
    {
        var root = scene.AddCanvas("Hud", ScreenLayer.Hud);
        AddStick(root);
        AddQuestIndication(root);
        AddBoosters(root);
        AddBottle(root);
        AddPowerAttack(root);
        AddGoldCounter(root);
        AddMessages(root);
        HudParts.AddSaveNotice(root);
        // Each switch takes its icon for the on state first and the one for off second.
        new SettingsMenu(root)
            .With(new MusicMuteSwitchButton(), Icons.MusicOn, Icons.MusicOff)
            .With(new SoundsMuteSwitchButton(), Icons.SoundOn, Icons.SoundOff)
            .With(new VibrationSwitchingButton(), Icons.VibrationOn, Icons.VibrationOff)
            .WithFrameRate();
        return root;
    }

    private static void AddStick(SceneObject root)
    {
        var area = root.AddBox("Stick", Spot.Whole);
        var (ring, knob) = HudParts.AddStickRing(area, Spot.At(0, 0, 240));
        var stick = area.Add(new ScreenStick { Ring = ring.Owner, Knob = knob.Owner });
        // The ring and knob are passed on as pictures, so hiding the stick need not switch off the
        // area that holds the ScreenStick.
        area.AsEntity(new JoystickTag(), new JoystickHidingProvider { value = new JoystickHidingComponent(ring, knob) });
        root.Add(new JoystickInstaller { joystick = stick });

        var (lesson, shownKnob) = HudParts.AddMoveLesson(root);
        // The hint watches the real stick but is given the lesson's own knob to move, so the
        // demonstration leaves the player's stick alone. It starts transparent.
        lesson.Add(new MoveHint { stick = stick, group = lesson.Add(new FadeGroup { Alpha = 0f }), demonstratedKnob = shownKnob });
    }

    private static void AddMessages(SceneObject root)
    {
        var messages = root.Add(new UiMessagesWindow
        {
            textTimer = HudParts.AddCountdownLine(root, row: 0),
            textEnemiesCounter = HudParts.AddNoticeLine(root),
        });
        root.Add(new UiMessagesWindowInstaller { uiMessagesWindow = messages });
    }

    private static void AddGoldCounter(SceneObject root)
    {
        var (amount, coin) = HudParts.AddPurse(root);
        var counter = amount.Owner.Add(new UiIntContainer { textUi = amount });
        amount.Owner.AsEntity(new UIGoldViewModel { value = new UIGoldView(counter, coin) });
    }

    private static void AddQuestIndication(SceneObject root)
    {
        // The x is that of the card's centre: 24 + 450 / 2 = 249 puts its left edge 24 from the
        // side of the screen.
        var cards = root.AddBox("Task cards", Spot.At(24 + HudTemplates.CardWidth / 2f, -138, 0).From(Spot.TopLeft));
        cards.Add(new VerticalList { Spacing = 6 });
        cards.Add(new FadeGroup { BlocksInput = false });
        // Markers get a box of their own over the whole screen, because the vertical list would
        // stack them among the cards.
        root.Add(new QuestIndicationViewInstaller { taskDisplayRoot = cards, markersRoot = root.AddBox("Markers", Spot.Whole) });
    }

    private static void AddBoosters(SceneObject root)
    {
        var list = HudParts.AddBoosterList(root);
        // The view takes its icons by position, and the arguments run from left to right, so this
        // order of attack, speed and shield is also the order in which they join the list.
        list.AsEntity(new UIBoostersViewModel
        {
            value = new BoostersUIView(
                AddBooster(list, Icons.AttackBooster, Inks.Red),
                AddBooster(list, Icons.SpeedBooster, Inks.Green),
                AddBooster(list, Icons.ShieldBooster, Inks.Sky)),
        });
    }

    private static BoosterIcon AddBooster(SceneObject list, Sprite icon, uint ink)
    {
        var left = HudParts.AddBoosterRing(list, icon, ink);
        // AddBoosterRing returns the ring, which it has just made as a child of the disc, so the
        // parent is present. The disc starts hidden and goes into the icon as the object to show.
        var disc = left.Owner.Parent!;
        var seconds = disc.AddText("", Spot.At(34, -44, 60, 40), Lettering.Bold(40));
        return new BoosterIcon(left.AsFill(), seconds.AsValue(), disc);
    }

    private static void AddBottle(SceneObject root)
    {
        var button = root.AddButton("Heal bottle", Frames.BottleButton, Spot.At(-100, -368, 144).From(Spot.TopRight));
        var timer = button.Owner.AddPanel(Frames.Pill, Spot.At(0, -80, 128, 44));
        var badge = button.Owner.AddPicture(Frames.RedDisc, Spot.At(-52, 48, 60));
        // The button and badge are created with the same sprites that are given here as the full
        // ones, so the bottle looks full until the component changes it. Keep the pairs in step.
        var bottle = button.Owner.Add(new UIHealBottleButton
        {
            buttonBg = button.Owner.Get<Picture>(),
            amountBg = badge,
            fullButtonBg = Frames.BottleButton,
            emptyButtonBg = Frames.EmptyBottleButton,
            fullAmountBg = Frames.RedDisc,
            emptyAmountBg = Frames.GreyDisc,
            amountContainer = badge.Owner.AddText("", Spot.At(0, 3, 44), Lettering.Bold(36)).AsValue(),
            timerPanel = timer,
            timeContainer = timer.AddText("", Spot.At(0, 1, 104, 36), Lettering.Bold(30)).AsValue(),
            button = button,
        });
        root.Add(new HealButtonInstaller { healBottleButton = bottle });
    }

    private static void AddPowerAttack(SceneObject root)
    {
        // The track is dropped because it comes switched off and this display has no use for it;
        // the charge ring starts empty.
        var (button, _, charge, pulse) = HudParts.AddChargedButton(root, HudParts.PowerButton);
        // Starts both hidden and at zero scale, so whatever reveals the button must undo both.
        button.Owner.Hidden().Scale = Vector3.Zero;
        var powerAttack = button.Owner.Add(new PlayerPowerAttackButton
        {
            parentObject = button.Owner,
            button = button,
            chargeFillProgress = charge,
            pulseScale = pulse,
            attackCountToCharge = HitsToCharge,
        });
        root.Add(new PlayerPowerAttackButtonInstaller { powerAttackButton = powerAttack });
    }
}
