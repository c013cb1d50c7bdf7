/*
 * Builds the effects for buildings and scenery, in the same way as the hero's: a function lists
 * the layers, and runs once when its template is first built. Events such as a repair or a broken
 * barrier wait to be played and are over in a few seconds, while fountains, portals, smoke and
 * fires start by themselves and go on. Vortex draws the portal's mesh within that single run, so
 * portals share it. Flames serves the campfire here and the hero's boosted hand, scaled by its
 * size.
 */
using static Tumbleroot.Content.Effects.Sprays;

namespace Tumbleroot.Content.Effects;

public static partial class Fx
{
    /// <summary>At the foot of a building about 6 wide; waits to be played.</summary>
    public static readonly Template RepairPuff = Waiting(nameof(RepairPuff), () =>
    [
        Puffs(22, 1.45f, Smoke) with
        {
            Offset = Up(1.2f),
            Spread = Up(1f),
            Radius = (1.8f, 2.6f),
            Outward = (2f, 7f),
            Upward = (0f, 10f),
            Lifetime = (0.65f, 1.05f),
        },
        Wave(6.5f, 0.6f, Color.White),
        Sparkles(FxShapes.GoldStar, 10, 0.6f) with
        {
            Offset = Up(4f),
            Radius = 1.5f,
            Outward = (5f, 9f),
            Upward = (4f, 10f),
            Drag = 3f,
            Lifetime = 1.1f,
        },
        new(FxShapes.Confetti, Material.Transparent)
        {
            Facing = Facing.Tumbling,
            Colors = Tints(0xFF4F6A, 0xFFD028, 0x35B4FF, 0xB46BFF, 0xFFFFFF),
            Burst = 44,
            Size = (0.16f, 0.24f),
            SizeOverLife = LateFade,
            Lifetime = (1.6f, 2.4f),
            Offset = Up(4f),
            Outward = (3f, 14f),
            Upward = (6f, 15f),
            Gravity = 9f,
            Drag = 2.6f,
            Wander = 0.8f,
            Spin = (300f, 700f),
        },
    ]);

    /// <summary>At the feet of someone who appears; waits to be played.</summary>
    public static readonly Template SpawnPuff = Waiting(nameof(SpawnPuff), () =>
    [
        Puffs(11, 0.75f, Smoke) with { Offset = Up(0.9f), Spread = Up(0.7f), Radius = 0.4f, Outward = (2f, 5f), Upward = (0f, 4f) },
        Wave(2.4f, 0.45f, Color.White),
        Rising(FxShapes.GoldTwinkle, 20f, 0.3f),
    ]);

    /// <summary>At the foot of a barrier about 6 wide along x; waits to be played.</summary>
    public static readonly Template BarrierBurst = Waiting(nameof(BarrierBurst), () =>
    [
        Puffs(16, 1.15f, Dust) with { Offset = Up(0.9f), Spread = new(2.8f, 0.7f, 0.5f), Outward = (2f, 6f), Lifetime = (0.6f, 1f) },
        Debris(FxShapes.Plank, 14, 0.55f, Timber) with
        {
            Offset = Up(1.2f),
            Spread = new(2.5f, 0.6f, 0.3f),
            Upward = (8f, 15f),
            Lifetime = (1.2f, 1.7f),
        },
        Debris(FxShapes.Chunk, 12, 0.22f, Timber) with { Offset = Up(1f), Spread = new(2.5f, 0.5f, 0.3f), Outward = (4f, 9f) },
        Bang(2f) with { Offset = new(0f, 3f, -1.6f) },
    ]);

    /// <summary>On a deck about 14 long along x that is heaved out of a chasm; waits to be played.</summary>
    public static readonly Template RisingDust = Waiting(nameof(RisingDust), () =>
    [
        Puffs(36, 0.9f, Tints(0xF0B47C, 0xE8945A)) with { Spread = new(7f, 0.4f, 3f), Upward = (2f, 12f), Lifetime = (0.9f, 1.5f) },
        Debris(FxShapes.Chunk, 24, 0.3f, Tints(0xB85236)) with { Spread = new(7f, 0.2f, 2.5f), Upward = (9f, 16f), Bounce = 0f },
    ]);

    /// <summary>Now and then a twinkle, on a coin or anything precious.</summary>
    public static readonly Template CoinGlint = Playing(nameof(CoinGlint), () =>
    [
        Sparkles(FxShapes.GoldTwinkle, 1, 0.5f) with
        {
            Rate = 0.9f,
            Follows = true,
            Offset = Up(0.35f),
            Spread = new(0.25f, 0.15f, 0.25f),
            Lifetime = (0.3f, 0.5f),
        },
    ]);

    /// <summary>At a fountain's spout; the water falls about 1.5 below it and 1.3 out.</summary>
    public static readonly Template FountainSpray = Playing(nameof(FountainSpray), () =>
    [
        new(FxShapes.Dot, Material.Transparent)
        {
            // Lifetime, Upward and Gravity have to be changed together, because the lifetime is
            // what ends a drop at the water. Thrown up at 4.6 for 1.03 s, a drop ends near 4.6 *
            // 1.03 - 11.5 * 1.03 * 1.03 / 2 = -1.4, and 1.15 * 1.03 = 1.2 out. A longer life would
            // carry it through the basin.
            Colors = Tints(0xFFFFFF, 0xB8ECFF, 0x6CCFFF),
            Rate = 55f,
            Size = (0.09f, 0.16f),
            SizeOverLife = LateFade,
            Lifetime = (0.95f, 1.1f),
            Outward = (0.9f, 1.4f),
            Upward = (4.2f, 5f),
            Gravity = 11.5f,
        },
        Sparkles(FxShapes.BlueTwinkle, 0, 0.3f) with { Rate = 3f, Spread = new(1.2f, 0.8f, 1.2f) },
    ]);

    /// <summary>A whirl of radius 2 on the ground, with sparkles rising from it.</summary>
    public static readonly Template PortalSwirl = Playing(nameof(PortalSwirl), () =>
    [
        Single(FxShapes.Beam, 1.6f, Lasting) with { Follows = true, Colors = [Azure.WithAlpha(0.35f)] },
        Single(MeshBuilder.Make(Vortex), 2f, Lasting) with { Follows = true, Offset = Up(0.1f), Spin = -140f },
        Ribbons(Violet, 2f) with
        {
            Rate = 3.5f,
            Lifetime = 1.4f,
            Spin = -220f,
            Offset = Up(0.15f),
            Upward = (0f, 1.2f),
            SizeOverLife = new(1.1f, 0.5f),
        },
        Rising(FxShapes.BlueTwinkle, 9f, Lasting) with { Upward = (1.5f, 3f), Lifetime = (1f, 1.5f), Orbit = -90f },
    ]);

    /// <summary>
    /// Drag and Gravity are set to 0 because Puffs brings a drag of 5, which would soon halt the
    /// drift, and a gravity of -3, which would speed the climb. At a steady 1.1 a puff rises some
    /// 2.4 to 3.1 before it is gone. With a rate of 2.2 and a mean life of 2.5 s, five or six hang
    /// in the air.
    /// </summary>
    public static readonly Template ChimneySmoke = Playing(nameof(ChimneySmoke), () =>
    [
        Puffs(1, 0.55f, Smoke) with
        {
            Rate = 2.2f,
            Velocity = new(0.35f, 1.1f, 0.1f),
            Scatter = 0.2f,
            Drag = 0f,
            Gravity = 0f,
            Lifetime = (2.2f, 2.8f),
            SizeOverLife = new(0.25f, 0.65f, 0.9f, 1f, 0.7f, 0f),
        },
    ]);

    /// <summary>A campfire's flames, about 1.5 tall; half the scale suits a torch.</summary>
    public static readonly Template Fire = Playing(nameof(Fire), () => Flames(size: 1.2f, rate: 26f));

    /// <summary>
    /// Draws a level whirl of radius 1 around the origin: a disc first, then crescents laid on it.
    /// Single scales it to the portal's radius of 2 and spins it as one piece, so the centre must
    /// stay at the origin or the whirl would wobble.
    /// </summary>
    private static void Vortex(MeshBuilder mesh)
    {
        // Any count from 1 up stays evenly spaced, since the loop divides the full turn by it.
        const int arms = 3;
        // The circles must run from the middle outwards, as Bands joins each to the next and the
        // reverse order would turn the faces over. Radius 0 closes the centre without a hole, and
        // the fade to alpha 0 over the last tenth softens the rim.
        FxShapes.Bands(
            mesh,
            FxShapes.Level(0f, Color.White),
            FxShapes.Level(0.4f, Azure),
            FxShapes.Level(0.9f, Violet),
            FxShapes.Level(1f, Violet.WithAlpha(0f)));
        // Made once ahead of the loop, because a crescent is a mesh of its own with 20 * 3 * 2 =
        // 120 triangles, and the loop needs copies of the same one.
        var arm = FxShapes.Crescent(200f, 0.3f, Color.White, Azure);
        for (var i = 0; i < arms; i++)
        {
            // The outer scope turns by 0, 120 and 240 degrees, and the inner one then shifts and
            // halves the arm within that turned frame, so the arms sit around the centre. Swapped,
            // they would all turn about one off-centre point. An arm reaches 0.38 + 0.5 = 0.88
            // from the middle, inside the disc. Both scopes close before the next pass, so turns
            // don't add up.
            using (mesh.At(default, Up(360f * i / arms)))
            using (mesh.At(new(0f, 0f, -0.38f), scale: new Vector3(0.5f)))
                mesh.Append(arm);
        }
    }

    /// <summary>
    /// Size scales the flames' lengths and speeds but not their lifetimes, so the height grows in
    /// step with it: at 1.2 the fastest shard climbs 2.4 * 1.2 * 0.55 = 1.6. Rate is left to the
    /// caller; with a mean life of 0.45 s, 26 keeps about 12 shards alive and 60 about 27.
    /// </summary>
    private static ParticleStyle[] Flames(float size, float rate) =>
    [
        new(FxShapes.Shard, Material.Glowing)
        {
            // Upright keeps the long side of the shard vertical. The negative Outward below draws
            // shards in towards the middle as they climb, which narrows the flame, while they turn
            // from yellow to EndColor and Pop shrinks them to nothing.
            Facing = Facing.Upright,
            Colors = Tints(0xFFF07A, 0xFFD028),
            EndColor = Color.Hex(0xFF3A0E),
            Burst = 2,
            Rate = rate,
            Size = (0.32f * size, 0.5f * size),
            SizeOverLife = Pop,
            Lifetime = (0.35f, 0.55f),
            Radius = (0f, 0.28f * size),
            Outward = -0.3f * size,
            Upward = (1.2f * size, 2.4f * size),
            Spin = (-200f, 200f),
        },
        Sparkles(FxShapes.Dot, 0, 0.08f) with { Rate = 5f, Colors = Embers, Upward = (1.8f * size, 2.8f * size), Wander = 0.8f },
    ];
}
