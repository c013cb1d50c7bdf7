/*
 * Shows one item's level, price and next gain, and sells the upgrade on a click. Setup must come
 * before the other calls, as it stores the item, the player and the building's limit that the
 * properties work from. Hint decides whether a level limit blocks the upgrade, and CanUpgrade adds
 * the gold check; both are worked out anew at each read. A click pays and upgrades without
 * redrawing: that is left to UpdateWindow, while a change of gold only sets the button.
 */
namespace Tumbleroot.Game.Presentation.Upgrades;

/// <summary>Shows an item's level and sells its next step, up to the building's limit.</summary>
public sealed class UIEquipmentUpgradeWindow : UpgradeWindowBase
{
    private const string UppercaseLevelPrefix = "MAX LVL";
    private const string LevelPrefix = "";

    private EquipmentGUIPreset equipmentGUIPreset = null!;
    private PlayerEquipmentsDataComponent equipmentsDataComponent;
    private Entity playerEntity;

    public float GetCost => EquipmentUpgrades.GetUpgradeCostWithMultiplierPercent(equipmentGUIPreset);

    private PlayerEquipmentData Data => EquipmentUpgrades.GetEquipmentData(equipmentGUIPreset);

    /// <summary>
    /// Null means that no level limit stands in the way. The item's own end is tested first, so an
    /// item with no steps left is not sent to a better building.
    /// </summary>
    private string? Hint =>
        !EquipmentUpgrades.ThereIsUpgradeOptionAvailable(Data.SubLevel, equipmentGUIPreset, equipmentsDataComponent) ? MaxLevelHint
        : !BuildingLevelMatchUpgradeLevel() ? FindBetterBuildingHint(UppercaseLevelPrefix)
        : null;

    private bool CanUpgrade => Hint is null && EquipmentUpgrades.PlayerHaveEnoughGoldForUpgrade(equipmentGUIPreset);

    public void Setup(int maxLevel, EquipmentGUIPreset config, Entity player)
    {
        SetupData(maxLevel, config, player);
        SetLabelText(UppercaseLevelPrefix);
        UpdateData();
    }

    public void UpdateWindow() => UpdateData();

    /// <summary>
    /// The item must be strictly below the limit: with a building level of 3, an item at level 2
    /// passes and one at level 3 does not.
    /// </summary>
    public bool BuildingLevelMatchUpgradeLevel() => Data.LevelID < buildingLevel;

    protected override void OnCreated() => upgradeButton.Clicked.Add(Upgrade);

    // Coins and rewards that arrive while the window is open should light its button up.
    protected override void OnEnabled() => PlayerProgressionData.GoldUpdated.Add(GoldChanged);

    protected override void OnDisabled() => PlayerProgressionData.GoldUpdated.Remove(GoldChanged);

    /// <summary>
    /// Gold can change while the window is open but its player is gone, so IsAlive is tested first
    /// and cuts the rest short.
    /// </summary>
    private void GoldChanged(int gold) => upgradeButton.IsInteractable = playerEntity.IsAlive && CanUpgrade;

    private void SetupData(int maxLevel, EquipmentGUIPreset config, Entity player)
    {
        SetBuilding(maxLevel, config);
        equipmentsDataComponent = player.Get<PlayerEquipmentsDataComponent>();
        equipmentGUIPreset = config;
        playerEntity = player;
    }

    private void UpdateData()
    {
        CheckUpgradeAbility();
        SetUpgradeCost();
        SetUpgradeProgress();
    }

    /// <summary>
    /// Missing gold turns the button off but brings no hint, because Hint looks at levels alone.
    /// </summary>
    private void CheckUpgradeAbility()
    {
        upgradeButton.IsInteractable = CanUpgrade;
        ShowHint(Hint);
    }

    private void SetUpgradeCost() => costText.SetValue(GetCost, round: true);

    private void SetUpgradeProgress()
    {
        // The equipped preset of this item's type is what the gain of the next step is worked out
        // from.
        var item = equipmentsDataComponent.GetPlayerCurrentPresetByType(equipmentGUIPreset.equipmentType);
        ShowProgress(
            Data,
            equipmentGUIPreset,
            LevelPrefix,
            EquipmentUpgrades.GetCurrentParameterValue(equipmentGUIPreset, playerEntity),
            EquipmentUpgrades.GetAddToParameterAmount(playerEntity.Get<UnitComponent>().key, item, equipmentGUIPreset));
    }

    private void Upgrade()
    {
        // The button is refreshed a frame late, so a quick second click may find it still lit.
        if (!CanUpgrade)
            return;

        // Paid before the upgrade, while GetCost still gives the price of the step being bought.
        // MathF.Round takes halves to the even number, so 12.5 costs 12 and 13.5 costs 14.
        PlayerProgressionData.PlayerGold -= (int)MathF.Round(GetCost);
        EquipmentUpgrades.UpgradeEquipment(equipmentsDataComponent, playerEntity, equipmentGUIPreset);
    }
}
