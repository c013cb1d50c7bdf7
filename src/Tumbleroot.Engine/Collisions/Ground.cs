namespace Tumbleroot.Engine.Collisions;

/// <summary>
/// The level land that characters walk on, as a grid of clearances: the distance to the nearest edge,
/// positive on walkable ground and negative off it.
/// </summary>
public sealed class Ground(Vector2 origin, float cellSize, int columns, int rows, float[] clearances)
{
    /// <summary>The height of all walkable ground.</summary>
    public const float Level = 0f;

    public Vector2 Min => origin;

    public Vector2 Max => origin + new Vector2(columns - 1, rows - 1) * cellSize;

    /// <summary>Samples a clearance function over a rectangle of the map.</summary>
    public static Ground From(Vector2 min, Vector2 max, float cellSize, Func<Vector2, float> clearance)
    {
        var columns = (int)((max.X - min.X) / cellSize) + 2;
        var rows = (int)((max.Y - min.Y) / cellSize) + 2;
        var samples = new float[columns * rows];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = clearance(min + new Vector2(i % columns, i / columns) * cellSize);
        return new Ground(min, cellSize, columns, rows, samples);
    }

    public float Clearance(Vector2 point)
    {
        var inside = Vector2.Clamp(point, Min, Max);
        var cell = (inside - origin) / cellSize;
        var (column, row) = (Math.Min((int)cell.X, columns - 2), Math.Min((int)cell.Y, rows - 2));
        var at = row * columns + column;
        var near = float.Lerp(clearances[at], clearances[at + 1], cell.X - column);
        var far = float.Lerp(clearances[at + columns], clearances[at + columns + 1], cell.X - column);
        var clearance = float.Lerp(near, far, cell.Y - row);
        return inside == point ? clearance : MathF.Min(clearance, 0f) - Vector2.Distance(point, inside);
    }

    /// <summary>The direction that leads away from the nearest edge, onto the land.</summary>
    public Vector2 Inward(Vector2 point)
    {
        var (dx, dz) = (new Vector2(cellSize / 2f, 0f), new Vector2(0f, cellSize / 2f));
        return new Vector2(Clearance(point + dx) - Clearance(point - dx), Clearance(point + dz) - Clearance(point - dz)).Normalized;
    }
}
