using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>
/// A village gate across a path that runs along z. Each door has its hinge at its origin and is shut at
/// <see cref="ClosedYaw"/>; at a yaw of 90 (left) and 270 (right) they stand open towards +z, away from whoever arrives.
/// These are yaws in the gate's own space: add its heading for a gate that is turned.
/// </summary>
/// <param name="Frame">Posts and wings of wall; its footprint is the whole width that the shut gate closes.</param>
/// <param name="LeftDoor">The door on the -x side.</param>
/// <param name="RightDoor">The door on the +x side.</param>
/// <param name="Opening">The clear width between the posts.</param>
public sealed record GateModel(Structure Frame, Mesh LeftDoor, Mesh RightDoor, float Opening)
{
    public const float ClosedYaw = 180f;

    private const float PostWidth = 1.5f;
    private const float WingLength = 3.4f;

    public Vector3 LeftHinge => new(-Opening / 2f, 0f, 0f);

    public Vector3 RightHinge => new(Opening / 2f, 0f, 0f);

    internal static GateModel Make(BuildingStyle style, float pathWidth)
    {
        var opening = pathWidth - 2f;
        var frame = Structure.Make(opening + 2f * (PostWidth + WingLength), 1.6f, mesh => mesh.BothSides(() =>
        {
            using (mesh.Spot((opening + PostWidth) / 2f, 0f, 0f))
            {
                style.AddGatePost(mesh);
                AddHanging(mesh, style.Materials.Banner);
            }

            using (mesh.Spot(opening / 2f + PostWidth, 0f, 0f))
                style.AddTownWall(mesh, WingLength);
        }));

        var right = MeshBuilder.Make(mesh => AddDoor(mesh, style.Materials, opening / 2f));
        var left = MeshBuilder.Make(mesh =>
        {
            using (mesh.At(default, scale: new(-1f, 1f, 1f)))
                mesh.Append(right);
        });
        return new GateModel(frame, left, right, opening);
    }

    private static void AddHanging(MeshBuilder mesh, Color color)
    {
        mesh.Slab(
            color, new(0f, 1.1f, -0.84f), 0.08f,
            [new(0f, 0f), new(-0.42f, 0.35f), new(-0.42f, 1.7f), new(0.42f, 1.7f), new(0.42f, 0.35f)]);
        mesh.Panel(Gold, new(0f, 2f, -0.9f), 0.36f, 0.36f, 45f);
    }

    private static void AddDoor(MeshBuilder mesh, StyleMaterials materials, float width)
    {
        const int planks = 5;
        var step = width / planks;
        for (var i = 0; i < planks; i++)
        {
            var (near, far) = (Height(i), Height(i + 1));
            mesh.Slab(
                materials.Timber.Varied(i, 0.12f), new(i * step, 0.1f, 0f), 0.26f,
                [new(0f, 0f), new(0f, near), new(step - 0.03f, far), new(step - 0.03f, 0f)]);
        }

        mesh.Box(Iron, new(width / 2f, 0.65f, 0f), new(width - 0.05f, 0.24f, 0.36f));
        mesh.Box(Iron, new(width / 2f, 1.95f, 0f), new(width - 0.05f, 0.24f, 0.36f));
        mesh.Rod(Gold, new(width - 0.4f, 1.3f, -0.22f), new(width - 0.4f, 1.3f, 0.22f), 0.24f, 6);

        static float Height(int edge) => 2.2f + 0.9f * MathF.Sin(MathF.PI / 2f * edge / planks);
    }
}
