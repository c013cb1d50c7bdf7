/*
 * Keeps the running colliders in four grids, by whether they are walkers, walls or triggers and
 * whether a trigger's owner hears triggers. Sphere and box queries both become a volume that
 * FindIn tests against all four. Step brings the grids up to date, gathers the trigger contacts of
 * each seeking collider and then reports them.
 */
namespace Tumbleroot.Engine.Collisions;

/// <summary>Finds what overlaps what. Queries fill the first slots of the caller's buffer and leave the rest as they were.</summary>
public static class Colliders
{
    private static readonly Roster<Collider> Running = new();
    private static readonly TriggerContacts Contacts = new();

    internal static ColliderGrid Walkers { get; } = new();

    internal static ColliderGrid Walls { get; } = new();

    internal static ColliderGrid HearingTriggers { get; } = new();

    /// <summary>Triggers, such as coins, that only matter to whoever touches them; a crowd need not look through these.</summary>
    internal static ColliderGrid DeafTriggers { get; } = new();

    public static int FindInSphere(Vector3 center, float radius, Span<Collider?> buffer, Layers layers) =>
        FindIn(Volume.Sphere(center, radius), buffer, layers);

    public static int FindInBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider?> buffer, Layers layers) =>
        FindIn(Volume.Box(center, halfSize, rotation), buffer, layers);

    internal static void Add(Collider collider)
    {
        Running.Add(collider);
        File(collider);
    }

    internal static void Remove(Collider collider)
    {
        Running.Remove(collider);
        // Goes by the grid noted at filing, since GridOf may answer differently by now.
        collider.Grid.Remove(collider);
    }

    internal static void Step()
    {
        // Refiling finishes before the first search, so that no seeker misses a trigger that moved
        // later in the roster.
        foreach (var collider in Running)
            Refile(collider);

        foreach (var collider in Running)
        {
            if (collider.Seeks)
                Contacts.FindFor(collider);
        }

        Contacts.Report();
    }

    /// <summary>
    /// The order matters: a walker is filed as a walker even if it is marked as a trigger.
    /// </summary>
    private static ColliderGrid GridOf(Collider collider) =>
        collider is Walker ? Walkers : !collider.IsTrigger ? Walls : collider.Owner.HearsTriggers ? HearingTriggers : DeafTriggers;

    private static void File(Collider collider) => (collider.Grid = GridOf(collider)).Add(collider);

    private static void Refile(Collider collider)
    {
        // A trigger changes grids when its owner starts or stops hearing triggers.
        if (collider.Grid == GridOf(collider))
        {
            collider.Grid.Refile(collider);
            return;
        }
        collider.Grid.Remove(collider);
        File(collider);
    }

    private static int FindIn(in Volume volume, Span<Collider?> buffer, Layers layers)
    {
        var count = 0;
        foreach (var grid in (ReadOnlySpan<ColliderGrid>)[Walkers, Walls, HearingTriggers, DeafTriggers])
        {
            foreach (var collider in grid.Near(volume.Center, volume.Reach))
            {
                // Once the buffer is full, further hits are dropped, so a result equal to its
                // length may mean there were more. Walkers come first and triggers last, which
                // decides who is left out.
                if (count < buffer.Length && layers.Includes(collider.Owner.Layer) && collider.Volume.Overlaps(volume))
                    buffer[count++] = collider;
            }
        }

        return count;
    }
}
