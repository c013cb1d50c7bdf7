using static System.FormattableString;

namespace Tumbleroot.Content.Sprites;

/// <summary>Common figures as SVG path data. Figures that are joined with + are painted as one.</summary>
public static class Figures
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float up) =>
        Invariant($"M{x - across} {y}a{across} {up} 0 1 1 {2 * across} 0a{across} {up} 0 1 1 {-2 * across} 0Z");

    public static string Box(float x, float y, float width, float height, float corner = 0f)
    {
        var (c, arc) = (corner, Invariant($"a{corner} {corner} 0 0 1"));
        return Invariant($"M{x + c} {y}H{x + width - c}{arc} {c} {c}V{y + height - c}{arc} {-c} {c}")
            + Invariant($"H{x + c}{arc} {-c} {-c}V{y + c}{arc} {c} {-c}Z");
    }

    public static string Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(c => Invariant($"{c.X} {c.Y}")))}Z";

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i / (2f * points))));

    /// <summary>The point on a circle, a fraction of a turn clockwise from the top.</summary>
    public static Vector2 Around(float x, float y, float radius, float turn) =>
        new(x + radius * MathF.Sin(turn * MathF.Tau), y - radius * MathF.Cos(turn * MathF.Tau));
}
