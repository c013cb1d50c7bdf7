namespace Tumbleroot.Engine.Collisions;

/// <summary>Answers where a character can stand: on the scene's ground and outside its walls.</summary>
public static class Navigation
{
    private const float Tolerance = 0.03f;
    private const int SettlingRounds = 4;
    private const float SearchStep = 0.5f;
    private const float FurthestSearch = 150f;

    /// <summary>Finds the nearest walkable point within a distance.</summary>
    public static bool TryFindNear(Vector3 point, float distance, out Vector3 found)
    {
        found = (Search(point.OnMap, 0f, distance) ?? point.OnMap + new Vector2(2f * distance + 1f)).AtHeight(Ground.Level);
        return found.DistanceTo(point) <= distance;
    }

    /// <summary>Whether a body of some radius fits at a point of the map. Other walkers do not count.</summary>
    public static bool CanStand(Vector2 point, float radius) =>
        (Scene.Current.Ground?.Clearance(point) ?? radius) >= radius - Tolerance
        && PushFromWalls(point, radius).Length() <= Tolerance;

    public static Vector2 NearestStand(Vector2 point, float radius) => Search(point, radius, FurthestSearch) ?? point;

    /// <summary>Nudges a point out of the walls and edges it touches, and tells whether that freed it.</summary>
    internal static bool TrySettle(ref Vector2 point, float radius)
    {
        for (var round = 0; round < SettlingRounds; round++)
        {
            var push = PushFromWalls(point, radius);
            var ground = Scene.Current.Ground;
            var overhang = ground is null ? 0f : radius - ground.Clearance(point + push);
            if (overhang > 0f)
                push += ground!.Inward(point + push) * overhang;
            if (push == Vector2.Zero)
                return true;
            point += push;
        }

        return CanStand(point, radius);
    }

    private static Vector2? Search(Vector2 point, float radius, float furthest)
    {
        if (CanStand(point, radius))
            return point;

        var firstRing = MathF.Min(SearchStep / 2f, furthest);
        for (var ring = firstRing; ring > 0f && ring <= furthest; ring += MathF.Min(ring, SearchStep))
        {
            var samples = Math.Max(12, (int)(MathF.Tau * ring / SearchStep));
            for (var i = 0; i < samples; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / samples);
                var candidate = point + new Vector2(sin, -cos) * ring;
                if (CanStand(candidate, radius))
                    return candidate;
            }
        }

        return null;
    }

    private static Vector2 PushFromWalls(Vector2 point, float radius)
    {
        var moved = point;
        foreach (var wall in Colliders.Walls.Near(point, new Vector2(radius)))
            moved += wall.Volume.PushOut(moved, MathF.Max(radius, 2f * Tolerance));
        return moved - point;
    }
}
