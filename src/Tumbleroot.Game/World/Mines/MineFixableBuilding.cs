/*
 * Digs gold on a shared tick and keeps it in the preference store between sessions. Enabling loads
 * the stored gold, adds what an absence earned, and on the first time subscribes Mine to
 * MiningGoldSystem.OnMiningTick. PayOut empties the mine into coin requests for
 * DropMinedGoldSystem. Pausing and quitting save the gold and mark the absence as still to be
 * counted, while disabling and destroying save it without letting time count. The methods here
 * change the amount through CurrentGoldAmount, which clamps it and redraws the gauges.
 */
namespace Tumbleroot.Game.World.Mines;

/// <summary>A building that, once repaired, fills with gold over time, also while the game is closed.</summary>
public sealed class MineFixableBuilding : EquipmentUpgradeFixableBuilding
{
    private const float WindowDelay = 1f;
    private const int MostCoins = 10;

    public required SceneObject goldDropPoint;
    public required Picture goldFillingImage;
    public Picture? goldFillingOnMinimapImage;
    public required Label goldFillingText;
    public Label? goldFillingMinimapText;
    public SceneObject? minimapDisplay;
    public int miningGoldAmountPerOneIteration = 1;
    public float timeBetweenGoldMining = 1f;
    public int currentGoldAmount;

    private float timer;
    /// <summary>
    /// Stays true through disabling, so that enabling again does not subscribe the mine twice; only
    /// OnDestroyed unsubscribes.
    /// </summary>
    private bool installed;
    private MineCapacity? capacity;

    public Signal OnMineFull { get; } = new();

    public string MainKey => $"{buildingKey}_{buildingId}_{buildingGuiPreset.additionalIndex}";

    public string GoldStoredKey => MainKey + "_GoldStored";

    public string MinedGoldTakenKey => MainKey + "_GoldAlreadyTaken";

    public int MaxGoldAmount =>
        (capacity ??= new MineCapacity(buildingGuiPreset.additionalIndex, buildingGuiPreset.affectionMultiplier)).Gold;

    public int CurrentGoldAmount
    {
        get => currentGoldAmount;
        set
        {
            currentGoldAmount = Math.Clamp(value, 0, MaxGoldAmount);
            // Raised by every assignment that leaves the mine full, also when a saved amount is
            // loaded, so listeners may hear it repeatedly.
            if (currentGoldAmount >= MaxGoldAmount)
                OnMineFull.Raise();
            ShowGold();
        }
    }

    /// <summary>
    /// Never shorter than a frame, as Mine digs at most one step per tick; the gold of an absence
    /// is counted at the same pace.
    /// </summary>
    private float SecondsPerStep => MathF.Max(timeBetweenGoldMining, GameTime.Delta);

    public override void BuildingFixedInteraction() => _ = OpenWindowLater();

    /// <summary>Throws all the gold out as coins.</summary>
    public void PayOut()
    {
        if (!IsBuildingFixed || currentGoldAmount <= 0)
            return;

        // With 47 gold this gives 10 coins of 4, and the remaining 7 go out as one more coin; 7
        // gold gives 7 coins of 1.
        var coins = GoldSplit.Of(currentGoldAmount, MostCoins);
        PublishedWorld.Current.SendMessage(new DropMinedGoldRequest(goldDropPoint.Position, coins.Count, coins.Denomination));
        if (coins.Remainder > 0)
            PublishedWorld.Current.SendMessage(new DropMinedGoldRequest(goldDropPoint.Position, 1, coins.Remainder));
        // Emptied and saved at once, although the coins appear one by one later, so that the same
        // gold cannot be paid out twice.
        CurrentGoldAmount = 0;
        SaveGold();
    }

    protected override void OnEnabled()
    {
        if (!InstalledOnStart)
            Install();
        UpdateCurrentGold();
        if (installed)
            return;

        installed = true;
        MiningGoldSystem.AllMinesInScene.Add(this);
        MiningGoldSystem.OnMiningTick.Add(Mine);
    }

    protected override void OnDisabled()
    {
        minimapDisplay?.IsActive = false;
        PutGoldAway();
    }

    protected override void OnDestroyed()
    {
        MiningGoldSystem.OnMiningTick.Remove(Mine);
        MiningGoldSystem.AllMinesInScene.Remove(this);
        PutGoldAway();
    }

    protected override void OnFocusLost() => SaveGold();

    protected override void OnPaused() => SaveForAbsence();

    protected override void OnQuit() => SaveForAbsence();

    private void UpdateCurrentGold()
    {
        if (!IsBuildingFixed || !PreferenceStore.HasKey(GoldStoredKey))
        {
            ShowGold();
            return;
        }

        var stored = PreferenceStore.GetInt(GoldStoredKey);
        var sinceKilled = PlayerAbsenceTime.SecondsSinceStoredByKilledRun(GoldStoredKey);
        // The stored amount stands alone when the absence has been counted, which a missing flag
        // also means, and no killed run left a time of its own.
        if (PrefsExt.GetBool(MinedGoldTakenKey, true) && sinceKilled is null)
        {
            CurrentGoldAmount = stored;
            SaveGold();
            return;
        }

        var away = sinceKilled ?? PlayerAbsenceTime.GetDifferenceBetweenSessions();
        // With 20 stored, 1 gold per step of 1 second and 90 seconds away this yields 110, which
        // the setter then cuts to the capacity.
        CurrentGoldAmount = OfflineGold.AddedTo(stored, miningGoldAmountPerOneIteration, SecondsPerStep, away);
        SaveGold();
        // Without this the next enabling would add the same absence again.
        PrefsExt.SetBool(MinedGoldTakenKey, true);
    }

    private void Mine()
    {
        if (!IsBuildingFixed)
            return;

        // Half a frame of slack keeps rounding from stretching a step by a whole frame.
        timer += GameTime.Delta;
        if (timer < SecondsPerStep - GameTime.Delta / 2f)
            return;

        timer = 0f;
        if (currentGoldAmount < MaxGoldAmount)
            CurrentGoldAmount += miningGoldAmountPerOneIteration;
    }

    private void ShowGold()
    {
        minimapDisplay?.IsActive = IsBuildingFixed && IsRunning;

        GoldGauge.Show(goldFillingImage, goldFillingText, currentGoldAmount, MaxGoldAmount);
        GoldGauge.Show(goldFillingOnMinimapImage, goldFillingMinimapText, currentGoldAmount, MaxGoldAmount);
    }

    private void SaveGold()
    {
        // A mine that is not installed or not repaired writes nothing, so its amount cannot
        // replace the stored one.
        if (!InstalledOnStart || !IsBuildingFixed)
            return;

        PreferenceStore.SetInt(GoldStoredKey, currentGoldAmount);
        PlayerAbsenceTime.NoteStored(GoldStoredKey);
    }

    // A mine that is not in the running world digs nothing, so no time counts for its stored gold.
    private void PutGoldAway()
    {
        // Saving notes a time for the stored gold, so forgetting that time has to come second.
        SaveGold();
        PlayerAbsenceTime.ForgetStored(GoldStoredKey);
    }

    private void SaveForAbsence()
    {
        SaveAmount();
        SaveGold();
        PrefsExt.SetBool(MinedGoldTakenKey, false);
    }

    private async Routine OpenWindowLater()
    {
        await Wait.Seconds(WindowDelay, Owner.Life);
        base.BuildingFixedInteraction();
    }
}
