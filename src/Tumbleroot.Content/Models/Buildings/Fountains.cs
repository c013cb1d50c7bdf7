/*
 * Builds four fountains around the origin, one per public method, each from its own centrepiece
 * and a few shared parts. Tiered and Cistern start from AddBasin, which lays its own pool, while
 * Spring and Stump call AddPool directly and edge it with rock or wood. Each ends with AddSpout,
 * whose heights are fixed, so a centrepiece has to reach about y = 2 to carry it.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>Each world's healing fountain; all have bright water and a heart on top.</summary>
internal static class Fountains
{
    private static readonly Color Spray = Glowing(0xBDF1FF);
    private static readonly Color Water = Glowing(0x3DBDEE);

    public static void Tiered(MeshBuilder mesh, StyleMaterials materials)
    {
        var stone = materials.Stone;
        AddBasin(mesh, materials, sides: 8, radius: 2.15f);
        mesh.Hoop(stone, 8, new(0.6f, 0.5f), new(0.32f, 1f), new(0.35f, 1.45f), new(1.05f, 1.85f), new(1.05f, 2f), new(0.85f, 2f));
        // Sits just under the bowl's lip at 2 and is slightly wider than its inner radius of 0.85,
        // so no gap shows at the edge.
        mesh.Puddle(Glowing(0x62D2F7), new(0f, 1.98f, 0f), 0.87f);
        mesh.InRing(4, 2.05f, _ =>
        {
            mesh.Block(stone, default, new(0.55f, 1.1f, 0.6f));
            mesh.Block(materials.Topping, new(0f, 1.1f, 0f), new(0.62f, 0.24f, 0.66f), 0.55f);
        }, 45f);
        AddSpout(mesh, jets: 6, reach: 0.9f);
    }

    public static void Cistern(MeshBuilder mesh, StyleMaterials materials)
    {
        AddBasin(mesh, materials, sides: 4, radius: 2.7f);
        for (var step = 0; step < 3; step++)
        {
            // Widths shrink from 1.7 to 1.3 to 0.9 while the blocks start at 0.5, 1 and 1.5, so
            // the top one ends at 2, where the spout begins.
            var width = 1.7f - 0.4f * step;
            mesh.Block(step == 1 ? Teal : Sandstone, new(0f, 0.5f + 0.5f * step, 0f), new(width, 0.5f, width), 0.9f);
        }

        mesh.InRing(4, 2.5f, _ =>
        {
            mesh.Block(materials.Stone, default, new(0.7f, 1.1f, 0.7f), 0.8f, yaw: 45f);
            mesh.Cone(Gold, new(0f, 1.1f, 0f), 0.34f, 0.5f, 4, new(0f, 45f, 0f));
        }, 45f);
        AddSpout(mesh, jets: 4, reach: 0.6f);
    }

    public static void Spring(MeshBuilder mesh, StyleMaterials materials)
    {
        AddPool(mesh, 1.95f);
        mesh.InRing(9, 1.9f, i => mesh.Crag(materials.Rock.Varied(i), default, new(1.45f, 0.85f, 0.9f), i, materials.Topping, 4));
        mesh.Shard(Ice, new(0f, 0.4f, 0f), 0.6f, 1.9f);
        mesh.InRing(4, 0.45f, i => mesh.Shard(i % 2 == 0 ? DeepIce : Ice, new(0f, 0.4f, 0f), 0.34f, 1.3f, new(-24f, 0f, 0f)), 45f);
        // Zero jets leave only the gold spout and the heart above the ice.
        AddSpout(mesh, jets: 0, reach: 0f);
    }

    public static void Stump(MeshBuilder mesh, StyleMaterials materials)
    {
        mesh.Staves(Wood, DarkWood, 10, new(2.3f, 0f), new(2f, 0.4f), new(2f, 0.85f));
        mesh.Hoop(PaleWood, 10, new(2f, 0.85f), new(1.72f, 0.85f), new(1.72f, 0.5f));
        // The pool's radius of 1.8 goes a little past the inner wall at 1.72, which tucks its edge
        // into the wood.
        AddPool(mesh, 1.8f);
        mesh.InRing(5, 1.9f, i =>
            mesh.Crag(i % 2 == 0 ? materials.Topping : DarkWood, default, new(0.8f, 0.6f, 1.1f), i, sides: 4), 30f);
        mesh.Hoop(Ivory, 6, new(0.5f, 0.5f), new(0.32f, 1.6f));
        mesh.Staves(Plum, Plum.Shaded(1.15f), 8, new(1.15f, 1.5f), new(0.9f, 1.9f), new(0f, 2.1f));
        AddSpout(mesh, jets: 5, reach: 0.85f);
    }

    private static void AddBasin(MeshBuilder mesh, StyleMaterials materials, int sides, float radius)
    {
        // For a radius of 2.15 the foot reaches 2.4 and the inner wall stands at 1.806. The three
        // profiles below run up the outside, over the rim and down inside, each starting where the
        // last one ended.
        var (stone, inner, step) = (materials.Stone, radius * 0.84f, radius + 0.25f);
        mesh.Staves(stone, stone.Shaded(0.92f), sides, new(step, 0f), new(step, 0.15f), new(radius, 0.15f), new(radius, 0.55f));
        mesh.Hoop(materials.Banner, sides, new(radius, 0.55f), new(radius + 0.07f, 0.72f), new(radius - 0.1f, 0.85f));
        mesh.Staves(stone.Shaded(1.1f), stone, sides, new(radius - 0.1f, 0.85f), new(inner, 0.85f), new(inner, 0.5f));
        AddPool(mesh, inner + 0.02f, sides);
    }

    private static void AddPool(MeshBuilder mesh, float radius, int sides = 8)
    {
        // The surface lies at 0.6, above the lower end of the basin's inner wall at 0.5, so the
        // water hides that open edge.
        mesh.Puddle(Water, new(0f, 0.6f, 0f), radius, sides);
        // The ripple has a fixed outer radius of 1.4, so a pool must be wider than that; the
        // smallest here is 1.8.
        mesh.Hoop(Spray, 8, new(1.4f, 0.62f), new(1.28f, 0.62f));
    }

    private static void AddSpout(MeshBuilder mesh, int jets, float reach)
    {
        // Each jet falls from the spout's foot at y = 2 to 0.6, the height of the pool.
        mesh.InRing(jets, reach, _ =>
            mesh.Bough(Spray, 0.1f, 0.16f, 3, new(0f, 2f, 0f), new(0f, 1.85f, -0.35f), new(0f, 0.6f, -0.5f)));
        mesh.Cylinder(Gold, new(0f, 2f, 0f), 0.26f, 0.7f, 5, 0.1f);
        using (mesh.At(new(0f, 3.2f, 0f), new(30f, 0f, 0f), new(1.3f)))
            Emblems.Heart(mesh);
    }
}
