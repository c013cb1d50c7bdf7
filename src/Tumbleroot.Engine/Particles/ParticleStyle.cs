namespace Tumbleroot.Engine.Particles;

/// <summary>How a particle's mesh is turned.</summary>
public enum Facing
{
    /// <summary>Its xy plane faces the viewer, and spins in the picture.</summary>
    Viewer,

    /// <summary>Spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>As it was modelled, spinning about the y axis.</summary>
    Upright,

    /// <summary>Its +z points the way it flies.</summary>
    Forward,
}

/// <summary>The bounds of a random number; a lone number stands for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>A value that runs through evenly spaced stops as a fraction goes from 0 to 1.</summary>
public sealed class Course(params float[] stops)
{
    public static readonly Course Steady = new(1f, 1f);

    public float At(float fraction)
    {
        var place = Maths.Clamp01(fraction) * (stops.Length - 1);
        var index = Math.Min((int)place, stops.Length - 2);
        return float.Lerp(stops[index], stops[index + 1], place - index);
    }
}

/// <summary>One kind of particle: how it looks, when and where it is born, and how it moves. Times are in seconds.</summary>
public sealed record ParticleStyle(Mesh Mesh, Material Material)
{
    public Facing Facing { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The tint that it takes on as it ages, if any.</summary>
    public Color? EndColor { get; init; }

    public Between Size { get; init; } = 1f;

    public Course SizeOverLife { get; init; } = Course.Steady;

    public Course AlphaOverLife { get; init; } = Course.Steady;

    public Between Lifetime { get; init; } = 1f;

    /// <summary>The time from playing to the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how long the rate holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether particles move and turn with their object. Otherwise they keep to the world's axes and stay behind.</summary>
    public bool Follows { get; init; }

    /// <summary>The middle of the place of birth.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the size of a box in which they are born.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>
    /// For weather that keeps up with a camera: the box stands on the ground, and what leaves it comes back in
    /// opposite.
    /// </summary>
    public bool Wraps { get; init; }

    /// <summary>How far from the middle they are born, on a level circle; a burst is spaced evenly around it.</summary>
    public Between Radius { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Added speed away from the circle's middle.</summary>
    public Between Outward { get; init; }

    /// <summary>Added speed upwards.</summary>
    public Between Upward { get; init; }

    /// <summary>The most added speed in a random direction.</summary>
    public float Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that a particle keeps when it hits the ground; without one it falls through.</summary>
    public float? Bounce { get; init; }

    /// <summary>Degrees per second about the object's y axis, for particles that follow it.</summary>
    public float Orbit { get; init; }

    /// <summary>The speed at which it strays to and fro.</summary>
    public float Wander { get; init; }

    /// <summary>Wing beats per second, each of which folds the mesh along its x axis.</summary>
    public float Flap { get; init; }

    /// <summary>The degrees it is turned by at birth.</summary>
    public Between Angle { get; init; } = (0f, 360f);

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }
}
