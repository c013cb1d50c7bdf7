/*
 * Builds landmarks of ice and slate, each one made on first read and then kept by its property.
 * The functions given to Structure.Make draw on a MeshBuilder, in which a space opened by At or
 * Spot holds until disposed and BothSides mirrors about the current space. Loops vary their pieces
 * by index, through Wobble or a curve, so the numbers in them set the outline. Fronts face
 * negative z.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Landmarks;

public static partial class FrostpeakLandmarks
{
    /// <summary>Warm pools in terraces of yellow stone.</summary>
    public static Structure HotSprings => field ??= Structure.Make(9f, 6f, mesh =>
    {
        // The three pools overlap on the ground, so their heights of 0.45, 1 and 1.7 have to
        // differ: each higher basin rises out of the lower one as a terrace.
        AddWarmPool(mesh, new(-1.2f, 0f, -0.6f), 2.9f, 0.45f);
        AddWarmPool(mesh, new(2.2f, 0f, 0.6f), 2.2f, 1f);
        AddWarmPool(mesh, new(-0.3f, 0f, 2.2f), 1.8f, 1.7f);
        mesh.Crag(Slate, new(-3f, 0f, 2.2f), new(2.6f, 2.4f, 2.4f), 2, Snowdrift);
        mesh.Crag(Slate, new(2.2f, 0f, 3.2f), new(2.8f, 2.8f, 2f), 5, Snowdrift);
        mesh.Lantern(new(2.6f, 0f, -2.2f), Lamplight, Red, 1.4f);
    });

    /// <summary>A cave behind a fringe of icicles, with eyes in the dark.</summary>
    public static Structure YetiCave => field ??= Structure.Make(11f, 6f, mesh =>
    {
        mesh.Crag(Slate, new(0f, 0f, 1.6f), new(9f, 5.6f, 4f), 3, Snowdrift, 8);
        mesh.Block(Gloom, new(0f, 0f, -0.6f), new(4.6f, 3.4f, 1.2f));
        mesh.Puddle(Gloom.Mix(Slate, 0.4f), new(0f, 0.04f, -1.2f), 1.9f);
        mesh.Crag(Slate.Shaded(1.1f), new(0f, 3.1f, -0.3f), new(6.4f, 1.5f, 2.8f), 9, Snowdrift, 8);
        mesh.BothSides(() =>
        {
            mesh.Crag(Slate.Shaded(0.92f), new(3.3f, 0f, -0.6f), new(3.4f, 3.9f, 3.6f), 6, Snowdrift);
            mesh.Crag(Slate, new(4.7f, 0f, -1.6f), new(2f, 1.5f, 2f), 8, Snowdrift);
            // The darkness ends at z -0.6 - 0.6 = -1.2, so the eyes at -1.23 are just in front of
            // it. The tilt of 15 degrees is mirrored for the other eye.
            mesh.Panel(Lamplight, new(0.4f, 1.1f, -1.23f), 0.42f, 0.24f, 15f);
            mesh.Bough(
                Ivory, 0.3f, 0.04f, 5, new(2.4f, 0f, -2.6f), new(2.8f, 1.2f, -2.8f), new(2.5f, 2.3f, -2.8f), new(1.8f, 2.9f, -2.7f));
        });
        for (var i = -3; i <= 3; i++)
            mesh.Cone(Ice, new(i * 0.52f, 3.3f, -1.6f), 0.22f, 0.9f + 0.35f * Wobble(i + 3), 4, new(180f, 0f, 0f));
    });

    /// <summary>A stretch of the ice knights' wall, with a tower at its middle.</summary>
    public static Structure IceRampart => field ??= Structure.Make(10f, 3f, mesh =>
    {
        for (var i = 0; i < 24; i++)
        {
            // Three courses of eight bricks: i 17 is course 2, place 1.
            var (course, place) = (i / 8, i % 8);
            // The two lower courses are full. In the top one the test keeps places 0, 2, 5 and 7,
            // which makes battlements that are symmetrical about the tower.
            if (course < 2 || place % 2 == place / 4)
            {
                var brick = Ice.Mix(DeepIce, 0.45f + 0.4f * Wobble(i));
                mesh.Block(brick, new((place - 3.5f) * 1.22f, course * 0.85f, 0.05f * Wobble(i + 30)), new(1.17f, 0.82f, 1.4f));
            }
        }

        mesh.Staves(DeepIce, Ice, 8, new(1.6f, 0f), new(1.35f, 3.2f), new(1.7f, 3.5f), new(1.7f, 3.9f));
        mesh.Cone(Color.Hex(0x3557B8), new(0f, 3.9f, 0f), 1.85f, 1.7f, 8);
        mesh.Shard(Frostlight, new(0f, 5.3f, 0f), 0.22f, 0.9f);
        mesh.Panel(Plum, new(0f, 2.1f, -1.62f), 1f, 1.9f);
        mesh.Panel(Frostlight, new(0f, 2.3f, -1.64f), 0.45f, 0.45f, 45f);
    });

    /// <summary>A dragon that the glacier has held for an age: its skull, its ribs and the spikes of its back.</summary>
    public static Structure FrozenDragon => field ??= Structure.Make(12f, 4.5f, mesh =>
    {
        for (var i = 0; i < 6; i++)
        {
            // The back arches highest between joints 1 and 2, at about 3.27, and falls to 1.59 at
            // the last. Ice, ribs and spike are all set from this height.
            var height = 3.3f - 0.14f * (i - 1.5f) * (i - 1.5f);
            using var joint = mesh.Spot(1.25f * i - 1.4f, 0f, 0f, 90f);
            mesh.Crag(i % 2 == 0 ? DeepIce : Ice, default, new(2.6f, height * 0.55f, 2f), i);
            mesh.Ball(Ivory, new(0f, height, 0f), new(0.42f, 0.42f, 0.8f), 5, 3);
            mesh.Shard(Amethyst, new(0f, height, 0f), 0.3f, 1.3f, new(20f, 0f, 0f));
            mesh.BothSides(() => mesh.Bough(
                Ivory, 0.26f, 0.12f, 4, new(0f, height, 0f), new(1.3f, height * 0.85f, 0f),
                new(2f, height * 0.45f, 0f), new(1.8f, 0f, 0f)));
        }

        // Begins at the first joint, x -1.4 and height about 2.99, and leads down to the skull.
        mesh.Bough(Ivory, 0.4f, 0.4f, 5, new(-1.4f, 3f, 0f), new(-2.6f, 2.6f, 0f), new(-3.5f, 1.6f, -0.2f));
        // Open to the end of the function, so the ice, jaws, teeth and horns all turn with the
        // skull by 35 degrees.
        using var skull = mesh.Spot(-4f, 0f, -0.3f, 35f);
        mesh.Crag(Ice, default, new(3.2f, 0.7f, 3.4f), 4, Snowdrift);
        mesh.RoundedBox(Ivory, new(0f, 1.45f, 0f), new(2f, 1.5f, 1.8f), 0.35f);
        mesh.RoundedBox(Ivory, new(0f, 1.2f, -1.5f), new(1.3f, 0.7f, 1.8f), 0.2f);
        mesh.BothSides(() =>
        {
            mesh.Ball(Gloom, new(0.58f, 1.85f, -0.72f), new(0.36f), 5, 3);
            mesh.Ball(Frostlight, new(0.6f, 1.95f, -0.98f), new(0.16f), 4, 2);
            mesh.Ball(Gloom, new(0.28f, 1.52f, -2.1f), new(0.12f), 4, 2);
            mesh.Bough(Amethyst, 0.32f, 0.04f, 5, new(0.7f, 2f, 0.4f), new(1.3f, 2.7f, 0.9f), new(1.2f, 3.6f, 1.1f));
            for (var tooth = 0; tooth < 3; tooth++)
                mesh.Cone(Linen, new(0.52f, 0.95f, -1.2f - 0.5f * tooth), 0.15f, 0.6f, 4, new(180f, 0f, 0f));
        });
    });

    /// <summary>The heaved-up ice round something that the lake has caught.</summary>
    public static Structure PackIce => field ??= Structure.Make(9f, 5f, mesh =>
    {
        for (var i = 0; i < 12; i++)
        {
            // Twelve even steps round an oval, 3.9 along x and 2 along z: i 0 is at x 3.9, i 3 at
            // z 2. Nothing is drawn in the middle.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12f);
            var size = new Vector3(1.9f, 0.8f + 0.35f * Wobble(i), 1.5f);
            mesh.Crag(i % 2 == 0 ? Ice : DeepIce, new(3.9f * cos, 0f, 2f * sin), size, i, Snowdrift, 5);
        }
    });

    /// <summary>
    /// Draws one basin about the given point. The height must be above 0.04, or the water would not
    /// lie above the ground.
    /// </summary>
    private static void AddWarmPool(MeshBuilder mesh, Vector3 at, float radius, float height)
    {
        using var pool = mesh.At(at);
        mesh.Staves(
            Sandstone, Sandstone.Mix(Clay, 0.35f), 9, new(radius + 0.3f, 0f), new(radius, height), new(radius - 0.35f, height));
        // Water of radius 2.7 tucks under that rim, so no gap shows at the edge.
        mesh.Puddle(Teal, new(0f, height - 0.04f, 0f), radius - 0.2f, 9);
        // Lies 0.02 above the teal water and 0.02 below the rim, so neither hides it.
        mesh.Puddle(Glowing(0x7FF0DC), new(0f, height - 0.02f, 0f), radius * 0.55f, 9);
    }
}
