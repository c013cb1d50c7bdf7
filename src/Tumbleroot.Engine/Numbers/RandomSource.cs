/*
 * Turns a seed into a fixed sequence of numbers: each draw advances the 64-bit state and scrambles
 * it, and the other methods build on such draws. Results repeat only if the same calls come in the
 * same order.
 */
namespace Tumbleroot.Engine.Numbers;

/// <summary>A repeatable stream of random numbers.</summary>
public sealed class RandomSource(int seed)
{
    /// <summary>
    /// The largest 24-bit number, which a float holds exactly; dividing the top 24 bits by it lets
    /// Value reach 1.
    /// </summary>
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)FloatSteps;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper end excluded.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InCircle()
    {
        // The square root spreads points evenly over the area: a quarter of them fall within
        // radius 0.5.
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 InSphere()
    {
        // Points in the cube but outside the ball are redrawn, so the number of draws varies.
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
