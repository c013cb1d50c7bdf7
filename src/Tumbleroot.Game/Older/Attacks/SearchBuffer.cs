namespace Tumbleroot.Game.Older.Attacks;

/// <summary>
/// The colliders that searches have found. A search overwrites only the first slots, so each slot remembers
/// which life of its object it holds: a pooled unit may be someone else by the time the slot is read.
/// </summary>
public sealed class SearchBuffer
{
    public const int Size = 10;

    private readonly Life[] lives = new Life[Size];

    public Collider?[] Slots { get; } = new Collider?[Size];

    /// <summary>Takes note of a search that has filled so many slots, and gives that number back.</summary>
    public int Note(int found)
    {
        for (var slot = 0; slot < found; slot++)
            lives[slot] = Slots[slot]!.Owner.Life;

        return found;
    }

    /// <summary>The hit receiver in a slot, unless its unit has gone or an earlier slot holds it too.</summary>
    public UnitHitScan? TargetIn(int slot)
    {
        var holder = HolderOf(slot);
        for (var earlier = 0; earlier < slot; earlier++)
        {
            if (HolderOf(earlier) == holder)
                return null;
        }

        return holder?.Find<UnitHitScan>();
    }

    public void Clear() => Array.Clear(Slots);

    private SceneObject? HolderOf(int slot) => lives[slot].IsAlive ? Slots[slot]?.Owner : null;
}
