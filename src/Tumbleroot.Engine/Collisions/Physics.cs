/*
 * Keeps running colliders in three grids, for walkers, walls and triggers, and answers sphere and
 * box queries from them. Both queries build a volume and hand it to Overlap, which narrows each
 * grid's candidates by layer and exact shape. Step refiles whatever has moved before it has
 * contacts gathered and reported.
 */
namespace Tumbleroot.Engine.Collisions;

/// <summary>Finds what overlaps what. Queries fill the first slots of the caller's buffer and leave the rest as they were.</summary>
public static class Physics
{
    private static readonly Roster<Collider> Running = new();
    private static readonly TriggerContacts Contacts = new();

    internal static ColliderGrid Walkers { get; } = new();

    internal static ColliderGrid Walls { get; } = new();

    internal static ColliderGrid Triggers { get; } = new();

    public static int OverlapSphere(Vector3 center, float radius, Span<Collider?> buffer, Layers layers) =>
        Overlap(Volume.Sphere(center, radius), buffer, layers);

    public static int OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider?> buffer, Layers layers) =>
        Overlap(Volume.Box(center, halfSize, rotation), buffer, layers);

    internal static void Add(Collider collider)
    {
        Running.Add(collider);
        GridOf(collider).Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        Running.Remove(collider);
        GridOf(collider).Remove(collider);
    }

    internal static void Step()
    {
        foreach (var collider in Running)
            GridOf(collider).Refile(collider);

        foreach (var collider in Running)
        {
            if (collider.Seeks)
                Contacts.FindFor(collider);
        }

        Contacts.Report();
    }

    /// <summary>
    /// Rests on the collider's type and an init-only flag, so Remove gets the same grid that Add
    /// used and none has to be noted.
    /// </summary>
    private static ColliderGrid GridOf(Collider collider) => collider is Walker ? Walkers : collider.IsTrigger ? Triggers : Walls;

    private static int Overlap(in Volume volume, Span<Collider?> buffer, Layers layers)
    {
        var count = 0;
        foreach (var grid in (ReadOnlySpan<ColliderGrid>)[Walkers, Walls, Triggers])
        {
            foreach (var collider in grid.Near(volume.Center, volume.Reach))
            {
                // The layer test comes before the costlier shape test. With a buffer of 4 and 6
                // hits, the first 4 are kept and 4 is returned.
                if (count < buffer.Length && layers.Includes(collider.Owner.Layer) && collider.Volume.Overlaps(volume))
                    buffer[count++] = collider;
            }
        }

        return count;
    }
}
