/*
 * Shapes the Greenshore pieces from plain blocks with thin dark panels laid over them as beams.
 * AddHouse works upwards, keeping the height reached so far and the room of the topmost storey,
 * and the roof, dormer and chimney are placed from those. AddStorey and AddFrame serve both
 * floors, while ruins, fountain and portal trim go through shared helpers.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>Greenshore: plaster between dark beams, under tiles or thatch.</summary>
internal sealed class TimberStyle : BuildingStyle
{
    private static readonly Color Glass = Color.Hex(0x9FE0FA);

    internal override StyleMaterials Materials { get; } = new(Color.Hex(0xCFCBC2), Granite, Leaf, Wood, Blue, Glowing(0x2FB8FF));

    internal override Color AccentOf(HouseForm form) =>
        form switch { HouseForm.Cottage => Red, HouseForm.Longhouse => Straw, _ => Blue };

    internal override void AddHouse(MeshBuilder mesh, HousePlan plan)
    {
        // Thatch follows the accent, not the form: a longhouse planned in red, such as the forge,
        // gets tiles.
        var (room, thatched) = (plan.Room, plan.Accent == Straw);
        // Straw would be no colour for a door, so thatched houses paint door, shutters and dormer
        // teal.
        var paint = thatched ? Teal : plan.Accent;
        mesh.Block(Granite, default, new(room.X + 0.2f, 0.5f, room.Z + 0.2f));
        AddStorey(mesh, room);
        using (mesh.OnFront(room))
        {
            mesh.Door(plan.DoorX, paint.Shaded(0.9f), Materials.Stone);
            mesh.Window(plan.WindowX, 1.5f, Glass, DarkWood, paint);
            mesh.FlowerBox(plan.WindowX, 0.65f);
        }

        var eaves = room.Y;
        if (plan.Form == HouseForm.Townhouse)
        {
            // From here on the room means the upper storey, which overhangs by 0.2 on each side. A
            // ground floor 3.2 high gets an upper one of 2.2, which puts the eaves at 5.4.
            // Anything meant for the ground floor must be added earlier.
            room += new Vector3(0.4f, -1f, 0.4f);
            using (mesh.Spot(0f, eaves, 0f))
                AddStorey(mesh, room);
            // This scope is opened from the ground, not from the upper floor, so the window's
            // height includes the eaves.
            using (mesh.OnFront(room))
                mesh.BothSides(() => mesh.Window(0.85f, eaves + 0.7f, Glass, DarkWood));
            eaves += room.Y;
        }

        // Must follow the townhouse step, or the roof would be sized for the smaller ground floor.
        var (yaw, span, length) = plan.RoofOver(room);
        var roof = new PitchedRoof(span, length, span * 0.5f, plan.Accent, DarkWood) { Belly = 0.12f };
        if (thatched)
            roof = roof with { Belly = 0.35f, Courses = 3, TilesPerCourse = 7, Raggedness = 0.04f, Trim = Wood };
        using (mesh.Spot(0f, eaves, 0f, yaw))
        {
            roof.AddTo(mesh, Plaster);
            // Nested in the roof's turned space, so the window stays in the front gable whichever
            // way the roof runs.
            using (mesh.Spot(0f, 0f, -length / 2f))
                mesh.RoundWindow(0f, 0.7f, Glass, DarkWood);
        }

        if (plan.Form == HouseForm.Longhouse)
            mesh.Dormer(new(plan.DoorX, eaves + 0.45f, -1.1f), Plaster, paint.Shaded(0.85f), Glass);
        mesh.Chimney(Granite, new(room.X * 0.28f, eaves + 0.4f, 0.1f), 2.1f);
    }

    internal override void AddBrokenWall(MeshBuilder mesh, float length, float startHeight, float endHeight)
    {
        Ruins.AddJaggedWall(mesh, Plaster, Granite, length, startHeight, endHeight);
        mesh.Timber(Charred, default, new(-0.08f, startHeight + 0.3f, 0f), 0.34f);
        // Lies just in front of the brick panels, which sit at -0.22, so that the burnt brace
        // passes over them.
        mesh.Panel(Charred, new(length * 0.2f, startHeight * 0.4f, -0.23f), 0.18f, startHeight * 0.8f, 22f);
    }

    internal override void AddGatePost(MeshBuilder mesh)
    {
        mesh.Block(Granite, default, new(1.8f, 0.6f, 1.8f));
        mesh.Block(Materials.Stone, default, new(1.6f, 3f, 1.6f), 0.88f);
        mesh.Block(DarkWood, new(0f, 3f, 0f), new(1.5f, 0.55f, 1.5f), 1.15f);
        mesh.Hoop(Red, 4, new(1.5f, 3.5f), new(0.85f, 4.1f));
        // Starts wider than the hoop below ends, 0.95 against 0.85, which leaves a lip between the
        // two roof tiers. The pennant's foot at 5 is hidden in the tip, which closes at 5.2.
        mesh.Hoop(Red.Shaded(1.1f), 4, new(0.95f, 4.1f), new(0f, 5.2f));
        mesh.Pennant(Gold, new(0f, 5f, 0f), 1.1f);
    }

    internal override void AddTownWall(MeshBuilder mesh, float length)
    {
        // The wall runs from x zero to its length, while a block is centred on its place, hence
        // the half.
        mesh.Block(Materials.Stone, new(length / 2f, 0f, 0f), new(length, 1.9f, 0.9f));
        // Counted back from the far end, so the first merlon is flush with it and any remainder is
        // left at the start. A length of 5 gives four, at 4.65, 3.55, 2.45 and 1.35, and a length
        // below 1.1 gives none.
        for (var i = 0; i < (int)(length / 1.1f); i++)
        {
            var x = length - 0.35f - i * 1.1f;
            mesh.Block(Granite.Varied(i), new(x, 1.9f, 0f), new(0.7f, 0.5f, 1f));
            mesh.Panel(Granite.Varied(i + 4), new(x - 0.2f, 0.5f + 0.7f * (i % 2), -0.47f), 0.7f, 0.36f);
        }
    }

    internal override void AddFence(MeshBuilder mesh)
    {
        mesh.Block(Wood, new(-1.05f, 0f, 0f), new(0.3f, 1.25f, 0.3f), 0.85f);
        mesh.Block(Wood, new(0.15f, 0f, 0f), new(0.24f, 1.1f, 0.26f), 0.85f, 12f);
        mesh.Box(PaleWood, new(0f, 0.85f, -0.1f), new(FenceLength, 0.2f, 0.12f), new(0f, 0f, 2f));
        mesh.Box(PaleWood.Shaded(0.92f), new(0f, 0.42f, -0.1f), new(FenceLength, 0.2f, 0.12f), new(0f, 0f, -2f));
    }

    internal override void AddFountain(MeshBuilder mesh) => Fountains.Tiered(mesh, Materials);

    internal override void AddPortalTrim(MeshBuilder mesh) => Monuments.Ivy(mesh);

    internal override void AddLamp(MeshBuilder mesh)
    {
        mesh.Block(Granite, default, new(0.6f, 0.45f, 0.6f), 0.75f);
        mesh.Block(DarkWood, default, new(0.24f, 2.3f, 0.24f));
        mesh.Block(Iron, new(0f, 2.25f, 0f), new(0.5f, 0.1f, 0.5f));
        mesh.Lantern(new(0f, 2.35f, 0f), Lamplight, Red, 1.2f);
    }

    /// <summary>
    /// Builds from the ground of the current space, so the caller moves that up for a second floor.
    /// Front and sides get beams, but the back stays bare plaster.
    /// </summary>
    private static void AddStorey(MeshBuilder mesh, Vector3 room)
    {
        mesh.Block(Plaster, default, room);
        using (mesh.OnFront(room))
            AddFrame(mesh, room.X, room.Y);
        mesh.OnSides(room, () =>
        {
            AddFrame(mesh, room.Z, room.Y);
            // The braces lie at -0.02, behind the frame's -0.04, so posts and beams cover their
            // ends where they cross.
            mesh.BothSides(() => mesh.Panel(DarkWood, new(room.Z * 0.25f, room.Y / 2f, -0.02f), 0.2f, room.Y * 1.05f, 24f));
        });
    }

    private static void AddFrame(MeshBuilder mesh, float width, float height)
    {
        // Each post reaches 0.04 past the wall's edge, as far as the panels stand off the wall, so
        // the posts of two adjoining faces meet at the corner.
        mesh.BothSides(() => mesh.Panel(DarkWood, new(width / 2f - 0.1f, height / 2f, -0.04f), 0.28f, height));
        mesh.Panel(DarkWood, new(0f, height - 0.05f, -0.04f), width, 0.26f);
        mesh.Panel(DarkWood, new(0f, 0.1f, -0.04f), width, 0.22f);
    }
}
