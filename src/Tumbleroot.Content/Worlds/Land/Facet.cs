namespace Tumbleroot.Content.Worlds.Land;

/// <summary>
/// A convex piece of one triangle of the land. Its corners are weights of the triangle's own three, so every field runs
/// straight across it and the cuts of neighbouring triangles meet exactly.
/// </summary>
internal readonly record struct Facet(Vector2 A, Vector2 B, Vector2 C, Vector3[] Corners)
{
    private static readonly Vector3[] Whole = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public bool IsEmpty => Corners.Length < 3;

    /// <summary>The edge along which it was last cut off, clockwise, if that cut went through it.</summary>
    public (Vector2 From, Vector2 To)? Edge { get; private init; }

    public static Facet Of(Vector2 a, Vector2 b, Vector2 c) => new(a, b, c, Whole);

    public Vector2 PointOf(Vector3 corner) => A * corner.X + B * corner.Y + C * corner.Z;

    public Vector3 Sample(LandField field) => new(field[A], field[B], field[C]);

    /// <summary>Takes away and returns the part where the values at the triangle's corners run above a level.</summary>
    public static Facet CutOff(ref Facet rest, Vector3 values, float level = 0f)
    {
        var (whole, countAbove) = (rest with { Edge = null }, 0);
        foreach (var corner in whole.Corners)
            countAbove += Vector3.Dot(corner, values) > level ? 1 : 0;
        if (countAbove == 0)
            return whole with { Corners = [] };
        if (countAbove == whole.Corners.Length)
        {
            rest = whole with { Corners = [] };
            return whole;
        }

        List<Vector3> above = [], below = [];
        Vector2 leaving = default, entering = default;
        for (var i = 0; i < whole.Corners.Length; i++)
        {
            var (from, to) = (whole.Corners[i], whole.Corners[(i + 1) % whole.Corners.Length]);
            var (atFrom, atTo) = (Vector3.Dot(from, values) - level, Vector3.Dot(to, values) - level);
            (atFrom > 0f ? above : below).Add(from);
            if (atFrom > 0f == atTo > 0f)
                continue;

            var crossing = Vector3.Lerp(from, to, atFrom / (atFrom - atTo));
            above.Add(crossing);
            below.Add(crossing);
            (atFrom > 0f ? ref leaving : ref entering) = whole.PointOf(crossing);
        }

        rest = whole with { Corners = [.. below] };
        return whole with { Corners = [.. above], Edge = (leaving, entering) };
    }

    /// <summary>Adds it to a mesh, given the heights at the triangle's corners and the colour at any point.</summary>
    public void AddTo(MeshBuilder mesh, Vector3 heights, Func<Vector2, Color> colorAt)
    {
        (Vector3 At, Color Color) first = default, last = default;
        for (var i = 0; i < Corners.Length; i++)
        {
            var point = PointOf(Corners[i]);
            var next = (At: point.AtHeight(Vector3.Dot(Corners[i], heights)), Color: colorAt(point));
            if (i == 0)
                first = next;
            else if (i > 1 && Vector3.Cross(last.At - first.At, next.At - first.At).LengthSquared() > 1e-9f)
                mesh.Blend(first.At, first.Color, last.At, last.Color, next.At, next.Color);
            last = next;
        }
    }
}
