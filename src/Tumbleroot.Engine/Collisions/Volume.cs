/*
 * Describes each solid as a flat core, a rectangle for a box and a point otherwise, widened by
 * Radius and spanning Bottom to Top. Overlaps weighs height and map distance together, while
 * PushOut works on the map alone. Both measure from the core through OffsetFromCore, except that
 * two boxes are compared by their axes.
 */
namespace Tumbleroot.Engine.Collisions;

/// <summary>An upright solid in the world: a box turned about y, a cylinder or a sphere.</summary>
internal readonly record struct Volume(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius, float Bottom, float Top)
{
    /// <summary>
    /// Half the size of the unturned rectangle around the shape. A box with halves 2 and 1, turned
    /// a quarter, reaches 1 by 2.
    /// </summary>
    public Vector2 Reach => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);

    private Vector2 Across => new(-Axis.Y, Axis.X);

    private bool IsBox => Half != Vector2.Zero;

    /// <summary>
    /// A cylinder of no height counts as a sphere too.
    /// </summary>
    private bool IsSphere => Bottom == Top && !IsBox;

    public static Volume Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        var axis = Vector3.Transform(Vector3.UnitX, rotation).OnMap.Normalized;
        // When the box's x axis points straight up or down it has no direction on the map, so the
        // world's x axis serves.
        return new(center.OnMap, axis == Vector2.Zero ? Vector2.UnitX : axis, half.OnMap, 0f, center.Y - half.Y, center.Y + half.Y);
    }

    public static Volume Sphere(Vector3 center, float radius) => Cylinder(center, radius, 0f);

    public static Volume Cylinder(Vector3 foot, float radius, float height) =>
        new(foot.OnMap, Vector2.UnitX, Vector2.Zero, radius, foot.Y, foot.Y + height);

    public bool Overlaps(in Volume other)
    {
        var gap = MathF.Max(0f, MathF.Max(Bottom - other.Top, other.Bottom - Top));
        // A sphere's radius reaches in every direction, a cylinder's only across the map.
        var round = (IsSphere ? Radius : 0f) + (other.IsSphere ? other.Radius : 0f);
        var flat = (IsSphere ? 0f : Radius) + (other.IsSphere ? 0f : other.Radius);
        if (gap > round)
            return false;

        if (IsBox && other.IsBox)
            return !IsSeparatedFrom(other) && !other.IsSeparatedFrom(this);

        // The higher the gap, the less of a sphere's radius is left across the map. A sphere of
        // radius 1, centred 0.6 above a cylinder of radius 0.5, reaches 0.5 + 0.8 = 1.3.
        var reach = flat + MathF.Sqrt(round * round - gap * gap);
        var distance = other.IsBox ? other.OffsetFromCore(Center) : OffsetFromCore(other.Center);
        return distance.LengthSquared() <= reach * reach;
    }

    /// <summary>The shortest move that takes a circle on the map out of this volume; zero when it is clear.</summary>
    public Vector2 PushOut(Vector2 point, float radius)
    {
        var offset = OffsetFromCore(point);
        var depth = Radius + radius - offset.Length();
        if (depth <= 0f)
            return Vector2.Zero;
        if (offset.LengthSquared() > 1e-8f)
            return offset.Normalized * depth;

        // The point lies in the core, so the offset gives no direction and the nearest face is the
        // way out. With halves 2 and 1, a local point (1.5, 0) and radius 0.5, it moves 0.5 + 0.5
        // along Axis and ends at 2.5.
        var local = ToLocal(point);
        var inside = Half - Vector2.Abs(local);
        return inside.X < inside.Y
            ? Axis * MathF.CopySign(inside.X + depth, local.X)
            : Across * MathF.CopySign(inside.Y + depth, local.Y);
    }

    private Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Center, Axis), Vector2.Dot(point - Center, Across));

    private Vector2 OffsetFromCore(Vector2 point)
    {
        if (!IsBox)
            return point - Center;

        var local = ToLocal(point);
        var outside = local - Vector2.Clamp(local, -Half, Half);
        return Axis * outside.X + Across * outside.Y;
    }

    /// <summary>
    /// Tries this box's two axes only, so the caller asks both ways round. Boxes that just touch
    /// are not separated.
    /// </summary>
    private bool IsSeparatedFrom(in Volume other)
    {
        var apart = Vector2.Abs(ToLocal(other.Center));
        var along = MathF.Abs(Vector2.Dot(Axis, other.Axis));
        // Serves both axes, since Across meets the other's Axis at the same absolute value.
        var across = MathF.Abs(Vector2.Dot(Axis, other.Across));
        return apart.X > Half.X + other.Half.X * along + other.Half.Y * across
            || apart.Y > Half.Y + other.Half.X * across + other.Half.Y * along;
    }
}
