/*
 * Draws signs straight into a builder that the caller supplies, in the space the caller has set,
 * and keeps nothing between calls. PropModels passes Shield, Heart and Bolt to its booster helper,
 * which scales them, and wraps Sword in a turn and a mirror first. Flat parts are slabs in the xy
 * plane, stacked by small differences in thickness or z so that the upper ones stay visible.
 * Rounded parts go through AddPuffy, which takes half an outline and relies on BothSides for the
 * other half.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

/// <summary>Signs in the round, each 1 tall about its origin and facing -z: they serve as boosters and as shop signs.</summary>
internal static class Emblems
{
    /// <summary>
    /// Runs from the bottom tip up the -x side and down the +x side, the same direction as the
    /// other slab outlines here. Reverse one and its faces may turn inward.
    /// </summary>
    private static Vector2[] ShieldOutline =>
    [
        new(0f, -0.5f), new(-0.3f, -0.28f), new(-0.41f, 0.05f), new(-0.41f, 0.38f),
        new(0f, 0.5f), new(0.41f, 0.38f), new(0.41f, 0.05f), new(0.3f, -0.28f),
    ];

    public static void Shield(MeshBuilder mesh)
    {
        mesh.Slab(Gold, default, 0.12f, ShieldOutline);
        // Leaves z unscaled, so the thicknesses stay 0.12, 0.16 and 0.17 and each layer shows on
        // both faces. The pale half below is written at the reduced size already: 0.41 * 0.8 is
        // about 0.33.
        using (mesh.At(default, scale: new(0.8f, 0.82f, 1f)))
            mesh.Slab(Blue, default, 0.16f, ShieldOutline);
        mesh.Slab(
            Blue.Mix(Linen, 0.25f), default, 0.17f,
            [new(0f, -0.41f), new(-0.24f, -0.23f), new(-0.33f, 0.04f), new(-0.33f, 0.31f), new(0f, 0.41f)]);
        // The star's rim at 0.09 just clears the topmost slab, whose face is at 0.085.
        mesh.BothSides(() => AddPuffy(
            mesh, Gold, new(0f, 0.04f, 0.2f), 0.09f,
            [new(0f, 0.28f), new(0.07f, 0.12f), new(0.23f, 0.11f), new(0.11f, 0f), new(0.15f, -0.17f), new(0f, -0.08f)]));
    }

    public static void Sword(MeshBuilder mesh)
    {
        mesh.Cylinder(Red, new(0f, -0.44f, 0f), 0.05f, 0.22f, 4);
        // The blade is turned 45° first and then flattened along z. With the two scopes swapped,
        // the thin blade itself would stand askew.
        using (mesh.At(default, scale: new(1f, 1f, 0.4f)))
        using (mesh.Spot(0f, 0f, 0f, 45f))
            mesh.Staves(Steel, Color.White, 4, new(0.1f, -0.2f), new(0.125f, 0.33f), new(0f, 0.52f));
        mesh.Box(Gold, new(0f, -0.21f, 0f), new(0.4f, 0.08f, 0.11f), taper: 1.15f);
        mesh.Ball(Gold, new(0f, -0.46f, 0f), new(0.075f), 5, 3);
    }

    /// <summary>
    /// A rim depth of 0 makes front and back meet in a sharp edge. The outline starts and ends at x
    /// = 0, where the mirrored half joins on.
    /// </summary>
    public static void Heart(MeshBuilder mesh) => mesh.BothSides(() => AddPuffy(
        mesh, Color.Hex(0xFF4560), new(0f, 0.02f, 0.24f), 0f,
        [
            new(0f, 0.25f), new(0.14f, 0.43f), new(0.34f, 0.45f),
            new(0.5f, 0.3f), new(0.5f, 0.05f), new(0.3f, -0.22f), new(0f, -0.48f),
        ]));

    public static void Bolt(MeshBuilder mesh)
    {
        for (var half = 0; half < 2; half++)
        {
            // The half turn about z sends (-0.32, -0.08) to (0.32, 0.08), so the two spikes
            // overlap around the middle and span -0.55 to 0.55.
            using (mesh.At(default, new(0f, 0f, half * 180f)))
                mesh.Slab(
                    Color.Hex(0x3DF0E0), default, 0.18f,
                    [new(-0.32f, -0.08f), new(0.14f, 0.55f), new(0.2f, 0.55f), new(0.06f, -0.08f)]);
        }
    }

    public static void WingedBoot(MeshBuilder mesh)
    {
        mesh.Box(DarkWood, new(-0.06f, -0.46f, 0f), new(0.8f, 0.08f, 0.36f));
        mesh.Slab(
            Red, default, 0.32f,
            [new(-0.44f, -0.42f), new(-0.44f, -0.26f), new(-0.33f, -0.16f), new(0.3f, -0.05f), new(0.32f, -0.42f)]);
        mesh.Block(Red, new(0.11f, -0.2f, 0f), new(0.36f, 0.55f, 0.3f), 1.15f);
        mesh.Block(Plaster, new(0.11f, 0.3f, 0f), new(0.48f, 0.16f, 0.4f));
        mesh.Puddle(Charred, new(0.11f, 0.465f, 0f), 0.2f, 4);
        mesh.Panel(Gold, new(-0.08f, -0.24f, -0.17f), 0.08f, 0.3f, 12f);
        for (var i = 0; i < 3; i++)
        {
            // Feathers fan out at -25°, -52° and -79° while shrinking to 0.84 and 0.68. The extra
            // 0.005 in z keeps the overlapping ones out of a common plane.
            using (mesh.At(new(0.14f, -0.1f, -0.2f - i * 0.005f), new(0f, 0f, -25f - i * 27f), new(1f - i * 0.16f)))
                mesh.Slab(Color.White, default, 0.04f, [new(0f, 0f), new(-0.09f, 0.36f), new(0f, 0.6f), new(0.09f, 0.3f)]);
        }
    }

    public static void Paw(MeshBuilder mesh)
    {
        mesh.Rod(Orange, new(0f, 0f, -0.06f), new(0f, 0f, 0.06f), 0.5f, 10);
        mesh.Roundel(Plaster, new(0f, 0f, -0.07f), 0.42f, 10);
        mesh.Roundel(DarkWood, new(0f, -0.12f, -0.08f), 0.18f, 7);
        mesh.BothSides(() =>
        {
            mesh.Roundel(DarkWood, new(0.095f, 0.2f, -0.08f), 0.088f);
            mesh.Roundel(DarkWood, new(0.255f, 0.05f, -0.08f), 0.08f);
        });
    }

    public static void Tankard(MeshBuilder mesh)
    {
        mesh.Staves(Wood, Wood.Shaded(1.15f), 8, new(0.34f, -0.5f), new(0.3f, 0.28f));
        mesh.Hoop(Gold, 8, new(0.35f, -0.38f), new(0.345f, -0.29f));
        mesh.Hoop(Gold, 8, new(0.325f, 0.05f), new(0.32f, 0.14f));
        // Both ends lie inside the tankard's wall, which hides the handle's open ends.
        mesh.Bough(
            DarkWood, 0.06f, 0.06f, 4, new(0.28f, 0.15f, 0f), new(0.55f, 0.1f, 0f), new(0.55f, -0.22f, 0f),
            new(0.3f, -0.32f, 0f));
        mesh.Ball(Linen, new(0f, 0.32f, 0f), new(0.37f, 0.19f, 0.37f));
        mesh.Ball(Linen, new(-0.14f, 0.17f, -0.27f), new(0.11f, 0.2f, 0.09f), 5, 3);
    }

    /// <summary>Facets from an open outline to a peak on either side.</summary>
    private static void AddPuffy(MeshBuilder mesh, Color color, Vector3 peak, float rimDepth, ReadOnlySpan<Vector2> outline)
    {
        // Starts at 1 because a facet needs two neighbouring points: six points give five facets a
        // side, and fewer than two give none. The outline is not closed, nor is the gap between
        // the rims, so a rim depth above 0 needs something solid behind it.
        for (var i = 1; i < outline.Length; i++)
        {
            mesh.Face(color, new(outline[i - 1], -rimDepth), new(outline[i], -rimDepth), peak with { Z = -peak.Z });
            // The two rim points are swapped relative to the -z facet so that this one faces +z.
            mesh.Face(color, new(outline[i], rimDepth), new(outline[i - 1], rimDepth), peak);
        }
    }
}
