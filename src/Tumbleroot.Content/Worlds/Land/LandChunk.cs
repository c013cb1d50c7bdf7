/*
 * Divides the map into squares of 10.5 units, each split into six by six cells. Covering turns a
 * rectangle into chunks, row by row through IndexOf, and marks the sides that lie on its border.
 * Corner then places the corners of the cells, and Stretch moves those on a marked side 120 units
 * outwards.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>A square of land that is made and culled as one. Those at the border stretch their last cells to the horizon.</summary>
internal readonly record struct LandChunk(int Column, int Row, Compass Borders)
{
    public const int Cells = 6;
    public const float CellSize = 1.75f;
    public const float Size = Cells * CellSize;

    private const float Horizon = 120f;

    public Vector2 Min => new Vector2(Column, Row) * Size;

    public Vector2 OuterMin => Min + Stretch(0, 0);

    public Vector2 OuterMax => Min + new Vector2(Size) + Stretch(Cells, Cells);

    public static IEnumerable<LandChunk> Covering(Vector2 min, Vector2 max)
    {
        var (first, last) = (IndexOf(min), IndexOf(max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                var across = column == first.Column ? Compass.West : column == last.Column ? Compass.East : 0;
                var along = row == first.Row ? Compass.South : row == last.Row ? Compass.North : 0;
                yield return new LandChunk(column, row, across | along);
            }
        }
    }

    /// <summary>
    /// Floor, not a bare cast, keeps the squares on either side of zero apart: x = -1 gives column
    /// -1, where a cast would give 0.
    /// </summary>
    public static (int Column, int Row) IndexOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size));

    public bool Holds(Vector2 point) => IndexOf(point) == (Column, Row);

    /// <summary>A corner of the chunk's cells, shaken out of line so that no grid shows.</summary>
    public Vector2 Corner(int x, int y)
    {
        // Counted across the whole map, so that corner 6 of one chunk and corner 0 of the next get
        // the same shake and meet without a crack.
        var (column, row) = (Column * Cells + x, Row * Cells + y);
        var shake = new Vector2(LandNoise.Speckle(column, row, 1), LandNoise.Speckle(column, row, 2)) * 0.22f;
        return (new Vector2(column, row) + shake) * CellSize + Stretch(x, y);
    }

    private Vector2 Stretch(int x, int y) =>
        new Vector2(Outward(x, Compass.West, Compass.East), Outward(y, Compass.South, Compass.North)) * Horizon;

    private int Outward(int at, Compass low, Compass high) =>
        at == 0 && (Borders & low) != 0 ? -1 : at == Cells && (Borders & high) != 0 ? 1 : 0;
}
