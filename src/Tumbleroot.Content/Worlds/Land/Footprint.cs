namespace Tumbleroot.Content.Worlds.Land;

/// <summary>A circle or a turned box on the map.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 HalfSize, Vector2 Forward, float Radius)
{
    /// <summary>The radius of a circle that holds it.</summary>
    public float Reach => HalfSize.Length() + Radius;

    public static Footprint Circle(Vector2 center, float radius) => new(center, Vector2.Zero, Vector2.UnitY, radius);

    public static Footprint Box(Vector2 center, Vector2 size, float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Footprint(center, size / 2f, new Vector2(sin, cos), 0f);
    }

    /// <summary>How far a point lies outside it; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var offset = point - Center;
        var beyond = Vector2.Abs(new Vector2(offset.X * Forward.Y - offset.Y * Forward.X, Vector2.Dot(offset, Forward))) - HalfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - Radius;
    }
}
