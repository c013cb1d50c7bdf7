/*
 * Draws the mud-walled buildings and street pieces of one world, through the hooks that
 * BuildingStyle calls when a model is first asked for. Fronts face -z and heights start at the
 * ground. The methods share the mesh builder's current space, which using scopes move and restore.
 * AddHouse raises the walls with AddTerrace, then moves to roof height and picks a dome, a
 * sunshade or an upper room by house form, so those helpers count their heights from the roof.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>Amber Canyon: thick mud walls, roof terraces, painted domes and awnings.</summary>
internal sealed class AdobeStyle : BuildingStyle
{
    /// <summary>
    /// The colours are positional: stone, rock, topping, timber, banner, magic. Swapping two still
    /// compiles but repaints the shared pieces that read them.
    /// </summary>
    internal override StyleMaterials Materials { get; } =
        new(Adobe, RedRock, Sandstone, Wood, Teal, Glowing(0x1FD6C4)) { HasRafters = false };

    internal override Color AccentOf(HouseForm form) =>
        form switch { HouseForm.Cottage => Teal, HouseForm.Longhouse => Red, _ => Blue };

    internal override void AddHouse(MeshBuilder mesh, HousePlan plan)
    {
        // The enlarged room, not plan.Room, must be used for the rest of the method, or walls,
        // trim and roof pieces part company.
        var room = plan.Room + (plan.Form == HouseForm.Townhouse ? new Vector3(0.8f, 0.4f, 0.4f) : new Vector3(0f, 0.3f, 0f));
        AddTerrace(mesh, room, plan.Accent);
        // The extra 0.16 makes the plinth stand 0.08 proud of the wall on each side.
        mesh.Block(Clay, default, new(room.X + 0.16f, 0.55f, room.Z + 0.16f));
        using (mesh.OnFront(room))
        {
            mesh.Door(plan.DoorX, plan.Accent.Shaded(0.85f), Clay, 1.9f);
            AddSlit(mesh, plan.WindowX, 0.9f);
            mesh.Awning(plan.Accent, new(plan.WindowX + 0.1f, 2.35f, 0f), 1.8f, 0.7f);
            // The factors -1.5, -0.5, 0.5 and 1.5 centre the four beam ends; the outermost lie at
            // 0.39 of the width, inside the corners at 0.5.
            for (var i = 0; i < 4; i++)
                mesh.Box(DarkWood, new((i - 1.5f) * room.X * 0.26f, room.Y - 0.35f, -0.2f), new(0.22f, 0.22f, 0.5f));
        }

        mesh.OnSides(room, () => AddSlit(mesh, 0f, 1.1f));
        mesh.Urn(Clay, new(room.X / 2f - 0.2f, 0f, -room.Z / 2f - 0.45f), 0.8f);
        // This scope stays open to the end of the method, so anything that stands on the ground
        // has to be drawn above this line.
        using var roof = mesh.Spot(0f, room.Y, 0f);
        if (plan.Form == HouseForm.Cottage)
            AddDome(mesh, plan.Accent, 1.45f);
        else if (plan.Form == HouseForm.Longhouse)
            AddRoofShade(mesh, plan.Accent);
        else
            AddUpperRoom(mesh, plan.Accent);
    }

    internal override void AddBrokenWall(MeshBuilder mesh, float length, float startHeight, float endHeight)
    {
        // The wall is tallest at its start, so the burnt beam at x 0.3 takes its height from
        // startHeight to stay within the masonry.
        Ruins.AddJaggedWall(mesh, Adobe, Clay, length, startHeight, endHeight);
        mesh.Box(Charred, new(0.3f, startHeight * 0.75f, -0.1f), new(0.22f, 0.22f, 1.1f), new(12f, 0f, 0f));
    }

    internal override void AddGatePost(MeshBuilder mesh)
    {
        mesh.Block(Clay, default, new(1.85f, 0.6f, 1.85f));
        mesh.Block(Adobe, default, new(1.7f, 3.3f, 1.7f), 0.85f);
        mesh.Block(Clay, new(0f, 3.3f, 0f), new(1.8f, 0.3f, 1.8f));
        // The scales multiply: 0.55 × 1.35 is about 0.74, so the dome's foot has a radius of about
        // 0.68 and fits on the cap, which is 0.9 from centre to edge.
        using (mesh.Spot(0f, 3.6f, 0f, scale: 0.55f))
            AddDome(mesh, Teal, 1.35f);
    }

    internal override void AddTownWall(MeshBuilder mesh, float length)
    {
        mesh.Block(Adobe, new(length / 2f, 0f, 0f), new(length, 2f, 0.9f));
        // The wall's face is at z -0.45; both painted bands sit 0.02 in front of it so that they
        // are not lost in the surface.
        mesh.Panel(Clay, new(length / 2f, 0.28f, -0.47f), length, 0.56f);
        mesh.Panel(Teal, new(length / 2f, 1.6f, -0.47f), length, 0.18f);
        // Battlements are set from the far end, 0.8 wide with gaps of 0.3, and stop before one
        // would overhang the origin. A length of 4 puts them at 3.55, 2.45 and 1.35; a length
        // below 0.85 gets none.
        for (var x = length - 0.45f; x > 0.4f; x -= 1.1f)
            mesh.Block(Clay, new(x, 2f, 0f), new(0.8f, 0.5f, 0.9f), 0.5f);
    }

    internal override void AddFence(MeshBuilder mesh)
    {
        mesh.Block(Adobe, default, new(FenceLength, 0.7f, 0.4f));
        mesh.Block(Clay, new(0f, 0.7f, 0f), new(FenceLength, 0.12f, 0.5f));
        // Only the -x end has a pillar, so pieces laid end to end get one at each joint.
        mesh.Block(Adobe, new(-0.95f, 0f, 0f), new(0.62f, 1.1f, 0.62f), 0.85f);
        mesh.Block(Teal, new(-0.95f, 1.1f, 0f), new(0.6f, 0.22f, 0.6f), 0.4f);
    }

    internal override void AddFountain(MeshBuilder mesh) => Fountains.Cistern(mesh, Materials);

    internal override void AddMinePorch(MeshBuilder mesh)
    {
        // The steps narrow from 3.7 to 2.5 to 1.3, each standing on the 0.5 height of the one
        // below.
        for (var step = 0; step < 3; step++)
            mesh.Block(step == 1 ? Teal : Adobe, new(0f, 0.5f * step, 0.35f), new(3.7f - 1.2f * step, 0.5f, 1.4f));
    }

    internal override void AddPortalTrim(MeshBuilder mesh) => Monuments.SunRays(mesh);

    internal override void AddLamp(MeshBuilder mesh)
    {
        mesh.Block(Clay, default, new(0.75f, 0.35f, 0.75f));
        mesh.Block(Adobe, default, new(0.55f, 1.6f, 0.55f), 0.7f);
        mesh.Cylinder(Iron, new(0f, 1.6f, 0f), 0.25f, 0.35f, 6, 0.55f);
        mesh.Fire(new(0f, 1.9f, 0f), 0.9f);
    }

    /// <summary>A block of a room with a parapet round its flat roof.</summary>
    private static void AddTerrace(MeshBuilder mesh, Vector3 room, Color stripe)
    {
        // A four-sided hoop has its corners on the diagonals, so a radius of 0.7071 gives a square
        // from -0.5 to 0.5. Scaling that by the room's width and depth yields its footprint, while
        // Y = 1 keeps heights in real units.
        const float corner = 0.7071f;
        using (mesh.At(default, scale: room with { Y = 1f }))
        {
            mesh.Hoop(Adobe, 4, new(corner, 0f), new(corner, room.Y));
            mesh.Hoop(stripe, 4, new(corner, room.Y), new(corner, room.Y + 0.16f));
            // The profile climbs the parapet's outside, crosses its top and comes down the inside.
            // That order matters, as faces show from one side only. The floor below repeats the
            // radius 0.6 to meet the inner foot.
            mesh.Hoop(
                Plaster, 4, new(corner, room.Y + 0.16f), new(corner, room.Y + 0.4f), new(0.6f, room.Y + 0.4f), new(0.6f, room.Y));
            mesh.Puddle(Clay.Mix(Sandstone, 0.4f), new(0f, room.Y, 0f), 0.6f, 4);
        }

        // The remainder and the whole-number quotient of i run through the four corners, at 0.45
        // of the room from its centre. The scaled space is closed by now, so the blocks keep their
        // own size.
        for (var i = 0; i < 4; i++)
            mesh.Block(
                Plaster, new Vector3((i % 2 - 0.5f) * 0.9f, 1f, (i / 2 - 0.5f) * 0.9f) * room, new(0.58f, 0.72f, 0.58f), 0.7f);
    }

    private static void AddSlit(MeshBuilder mesh, float x, float y)
    {
        // The frame starts 0.1 lower and is wider than the dark opening, which lies 0.02 nearer
        // the viewer so that it shows on top.
        mesh.Archway(Clay, new(x, y - 0.1f, -0.03f), 0.85f, 1.1f);
        mesh.Archway(Gloom, new(x, y, -0.05f), 0.58f, 0.88f);
    }

    private static void AddDome(MeshBuilder mesh, Color color, float radius)
    {
        // The profile below is for a dome of radius 1, so this scale sets height as well as width:
        // at 1.45 the shell rises to about 2.25.
        using var size = mesh.Spot(0f, 0f, 0f, scale: radius);
        mesh.Hoop(Plaster, 10, new(0.92f, 0f), new(0.92f, 0.4f));
        // An even number of staves keeps the two colours alternating where the ring closes. The
        // last radius of 0 shuts the top.
        mesh.Staves(
            color, color.Shaded(1.14f), 10, new(0.92f, 0.4f), new(1f, 0.68f), new(0.8f, 1.1f), new(0.38f, 1.4f), new(0f, 1.55f));
        mesh.Shard(Gold, new(0f, 1.5f, 0f), 0.11f, 0.5f);
    }

    private static void AddRoofShade(MeshBuilder mesh, Color color)
    {
        mesh.Awning(color, new(0.75f, 2f, 1.4f), 2.5f, 1.9f);
        // BothSides mirrors about the current centre, so the space moves to the awning's middle
        // first. The rear posts are taller, to follow the cloth's slope.
        using (mesh.Spot(0.75f, 0f, 0f))
        {
            mesh.BothSides(() => mesh.Block(DarkWood, new(1.15f, 0f, -0.42f), new(0.15f, 1.2f, 0.15f)));
            mesh.BothSides(() => mesh.Block(DarkWood, new(1.15f, 0f, 1.35f), new(0.15f, 2.1f, 0.15f)));
        }

        mesh.Block(Teal, new(-1.1f, 0f, -0.1f), new(1.1f, 0.05f, 1.6f), yaw: 8f);
        // The rug is 0.05 thick, so the disc at 0.07 lies just clear of it.
        mesh.Puddle(Gold, new(-1.1f, 0.07f, -0.1f), 0.4f, 6);
        mesh.Urn(Blue, new(-1.3f, 0f, 1f), 0.9f);
    }

    private static void AddUpperRoom(MeshBuilder mesh, Color color)
    {
        using (mesh.Spot(-0.75f, 0f, 0.55f))
        {
            mesh.Block(Adobe, default, new(2.4f, 1.8f, 2.2f));
            mesh.Block(Plaster, new(0f, 1.8f, 0f), new(2.6f, 0.2f, 2.4f));
            // Moves to the upper room's front wall, half of its 2.2 depth, where AddSlit expects
            // to draw.
            using (mesh.Spot(0f, 0f, -1.1f))
                mesh.BothSides(() => AddSlit(mesh, 0.55f, 0.6f));
            using (mesh.Spot(0f, 1.8f, 0f))
                AddDome(mesh, color, 0.95f);
        }

        mesh.Block(Red, new(1.15f, 0f, 0f), new(1f, 0.05f, 1.8f), yaw: -6f);
    }
}
