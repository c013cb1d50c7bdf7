namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>The shop of a building that is a scene component.</summary>
public sealed class OlderShop(UpgradeEquipmentBuilding building) : Shop
{
    public override string Name => building.SaveKey;
    public override SceneComponent Pad => building.interactionTrigger;
    public override EquipmentGUIPreset Item => building.equipmentGUIPreset;
    public override int LevelLimit => building.buildingLevel * BuildingLevelMultiplier.Multiplier;
    public override int Owed => Math.Clamp(PreferenceStore.GetInt(Name, Cost), 0, Cost);
    public override int Stored => (building as TavernBuilding)?.currentGoldAmount ?? 0;
    public override bool IsUntried => Owed > 0 || building is TavernBuilding && StepsBought == 0;

    private int Cost => (int)TableLoader.GetValue(Name + FixableBuilding.UpgradeCost);

    // Beyond the last model there is no level to step up to.
    public override int StepsLeft =>
        base.StepsLeft - (OlderHero.Upgrades.PresetOf(Item.equipmentType).templates.Count == LevelLimit ? 1 : 0);
}
