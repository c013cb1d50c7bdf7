/*
 * Builds the Frostpeak sights out of simple solids. Each property runs its lambda on the first
 * read and keeps the result in its backing field, so later reads return the same Structure. The
 * lambdas work in one coordinate frame, with y up and the front towards negative z. Spot and At
 * shift that frame until their scope is disposed, so where a scope ends decides which solids move
 * with it. AddIgloo is shared by both huts of the camp, and the throne rests on the dais from
 * Thrones.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Landmarks;

/// <summary>The sights of Frostpeak.</summary>
public static partial class FrostpeakLandmarks
{
    private static readonly Color Fur = Color.Hex(0x8A5A40);
    private static readonly Color Amethyst = Color.Hex(0xA99BF5);

    public static Structure CrystalSpire => field ??= Structure.Make(6f, 6f, mesh =>
    {
        mesh.Crag(Snowdrift, default, new(6f, 0.8f, 6f), 2, sides: 8);
        mesh.InRing(4, 2.5f, i => mesh.Crag(Slate, default, new(1.5f, 1.1f, 1.3f), i, Snowdrift), 25f);
        mesh.Shard(Glowing(0x7FDFFF), new(0f, 0.5f, 0f), 1.2f, 7.8f, new(0f, 10f, 3f));
        mesh.InRing(
            6, 1.1f,
            i => mesh.Shard(i % 2 == 0 ? DeepIce : Amethyst, new(0f, 0.5f, 0f), 0.7f, 3.8f + 1.2f * Wobble(i), new(-20f, 0f, 0f)),
            25f);
        // Indices 0, 3 and 6 get Frostlight and the other five Ice; as eight is no multiple of
        // three, the bright shards are unevenly spaced round the ring.
        mesh.InRing(8, 2.2f, i =>
            mesh.Shard(i % 3 == 0 ? Frostlight : Ice, new(0f, 0.4f, 0f), 0.36f, 1.6f + 0.5f * Wobble(i), new(-35f, 0f, 0f)));
    });

    public static Structure FrozenWaterfall => field ??= Structure.Make(10f, 7f, mesh =>
    {
        mesh.Crag(Slate, new(0f, 0f, 2f), new(7f, 6f, 3.4f), 3, Snowdrift, 8);
        // The lambda runs twice, the second time with x negated, so the crag at x = 3 also stands
        // at x = -3.
        mesh.BothSides(() =>
        {
            mesh.Crag(Slate.Shaded(0.92f), new(3f, 0f, 1.2f), new(3.6f, 4.8f, 3.8f), 6, Snowdrift);
            mesh.Crag(Slate.Shaded(1.08f), new(3.7f, 0f, -0.8f), new(2.6f, 2.2f, 2.6f), 8, Snowdrift);
            mesh.Shard(Frostlight, new(2.6f, 0f, -2.2f), 0.32f, 1.5f, new(-10f, 0f, -18f));
        });
        mesh.Cylinder(Snowdrift, new(0f, 0f, -1.2f), 3f, 0.15f, 9, 2.8f);
        // Lies at 0.17, just above the snow disc's top at 0.15, so the two surfaces do not
        // coincide.
        mesh.Puddle(DeepIce, new(0f, 0.17f, -1.2f), 2.5f, 9);
        for (var i = 0; i < 6; i++)
        {
            // Spreads six streams from x = -1.375 to 1.375 in steps of 0.55. The factors on x
            // below grow from 0.6 at the lip to 1.25 at the foot, so the fall fans out on its way
            // down.
            var (x, z) = ((i - 2.5f) * 0.55f, 0.2f * Wobble(i));
            var ice = (i % 2 == 0 ? Ice : Ice.Mix(DeepIce, 0.6f)).Varied(i, 0.05f);
            mesh.Bough(
                ice, 0.4f, 0.55f, 5, new(x * 0.6f, 6f, 2f), new(x * 0.8f, 5.6f + z, 0.6f), new(x, 4f, z - 0.1f),
                new(x * 1.1f, 0.2f, z - 0.4f));
            mesh.Crag(Snowdrift, new(x * 1.25f, 0.1f, z - 1f), new(1.2f, 0.8f + z, 1.1f), i, sides: 5);
            // A pitch of 184 degrees turns the cone point down, making an icicle. Wobble takes i +
            // 9 so that its length does not follow the offset z, which uses i.
            mesh.Cone(Snowdrift, new(x, 4.6f + z, -0.45f), 0.22f, 1.4f + 0.6f * Wobble(i + 9), 4, new(184f, 0f, 0f));
        }
    });

    public static Structure IglooCamp => field ??= Structure.Make(9f, 6.5f, mesh =>
    {
        using (mesh.Spot(-2f, 0f, 1f, -14f))
            AddIgloo(mesh);
        // The same hut at 0.72 scale, so its 2.3 radius becomes about 1.66. The scope closes
        // before the campfire, which is placed in camp coordinates.
        using (mesh.Spot(2.7f, 0f, 1.3f, 24f, 0.72f))
            AddIgloo(mesh);
        mesh.Campfire(new(0.8f, 0f, -2f));
        mesh.Pennant(Red, new(0.7f, 0f, 2f), 4f);
        mesh.CutLog(Wood, new(2.3f, 0.3f, -2.8f), new(3.1f, 0.3f, -1.3f), 0.32f);
        mesh.PackingCase(new(-3.7f, 0f, -1.7f), 0.9f, 20f);
    });

    /// <summary>A mammoth whose head and tusks have thawed out of their block.</summary>
    public static Structure MammothInIce => field ??= Structure.Make(7f, 6.5f, mesh =>
    {
        // Stays open to the end of the lambda, turning block and beast together. BothSides mirrors
        // inside this space, so the halves match about the mammoth's own midline, not the world's.
        using var turn = mesh.Spot(0f, 0f, 0f, 22f);
        mesh.Crag(Ice, new(0f, 0f, 1.2f), new(6f, 4.8f, 4.6f), 5, Snowdrift, 7);
        mesh.BothSides(() =>
        {
            for (var i = 0; i < 3; i++)
                mesh.Shard(
                    i % 2 == 0 ? DeepIce : Ice, new(1.9f + i * 0.2f, 0f, i * 1.3f - 1f), 0.7f + i * 0.15f, 2.6f + i * 1.5f,
                    new(0f, 0f, -14f));
        });
        mesh.Ball(Fur.Shaded(0.9f), new(0f, 2.5f, -0.3f), new(1.9f, 1.9f, 1.5f), 8, 5);
        mesh.Ball(Fur, new(0f, 3.1f, -1.5f), new(1.2f, 1.35f, 1.15f), 8, 5);
        mesh.Crag(Fur.Shaded(0.7f), new(0f, 4.1f, -1.5f), new(1.4f, 0.7f, 1.3f), 1, Snowdrift);
        mesh.Bough(
            Fur.Shaded(1.1f), 0.6f, 0.24f, 6, new(0f, 2.9f, -2.2f), new(0f, 2f, -2.9f), new(0f, 1f, -3f), new(0f, 0.6f, -3.6f),
            new(0f, 1.1f, -4f));
        mesh.BothSides(() =>
        {
            mesh.Cylinder(Fur.Shaded(0.85f), new(1f, 0f, -1f), 0.68f, 2f, 6);
            mesh.Ball(Fur.Shaded(1.15f), new(1.45f, 3.2f, -1.3f), new(0.75f, 0.95f, 0.25f), 6);
            mesh.Ball(Linen, new(0.58f, 3.45f, -2.35f), new(0.24f), 5, 3);
            // Centred 0.17 further forward than the pale ball, so the smaller dark one shows in
            // front of it.
            mesh.Ball(Gloom, new(0.58f, 3.48f, -2.52f), new(0.13f), 4, 3);
            mesh.Bough(
                Ivory, 0.3f, 0.04f, 5, new(0.65f, 2.4f, -2.1f), new(1.2f, 1.6f, -2.9f), new(1.8f, 1.7f, -3.7f),
                new(1.7f, 2.7f, -4.1f), new(1.2f, 3.3f, -3.9f));
        });
    });

    public static Structure Watchtower => field ??= Structure.Make(4.2f, 4.2f, mesh =>
    {
        mesh.Block(Slate, default, new(4f, 2f, 4f), 0.88f);
        mesh.Block(Snowdrift, new(0f, 2f, 0f), new(3.7f, 0.22f, 3.7f), 0.92f);
        // The base narrows from 4 to 3.52 over a height of 2, a slope of about 7 degrees, and the
        // door leans back by the same angle to lie along it.
        using (mesh.At(new(0f, 0f, -1.95f), new(7f, 0f, 0f)))
            mesh.Door(0f, Red, DarkWood, 1.6f);
        // With a radius of 0 the ring only turns about the centre. The offsets inside describe one
        // side and one corner, and four quarter turns complete the tower.
        mesh.InRing(4, 0f, _ =>
        {
            mesh.Timber(DarkWood, new(1.4f, 2f, -1.4f), new(1.25f, 6.6f, -1.25f), 0.32f);
            // Mirroring the slanting timber gives a second that crosses it, so each side gets an X
            // brace.
            mesh.BothSides(() => mesh.Timber(Wood, new(-1.35f, 2.2f, -1.36f), new(1.3f, 4.2f, -1.32f), 0.18f));
            mesh.Block(Wood, new(0f, 4.4f, -1.6f), new(3.4f, 0.7f, 0.2f));
            mesh.Block(Snowdrift, new(0f, 5.1f, -1.6f), new(3.4f, 0.14f, 0.3f), 0.9f);
        });
        mesh.Block(PaleWood, new(0f, 4.2f, 0f), new(3.5f, 0.22f, 3.5f));
        mesh.Fire(new(0f, 4.5f, -0.6f), 1.4f);
        mesh.Panel(Red, new(0f, 4.3f, -1.77f), 0.9f, 1.5f);
        // Sits 0.01 ahead of the red panel to show on top of it; the 45 degree turn makes the
        // square a diamond.
        mesh.Panel(Gold, new(0f, 4.3f, -1.78f), 0.4f, 0.4f, 45f);
        mesh.Hoop(Red, 4, new(2.5f, 6.4f), new(1.2f, 7.3f));
        mesh.Staves(Snowdrift, Snowdrift.Mix(Ice, 0.2f), 8, new(1.6f, 6.8f), new(1.55f, 7.2f), new(0f, 8.6f));
        mesh.Pennant(Blue, new(0f, 8.4f, 0f), 1.2f);
    });

    public static Structure IceThrone => field ??= Structure.Make(Thrones.Width, Thrones.Depth, mesh =>
    {
        Thrones.AddDais(mesh, Color.Hex(0x9CC3E8), DeepIce, Color.Hex(0x3557B8));
        Thrones.AddBraziers(mesh, DeepIce, Glowing(0x5FD0FF));
        for (var i = -3; i <= 3; i++)
        {
            // Zero is tested first because it is even too and would otherwise get Ice. A negative
            // odd i leaves -1, not 0, so colours match on both sides: DeepIce at 1 and 3, Ice at
            // 2.
            var color = i == 0 ? Frostlight : i % 2 == 0 ? Ice : DeepIce;
            // Height falls from 6.4 in the middle to 3.85 at the ends, while the roll reaches 36
            // degrees outward, forming a fan. The feet stand at 1.2, the top of the dais.
            mesh.Shard(
                color, new(i * 0.5f, 1.2f, 2.1f + Math.Abs(i) * 0.08f), 0.72f, 6.4f - Math.Abs(i) * 0.85f, new(0f, 0f, i * -12f));
        }

        mesh.BothSides(() =>
        {
            // 2.9 is the top of the arm that AddDais builds at x = 1.55.
            mesh.Shard(Amethyst, new(1.55f, 2.9f, 0f), 0.3f, 0.9f);
            mesh.Shard(Amethyst, new(3.5f, 0.6f, 1.2f), 0.5f, 2.4f, new(0f, 0f, -20f));
            mesh.Crag(Snowdrift, new(3.3f, 0.4f, 0.4f), new(2f, 0.9f, 2.2f), 3);
        });
    });

    private static void AddIgloo(MeshBuilder mesh)
    {
        const int courses = 4;
        const float radius = 2.3f;
        // Gives a point on the dome's curve as distance from the axis and height, at 0.35 radians
        // per course. Level(0) is (2.3, 0) and Level(4) about (0.39, 2.27), so a small hole
        // remains at the top.
        static Vector2 Level(int course) => radius * new Vector2(MathF.Cos(course * 0.35f), MathF.Sin(course * 0.35f));

        for (var i = 0; i < courses; i++)
        {
            // Twelve staves span 30 degrees each, so 15 more per course staggers the joints by
            // half a stave. The foot is made 3 percent wider and lower to overlap the course
            // beneath.
            using (mesh.Spot(0f, 0f, 0f, i * 15f))
                mesh.Staves(Snowdrift, Snowdrift.Mix(Ice, 0.5f), 12, Level(i) * new Vector2(1.03f, 0.97f), Level(i + 1));
        }

        // Closes the hole from 0.06 below its rim; a radius of 0.6 against the hole's 0.39 reaches
        // the sloping wall.
        mesh.Puddle(Slate, new(0f, Level(courses).Y - 0.06f, 0f), 0.6f);
        mesh.StoneArch(Ice.Mix(Snowdrift, 0.6f), new(0f, 0.5f, -2f), 0.95f, 0.36f, 1.2f, 5);
        // These side blocks are 0.5 high, which is where the arch above them starts.
        mesh.BothSides(() => mesh.Block(Snowdrift, new(0.95f, 0f, -2.05f), new(0.4f, 0.5f, 1.05f)));
        mesh.Archway(Glowing(0xFFB54D), new(0f, 0f, -2.45f), 1.6f, 1.2f);
    }
}
