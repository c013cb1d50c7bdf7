using System.Runtime.CompilerServices;

namespace Tumbleroot.Engine.Entities;

/// <summary>A set of record kinds, one bit each.</summary>
[InlineArray(Words)]
internal struct RecordSet
{
    public const int Words = 4;
    public const int Capacity = Words * 64;

    private ulong word;

    public readonly bool IsEmpty => (this[0] | this[1] | this[2] | this[3]) == 0;

    public readonly bool Has(int kind) => (this[kind >> 6 & Words - 1] & 1UL << kind) != 0;

    public readonly bool HasSameKinds(in RecordSet other) => ((ReadOnlySpan<ulong>)this).SequenceEqual(other);

    public void Add(int kind) => this[kind >> 6 & Words - 1] |= 1UL << kind;

    public void Remove(int kind) => this[kind >> 6 & Words - 1] &= ~(1UL << kind);
}

/// <summary>Numbers the record kinds in the order they are first used.</summary>
internal static class RecordKind
{
    private static int count;

    public static int Next() => count < RecordSet.Capacity ? count++ : throw new InvalidOperationException("Too many kinds of record");
}

internal static class RecordKind<T>
    where T : struct
{
    public static readonly int Id = RecordKind.Next();
}

/// <summary>What a world keeps for one kind of record, and the filters that care about it.</summary>
internal abstract class RecordStore(int kind)
{
    public readonly int Kind = kind;

    public EntityGroup[] RequiredBy = [];
    public EntityGroup[] ExcludedBy = [];

    public abstract void Clear(int entity);
}

/// <summary>Records by entity index, in pages that never move, so that a reference survives the world's growth.</summary>
internal sealed class RecordStore<T>() : RecordStore(RecordKind<T>.Id)
    where T : struct
{
    private const int PageBits = 8;
    private const int PageMask = (1 << PageBits) - 1;

    private T[]?[] pages = [];

    public ref T this[int entity] => ref pages[entity >> PageBits]![entity & PageMask];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Reserve(int entity)
    {
        var page = entity >> PageBits;
        var records = (uint)page < (uint)pages.Length ? pages[page] : null;
        return ref (records ?? AddPage(page))[entity & PageMask];
    }

    public override void Clear(int entity) => this[entity] = default;

    private T[] AddPage(int page)
    {
        if (page >= pages.Length)
            Array.Resize(ref pages, page + 1);
        return pages[page] = new T[PageMask + 1];
    }
}
