/*
 * Defines the effects around enemies: the puff of a death, the warning lane and dust of a rush,
 * and the cast, ground marker and strikes of a drop attack. The three strikes differ only in
 * missile, colours and timing; Falling shapes the missile and Strike adds its flight and
 * everything that happens on impact. The lane and the marker are meshes drawn in code from the
 * constants at the top, while the sprays come as styles adjusted using with.
 */
using static Tumbleroot.Content.Effects.Sprays;

namespace Tumbleroot.Content.Effects;

public static partial class Fx
{
    /// <summary>
    /// The running arrows of RushTelegraph do not read this: they start at 1.4 and cover 11 × 0.55
    /// = 6.05, which brings them to 7.45, just short of the lane's tip. Another length needs
    /// another speed or lifetime there.
    /// </summary>
    private const float LaneLength = 8f;
    private const float LaneHalfWidth = 1.75f;
    /// <summary>
    /// Read by the marker's mesh, its pulsing wave and DropMarkerRadius, so that what is drawn and
    /// what is reported agree.
    /// </summary>
    private const float MarkerRadius = 2.5f;

    /// <summary>The poof of a beaten enemy, at its feet; over within 1 s.</summary>
    public static readonly Template DeathPuff = Playing(nameof(DeathPuff), () =>
    [
        Puffs(8, 0.6f, Smoke) with { Offset = Up(0.9f), Radius = 0.35f, Outward = (2f, 6f), Upward = (-1f, 6f) },
        Debris(FxShapes.Chunk, 6, 0.24f, Tints(0xF4ECD8, 0xB8AFA0)) with { Offset = Up(1f) },
        Sparkles(FxShapes.GoldStar, 4, 0.48f) with
        {
            Offset = Up(1.4f),
            Outward = (4f, 7f),
            Upward = (4f, 8f),
            Drag = 4f,
            SizeOverLife = Pop,
        },
    ]);

    /// <summary>A red lane with running arrows, 8 long and 3.5 wide along +z.</summary>
    public static readonly Template RushTelegraph = Playing(nameof(RushTelegraph), () =>
    [
        Single(MeshBuilder.Make(Lane), 1f, Lasting) with { Follows = true, Offset = Up(0.1f) },
        Single(MeshBuilder.Make(mesh => Chevron(mesh, Color.Hex(0xFFE0C8), 0f, 1.2f, 0.6f)), 1f, 0.55f) with
        {
            Follows = true,
            Rate = 6f,
            Offset = new(0f, 0.16f, 1.4f),
            Velocity = new(0f, 0f, 11f),
            Material = Material.Glowing,
            SizeOverLife = LateFade,
            AlphaOverLife = Course.Steady,
        },
    ]);

    /// <summary>Left where a rush along +z begins; over within 1 s.</summary>
    public static readonly Template RushDust = Playing(nameof(RushDust), () =>
    [
        Puffs(10, 0.95f, Dust) with { Radius = 1f, Outward = (4f, 8f), Offset = Up(0.3f), Lifetime = (0.6f, 0.9f) },
        Puffs(0, 0.7f, Dust) with
        {
            Follows = true,
            Rate = 30f,
            Duration = 0.35f,
            Spread = new(1.4f, 0.2f, 0.5f),
            Velocity = new(0f, 1f, 14f),
            Scatter = 5f,
            Drag = 3f,
            Lifetime = 0.6f,
        },
        Wave(4.2f, 0.45f, Color.White),
        Debris(FxShapes.Chunk, 8, 0.3f, Timber),
    ]);

    /// <summary>Hangs 10 above a boss, and waits to be played: power climbs from the boss and gathers in the sky.</summary>
    public static readonly Template DropCast = Waiting(nameof(DropCast), () =>
    [
        Wave(5.5f, 0.5f, Color.Hex(0xFFB02E)) with { Offset = Up(-9.85f) },
        Streaks(0, 1.4f, Embers) with
        {
            Rate = 40f,
            Duration = 0.8f,
            Offset = Up(-9f),
            Radius = (1.8f, 2.8f),
            Upward = (14f, 20f),
            Lifetime = 0.55f,
        },
        Wave(3f, 0.6f, Color.Hex(0xFFB02E)) with { Offset = default, Delay = 0.4f, Rate = 4f, Duration = 0.5f },
    ]);

    /// <summary>The radius of <see cref="DropMarker"/>'s circle.</summary>
    public static float DropMarkerRadius => MarkerRadius;

    /// <summary>A red circle of radius 2.5 on the ground.</summary>
    public static readonly Template DropMarker = Holding(
        nameof(DropMarker),
        () => [Wave(MarkerRadius, 0.6f, Color.Hex(0xFFB48A)) with { Rate = 2f, Follows = true, Offset = Up(0.05f) }],
        root => root.AddChild("Circle", Up(0.02f)).Add(new MeshPiece(MarkerCircle, Material.Transparent)));

    /// <summary>Waits to be played; a boulder lands 0.5 s later.</summary>
    public static readonly Template DropStrikeRock = Waiting(nameof(DropStrikeRock), () =>
    {
        var stone = Tints(0xB5643A, 0x8E4A2E, 0xD08A52);
        // Replaces the upright facing that Falling sets, so the boulder tumbles. It takes the
        // first stone colour, while the debris uses all three.
        var boulder = Falling(FxShapes.Boulder, 1.45f, stone[0]) with { Facing = Facing.Tumbling, Spin = 400f };
        return Strike(0.5f, boulder, FxShapes.Chunk, stone, Dust);
    });

    /// <summary>Waits to be played; an icicle lands 0.5 s later.</summary>
    public static readonly Template DropStrikeIce = Waiting(nameof(DropStrikeIce), () =>
    {
        var ice = Tints(0x5CC4FF, 0x9BE4FF, 0x3C96F0);
        return Strike(0.5f, Falling(FxShapes.Shard, 1.3f, ice[0]), FxShapes.Shard, ice, Tints(0xFFFFFF, 0xC4E6FF));
    });

    /// <summary>Waits to be played; a bolt lands 0.1 s later.</summary>
    public static readonly Template DropStrikeHex = Waiting(nameof(DropStrikeHex), () =>
    {
        // Has only 0.1 s for the 11 units of its fall, so it moves at 110 a second and is drawn as
        // a long glowing streak.
        var bolt = Falling(FxShapes.Streak, 5f, Color.Hex(0xD45CFF)) with { Material = Material.Glowing, Facing = Facing.Forward };
        var strike = Strike(0.1f, bolt, FxShapes.Shard, Tints(0xB6FF4A, 0xA455FF), Tints(0x7A2EE0, 0x5A1EB0));
        // The beam is added outside Strike and needs its own delay, equal to the fall time passed
        // above.
        return [.. strike, Beam(2f, 0.7f, Violet) with { Delay = 0.1f }];
    });

    /// <summary>
    /// Built on first use and then reused. The fill strengthens from alpha 0.5 in the centre to
    /// 0.75 at 2.26, turns solid by 2.3 and stays so up to 2.5, which leaves a crisp rim.
    /// </summary>
    private static Mesh MarkerCircle => field ??= MeshBuilder.Make(mesh => FxShapes.Bands(
        mesh,
        FxShapes.Level(0f, Danger.WithAlpha(0.5f)),
        FxShapes.Level(MarkerRadius - 0.24f, Danger.WithAlpha(0.75f)),
        FxShapes.Level(MarkerRadius - 0.2f, Danger),
        FxShapes.Level(MarkerRadius, Danger)));

    /// <summary>
    /// A single particle that starts at 0.3 of its size and grows to full. It has no position,
    /// speed or lifetime yet; Strike fills those in, so it is of no use by itself.
    /// </summary>
    private static ParticleStyle Falling(Mesh mesh, float size, Color color) =>
        new(mesh, Material.Lit)
        {
            Facing = Facing.Upright,
            Burst = 1,
            Size = size,
            Colors = [color],
            SizeOverLife = new(0.3f, 1f, 1f, 1f, 1f),
        };

    /// <summary>
    /// The fall time is the missile's lifetime and also the delay of all the rest, so the missile
    /// vanishes at the moment the impact bursts. At 0.5 s it falls at 22 a second. The time must be
    /// above zero, because the speed is divided by it.
    /// </summary>
    private static ParticleStyle[] Strike(float fallSeconds, ParticleStyle missile, Mesh bit, Color[] bits, Color[] cloud)
    {
        // The distance fallen, not the starting height: the missile starts at 11.6 and ends 0.6
        // above the ground.
        const float height = 11f;
        return
        [
            missile with { Offset = Up(height + 0.6f), Velocity = Up(-height / fallSeconds), Lifetime = fallSeconds },
            Debris(bit, 10, 0.55f, bits) with { Delay = fallSeconds, Radius = 0.6f, Offset = Up(0.5f) },
            Puffs(9, 0.85f, cloud) with { Delay = fallSeconds, Radius = 0.8f, Outward = (6f, 9f), Offset = Up(0.3f) },
            Wave(3.6f, 0.4f, Color.White) with { Delay = fallSeconds },
            Bang(1.5f) with { Delay = fallSeconds },
        ];
    }

    /// <summary>
    /// Draws the half at positive x and leaves the other to BothSides, which makes the lane 3.5
    /// wide.
    /// </summary>
    private static void Lane(MeshBuilder mesh)
    {
        // Where the straight edge ends and the point begins, at 6.6. The 1.4 equals Chevron's 0.8
        // × LaneHalfWidth, so the arrowhead's wings meet the edge strips; with another width it
        // has to change too.
        const float shoulder = LaneLength - 1.4f;
        var (faint, strong) = (Danger.WithAlpha(0.55f), Danger.WithAlpha(0.8f));
        mesh.BothSides(() =>
        {
            // The corners run around the outline from the start of the centre line. Colours go
            // from faint at the start to strong at the far end, which shows the direction of the
            // rush.
            FxShapes.Patch(
                mesh,
                (default, faint),
                (new(0f, 0f, LaneLength), strong),
                (new(LaneHalfWidth, 0f, shoulder), strong),
                (new(LaneHalfWidth, 0f, 0f), faint));
            // An edge strip 0.18 wide, centred 0.09 inside the border so that its outer side is
            // flush with the lane.
            mesh.Box(Danger, new(LaneHalfWidth - 0.09f, 0f, shoulder / 2f), new(0.18f, 0.02f, shoulder));
        });
        // Stays outside the block above because Chevron calls BothSides itself.
        Chevron(mesh, Danger, LaneLength, LaneHalfWidth, 0.35f);
    }

    /// <summary>
    /// Draws an arrowhead pointing along +z. The lane uses it for its tip, and RushTelegraph for
    /// the running arrows, with the tip at 0 so that a particle's position is the arrow's point.
    /// </summary>
    private static void Chevron(MeshBuilder mesh, Color color, float tip, float halfWidth, float depth) => mesh.BothSides(() =>
    {
        // The wings trail the tip by 0.8 of the half-width: 0.96 for the running arrows, 1.4 for
        // the lane.
        var wing = tip - 0.8f * halfWidth;
        mesh.Face(color, new(0f, 0f, tip), new(halfWidth, 0f, wing), new(halfWidth, 0f, wing - depth), new(0f, 0f, tip - depth));
    });
}
