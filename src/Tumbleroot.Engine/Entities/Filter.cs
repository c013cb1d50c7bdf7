/*
 * Describes a rule over record kinds and walks the entities that meet it. A filter is built up
 * from With, And and Without, then bound to a world, which hands it a live group shared by equal
 * filters. The world updates that group as records come and go, so reading a filter searches
 * nothing. The enumerator counts itself as a walk on the group, which keeps members in their
 * places until it is disposed.
 */
using System.Runtime.CompilerServices;

namespace Tumbleroot.Engine.Entities;

/// <summary>
/// The entities that have some records and lack others, oldest first. A system's filter fields are bound to its
/// world for it. Records may come and go during a walk: it skips those who left, and leaves newcomers to the next.
/// </summary>
public sealed class Filter
{
    /// <summary>
    /// Functions rather than stores, because a filter is made before its world is known.
    /// </summary>
    private readonly Func<EntityWorld, RecordStore>[] required;
    private readonly Func<EntityWorld, RecordStore>[] excluded;
    /// <summary>
    /// Null until BindTo has run, so counting and walking need a bound filter.
    /// </summary>
    private EntityGroup group = null!;

    internal EntityGroup Group => group;

    private Filter(Func<EntityWorld, RecordStore>[] required, Func<EntityWorld, RecordStore>[] excluded)
    {
        this.required = required;
        this.excluded = excluded;
    }

    public int Count => group.Count;

    public bool IsEmpty => group.Count == 0;

    /// <summary>The oldest match, or no entity.</summary>
    public Entity First
    {
        get
        {
            // Returning from inside the loop still disposes the enumerator, so the walk is ended
            // properly.
            foreach (var entity in this)
                return entity;
            return default;
        }
    }

    public static Filter With<T>()
        where T : struct => new([StoreOf<T>], []);

    public static Filter With<T1, T2>()
        where T1 : struct where T2 : struct => With<T1>().And<T2>();

    public static Filter With<T1, T2, T3>()
        where T1 : struct where T2 : struct where T3 : struct => With<T1, T2>().And<T3>();

    /// <summary>
    /// Gives a new, unbound filter and leaves this one as it was.
    /// </summary>
    public Filter And<T>()
        where T : struct => new([.. required, StoreOf<T>], excluded);

    public Filter And<T1, T2>()
        where T1 : struct where T2 : struct => And<T1>().And<T2>();

    public Filter And<T1, T2, T3>()
        where T1 : struct where T2 : struct where T3 : struct => And<T1, T2>().And<T3>();

    public Filter Without<T>()
        where T : struct => new(required, [.. excluded, StoreOf<T>]);

    public Filter Without<T1, T2>()
        where T1 : struct where T2 : struct => Without<T1>().Without<T2>();

    public Enumerator GetEnumerator() => new(group);

    /// <summary>A copy of the present matches, for a routine that waits between them.</summary>
    public List<Entity> ToList()
    {
        // Each handle keeps its generation, so an entity that ends during the wait shows up as no
        // longer alive.
        var entities = new List<Entity>(Count);
        foreach (var entity in this)
            entities.Add(entity);
        return entities;
    }

    internal void BindTo(EntityWorld world)
    {
        // Binding again to the same world costs nothing; another world brings another group.
        if (group?.World != world)
            group = world.GroupOf(StoresIn(world, required), StoresIn(world, excluded));
    }

    /// <summary>
    /// Asking for a store creates it if need be, so a group can register with kinds that no entity
    /// has held yet.
    /// </summary>
    private static RecordStore[] StoresIn(EntityWorld world, Func<EntityWorld, RecordStore>[] kinds) =>
        Array.ConvertAll(kinds, storeOf => storeOf(world));

    private static RecordStore StoreOf<T>(EntityWorld world)
        where T : struct => world.StoreOf<T>();

    public ref struct Enumerator
    {
        private readonly EntityGroup group;
        /// <summary>
        /// Fixed at the start. An entity that joins, or leaves and joins again, is put at or after
        /// this place and waits for the next walk.
        /// </summary>
        private readonly int end;
        private int next;
        private int current;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal Enumerator(EntityGroup group)
        {
            // Does nothing while another walk is under way, as in nested loops; the gaps are then
            // skipped instead.
            if (group.Count != group.End)
                group.CloseGaps();
            group.Walks++;
            this.group = group;
            end = group.End;
        }

        /// <summary>
        /// Takes the slot's generation at the time of the call, so read it before the entity can be
        /// destroyed.
        /// </summary>
        public readonly Entity Current => group.World.EntityAt(current);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            while (next < end)
            {
                // Members is read afresh at each step, since a joiner may have had the array
                // replaced by a larger one.
                current = group.Members[next++];
                if (current != EntityGroup.Gap)
                    return true;
            }

            return false;
        }

        /// <summary>
        /// A foreach calls this by itself. An enumerator used by hand must be disposed exactly
        /// once, or the count of walks goes wrong and gaps are closed too late or too early.
        /// </summary>
        public readonly void Dispose() => group.Walks--;
    }
}
