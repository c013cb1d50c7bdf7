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

    // By entity index: its place in Members plus one, or 0 for an outsider.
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void JoinIfMatching(int entity, RecordSet held)
    {
        if (!held.Matches(watched, required))
            return;

        if (End == Members.Length)
            MakeRoom();
        Members[End] = entity;
        places[entity] = ++End;
        Count++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Leave(int entity)
    {
        ref var place = ref places[entity];
        if (place == 0)
            return;

        Members[place - 1] = Gap;
        place = 0;
        Count--;
    }

    public void Empty()
    {
        foreach (ref var entity in Members.AsSpan(0, End))
        {
            if (entity != Gap)
                places[entity] = 0;
            entity = Gap;
        }
        Count = 0;
        CloseGaps();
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
