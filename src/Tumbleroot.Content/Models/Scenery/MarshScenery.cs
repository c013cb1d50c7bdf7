/*
 * Builds the marsh's catalogue of scenery, with one SceneryKind per static property, made when the
 * class is initialised. A property holds either a mesh recipe written here or a shared family
 * called with marsh colours. The recipe itself runs later, when Variant first needs one of its
 * three meshes, and gets a RandomSource seeded 1, 2 or 3, so a slot sees the same draws on every
 * run. One source feeds the whole recipe, so adding or moving a draw alters the parts that are
 * built after it.
 */
using static Tumbleroot.Content.Models.Scenery.SceneryKinds;
using static Tumbleroot.Content.Models.Scenery.SceneryShapes;

namespace Tumbleroot.Content.Models.Scenery;

/// <summary>What grows and lies in Old Hollow's autumn marsh.</summary>
public static class MarshScenery
{
    private static readonly Color Bark = Color.Hex(0x5C4038);

    public static SceneryKind TwistedTree { get; } = Twisted(0xCC5222, 0xFFA838);

    public static SceneryKind CrimsonTree { get; } = Twisted(0x962A36, 0xEC5C3C);

    public static SceneryKind Poplar { get; } = new((mesh, random) =>
    {
        mesh.Limb(Bark, 0.26f, 0.16f, 4, new(0f, -0.3f, 0f), new(0f, 2f, 0f));
        // The crown starts at 1.2 and its ring heights are scaled by 4, so it reaches 5.2 and is
        // widest near 2.3 (1.2 + 0.28 × 4). The trunk stops at 2, inside it, which hides the
        // trunk's open end.
        mesh.Heap(
            Color.Hex(0xD8882A), Color.Hex(0xFFDC58), new(0f, 1.2f, 0f), new(1.2f, 4f, 1.2f), 6, random, new(0.55f, 0f),
            new(1f, 0.28f), new(0.7f, 0.68f), new(0f, 1f));
    })
    { Girth = 0.4f };

    public static SceneryKind Willow { get; } = new((mesh, random) =>
    {
        var (low, high) = (Color.Hex(0x6A7A34), Color.Hex(0xC4C250));
        mesh.Limb(Bark, 0.5f, 0.25f, 4, new(0f, -0.3f, 0f), new(0.2f, 1.4f, 0f), new(0f, 3f, 0f));
        mesh.Mound(low.Mix(high, 0.4f), high, new(0f, 2.9f, 0f), new(1.7f, 1.2f, 1.7f), random, 7);
        for (var i = 0; i < 11; i++)
        {
            // A strand spans 1.6/11 of a turn while strands are 1/11 apart, so neighbours overlap
            // along the top edge. That edge lies close to the crown's surface, which has a radius
            // of about 1.57 at height 3.2 before roughness.
            var left = Around((i - 0.8f) / 11f, 1.6f, 3.2f);
            var right = Around((i + 0.8f) / 11f, 1.6f, 3.2f);
            mesh.Blend(left, low.Mix(high, 0.6f), Around(i / 11f, 2.1f, random.Range(0.5f, 1.4f)), low, right, low.Mix(high, 0.6f));
        }
    })
    { Girth = 0.55f };

    public static SceneryKind DeadTree { get; } = Snag(0x54424A);

    /// <summary>
    /// Reuses DeadTree's meshes, which Variant builds if they are not there yet. Variant wraps its
    /// number, so even a 3 would land on slot 0. Only the mesh comes across, so girth and the water
    /// flag are set here.
    /// </summary>
    public static SceneryKind DrownedTree { get; } = new((mesh, random) => mesh.Append(DeadTree.Variant(random.Range(0, 3))))
    { Girth = 0.6f, StandsInWater = true };

    /// <summary>
    /// A girth above 0 both blocks the way and makes Toadstools use more sides. RedCaps and
    /// GlowCaps leave it at 0.
    /// </summary>
    public static SceneryKind GiantToadstool { get; } = Toadstools(0xE84438, 1.7f, girth: 0.6f);

    public static SceneryKind VioletToadstool { get; } = Toadstools(0x9A62DC, 1.15f, girth: 0.5f);

    public static SceneryKind Bramble { get; } = Bush(0x5C2E4C, 0xA8506A, 0xFFC24A);

    public static SceneryKind RustBush { get; } = Bush(0x9A4424, 0xE88A34);

    public static SceneryKind MossBush { get; } = Bush(0x485E30, 0x9AA844);

    public static SceneryKind Rock { get; } = Boulder(0x5E5C70, 0x9AA688);

    /// <summary>
    /// The class name is needed because plain Stump means this property here, which hides the
    /// imported method. The same goes for FallenLog, Reeds and Pebbles.
    /// </summary>
    public static SceneryKind Stump { get; } = SceneryKinds.Stump(0x5C4038, 0xC8A068);

    public static SceneryKind FallenLog { get; } = SceneryKinds.FallenLog(0x5C4038, 0xC8A068, 0x8AA23C);

    public static SceneryKind Gravestone { get; } = new((mesh, random) =>
    {
        // The lean lasts until the recipe ends, so slab and mark tip as one. The outline starts at
        // y = -0.2 to keep the foot buried while it leans.
        using var space = mesh.At(default, new Vector3(random.Range(0f, 12f), 0f, random.Range(-10f, 10f)));
        mesh.Slab(
            Color.Hex(0xA4A2B4), default, 0.28f,
            [new(-0.48f, -0.2f), new(-0.48f, 0.95f), new(-0.24f, 1.25f), new(0.24f, 1.25f), new(0.48f, 0.95f), new(0.48f, -0.2f)]);
        mesh.Disc(Color.Hex(0x6C6A80), new(0f, 0.75f, -0.15f), 0.22f, 4, tilt: 90f);
    })
    { Girth = 0.5f, HasFront = true, Mottle = 0.03f };

    public static SceneryKind Gourds { get; } = new((mesh, random) =>
    {
        mesh.Crown(Color.Hex(0xD45A1A), Color.Hex(0xFFA030), new(0f, 0.35f, 0f), new(0.62f, 0.45f, 0.62f), random);
        // Starts at 0.7, below the gourd's top at 0.35 + 0.45 = 0.8, so no gap shows under the
        // stalk.
        mesh.Limb(Color.Hex(0x55702C), 0.1f, 0.05f, 3, new(0f, 0.7f, 0f), new(0.1f, 1.02f, 0f));
        mesh.Mound(Color.Hex(0xD89A2A), Color.Hex(0xFAD860), Around(random.Value(), 0.85f), new(0.36f, 0.42f, 0.36f), random, 5);
    })
    { Girth = 0.65f };

    public static SceneryKind Fence { get; } = RailFence(0x7A6058, 0x9A8478, 0.2f);

    public static SceneryKind LilyPads { get; } = new((mesh, random) => AddPads(mesh, random)) { StandsInWater = true };

    public static SceneryKind WaterLily { get; } = new((mesh, random) =>
    {
        AddPads(mesh, random);
        for (var i = 0; i < 6; i++)
            mesh.Face(
                Color.Hex(0xFFB8D8), new(0f, 0.08f, 0f), Around((i - 0.5f) / 6f, 0.2f, 0.14f), Around(i / 6f, 0.38f, 0.28f),
                Around((i + 0.5f) / 6f, 0.2f, 0.14f));
        mesh.Disc(Color.Hex(0xFFE060), new(0f, 0.18f, 0f), 0.1f, 4);
    })
    { StandsInWater = true };

    public static SceneryKind FallenLeaves { get; } = new((mesh, random) =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Leaves spiral outwards from 0.15 to 0.63, each 0.003 higher than the last, so that
            // overlapping ones do not lie in one plane and flicker.
            var at = Around(i * 0.38f, 0.15f + i * 0.12f, 0.015f + i * 0.003f);
            using var space = mesh.At(at, new Vector3(0f, random.Range(0f, 360f), 0f), new(0.65f, 1f, 1f));
            mesh.Disc(Color.Hex(random.Pick<uint>([0xC8842E, 0xB05C30, 0xC4A040])), default, 0.26f, 4);
        }
    });

    public static SceneryKind Reeds { get; } = SceneryKinds.Reeds(0x66783A, 0xD4C468);

    public static SceneryKind Sedge { get; } = Grass(0x66742E, 0xCCC45C, 0.62f);

    public static SceneryKind Bracken { get; } = Rosette(0xA8502A, 0xE89A3C);

    public static SceneryKind RoadStones { get; } = Spots(0x9A8468, 0.34f);

    public static SceneryKind RedCaps { get; } = Toadstools(0xE84438, 0.42f);

    public static SceneryKind GlowCaps { get; } = Toadstools(0x5CE4D4, 0.36f);

    public static SceneryKind Asters { get; } = Blooms(0xB488F0, 0xFFD850, 0x55702C);

    public static SceneryKind Pebbles { get; } = SceneryKinds.Pebbles(0x6C6874, 0xA4A09C);

    private static void AddPads(MeshBuilder mesh, RandomSource random)
    {
        mesh.Disc(Color.Hex(0x7CB04C), new(0f, 0.04f, 0f), 0.52f, 7);
        // The centres are 0.9 apart and the radii add up to 0.84, so the pads cannot touch,
        // whichever way the draw turns the small one.
        mesh.Disc(Color.Hex(0x9CC054), Around(random.Value(), 0.9f, 0.03f), 0.32f, 6);
    }

    private static SceneryKind Twisted(uint dark, uint light) => new((mesh, random) =>
    {
        var (low, high) = (Color.Hex(dark), Color.Hex(light));
        var knee = new Vector3(0.5f, 1f, 0.1f);
        var top = new Vector3(0.15f, random.Range(3.2f, 3.7f), 0f);
        mesh.Limb(Bark, 0.52f, 0.16f, 4, new(0f, -0.3f, 0f), knee, new(-0.4f, 2.1f, -0.1f), top);
        mesh.Mound(low, high, top - new Vector3(0f, 0.2f, 0f), new(1.7f, 1.25f, 1.6f), random);
        // Both roots lie on or near the trunk's bends, so moving a trunk point means moving its
        // branch. The first pair spells out Vector3 to give the array its type, which the bare new
        // in the second pair relies on.
        foreach (var (root, end) in new[] { (knee, new Vector3(1.5f, 2.1f, 0.5f)), (new(-0.4f, 2f, -0.1f), new(-1.4f, 2.5f, -0.4f)) })
        {
            mesh.Limb(Bark, 0.2f, 0.1f, 3, root, end);
            mesh.Mound(low, high, end, new(1.1f, 0.8f, 1.1f), random, 4);
        }
    })
    { Girth = 0.6f };
}
