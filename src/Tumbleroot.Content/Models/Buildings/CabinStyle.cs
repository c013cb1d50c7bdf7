/*
 * Draws the log-built houses and street pieces of one world, through the hooks that BuildingStyle
 * calls when a model is first asked for. Fronts face -z, and using scopes move the mesh builder's
 * current space and restore it. AddHouse lays the log walls, fits the front and sides, then works
 * in a turned space on top of the walls for the roof and gable before returning to house space for
 * dormer, chimney and snow. Snow is mostly drawn as separate pale pieces resting on the part
 * beneath.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>Frostpeak: log cabins with steep, snow-laden roofs and warm windows.</summary>
internal sealed class CabinStyle : BuildingStyle
{
    private const float LogRadius = 0.29f;
    /// <summary>
    /// Sets the log spacing of broken walls only; AddLogWalls divides the room's height instead.
    /// </summary>
    private const float CourseHeight = 0.52f;
    private static readonly Color Bark = Color.Hex(0xA8643A);

    internal override StyleMaterials Materials { get; } = new(Color.Hex(0x9FB0CC), Slate, Snowdrift, Bark, Red, Glowing(0x4D7DFF));

    internal override Color AccentOf(HouseForm form) =>
        form switch { HouseForm.Cottage => Red, HouseForm.Longhouse => Teal, _ => Blue };

    internal override void AddHouse(MeshBuilder mesh, HousePlan plan)
    {
        var room = plan.Room;
        AddLogWalls(mesh, room);
        // The logs bulge past the room's box, by about 0.12 for a room 4 deep, so the front
        // fittings are moved out to meet them. The side windows get 0.1 in the same way.
        using (mesh.Spot(0f, 0f, -room.Z / 2f - 0.12f))
        {
            mesh.Door(plan.DoorX, plan.Accent, DarkWood, 1.9f);
            mesh.Window(plan.WindowX - 0.05f, 1.35f, Lamplight, DarkWood, plan.Accent);
            mesh.Block(Snowdrift, new(plan.WindowX - 0.05f, 0.7f, -0.12f), new(1.2f, 0.18f, 0.36f), 0.85f);
        }

        mesh.OnSides(room + new Vector3(0.2f, 0f, 0f), () => mesh.Window(0f, 1.3f, Lamplight, DarkWood));
        var (yaw, span, length) = plan.RoofOver(room);
        // A townhouse roof is steeper: a span of 4 rises 3.8, against 2.48 for the other forms.
        var rise = span * (plan.Form == HouseForm.Townhouse ? 0.95f : 0.62f);
        var roof = new PitchedRoof(span, length, rise, plan.Accent, DarkWood) { Courses = 3, TilesPerCourse = 2 };
        // RoofOver's yaw turns this space so that the ridge runs along its z, whichever way the
        // roof lies on the house.
        using (mesh.Spot(0f, room.Y, 0f, yaw))
        {
            roof.AddTo(mesh, PaleWood);
            roof.AddSnow(mesh);
            // Leaves at the end of the block, before the roof's own scope, so the spaces close in
            // reverse order.
            using var gable = mesh.Spot(0f, 0f, -length / 2f);
            if (plan.Form == HouseForm.Townhouse)
                AddBalcony(mesh, plan.Accent);
            else
                mesh.RoundWindow(0f, 0.8f, Lamplight, DarkWood);
            // Each plank reaches about 0.38 sideways from its centre, more than its 0.25 offset,
            // so the mirrored pair crosses over the gable.
            if (plan.Form != HouseForm.Longhouse)
                mesh.BothSides(() =>
                    mesh.Box(DarkWood, new(0.25f, rise + 0.8f, -0.65f), new(0.22f, 1.3f, 0.14f), new(0f, 0f, -36f)));
        }

        // Drawn after the roof's space has closed, so the height has to include room.Y again.
        if (plan.Form == HouseForm.Longhouse)
            mesh.Dormer(new(plan.DoorX, room.Y + 0.75f, -1.15f), PaleWood, plan.Accent, Lamplight);
        // The height grows with the rise so that the chimney clears steep roofs too: a rise of
        // 2.48 gives 2.81, which ends about 0.7 above the ridge.
        mesh.Chimney(Slate, new(room.X * 0.3f, room.Y + 0.4f, 0.3f), rise * 0.85f + 0.7f, Materials.Stone);
        mesh.Crag(Snowdrift, new(room.X / 2f, 0f, -room.Z / 2f - 0.2f), new(1.3f, 0.5f, 1f), 3, sides: 5);
    }

    internal override void AddBrokenWall(MeshBuilder mesh, float length, float startHeight, float endHeight)
    {
        // A log is laid while its middle is below startHeight: at 2 the middles are 0.26, 0.78,
        // 1.30 and 1.82, so there are four.
        for (var i = 0; (i + 0.5f) * CourseHeight < startHeight; i++)
        {
            var y = (i + 0.5f) * CourseHeight;
            // Higher logs are shorter, down to about a quarter of the length at startHeight, with
            // a little unevenness added to each.
            var reach = length * Maths.Lerp(1f, 0.25f, Maths.Fraction(endHeight, startHeight, y)) + 0.15f * Wobble(i);
            mesh.Rod(
                Bark.Mix(Charred, i * 0.08f).Shaded(1.1f + 0.2f * (i % 2)), new(-0.3f, y, 0f), new(reach, y, 0f),
                LogRadius * 1.15f, 4);
        }

        // Rounding to whole courses rests the snow on the top log, not at the raw height: a
        // startHeight of 2 gives 4 × 0.52 = 2.08.
        mesh.Block(
            Snowdrift, new(length * 0.1f, MathF.Round(startHeight / CourseHeight) * CourseHeight, 0f), new(0.9f, 0.2f, 0.55f),
            0.7f);
    }

    internal override void AddGatePost(MeshBuilder mesh)
    {
        mesh.Cylinder(Slate, default, 1.05f, 0.9f, 6, 0.9f);
        // Hoops have open ends, so each ring from here up starts slightly below the top of the
        // last to hide the gap. The final radius of 0 closes the snow cap.
        mesh.Hoop(Bark, 6, new(0.78f, 0.9f), new(0.72f, 3.3f));
        mesh.Hoop(Lamplight, 6, new(0.6f, 3.2f), new(0.6f, 3.9f));
        mesh.Hoop(Red, 6, new(1.1f, 3.85f), new(0.8f, 4.3f));
        mesh.Hoop(Snowdrift, 6, new(0.92f, 4.2f), new(0.8f, 4.55f), new(0f, 5.4f));
    }

    internal override void AddTownWall(MeshBuilder mesh, float length)
    {
        // Stakes are counted in whole steps of 0.62 back from the far end, so any remainder is
        // left at the origin: a length of 4 gives six, from 3.7 down to 0.6. Their width exceeds
        // the step, which closes the wall.
        for (var i = 0; i < (int)(length / 0.62f); i++)
        {
            // Ends with each pass, so every offset is measured from the wall's origin and not from
            // the previous stake.
            using var place = mesh.Spot(length - 0.3f - i * 0.62f, 0f, 0f);
            var height = 2.1f + 0.2f * Wobble(i);
            mesh.Hoop(Bark.Varied(i), 5, new(0.38f, 0f), new(0.38f, height));
            mesh.Hoop(Snowdrift, 5, new(0.4f, height), new(0f, height + 0.55f));
        }

        mesh.Box(DarkWood, new(length / 2f, 1.3f, -0.38f), new(length, 0.24f, 0.14f));
    }

    internal override void AddFence(MeshBuilder mesh)
    {
        // The post's outer side is flush with the piece's -x end, at -1.2. The other end has none
        // and relies on the next piece.
        mesh.Block(Bark, new(-1.02f, 0f, 0f), new(0.36f, 1.2f, 0.36f));
        mesh.Block(Snowdrift, new(-1.02f, 1.2f, 0f), new(0.48f, 0.22f, 0.48f), 0.6f);
        mesh.Box(Bark.Shaded(1.1f), new(0f, 0.8f, 0f), new(FenceLength, 0.22f, 0.2f));
        mesh.Box(Bark, new(0f, 0.38f, 0f), new(FenceLength, 0.2f, 0.18f));
        mesh.Block(Snowdrift, new(0.2f, 0.9f, 0f), new(1.5f, 0.14f, 0.26f), 0.8f);
    }

    internal override void AddFountain(MeshBuilder mesh) => Fountains.Spring(mesh, Materials);

    internal override void AddMinePorch(MeshBuilder mesh)
    {
        mesh.Slab(PaleWood, new(0f, 0f, 0.5f), 1.6f, [new(-1.6f, 0f), new(0f, 1.2f), new(1.6f, 0f)]);
        // The 37 degrees follow the gable's slope of 1.2 over 1.6; change one and the boards no
        // longer lie along the other.
        mesh.BothSides(() => mesh.Box(Red, new(0.95f, 0.65f, 0.4f), new(2.5f, 0.22f, 2f), new(0f, 0f, -37f)));
    }

    internal override void AddPortalTrim(MeshBuilder mesh) => Monuments.IceSpikes(mesh);

    internal override void AddLamp(MeshBuilder mesh)
    {
        mesh.Crag(Snowdrift, default, new(0.9f, 0.35f, 0.9f), 1, sides: 5);
        mesh.Block(Bark, default, new(0.28f, 3f, 0.28f));
        // The arm reaches from -0.25 to 0.95, so the lantern at 0.7 hangs clear of the post.
        mesh.Box(Bark, new(0.35f, 2.85f, 0f), new(1.2f, 0.2f, 0.22f));
        mesh.Block(Snowdrift, new(0.3f, 2.95f, 0f), new(1.2f, 0.18f, 0.32f), 0.8f);
        mesh.Lantern(new(0.7f, 1.8f, 0f), Lamplight, Iron, 1.05f);
    }

    /// <summary>Each course is one ridged hoop round the room; only the log ends at the front are real.</summary>
    private static void AddLogWalls(MeshBuilder mesh, Vector3 room)
    {
        // Fixes the number of courses, so a taller room gets thicker ones: a height of 2.6 gives
        // 0.52 each.
        const int courses = 5;
        var course = room.Y / courses;
        for (var i = 0; i < courses; i++)
        {
            var y = i * course;
            // A four-sided hoop of radius 0.7 spans about 0.99 of the room and 0.75 spans 1.06,
            // which makes the ridge. The scale covers this hoop alone; the log ends drawn after it
            // would otherwise be stretched into ovals.
            using (mesh.At(default, scale: room with { Y = 1f }))
                mesh.Hoop(Bark.Varied(i), 4, new(0.7f, y), new(0.75f, y + course / 2f), new(0.7f, y + course));
            mesh.BothSides(() => mesh.Roundel(PaleWood, new(room.X / 2f, y + course / 2f, -room.Z / 2f - 0.18f), LogRadius));
        }
    }

    private static void AddBalcony(MeshBuilder mesh, Color paint)
    {
        mesh.Window(0f, 1.25f, Lamplight, DarkWood, paint);
        // Expects the gable's space from AddHouse: the platform's back touches the gable at z 0
        // and it juts out 0.7.
        mesh.Block(DarkWood, new(0f, 0f, -0.35f), new(2.6f, 0.5f, 0.7f));
        mesh.Block(Snowdrift, new(0f, 0.5f, -0.35f), new(2.6f, 0.14f, 0.7f), 0.9f);
    }
}
