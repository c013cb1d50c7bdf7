/*
 * Keeps entities as numbered slots: parallel arrays hold each slot's generation and the set of
 * record kinds it carries, while the records themselves lie in one store per kind. Entity handles
 * check their generation first and then call in by index, so the methods that take an index trust
 * it to be live. Attach and Detach change a slot's set and tell only the groups whose rule names
 * that kind, which keeps filters current without a search. A freed slot gets a higher generation
 * and goes on a stack for NewEntity to reuse.
 */
using System.Runtime.CompilerServices;

namespace Tumbleroot.Engine.Entities;

/// <summary>All entities of a scene, their records and the filters over them.</summary>
public sealed class EntityWorld : ILiving
{
    private const int FirstCapacity = 512;

    /// <summary>
    /// Indexed by RecordKind&lt;T&gt;.Id, which is also the kind's bit in a RecordSet; an entry is
    /// null until its kind is first asked for.
    /// </summary>
    private readonly RecordStore?[] stores = new RecordStore?[RecordSet.Capacity];
    private readonly List<EntityGroup> groups = [];
    private readonly Stack<int> freeSlots = [];
    private int[] generations = new int[FirstCapacity];
    private RecordSet[] records = new RecordSet[FirstCapacity];
    /// <summary>
    /// Slots from this one up have never been handed out; those below are in use or on the free
    /// stack.
    /// </summary>
    private int slotsUsed;

    public bool Exists { get; private set; } = true;

    /// <summary>
    /// Entities that have no records yet count too. Destroying the world pushes free slots a second
    /// time, so 10 slots with 3 free would then come out as -3 without the check.
    /// </summary>
    public int EntityCount => Exists ? slotsUsed - freeSlots.Count : 0;

    internal int Capacity => generations.Length;

    public Entity NewEntity()
    {
        if (!Exists)
            throw new InvalidOperationException("The world is destroyed");

        if (!freeSlots.TryPop(out var index))
        {
            if (slotsUsed == Capacity)
                Grow();
            index = slotsUsed++;
            // Only a new slot starts at 1; a reused one keeps the number that Free raised.
            generations[index] = 1;
        }

        return EntityAt(index);
    }

    /// <summary>Points a filter at this world, for code that is not a system.</summary>
    public Filter Matching(Filter filter)
    {
        filter.BindTo(this);
        return filter;
    }

    public void Destroy()
    {
        for (var index = 0; index < slotsUsed; index++)
            Destroy(index);
        // Keeps NewEntity from popping the slots that the loop has pushed twice.
        Exists = false;
    }

    /// <summary>
    /// Undoes the packing in Entity.Life: the low 32 bits are the index and the high ones the
    /// generation, so 0x0000000200000005 asks whether slot 5 is still at generation 2.
    /// </summary>
    bool ILiving.IsAlive(long life) => generations[(int)life] == (int)(life >> 32);

    internal int GenerationOf(int index) => generations[index];

    internal Entity EntityAt(int index) => new(this, index, generations[index]);

    internal bool Has(int index, int kind) => records[index].Has(kind);

    /// <summary>
    /// The cast is unchecked. It holds because AddStore alone fills an entry, with a store of the
    /// same T that the Id belongs to.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal RecordStore<T> StoreOf<T>()
        where T : struct => Unsafe.As<RecordStore<T>>(stores[RecordKind<T>.Id] ?? AddStore<T>());

    /// <summary>The store of a kind that some entity is known to hold, so that it exists.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal RecordStore<T> HeldStoreOf<T>()
        where T : struct => Unsafe.As<RecordStore<T>>(stores[RecordKind<T>.Id]!);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal ref T GetOrAdd<T>(int index)
        where T : struct
    {
        var store = StoreOf<T>();
        if (Has(index, RecordKind<T>.Id))
            return ref store[index];

        // Reached only when the kind is not held yet. Attaching a held kind would list the entity
        // twice, since joining does not look for an earlier place.
        Attach(index, store);
        ref var record = ref store.Reserve(index);
        // A plain record removed earlier may have left its old values in this place.
        record = default;
        return ref record;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Remove<T>(int index, RecordStore<T> store)
        where T : struct
    {
        foreach (var group in store.RequiredBy)
            group.Leave(index);
        Detach(index, store);
    }

    /// <summary>Takes a kind of record off all who carry it, which empties every filter that asks for it.</summary>
    internal void RemoveFromAll<T>(Filter carriers)
        where T : struct
    {
        var store = StoreOf<T>();
        // The filter must be bound to this world and match every holder of T, because the groups
        // below are emptied whole: a holder it missed would keep its record but vanish from the
        // filters.
        var carried = carriers.Group;
        foreach (var index in carried.Members.AsSpan(0, carried.End))
        {
            if (index != EntityGroup.Gap)
                Detach(index, store);
        }
        foreach (var group in store.RequiredBy)
            group.Empty();
    }

    internal void Destroy(int index)
    {
        ref var held = ref records[index];
        for (var word = 0; word < RecordSet.Words; word++)
        {
            // Visits the set bits from the lowest up, clearing one each time. In word 1, bits 1010
            // give kinds 65 and then 67.
            for (var bits = held.Bits[word]; bits != 0; bits &= bits - 1)
            {
                var store = stores[word * 64 + BitOperations.TrailingZeroCount(bits)]!;
                store.Clear(index);
                foreach (var group in store.RequiredBy)
                    group.Leave(index);
            }
        }

        // Groups that exclude these kinds are not asked to take the entity in, as it is about to
        // end.
        held = default;
        Free(index);
    }

    /// <summary>The live list of entities that have all of some records and none of others; equal filters share one.</summary>
    internal EntityGroup GroupOf(RecordStore[] required, RecordStore[] excluded)
    {
        // Built first only to compare rules; if an equal group is known, this one is dropped
        // before any store refers to it.
        var group = new EntityGroup(this, required, excluded);
        if (groups.Find(group.HasSameRule) is { } known)
            return known;

        groups.Add(group);
        group.Reserve(Capacity);
        foreach (var store in required)
            store.RequiredBy = [.. store.RequiredBy, group];
        foreach (var store in excluded)
            store.ExcludedBy = [.. store.ExcludedBy, group];
        // Free slots are tried as well, but their sets are empty and a filter has at least one
        // required kind, so they do not match.
        for (var index = 0; index < slotsUsed; index++)
        {
            group.KeepRoom();
            group.JoinIfMatching(index, records[index]);
        }
        return group;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Attach(int index, RecordStore store)
    {
        // Room first, so that the records stay in a register while the groups compare them.
        var joinable = store.RequiredBy;
        foreach (var group in joinable)
            group.KeepRoom();
        var held = records[index] |= store.Kind;
        foreach (var group in joinable)
            group.JoinIfMatching(index, held);
        // The new kind breaks these groups' rules; Leave does nothing where the entity was not a
        // member.
        foreach (var group in store.ExcludedBy)
            group.Leave(index);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Detach<T>(int index, RecordStore<T> store)
        where T : struct
    {
        // A plain record is cleared when it is added again; one that holds objects lets go of them now.
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            store[index] = default;
        var held = records[index] = records[index].Without(store.Kind);
        // Losing the last record ends the entity, so it must not be offered to any group.
        if (held.IsEmpty)
        {
            Free(index);
            return;
        }
        var joinable = store.ExcludedBy;
        foreach (var group in joinable)
            group.KeepRoom();
        foreach (var group in joinable)
            group.JoinIfMatching(index, held);
    }

    private RecordStore AddStore<T>()
        where T : struct => stores[RecordKind<T>.Id] = new RecordStore<T>();

    private void Free(int index)
    {
        // Makes old handles stale before the slot is reused: after slot 3 at generation 1 is
        // freed, the next entity there is 3 at generation 2.
        generations[index]++;
        freeSlots.Push(index);
    }

    private void Grow()
    {
        // Runs when the slots are full, so 512 becomes 1024. The generations must grow before the
        // groups do, because Capacity is their length.
        Array.Resize(ref generations, slotsUsed * 2);
        Array.Resize(ref records, slotsUsed * 2);
        foreach (var group in groups)
            group.Reserve(Capacity);
    }
}
