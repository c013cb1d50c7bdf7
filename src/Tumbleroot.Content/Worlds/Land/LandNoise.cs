namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Chance that depends only on the place, so that land can be made in any order and still fit together.</summary>
internal static class LandNoise
{
    public static int Hash(int column, int row, int salt)
    {
        var mixed = (uint)column * 0x85EBCA6B ^ (uint)row * 0xC2B2AE35 ^ (uint)salt * 0x27D4EB2F;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 12) * 0x297A2D39;
        return (int)((mixed ^ mixed >> 15) >> 1);
    }

    /// <summary>From -1 to 1, unrelated from one cell to the next.</summary>
    public static float Speckle(int column, int row, int salt) => Hash(column, row, salt) / (int.MaxValue / 2f) - 1f;

    /// <summary>From -1 to 1, rolling smoothly in humps of about the given size.</summary>
    public static float Rolling(Vector2 point, float size, int salt)
    {
        // The lattice lies askew, so that its rows do not line up with the screen.
        var x = (point.X * 0.8f + point.Y * 0.6f) / size;
        var y = (point.Y * 0.8f - point.X * 0.6f) / size;
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (x, y) = (x - column, y - row);
        (x, y) = (x * x * (3f - 2f * x), y * y * (3f - 2f * y));
        var near = float.Lerp(Speckle(column, row, salt), Speckle(column + 1, row, salt), x);
        var far = float.Lerp(Speckle(column, row + 1, salt), Speckle(column + 1, row + 1, salt), x);
        return float.Lerp(near, far, y);
    }

    /// <summary>Rolling, with smaller humps on top.</summary>
    public static float Ragged(Vector2 point, float size, int salt) =>
        0.72f * Rolling(point, size, salt) + 0.28f * Rolling(point, size * 0.41f, salt + 1);
}
