/*
 * Pictures the interface screen by screen with made-up values. Show opens a new ScreenStage for
 * each name, sets the common values, lets a fill method change the screen, then runs two seconds
 * and takes both window shapes. The fill methods write straight into views found with First, as no
 * game systems run to supply the values. The launch screen has no stage and is handled at the end
 * of Make.
 */
namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Every screen with sample values, over a small stage, in a wide and an upright window.</summary>
public sealed class ScreenSheet : IGallerySheet
{
    public void Make(Gallery gallery)
    {
        Show(gallery, "hud", FillHud);
        Show(gallery, "hint", _ => First<MoveHint>().group.Alpha = 1f);
        Show(gallery, "upgrade", _ => FillUpgrade(hint: null));
        Show(gallery, "upgrade-limit", _ => FillUpgrade("Find Sword MAX LVL4"));
        Show(gallery, "map", OpenMap);
        Show(gallery, "map-tutorial", PointAtMap);
        Show(gallery, "popup-defeat", _ => First<UIPopupWindow>().ViewOverlayWindow(PopupWindows.PlayerDied!));
        Show(gallery, "popup-mine", _ => First<UIPopupWindow>().ViewOverlayWindow(PopupWindows.MinesAreFull!));
        Show(gallery, "popup-reminder", _ => First<UIPopupWindow>().ViewOverlayWindow(PopupWindows.NotifyAsk!));
        Show(gallery, "rebirth", _ => First<UiRebirthWindow>().InstallWindow());

        var launch = gallery.Open(new SceneDefinition("Launch",
            scene => LoadingScreen.AtLaunch(scene, WorldCatalog.Settings).scene = ScreenStage.Empty));
        // Switched off before the first frame runs. The logo is pictured with no time passed, the
        // loading screen two seconds later.
        First<LoadScene>().loadTableData = false;
        gallery.WideAndUpright("screens/logo");
        launch.Run(2f);
        gallery.WideAndUpright("screens/loading");
    }

    /// <summary>
    /// The stage variable is assigned inside the scene's build callback, so it can be used only
    /// after Open has returned. The fill comes after the common values and may override them.
    /// </summary>
    private static void Show(Gallery gallery, string name, Action<ScreenStage> fill)
    {
        ScreenStage stage = null!;
        var session = gallery.Open(new SceneDefinition(name, scene => stage = new ScreenStage(scene)));
        First<UiIntContainer>().SetValue(12480);
        First<UIHealBottleButton>().UpdateAmount(2);
        First<UIHealBottleButton>().UpdateTime(754f);
        fill(stage);
        session.Run(2f);
        gallery.WideAndUpright($"screens/{name}");
    }

    /// <summary>
    /// Takes the first match and throws when the scene has none, so a screen missing from the stage
    /// stops the gallery instead of giving an empty picture.
    /// </summary>
    private static T First<T>()
        where T : class => Scene.FindAll<T>()[0];

    /// <summary>
    /// Shows as many parts of the display at once as it can, including some that float in the
    /// world.
    /// </summary>
    private static void FillHud(ScreenStage stage)
    {
        var indication = First<QuestIndicationViewInstaller>();
        (string, int, int)[] tasks = [("Defeat the skeletons", 6, 150), ("Clear the crabs from the fisherman's cove", 12, 0)];
        foreach (var (text, steps, reward) in tasks)
        {
            var card = HudTemplates.TaskCard.Create(indication.taskDisplayRoot).Get<QuestTaskDisplayViewModel>();
            // The two tasks cover both card styles: a reward of 150 makes the first special, a
            // reward of 0 leaves the second plain. With 4 steps done they stand at 4 of 6 and 4 of
            // 12.
            card.Setup(text, text, steps, reward, special: reward > 0);
            card.UpdateCompletion(4);
        }

        HudTemplates.QuestMarker.Create(indication.markersRoot).LocalPosition = new Vector3(190, -130, 0);
        var boosters = First<UIBoostersViewModel>().value;
        boosters.attackBoosterIcon.Fill(0.85f, 17f);
        boosters.speedBoosterIcon.Fill(0.6f, 12f);
        boosters.shieldBoosterIcon.Fill(0.3f, 3f);
        for (var hit = 0; hit < 7; hit++)
            First<PlayerPowerAttackButton>().ChargePowerAttack();
        First<UiMessagesWindow>().textTimer.Text = "Teleport in 3";
        First<FoldOutButton>().folded.IsActive = true;
        First<UiRebirthWindow>().InstallViewButton();
        FPSCounter.SwitchView.Raise();

        SpeechBubbles.Spoken.Create(stage.Hero).Get<SpeechBubbleViewModel>().SetText("Don't cry. I will free your village!");
        var number = HudTemplates.HitNumber.Create(new Vector3(6f, 3f, -2f));
        number.Scale = new Vector3(2f);
        number.Get<ValueContainer>().text.Text = "-24";
        // Queued now and handled during the two seconds that Show runs afterwards.
        InputQueue.Add(new InputEvent(InputKind.PointerPressed, new Vector2(640, 100)));
    }

    /// <summary>
    /// The hint chooses between two states: null shows the upgrade button and no message, while a
    /// text shows the message and hides the button.
    /// </summary>
    private static void FillUpgrade(string? hint)
    {
        var window = First<UIEquipmentUpgradeWindow>();
        window.Owner.IsActive = true;
        window.buildingNameText.SetValue("Sword");
        window.buildingLvlText.SetValue("MAX LVL3");
        window.previousLevelText.SetValue("2");
        window.nextLevelText.SetValue("3");
        window.amountProgressText.SetValue("4/6");
        // Text and bar are set separately, so this fraction has to be kept equal to the 4/6
        // written above.
        window.amountProgressFill.SetFill(4f / 6f);
        window.figureNameText.SetValue("DAMAGE");
        window.currentValueText.SetValue("132.25");
        window.addAmountValueText.SetValue("+6.25");
        window.costText.SetValue("1250");
        window.cantUpgradeText.SetValue(hint ?? "");
        window.upgradeButton.Owner.IsActive = hint is null;
    }

    /// <summary>
    /// The reached world is set before the map is configured, and the changes to single buttons
    /// come after it, so that they stand over whatever the configuration sets. The towns then
    /// differ: the first has a pointing finger, the third cannot be used.
    /// </summary>
    private static void OpenMap(ScreenStage stage)
    {
        PlayerProgressionData.LastReachedWorld = 1;
        var view = First<UIMinimap>().value;
        view.miniMap.IsActive = true;
        view.InstallMapConfiguration();
        view.SetupMapPlayerMarker(stage.Hero);
        stage.Map.OpenButton.Owner.IsActive = false;
        stage.Map.Towns[0].Finger.Owner.IsActive = true;
        stage.Map.Towns[2].Icon.IsInteractable = stage.Map.Towns[2].Teleport.IsInteractable = false;

        var (mine, world) = (stage.Map.Mines[0], First<UiWorldTeleportationButton>());
        mine.Root.IsActive = world.mineGoldStored.IsActive = true;
        // 0.7 is 175 / 250, matching the text below. The mine and the world button share the same
        // sample.
        mine.Fill.Fill = world.goldFillingImage.Fill = 0.7f;
        mine.Text.Text = world.goldStoredProgressText.Text = "175/250";
    }

    /// <summary>
    /// Leaves the map closed and shows the prompt to open it: a dark layer over the screen and a
    /// finger at the open button.
    /// </summary>
    private static void PointAtMap(ScreenStage stage)
    {
        stage.Map.Blackout.Color = Color.Black.WithAlpha(0.6f);
        stage.Map.Blackout.IsEnabled = stage.Map.OpenFinger.Owner.IsActive = true;
    }
}
