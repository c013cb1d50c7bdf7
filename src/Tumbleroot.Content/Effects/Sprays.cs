namespace Tumbleroot.Content.Effects;

/// <summary>The kinds of particle that effects are put together from; each effect adjusts them to its needs.</summary>
internal static class Sprays
{
    /// <summary>The lifetime of a particle that stays as long as its effect does.</summary>
    public const float Lasting = 1e6f;

    public static readonly Course Pop = new(0.45f, 1f, 1f, 0.9f, 0.72f, 0.45f, 0f);
    public static readonly Course Swell = new(0f, 0.8f, 1f, 0.8f, 0f);
    public static readonly Course Spreading = new(0.15f, 0.58f, 0.8f, 0.93f, 1f);
    public static readonly Course Shrinking = new(1f, 0.8f, 0f);
    public static readonly Course LateFade = new(1f, 1f, 1f, 1f, 0.7f, 0f);
    public static readonly Course ComingAndGoing = new(0f, 1f, 1f, 1f, 1f, 1f, 1f, 0f);

    private static readonly Material Cloud = Material.Flat with { Overlay = Color.White.WithAlpha(0.25f) };

    /// <summary>Round clouds that billow out and shrink away.</summary>
    public static ParticleStyle Puffs(int count, float size, params Color[] colors) => new(FxShapes.Puff, Cloud)
    {
        Facing = Facing.Tumbling,
        Colors = colors,
        Burst = count,
        Size = (0.65f * size, size),
        SizeOverLife = Pop,
        Lifetime = (0.45f, 0.7f),
        Spin = (-90f, 90f),
        Drag = 5f,
        Gravity = -3f,
    };

    /// <summary>Solid bits that are thrown up, and bounce.</summary>
    public static ParticleStyle Debris(Mesh mesh, int count, float size, params Color[] colors) => new(mesh, Material.Flat)
    {
        Facing = Facing.Tumbling,
        Colors = colors,
        Burst = count,
        Size = (0.55f * size, size),
        SizeOverLife = LateFade,
        Lifetime = (0.7f, 1f),
        Outward = (2f, 6f),
        Upward = (6f, 11f),
        Gravity = 32f,
        Bounce = 0.45f,
        Spin = (300f, 700f),
    };

    /// <summary>Flat shapes that face the viewer, swell and vanish.</summary>
    public static ParticleStyle Sparkles(Mesh mesh, int count, float size) => new(mesh, Material.Transparent)
    {
        Burst = count,
        Size = (0.6f * size, size),
        SizeOverLife = Swell,
        Lifetime = (0.5f, 0.9f),
        Angle = (-20f, 20f),
        Spin = (-120f, 120f),
    };

    /// <summary>Needles of light that point the way they fly.</summary>
    public static ParticleStyle Streaks(int count, float size, params Color[] colors) => new(FxShapes.Streak, Material.Glowing)
    {
        Facing = Facing.Forward,
        Colors = colors,
        Burst = count,
        Size = (0.6f * size, size),
        SizeOverLife = Shrinking,
        Lifetime = (0.22f, 0.36f),
    };

    /// <summary>One shape that lies as it was modelled, and fades.</summary>
    public static ParticleStyle Single(Mesh mesh, float size, float seconds) => new(mesh, Material.Transparent)
    {
        Facing = Facing.Upright,
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        AlphaOverLife = Shrinking,
        Angle = 0f,
    };

    /// <summary>A wave that runs out over the ground.</summary>
    public static ParticleStyle Wave(float radius, float seconds, Color color) =>
        Single(FxShapes.Ring, radius, seconds) with
        {
            Colors = [color.Mix(Color.White, 0.6f)],
            EndColor = color,
            SizeOverLife = Spreading,
            AlphaOverLife = LateFade,
            Offset = Up(0.12f),
        };

    /// <summary>A column of light that flares up and fades.</summary>
    public static ParticleStyle Beam(float radius, float seconds, Color color) =>
        Single(FxShapes.Beam, radius, seconds) with
        {
            Colors = [color.Mix(Color.White, 0.7f).WithAlpha(0.8f)],
            EndColor = color.WithAlpha(0.7f),
            SizeOverLife = new(0.5f, 0.95f, 1f, 1f, 1f, 1f),
            Follows = true,
        };

    /// <summary>Lines of light that shoot up the side of a beam.</summary>
    public static ParticleStyle Rays(float radius, float duration, Color color) => Streaks(5, 1.1f, Color.White, color) with
    {
        Rate = 26f,
        Duration = duration,
        Follows = true,
        Radius = radius,
        Upward = (8f, 13f),
        Lifetime = (0.35f, 0.55f),
    };

    /// <summary>
    /// The star of a blow, gone in a few frames. It stands nearer the camera, or the body that was hit would
    /// hide it.
    /// </summary>
    public static ParticleStyle Bang(float size) => Sparkles(FxShapes.Bang, 1, size) with
    {
        Size = size,
        SizeOverLife = new(0.6f, 1f, 0.85f, 0f),
        Lifetime = 0.18f,
        Offset = new(0f, 1.7f, -1.5f),
        Angle = (0f, 360f),
    };

    public static Vector3 Up(float height) => new(0f, height, 0f);

    public static Color[] Tints(params uint[] colors) => Array.ConvertAll(colors, Color.Hex);
}
