/*
 * Builds the coastal sights, each made on first read and then kept, so callers share one instance.
 * The windmill comes in two pieces: Windmill holds the tower and axle, while WindmillSails is a
 * separate mesh that can turn, and WindmillHub is the point that joins them. The other properties
 * stand alone, apart from the skull throne, which starts from the dais and braziers in Thrones,
 * and the wreck, which reuses a ship's hull. Spaces opened with Spot or At apply until disposed,
 * so the order of statements matters around them.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Landmarks;

/// <summary>The sights of the coast and its meadows.</summary>
public static class GreenshoreLandmarks
{
    public static Structure Lighthouse => field ??= Structure.Make(6f, 6f, mesh =>
    {
        mesh.Crag(Granite, default, new(6f, 1f, 6f), 3, Leaf, 8);
        mesh.InRing(4, 2.6f, i => mesh.Crag(Granite.Varied(i), default, new(1.7f, 1.3f + 0.4f * Wobble(i), 1.6f), i), 50f);
        // Each band starts where the last one ended: the first goes from radius 1.9 at height 0.8
        // to 1.76 at 1.95, where the second begins. The fifth ends at radius 1.2 and height 6.55,
        // under the gallery.
        for (var i = 0; i < 5; i++)
            mesh.Hoop(
                i % 2 == 0 ? Linen : Red, 10, new(1.9f - i * 0.14f, 0.8f + i * 1.15f), new(1.76f - i * 0.14f, 1.95f + i * 1.15f));
        using (mesh.At(new(0f, 0.9f, -1.75f), new(6f, 0f, 0f)))
            mesh.Door(0f, Blue, Granite, 1.6f);
        // Leans back 7 degrees to follow the wall, which draws in 0.14 over every 1.15 of height.
        using (mesh.At(new(0f, 3.7f, -1.44f), new(7f, 0f, 0f), new(0.8f)))
            mesh.RoundWindow(0f, 0f, Lamplight, Blue);
        // Open until the lambda ends, so all heights below are measured from 6.5, the gallery
        // level.
        using var top = mesh.Spot(0f, 6.5f, 0f);
        mesh.Lathe(Iron, 10, new(1.2f, -0.3f), new(1.85f, 0.1f), new(1.85f, 0.25f));
        mesh.InRing(10, 1.68f, _ =>
        {
            mesh.Block(Linen, new(0f, 0.25f, 0f), new(0.1f, 0.55f, 0.1f));
            // Ten rails at radius 1.68 need about 1.09 each to close the ring; 1.12 lets the ends
            // overlap slightly.
            mesh.Block(Linen, new(0f, 0.8f, 0f), new(1.12f, 0.1f, 0.12f));
        });
        mesh.Hoop(Lamplight, 6, new(0.95f, 0.25f), new(1f, 1.9f));
        mesh.InRing(6, 1f, _ => mesh.Block(Iron, default, new(0.13f, 1.9f, 0.13f)), 30f);
        mesh.Staves(Red, Red.Shaded(0.9f), 10, new(1.35f, 1.85f), new(0.75f, 2.6f), new(0f, 3f));
        mesh.Shard(Gold, new(0f, 2.9f, 0f), 0.18f, 0.6f);
    });

    /// <summary>The mill without its <see cref="WindmillSails"/>.</summary>
    public static Structure Windmill => field ??= Structure.Make(4.8f, 4.8f, mesh =>
    {
        mesh.Staves(Granite, Granite.Shaded(1.1f), 8, new(2.45f, 0f), new(2.3f, 1f), new(2.1f, 1f));
        mesh.Hoop(Plaster, 8, new(2.2f, 1f), new(1.55f, 5f));
        mesh.Hoop(DarkWood, 8, new(2.05f, 2.8f), new(2.05f, 3.05f), new(1.8f, 3.05f));
        mesh.Staves(Red.Shaded(0.88f), Red.Shaded(0.96f), 8, new(2.05f, 4.7f), new(1.55f, 5.8f));
        mesh.Staves(Red, Red.Shaded(1.08f), 8, new(1.68f, 5.7f), new(1f, 6.6f), new(0f, 7.1f));
        mesh.Pennant(Blue, new(0f, 7f, 0f), 1.1f);
        // The axle runs from the tower's middle to the hub and is derived from it, so moving
        // WindmillHub moves the axle too.
        mesh.Rod(DarkWood, WindmillHub with { Z = 0f }, WindmillHub, 0.28f, 6);
        using (mesh.At(new(0f, 0f, -2.25f), new(6f, 0f, 0f)))
            mesh.Door(0f, Blue, DarkWood);
        // Two windows half a turn apart, started at 90 degrees, fall on the left and right walls,
        // away from the door and sails.
        mesh.InRing(2, 1.68f, _ => mesh.RoundWindow(0f, 3.8f, Ice, DarkWood), 90f);
        mesh.Cask(new(1.9f, 0f, -2f), 0.9f);
        mesh.Crag(Rope, new(-1.7f, 0f, -2.2f), new(0.95f, 1f, 0.9f), 1, Linen);
    });

    /// <summary>
    /// Must stay in front of the tower and high enough for the sails: arms 3.9 long at height 5.4
    /// pass 1.5 above the ground.
    /// </summary>
    public static Vector3 WindmillHub => new(0f, 5.4f, -2.45f);

    /// <summary>Centred on their origin, to be placed at <see cref="WindmillHub"/> and spun about z.</summary>
    public static Mesh WindmillSails => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Gold, default, 0.5f, 0.55f, 6, new(-90f, 0f, 0f));
        for (var i = 0; i < 4; i++)
        {
            // Disposed at the end of each pass, so the angles do not add up: the arms stand at 45,
            // 135, 225 and 315 degrees, each built as if pointing straight up.
            using var arm = mesh.At(default, new(0f, 0f, 45f + 90f * i));
            mesh.Block(DarkWood, default, new(0.2f, 3.9f, 0.2f));
            mesh.Block(Linen, new(0.6f, 0.95f, 0.04f), new(1.1f, 2.85f, 0.06f), 1.15f);
            for (var slat = 0; slat < 4; slat++)
                mesh.Panel(Wood, new(0.62f, 1.05f + slat * 0.88f, -0.02f), 1.25f, 0.1f);
        }
    });

    public static Structure StandingStones => field ??= Structure.Make(8.5f, 8.5f, mesh =>
    {
        var rune = Glowing(0x6FE6FF);
        mesh.InRing(5, 3.5f, i =>
        {
            // The five places lie at 36, 108, 180, 252 and 324 degrees. Numbers 0 and 4 flank the
            // front, and keeping them low opens a view of the middle.
            var height = i is 0 or 4 ? 1.7f : 3.3f;
            mesh.BothSides(() =>
                mesh.Box(Granite.Varied(i), new(0.95f, height / 2f - 0.1f, 0f), new(1.1f, height, 0.9f), new(0f, 8f, 3f), 0.8f));
            // Leaves only this callback, so the low pairs go without a lintel and the ring carries
            // on.
            if (height < 2f)
                return;
            mesh.Box(Granite.Varied(i + 5), new(0f, height + 0.2f, 0f), new(3.3f, 0.75f, 1.1f), new(0f, 0f, 3f * Wobble(i)), 0.92f);
            mesh.Crag(Leaf, new(Wobble(i), height + 0.5f, 0f), new(1.5f, 0.25f, 1f), i);
            // Half a turn makes the rune face the middle of the ring, 0.01 clear of the lintel's
            // inner side.
            using (mesh.Spot(0f, height + 0.2f, 0.56f, 180f))
                mesh.Panel(rune, default, 0.34f, 0.34f, 45f);
        }, 36f);
        mesh.InRing(10, 2.15f, i => mesh.Puddle(i % 2 == 0 ? rune : Granite, new(0f, 0.04f, 0f), i % 2 == 0 ? 0.22f : 0.45f, 5));
        mesh.Cylinder(Granite, default, 1.5f, 0.3f, 7, 1.35f);
        mesh.Cylinder(Granite.Shaded(1.15f), default, 0.8f, 0.9f, 7, 0.9f);
        mesh.Shard(rune, new(0f, 0.9f, 0f), 0.42f, 1.6f);
    });

    public static Structure RuinedTower => field ??= Structure.Make(5.5f, 5.5f, mesh =>
    {
        const int sides = 10;
        const float course = 0.85f;
        mesh.Cylinder(Ash, default, 2.6f, 0.3f, sides);
        // Height in blocks of each column, starting at the front. It needs one entry for each of
        // the sides, or the loop below would index past its end.
        ReadOnlySpan<int> courses = [3, 3, 5, 6, 8, 7, 8, 5, 4, 2];
        for (var side = 0; side < sides; side++)
        {
            for (var row = 0; row < courses[side]; row++)
            {
                // Odd rows turn a further 9 degrees, a quarter of a column, to break the upright
                // joints.
                using var turn = mesh.Spot(0f, 0f, 0f, 36f * side + 9f * (row % 2));
                // No column reaches 11 rows, so side * 11 + row gives each block a seed of its
                // own.
                var (stone, top) = (Granite.Varied(side * 11 + row, 0.13f), row == courses[side] - 1);
                mesh.Block(stone, new(0f, row * course, -1.95f), new(1.45f, course, 0.7f), 0.96f);
                if (top && side % 3 != 1)
                    mesh.Block(Leaf, new(0f, (row + 1) * course, -1.95f), new(1.2f, 0.16f, 0.75f), 0.8f);
            }
        }

        mesh.Archway(Gloom, new(0f, 0f, -2.48f), 1.2f, 1.9f);
        mesh.Timber(DarkWood, new(-1.9f, 3.9f, 0.6f), new(1.9f, 3.3f, 0.5f), 0.3f);
        // Column 5, at the back, has 7 courses and ends at 5.95, so the pole's foot at 5.9 is set
        // into its top.
        mesh.Pennant(Red, new(0f, 5.9f, 1.95f), 2.4f);
        mesh.Rubble(Granite, new(2f, 0f, -2.2f), new(1.3f, 0.9f), 7, 2);
        mesh.Crag(Leaf, new(-2.1f, 0f, -1.6f), new(1.8f, 1.4f, 1.6f), 4);
    });

    public static Structure Shipwreck => field ??= Structure.Make(9.5f, 5f, mesh =>
    {
        // The hull is built apart so that ruined applies to it alone; only its Body is used,
        // copied below into the tilted space.
        var hull = Structure.Make(0f, 0f, wreck => ShipModels.AddHull(wreck, Teal), ruined: true).Body;
        using (mesh.At(new(0.3f, 1f, 0.3f), new(12f, 0f, 20f), new(0.78f)))
        {
            mesh.Append(hull, new Color(0.8f, 0.75f, 0.7f));
            mesh.Puddle(Gloom, new(2.2f, 0.03f, 0.2f), 0.9f, 5);
            mesh.Roundel(Gloom, new(1f, -0.5f, -2.35f), 0.75f, 5);
            mesh.CutLog(DarkWood, default, new(0.8f, 6.4f, -0.8f), 0.27f);
            mesh.Timber(DarkWood, new(-1.6f, 5.9f, -1f), new(3f, 4.8f, -1f), 0.22f);
            for (var i = 0; i < 5; i++)
            {
                // Each strip begins where the last ended, 0.84 along and 0.2 lower, which keeps
                // the sail on the sloping spar. The wobble in rag gives an uneven lower edge.
                var (x, y, rag) = (i * 0.84f - 1.4f, 5.8f - i * 0.2f, 2.3f + Wobble(i));
                mesh.Cloth(
                    i % 2 == 0 ? Ivory : Red.Mix(Ash, 0.4f), new(x, y, -1.1f), new(x + 0.84f, y - 0.2f, -1.1f),
                    new(x + 0.4f, y - 1.6f, -1.5f), new(x - 0.5f, y - rag, -1.5f));
            }
        }

        // Added after the tilted scope closes, so the sand and all that follows stay level.
        mesh.Crag(Sandstone, new(-2.6f, 0f, 0.2f), new(4.4f, 0.8f, 4.6f), 2, sides: 8);
        for (var i = 0; i < 3; i++)
            mesh.Block(Wood.Varied(i), new(1.4f + i * 0.9f, 0f, -2.5f), new(1.4f, 0.1f, 0.3f), yaw: i * 55f);
        mesh.Crag(Granite, new(3f, 0f, 0f), new(3.4f, 1.6f, 3.6f), 5);
        mesh.Crag(Leaf, new(-1.2f, 0f, -1.7f), new(1.5f, 0.5f, 1f), 2);
        mesh.Cask(new(0.6f, -0.2f, -2.3f));
        mesh.PackingCase(new(-2.6f, -0.1f, -2.3f), 0.9f, 30f);
    });

    public static Structure SkullThrone => field ??= Structure.Make(Thrones.Width, Thrones.Depth, mesh =>
    {
        Thrones.AddDais(mesh, Slate, Iron, Plum);
        Thrones.AddBraziers(mesh, Slate, Gravelight);
        mesh.Block(Iron, new(0f, 1.2f, 2.1f), new(3f, 3f, 0.8f), 1.1f);
        mesh.Panel(Plum, new(0f, 3.1f, 1.62f), 1.9f, 1.7f);
        mesh.Skull(Ivory, new(0f, 4f, 1.9f), 2.7f, Gravelight);
        // InRing circles the origin of the current space, so the space is first moved above the
        // skull.
        using (mesh.Spot(0f, 6.4f, 2.5f))
            mesh.InRing(6, 0.8f, _ => mesh.Cone(Gold, default, 0.45f, 1.1f, 4));
        mesh.BothSides(() =>
        {
            // Three pairs of bones, each rooted 1 lower than the last. Their tips spread from x =
            // 3 to 4.4, inside the half width of 4.5.
            for (var i = 0; i < 3; i++)
                mesh.Bough(
                    Ivory, 0.34f, 0.04f, 5, new(1.4f, 3.4f - i, 2.1f), new(2.6f + i * 0.3f, 3.6f - i * 1.1f, 2.1f),
                    new(3.2f + i * 0.5f, 4.6f - i * 1.2f, 1.9f), new(3f + i * 0.7f, 5.8f - i * 1.4f, 1.7f));
            mesh.Skull(Ivory, new(1.55f, 2.9f, 0f), 0.75f, Gloom);
            mesh.Headstone(Granite, new(2.8f, 0.8f, -1.1f), -9f);
        });
    });
}
