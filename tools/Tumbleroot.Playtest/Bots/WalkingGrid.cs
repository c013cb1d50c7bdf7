namespace Tumbleroot.Playtest.Bots;

/// <summary>Where the hero fits, cell by cell, with the walls as they stood when it was made; joined cells share an island.</summary>
public sealed class WalkingGrid
{
    public const float CellSize = 0.5f;

    // A little more than the hero's own radius, so that a way does not scrape along walls.
    private const float Berth = 0.6f;
    // A nook behind a cart is no land of its own: a hero who squeezed into it heads back for the open ground.
    private const int LargestNook = 200;
    private const short Blocked = 0;
    private const short Unvisited = -1;

    private readonly Vector2 origin;
    private readonly int rows;
    private readonly short[] islands;

    public WalkingGrid(Ground ground)
    {
        origin = ground.Min;
        Columns = (int)((ground.Max.X - origin.X) / CellSize) + 1;
        rows = (int)((ground.Max.Y - origin.Y) / CellSize) + 1;
        islands = new short[Columns * rows];
        for (var row = 1; row < rows - 1; row++)
        {
            for (var cell = row * Columns + 1; cell < (row + 1) * Columns - 1; cell++)
                islands[cell] = Navigation.CanStand(PointOf(cell), Berth) ? Unvisited : Blocked;
        }

        short count = 0;
        for (var cell = 0; cell < islands.Length; cell++)
        {
            if (islands[cell] == Unvisited)
                Flood(cell, ++count);
        }
    }

    public int Columns { get; }

    public int Count => islands.Length;

    public Vector2 PointOf(int cell) => origin + new Vector2(cell % Columns, cell / Columns) * CellSize;

    public int CellAt(Vector2 point)
    {
        var place = (point - origin) / CellSize;
        return Math.Clamp((int)MathF.Round(place.Y), 0, rows - 1) * Columns + Math.Clamp((int)MathF.Round(place.X), 0, Columns - 1);
    }

    public bool IsOpen(int cell) => islands[cell] != Blocked;

    /// <summary>The open cell nearest to a point within a distance; if another cell is named, one that is joined to that.</summary>
    public int? OpenCellNear(Vector2 point, float within, int? joinedTo = null)
    {
        int? best = null;
        for (var ring = 0; ring * CellSize <= within + CellSize; ring++)
        {
            for (var row = -ring; row <= ring; row++)
            {
                for (var column = -ring; column <= ring; column += Math.Abs(row) == ring ? 1 : 2 * ring)
                {
                    var cell = CellAt(point + new Vector2(column, row) * CellSize);
                    var distance = Vector2.Distance(PointOf(cell), point);
                    if (distance <= within && IsOpen(cell) && islands[cell] == islands[joinedTo ?? cell])
                        (best, within) = (cell, distance);
                }
            }
        }

        return best;
    }

    private void Flood(int start, short island)
    {
        List<int> cells = [start];
        islands[start] = island;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            foreach (var next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Columns, cell + Columns])
            {
                if (islands[next] != Unvisited)
                    continue;

                islands[next] = island;
                cells.Add(next);
            }
        }

        if (cells.Count <= LargestNook)
            cells.ForEach(cell => islands[cell] = Blocked);
    }
}
