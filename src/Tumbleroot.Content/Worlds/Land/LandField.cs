/*
 * Samples a function of the map on a regular grid and reads it back by blending the four samples
 * round a point. The constructor fixes the rectangle and the step; Fill then computes the samples
 * afresh, and Stamp alters those near a footprint. Both write to the one Values array, laid out
 * row by row, which the indexer and Uphill read.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>A number for every point of a rectangle of the map, kept on a grid.</summary>
internal sealed class LandField
{
    private readonly Vector2 origin;
    private readonly float cellSize;

    public LandField(Vector2 min, Vector2 max, float cellSize, float initial = 0f)
    {
        (origin, this.cellSize) = (min, cellSize);
        // The cast rounds down, so two more are needed to reach past max: 10 wide in steps of 0.5
        // gives 22 samples, the last at 10.5.
        Columns = (int)((max.X - min.X) / cellSize) + 2;
        Rows = (int)((max.Y - min.Y) / cellSize) + 2;
        Values = new float[Columns * Rows];
        Array.Fill(Values, initial);
    }

    public int Columns { get; }

    public int Rows { get; }

    public float[] Values { get; }

    public float this[Vector2 point]
    {
        get
        {
            // A point outside takes the value at the edge. Stopping just short of the last column
            // leaves a sample at + 1 to blend with.
            var x = Math.Clamp((point.X - origin.X) / cellSize, 0f, Columns - 1.001f);
            var y = Math.Clamp((point.Y - origin.Y) / cellSize, 0f, Rows - 1.001f);
            var at = (int)y * Columns + (int)x;
            (x, y) = (x - (int)x, y - (int)y);
            return float.Lerp(
                float.Lerp(Values[at], Values[at + 1], x), float.Lerp(Values[at + Columns], Values[at + Columns + 1], x), y);
        }
    }

    public Vector2 PointOf(int index) => origin + new Vector2(index % Columns, index / Columns) * cellSize;

    /// <summary>The direction in which the number grows.</summary>
    public Vector2 Uphill(Vector2 point)
    {
        var (dx, dy) = (new Vector2(cellSize, 0f), new Vector2(0f, cellSize));
        return new Vector2(this[point + dx] - this[point - dx], this[point + dy] - this[point - dy]).Normalized;
    }

    /// <summary>Visits the index and point of every sample, many at once.</summary>
    public void ForEach(Action<int, Vector2> visit) => Parallel.For(0, Rows, row =>
    {
        for (var column = 0; column < Columns; column++)
            visit(row * Columns + column, origin + new Vector2(column, row) * cellSize);
    });

    public LandField Fill(Func<Vector2, float> value)
    {
        // Rows run in parallel, so value is called from several threads at once and must not
        // change shared state.
        ForEach((index, point) => Values[index] = value(point));
        return this;
    }

    /// <summary>Combines each sample near a footprint with its distance from that footprint.</summary>
    public void Stamp(Footprint footprint, float margin, Func<float, float, float> combine)
    {
        // The samples visited form a square, so near its corners combine may get distances greater
        // than margin.
        var reach = new Vector2(footprint.Reach + margin);
        var first = Vector2.Max((footprint.Center - reach - origin) / cellSize, Vector2.Zero);
        var last = Vector2.Min((footprint.Center + reach - origin) / cellSize, new Vector2(Columns - 1, Rows - 1));
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            for (var index = row * Columns + (int)first.X; index <= row * Columns + (int)last.X; index++)
                Values[index] = combine(Values[index], footprint.Distance(PointOf(index)));
        }
    }
}
