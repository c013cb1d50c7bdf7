namespace Tumbleroot.Playtest.Bots;

/// <summary>What a kind of enemy is up to and worth.</summary>
public readonly record struct Strength(float Health, float Damage, float Gold)
{
    /// <summary>A row of the balance table, before any rebirth.</summary>
    public static Strength Listed(string key) =>
        new(TableLoader.GetValue(key + "_Health"), TableLoader.GetValue(key + "_Damage"), TableLoader.GetValue(key + "_GoldDrop"));

    /// <summary>The average of some kinds, at the difficulty being played.</summary>
    public static Strength Of(IEnumerable<string> keys)
    {
        var rows = keys.Select(Listed).ToList();
        return new(
            rows.Average(row => row.Health) * GameProgressionStatus.EnemyHealthMultiplier,
            rows.Average(row => row.Damage) * GameProgressionStatus.EnemyDamageMultiplier,
            rows.Average(row => row.Gold) * GameProgressionStatus.EnemyGoldMultiplier);
    }
}

/// <summary>A living enemy, as it was at the last look.</summary>
public readonly record struct Foe(SceneObject Body, string Key, string ZoneTag, Strength Strength, bool IsBoss)
{
    public Vector2 At { get; } = Body.Position.OnMap;

    public Life Life { get; } = Body.Life;

    public float Radius => Body.Get<Walker>().Radius;
}

/// <summary>Ground that a boss has marked: everything within a radius of a line, which may be a single point.</summary>
public readonly record struct Danger(Vector2 From, Vector2 To, float Radius)
{
    public bool Covers(Vector2 point)
    {
        var line = To - From;
        var along = line == Vector2.Zero ? 0f : Maths.Clamp01(Vector2.Dot(point - From, line) / line.LengthSquared());
        return Vector2.Distance(point, From + line * along) < Radius;
    }
}

/// <summary>An area that fills with enemies.</summary>
public abstract class Area
{
    public abstract string Tag { get; }

    /// <summary>The middle of where its enemies appear.</summary>
    public abstract Vector2 At { get; }

    public abstract Strength Enemies { get; }

    /// <summary>How many enemies it holds when it is full.</summary>
    public abstract int Capacity { get; }

    /// <summary>How many enemies a visit would meet now.</summary>
    public abstract int Stock { get; }

    public abstract bool IsTown { get; }

    public abstract bool IsBossArena { get; }

    public abstract bool IsClearable { get; }

    public abstract bool IsCleared { get; }

    /// <summary>Whether the hero is inside.</summary>
    public virtual bool IsEntered => false;

    public bool IsWilds => !IsClearable && !IsCleared;
}

/// <summary>The area of a zone's entity.</summary>
public sealed class ZoneArea(Entity zone) : Area
{
    public override string Tag => Zone.zoneTag;

    public override Vector2 At { get; } = zone.Get<ZoneComponent>().spawnBorderCollider.Middle;

    public override Strength Enemies { get; } = zone.Get<ZoneComponent>().spawnableUnits is { Count: > 0 } kinds
        ? Strength.Of(kinds.Select(kind => kind.unitKeyId))
        : default;

    public override int Capacity => Zone.maxEnemies;

    public override int Stock => IsCleared ? 0 : IsClearable ? Capacity : Zone.enemiesAvailableForSpawn;

    public override bool IsTown => zone.Has<ZoneVillageTag>();

    public override bool IsBossArena => zone.Has<ZoneBossTag>();

    public override bool IsClearable => zone.Has<ZoneClearableTag>();

    public override bool IsCleared => zone.Has<ClearedZoneTag>();

    public override bool IsEntered => zone.Has<ZoneSpawnEnemiesFlag>();

    private ref ZoneComponent Zone => ref zone.Get<ZoneComponent>();
}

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

    public Vector2 At => Pad.Middle;

    public int StepsBought => Item is null ? 0 : EquipmentUpgrades.GetSubLevels(Item);

    public int StepsLeft => Item is not null && EquipmentUpgrades.GetEquipmentData(Item) is var data && data.LevelID < LevelLimit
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

    public override int Owed => pad.viewModel.InstalledOnStart ? pad.viewModel.amountToBuild : (int)TableLoader.GetValue(pad.viewModel.CostKey);

    public override int Stored => (pad.viewModel as MineFixableBuilding)?.currentGoldAmount ?? 0;
}
