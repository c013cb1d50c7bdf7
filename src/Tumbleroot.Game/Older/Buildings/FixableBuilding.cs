/*
 * Lets the hero pay for a repair by standing at the building, and swaps the broken model for the
 * whole one when nothing is left to pay. Entering the pad reloads the debt and starts payment;
 * from then on each update either runs the timer down or pays one coin, and the last coin raises
 * OnBuildingFixed. The debt is stored under SaveKey with each coin, so a repair resumes where it
 * stopped.
 */
namespace Tumbleroot.Game.Older.Buildings;

/// <summary>A building that stays broken until its cost is paid, one gold at a time and ever faster.</summary>
public class FixableBuilding : Building
{
    public const string BuildingSpeedKey = FixableBuildingViewModel.BuildingSpeedKey;
    public const string BuildingID = FixableBuildingViewModel.BuildingID;
    public const string UpgradeCost = FixableBuildingViewModel.UpgradeCost;

    private const float MaxSpeedUpCoinFlow = 8f;
    private const float DefaultCoinFlowSpeed = BuildingCoinFlowing.DefaultCoinFlowSpeed;
    private const float GoldForMaxSpeedUpCoinFlow = BuildingCoinFlowing.GoldForMaxSpeedUpCoinFlow;

    public int buildingLevel;
    public SceneObject rawBuild = null!;
    public SceneObject fullBuild = null!;
    public ParticleEmitter buildingFixedEffect = null!;
    public Template goldCoinTemplate = null!;
    public SceneObject goldGainRoot = null!;
    public string buildingKey = "";
    public BuildingIcon icon = null!;

    private int playerEnteredGoldSpend;
    private float buildingSpeed;
    private float buildingTimer;
    private Unit? playerUnit;

    public Signal OnCoinGathering { get; } = new();
    public Signal OnBuildingFixed { get; } = new();

    /// <summary>The gold still to pay.</summary>
    public int amountToBuild { get; private set; }
    public bool IsBuilding { get; private set; }
    public bool IsFixed => amountToBuild <= 0;
    /// <summary>
    /// Built on first read and then kept, so buildingKey and buildingLevel must be set before
    /// OnCreated loads the debt.
    /// </summary>
    public string SaveKey => field ??= $"{BuildingID}{buildingKey}_{buildingLevel}";

    /// <summary>
    /// Loaded this early so that IsFixed is already right when OnStart picks the model.
    /// </summary>
    protected override void OnCreated() => LoadAmount();

    protected override void OnStart()
    {
        buildingSpeed = TableLoader.GetValue(BuildingSpeedKey);
        ShowModel();
    }

    protected override void PlayerInteractionStarted(Unit unit)
    {
        (playerUnit, playerEnteredGoldSpend, IsBuilding) = (unit, 0, true);
        LoadAmount();
    }

    protected override void PlayerInteractionEnded(Unit unit)
    {
        (playerEnteredGoldSpend, IsBuilding) = (0, false);
        PreferenceStore.SetInt(SaveKey, amountToBuild);
    }

    protected override void OnUpdate()
    {
        // A fixed building stops here, so Complete runs only in the update that pays the last
        // coin.
        if (!IsBuilding || IsFixed || PlayerProgressionData.PlayerGold <= 0)
            return;

        if (buildingTimer > 0f)
            buildingTimer -= GameTime.Delta;
        else
            PayCoin();

        if (IsFixed)
            Complete();
    }

    private void LoadAmount()
    {
        var cost = (int)TableLoader.GetValue(SaveKey + UpgradeCost);
        // With nothing saved the full cost is owed, and a saved debt above the table's cost is cut
        // down to it. The cost must not be negative, or Clamp throws.
        amountToBuild = Math.Clamp(PreferenceStore.GetInt(SaveKey, cost), 0, cost);
    }

    private void ShowModel() => (rawBuild.IsActive, fullBuild.IsActive) = (!IsFixed, IsFixed);

    private void PayCoin()
    {
        PlayerProgressionData.PlayerGold--;
        PreferenceStore.SetInt(SaveKey, --amountToBuild);

        // The pace climbs from 1 towards 8 with the coins paid in this visit. Halfway to
        // GoldForMaxSpeedUpCoinFlow it is 4.5, and both the pause and the coin's flight are
        // divided by that.
        var speed = Maths.Lerp(1f, MaxSpeedUpCoinFlow, ++playerEnteredGoldSpend / GoldForMaxSpeedUpCoinFlow);
        buildingTimer = buildingSpeed / speed;
        OnCoinGathering.Raise();
        BuildingCoinFlowing.Fly(
            goldCoinTemplate, playerUnit!.CachedTransform.Position, goldGainRoot.Position, DefaultCoinFlowSpeed / speed);
        icon.SetCount(amountToBuild);
    }

    private void Complete()
    {
        OnBuildingFixed.Raise();
        ShowModel();
        buildingFixedEffect.Play();
    }
}
