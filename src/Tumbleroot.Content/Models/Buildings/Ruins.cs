using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>What the raiders left of a house: broken walls, charred rafters and rubble.</summary>
internal static class Ruins
{
    public static void Add(MeshBuilder mesh, BuildingStyle style, HousePlan plan)
    {
        var (half, seed) = (plan.Room / 2f, (int)plan.Form * 7 + 1);
        using var flip = mesh.At(default, scale: new(plan.Form == HouseForm.Longhouse ? -1f : 1f, 1f, 1f));
        mesh.Block(Ash, default, new(plan.Room.X + 0.4f, 0.16f, plan.Room.Z + 0.4f));
        mesh.Puddle(Charred, new(0.3f, 0.18f, 0f), 1.3f, 7);

        var peak = plan.Form == HouseForm.Townhouse ? 3.6f : 2.8f;
        AddWall(new(-half.X, 0f, half.Z), 0f, plan.Room.X * 0.8f, peak, 1.1f);
        AddWall(new(-half.X, 0f, half.Z), 90f, plan.Room.Z * 0.65f, peak - 0.5f, 0.9f);
        AddWall(new(-half.X, 0f, -half.Z), 0f, 1.2f, 1.4f, 0.6f);
        AddWall(new(half.X, 0f, -half.Z), -90f, plan.Room.Z * 0.75f, 1.8f, 0.6f);

        if (style.Materials.HasRafters)
            AddRafters(mesh, half, peak);
        else
            mesh.Urn(Clay, new(-half.X + 0.8f, 0.15f, half.Z - 0.8f));
        AddFallenRoof(mesh, plan.Accent);
        mesh.Timber(Charred, new(1.4f, 0.2f, -half.Z - 0.4f), new(-0.9f, 1.3f, 0.9f), 0.26f);
        mesh.Rubble(style.Materials.Stone, new(0.3f, 0.1f, -half.Z + 0.2f), new(1.8f, 0.7f), 5, seed);
        mesh.Crag(style.Materials.Topping, new(half.X - 0.3f, 0f, half.Z - 0.3f), new(1.6f, 0.7f, 1.4f), seed, sides: 5);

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
            var (left, right) = (float.Lerp(startHeight, endHeight, (float)i / steps), float.Lerp(startHeight, endHeight, (i + 0.6f) / steps));
            var tooth = (ReadOnlySpan<Vector2>)[new(0f, 0f), new(0f, left - 0.2f), new(width * 0.4f, left), new(width, right - 0.2f), new(width, 0f)];
            mesh.Slab(wall.Varied(i, 0.05f), new(i * width, 0f, 0f), 0.42f, tooth);
            mesh.Panel(brick, new((i + 0.55f) * width, right * (0.35f + 0.25f * (i % 2)), -0.22f), 0.55f, 0.28f);
        }
    }

    private static void AddRafters(MeshBuilder mesh, Vector3 half, float eaves)
    {
        var ridge = new Vector3(0f, eaves + 1.4f, half.Z);
        mesh.Timber(Charred, new(-half.X - 0.2f, eaves - 0.3f, half.Z), ridge, 0.26f);
        mesh.Timber(Charred, ridge, new(half.X * 0.55f, eaves + 0.3f, half.Z), 0.26f);
        mesh.Timber(Charred, ridge, new(0.1f, eaves + 0.5f, -half.Z * 0.6f), 0.26f);
        mesh.Timber(Charred, new(-half.X - 0.2f, eaves * 0.5f, 0.2f), new(0.05f, eaves + 0.9f, 0.2f), 0.22f);
    }

    private static void AddFallenRoof(MeshBuilder mesh, Color cover)
    {
        using var place = mesh.At(new(0.7f, 0.6f, 0.3f), new(-28f, 25f, 0f));
        for (var i = 0; i < 3; i++)
            mesh.Box(cover.Varied(i, 0.12f), new(0.2f * Wobble(i), i * 0.05f, (i - 1) * 0.55f), new(1.9f - i * 0.4f, 0.12f, 0.62f), new(8f, 0f, 0f));
    }
}
