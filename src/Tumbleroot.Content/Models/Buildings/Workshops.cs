/*
 * Lays out a trade's plot: paving in front, the house behind, the emblem on a pedestal to the
 * right and the tools to the left. Add looks up the trade in Describe, which returns a Look
 * holding a house plan and two drawing actions, and runs those actions in spaces it has already
 * placed. The emblem and tool methods therefore draw around their own origin, standing on y zero.
 * When the plot is ruined, the emblem lies toppled and rubble replaces the tools.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>A trade's building: a house in the trade's colour, between its giant emblem and its tools.</summary>
internal static class Workshops
{
    private const int Flagstones = 8;

    public static void Add(MeshBuilder mesh, BuildingStyle style, Trade trade, bool ruined)
    {
        var (plan, emblem, tools) = Describe(trade);
        var stone = style.Materials.Stone;
        for (var i = 0; i < Flagstones; i++)
        {
            var row = i % 2;
            // Alternates between two rows, 0.7 apart in depth. The second row lies 0.01 higher, so
            // that stones which overlap do not share a plane.
            mesh.Puddle(stone.Varied(i), new((i - 4f) * 0.72f, 0.03f + 0.01f * row, -1.6f - 0.7f * row), 0.62f, 6);
        }

        using (mesh.Spot(-0.25f, 0f, 0.8f))
            style.AddHouseOrRuin(mesh, plan, ruined);

        mesh.Cylinder(stone, new(2.9f, 0f, -2.05f), 0.95f, 0.45f, 6, 0.8f);
        // Intact, the emblem stands on the pedestal's top at 0.45 and leans by 12 degrees. Ruined,
        // it drops to 0.3, moves forward and tips by 52.
        var (place, turn) =
            ruined ? (new Vector3(2.9f, 0.3f, -2.8f), new Vector3(52f, 14f, -14f)) : (new(2.9f, 0.45f, -2.25f), new(12f, 0f, 0f));
        using (mesh.At(place, turn, new(ruined ? 0.8f : 0.95f)))
            emblem(mesh);

        using var yard = mesh.Spot(-2.95f, 0f, -1.8f);
        // The tools action is skipped for a ruin, so whatever a trade adds there exists only while
        // its building is whole.
        if (ruined)
            mesh.Rubble(Wood, default, new(0.7f, 0.7f), 4, 5);
        else
            tools(mesh, style.Materials);
    }

    /// <summary>
    /// Any trade not named falls to the last case, the tankard and kegs, which also gives its
    /// longhouse a room size of its own. A new trade needs its own case or it will look like that
    /// one.
    /// </summary>
    private static Look Describe(Trade trade) => trade switch
    {
        Trade.Armory => new(HousePlan.Of(HouseForm.Cottage, Blue), Standing(Emblems.Shield, 2.7f), AddArmorStand),
        Trade.Forge => new(HousePlan.Of(HouseForm.Longhouse, Red), AddSwordInAnvil, AddFurnace),
        Trade.PetHouse => new(HousePlan.Of(HouseForm.Cottage, Pink), Standing(Emblems.Paw, 2.4f), AddKennel),
        Trade.Cobbler => new(HousePlan.Of(HouseForm.Townhouse, Teal), Standing(Emblems.WingedBoot, 2.4f), AddShoeBench),
        _ => new(new HousePlan(HouseForm.Longhouse, new(5.4f, 3.2f, 3.8f), Orange), Standing(Emblems.Tankard, 2.1f), AddKegs),
    };

    /// <summary>
    /// Returns an action that draws later. It scales an emblem by its height and lifts it by half
    /// of that, which puts the foot of an emblem one unit high, centred on its origin, at zero: at
    /// 2.7 the centre is at 1.35.
    /// </summary>
    private static Action<MeshBuilder> Standing(Action<MeshBuilder> emblem, float height) => mesh =>
    {
        using (mesh.Spot(0f, height / 2f, 0f, scale: height))
            emblem(mesh);
    };

    private static void AddSwordInAnvil(MeshBuilder mesh)
    {
        mesh.Block(Iron, default, new(1.2f, 0.55f, 0.8f), 0.5f);
        mesh.Block(Iron.Shaded(1.25f), new(0f, 0.5f, 0f), new(1.3f, 0.42f, 0.7f), 1.15f);
        mesh.Cone(Iron.Shaded(1.25f), new(0.65f, 0.72f, 0f), 0.28f, 0.7f, 4, new(0f, 0f, -90f));
        // The turn of 174 degrees sets the sword nearly upside down, 6 degrees off straight. It
        // has its own placing because Standing can only scale and lift.
        using (mesh.At(new(0f, 2.1f, 0f), new(0f, 0f, 174f), new(3.2f)))
            Emblems.Sword(mesh);
    }

    private static void AddArmorStand(MeshBuilder mesh, StyleMaterials materials)
    {
        mesh.Block(DarkWood, default, new(0.9f, 0.2f, 0.9f));
        mesh.Block(materials.Timber, default, new(0.22f, 1f, 0.22f));
        mesh.Block(Blue, new(0f, 0.65f, 0f), new(0.9f, 0.35f, 0.6f), 0.8f);
        mesh.Block(Steel, new(0f, 1f, 0f), new(0.7f, 0.75f, 0.5f), 1.35f);
        mesh.BothSides(() => mesh.Ball(Gold, new(0.58f, 1.7f, 0f), new(0.3f, 0.24f, 0.32f), 5, 3));
        mesh.Ball(Steel, new(0f, 2.15f, 0f), new(0.44f), 6);
        mesh.Panel(Gloom, new(0f, 2.2f, -0.39f), 0.42f, 0.13f);
        mesh.Box(Red, new(0f, 2.7f, 0.08f), new(0.16f, 0.36f, 0.55f), taper: 1.3f);
    }

    private static void AddFurnace(MeshBuilder mesh, StyleMaterials materials)
    {
        var brick = materials.Rock;
        mesh.Block(brick, new(0f, 0f, 0.3f), new(1.7f, 1.5f, 1.6f));
        mesh.Block(brick.Shaded(0.85f), new(0f, 1.5f, 0.3f), new(1.85f, 0.9f, 1.75f), 0.5f);
        mesh.Chimney(brick, new(0f, 2.4f, 0.3f), 1.5f, Iron);
        mesh.Puddle(Flame, new(0f, 4.22f, 0.3f), 0.34f, 4);
        mesh.Archway(Gloom, new(0f, 0.15f, -0.52f), 1.3f, 1.25f);
        // Smaller than the dark arch and 0.02 in front of it, so a dark rim stays visible around
        // the fire. The brick face lies behind both, at -0.5.
        mesh.Archway(Flame, new(0f, 0.2f, -0.54f), 1f, 1.02f);
        mesh.Block(Iron, new(0f, 0f, -0.72f), new(1.4f, 0.25f, 0.5f));
        mesh.Shard(Lamplight, new(0f, 0.25f, -0.62f), 0.28f, 0.7f);
    }

    private static void AddKennel(MeshBuilder mesh, StyleMaterials materials)
    {
        mesh.Slab(PaleWood, default, 1.4f, [new(-0.7f, 0f), new(-0.7f, 1f), new(0f, 1.6f), new(0.7f, 1f), new(0.7f, 0f)]);
        // The 41 degrees match the gable of the slab above, which falls 0.6 over 0.7, so a change
        // to that outline needs a new angle.
        mesh.BothSides(() => mesh.Box(Red, new(0.45f, 1.3f, 0f), new(1.3f, 0.16f, 1.65f), new(0f, 0f, -41f)));
        mesh.Archway(Gloom, new(0f, 0f, -0.72f), 0.8f, 0.95f);
        mesh.Cylinder(Blue, new(1f, 0f, -0.7f), 0.4f, 0.22f, 6, 0.32f);
        mesh.Puddle(materials.Timber, new(1f, 0.24f, -0.7f), 0.25f, 6);
    }

    private static void AddShoeBench(MeshBuilder mesh, StyleMaterials materials)
    {
        mesh.Block(materials.Timber, default, new(1.6f, 0.8f, 1f));
        mesh.Block(PaleWood, new(0f, 0.8f, 0f), new(1.8f, 0.12f, 1.2f));
        ReadOnlySpan<Color> leathers = [Red, Blue, Gold];
        // Each shoe is a long low block with a tall narrow one at its back, both resting on the
        // bench top at 0.8 + 0.12 = 0.92. Subtracting one centres exactly three pairs; a fourth
        // colour would shift the row to one side.
        for (var i = 0; i < leathers.Length; i++)
        {
            mesh.Block(leathers[i], new((i - 1) * 0.55f, 0.92f, -0.1f), new(0.36f, 0.25f, 0.75f), 0.85f);
            mesh.Block(leathers[i], new((i - 1) * 0.55f, 0.92f, 0.12f), new(0.32f, 0.7f, 0.34f), 1.15f);
        }
    }

    private static void AddKegs(MeshBuilder mesh, StyleMaterials materials)
    {
        mesh.Cask(new(-0.3f, 0f, 0.5f), 1.1f);
        mesh.Cask(new(0.2f, 0f, -0.4f), 0.9f);
        // Shares x and z with the first cask, so it must move along with it.
        mesh.Lantern(new(-0.3f, 1.3f, 0.5f), Lamplight, materials.Timber);
    }

    private sealed record Look(HousePlan Plan, Action<MeshBuilder> Emblem, Action<MeshBuilder, StyleMaterials> Tools);
}
