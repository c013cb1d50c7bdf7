namespace Tumbleroot.Game.Core.Motion;

/// <summary>The arc that thrown things follow.</summary>
public static class MathParabola
{
    /// <summary>A point of the arc that rises by a height above the middle of the line between two points.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Maths.Lerp(start, end, t) + Vector3.UnitY * (4f * height * t * (1f - t));
}
