namespace Tumbleroot.Content.Screens;

/// <summary>The heads-up display, with the installers and providers that the systems find it by.</summary>
public static class Hud
{
    /// <summary>The map's and the rebirth's buttons belong to their windows, and lie here.</summary>
    internal static readonly Spot MapButton = Spot.At(-100, -206, 144).From(Spot.TopRight);

    internal static readonly Spot RebirthButton = Spot.At(-258, -206, 144).From(Spot.TopRight);

    private const int HitsToCharge = 10;

    public static SceneObject Build(Scene scene)
    {
        var root = scene.AddCanvas("Hud", ScreenLayer.Hud);
        HudControls.AddStick(root);
        AddQuestIndication(root);
        AddBoosters(root);
        AddBottle(root);
        AddPowerAttack(root);
        AddGoldCounter(root);
        root.Add(new UiMessagesWindowInstaller
        {
            uiMessagesWindow = root.Add(new UiMessagesWindow { textTimer = AddCountdownLine(root), textEnemiesCounter = AddNoticeLine(root) }),
        });
        new SettingsMenu(root)
            .With(new MusicMuteSwitchButton(), Icons.MusicOn, Icons.MusicOff)
            .With(new SoundsMuteSwitchButton(), Icons.SoundOn, Icons.SoundOff)
            .With(new VibrationSwitchingButton(), Icons.VibrationOn, Icons.VibrationOff)
            .WithFrameRate();
        return root;
    }

    internal static Label AddCountdownLine(SceneObject root) =>
        root.AddText("", Spot.At(0, 0, 900, 90).From(new Vector2(0.5f, 0.3f)), Lettering.Bold(72));

    internal static Label AddNoticeLine(SceneObject root) =>
        root.AddText("", Spot.At(0, -70, 420, 56).From(Spot.Top), Lettering.Bold(44));

    internal static (Label Amount, SceneObject Coin) AddPurse(SceneObject root)
    {
        var purse = root.AddPanel(Frames.Pill, Spot.At(-160, -68, 264, 72).From(Spot.TopRight));
        var coin = purse.AddPanel(Icons.Coin, Spot.At(6, 0, 98).From(Spot.Left));
        var amount = purse.AddText("", Spot.At(18, 2, 184, 56), Lettering.Bold(48));
        root.Add(new UiPlayerGoldReferences { goldUiIcon = coin, goldUiText = amount.Owner });
        root.Add(new GoldCheat { button = purse.AddBox("Tap area", Spot.Whole) });
        return (amount, coin);
    }

    /// <summary>A hidden round button with a ring that fills as it charges.</summary>
    internal static (Button Button, Picture Charge, PulsingScale Pulse) AddChargedButton(SceneObject root)
    {
        var button = root.AddButton("Power attack", Frames.OrangeDisc, Spot.At(-136, 0, 200).From(new Vector2(1f, 0.3f)));
        button.Picture!.DisabledSprite = Frames.SlateDisc;
        var charge = button.Owner.AddPicture(Frames.Ring, Spot.Whole, Inks.Gold, FillStyle.Radial);
        charge.Fill = 0f;
        button.Owner.Hidden().AddIcon(Icons.PowerAttack);
        return (button, charge, button.Owner.Add(new PulsingScale { IsEnabled = false }));
    }

    private static void AddGoldCounter(SceneObject root)
    {
        var (amount, coin) = AddPurse(root);
        var counter = amount.Owner.Add(new UiIntContainer { textUi = amount });
        amount.Owner.AsEntity(new UIGoldViewModel { value = new UIGoldView(counter, coin) });
    }

    private static void AddQuestIndication(SceneObject root)
    {
        var cards = root.AddBox("Task cards", Spot.At(24 + HudTemplates.CardWidth / 2f, -138, HudTemplates.CardWidth, 0).From(Spot.TopLeft));
        cards.Add(new VerticalList { Spacing = 6 });
        root.Add(new QuestIndicationViewInstaller { taskDisplayRoot = cards, markersRoot = root.AddBox("Markers", Spot.Whole) });
    }

    private static void AddBoosters(SceneObject root)
    {
        var list = root.AddBox("Boosters", Spot.At(90, 0, 128, 0).From(new Vector2(0f, 0.45f)));
        list.Add(new VerticalList { Spacing = 12 });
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
        var disc = list.AddPanel(Frames.SlateDisc, Spot.At(0, 0, 128)).Hidden();
        disc.Add(new PopIn());
        var left = disc.AddPicture(Frames.Ring, Spot.Whole, ink, FillStyle.Radial);
        disc.AddIcon(icon);
        var seconds = disc.AddText("", Spot.At(44, -42, 70, 44), Lettering.Bold(40));
        return new BoosterIcon(left.AsFill(), seconds.AsValue(), disc);
    }

    private static void AddBottle(SceneObject root)
    {
        var button = root.AddButton("Heal bottle", Frames.BottleButton, Spot.At(-100, -368, 144).From(Spot.TopRight));
        var timer = button.Owner.AddPanel(Frames.Pill, Spot.At(0, -80, 128, 44));
        var badge = button.Owner.AddPicture(Frames.RedDisc, Spot.At(-52, 48, 60));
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
        var (button, charge, pulse) = AddChargedButton(root);
        button.Owner.Scale = Vector3.Zero;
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
