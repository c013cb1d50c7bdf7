/*
 * Builds the ruined form of a house from the same plan that would shape the intact one. Add lays a
 * floor, then asks the style for four broken walls, and picks the remaining wreckage by house form
 * and by whether the style's materials have rafters. Styles answer through their own
 * AddBrokenWall, and TimberStyle's comes back here for AddJaggedWall. Pieces are placed in
 * whatever space the mesh is in when they are added, so the order of scopes matters.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>What the raiders left of a house: broken walls, charred rafters and rubble.</summary>
internal static class Ruins
{
    public static void Add(MeshBuilder mesh, BuildingStyle style, HousePlan plan)
    {
        var (half, seed) = (plan.Room / 2f, (int)plan.Form * 7 + 1);
        // Stays in force to the end of the method, so a longhouse ruin is mirrored whole: its
        // chimney, placed at positive x, ends up on the negative side.
        using var flip = mesh.At(default, scale: new(plan.Form == HouseForm.Longhouse ? -1f : 1f, 1f, 1f));
        mesh.Block(Ash, default, new(plan.Room.X + 0.3f, 0.16f, plan.Room.Z + 0.3f));
        mesh.Puddle(Ash.Shaded(0.7f), new(0.3f, 0.18f, 0f), 1.1f, 7);

        var peak = plan.Form == HouseForm.Townhouse ? 3.7f : 2.7f;
        // The first two walls share the back left corner, where they stand highest, and the other
        // two are short stubs from the front corners. The yaws of 90 and -90 turn each wall's own
        // x axis inwards along the depth of the room.
        AddWall(new(-half.X, 0f, half.Z), 0f, plan.Room.X * 0.85f, peak, 1.2f);
        AddWall(new(-half.X, 0f, half.Z), 90f, plan.Room.Z * 0.65f, peak - 0.3f, 1.2f);
        AddWall(new(-half.X, 0f, -half.Z), 0f, 1.1f, 1.4f, 0.7f);
        AddWall(new(half.X, 0f, -half.Z), -90f, 1.9f, 1.7f, 0.7f);

        if (plan.Form == HouseForm.Longhouse)
            mesh.Chimney(style.Materials.Rock, new(half.X - 0.5f, 0f, half.Z - 0.4f), 3.2f);
        else
            mesh.Crag(style.Materials.Topping, new(half.X - 0.3f, 0f, half.Z - 0.3f), new(1.6f, 0.8f, 1.4f), seed, sides: 5);
        if (plan.Form == HouseForm.Cottage)
            AddDoorway(mesh, style.Materials, new(0f, 0f, -half.Z), plan.Accent);
        else
            mesh.Timber(Charred, new(1.2f, 0.2f, -half.Z - 0.3f), new(-1f, 1.2f, 0.6f), 0.24f);
        if (style.Materials.HasRafters)
            AddRafters(mesh, half, peak - 0.3f, plan.Accent);
        else
            AddFallenDome(mesh, plan.Accent);
        mesh.Rubble(style.Materials.Stone, new(0.6f, 0.1f, -half.Z * 0.6f), new(1.6f, 1.2f), 5, seed);

        // Each wall is drawn along its own x axis from zero to its length, and the scope closes
        // before the next wall, so corners are never measured from an earlier wall.
        void AddWall(Vector3 corner, float yaw, float length, float startHeight, float endHeight)
        {
            using (mesh.At(corner, new(0f, yaw, 0f)))
                style.AddBrokenWall(mesh, length, startHeight, endHeight);
        }
    }

    /// <summary>A stretch of masonry that crumbles away in steps, with bricks showing through.</summary>
    public static void AddJaggedWall(MeshBuilder mesh, Color wall, Color brick, float length, float startHeight, float endHeight)
    {
        var steps = length > 2f ? 3 : 1;
        var width = length / steps;
        for (var i = 0; i < steps; i++)
        {
            // The cast avoids integer division, which would give zero for every step. From 2.7
            // down to 1.2 in three steps, the first tooth runs from 2.7 to 2.4 and the second from
            // 2.2 to 1.9.
            var (left, right) =
                (float.Lerp(startHeight, endHeight, (float)i / steps), float.Lerp(startHeight, endHeight, (i + 0.6f) / steps));
            ReadOnlySpan<Vector2> tooth =
                [new(0f, 0f), new(0f, left - 0.2f), new(width * 0.4f, left), new(width, right - 0.2f), new(width, 0f)];
            mesh.Slab(wall.Varied(i, 0.05f), new(i * width, 0f, 0f), 0.42f, tooth);
            mesh.Panel(brick, new((i + 0.55f) * width, right * (0.35f + 0.25f * (i % 2)), -0.22f), 0.55f, 0.28f);
        }
    }

    /// <summary>A row of bare rafters, with the last tiles still clinging to them.</summary>
    private static void AddRafters(MeshBuilder mesh, Vector3 half, float eaves, Color cover)
    {
        const float pitch = 38f;
        // Length along the slope from the wall to the middle of the room. The 0.78 below is the
        // tangent of the same 38 degrees, so the two must change together.
        var slope = half.X / MathF.Cos(float.DegreesToRadians(pitch));
        mesh.Timber(Charred, new(-0.1f, eaves + half.X * 0.78f, half.Z), new(half.X * 0.65f, 1.1f, half.Z), 0.22f);
        using var roof = mesh.At(new(-half.X, eaves, half.Z), new(-7f, 0f, pitch));
        for (var i = 0; i < 3; i++)
        {
            // The rafters get shorter towards the front: slope plus 0.2, minus 0.05, then minus
            // 0.8.
            mesh.Timber(Charred, new(-0.4f, 0f, -i * 0.95f), new(slope - i * i * 0.25f + 0.2f, 0f, -i * 0.95f), 0.22f);
            var depth = 1.9f - i * 0.6f;
            mesh.Box(
                cover.Varied(i, 0.1f), new(i * 0.55f - 0.1f, 0.18f, 0.2f - depth / 2f), new(0.65f, 0.12f, depth),
                new(0f, 0f, -8f));
        }
    }

    private static void AddFallenDome(MeshBuilder mesh, Color color)
    {
        using (mesh.At(new(0.2f, 0.1f, 0.3f), new(-14f, 0f, -24f)))
            mesh.Staves(
                color, color.Shaded(0.85f), 8, new(1.25f, -0.4f), new(1.1f, 0.5f), new(0.55f, 1f), new(0.4f, 0.5f),
                new(0f, 0.2f));
        // Added after the dome's tilted scope has closed, so it stands upright.
        mesh.Urn(Clay, new(-1.2f, 0.15f, 0.9f));
    }

    private static void AddDoorway(MeshBuilder mesh, StyleMaterials materials, Vector3 foot, Color paint)
    {
        using var place = mesh.At(foot, new(0f, 0f, -5f));
        mesh.BothSides(() => mesh.Block(materials.Timber, new(0.7f, 0f, 0f), new(0.26f, 2f, 0.3f)));
        mesh.Block(materials.Timber, new(0f, 2f, 0f), new(1.9f, 0.26f, 0.36f));
        mesh.Box(paint.Shaded(0.8f), new(0.2f, 0.85f, -0.35f), new(0.95f, 1.6f, 0.1f), new(8f, -35f, 12f));
    }
}
