namespace Tumbleroot.Playtest.Bots;

/// <summary>Answers whatever asks for a click: hints, the map and the rebirth window.</summary>
public sealed class Menus(WorldView world, Hands hands, Goal goal)
{
    private const float SecondsToRead = 3f;
    private const float SecondsToGlance = 1.2f;

    private readonly UIPopupWindow? popups = Scene.FindAll<UIPopupWindow>().FirstOrDefault();
    private readonly UiRebirthWindow? rebirth = Scene.FindAll<UiRebirthWindow>().FirstOrDefault();
    private readonly UIMinimapViewModel? map = Scene.FindAll<UIMinimapViewModel>().FirstOrDefault();
    private readonly List<UITeleportToSavePointButton> towns = Scene.FindAll<UITeleportToSavePointButton>();
    private readonly List<UiWorldTeleportationButton> worlds = Scene.FindAll<UiWorldTeleportationButton>();
    private readonly List<UpgradeWindowBase> upgradeWindows = Scene.FindAll<UpgradeWindowBase>();
    private readonly PlayerEquipmentChangeWindows? olderWindows = Scene.FindAll<PlayerEquipmentChangeWindows>().FirstOrDefault();
    private readonly OlderMap? olderMap = OlderMap.TryFind();
    private readonly List<LoadScene> loadingScreens = Scene.FindAll<LoadScene>();
    private readonly Filter? countdowns = Matching(Filter.With<MapTeleportationComponent>());
    private readonly Filter? maps = Matching(Filter.With<UIMinimapView>());
    private readonly Filter? townViews = Matching(Filter.With<UIMinimapTeleportView>());
    private readonly HashSet<string> windowsRead = [];
    private string? lastWindow;
    private Button? destination;

    public UpgradeWindowBase? UpgradeWindow => olderWindows?.currentWindow ?? upgradeWindows.Find(window => window.IsRunning);

    /// <summary>The name of the window that has the player's attention, if any.</summary>
    public string? OpenWindow =>
        popups?.createdPreviously is { } popup ? popup.Name
        : IsMapOpen ? "map"
        : rebirth?.mainWindow.IsActiveInScene == true ? "rebirth window"
        : UpgradeWindow is not null ? "upgrade window"
        : null;

    public bool IsLoading =>
        loadingScreens.Exists(screen => screen is { Exists: true, IsLoading: true, canvasGroup.BlocksInput: true });

    /// <summary>The buttons of the open window that close it or lead on from it; the lesson on the map darkens all but the map's.</summary>
    public IEnumerable<Button?> WayOut() =>
        popups?.createdPreviously is { } popup ? [.. popup.FindAllBelow<Button>()]
        : IsMapOpen ?
        [
            MapCloser, .. towns.Select(town => town.teleportButton), .. Towns().Select(town => town.Button),
            .. worlds.Select(world => world.button),
        ]
        : rebirth?.mainWindow.IsActiveInScene == true ? [rebirth.closeButton, rebirth.hardButton, rebirth.nightmareButton]
        : [UpgradeWindow?.exitButton, IsMapTaught ? MapOpener : null];

    /// <summary>Whether the rebirth is on offer or about to be.</summary>
    public bool AwaitsRebirth => rebirth is not null && Goal.RebirthsDone < goal.Rebirths && Goal.IsFinalBossDead;

    private Button? MapOpener => olderMap?.OpenButton ?? map?.openButton;

    private Button? MapCloser => olderMap?.CloseButton ?? map?.closeButton;

    private bool IsMapTaught => world.Quests.Exists(script => script is TutorialQuestShowMinimap { quest.IsUnderWay: true });

    private bool IsMapOpen =>
        olderMap?.IsOpen ?? maps is { IsEmpty: false } && maps.First.Get<UIMinimapView>().miniMap.IsActiveInScene;

    /// <summary>The freed towns that the map would take the hero to.</summary>
    public IEnumerable<(Button Button, Vector2 At)> Towns() => olderMap?.Towns() ?? EntityTowns();

    /// <summary>Resolves to open the map and click one of its buttons, and tells whether the map is at hand.</summary>
    public bool Travel(Button? button) => (destination = Hands.CanClick(MapOpener) ? button : null) is not null;

    public bool TravelToWorld(int id) => Travel(worlds.Find(button => button.worldId == id)?.button);

    /// <summary>Deals with what is on the screen, and tells whether that keeps the bot busy.</summary>
    public bool Answer()
    {
        var window = OpenWindow;
        if (window != lastWindow && window is not null)
            hands.Hesitate(windowsRead.Add(window) ? SecondsToRead : SecondsToGlance);
        lastWindow = window;

        if (IsLoading || countdowns is { IsEmpty: false })
            destination = null;
        else if (popups?.createdPreviously is { } popup)
            ClickAny(popup.FindAllBelow<Button>());
        else if (rebirth?.mainWindow.IsActiveInScene == true)
            ClickAny(AwaitsRebirth ? [rebirth.hardButton, rebirth.nightmareButton] : [rebirth.closeButton]);
        else if (IsMapOpen)
            ClickAny([destination, MapCloser, .. towns.Select(town => town.teleportButton)]);
        else
            return OpenWhatIsWanted();

        hands.LetGo();
        return true;
    }

    /// <summary>Closes a window that lies over the controls.</summary>
    public bool ClearTheScreen() => hands.Click(UpgradeWindow?.exitButton);

    private static Filter? Matching(Filter filter) => PublishedWorld.Exists ? PublishedWorld.Current.Matching(filter) : null;

    private IEnumerable<(Button Button, Vector2 At)> EntityTowns() =>
        from view in townViews?.ToList().Select(town => town.Get<UIMinimapTeleportView>()) ?? []
        where UIMinimapTeleportView.GetVillageClearedStatus(view.zoneTag)
        join town in towns on view.teleportButton equals town.teleportButton
        select (town.teleportButton, PlayerSpawnPositions.GetPositionAtSaveIndex(town.teleportId).OnMap);

    private bool OpenWhatIsWanted()
    {
        if ((IsMapTaught || destination is not null) && hands.Click(MapOpener))
            return true;

        destination = null;
        return AwaitsRebirth && hands.Click(rebirth!.openWindowButton);
    }

    private void ClickAny(IEnumerable<Button?> buttons)
    {
        var button = buttons.FirstOrDefault(Hands.CanClick);
        if (button is not null && button != destination)
            destination = null;
        hands.Click(button);
    }
}
