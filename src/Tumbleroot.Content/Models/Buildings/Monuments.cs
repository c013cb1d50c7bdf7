/*
 * Builds the portal's arch with its pillars and lamps, and separately the growths and the whirl
 * that can go with it. Portal takes its materials, lamp and trim from the style. Ivy, SunRays and
 * IceSpikes hand a shape to AlongArch, which places it by the same centre and radius as the arch,
 * so they follow if either changes. Roots uses fixed points instead, and Whirl is drawn around the
 * origin of whatever space the caller has opened.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>The portal, dressed in a style's materials, and what grows on it in each world.</summary>
internal static class Monuments
{
    private const float PortalRadius = 2.65f;

    public static void Portal(MeshBuilder mesh, BuildingStyle style)
    {
        var (materials, centre) = (style.Materials, BuildingStyle.PortalCentre);
        mesh.Cylinder(materials.Stone.Shaded(0.9f), default, 3.3f, 0.08f, 10);
        using (mesh.Spot(0f, 0.1f, 0f))
            mesh.Hoop(materials.Magic, 10, new(2.7f, 0f), new(2.5f, 0f));
        mesh.StoneArch(materials.Stone, centre, PortalRadius, 0.8f, 0.8f, 9);
        mesh.Shard(materials.Magic, centre + new Vector3(0f, PortalRadius + 0.5f, 0f), 0.42f, 1.3f);
        mesh.BothSides(() =>
        {
            // Plinth, pillar and capital stack without gaps: 0 to 0.7, 0.7 to 2.3, then 0.32 more.
            mesh.Block(materials.Rock, new(PortalRadius, 0f, 0f), new(1.6f, 0.7f, 1.7f), 0.9f);
            mesh.Block(materials.Stone, new(PortalRadius, 0.7f, 0f), new(1.1f, 1.6f, 1.15f));
            mesh.Block(materials.Banner, new(PortalRadius, 2.3f, 0f), new(1.35f, 0.32f, 1.4f));
            mesh.Roundel(materials.Magic, new(PortalRadius, 1.5f, -0.6f), 0.36f, 5);
            mesh.Crag(materials.Rock, new(3.7f, 0f, 0.2f), new(1.5f, 1.5f, 1.6f), 6, materials.Topping);
            using (mesh.Spot(3.3f, 0f, -1.6f, scale: 0.8f))
                style.AddLamp(mesh);
            // Runs inside BothSides, so a style describes its trim for one side and gets it on
            // both.
            style.AddPortalTrim(mesh);
        });
    }

    public static void Ivy(MeshBuilder mesh) => AlongArch(mesh, 3, i =>
    {
        mesh.Crag(Leaf.Varied(i, 0.15f), new(0f, -0.5f, -0.2f), new(1.2f, 0.8f, 1.1f), i, sides: 4);
        mesh.Roundel(Pink, new(0.1f, -0.1f, -0.72f), 0.18f, 5);
    });

    public static void SunRays(MeshBuilder mesh) =>
        AlongArch(mesh, 4, i => mesh.Block(i % 2 == 0 ? Gold : Teal, default, new(0.9f, i % 2 == 0 ? 1.3f : 0.8f, 0.3f), 0.15f));

    public static void IceSpikes(MeshBuilder mesh) =>
        AlongArch(mesh, 4, i => mesh.Shard(i % 2 == 0 ? DeepIce : Ice, -0.2f * Vector3.UnitY, 0.36f, 1.4f + 0.5f * Wobble(i)));

    public static void Roots(MeshBuilder mesh)
    {
        mesh.Bough(BogWood, 0.5f, 0.06f, 4, new(3.6f, 0f, -0.7f), new(2.6f, 1.9f, -0.8f), new(3.2f, 3.6f, -0.5f), new(1.9f, 5f, -0.5f),
            new(2f, 6.6f, 0f));
        // Starts at the third point of the thicker root, so it reads as a branch of it.
        mesh.Bough(BogWood, 0.24f, 0.04f, 3, new(3.2f, 3.6f, -0.5f), new(4.2f, 4.4f, -0.4f), new(4.1f, 5.5f, 0f));
    }

    /// <summary>Spiral arms that brighten towards the middle, seen from both sides.</summary>
    public static void Whirl(MeshBuilder mesh, Color color)
    {
        const int arms = 12;
        const int rings = 4;
        // Each arm is 30 degrees from the next and each ring adds a twist of 24. Arm 12 lands on
        // arm 0 after a full turn, which closes the circle. The outer radius of 2.55 stays inside
        // the arch's 2.65.
        static Vector3 Point(int arm, int ring) =>
            Vector3.Transform(new Vector3(0f, 2.55f * ring / rings, 0f), Turn.Angles(0f, 0f, -360f * arm / arms + ring * 24f));

        for (var i = 0; i < arms * rings; i++)
        {
            var (arm, ring) = (i % arms, i / arms);
            // Brightness cycles through 0.75, 1 and 1.25 across the arms. The share of white falls
            // from 0.8 at the centre to 0.28, 0.14 and 0.
            var shade = color.Shaded(0.75f + 0.25f * (arm % 3)).Mix(Color.White, ring == 0 ? 0.8f : (rings - 1f - ring) * 0.14f);
            // In ring 0 both inner points are the centre, so the patch narrows to a triangle
            // there.
            mesh.Cloth(shade, Point(arm, ring), Point(arm, ring + 1), Point(arm + 1, ring + 1), Point(arm + 1, ring));
        }
    }

    /// <summary>Repeats a shape up the outside of one half of the arch, each time pointing outwards.</summary>
    private static void AlongArch(MeshBuilder mesh, int count, Action<int> shape)
    {
        for (var i = 0; i < count; i++)
        {
            // Turning about the centre comes before moving out by the radius; the other order
            // would not follow the curve. Four shapes stand at -20, -37, -54 and -71 degrees.
            using (mesh.At(BuildingStyle.PortalCentre, new(0f, 0f, -20f - 68f * i / count)))
            using (mesh.Spot(0f, PortalRadius + 0.4f, 0f))
                shape(i);
        }
    }
}
