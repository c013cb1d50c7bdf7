namespace Tumbleroot.Playtest.Bots.Views;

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

    /// <summary>Whether its enemies stay for a hero who stands at a point.</summary>
    public virtual bool Holds(Vector2 point) => true;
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

    public override bool Holds(Vector2 point) =>
        Vector2.LessThanAll(Vector2.Abs(point - At), Zone.zoneViewModel.Owner.Get<BoxShape>().Size.OnMap / 2f);
}
