/*
 * Fills the air with drifting things, a template for each kind of country. Every layer comes from
 * Drifting, which settles the box of air, the numbers and the sizes; the template then replaces
 * what sets its layer apart, such as facing, velocity or wander. No layer sets a Duration, and all
 * start by themselves.
 */
using static Tumbleroot.Content.Effects.Sprays;

namespace Tumbleroot.Content.Effects;

// Each weather hangs on the gameplay camera, and fills the air above the ground that the camera sees.
public static partial class Fx
{
    /// <summary>Butterflies and petals, to hang on the camera.</summary>
    public static readonly Template MeadowWeather = Playing(nameof(MeadowWeather), () =>
    [
        Drifting(FxShapes.Butterfly, 6, 0.34f, ceiling: 2.5f, seconds: 14f, Tints(0xFF8AD0, 0xFFD028, 0xFF8A3C, 0x7CC8FF)) with
        {
            Facing = Facing.Forward,
            Outward = (0.6f, 1.2f),
            Wander = 1.1f,
            Flap = 5f,
        },
        Drifting(FxShapes.Leaf, 26, 0.17f, ceiling: 6f, seconds: 7f, Tints(0xFFC4DC, 0xFFFFFF)) with
        {
            Velocity = new(1.3f, -0.45f, -0.3f),
        },
    ]);

    /// <summary>Blowing dust, to hang on the camera.</summary>
    public static readonly Template CanyonWeather = Playing(nameof(CanyonWeather), () =>
    [
        Drifting(FxShapes.Streak, 14, 1.3f, ceiling: 3f, seconds: 1.8f, Color.Hex(0xFFF4DC).WithAlpha(0.2f)) with
        {
            Facing = Facing.Forward,
            Velocity = new(10f, 0f, -1.5f),
            SizeOverLife = Swell,
        },
        Drifting(FxShapes.Dot, 50, 0.07f, ceiling: 4f, seconds: 4f, Tints(0xFFF0D0, 0xB9703C)) with
        {
            Velocity = new(6f, 0f, -0.9f),
            Scatter = 1f,
        },
    ]);

    /// <summary>Snowfall, to hang on the camera.</summary>
    public static readonly Template SnowWeather = Playing(nameof(SnowWeather), () =>
    [
        Drifting(FxShapes.Snowflake, 140, 0.11f, ceiling: 8f, seconds: 4.5f, Color.White) with
        {
            Facing = Facing.Viewer,
            Angle = 0f,
            Spin = 0f,
            Velocity = new(-0.8f, -1.7f, -0.2f),
        },
    ]);

    /// <summary>Falling leaves and fireflies, to hang on the camera.</summary>
    public static readonly Template MarshWeather = Playing(nameof(MarshWeather), () =>
    [
        Drifting(FxShapes.Leaf, 40, 0.3f, ceiling: 6f, seconds: 6f, Tints(0xFF8A1E, 0xE04A22, 0xFFC83C)) with
        {
            Velocity = new(0.9f, -1f, -0.2f),
        },
        Drifting(FxShapes.Glow, 26, 0.26f, ceiling: 2.5f, seconds: 4f, Color.Hex(0xF4FF7A)) with
        {
            Facing = Facing.Viewer,
            SizeOverLife = Swell,
        },
    ]);

    /// <summary>
    /// Count is about how many are in the air at once: lifetimes average the given seconds, so
    /// count / seconds replaces those that end. Overriding Lifetime alone would upset that balance.
    /// Two thirds are there from the start; for snow, 140 * 2 / 3 = 93 in whole numbers, then 31 a
    /// second. Seconds must not be 0. The box reaches from 1 to 1 + ceiling in height, 18 to either
    /// side and 2 to 24 along z, relative to the root. ComingAndGoing starts and ends at size 0, so
    /// nothing pops in or out.
    /// </summary>
    private static ParticleStyle Drifting(Mesh mesh, int count, float size, float ceiling, float seconds, params Color[] colors) =>
        new(mesh, Material.Transparent)
        {
            Facing = Facing.Tumbling,
            Colors = colors,
            Burst = count * 2 / 3,
            Rate = count / seconds,
            Size = (0.65f * size, size),
            SizeOverLife = ComingAndGoing,
            Lifetime = (0.6f * seconds, 1.4f * seconds),
            Offset = new(0f, 1f + ceiling / 2f, 13f),
            Spread = new(18f, ceiling / 2f, 11f),
            Wraps = true,
            Wander = 0.7f,
            Spin = (90f, 260f),
        };
}
