/*
 * Builds the hero's effects, such as steps, blows, sword arcs, shields and healing, as templates
 * whose functions list ParticleStyle layers. Layered gives a layer its own emitter, the first on
 * the root and the rest on children named Layer. The function runs once, when the template is
 * first built, and must be the place where palette colours like Gold are read: the order in which
 * a partial class sets static fields across its declarations is undefined. Rising and Ribbons also
 * serve the effects for places, and BoostedHand takes its Flames from there.
 */
using static Tumbleroot.Content.Effects.Sprays;

namespace Tumbleroot.Content.Effects;

public static partial class Fx
{
    /// <summary>Hangs on a foot, and waits to be played at each step.</summary>
    public static readonly Template FootDust = Waiting(nameof(FootDust), () =>
        [Puffs(3, 0.34f, Dust) with { Radius = 0.12f, Outward = (0.6f, 1.5f), Lifetime = (0.3f, 0.48f) }]);

    /// <summary>At the chest of whoever was hit; over within 0.4 s.</summary>
    public static readonly Template HitSparks = Playing(nameof(HitSparks), () =>
    [
        Bang(0.55f) with { Spread = new(0.25f, 0.2f, 0f) },
        Streaks(7, 0.7f, Embers) with { Radius = 0.5f, Outward = (8f, 14f), Upward = (0f, 9f), Drag = 7f },
    ]);

    /// <summary>An arc before the hero, at the height it is hung at.</summary>
    public static readonly Template SwordTrail = Playing(nameof(SwordTrail), () =>
    [
        Single(FxShapes.Crescent(170f, 0.58f, Color.White, Azure), 2.9f, 0.25f) with
        {
            Follows = true,
            Angle = -35f,
            Spin = -300f,
            AlphaOverLife = LateFade,
            SizeOverLife = new(0.82f, 0.97f, 1f, 1.02f),
        },
        Sparkles(FxShapes.BlueTwinkle, 0, 0.3f) with
        {
            Follows = true,
            Rate = 40f,
            Duration = 0.1f,
            Offset = new(0f, 0f, 2.2f),
            Spread = new(1.5f, 0.2f, 0.4f),
            Orbit = -120f,
            Lifetime = 0.2f,
        },
    ]);

    /// <summary>A full circle of radius 5, at the height it is hung at.</summary>
    public static readonly Template SwordTrailLarge = Playing(nameof(SwordTrailLarge), () =>
    {
        // The crescent has radius 1, so size 5 gives the reach directly, and SizeOverLife carries
        // it from 3 at the start to 5.15 at the end. It spans 250 degrees, too little for a circle
        // by itself but more than half of one, which the second blade relies on.
        var blade = Single(FxShapes.Crescent(250f, 0.42f, Color.White, Blaze), 5f, 0.38f) with
        {
            Follows = true,
            Spin = -900f,
            SizeOverLife = new(0.6f, 0.92f, 1f, 1.03f),
            AlphaOverLife = LateFade,
        };
        // The copy differs in angle and height alone. Half a turn apart, the two arcs of 250
        // degrees close the circle and overlap by 70 degrees at either side, so a crescent of less
        // than 180 would leave gaps. The drop of 0.2 keeps the overlaps out of one plane.
        return [blade, blade with { Angle = 180f, Offset = Up(-0.2f) }];
    });

    /// <summary>Starts at scale 0, to be grown to 1.</summary>
    public static readonly Template PowerAttackBurst = Holding(nameof(PowerAttackBurst), Shockwave, root => root.Scale = default);

    /// <summary>Its first child holds the emitter, which plays until it is stopped.</summary>
    public static readonly Template SuperAttackWhirl = Holding(nameof(SuperAttackWhirl), Whirl);

    /// <summary>
    /// Rising sets the length: it emits for 1.4 s and its sparkles live up to 0.9 s, so the last is
    /// gone after about 2.3 s, while the other layers end by 1.4 s. The stars take Pop in place of
    /// the Swell of Sparkles, and so start at 0.45 of their size instead of at nothing.
    /// </summary>
    public static readonly Template UpgradeBurst = Playing(nameof(UpgradeBurst), () =>
    [
        Beam(1.7f, 1.2f, Gold),
        Rays(1.7f, 0.7f, Gold),
        Wave(4f, 0.6f, Gold) with { Rate = 4f, Duration = 0.3f, Follows = true },
        Sparkles(FxShapes.GoldStar, 12, 0.62f) with
        {
            Offset = Up(1.5f),
            Radius = 0.6f,
            Outward = (4f, 7f),
            Upward = (6f, 11f),
            Gravity = 14f,
            Drag = 1.2f,
            SizeOverLife = Pop,
            Lifetime = (1f, 1.4f),
        },
        Rising(FxShapes.GoldTwinkle, 22f, 1.4f),
    ]);

    /// <summary>Over within 2.5 s.</summary>
    public static readonly Template TeleportSwirl = Playing(nameof(TeleportSwirl), () =>
    [
        Beam(1.6f, 0.9f, Azure) with { Rate = 2f, Duration = 1.1f },
        Rays(1.6f, 1.5f, Azure),
        Ribbons(Violet, 2.1f) with { Rate = 8f, Duration = 1.5f, Upward = (3f, 5f) },
        Wave(3.2f, 0.7f, Azure) with { Rate = 2f, Duration = 1.1f, Follows = true },
        Rising(FxShapes.BlueTwinkle, 24f, 1.5f),
    ]);

    /// <summary>Waits to be played.</summary>
    public static readonly Template ReviveGlow = Waiting(nameof(ReviveGlow), () =>
    [
        Beam(1.8f, 1.2f, Gold),
        Rays(1.8f, 0.6f, Gold),
        Wave(3.4f, 0.8f, Gold),
        Rising(FxShapes.GoldTwinkle, 24f, 0.9f),
    ]);

    /// <summary>
    /// Has no end of its own, as Lasting is a million seconds; the fade that Single gives the
    /// bubble is stretched over the same time and can't be seen. The dome is modelled to bulge
    /// towards the viewer, hence Facing.Viewer in place of Single's Upright. Sparkles start at
    /// radius 1.9, just within the bubble's 2.
    /// </summary>
    public static readonly Template ShieldBubble = Playing(nameof(ShieldBubble), () =>
    [
        Single(FxShapes.Bubble, 2f, Lasting) with { Facing = Facing.Viewer, Offset = Up(1.35f), Follows = true },
        Rising(FxShapes.BlueTwinkle, 5f, Lasting) with { Radius = 1.9f, Offset = Up(0.7f), Upward = 1f },
    ]);

    /// <summary>Flames for the sword hand.</summary>
    public static readonly Template BoostedHand = Playing(nameof(BoostedHand), () => Flames(size: 1.1f, rate: 60f));

    /// <summary>
    /// A ribbon lives 0.55 s, so a rate of 6 keeps about three in the air, begun at random angles.
    /// The twinkles are spread 0.7 either way around a height of 0.9, which covers a body from 0.2
    /// to 1.6.
    /// </summary>
    public static readonly Template SpeedWind = Playing(nameof(SpeedWind), () =>
    [
        Ribbons(Color.Hex(0x2EE6C8), 1.4f) with { Rate = 6f, Offset = Up(0.2f), Upward = (0.3f, 1.5f) },
        Sparkles(FxShapes.BlueTwinkle, 0, 0.34f) with { Rate = 16f, Offset = Up(0.9f), Spread = new(0.5f, 0.7f, 0.5f) },
    ]);

    /// <summary>Over within 1.5 s.</summary>
    public static readonly Template HealSparkles = Playing(nameof(HealSparkles), () =>
    [
        Rising(FxShapes.Plus, 14f, 0.6f) with
        {
            Burst = 3,
            Orbit = 0f,
            Angle = 0f,
            Spin = 0f,
            Upward = (2f, 3.5f),
            Size = (0.26f, 0.4f),
        },
        Wave(2.4f, 0.6f, Color.Hex(0x3CE67A)) with { Follows = true },
    ]);

    /// <summary>
    /// Holding puts these layers on the child named Particles, which leaves the root's scale free
    /// to be grown from 0. All four follow, the last because Rising asks for it, so a new layer
    /// here should set Follows as well. The twinkles end last, after at most 0.5 + 0.9 = 1.4 s.
    /// </summary>
    private static ParticleStyle[] Shockwave() =>
    [
        Wave(6f, 0.55f, Blaze) with { Rate = 5f, Duration = 0.25f, Follows = true },
        Puffs(20, 0.9f, Dust) with
        {
            Radius = (1.6f, 2.4f),
            Outward = (11f, 18f),
            Offset = Up(0.3f),
            Lifetime = (0.6f, 0.9f),
            Follows = true,
        },
        Streaks(18, 1.2f, Embers) with
        {
            Radius = 1f,
            Outward = (8f, 16f),
            Upward = (3f, 12f),
            Drag = 4f,
            Lifetime = 0.5f,
            Follows = true,
        },
        Rising(FxShapes.GoldTwinkle, 30f, 0.5f) with { Radius = (1.5f, 4.5f), Orbit = -60f },
    ];

    /// <summary>
    /// No layer sets a short Duration, so the whirl has to be stopped from outside, through the
    /// emitter on the root's first child; the emitter on the root itself is given no style. Rate
    /// times mean lifetime gives what is in the air: about 5 ribbons, 15 puffs and 15 twinkles. The
    /// bursts of ribbons and puffs keep it from starting empty.
    /// </summary>
    private static ParticleStyle[] Whirl() =>
    [
        Ribbons(Blaze, 4.4f) with { Burst = 2, Rate = 9f, Offset = Up(0.6f), Upward = (0.5f, 3f) },
        Puffs(8, 0.7f, Dust) with { Rate = 26f, Radius = 3.2f, Outward = (3f, 6f), Orbit = -260f, Follows = true },
        Rising(FxShapes.GoldTwinkle, 22f, Lasting) with { Radius = (1.5f, 4f) },
    ];

    /// <summary>Sparkles that wind their way up around a body.</summary>
    private static ParticleStyle Rising(Mesh mesh, float rate, float duration) => Sparkles(mesh, 0, 0.5f) with
    {
        Rate = rate,
        Duration = duration,
        Follows = true,
        Offset = Up(0.3f),
        Radius = (1f, 1.6f),
        Upward = (2.5f, 5.5f),
        Orbit = -160f,
    };

    /// <summary>Curved gusts that circle a body.</summary>
    private static ParticleStyle Ribbons(Color color, float radius) =>
        Single(FxShapes.Crescent(190f, 0.34f, color.Mix(Color.White, 0.75f), color), radius, 0.55f) with
        {
            Follows = true,
            Angle = (0f, 360f),
            Spin = -720f,
            SizeOverLife = new(0.7f, 0.95f, 1f),
            AlphaOverLife = new(0.2f, 1f, 1f, 1f, 0f),
        };
}
