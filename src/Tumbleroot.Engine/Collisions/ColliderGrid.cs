/*
 * Files colliders in a 128 by 128 table of lists, so that a search reads just the cells under its
 * rectangle. Add notes the cell range on the collider, and Remove and Refile rely on that note to
 * find the same cells again. Near fills one shared buffer and stamps what it meets with a search
 * number. Its answer is a list of candidates by cell, which callers still have to test for real
 * overlap.
 */
using System.Runtime.InteropServices;

namespace Tumbleroot.Engine.Collisions;

internal readonly record struct CellRange(int Left, int Near, int Right, int Far);

/// <summary>Files colliders by the squares of the map they cover. The squares wrap around, so the map may have any size.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 3f;
    private const int Side = 128;

    /// <summary>
    /// Shared by all grids, because the stamp it is compared with lives on the collider and not in
    /// a grid.
    /// </summary>
    private static long visits;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private readonly Stack<List<Collider>> spareCells = [];
    private Collider[] found = [];
    private int count;

    public void Add(Collider collider)
    {
        // Keeps the buffer at least as long as the number of filed colliders, so Near can write
        // without a check. The first Add makes room for 2, the third for 6.
        if (++count > found.Length)
            Array.Resize(ref found, 2 * count);
        var range = collider.Cells = RangeOf(collider.Volume.Center, collider.Volume.Reach);
        collider.FiledAt = collider.Owner.PlacementVersion;
        for (var z = range.Near; z <= range.Far; z++)
        {
            for (var x = range.Left; x <= range.Right; x++)
                (Cell(x, z) ??= spareCells.TryPop(out var spare) ? spare : []).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        count--;
        var range = collider.Cells;
        for (var z = range.Near; z <= range.Far; z++)
        {
            for (var x = range.Left; x <= range.Right; x++)
                Leave(ref Cell(x, z), collider);
        }
    }

    public void Refile(Collider collider)
    {
        if (collider.FiledAt == collider.Owner.PlacementVersion)
            return;

        // Noted even when the cells turn out the same, so that the range is worked out once per
        // placement.
        collider.FiledAt = collider.Owner.PlacementVersion;
        if (collider.Cells == RangeOf(collider.Volume.Center, collider.Volume.Reach))
            return;

        // Remove has to come first: it reads the old range, which Add overwrites.
        Remove(collider);
        Add(collider);
    }

    /// <summary>Each collider that may touch a rectangle, once. The answer is good until this grid's next search.</summary>
    public ReadOnlySpan<Collider> Near(Vector2 center, Vector2 reach)
    {
        var answer = found.AsSpan();
        var length = 0;
        var (range, visit) = (RangeOf(center, reach), ++visits);
        for (var z = range.Near; z <= range.Far; z++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                foreach (var collider in CollectionsMarshal.AsSpan(Cell(x, z)))
                {
                    if (collider.Visit != visit)
                        answer[length++] = collider;
                    collider.Visit = visit;
                }
            }
        }

        return answer[..length];
    }

    private static CellRange RangeOf(Vector2 center, Vector2 reach)
    {
        var (min, max) = ((center - reach) / CellSize, (center + reach) / CellSize);
        var (left, near) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        // No range spans more than 128 cells a side, or wrapping would file a collider twice in
        // one list. A centre at 4 with a reach of 2 runs from 2 to 6, which is cells 0 to 2.
        return new CellRange(
            left, near, Math.Min((int)MathF.Floor(max.X), left + Side - 1), Math.Min((int)MathF.Floor(max.Y), near + Side - 1));
    }

    // An empty cell hands its list on, so that walking into new country makes no garbage.
    private void Leave(ref List<Collider>? cell, Collider collider)
    {
        if (cell is null || !cell.Remove(collider) || cell.Count > 0)
            return;
        spareCells.Push(cell);
        cell = null;
    }

    /// <summary>
    /// The mask wraps negative numbers too: -1 becomes 127 and 130 becomes 2. Places 384 units
    /// apart therefore share a cell.
    /// </summary>
    private ref List<Collider>? Cell(int x, int z) => ref cells[(z & (Side - 1)) * Side + (x & (Side - 1))];
}
