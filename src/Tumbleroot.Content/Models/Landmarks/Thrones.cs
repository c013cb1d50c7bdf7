/*
 * Lays the base of a boss's throne into the caller's mesh. Callers pass Width and Depth to
 * Structure.Make, then add their own back and ornaments at fixed heights: the top step ends at 1.2
 * and the arms at 2.9, so changing either height here means moving those too.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Landmarks;

/// <summary>What the bosses' seats have in common.</summary>
internal static class Thrones
{
    public const float Width = 9f;
    public const float Depth = 7f;

    /// <summary>Three steps with a runner up to a seat, whose back is left to the caller.</summary>
    public static void AddDais(MeshBuilder mesh, Color stone, Color seat, Color runner)
    {
        for (var i = 0; i < 3; i++)
        {
            // Depth shrinks by 1.2 while the centre moves back 0.2, giving treads of 0.8 in front
            // and 0.4 behind.
            var size = new Vector3(Width - i * 1.5f, 0.4f, Depth - i * 1.2f);
            mesh.Block(stone.Shaded(0.88f + i * 0.08f), new(0f, i * 0.4f, i * 0.2f), size, 0.98f);
            // Stands 0.03 above the step and 0.04 ahead of its front edge, so the cloth covers
            // both tread and riser.
            mesh.Block(runner, new(0f, i * 0.4f, i * 0.2f - 0.5f), new(2f, 0.43f, size.Z - 0.92f));
        }

        mesh.Block(seat, new(0f, 1.2f, 0.9f), new(2.8f, 0.9f, 2f));
        mesh.Block(runner, new(0f, 2.1f, 0.8f), new(2.1f, 0.22f, 1.7f), 0.9f);
        mesh.BothSides(() => mesh.Block(seat, new(1.55f, 1.2f, 0.8f), new(0.7f, 1.7f, 2.3f), 1.1f));
    }

    public static void AddBraziers(MeshBuilder mesh, Color stone, Color flame) => mesh.BothSides(() =>
    {
        // Opened inside the mirrored call, so the second brazier lands at x = -3.7; 0.4 is the
        // bottom step's top.
        using var place = mesh.Spot(3.7f, 0.4f, -2.7f);
        mesh.Block(stone, default, new(0.8f, 1.3f, 0.8f), 0.7f);
        mesh.Cylinder(Iron, new(0f, 1.3f, 0f), 0.35f, 0.4f, 6, 0.7f);
        mesh.Shard(flame, new(0f, 1.6f, 0f), 0.45f, 1.2f);
        mesh.Shard(flame.Shaded(1.3f), new(0.1f, 1.6f, -0.25f), 0.26f, 0.8f, new(0f, 0f, -14f));
    });
}
