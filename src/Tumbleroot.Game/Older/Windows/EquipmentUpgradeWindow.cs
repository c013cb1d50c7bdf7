namespace Tumbleroot.Game.Older.Windows;

/// <summary>Shows an item's level and sells its next step to a hero who is made of scene components.</summary>
public sealed partial class EquipmentUpgradeWindow : UpgradeWindowBase
{
    /// <summary>
    /// Reserved as the table's column for a price rise; <see cref="EquipmentUpgrades.PriceAfter"/> has its own steps.
    /// </summary>
    public const string UpgradeMultiplierPercent = "UpgradeMultiplierPercent";

    private const string UppercaseLevelPrefix = "LV.";
    private const string LevelPrefix = "Lv.";
    private const float DamageWithoutPet = 5f;
    private const float PopScale = 1.25f;
    private const float PopSeconds = 0.1f;

    private PlayerEquipmentChanger playerEquipmentChanger = null!;

    public Signal OnUpgradeSubLevel { get; } = new();
    public Signal OnUpgradeFullLevel { get; } = new();

    /// <summary>Reserved: the window is closed from outside, by being destroyed, and never raises this.</summary>
    public Signal OnClosed { get; } = new();

    /// <summary>What the window sells.</summary>
    public EquipmentGUIPreset equipGuiPreset { get; private set; } = null!;

    private EquipmentType Type => equipGuiPreset.equipmentType;

    // There is one tavern, so its record goes without a mine's number.
    private PlayerEquipmentData Data => PlayerEquipmentProgression.GetEquipmentDataByType(Type);

    private float Cost => EquipmentUpgrades.PriceAfter(Data.SubLevel + Data.LevelID * Data.MaxSubLevel, Data.UpgradeCost);

    private string? Hint =>
        !CurrentBuildingIsEnoughLevelForUpgradeToNextEquipmentLevel() ? FindBetterBuildingHint(UppercaseLevelPrefix)
        : IsEquipmentLevelReachedMaximum() ? MaxLevelHint
        : null;

    public void Setup(PlayerEquipmentChanger changer, int maxLevel, EquipmentGUIPreset config)
    {
        (playerEquipmentChanger, equipGuiPreset) = (changer, config);
        if (isRekloMap)
        {
            SetupShowcase();
            return;
        }

        upgradeButton.Clicked.Add(UpgradeButton);
        SetBuilding(maxLevel, config);
        SetLabelText(UppercaseLevelPrefix);
        UpdateData();
    }

    public void UpdateData()
    {
        if (!PlayerHaveEnoughGoldForUpgrade())
            upgradeButton.IsInteractable = false;

        ShowHint(Hint);
        costText.SetValue(Cost, round: true);
        ShowProgress(Data, equipGuiPreset, LevelPrefix, CurrentValue(), Gain());
    }

    public void UpgradeButton()
    {
        if (Hint is not null || !PlayerHaveEnoughGoldForUpgrade())
            return;

        PlayerProgressionData.PlayerGold -= (int)MathF.Round(Cost);
        PopButton();
        Upgrade();
        UpdateData();
    }

    public bool PlayerHaveEnoughGoldForUpgrade() => Cost <= PlayerProgressionData.PlayerGold;

    public bool IsEquipmentLevelReachedMaximum() => Data.IsLevelFull && !playerEquipmentChanger.IsAvailableUpgradeExist(Type);

    public bool CurrentBuildingIsEnoughLevelForUpgradeToNextEquipmentLevel() => Data.LevelID < buildingLevel;

    /// <summary>Whether the next step reaches a new level.</summary>
    public bool CheckNextUpdateWillBeMaxLevel() => Data.IsLevelFull;

    private void Upgrade()
    {
        var isLevelStep = CheckNextUpdateWillBeMaxLevel();
        PlayerEquipmentProgression.SetEquipmentDataByType(Type, Data.Upgraded());
        if (isLevelStep)
        {
            OnUpgradeFullLevel.Raise();
            playerEquipmentChanger.UpdateEquipment(Type);
            playerEquipmentChanger.EquipmentSetup.OnAnyUpgrade();
        }
        else
        {
            playerEquipmentChanger.UpdateEquipmentSubLevel(Type);
            OnUpgradeSubLevel.Raise();
        }
    }

    private void PopButton()
    {
        Tween.CancelAll(upgradeButton.Owner);
        upgradeButton.Owner.Scale = Vector3.One;
        Tween.Scale(upgradeButton.Owner, PopScale, PopSeconds).Eased(Ease.InOutCirc).PingPong(1);
    }

    private float CurrentValue() => Type switch
    {
        EquipmentType.Armor => playerEquipmentChanger.PlayerUnit.UnitParameters.maxHealth,
        EquipmentType.Sword => playerEquipmentChanger.PlayerUnit.UnitParameters.damageModifier,
        EquipmentType.Speed => playerEquipmentChanger.PlayerUnit.UnitParameters.moveSpeed,
        EquipmentType.PlayerPet => UpdatePetDmg(),
        // The tavern's capacity as the tavern holds it, in whole coins.
        EquipmentType.Mine => MineCapacity.Of(mineId: "", TavernBuilding.GoldPerLevel),
        _ => throw new ArgumentOutOfRangeException(nameof(Type)),
    };

    // Worked out rather than read from the pet: one that was just replaced gets its damage only in its first frame.
    private float UpdatePetDmg() => playerEquipmentChanger.EquipmentSetup.petUnit is PetUnit pet
        ? playerEquipmentChanger.Upgrades.petsPreset.GetAffectedValue(
            pet.config.GetParameters().unitName, Data.UpgradeAffectionModificator)
        : DamageWithoutPet;

    private float Gain() => Type == EquipmentType.Mine
        ? EquipmentUpgrades.MineGainPerStep
        : EquipmentUpgrades.GetAddToParameterAmount(
            playerEquipmentChanger.PlayerUnit.UnitParameters.unitName,
            playerEquipmentChanger.GetPlayerCurrentPresetByType(Type),
            equipGuiPreset);
}
