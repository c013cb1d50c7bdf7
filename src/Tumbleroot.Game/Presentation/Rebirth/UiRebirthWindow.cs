/*
 * Offers a restart at a higher difficulty and carries it out. The window opens either directly
 * through InstallWindow or through the view button, and closing it always leaves that button on
 * show. Choosing a difficulty wipes the stored progress, writes the new multipliers, saves, and
 * loads the scene. The static reference lets code outside the scene's bindings find the window.
 */
namespace Tumbleroot.Game.Presentation.Rebirth;

/// <summary>Lets the player give up all progress for a harder and richer game.</summary>
public sealed class UiRebirthWindow : SceneComponent
{
    public required SceneObject mainWindow;
    public required Button openWindowButton;
    public Button? easyButton;
    public required Button hardButton;
    public required Button nightmareButton;
    public required Button closeButton;
    public required SceneObject easyToggle;
    public required SceneObject hardToggle;
    public required SceneObject nightmareToggle;
    public Label? hardFooterText;
    public required Label nightmareFooterText;
    public required LoadScene loadScene;
    public required SceneDefinition scene;

    private bool installed;
    private bool rebirthViewButtonInstalled;

    public static bool CurrentDifficultyIsEasy() => GameProgressionStatus.CurrentDifficulty == GameProgressionStatus.Easy;

    public static bool CurrentDifficultyIsHard() => GameProgressionStatus.CurrentDifficulty == GameProgressionStatus.Hard;

    public static bool CurrentDifficultyIsNightmare() => GameProgressionStatus.CurrentDifficulty == GameProgressionStatus.Nightmare;

    /// <summary>
    /// Runs again at each close, so the flag keeps the click handler from being added twice; a
    /// second one would open the window twice per click.
    /// </summary>
    public void InstallViewButton()
    {
        openWindowButton.Owner.IsActive = true;
        if (!rebirthViewButtonInstalled)
            openWindowButton.Clicked.Add(OpenRebirthWindow);
        rebirthViewButtonInstalled = true;
    }

    public void InstallWindow()
    {
        mainWindow.IsActive = true;
        if (installed)
            return;

        installed = true;
        // Marking once is enough here: this class changes the difficulty only in Rebirth, which
        // goes on to load a scene.
        MarkCurrentDifficulty();
        hardButton.Clicked.Add(RebirthHard);
        nightmareButton.Clicked.Add(RebirthNightmare);
        closeButton.Clicked.Add(CloseWindow);
    }

    public void OpenRebirthWindow()
    {
        openWindowButton.Owner.IsActive = false;
        InstallWindow();
    }

    public void CloseWindow()
    {
        mainWindow.IsActive = false;
        InstallViewButton();
    }

    /// <summary>
    /// Enemies deal and take twice as much and drop three times the gold; Nightmare uses 3, 3 and
    /// 5.
    /// </summary>
    public void RebirthHard() => Rebirth(GameProgressionStatus.Hard, damage: 2f, health: 2f, gold: 3f);

    public void RebirthNightmare() => Rebirth(GameProgressionStatus.Nightmare, damage: 3f, health: 3f, gold: 5f);

    private void MarkCurrentDifficulty()
    {
        easyToggle.IsActive = CurrentDifficultyIsEasy();
        hardToggle.IsActive = CurrentDifficultyIsHard();
        nightmareToggle.IsActive = CurrentDifficultyIsNightmare();
        // On Easy neither branch applies, and the buttons keep the state they were given in the
        // scene.
        if (CurrentDifficultyIsHard())
        {
            hardButton.IsInteractable = false;
            nightmareButton.IsInteractable = true;
            nightmareFooterText.Text = "500% GOLD FROM MONSTERS";
        }
        else if (CurrentDifficultyIsNightmare())
        {
            hardButton.IsInteractable = nightmareButton.IsInteractable = false;
        }
    }

    private void Rebirth(string difficulty, float damage, float health, float gold)
    {
        // A second click during loading must not wipe and write everything again.
        if (loadScene.IsLoading)
            return;

        // The wipe has to come first, or it would take along any new value that is kept in the
        // store.
        PreferenceStore.DeleteAll();
        // Keeps the view button from being offered at the start of the next world; the final
        // boss's death clears it again.
        GameProgressionStatus.PlayerWasReborn = true;
        GameProgressionStatus.CurrentDifficulty = difficulty;
        GameProgressionStatus.EnemyDamageMultiplier = damage;
        GameProgressionStatus.EnemyHealthMultiplier = health;
        GameProgressionStatus.EnemyGoldMultiplier = gold;
        // Saving comes before the sealing below, so that the new state is written while the store
        // still accepts it.
        PreferenceStore.Save();

        // The old world plays on behind the loading screen, and would write its mines and coins back.
        PreferenceStore.SealUntilNextScene();
        loadScene.scene = scene;
        loadScene.StartLoadingScene();
    }
}

/// <summary>The rebirth window of the last world that had one.</summary>
public static class UiRebirthWindowReference
{
    /// <summary>
    /// Stays set after its scene is gone, so a reader has to check that the window still exists, as
    /// the rebirth system does.
    /// </summary>
    public static UiRebirthWindow? UiRebirthWindow { get; set; }
}

/// <summary>Publishes the rebirth window.</summary>
public sealed class UiRebirthWindowInstaller : SceneInstaller
{
    public required UiRebirthWindow uiRebirthWindow;

    public override void BindServices(Container container) => UiRebirthWindowReference.UiRebirthWindow = uiRebirthWindow;
}
