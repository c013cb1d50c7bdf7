using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>The fountain and the portal, each dressed in a style's materials.</summary>
internal static class Monuments
{
    private const float PortalRadius = 2.65f;
    private static readonly Color Spray = Glowing(0xBDF1FF);

    public static void Fountain(MeshBuilder mesh, BuildingStyle style)
    {
        var (stone, trim) = (style.Materials.Stone, style.Materials.Banner);
        mesh.Staves(stone, stone.Shaded(0.92f), 8, new(2.4f, 0f), new(2.4f, 0.15f), new(2.15f, 0.15f), new(2.15f, 0.55f));
        mesh.Hoop(trim, 8, new(2.15f, 0.55f), new(2.22f, 0.72f), new(2.05f, 0.85f));
        mesh.Staves(stone.Shaded(1.1f), stone, 8, new(2.05f, 0.85f), new(1.8f, 0.85f), new(1.8f, 0.5f));
        mesh.Puddle(Glowing(0x3DBDEE), new(0f, 0.6f, 0f), 1.82f);
        mesh.Hoop(Spray, 8, new(1.4f, 0.62f), new(1.28f, 0.62f));
        mesh.Hoop(stone, 8, new(0.6f, 0.5f), new(0.32f, 1f), new(0.35f, 1.45f), new(1.05f, 1.85f), new(1.05f, 2f), new(0.85f, 2f));
        mesh.Puddle(Glowing(0x62D2F7), new(0f, 1.98f, 0f), 0.87f);
        mesh.InRing(6, 0.9f, _ => mesh.Bough(Spray, 0.1f, 0.16f, 3, new(0f, 2f, 0f), new(0f, 1.85f, -0.35f), new(0f, 0.6f, -0.5f)));
        mesh.InRing(4, 2.05f, _ =>
        {
            mesh.Block(stone, default, new(0.55f, 1.1f, 0.6f));
            mesh.Block(style.Materials.Topping, new(0f, 1.1f, 0f), new(0.62f, 0.24f, 0.66f), 0.55f);
        }, 45f);
        mesh.Cylinder(Gold, new(0f, 2f, 0f), 0.26f, 0.45f, 5, 0.1f);
        using (mesh.At(new(0f, 2.95f, 0f), new(20f, 0f, 0f), new(1.1f)))
            Emblems.Heart(mesh);
    }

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
            mesh.Block(materials.Rock, new(PortalRadius, 0f, 0f), new(1.6f, 0.7f, 1.7f), 0.9f);
            mesh.Block(materials.Stone, new(PortalRadius, 0.7f, 0f), new(1.1f, 1.6f, 1.15f));
            mesh.Block(materials.Banner, new(PortalRadius, 2.3f, 0f), new(1.35f, 0.32f, 1.4f));
            mesh.Roundel(materials.Magic, new(PortalRadius, 1.5f, -0.6f), 0.36f, 5);
            mesh.Crag(materials.Rock, new(3.7f, 0f, 0.2f), new(1.5f, 1.5f, 1.6f), 6, materials.Topping);
            using (mesh.Spot(3.3f, 0f, -1.6f, scale: 0.8f))
                style.AddLamp(mesh);
        });
    }

    /// <summary>Spiral arms that brighten towards the middle, seen from both sides.</summary>
    public static void Whirl(MeshBuilder mesh, Color color)
    {
        const int arms = 12;
        const int rings = 4;
        static Vector3 Point(int arm, int ring) =>
            Vector3.Transform(new Vector3(0f, 2.55f * ring / rings, 0f), Turn.Angles(0f, 0f, -360f * arm / arms + ring * 24f));

        for (var i = 0; i < arms * rings; i++)
        {
            var (arm, ring) = (i % arms, i / arms);
            var shade = color.Shaded(0.75f + 0.25f * (arm % 3)).Mix(Color.White, ring == 0 ? 0.8f : (rings - 1f - ring) * 0.14f);
            mesh.Cloth(shade, Point(arm, ring), Point(arm, ring + 1), Point(arm + 1, ring + 1), Point(arm + 1, ring));
        }
    }
}
