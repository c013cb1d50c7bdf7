/*
 * Works out one slope per key in the constructor, then evaluates a cubic Hermite between the two
 * keys around a time; it needs at least one key, in rising time order.
 */
namespace Tumbleroot.Engine.Animation;

/// <summary>A curve through timed points that flows through them without ever overshooting one.</summary>
internal sealed class SmoothCurve
{
    private readonly float[] times;
    private readonly Vector3[] points;
    private readonly Vector3[] slopes;

    public SmoothCurve(PoseKey[] keys, bool loops)
    {
        times = Array.ConvertAll(keys, key => key.Time);
        points = Array.ConvertAll(keys, key => key.Value);
        slopes = new Vector3[keys.Length];
        for (var i = 1; i < points.Length - 1; i++)
            slopes[i] = Join(SlopeAfter(i - 1), SlopeAfter(i));
        // End slopes otherwise stay zero, which eases in and out; a loop shares one slope across
        // its seam.
        if (loops && points.Length > 2)
            slopes[0] = slopes[^1] = Join(SlopeAfter(points.Length - 2), SlopeAfter(0));
    }

    public Vector3 At(float time)
    {
        if (time <= times[0])
            return points[0];
        if (time >= times[^1])
            return points[^1];

        var next = 1;
        while (times[next] < time)
            next++;

        var span = times[next] - times[next - 1];
        var t = (time - times[next - 1]) / span;
        return Vector3.Lerp(points[next - 1], points[next], t * t * (3f - 2f * t))
            + (slopes[next - 1] * (1f - t) - slopes[next] * t) * (span * t * (1f - t));
    }

    private static Vector3 Join(Vector3 before, Vector3 after) =>
        new(Join(before.X, after.X), Join(before.Y, after.Y), Join(before.Z, after.Z));

    /// <summary>
    /// The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. Opposite signs or a zero
    /// give 0, which flattens peaks and avoids a zero divisor.
    /// </summary>
    private static float Join(float before, float after) => before * after <= 0f ? 0f : 2f * before * after / (before + after);

    private Vector3 SlopeAfter(int point) => (points[point + 1] - points[point]) / (times[point + 1] - times[point]);
}
