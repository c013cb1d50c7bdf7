/*
 * Builds outdoor props as meshes, each made on the first read of its property and then kept, so
 * later readers share one Structure. The recipes draw with the MeshBuilder they are handed, and
 * the barrier, its wreck and the log pile share AddLogStack. Campfire, Pumpkins and Gravestones
 * lean on the mesh extensions in Wares. A frame opened with Spot or At holds until it is disposed,
 * so the order of lines decides which shapes it moves.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

public static partial class PropModels
{
    /// <summary>Felled trunks that shut a path 7 wide.</summary>
    public static Structure LogBarrier => field ??= Structure.Make(7.4f, 2f, mesh =>
    {
        AddLogStack(mesh, 7f, 0.48f);
        mesh.CutLog(DarkWood.Shaded(1.15f), new(-2.2f, 0.3f, -2f), new(2.2f, 2.5f, 0.2f), 0.36f);
        mesh.Bough(DarkWood, 0.2f, 0.08f, 4, new(-0.8f, 1.9f, 0f), new(-1.2f, 2.8f, 0f), new(-1f, 3.3f, 0f));
        mesh.Crag(Leaf, new(-1f, 3f, 0f), new(1.1f, 0.7f, 1f), 5, sides: 5);
        mesh.BothSides(() =>
        {
            // The two props lean against each other and cross at z = 0, four fifths of the way up
            // at y = 2.4, which is where the rope box sits.
            mesh.CutLog(DarkWood, new(2.4f, 0f, -1.6f), new(2.4f, 3f, 0.4f), 0.2f, 5);
            mesh.CutLog(DarkWood, new(2.7f, 0f, 1.6f), new(2.7f, 3f, -0.4f), 0.2f, 5);
            mesh.Box(Rope, new(2.55f, 2.45f, 0f), new(0.8f, 0.3f, 0.5f));
        });
        mesh.Crag(Leaf, new(-3.2f, 0f, -1.2f), new(1.4f, 1f, 1.2f), 2);
    });

    /// <summary>What is left of the barrier: its ends, with a clear way 4 wide between them.</summary>
    public static Structure BrokenBarrier => field ??= Structure.Make(7.4f, 2f, mesh =>
    {
        mesh.BothSides(() =>
        {
            // A log 1.4 long turned by 25 degrees about x = 3.1 keeps its inner end just outside x
            // = 2, which leaves the middle open.
            using (mesh.Spot(3.1f, 0f, 0f, 25f))
                AddLogStack(mesh, 1.4f, 0.4f, rows: 2);
        });
        for (var i = 0; i < 7; i++)
            mesh.Block(PaleWood.Varied(i), new(2f * Wobble(i), 0f, 1.4f * Wobble(i + 20)), new(0.5f, 0.06f, 0.18f), yaw: i * 67f);
    });

    public static Structure LogPile => field ??= Structure.Make(2.2f, 1.9f, mesh =>
    {
        using (mesh.Spot(0f, 0f, 0f, 80f))
            AddLogStack(mesh, 1.8f, 0.36f);
    });

    /// <summary>A stump with an axe in it.</summary>
    public static Structure ChoppingBlock => field ??= Structure.Make(1.3f, 1.3f, mesh =>
    {
        mesh.Hoop(DarkWood, 7, new(0.78f, 0f), new(0.58f, 0.22f), new(0.55f, 0.7f));
        mesh.Puddle(PaleWood, new(0f, 0.7f, 0f), 0.55f, 7);
        mesh.CutLog(Wood, new(0.7f, 0.18f, -0.7f), new(1.2f, 0.18f, -0.2f), 0.2f, 5);
        // The frame starts at y = 0.65, under the stump's top at 0.7, so the axe bites into the
        // wood. It lasts to the end of the recipe, so a shape added below would tilt too.
        using var axe = mesh.At(new(-0.1f, 0.65f, 0f), new(0f, 0f, 28f));
        mesh.Box(Red, new(0.55f, 0.36f, 0f), new(1.3f, 0.12f, 0.12f));
        mesh.Box(Steel, new(0.05f, 0.22f, 0f), new(0.56f, 0.55f, 0.2f), taper: 0.6f);
    });

    public static Structure Campfire => field ??= Structure.Make(1.8f, 1.8f, mesh => mesh.Campfire(default));

    public static Structure Tent => field ??= Structure.Make(3.2f, 3f, mesh =>
    {
        mesh.Slab(Plaster, default, 2.7f, [new(-1.5f, 0f), new(0f, 2.1f), new(1.5f, 0f)]);
        mesh.Face(Gloom, new(-0.65f, 0f, -1.37f), new(0f, 1.7f, -1.37f), new(0.65f, 0f, -1.37f));
        mesh.BothSides(() =>
        {
            // Three stripes start at z = -1.5, -0.3 and 0.9, each 0.6 wide with the same gap
            // between. They lie a little outside the plaster slab so that it can't cover them.
            for (var z = -1.5f; z < 1.4f; z += 1.2f)
                mesh.Face(Orange, new(1.58f, 0f, z), new(0f, 2.17f, z), new(0f, 2.17f, z + 0.6f), new(1.58f, 0f, z + 0.6f));
            mesh.Face(Linen, new(0.6f, 0f, -1.4f), new(0f, 1.7f, -1.4f), new(1f, 0.5f, -1.65f));
            mesh.Timber(DarkWood, new(-0.25f, 1.85f, -1.5f), new(0.35f, 2.65f, -1.5f), 0.11f);
        });
    });

    public static Structure Gravestones => field ??= Structure.Make(3.4f, 2f, mesh =>
    {
        mesh.Headstone(Granite, new(-1.15f, 0f, 0.3f), 8f);
        mesh.Headstone(BogStone, new(1.2f, 0f, 0f), -11f);
        mesh.Box(Granite, new(0f, 0.8f, 0.7f), new(0.3f, 1.8f, 0.26f));
        mesh.Box(Granite, new(0f, 1.2f, 0.7f), new(1f, 0.3f, 0.24f));
        mesh.Block(Soil, new(0f, 0f, -0.2f), new(0.95f, 0.2f, 1.5f), 0.75f);
    });

    public static Structure Pumpkins => field ??= Structure.Make(2.2f, 1.6f, mesh =>
    {
        mesh.JackOLantern(new(-0.3f, 0f, 0.1f), 0.7f);
        mesh.Gourd(new(0.75f, 0f, -0.3f), 0.42f);
    });

    /// <summary>
    /// Stacks logs along x in a triangle: three rows hold 3, 2 and 1 logs, two rows hold 2 and 1.
    /// </summary>
    private static void AddLogStack(MeshBuilder mesh, float length, float radius, int rows = 3)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < rows - row; i++)
            {
                // In the bottom row of three, z comes to -2, 0 and 2 times 0.93 radius, and the
                // next row sits in the gaps at -1 and 1. Rows rise by 1.6 radii instead of 2, so
                // they nest.
                var middle = new Vector3(
                    0.25f * Wobble(row * 3 + i), radius * (0.9f + 1.6f * row), radius * (2f * i + row + 1f - rows) * 0.93f);
                var reach = new Vector3(length / 2f, 0f, length * 0.03f * Wobble(row * 5 + i + 2));
                mesh.CutLog(Wood.Mix(DarkWood, (row + i) % 2 * 0.4f + 0.15f), middle - reach, middle + reach, radius, 7);
            }
        }
    }
}
