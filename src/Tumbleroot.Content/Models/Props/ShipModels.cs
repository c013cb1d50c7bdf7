using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

/// <summary>Boats, with their bows to +x.</summary>
public static class ShipModels
{
    private const float Bulwark = 0.7f;

    /// <summary>The stretch of the ship's +z side that has no bulwark.</summary>
    private const int Gangway = 2;

    /// <summary>The stations of a hull from stern to bow: x, the rise of the sheer, and half the beam.</summary>
    private static Vector3[] Stations => field ??=
    [
        new(-5.5f, 0.9f, 1.6f), new(-3.2f, 0.3f, 2.2f), new(-1.4f, 0f, 2.4f),
        new(2f, 0f, 2.3f), new(4.3f, 0.35f, 1.5f), new(6.2f, 1f, 0f),
    ];

    /// <summary>The hero's ship, 12 by 4.8. Its deck is at y = 0, clear from x = -1.1 to 1.7 and open there on the +z side.</summary>
    public static Structure Ship => field ??= Structure.Make(12f, 4.8f, mesh =>
    {
        AddHull(mesh, Blue, Gangway);
        using (mesh.Spot(-4.2f, 0f, 0f))
            AddCabin(mesh);
        using (mesh.Spot(3f, 0f, 0f))
            AddMast(mesh, 7.6f, 2.4f, Red);
        using (mesh.Spot(-3.7f, 1.4f, 0.4f))
            AddMast(mesh, 4.8f, 1.5f, Blue);
        mesh.Rod(DarkWood, new(5.4f, 1.2f, 0f), new(7.8f, 2.3f, 0f), 0.18f, 5, 0.08f);
        mesh.Pennant(Red, new(7.6f, 2.2f, 0f), 0.9f);
        foreach (var station in Stations.AsSpan(Gangway, 2))
            mesh.CutLog(DarkWood, new(station.X, 0f, station.Z), new(station.X, Bulwark + 0.3f, station.Z), 0.22f);
        mesh.Ball(Gold, new(6.3f, 1.35f, 0f), new(0.42f), 6);
        mesh.Cask(new(-2.4f, 0f, 1.4f), 0.85f);
        mesh.PackingCase(new(-2.4f, 0f, -1.3f), 0.8f, 15f);
    });

    /// <summary>3.6 long; its origin belongs on the water or the sand.</summary>
    public static Structure RowingBoat => field ??= Structure.Make(3.6f, 1.6f, mesh =>
    {
        using (mesh.At(new(0f, 0.22f, 0f), scale: new(0.3f, 0.42f, 0.33f)))
            AddHull(mesh, Red);
        mesh.Box(Wood, new(-0.6f, 0.42f, 0f), new(0.4f, 0.08f, 1.45f));
        mesh.Box(Wood, new(0.55f, 0.42f, 0f), new(0.4f, 0.08f, 1.45f));
        mesh.Timber(DarkWood, new(-0.2f, 0.65f, 0.3f), new(-0.8f, 0.45f, -1.2f), 0.09f);
        mesh.Box(PaleWood, new(-0.9f, 0.42f, -1.45f), new(0.3f, 0.06f, 0.65f), new(-8f, 22f, 0f));
    });

    internal static void AddHull(MeshBuilder mesh, Color paint, int gap = -1)
    {
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            using var half = mesh.At(default, scale: new(1f, 1f, side));
            for (var i = 0; i < Stations.Length - 1; i++)
                AddStrakes(mesh, Stations[i], Stations[i + 1], paint, side < 0f && i == gap ? 0.04f : Bulwark);
        }

        var stern = Stations[0];
        mesh.Box(paint, new(stern.X, 0.1f, 0f), new(0.2f, 3f, stern.Z * 1.5f), taper: 1.4f);
    }

    /// <summary>The -z side of the hull between two stations, from the keel up over the rail and in across the deck.</summary>
    private static void AddStrakes(MeshBuilder mesh, Vector3 aft, Vector3 fore, Color paint, float bulwark)
    {
        static Vector3 Point(Vector3 station, Vector3 line) =>
            new(
                station.X + MathF.Max(station.X, 0f) * MathF.Min(line.Y + 0.6f, 0f) * 0.2f, line.Y + station.Y * line.Z,
                -station.Z * line.X);

        // Each line of the hull is its share of the beam, its height, and its share of the sheer.
        ReadOnlySpan<Vector3> lines =
        [
            new(0.6f, -1.6f, 0f), new(0.92f, -0.6f, 0.4f), new(1.02f, -0.1f, 0.8f), new(1.04f, bulwark * 0.75f, 1f),
            new(1.07f, bulwark, 1f), new(0.92f, bulwark, 1f), new(0.92f, 0f, 0f),
            new(0.62f, 0f, 0f), new(0.31f, 0f, 0f), new(0f, 0f, 0f),
        ];
        ReadOnlySpan<Color> colors =
            [DarkWood, Wood, paint, Gold, Plaster, Wood, PaleWood.Shaded(0.9f), PaleWood.Mix(Wood, 0.6f), PaleWood.Shaded(0.95f)];
        for (var i = 0; i < colors.Length; i++)
            mesh.Face(colors[i], Point(aft, lines[i]), Point(aft, lines[i + 1]), Point(fore, lines[i + 1]), Point(fore, lines[i]));
    }

    private static void AddCabin(MeshBuilder mesh)
    {
        mesh.Block(Plaster, default, new(2.4f, 1.9f, 2.9f));
        mesh.Block(Red, new(0f, 1.9f, 0f), new(2.9f, 0.35f, 3.4f), 0.85f);
        mesh.Lantern(new(-1.1f, 2.25f, -1.2f), Lamplight, Gold);
        using (mesh.Spot(1.2f, 0f, 0f, -90f))
            mesh.Door(0f, Blue, DarkWood, 1.5f);
        mesh.InRing(2, 1.45f, _ => mesh.RoundWindow(0f, 1.35f, Lamplight, Gold));
    }

    /// <summary>The yards are braced well round, so that the sails show their stripes to the camera.</summary>
    private static void AddMast(MeshBuilder mesh, float height, float reach, Color stripe)
    {
        const int stripes = 5;
        const int bands = 3;
        mesh.Cylinder(DarkWood, default, 0.22f, height, 6, 0.13f);
        mesh.Cylinder(Wood, new(0f, height - 0.7f, 0f), 0.35f, 0.45f, 6, 0.55f);
        mesh.Pennant(Gold, new(0f, height - 0.2f, 0f), 1.2f);
        using var braced = mesh.Spot(0f, 0f, 0f, -28f);
        Vector3 Point(int across, int up) => new(
            reach * (2f * across / stripes - 1f) * (1f - 0.05f * up),
            float.Lerp(height * 0.4f, height - 0.9f, (float)up / bands),
            -0.3f - reach * (0.06f * (bands - up) + 0.16f * MathF.Sin(MathF.PI * up / bands)
                + 0.14f * MathF.Sin(MathF.PI * across / stripes)));

        for (var i = 0; i < stripes * bands; i++)
        {
            var (x, y) = (i % stripes, i / stripes);
            mesh.Cloth(x % 2 == 0 ? Linen : stripe, Point(x, y), Point(x, y + 1), Point(x + 1, y + 1), Point(x + 1, y));
        }

        mesh.Rod(DarkWood, Point(0, bands) - Vector3.UnitX * 0.3f, Point(stripes, bands) + Vector3.UnitX * 0.3f, 0.13f);
    }
}
