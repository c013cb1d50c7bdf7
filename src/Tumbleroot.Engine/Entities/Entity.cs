using System.Runtime.CompilerServices;

namespace Tumbleroot.Engine.Entities;

/// <summary>
/// A handle to a bundle of records; the default is no entity. It goes stale when the entity is destroyed or loses
/// its last record. A stale handle has nothing and ignores removals; reading or adding through it is an error.
/// </summary>
public readonly struct Entity : IEquatable<Entity>
{
    internal readonly int Index;
    internal readonly int Generation;

    internal Entity(EntityWorld world, int index, int generation)
    {
        World = world;
        Index = index;
        Generation = generation;
    }

    public EntityWorld World { get; }

    public bool IsNone => World is null;

    public bool IsAlive => World is not null && World.GenerationOf(Index) == Generation;

    public Life Life => new(World, (long)Generation << 32 | (uint)Index);

    public static bool operator ==(Entity a, Entity b) => a.Equals(b);

    public static bool operator !=(Entity a, Entity b) => !a.Equals(b);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Has<T>()
        where T : struct => IsAlive && World.Has(Index, RecordKind<T>.Id);

    /// <summary>The record, which must be there. The reference stays good while the entity keeps the record.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Get<T>()
        where T : struct
    {
        if (!Has<T>())
            ThrowMissing(this, typeof(T));
        return ref World.HeldStoreOf<T>()[Index];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T GetOrAdd<T>()
        where T : struct
    {
        if (!IsAlive)
            ThrowMissing(this, typeof(T));
        return ref World.GetOrAdd<T>(Index);
    }

    /// <summary>Adds a tag or an empty record, unless it is there already.</summary>
    public void Add<T>()
        where T : struct => GetOrAdd<T>();

    /// <summary>Adds or overwrites a record.</summary>
    public void Set<T>(in T record)
        where T : struct => GetOrAdd<T>() = record;

    public void Remove<T>()
        where T : struct
    {
        if (Has<T>())
            World.Remove(Index, World.StoreOf<T>());
    }

    public void Destroy()
    {
        if (IsAlive)
            World.Destroy(Index);
    }

    public bool Equals(Entity other) => Index == other.Index && Generation == other.Generation && World == other.World;

    public override bool Equals(object? obj) => obj is Entity other && Equals(other);

    public override int GetHashCode() => Index ^ Generation << 16;

    public override string ToString() => $"entity {Index}.{Generation}";

    // Static, so that the handle can stay in registers on the path that does not throw.
    private static void ThrowMissing(Entity entity, Type record) => throw new InvalidOperationException(
        entity.IsAlive ? $"The {entity} has no {record.Name}" : $"{record.Name} was asked of an entity that is gone");
}
