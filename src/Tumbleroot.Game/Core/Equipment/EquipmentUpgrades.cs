namespace Tumbleroot.Game.Core.Equipment;

/// <summary>The economics of the upgrade window: what the next step costs, what it gives, and taking it.</summary>
public static class EquipmentUpgrades
{
    public const float MineGainPerStep = 6.25f;

    // A cheap item's price grows by about 4.4 % a step; the growth falls with the price, down to 1 %.
    private const float SlowGrowthPrice = 900f;
    private const float SlowGrowth = 1.01f;
    private const float GrowthPercentPerGold = -0.00376176f;
    private const float FirstGrowthPercent = 4.39185f;

    private const float PriceNobodyCanPay = int.MaxValue;

    public static PlayerEquipmentData GetEquipmentData(EquipmentGUIPreset preset) =>
        PlayerEquipmentProgression.GetEquipmentDataByType(preset.equipmentType, preset.additionalIndex);

    public static void SetEquipmentData(PlayerEquipmentData data, EquipmentGUIPreset preset) =>
        PlayerEquipmentProgression.SetEquipmentDataByType(preset.equipmentType, data, preset.additionalIndex);

    public static PlayerEquipmentData GetUpgradedEquipmentData(EquipmentGUIPreset preset) => GetEquipmentData(preset).Upgraded();

    /// <summary>The steps already bought.</summary>
    public static int GetSubLevels(EquipmentGUIPreset preset)
    {
        var data = GetEquipmentData(preset);
        return data.SubLevel + data.LevelID * data.MaxSubLevel;
    }

    /// <summary>The unrounded price of the next step.</summary>
    public static float GetUpgradeCostWithMultiplierPercent(EquipmentGUIPreset preset) =>
        PriceAfter(GetSubLevels(preset), GetEquipmentData(preset).UpgradeCost);

    /// <summary>What a base cost has grown to after a number of steps.</summary>
    public static float PriceAfter(int steps, float baseCost)
    {
        var (price, multiplier) = (baseCost, 1f);
        for (var step = 0; step < steps && price is > 0f and < PriceNobodyCanPay; step++)
        {
            multiplier *= DecideUpgradeCostIncreasingPercentByCurrentCost(price);
            price = multiplier * baseCost;
        }

        return price;
    }

    public static float DecideUpgradeCostIncreasingPercentByCurrentCost(float currentCost) =>
        currentCost > SlowGrowthPrice ? SlowGrowth : (currentCost * GrowthPercentPerGold + FirstGrowthPercent) / 100f + 1f;

    public static bool PlayerHaveEnoughGoldForUpgrade(EquipmentGUIPreset preset) =>
        GetUpgradeCostWithMultiplierPercent(preset) <= PlayerProgressionData.PlayerGold;

    public static bool IsEquipmentSubLevelReachedMaximum(int level, PlayerEquipmentData data) => level == data.MaxSubLevel;

    public static bool ThereIsUpgradeOptionAvailable(int level, EquipmentGUIPreset preset, PlayerEquipmentsDataComponent upgrades) =>
        !IsEquipmentSubLevelReachedMaximum(level, GetEquipmentData(preset))
        || upgrades.IsAvailableUpgradeExist(preset.equipmentType);

    public static float GetCurrentParameterValue(EquipmentGUIPreset preset, Entity player) => preset.equipmentType switch
    {
        EquipmentType.Armor => player.Get<UnitParametersComponent>().maxHealth,
        EquipmentType.Sword => player.Get<UnitParametersComponent>().damage,
        EquipmentType.Speed => player.Get<UnitParametersComponent>().moveSpeed,
        EquipmentType.PlayerPet => PetDamage(player.Get<PlayerEquipmentsDataComponent>().upgrades),
        EquipmentType.Mine => MineCapacity.Of(preset.additionalIndex, preset.affectionMultiplier),
        _ => throw new ArgumentOutOfRangeException(nameof(preset)),
    };

    /// <summary>What the next step adds to the item's parameter.</summary>
    public static float GetAddToParameterAmount(string unitKey, EquipmentPreset equipPreset, EquipmentGUIPreset buildingPreset)
    {
        if (buildingPreset.equipmentType == EquipmentType.Mine)
            return MineGainPerStep;

        var data = GetEquipmentData(buildingPreset);
        return equipPreset.GetAffectedValue(unitKey, data.Upgraded().UpgradeAffectionModificator)
            - equipPreset.GetAffectedValue(unitKey, data.UpgradeAffectionModificator);
    }

    /// <summary>Takes one step. The gold is the window's business.</summary>
    public static void UpgradeEquipment(PlayerEquipmentsDataComponent upgrades, Entity player, EquipmentGUIPreset preset)
    {
        var data = GetEquipmentData(preset);
        SetEquipmentData(data.Upgraded(), preset);
        if (data.IsLevelFull)
            upgrades.RequestEquipmentRefresh(player);
        else
            upgrades.UpdateEquipmentSubLevel(preset.equipmentType, player);

        _ = RequestWindowUpdate();
    }

    /// <summary>Refreshes the window once the step has reached the hero's parameters.</summary>
    public static async Routine RequestWindowUpdate()
    {
        await Wait.NextFrame();
        PublishedWorld.Current.SendMessage(new RefreshEquipmentWindowRequest());
    }

    // Worked out rather than read from the pet: one that was just replaced gets its damage only after the window's turn.
    private static float PetDamage(PlayerEquipmentUpgrades upgrades) =>
        upgrades.petsPreset.GetAffectedValue(
            upgrades.petBlueprint.unitKeyId, PlayerEquipmentProgression.PetData.UpgradeAffectionModificator);
}
