/*
 * Makes the plants, rocks, ice and marks of a snowy land, each a SceneryKind held in a static
 * property. A kind keeps a lambda that draws its mesh with the help of a random source, so the
 * code inside runs when a mesh is built, not when the property is set. Shapes used in several
 * colours or sizes come from SnowyPine, Capped and Cluster, others from shared builders, and the
 * rest place their solids directly. Girth and the other settings after a lambda are written by
 * hand to suit its mesh, so a change of size calls for a look at both.
 */
using static Tumbleroot.Content.Models.Scenery.SceneryKinds;
using static Tumbleroot.Content.Models.Scenery.SceneryShapes;

namespace Tumbleroot.Content.Models.Scenery;

/// <summary>What grows and lies in Frostpeak's snow.</summary>
public static class SnowScenery
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Crystals, IceShards and Cracks read Ice or
    /// Snow while they are being made, so these colours must stay above the properties.
    /// </summary>
    private static readonly Color Snow = Color.Hex(0xF8FCFF);
    private static readonly Color OldSnow = Color.Hex(0xCFE2F6);
    private static readonly Color Ice = Color.Hex(0x6FD2F5);

    public static SceneryKind Pine { get; } = SnowyPine(0x1C6A5C, tiers: 3, width: 1.75f);

    public static SceneryKind BlueSpruce { get; } = SnowyPine(0x2A6486, tiers: 3, width: 1.45f);

    public static SceneryKind Fir { get; } = Conifer(0x185C54, 0x58AC94, tiers: 3, width: 1.45f);

    public static SceneryKind BareTree { get; } = Snag(0x6E5A62);

    public static SceneryKind Sapling { get; } = new((mesh, random) =>
    {
        // Squeezes a whole two-tier pine and then sinks it by 0.25: its lowest boughs start at
        // 0.7, which becomes 0.7 × 0.48 − 0.25 = 0.086, just off the ground.
        using (mesh.At(new(0f, -0.25f, 0f), default, new(0.6f, 0.48f, 0.6f)))
            mesh.Append(SnowyPine(0x24806A, tiers: 2, width: 1.6f).Variant(random.Range(0, 3)));
    })
    { Girth = 0.7f, Mottle = 0.015f };

    public static SceneryKind Holly { get; } = Bush(0x17604E, 0x4C9E84, 0xF0384A);

    public static SceneryKind SnowyBush { get; } = Capped(0x1C6A5C, 0x3C8E78, 1f);

    public static SceneryKind Rock { get; } = Capped(0x59678A, 0x8C9CBC, 1f);

    public static SceneryKind BigRock { get; } = Capped(0x526084, 0x8898B8, 1.8f);

    public static SceneryKind Crystals { get; } = Cluster(Ice, 2.6f, girth: 0.8f);

    public static SceneryKind Amethysts { get; } = Cluster(Color.Hex(0xA98CF5), 1.7f, girth: 0.6f);

    /// <summary>
    /// The girth of 0 also makes Cluster draw one side shard instead of three.
    /// </summary>
    public static SceneryKind IceShards { get; } = Cluster(Ice, 0.65f, girth: 0f);

    public static SceneryKind Iceberg { get; } = new((mesh, random) =>
    {
        mesh.Stone(Ice, Snow, default, new(1.3f, random.Range(0.9f, 1.8f), 1.1f), random);
        mesh.Mound(Ice, Snow, Around(random.Value(), 1.2f), new(0.7f, 0.5f, 0.7f), random, 4);
    })
    { Girth = 1.3f, StandsInWater = true, Mottle = 0.01f };

    public static SceneryKind Floe { get; } = new((mesh, random) =>
        mesh.Heap(Ice, Snow, default, new(random.Range(0.5f, 0.9f), 0.16f, 0.6f), 5, random, new(1f, 0f), new(0.95f, 1f)))
    { StandsInWater = true, Mottle = 0.01f };

    public static SceneryKind Stump { get; } = SceneryKinds.Stump(0x6E4E3E, 0xF8FCFF);

    public static SceneryKind FallenLog { get; } = SceneryKinds.FallenLog(0x6E4E3E, 0xDDBB88, 0xF8FCFF);

    public static SceneryKind Fence { get; } = RailFence(0x8A6248, 0xFFFFFF, 0.06f);

    public static SceneryKind Drift { get; } = new((mesh, random) =>
        mesh.Mound(OldSnow, Snow, default, new(random.Range(0.5f, 0.8f), 0.26f, 0.45f), random, 5))
    { Mottle = 0.005f };

    public static SceneryKind FrozenGrass { get; } = Grass(0x6E9AB0, 0xBFDDE8, 0.5f);

    public static SceneryKind Straw { get; } = Grass(0xA8865A, 0xE4CC98, 0.55f);

    public static SceneryKind Gentians { get; } = Blooms(0x6C9CF8, 0x3A5CD0, 0x3C8E78);

    public static SceneryKind Heather { get; } = Spikes(0xB060C8, 0xF4C4F8, 0x3C8E78);

    public static SceneryKind Pebbles { get; } = SceneryKinds.Pebbles(0x6C7A9A, 0xAAB8D2);

    public static SceneryKind Penguin { get; } = new((mesh, random) =>
    {
        var (coat, beak) = (Color.Hex(0x2C3554), Color.Hex(0xF9A028));
        using var space = mesh.At(default, default, new Vector3(random.Range(0.85f, 1.1f)));
        mesh.Ball(coat, new(0f, 0.5f, 0f), new(0.42f, 0.55f, 0.38f), 6, 3);
        // The belly reaches z = −0.17 − 0.28 = −0.45 and the coat only −0.38, so the white shows
        // in front and stays buried at the back.
        mesh.Ball(Snow, new(0f, 0.48f, -0.17f), new(0.32f, 0.42f, 0.28f), 6, 3);
        mesh.Ball(coat, new(0f, 1.08f, 0f), new(0.3f), 6, 3);
        mesh.Cone(beak, new(0f, 1.06f, -0.2f), 0.11f, 0.3f, 3, new(-90f, 0f, 0f));
        mesh.BothSides(() =>
        {
            mesh.Ball(Snow, new(0.13f, 1.19f, -0.2f), new(0.07f), 3, 2);
            // A turn of −145 degrees points the wing outwards and down, from a shoulder at height
            // 0.75 to a tip near 0.3.
            mesh.Cone(coat, new(0.32f, 0.75f, 0f), 0.13f, 0.55f, 3, new(0f, 0f, -145f));
            mesh.Disc(beak, new(0.18f, 0.03f, -0.32f), 0.17f, 3);
        });
    })
    { Girth = 0.35f, HasFront = true, Mottle = 0f };

    /// <summary>A line of small tracks.</summary>
    public static SceneryKind Tracks { get; } = new((mesh, _) =>
    {
        // The prints alternate between x = 0 and 0.26, and z runs from −0.76 to 0.76, which
        // centres the line on its origin. The height of 0.01 keeps them out of the ground's own
        // plane.
        for (var i = 0; i < 5; i++)
            mesh.Disc(Color.Hex(0xA4BCE0), new(i % 2 * 0.26f, 0.01f, i * 0.38f - 0.76f), 0.12f, 4);
    })
    { Mottle = 0.01f };

    /// <summary>A star of cracks in ice.</summary>
    public static SceneryKind Cracks { get; } = SceneryKinds.Cracks(Snow, arms: 4);

    private static SceneryKind SnowyPine(uint needles, int tiers, float width) => new((mesh, random) =>
    {
        var green = Color.Hex(needles);
        mesh.Limb(Color.Hex(0x6E4E3E), 0.3f, 0.24f, 4, new(0f, -0.3f, 0f), new(0f, 1f, 0f));
        for (var i = 0; i < tiers; i++)
        {
            // For a width of 1.75 and three tiers the radii are 1.75, 1.31 and 0.88, at heights
            // 0.7, 1.8 and 2.9. Each tier is 1.9 tall and the step is 1.1, so neighbours overlap
            // by 0.8 and leave no bare trunk between them.
            var (radius, foot) = (width * (1f - 0.75f * i / tiers), new Vector3(0f, 0.7f + i * 1.1f, 0f));
            using var space = mesh.At(foot, new Vector3(0f, random.Range(0f, 60f), 0f), new Vector3(radius, 1.9f, radius));
            for (var side = 0; side < 5; side++)
            {
                // Snow lies on each bough down to a point, and the needles show between the points.
                var (left, right, tongue) =
                    (Around(side / 5f, 1f), Around((side + 1) / 5f, 1f), Around((side + 0.5f) / 5f, 0.73f, 0.16f));
                mesh.Blend(left, green, right, green, Vector3.UnitY, green.Shaded(1.6f));
                // The snow must stay outside the green cone to be seen. At height 0.38 the cone's
                // edge is 0.62 from the axis and the snow 0.66; at 0.16 the middle of a side is
                // about 0.68 away and the tongue 0.73.
                mesh.Face(
                    Snow, Vector3.UnitY * 1.03f, Around(side / 5f, 0.66f, 0.38f), tongue,
                    Around((side + 1) / 5f, 0.66f, 0.38f));
            }
        }
    })
    { Girth = 0.6f, Mottle = 0.015f };

    private static SceneryKind Capped(uint dark, uint light, float size) => new((mesh, random) =>
    {
        // The random stretch changes only the height, so the Girth below can depend on size alone:
        // 0.85 × 1.8 = 1.53 for BigRock.
        using var space = mesh.At(default, default, new Vector3(1f, random.Range(0.9f, 1.2f), 0.85f) * size);
        mesh.Heap(Color.Hex(dark), Color.Hex(light), default, Vector3.One, 6, random, new(1.05f, -0.2f), new(0.85f, 0.7f));
        mesh.Mound(OldSnow, Snow, new(0.05f, 0.7f, 0f), new(0.8f, 0.36f, 0.8f), random, 5);
    })
    { Girth = 0.85f * size, Mottle = 0.015f };

    private static SceneryKind Cluster(Color color, float height, float girth) => new((mesh, random) =>
    {
        mesh.Shard(color, new(0f, -0.1f, 0f), new(0.08f * height, height, 0f), 0.2f * height);
        var count = girth > 0f ? 3 : 1;
        for (var i = 0; i < count; i++)
        {
            // Each side shard turns at random within the first half of its own share of the
            // circle, so with three of them the gaps stay at least a sixth of a turn and no two
            // coincide.
            var turn = (i + random.Range(0f, 0.5f)) / count;
            mesh.Shard(
                color, Around(turn, 0.14f * height, -0.1f), Around(turn, 0.45f, random.Range(0.4f, 0.65f)) * height,
                0.14f * height);
        }
    })
    { Girth = girth, Mottle = 0.03f };
}
