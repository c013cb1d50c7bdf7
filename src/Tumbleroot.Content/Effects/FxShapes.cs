namespace Tumbleroot.Content.Effects;

/// <summary>The small meshes that effects are made of. Most are white, for a particle to tint, and about 1 in radius.</summary>
internal static class FxShapes
{
    private const int CircleSides = 28;

    private static readonly Color White = Color.White;
    private static readonly Color Unseen = White.WithAlpha(0f);

    public static Mesh Boulder => field ??= MeshBuilder.Make(mesh => mesh.Ball(White, default, Vector3.One, sides: 7, bands: 4));

    /// <summary>A ball shaded as if it had no edges, which would make a cloud look like a stone.</summary>
    public static Mesh Puff => field ??=
        new Mesh([.. Boulder.Vertices.Select(vertex => vertex with { Normal = vertex.Position })], Boulder.Indices);

    public static Mesh Chunk => field ??=
        MeshBuilder.Make(mesh => mesh.Ball(White, default, new(1f, 0.8f, 0.9f), sides: 4, bands: 2));

    public static Mesh Plank => field ??= MeshBuilder.Make(mesh => mesh.Box(White, default, new(0.8f, 0.3f, 3f)));

    public static Mesh Shard => field ??=
        MeshBuilder.Make(mesh => mesh.Ball(White, default, new(0.55f, 1.6f, 0.55f), sides: 4, bands: 2));

    /// <summary>A needle along z, for sparks and lines of speed.</summary>
    public static Mesh Streak => field ??= MeshBuilder.Make(mesh =>
        mesh.Ball(White, default, new(0.13f, 1f, 0.13f), sides: 3, bands: 2, turn: new(90f, 0f, 0f)));

    public static Mesh Glow => field ??= Star(5, 1f, White, Unseen);

    public static Mesh Dot => field ??= Star(3, 1f, White, White);

    /// <summary>Rimmed in blue, to show against fallen snow.</summary>
    public static Mesh Snowflake => field ??= Rimmed(Dot, Color.Hex(0xBCD8F4));

    // White-hot in the middle and deep at the edge, so that they show on snow as on grass.
    public static Mesh GoldStar => field ??= Rimmed(Star(5, 0.5f, Color.Hex(0xFFFFE0), Color.Hex(0xFFE23C)), Color.Hex(0xE07400));

    public static Mesh GoldTwinkle => field ??= Rimmed(Star(4, 0.32f, White, Color.Hex(0xFFF4B0)), Color.Hex(0xF5A000));

    public static Mesh BlueTwinkle => field ??= Star(4, 0.3f, White, Color.Hex(0x28A8FF));

    public static Mesh Bang => field ??= Rimmed(Star(7, 0.48f, White, Color.Hex(0xFFF8D0)), Color.Hex(0xFF8A14));

    public static Mesh Plus => field ??= MeshBuilder.Make(mesh =>
    {
        Cross(Color.Hex(0x14A850), 2f, 0.9f, 0.02f);
        Cross(Color.Hex(0xD8FFD0), 1.6f, 0.5f, 0.1f);

        void Cross(Color color, float arm, float width, float depth)
        {
            mesh.Box(color, default, new(arm, width, depth));
            mesh.Box(color, default, new(width, arm, depth));
        }
    });

    public static Mesh Confetti => field ??= MeshBuilder.Make(mesh =>
        mesh.Face(White, new(-1f, -0.6f, 0f), new(-1f, 0.6f, 0f), new(1f, 0.6f, 0f), new(1f, -0.6f, 0f)));

    public static Mesh Leaf => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Face(White, new(0f, 0f, -1f), new(-0.6f, 0.2f, -0.2f), new(0f, 0f, 1f));
        mesh.Face(White.Shaded(0.82f), new(0f, 0f, -1f), new(0f, 0f, 1f), new(0.6f, 0.2f, -0.2f));
    });

    public static Mesh Butterfly => field ??= MeshBuilder.Make(mesh => mesh.BothSides(() =>
    {
        mesh.Face(White, default, new(0.5f, 0.25f, 0.9f), new(1.1f, 0.5f, 0.7f), new(0.9f, 0.4f, 0f));
        mesh.Face(White.Shaded(0.85f), default, new(0.8f, 0.35f, -0.15f), new(0.65f, 0.3f, -0.7f), new(0.25f, 0.1f, -0.65f));
        mesh.Face(White.Shaded(0.2f), new(0f, 0.05f, -0.5f), new(0f, 0.05f, 0.6f), new(0.13f, 0.05f, 0.2f));
    }));

    /// <summary>A level wave, sharp at its front and fading behind it.</summary>
    public static Mesh Ring => field ??=
        MeshBuilder.Make(mesh => Bands(mesh, Level(0.78f, Unseen), Level(0.94f, White), Level(1f, White)));

    /// <summary>A tube of light, 3 tall, that fades towards its top.</summary>
    public static Mesh Beam => field ??= MeshBuilder.Make(mesh => Bands(mesh, Level(1f, White), (new(1f, 3f), Unseen)));

    /// <summary>A dome that bulges towards the viewer, clear in the middle, with a bright rim and a gleam.</summary>
    public static Mesh Bubble => field ??= MeshBuilder.Make(mesh =>
    {
        var blue = Color.Hex(0x2EA8FF);
        using (mesh.At(default, new(-90f, 0f, 0f)))
        {
            Bands(
                mesh,
                (new(0f, 0.9f), blue.WithAlpha(0.08f)),
                (new(0.7f, 0.65f), blue.WithAlpha(0.2f)),
                (new(0.94f, 0.3f), blue.WithAlpha(0.7f)),
                (new(1f, 0.25f), Color.Hex(0xD8F6FF)));
        }

        using (mesh.At(new(-0.42f, 0.52f, -0.72f), new(0f, 0f, 38f), new(0.22f, 0.1f, 1f)))
            mesh.Append(Star(5, 1f, White, White.WithAlpha(0.7f)));
    });

    /// <summary>A level blade of light whose head lies along +z and whose tail thins out to the right.</summary>
    public static Mesh Crescent(float degrees, float width, Color edge, Color body) => MeshBuilder.Make(mesh =>
    {
        const int steps = 20;
        (float Inset, Color Color)[] bands = [(0f, edge), (0.36f, edge), (0.44f, body), (1f, body.WithAlpha(0.4f))];
        for (var i = 0; i < steps; i++)
        {
            for (var band = 0; band < bands.Length - 1; band++)
                Patch(mesh, Corner(i, band), Corner(i + 1, band), Corner(i + 1, band + 1), Corner(i, band + 1));
        }

        (Vector3, Color) Corner(int step, int band)
        {
            var along = step / (float)steps;
            var thickness = width * MathF.Sin(MathF.PI * MathF.Pow(along, 0.45f));
            var (inset, color) = bands[band];
            var place = Around(along * degrees / 360f, new(1f - inset * thickness, 0f));
            return (place, color.WithAlpha(color.A * MathF.Min(1f, 2.2f * (1f - along))));
        }
    });

    /// <summary>Joins circles of a (radius, height) and a colour, each to the next.</summary>
    public static void Bands(MeshBuilder mesh, params ReadOnlySpan<(Vector2 Place, Color Color)> circles)
    {
        for (var band = 1; band < circles.Length; band++)
        {
            var (inner, outer) = (circles[band - 1], circles[band]);
            for (var i = 0f; i < CircleSides; i++)
            {
                var (from, to) = (i / CircleSides, (i + 1f) / CircleSides);
                Patch(
                    mesh,
                    (Around(from, inner.Place), inner.Color),
                    (Around(from, outer.Place), outer.Color),
                    (Around(to, outer.Place), outer.Color),
                    (Around(to, inner.Place), inner.Color));
            }
        }
    }

    public static (Vector2, Color) Level(float radius, Color color) => (new(radius, 0f), color);

    /// <summary>A four-cornered face whose colour runs from corner to corner.</summary>
    public static void Patch(MeshBuilder mesh, params ReadOnlySpan<(Vector3 Place, Color Color)> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            mesh.Blend(a.Place, a.Color, b.Place, b.Color, c.Place, c.Color);
        }
    }

    private static Mesh Rimmed(Mesh flat, Color rim) => MeshBuilder.Make(mesh =>
    {
        mesh.Append(flat, rim);
        using (mesh.At(new(0f, 0f, -0.02f), scale: new Vector3(0.76f)))
            mesh.Append(flat);
    });

    private static Vector3 Around(float turns, Vector2 place) => SceneryShapes.Around(turns, place.X, place.Y);

    private static Mesh Star(int points, float waist, Color core, Color tips) => MeshBuilder.Make(mesh =>
    {
        for (var i = 0; i < 2 * points; i++)
            mesh.Blend(default, core, Corner(i), ColorOf(i), Corner(i + 1), ColorOf(i + 1));

        Vector3 Corner(int i) => new(Around(i / (2f * points), new(i % 2 == 0 ? 1f : waist, 0f)).OnMap, 0f);

        Color ColorOf(int i) => i % 2 == 0 ? tips : core.Mix(tips, 0.3f + waist);
    });
}
