using System.Runtime.CompilerServices;

namespace Tumbleroot.Engine.Entities;

/// <summary>The entities that match one rule, in the order they came to match. Leavers leave gaps, closed when nobody is walking.</summary>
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
            required.Add(store.Kind);
        watched = required;
        foreach (var store in excludedStores)
            watched.Add(store.Kind);
    }

    public bool HasSameRule(EntityGroup other) => required.HasSameKinds(other.required) && watched.HasSameKinds(other.watched);

    public void Reserve(int entities) => Array.Resize(ref places, entities);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void JoinIfMatching(int entity, in RecordSet held)
    {
        if ((Mismatch(held, 0) | Mismatch(held, 1) | Mismatch(held, 2) | Mismatch(held, 3)) != 0)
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
        if (--Count == 0 && Walks == 0)
            End = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void EndWalk()
    {
        if (--Walks == 0 && Count == 0)
            End = 0;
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong Mismatch(in RecordSet held, int word) => held[word] & watched[word] ^ required[word];

    private void MakeRoom()
    {
        CloseGaps();
        if (End > Members.Length / 2)
            Array.Resize(ref Members, Members.Length * 2);
    }
}
