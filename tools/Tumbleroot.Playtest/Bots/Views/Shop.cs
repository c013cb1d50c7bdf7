namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>A building that takes gold: first for its repair, then for the steps of an item.</summary>
public abstract class Shop
{
    public abstract string Name { get; }

    /// <summary>The trigger to stand in.</summary>
    public abstract SceneComponent Pad { get; }

    /// <summary>What it upgrades, if anything.</summary>
    public abstract EquipmentGUIPreset? Item { get; }

    public abstract int LevelLimit { get; }

    /// <summary>The gold that its repair still needs.</summary>
    public abstract int Owed { get; }

    /// <summary>The gold that waits in it for the hero.</summary>
    public virtual int Stored => 0;

    /// <summary>Whether a thorough player would still want to try it.</summary>
    public virtual bool IsUntried => Owed > 0;

    public Vector2 At => Pad.Middle;

    public int StepsBought => Item is null ? 0 : EquipmentUpgrades.GetSubLevels(Item);

    public virtual int StepsLeft => Item is not null && EquipmentUpgrades.GetEquipmentData(Item) is var data
        && data.LevelID < LevelLimit
        ? (LevelLimit - data.LevelID) * (data.MaxSubLevel + 1) - data.SubLevel
        : 0;

    public float Price => Item is null ? 0f : EquipmentUpgrades.GetUpgradeCostWithMultiplierPercent(Item);
}

/// <summary>The shop behind a building's pad.</summary>
public sealed class BuildingShop(FixableBuildingTrigger pad) : Shop
{
    public override string Name => pad.viewModel.SaveKey;

    public override SceneComponent Pad => pad;

    public override EquipmentGUIPreset? Item => (pad.viewModel as EquipmentUpgradeFixableBuilding)?.buildingGuiPreset;

    public override int LevelLimit =>
        ((pad.viewModel as EquipmentUpgradeFixableBuilding)?.buildingLevel ?? 0) * BuildingLevelMultiplier.Multiplier;

    public override int Owed =>
        pad.viewModel.InstalledOnStart ? pad.viewModel.amountToBuild : (int)TableLoader.GetValue(pad.viewModel.CostKey);

    public override int Stored => (pad.viewModel as MineFixableBuilding)?.currentGoldAmount ?? 0;
}
