/*
 * Describes the canyon's scenery as SceneryKind values, created once when the class is
 * initialised. Each either holds a recipe that draws on a mesh with a random source, or hands
 * colours to a shared maker such as Boulder, Bush or Palm. Static initialisers run from top to
 * bottom, so the shared colours stand above the kinds that use them. Random values are taken in
 * the order of the code, so a draw added or removed in the middle of a recipe changes what the
 * later draws shape.
 */
using static Tumbleroot.Content.Models.Scenery.SceneryKinds;
using static Tumbleroot.Content.Models.Scenery.SceneryShapes;

namespace Tumbleroot.Content.Models.Scenery;

/// <summary>What grows and lies among Amber Canyon's mesas and dunes.</summary>
public static class CanyonScenery
{
    private static readonly Color CactusDark = Color.Hex(0x35905A);
    private static readonly Color CactusLight = Color.Hex(0x7CC868);
    private static readonly Color Bone = Color.Hex(0xFBF2DC);
    private static readonly Color CactusFlower = Color.Hex(0xFF6FA0);

    public static SceneryKind Saguaro { get; } = new((mesh, random) =>
    {
        var height = random.Range(2.8f, 3.6f);
        // The pairs are shares of the radius and of the height. The first starts at -0.1 to sink
        // the foot, and the last closes the top at 1.05 times the height.
        mesh.Heap(
            CactusDark, CactusLight, default, new(0.43f, height, 0.43f), 6, random, new(0.9f, -0.1f), new(1f, 0.85f),
            new(0f, 1.05f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each arm draws its own elbow height, so the two rarely match.
            var elbow = new Vector3(side * 0.9f, random.Range(0.9f, 1.7f), 0f);
            var hand = elbow + new Vector3(side * 0.1f, 1f, 0f);
            mesh.Limb(CactusDark.Mix(CactusLight, 0.5f), 0.25f, 0.27f, 5, elbow with { X = 0f }, elbow, hand);
            // Tapers to nothing to close the open end of the arm. It starts 0.03 lower and a
            // little wider, so the joint is covered.
            mesh.Limb(CactusLight, 0.29f, 0f, 5, hand - new Vector3(0f, 0.03f, 0f), hand + new Vector3(0f, 0.25f, 0f));
        }
    })
    { Girth = 0.5f, HasFront = true };

    public static SceneryKind BarrelCactus { get; } = new((mesh, random) =>
    {
        mesh.Crown(CactusDark, CactusLight, new(0f, 0.45f, 0f), new(0.6f, 0.62f, 0.6f), random);
        // The bearing is a share of a full turn. At 0.75 away the small cactus grows into the
        // large one, whose radius is 0.6.
        mesh.Mound(CactusDark, CactusLight, Around(random.Value(), 0.75f), new(0.38f, 0.55f, 0.38f), random, 5);
        mesh.Disc(CactusFlower, new(0f, 1.1f, 0f), 0.24f, 5);
    })
    { Girth = 0.65f };

    public static SceneryKind PricklyPear { get; } = new((mesh, random) =>
    {
        // The upper pads reach down past the top of the first, which ends at 1.05, so the three
        // hold together. They share the plane z = 0.
        foreach (var (x, y, size) in new[] { (0f, 0.45f, 0.6f), (-0.55f, 1.05f, 0.45f), (0.5f, 1.15f, 0.48f) })
        {
            mesh.Crown(CactusDark, CactusLight, new(x, y, 0f), new(size * 0.85f, size, 0.2f), random, 4);
            mesh.Disc(CactusFlower, new(x * 1.2f, y + size, -0.05f), 0.13f, 4, tilt: 30f);
        }
    })
    { Girth = 0.6f, HasFront = true };

    /// <summary>A banded pillar of rock with a slab balanced on top.</summary>
    public static SceneryKind Hoodoo { get; } = new((mesh, random) =>
    {
        var height = random.Range(1f, 1.4f);
        mesh.Heap(
            Color.Hex(0xB44E32), Color.Hex(0xD9703E), default, new(1.2f, height, 1.1f), 5, random, new(1.1f, -0.3f),
            new(0.75f, 1f));
        // The upper drum starts where the lower one ends and rises 1.1 times the height, so the
        // slab belongs at 2.1 times it. With a height of 1.2 that is 2.52.
        mesh.Heap(
            Color.Hex(0xF3C088), Color.Hex(0xE08A4C), new(0f, height, 0f), new(0.8f, height, 0.75f), 5, random, new(1f, -0.1f),
            new(0.65f, 1.1f));
        mesh.Stone(Color.Hex(0xB44E32), Color.Hex(0xE8884C), new(0.1f, 2.1f * height, 0f), new(1.1f, 0.7f, 1f), random);
    })
    { Girth = 1.1f, Mottle = 0.02f };

    public static SceneryKind Acacia { get; } = new((mesh, random) =>
    {
        // The trunk bends at this point and the side branch starts from it, so both limbs must use
        // the same value.
        var fork = new Vector3(0.15f, 1.3f, 0f);
        mesh.Limb(Color.Hex(0x7E4E34), 0.3f, 0.12f, 4, new(0f, -0.3f, 0f), fork, new(-0.6f, 3f, 0f));
        mesh.Limb(Color.Hex(0x7E4E34), 0.17f, 0.1f, 4, fork, new(1.2f, 2.4f, 0.2f));
        // The crown starts 0.1 below the limb's tip at y = 3, which buries the bare end in leaves.
        // The smaller crown does the same for the branch.
        mesh.Mound(Color.Hex(0x6C8A34), Color.Hex(0xB4C452), new(-0.6f, 2.9f, 0f), new(1.7f, 0.65f, 1.5f), random, 7);
        mesh.Mound(Color.Hex(0x6C8A34), Color.Hex(0xA6BA4C), new(1.2f, 2.3f, 0.2f), new(1.1f, 0.5f, 1f), random);
    })
    { Girth = 0.4f };

    public static SceneryKind DatePalm { get; } = Palm(0x2E8A4E, 0x9CCB4C, 0xE08A2A);

    public static SceneryKind DeadTree { get; } = Snag(0x8A5E44);

    public static SceneryKind Sagebrush { get; } = Bush(0x7C8446, 0xC2C272);

    public static SceneryKind Rock { get; } = Boulder(0xAE4E34, 0xE8925A);

    public static SceneryKind BigRock { get; } = Boulder(0xA84830, 0xE4864E, 1.8f);

    /// <summary>The spine and ribs of some great beast.</summary>
    public static SceneryKind Ribcage { get; } = new((mesh, _) =>
    {
        mesh.Limb(Bone, 0.2f, 0.08f, 4, new(-1.6f, 0.1f, 0f), new(0.8f, 0.15f, 0f), new(2.3f, 0.1f, 0.4f));
        for (var i = 0; i < 8; i++)
        {
            // Whole-number division pairs the ribs: i = 4 and 5 both give x = 0.2, with side -1
            // and then 1. The second pair is full size and the others shrink by 0.14 for each step
            // away, to 0.72 for the last.
            var x = i / 2 * 0.7f - 1.2f;
            var size = 1f - 0.14f * Math.Abs(i / 2 - 1);
            var side = i % 2 * 2f - 1f;
            mesh.Limb(
                Bone, 0.17f, 0f, 3, new(x, 0.1f, 0f), new(x, 0.35f, side * size),
                new(x + 0.1f, 1.2f * size, 1.15f * side * size), new(x + 0.25f, 1.9f * size, 0.5f * side));
        }
    })
    { Girth = 1.3f, Mottle = 0.01f };

    public static SceneryKind Urns { get; } = new((mesh, random) =>
    {
        // The first urn stands full size at the centre. The second has a random bearing, which is
        // drawn before either urn is built.
        foreach (var (foot, size) in new[] { (Vector3.Zero, 1f), (Around(random.Value(), 0.8f), 0.65f) })
        {
            using var space = mesh.At(foot, default, new Vector3(size));
            mesh.Lathe(Color.Hex(0xC9683C), 6, new(0.3f, 0f), new(0.55f, 0.55f), new(0.25f, 0.95f), new(0.35f, 1.1f));
            // The glazed band is slightly wider than the clay at both its edges, so the body
            // doesn't poke through.
            mesh.Cylinder(Color.Hex(0x3FB8B0), new(0f, 0.55f, 0f), 0.57f, 0.17f, 6, top: 0.45f);
            mesh.Disc(Color.Hex(0x5A2C20), new(0f, 1.11f, 0f), 0.22f, 6);
        }
    })
    { Girth = 0.7f };

    /// <summary>A palisade of sharpened stakes.</summary>
    public static SceneryKind Fence { get; } = new((mesh, random) =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The stakes stand at 0, one third and two thirds of the length. The far end has none,
            // so a piece continuing from there doesn't double a stake, while the rail runs the
            // full length.
            var foot = new Vector3(0f, -0.1f, i * FenceLength / 3f);
            mesh.Shard(
                Color.Hex(0xA8703E), foot, foot + new Vector3(random.Range(-0.12f, 0.12f), random.Range(1.1f, 1.5f), 0f), 0.2f);
        }

        mesh.Limb(Color.Hex(0x6E4428), 0.09f, 0.09f, 3, new(0f, 0.45f, 0f), new(0f, 0.45f, FenceLength));
    })
    { Girth = 0.2f, Mottle = 0.03f };

    public static SceneryKind Skull { get; } = new((mesh, random) =>
    {
        mesh.Mound(Bone, Bone, default, new(0.3f, 0.26f, 0.27f), random, 5);
        mesh.Limb(Bone, 0.2f, 0.11f, 4, new(0f, 0.08f, -0.1f), new(0f, 0.04f, -0.6f));
        // Mirrored, this gives two horns and two eyes. The horns start at x = 0.2, inside the
        // mound's radius of 0.3, so their roots are hidden.
        mesh.BothSides(() =>
        {
            mesh.Limb(Bone.Shaded(0.85f), 0.09f, 0f, 3, new(0.2f, 0.15f, 0.1f), new(0.55f, 0.2f, 0.12f), new(0.65f, 0.5f, 0.2f));
            mesh.Disc(Color.Hex(0x5A3426), new(0.13f, 0.24f, -0.17f), 0.075f, 4, tilt: 30f);
        });
    })
    { HasFront = true, Mottle = 0.01f };

    public static SceneryKind OldBone { get; } = new((mesh, _) =>
    {
        mesh.Limb(Bone, 0.07f, 0.07f, 3, new(-0.35f, 0.06f, 0f), new(0.35f, 0.06f, 0f));
        // Puts two knobs at each end of the shaft: i / 2 picks x = -0.38 or 0.38, and i % 2 picks
        // z = -0.08 or 0.08.
        for (var i = 0; i < 4; i++)
            mesh.Disc(Bone, new(i / 2 * 0.76f - 0.38f, 0.1f, i % 2 * 0.16f - 0.08f), 0.1f, 5);
    })
    { Mottle = 0.01f };

    public static SceneryKind Agave { get; } = Rosette(0x44946C, 0x96CC94);

    public static SceneryKind RoadStones { get; } = Spots(0xEAC488, 0.32f);

    /// <summary>Ripples that the wind has left in the sand.</summary>
    public static SceneryKind Ripples { get; } = new((mesh, random) =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Only x is stretched, so ripples differ in length but not in width. The height of
            // 0.01 lifts them off the ground's plane.
            using var space =
                mesh.At(new(random.Range(-0.4f, 0.4f), 0.01f, i * 0.42f - 0.4f), default, new(random.Range(0.6f, 1.1f), 1f, 1f));
            // One thin triangle and its mirror image meet at x = 0 and make a crescent with its
            // points at both ends.
            mesh.BothSides(() => mesh.Face(Color.Hex(0xD89654), new(0f, 0f, 0.1f), new(0f, 0f, 0.25f), new(1f, 0f, 0f)));
        }
    })
    { HasFront = true, Mottle = 0.01f };

    /// <summary>Plates of red rock that the wind has laid bare.</summary>
    public static SceneryKind Bedrock { get; } = new((mesh, random) =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Drawn once and used for both x and z, so a plate is as deep as it is wide.
            var width = random.Range(0.4f, 0.75f);
            mesh.Stone(Color.Hex(0xC06A3C), Color.Hex(0xDE8C52), Around(i / 3f, 0.6f), new(width, 0.14f, width), random);
        }
    });

    /// <summary>What is left of the old kings' roads.</summary>
    public static SceneryKind OldPaving { get; } = new((mesh, random) =>
    {
        for (var i = 0; i < 4; i++)
        {
            // The four places form a 2 by 2 square with centres at -0.5 and 0.5, and slabs 0.9
            // wide leave a joint of 0.1. The glaze is drawn even for a slab that is then left out.
            var (at, isGlazed) = (new Vector3(i % 2 - 0.5f, 0f, i / 2 - 0.5f), random.Value() < 0.25f);
            // The first slab is always laid, so the paving is never empty, and the others have
            // three chances in four. The box is centred on the ground, so only half its thickness
            // shows.
            if (i == 0 || random.Value() < 0.75f)
                mesh.Box(Color.Hex(isGlazed ? 0x5CB4A4u : 0xF6DCB0u), at, new(0.9f, random.Range(0.1f, 0.24f), 0.9f), taper: 0.92f);
        }
    })
    { HasFront = true, Mottle = 0.02f };

    public static SceneryKind DryCracks { get; } = Cracks(Color.Hex(0xC89474), arms: 3);

    public static SceneryKind AmberChips { get; } = Crystals(0xFFB81E, height: 0.7f);

    public static SceneryKind SaltSpires { get; } = Crystals(0xFFC4D2, height: 2.4f, girth: 0.9f);

    /// <summary>A family of cacti small enough to step over.</summary>
    public static SceneryKind Pincushions { get; } = new((mesh, random) =>
    {
        for (var i = 0; i < 2; i++)
        {
            // The two stand half a turn apart with sizes 0.36 and 0.25. Their centres are 0.52
            // apart, less than the sum of their radii, so they touch.
            var (foot, size) = (Around(i / 2f, 0.26f), 0.36f - 0.11f * i);
            mesh.Mound(CactusDark, CactusLight, foot, new(size, 1.5f * size, size), random, 5);
            mesh.Disc(CactusFlower, foot with { Y = 1.5f * size }, 0.4f * size, 4);
        }
    });

    /// <summary>A drift of sand, low enough to walk over.</summary>
    public static SceneryKind Drift { get; } = new((mesh, random) =>
        mesh.Mound(Color.Hex(0xE8AC62), Color.Hex(0xFAD694), default, new(random.Range(1.8f, 2.4f), 0.4f, 1f), random, 7))
    { HasFront = true, Mottle = 0.01f };

    public static SceneryKind DryGrass { get; } = Grass(0xB8823A, 0xF6DC8A, 0.6f);

    /// <summary>
    /// The class name is spelled out because this property and the maker it calls have the same
    /// name.
    /// </summary>
    public static SceneryKind Reeds { get; } = SceneryKinds.Reeds(0x3F9A55, 0xA6D45A);

    public static SceneryKind Marigolds { get; } = Blooms(0xFFE45A, 0xE0602A, 0x6C8A34);

    public static SceneryKind Paintbrush { get; } = Spikes(0xD8344A, 0xFF8A8A, 0x7C9446);

    public static SceneryKind Pebbles { get; } = SceneryKinds.Pebbles(0xB45C3A, 0xE0905C);

    /// <summary>
    /// Makes one upright crystal with three shorter ones a third of a turn apart. A height of 2.4
    /// puts the outer feet 0.48 from the centre and their tips about 1.06 out, 1.08 to 1.68 high.
    /// </summary>
    private static SceneryKind Crystals(uint color, float height, float girth = 0f) => new((mesh, random) =>
    {
        for (var i = 0; i < 4; i++)
        {
            var foot = Around(i / 3f, i == 0 ? 0f : 0.2f * height);
            var rise = height * (i == 0 ? 1f : random.Range(0.45f, 0.7f));
            // Moving the tip to 2.2 times the foot's distance leans the outer crystals outward.
            // The middle foot is at zero, so that one stays upright.
            mesh.Shard(Color.Hex(color), foot, (foot * 2.2f) with { Y = rise }, 0.22f * rise);
        }
    })
    { Girth = girth, Mottle = 0.03f };
}
