namespace Tumbleroot.Game.Older.Buildings;

/// <summary>A building that, once repaired, takes in gold over time, also while the game is closed.</summary>
public sealed class TavernBuilding : UpgradeEquipmentBuilding
{
    /// <summary>The gold that each whole level of the tavern holds.</summary>
    public const float GoldPerLevel = 250f;

    public required Picture goldFillingImage;
    public required Label goldFillingText;
    public float timeBetweenGoldMining = 1f;
    public int miningGoldAmountPerOneIteration = 1;

    private readonly MineCapacity capacity = new(mineId: "", GoldPerLevel);
    private float timer;

    public Signal OnTick { get; } = new();
    public int currentGoldAmount { get; private set; }

    /// <summary>The tavern's capacity, in whole coins.</summary>
    public static int Capacity => MineCapacity.Of(mineId: "", GoldPerLevel);

    /// <summary>The key under which a tavern of a level keeps its gold.</summary>
    public static string GoldKeyOf(int level) => $"CurrentTavernGoldAmount_{level}";

    public int GoldStored
    {
        get => PreferenceStore.GetInt(GoldKey);
        set
        {
            PreferenceStore.SetInt(GoldKey, currentGoldAmount = Math.Clamp(value, 0, capacity.Gold));
            PlayerAbsenceTime.NoteStored(GoldKey);
        }
    }

    private string GoldKey => GoldKeyOf(buildingLevel);

    // The pause whose time away the tavern has had, kept on disk so that neither a world loaded again nor a game
    // killed and launched again adds it twice.
    private string PaidPauseKey => GoldKey + "_PaidPause";

    protected override void OnCreated()
    {
        base.OnCreated();
        MiningGoldSystem.OnMiningTick.Add(Mine);
    }

    protected override void OnEnabled()
    {
        OnTick.Add(ShowGold);
        // Storing the gold also puts it in the tavern, so it is stored again even with no time away to add.
        var sinceKilled = PlayerAbsenceTime.SecondsSinceStoredByKilledRun(GoldKey);
        var isBack = TakeTimeAway();
        if (IsFixed && GoldStored > 0)
        {
            // A killed game's gold counts from when it was stored, which is after any pause already had.
            var away = sinceKilled ?? (isBack ? PlayerAbsenceTime.GetDifferenceBetweenSessions() : 0f);
            GoldStored = OfflineGold.AddedTo(GoldStored, miningGoldAmountPerOneIteration, timeBetweenGoldMining, away);
        }

        ShowGold();
    }

    protected override void OnDisabled()
    {
        OnTick.Remove(ShowGold);
        Store();

        // Its world is left, and a tavern that is not in the running world takes nothing in.
        PlayerAbsenceTime.ForgetStored(GoldKey);
    }

    // A game that waits in the background may be ended without another word.
    protected override void OnPaused() => Store();

    protected override void OnFocusLost() => Store();

    protected override void OnQuit() => Store();

    protected override void OnUpdate()
    {
        if (IsFixed)
            OnTick.Raise();

        base.OnUpdate();
    }

    private void Store() => GoldStored = currentGoldAmount;

    /// <summary>Tells whether the time away since the last pause or quit is still to be had, and has it.</summary>
    private bool TakeTimeAway()
    {
        var pause = PlayerAbsenceTime.GetLastSessionTime();
        if (PreferenceStore.GetString(PaidPauseKey) == pause)
            return false;

        PreferenceStore.SetString(PaidPauseKey, pause);
        return true;
    }

    private void Mine()
    {
        if (!IsFixed)
            return;

        timer += GameTime.Delta;
        if (timer < timeBetweenGoldMining - GameTime.Delta / 2f)
            return;

        timer = 0f;
        var wasEmpty = currentGoldAmount == 0;
        currentGoldAmount = Math.Min(currentGoldAmount + miningGoldAmountPerOneIteration, capacity.Gold);

        // An emptied tavern earns nothing while the game is closed, so the disk must learn when it holds gold again:
        // a game killed after that comes back as a quit would have left it.
        if (wasEmpty && currentGoldAmount > 0 && IsRunning)
            Store();
    }

    private void ShowGold() => GoldGauge.Show(goldFillingImage, goldFillingText, currentGoldAmount, capacity.Gold);
}
