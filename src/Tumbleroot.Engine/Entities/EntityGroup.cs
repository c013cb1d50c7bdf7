using System.Runtime.CompilerServices;

namespace Tumbleroot.Engine.Entities;

/// <summary>
/// The entities that match one rule, in the order they came to match. Leavers leave gaps, closed when nobody is walking.
/// </summary>
internal sealed class EntityGroup
{
    public const int Gap = -1;

    public readonly EntityWorld World;

    public int[] Members = new int[16];
    public int End;
    public int Count;
    public int Walks;

    private readonly RecordSet required;

    // The required kinds and the excluded ones together.
    private readonly RecordSet watched;

    // By entity index: its place in Members plus one. It only counts where that place holds the entity, so that
    // emptying the group need not visit its members.
    private int[] places = [];

    public EntityGroup(EntityWorld world, RecordStore[] requiredStores, RecordStore[] excludedStores)
    {
        World = world;
        foreach (var store in requiredStores)
            required |= store.Kind;
        watched = required;
        foreach (var store in excludedStores)
            watched |= store.Kind;
    }

    public bool HasSameRule(EntityGroup other) => required == other.required && watched == other.watched;

    public void Reserve(int entities) => Array.Resize(ref places, entities);

    /// <summary>Makes sure that one more member fits, so that joining calls nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void KeepRoom()
    {
        if (End == Members.Length)
            MakeRoom();
    }

    /// <summary>Joins after <see cref="KeepRoom"/>, when the records match.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void JoinIfMatching(int entity, RecordSet held)
    {
        if (!held.Matches(watched, required))
            return;

        var members = Members;
        var end = End;
        members[end] = entity;
        places[entity] = End = end + 1;
        Count++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Leave(int entity)
    {
        var place = places[entity] - 1;
        if ((uint)place >= (uint)End || Members[place] != entity)
            return;

        Members[place] = Gap;
        Count--;
    }

    public void Empty()
    {
        // A walk under way must see the gaps; otherwise the list just ends at its start.
        if (Walks > 0)
            Members.AsSpan(0, End).Fill(Gap);
        else
            End = 0;
        Count = 0;
    }

    public void CloseGaps()
    {
        if (Walks > 0 || Count == End)
            return;

        var kept = 0;
        for (var i = 0; kept < Count; i++)
        {
            var entity = Members[i];
            if (entity == Gap)
                continue;

            Members[kept] = entity;
            places[entity] = ++kept;
        }

        End = kept;
    }

    private void MakeRoom()
    {
        CloseGaps();
        if (End > Members.Length / 2)
            Array.Resize(ref Members, Members.Length * 2);
    }
}
