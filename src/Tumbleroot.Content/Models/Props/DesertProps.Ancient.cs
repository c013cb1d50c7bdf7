/*
 * Shapes the ancient and natural half of the desert models: columns, a coffin, a brazier, a den
 * and a cactus. A property makes its Structure on first read, stores it in its backing field and
 * returns that same object afterwards, so its lambda is a fixed recipe that takes no input. The
 * recipes work in units with y = 0 on the ground and hide joints by overlapping solids. Pieces
 * used more than once come from AddStump and AddBloom, which add to the caller's builder in
 * whatever space it is set to.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

public static partial class DesertProps
{
    public static Structure Column => field ??= Structure.Make(1.8f, 1.8f, mesh =>
    {
        // The stump closes at 3.3, where the gold band ends and the teal capital begins, so these
        // heights must change together.
        AddStump(mesh, 3.3f);
        mesh.Hoop(Gold, 8, new(0.64f, 3f), new(0.64f, 3.3f));
        mesh.Staves(Teal, Teal.Shaded(0.85f), 8, new(0.6f, 3.3f), new(1.05f, 4.1f), new(0f, 4.1f));
        mesh.Block(Adobe, new(0f, 4.1f, 0f), new(1.4f, 0.3f, 1.4f));
    });

    public static Structure FallenColumns => field ??= Structure.Make(4.8f, 1.9f, mesh =>
    {
        // The shift ends with this statement, so the fallen drums below are placed from the
        // model's own origin.
        using (mesh.Spot(-1.5f, 0f, 0f))
            AddStump(mesh, 1.4f);
        // The axis lies at 0.45 but the radius is 0.58, which sinks the drum into the ground.
        mesh.Rod(Adobe, new(-0.3f, 0.45f, -0.2f), new(1f, 0.45f, 0.1f), 0.58f, 8);
        mesh.Rod(Teal, new(1.3f, 0.45f, 0f), new(2.3f, 0.5f, -0.3f), 0.58f, 8, 0.9f);
        mesh.Rubble(Sandstone, new(0f, 0f, -0.9f), new(1.8f, 0.3f), 4, 2);
    });

    /// <summary>A stone coffin whose lid has been pushed aside from within.</summary>
    public static Structure Sarcophagus => field ??= Structure.Make(2f, 3.2f, mesh =>
    {
        mesh.Block(Clay, default, new(1.8f, 0.8f, 3.1f), 0.95f);
        // At 0.82 tall the dark block tops the 0.8 coffin by 0.02, so it reads as a hollow without
        // one being cut.
        mesh.Block(Gloom, default, new(1.3f, 0.82f, 2.6f));
        // This space lasts to the end of the lambda: whatever follows is measured from the lid's
        // underside and shares its slant.
        using var lid = mesh.Spot(0.35f, 0.8f, 0f, 14f);
        mesh.Block(Gold, default, new(1.5f, 0.3f, 3f), 0.85f);
        for (var i = 0; i < 3; i++)
            mesh.Block(Teal, new(0f, 0.3f, -1f + i * 0.42f), new(1.1f, 0.05f, 0.2f));
        mesh.Block(Blue, new(0f, 0.3f, 0.75f), new(1.3f, 0.2f, 1.1f), 0.85f);
        mesh.Ball(Gold, new(0f, 0.5f, 0.65f), new(0.36f, 0.25f, 0.42f), 6);
        mesh.BothSides(() => mesh.Puddle(Gloom, new(0.14f, 0.75f, 0.66f), 0.07f, 4));
    });

    public static Structure Brazier => field ??= Structure.Make(1.4f, 1.4f, mesh =>
    {
        mesh.Block(Sandstone, default, new(1.3f, 0.6f, 1.3f), 0.7f);
        mesh.Hoop(Teal, 6, new(0.3f, 0.6f), new(0.75f, 1.05f));
        // The profile climbs the rim and then runs in to the centre at 1.1, closing the bowl at
        // the height where the fire stands.
        mesh.Hoop(Gold, 6, new(0.78f, 1.05f), new(0.78f, 1.2f), new(0f, 1.1f));
        mesh.Fire(new(0f, 1.1f, 0f), 1.2f);
    });

    /// <summary>A heap of rock with a dark mouth, between two tusks.</summary>
    public static Structure ScorpionDen => field ??= Structure.Make(8f, 4.4f, mesh =>
    {
        mesh.Crag(RedRock, new(0f, 0f, 0.8f), new(8f, 2.2f, 4f), 3, Clay, 8);
        mesh.Crag(Sandstone, new(0.2f, 1.9f, 0.9f), new(5.6f, 1.1f, 3f), 5, sides: 7);
        mesh.Crag(RedRock, new(-0.2f, 2.8f, 1f), new(4.2f, 1.4f, 2.6f), 8, Clay);
        // The front of this block is at z = -0.7 - 0.9 = -1.6; the arch at -1.62 and the eyes at
        // -1.64 each need their 0.02 to stay visible.
        mesh.Block(RedRock.Shaded(0.85f), new(0f, 0f, -0.7f), new(3.4f, 2.4f, 1.8f));
        mesh.Archway(Gloom, new(0f, 0f, -1.62f), 2.4f, 2.1f);
        mesh.Skull(Ivory, new(0f, 2.3f, -1.1f), 1.3f, Gloom);
        mesh.BothSides(() =>
        {
            mesh.Roundel(Flame, new(0.3f, 0.8f, -1.64f), 0.12f, 5);
            mesh.Bough(
                Ivory, 0.38f, 0.04f, 5, new(2.2f, 0f, -1.8f), new(2.9f, 1.4f, -2f), new(2.7f, 2.7f, -2f), new(1.8f, 3.6f, -1.9f));
        });
    });

    /// <summary>The oldest cactus of the flats, in flower.</summary>
    public static Structure ElderCactus => field ??= Structure.Make(3f, 3f, mesh =>
    {
        var (dark, light) = (Color.Hex(0x3E9E5E), Color.Hex(0x6CC068));
        mesh.Crag(Clay, default, new(3.6f, 0.5f, 3.2f), 2, Sandstone);
        mesh.Staves(dark, light, 10, new(0.85f, 0f), new(1f, 2f), new(0.95f, 4.6f), new(0.55f, 5.3f), new(0f, 5.45f));
        AddBloom(mesh, new(0f, 5.35f, -0.1f));
        foreach (var (reach, fork, top) in new[] { (-2f, 1.7f, 4.1f), (2.1f, 2.3f, 4.6f), (-3.3f, 2f, 3.1f), (3.4f, 2.6f, 3.7f) })
        {
            // Longer arms are thinner: a reach of -2 gives a girth of 0.55, one of 3.4 about 0.32.
            // The sign only picks the side, and a reach of zero would break the division.
            var (elbow, girth) = (new Vector3(reach, fork + 0.3f, 0f), 1.1f / MathF.Abs(reach));
            mesh.Bough(dark.Mix(light, 0.5f), girth, girth, 7, new(reach * 0.3f, fork, 0f), elbow, elbow with { Y = top });
            mesh.Ball(light, elbow with { Y = top }, new(girth));
            AddBloom(mesh, elbow with { Y = top + girth * 0.8f });
        }
    });

    private static void AddBloom(MeshBuilder mesh, Vector3 at)
    {
        mesh.Cylinder(Pink, at, 0.15f, 0.3f, 6, 0.5f);
        mesh.Cone(Gold, at + Vector3.UnitY * 0.3f, 0.2f, 0.15f, 5);
    }

    /// <summary>
    /// Expects a height above 1, since the teal band ends there whatever the height. The last
    /// profile point has radius 0 and caps the shaft.
    /// </summary>
    private static void AddStump(MeshBuilder mesh, float height)
    {
        mesh.Block(Clay, default, new(1.8f, 0.4f, 1.8f), 0.9f);
        mesh.Staves(Adobe, Sandstone, 8, new(0.66f, 0.4f), new(0.58f, height), new(0f, height));
        mesh.Hoop(Teal, 8, new(0.69f, 0.7f), new(0.67f, 1f));
    }
}
