namespace Tumbleroot.Engine.Numbers;

/// <summary>The one random source of the rules. Drawing, sound and content keep a <see cref="RandomSource"/> of their own.</summary>
public static class Dice
{
    private static RandomSource source = new(0);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value() => source.Value();

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => source.Pick(choices);

    public static Vector2 InCircle() => source.InCircle();

    public static Vector3 InSphere() => source.InSphere();

    internal static void Seed(int seed) => source = new RandomSource(seed);
}
