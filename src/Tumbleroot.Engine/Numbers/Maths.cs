namespace Tumbleroot.Engine.Numbers;

/// <summary>The interpolation and vector arithmetic that the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The point at a fraction between two values; the fraction is clamped.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far a value lies between two bounds, from 0 to 1; 0 when the bounds are equal.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float fraction)
    {
        var t = Clamp01(fraction);
        return from + (to - from) * t * t * (3f - 2f * t);
    }

    /// <summary>A triangle wave that rises from 0 to the length and falls back.</summary>
    public static float PingPong(float time, float length) => length - MathF.Abs(time % (2f * length) - length);

    extension(Vector3 vector)
    {
        /// <summary>The vector as seen on a map: x and z.</summary>
        public Vector2 OnMap => new(vector.X, vector.Z);

        public bool IsNearZero => vector.LengthSquared() < 1e-10f;

        /// <summary>Length 1 in the same direction; zero stays zero.</summary>
        public Vector3 Normalized => vector.IsNearZero ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector3 ShortenedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public Vector3 WithY(float y) => vector with { Y = y };

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);
    }

    extension(Vector2 vector)
    {
        /// <summary>Length 1 in the same direction; zero stays zero.</summary>
        public Vector2 Normalized => vector.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(vector);

        /// <summary>The place in the world of a point on the map.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
