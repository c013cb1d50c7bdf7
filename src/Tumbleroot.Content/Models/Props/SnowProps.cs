/*
 * Builds the snow village's props, each on the first read of its property and then kept as one
 * shared Structure. Shapes are drawn in local frames opened by Spot, At or InRing, and closing a
 * frame returns to the one around it. AddFish serves both the hole and the rack, while Festive
 * colours both the fir's lights and the flags. Many heights and angles are worked out from a
 * neighbouring shape, so moving one part usually means moving the part that meets it.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

/// <summary>What the people of Frostpeak have left standing in the snow.</summary>
public static class SnowProps
{
    /// <summary>
    /// Users wrap their index by the length, so colours can be added or removed, but an empty array
    /// would make the remainder divide by zero.
    /// </summary>
    private static readonly Color[] Festive = [Red, Gold, Blue, Teal, Orange];

    /// <summary>A red shanty on runners.</summary>
    public static Structure FishingHut => field ??= Structure.Make(3f, 2.6f, mesh =>
    {
        // The outline starts at y = 0.25 because the runners are that tall. Its depth of 2.2 puts
        // the front wall at z = -1.1, where the door's frame is opened.
        mesh.Slab(Red, new(0f, 0.25f, 0f), 2.2f, [new(-1.2f, 0f), new(-1.2f, 1.8f), new(0f, 2.7f), new(1.2f, 1.8f), new(1.2f, 0f)]);
        mesh.BothSides(() =>
        {
            mesh.Block(DarkWood, new(1f, 0f, 0f), new(0.25f, 0.25f, 3f));
            mesh.Block(Linen, new(1.15f, 0.25f, -1.1f), new(0.18f, 1.8f, 0.12f));
            // The gable falls 0.9 over a run of 1.2, which is a slope of 37 degrees, so the snow
            // lies flat on it. At 1.9 long against a slope of 1.5, it overhangs.
            mesh.Box(Snowdrift, new(0.7f, 2.55f, 0f), new(1.9f, 0.26f, 2.6f), new(0f, 0f, -37f));
        });
        using (mesh.Spot(0f, 0.25f, -1.1f))
        {
            mesh.Door(0f, Teal, Linen, 1.5f);
            mesh.Roundel(Lamplight, new(0f, 2.05f, -0.03f), 0.24f);
        }

        mesh.Cylinder(Iron, new(0.6f, 2.4f, 0.5f), 0.16f, 1.1f, 5);
    });

    /// <summary>A hole in the ice, with a rod, a stool and the catch.</summary>
    public static Structure FishingHole => field ??= Structure.Make(2f, 2f, mesh =>
    {
        mesh.Hoop(Snowdrift, 8, new(1.05f, 0f), new(0.9f, 0.16f), new(0.72f, 0.04f));
        // The water's radius of 0.78 is wider than the rim's inner edge of 0.72, so its border is
        // buried in the sloping snow and no gap shows.
        mesh.Puddle(Color.Hex(0x2468B4), new(0f, 0.06f, 0f), 0.78f);
        mesh.Rod(Wood, new(1.3f, 0f, 0.3f), new(0.1f, 1.5f, 0f), 0.06f, 4);
        mesh.Rod(Linen, new(0.1f, 1.5f, 0f), new(0.1f, 0.1f, 0f), 0.02f, 3);
        mesh.Ball(Red, new(0.1f, 0.14f, 0f), new(0.14f), 5, 3);
        mesh.CutLog(DarkWood, new(1.3f, 0f, 0.9f), new(1.3f, 0.55f, 0.9f), 0.35f);
        // Tipping by 90 degrees lays the fish on its side, and y = 0.1 is half its thickness, so
        // it rests on the ice.
        using (mesh.At(new(-1.3f, 0.1f, -0.4f), new(90f, 30f, 0f)))
            AddFish(mesh, Orange);
    });

    public static Structure FishRack => field ??= Structure.Make(3f, 0.9f, mesh =>
    {
        mesh.BothSides(() => mesh.CutLog(DarkWood, new(1.4f, 0f, 0f), new(1.35f, 2.1f, 0f), 0.13f, 5));
        mesh.CutLog(Wood, new(-1.6f, 1.9f, 0f), new(1.6f, 1.9f, 0f), 0.1f, 5);
        for (var i = 0; i < 4; i++)
        {
            // The four fish hang at x = -0.9, -0.3, 0.3 and 0.9. A tail ends 0.7 above the fish's
            // middle, so y = 1.2 brings it to the rail at 1.9.
            using (mesh.Spot(i * 0.6f - 0.9f, 1.2f, -0.1f))
                AddFish(mesh, i % 2 == 0 ? Orange : Teal);
        }
    });

    /// <summary>The village's fir, hung with lights.</summary>
    public static Structure FestiveFir => field ??= Structure.Make(2.8f, 2.8f, mesh =>
    {
        mesh.Cylinder(Red, default, 0.75f, 0.6f, 8, 0.9f);
        for (var tier = 0; tier < 3; tier++)
        {
            // The lambda below needs its own copy of tier, since a for loop shares one variable
            // between its turns. Starting at a different colour keeps the tiers from repeating the
            // same order.
            var (radius, firstLight) = (1.6f - 0.4f * tier, tier);
            // The tiers start at 0.7, 1.65 and 2.6 and are 1.7 tall, so each cone's tip is hidden
            // in the next. The frame closes at the end of each turn, so the offsets don't add up.
            using var boughs = mesh.Spot(0f, 0.7f + 0.95f * tier, 0f, 20f * tier);
            mesh.Cone(Color.Hex(0x1F8060).Shaded(1f + 0.12f * tier), default, radius, 1.7f, 7);
            // At a height of 0.25 the cone has narrowed to about 0.85 of its radius, so the lights
            // sit on its surface.
            mesh.InRing(7 - tier, radius * 0.85f, i =>
                mesh.Ball(Festive[(i + firstLight) % Festive.Length].WithAlpha(0f), new(0f, 0.25f, 0f), new(0.19f), 4, 2));
        }

        mesh.Ball(Lamplight, new(0f, 4.45f, 0f), new(0.34f, 0.45f, 0.34f), 4, 2);
    });

    /// <summary>Two cairns with a line of bright flags between them.</summary>
    public static Structure FlagLine => field ??= Structure.Make(5.6f, 1f, mesh =>
    {
        const int flags = 7;
        // Share 0 to 1 runs from post to post, x = -2.4 to 2.4, and the line sags from 2.6 at the
        // ends to 2.0 in the middle.
        static Vector3 Along(float share) => new(4.8f * share - 2.4f, 2.6f - 0.6f * MathF.Sin(MathF.PI * share), 0f);

        mesh.BothSides(() =>
        {
            mesh.Crag(Slate, new(2.4f, 0f, 0f), new(1.1f, 0.8f, 1f), 4, Snowdrift, 5);
            mesh.Rod(DarkWood, new(2.4f, 0.5f, 0f), new(2.4f, 2.8f, 0f), 0.1f, 4);
        });
        for (var i = 0; i < flags; i++)
        {
            var left = Along((float)i / flags);
            // A flag takes 0.88 of its share and leaves the rest as a gap, while the rope runs on
            // to the next flag's start and stays unbroken.
            var right = Along((i + 0.88f) / flags);
            var hang = new Vector3(0.08f, -0.65f, -0.3f);
            mesh.Rod(Rope, left, Along((i + 1f) / flags), 0.035f, 3);
            mesh.Cloth(Festive[i % Festive.Length], left, right, right + hang, left + hang);
        }
    });

    /// <summary>A bowl of the cold fire that the Golem's knights keep.</summary>
    public static Structure Beacon => field ??= Structure.Make(1.3f, 1.3f, mesh =>
    {
        mesh.Hoop(Slate.Shaded(0.8f), 6, new(0.7f, 0f), new(0.6f, 0.3f), new(0.3f, 0.4f), new(0.3f, 1.1f), new(0.7f, 1.5f));
        mesh.Puddle(Iron, new(0f, 1.48f, 0f), 0.68f, 6);
        mesh.Shard(Frostlight, new(0f, 1.4f, 0f), 0.32f, 1.3f);
        mesh.InRing(3, 0.25f, _ => mesh.Shard(Glowing(0x4FB8FF), new(0f, 1.4f, 0f), 0.22f, 0.8f, new(-18f, 0f, 0f)));
    });

    /// <summary>The sword and shield of someone who came this way before, frozen fast.</summary>
    public static Structure FrozenArms => field ??= Structure.Make(2.2f, 2.2f, mesh =>
    {
        mesh.Crag(DeepIce, default, new(2.2f, 1f, 2f), 7, Ice);
        mesh.Shard(Ice, new(0.8f, 0f, 0.4f), 0.35f, 1.8f, new(0f, 0f, -20f));
        using (mesh.At(new(-0.5f, 0.8f, -0.85f), new(30f, 15f, 0f)))
        {
            mesh.Roundel(Gold, default, 0.62f, 8);
            mesh.Roundel(Red, new(0f, 0f, -0.02f), 0.5f, 8);
            mesh.Ball(Gold, default, new(0.17f), 5, 3);
        }

        // The sword is built from its buried end up to the pommel: the guard sits on the blade at
        // 1.5 and the grip on the guard at 1.68. The frame's origin at y = 0.7 is down in the ice.
        using var sword = mesh.At(new(0f, 0.7f, 0.1f), new(0f, 0f, 12f));
        mesh.Block(Steel, default, new(0.36f, 1.5f, 0.1f));
        mesh.Block(Gold, new(0f, 1.5f, 0f), new(1f, 0.18f, 0.22f));
        mesh.Block(DarkWood, new(0f, 1.68f, 0f), new(0.16f, 0.5f, 0.16f));
        mesh.Ball(Gold, new(0f, 2.25f, 0f), new(0.17f), 5, 3);
    });

    /// <summary>The diggers' hoist, with a block of ice on its rope.</summary>
    public static Structure Hoist => field ??= Structure.Make(3f, 3f, mesh =>
    {
        // The poles start 1.5 out and lean past the centre, so they cross near y = 3.4, where the
        // rope knot covers the joint.
        mesh.InRing(3, 0f, _ => mesh.CutLog(Wood, new(0f, 0f, 1.5f), new(0f, 3.9f, -0.2f), 0.14f, 5));
        mesh.Ball(Rope, new(0f, 3.4f, 0f), new(0.3f), 5, 3);
        mesh.Rod(Rope, new(0f, 3.4f, 0f), new(0f, 1.9f, 0f), 0.06f, 4);
        mesh.RoundedBox(Ice, new(0f, 1.4f, 0f), new(1f), 0.1f, new(0f, 25f, 0f));
        mesh.RoundedBox(DeepIce, new(1.3f, 0.4f, -1.2f), new(1.1f, 0.8f, 0.8f), 0.1f, new(0f, -15f, 0f));
        mesh.Lantern(new(-0.9f, 0f, -1.4f), Lamplight, Iron);
    });

    /// <summary>
    /// Draws the fish tail up around its middle, so callers must place the middle and not the foot.
    /// The tail starts inside the body at 0.35 and ends at 0.7.
    /// </summary>
    private static void AddFish(MeshBuilder mesh, Color scales)
    {
        mesh.Ball(scales, default, new(0.2f, 0.45f, 0.1f), 4, 3);
        mesh.Cloth(scales.Shaded(0.8f), new(0f, 0.35f, 0f), new(-0.22f, 0.7f, 0f), new(0.22f, 0.7f, 0f));
    }
}
