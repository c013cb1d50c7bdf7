namespace Tumbleroot.Game.World.Buildings;

/// <summary>A building that stays broken until its cost is paid, coin by coin.</summary>
public class FixableBuildingViewModel : SceneComponent
{
    public const string BuildingID = "BLD_";
    public const string UpgradeCost = "_UpgradeCost";
    public const string BuildingSpeedKey = "Building_Speed";

    public string buildingKey = "";
    public int buildingId;
    public BuildingIcon icon = null!;
    public SceneObject rawBuild = null!;
    public SceneObject fullBuild = null!;
    public ParticleEmitter buildingFixedEffect = null!;
    public int costPerCoin = 1;
    public int amountToBuild;
    public float buildingSpeed;
    public bool InstalledOnStart;

    /// <summary>Whether the hero stands on the building's pad.</summary>
    public bool playerEntered;

    public string SaveKey => field ??= $"{BuildingID}{buildingKey}_{buildingId}";

    public string CostKey => SaveKey + UpgradeCost;

    public bool IsBuildingFixed => amountToBuild <= 0;

    /// <summary>What the repaired building does for the hero on its pad.</summary>
    public virtual void BuildingFixedInteraction() { }

    /// <summary>Takes one coin off the cost. It is stored at once, so that no way of leaving can lose it.</summary>
    public void PayCoin()
    {
        amountToBuild -= costPerCoin;
        SaveAmount();
        UpdateText();
    }

    public void SaveAmount()
    {
        if (InstalledOnStart)
            PreferenceStore.SetInt(SaveKey, amountToBuild);
    }

    public void FetchBuildingModelFixed()
    {
        rawBuild.IsActive = !IsBuildingFixed;
        fullBuild.IsActive = IsBuildingFixed;
    }

    public void UpdateText() => icon.SetCount(amountToBuild);

    protected virtual void OnStart() { }

    protected void Install()
    {
        var cost = (int)TableLoader.GetValue(CostKey);
        amountToBuild = Math.Clamp(PreferenceStore.GetInt(SaveKey, cost), 0, cost);
        buildingSpeed = TableLoader.GetValue(BuildingSpeedKey);
        FetchBuildingModelFixed();
        UpdateText();
        InstalledOnStart = true;
        OnStart();
    }

    protected override void OnFirstFrame() => Install();

    protected override void OnPaused() => SaveAmount();

    protected override void OnQuit() => SaveAmount();
}
