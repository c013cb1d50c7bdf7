using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tumbleroot.Engine.Entities;

/// <summary>A set of record kinds, one bit each, which the processor compares in one go.</summary>
internal readonly record struct RecordSet(Vector256<ulong> Bits)
{
    public const int Words = 4;
    public const int Capacity = Words * 64;

    public bool IsEmpty => Bits == Vector256<ulong>.Zero;

    public static RecordSet Of(int kind) => new(Vector256<ulong>.Zero.WithElement(kind >> 6, 1UL << kind));

    public static RecordSet operator |(RecordSet a, RecordSet b) => new(a.Bits | b.Bits);

    public RecordSet Without(RecordSet other) => new(Vector256.AndNot(Bits, other.Bits));

    /// <summary>Whether, of the watched kinds, it holds exactly the required ones.</summary>
    public bool Matches(RecordSet watched, RecordSet required) => (Bits & watched.Bits) == required.Bits;

    public bool Has(int kind) => (Bits[kind >> 6 & Words - 1] & 1UL << kind) != 0;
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
    public readonly RecordSet Kind = RecordSet.Of(kind);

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
