/*
 * Lets the bot see worlds built from scene components through the same Area and Shop types it uses
 * elsewhere, and gives Menus a map for them. OlderArea and OlderShop wrap one component each and
 * read most of their values afresh on every access, so they follow the game's state. OlderMap
 * looks up its buttons once, when it is made, but checks which towns are cleared each time Towns
 * is enumerated.
 */
namespace Tumbleroot.Playtest.Bots;

/// <summary>The area of a zone that is a scene component.</summary>
public sealed class OlderArea(DangerZone zone) : Area
{
    public override string Tag => zone.Owner.Name;
    public override Vector2 At => zone.Owner.Position.OnMap;
    public override Strength Enemies { get; } = Strength.Of(zone.enemiesToSpawn.Select(kind => kind.Name));
    public override int Capacity => zone.maxEnemies;
    /// <summary>
    /// A zone with no units counts as full while the player is away: with room for 6 and none
    /// present it gives 6 from afar, but 0 once the player is near.
    /// </summary>
    public override int Stock => IsCleared ? 0 : zone.CurrentUnitCount > 0 || zone.IsPlayerNear ? zone.CurrentUnitCount : Capacity;
    public override bool IsTown => zone is VillageZone { dontDemonstrateBuildingsOnZoneCleared: false } && !IsBossArena;
    public override bool IsBossArena => Capacity == 1;
    public override bool IsClearable => zone is VillageZone or BossDangerZone;
    /// <summary>
    /// A boss's lair is looked up in the saved preferences under the boss's name; other zones carry
    /// their own flag.
    /// </summary>
    public override bool IsCleared => zone is BossDangerZone lair ? PrefsExt.GetBool(lair.bossName) : zone.cleared;
}

/// <summary>The shop of a building that is a scene component.</summary>
public sealed class OlderShop(UpgradeEquipmentBuilding building) : Shop
{
    public override string Name => building.SaveKey;
    public override SceneComponent Pad => building.interactionTrigger;
    public override EquipmentGUIPreset Item => building.equipmentGUIPreset;
    /// <summary>
    /// StepsLeft takes off one step when this equals the number of the item's model templates.
    /// </summary>
    public override int LevelLimit => building.buildingLevel * BuildingLevelMultiplier.Multiplier;
    /// <summary>
    /// With nothing stored the full cost is owed; a stored 30 of 100 gives 30, and a stored value
    /// below zero gives 0.
    /// </summary>
    public override int Owed => Math.Clamp(PreferenceStore.GetInt(Name, Cost), 0, Cost);
    public override int Stored => (building as TavernBuilding)?.currentGoldAmount ?? 0;
    public override bool IsUntried => Owed > 0 || building is TavernBuilding && StepsBought == 0;

    private int Cost => (int)TableLoader.GetValue(Name + FixableBuilding.UpgradeCost);

    // Beyond the last model there is no level to step up to.
    public override int StepsLeft =>
        base.StepsLeft - (OlderHero.Upgrades.PresetOf(Item.equipmentType).templates.Count == LevelLimit ? 1 : 0);
}

/// <summary>The map of such a world.</summary>
public sealed class OlderMap(MinimapWindow window)
{
    private readonly List<MinimapTownStatus> towns = window.Owner.FindAllBelow<MinimapTownStatus>();

    /// <summary>
    /// The buttons are told apart by their order below the window alone: the first opens the map,
    /// the second closes it.
    /// </summary>
    public Button OpenButton { get; } = window.Owner.FindAllBelow<ButtonSound>()[0].button;
    public Button CloseButton { get; } = window.Owner.FindAllBelow<ButtonSound>()[1].button;
    public bool IsOpen => window.minimapWindow.IsActiveInScene;

    /// <summary>
    /// Matches exactly one window; with none or several it gives null, and Menus falls back on its
    /// other map.
    /// </summary>
    public static OlderMap? TryFind() => Scene.FindAll<MinimapWindow>() is [var window] ? new OlderMap(window) : null;

    public IEnumerable<(Button Button, Vector2 At)> Towns() => towns
        .Where(town => town.villageZone.cleared)
        .DistinctBy(town => town.villageZone)
        .Select(town => (town.townButton, PlayerSpawnPositions.GetPositionAtSaveIndex(town.villageZone.spawnId).OnMap));
}
