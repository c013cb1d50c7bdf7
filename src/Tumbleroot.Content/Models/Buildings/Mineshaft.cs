/*
 * Builds a mine in one of two states on the same mound. Add lays the rock, the dark mouth and the
 * rails, then either AddWorkings for a running mine or AddCaveIn for a ruined one. Timber, rails
 * and porch are placed relative to MouthZ, while the mound, the gold veins and the pickaxe have
 * fixed positions. AddCart builds around its own origin, so each state can stand or tip the same
 * cart by the space it opens first.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>A gold mine: a mound of rock with a timbered mouth, rails and a cart.</summary>
internal static class Mineshaft
{
    /// <summary>
    /// The plane of the mouth; smaller values of z lie outside, in front of the mine.
    /// </summary>
    private const float MouthZ = -1.1f;

    public static void Add(MeshBuilder mesh, BuildingStyle style, bool ruined)
    {
        var materials = style.Materials;
        mesh.Crag(materials.Rock, new(0f, 0f, 1f), new(5.6f, 4.2f, 3.6f), 2, materials.Topping, 8);
        mesh.Crag(materials.Rock.Shaded(0.92f), new(-2.35f, 0f, 0f), new(2.5f, 2.7f, 2.9f), 5, materials.Topping);
        mesh.Crag(materials.Rock.Shaded(1.06f), new(2.35f, 0f, 0.1f), new(2.4f, 2.2f, 2.8f), 9, materials.Topping);
        // Gives the mouth a flat backing amid the uneven crags. Its front comes to z = -1.05, so
        // the dark panel at -1.1 lies just before it.
        mesh.Block(materials.Rock, new(0f, 0f, MouthZ + 0.8f), new(2.7f, 2.6f, 1.5f));
        mesh.Panel(Gloom, new(0f, 1.2f, MouthZ), 2.2f, 2.4f);
        AddRails(mesh);
        if (ruined)
            AddCaveIn(mesh, materials);
        else
            AddWorkings(mesh, style);
    }

    private static void AddRails(MeshBuilder mesh)
    {
        // Sleepers lie at z = -1.4, -2 and -2.6, each turned by up to 5 degrees either way. They
        // are 0.1 high, which is where the rails start.
        for (var i = 0; i < 3; i++)
            mesh.Block(DarkWood, new(0f, 0f, MouthZ - 0.3f - i * 0.6f), new(1.6f, 0.1f, 0.28f), yaw: 5f * Wobble(i));
        mesh.BothSides(() => mesh.Block(Steel.Shaded(0.8f), new(0.5f, 0.1f, MouthZ - 0.85f), new(0.12f, 0.1f, 1.8f)));
    }

    private static void AddWorkings(MeshBuilder mesh, BuildingStyle style)
    {
        mesh.BothSides(() => mesh.Timber(Wood, new(1.3f, 0f, MouthZ - 0.1f), new(1.15f, 2.5f, MouthZ - 0.1f), 0.42f));
        mesh.Box(PaleWood, new(0f, 2.6f, MouthZ - 0.1f), new(3.3f, 0.45f, 0.6f));
        using (mesh.Spot(0f, 2.8f, MouthZ))
            style.AddMinePorch(mesh);
        mesh.Lantern(new(1.6f, 1.6f, MouthZ - 0.4f), Lamplight, Iron, 0.85f);
        // Lifts the cart to 0.2, the top of the rails.
        using (mesh.Spot(0f, 0.2f, MouthZ - 1f))
        {
            AddCart(mesh);
            mesh.InRing(4, 0.42f, i =>
                mesh.Crag(i % 2 == 0 ? Gold : OldGold, new(0f, 0.9f, 0f), new(0.7f, 0.45f, 0.7f), i, sides: 5), 45f);
            mesh.Shard(Lamplight, new(0f, 1f, 0f), 0.3f, 0.75f, new(0f, 0f, -14f));
        }

        ReadOnlySpan<Vector3> veins =
            [new(-2.5f, 1.3f, -1.1f), new(2.5f, 1f, -1f), new(-1.4f, 3.2f, 0.1f), new(1.6f, 3f, 0.3f), new(-2f, 0f, -2f)];
        foreach (var vein in veins)
        {
            // The lean depends on the side of the mound: at x = -2.5 this shard rolls by 20
            // degrees and the thinner one by -50, so the pair splays apart.
            mesh.Shard(Gold, vein, 0.32f, 1.15f, new(-10f, 0f, -vein.X * 8f));
            mesh.Shard(OldGold, vein, 0.24f, 0.85f, new(-20f, 0f, vein.X * 20f));
        }

        mesh.Timber(Wood, new(2.3f, 0f, -2.1f), new(2.1f, 1.3f, -1.5f), 0.13f);
        // The steel head's middle point lies just above the upper end of the handle, so the two
        // must move together.
        mesh.Bough(Steel, 0.14f, 0.03f, 4, new(1.55f, 1.05f, -1.55f), new(2.1f, 1.35f, -1.5f), new(2.75f, 1.15f, -1.55f));
    }

    private static void AddCaveIn(MeshBuilder mesh, StyleMaterials materials)
    {
        mesh.Timber(Wood, new(-1.3f, 0f, MouthZ - 0.1f), new(-1.1f, 2.5f, MouthZ - 0.1f), 0.42f);
        mesh.Timber(Wood, new(1.3f, 0f, MouthZ - 0.1f), new(1.45f, 1.3f, MouthZ - 0.2f), 0.42f);
        // The fallen lintel drops from 2.7 on the left to 1.4 on the right, just over the broken
        // post that ends at 1.3.
        mesh.Timber(DarkWood, new(-1.6f, 2.7f, MouthZ - 0.2f), new(1.7f, 1.4f, MouthZ - 0.3f), 0.42f);
        // The board is centred on x = 0, so its mirrored twin differs only in tilt and the two
        // form a cross over the mouth.
        mesh.BothSides(() => mesh.Panel(PaleWood, new(0f, 1.1f, MouthZ - 0.35f), 2.7f, 0.3f, 24f));
        mesh.Rubble(materials.Rock, new(-0.4f, 0.1f, MouthZ - 0.7f), new(1.6f, 0.6f), 8, 4);
        using (mesh.At(new(1.5f, 0.6f, -2.1f), new(0f, 25f, -80f)))
            AddCart(mesh);
    }

    private static void AddCart(MeshBuilder mesh)
    {
        mesh.Block(Iron, new(0f, 0.2f, 0f), new(1.05f, 0.65f, 1.1f), 1.25f);
        mesh.Block(Wood, new(0f, 0.8f, 0f), new(1.45f, 0.16f, 1.5f));
        // The dark inside is a flat face 0.01 above the wooden rim, which ends at 0.96.
        mesh.Puddle(Iron, new(0f, 0.97f, 0f), 0.82f, 4);
        for (var i = 0; i < 2; i++)
            mesh.Rod(Charred, new(-0.66f, 0.22f, i * 0.7f - 0.35f), new(0.66f, 0.22f, i * 0.7f - 0.35f), 0.26f, 6);
    }
}
