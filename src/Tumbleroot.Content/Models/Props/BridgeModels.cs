using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

/// <summary>Bridges and the pier. The wooden ones start at their origin and run along +x, with the deck at y = 0.</summary>
public static class BridgeModels
{
    public const float Width = 5f;

    /// <summary>How far along the crossing each plank of the paid bridge carries.</summary>
    public const float PlankPitch = 0.4f;

    /// <summary>How far the hidden bridge's deck lies above its origin.</summary>
    public const float HiddenDeckHeight = 2.78f;

    public const float HiddenLength = 16f;

    private const float DeckTop = 0.05f;
    private const float PostSpacing = 3f;
    private const float RailHeight = 1.15f;

    /// <summary>The angles of a plank that is hauled up against the gantry at the bridge's +z side.</summary>
    public static Vector3 PlankRaised => new(88f, 0f, 0f);

    public static Vector3 PlankLaid => Vector3.Zero;

    /// <summary>A giant's backbone between its ribs, centred on its origin and crossed along z.</summary>
    public static Structure Hidden => field ??= Structure.Make(Width, HiddenLength, mesh =>
    {
        const int joints = 10;
        const float step = HiddenLength / joints;
        for (var i = 0; i < joints; i++)
        {
            using var joint = mesh.Spot(0f, HiddenDeckHeight + DeckTop, (i + 0.5f) * step - HiddenLength / 2f);
            var bone = Ivory.Varied(i, 0.05f);
            var rib = 0.7f + 0.5f * MathF.Sin(MathF.PI * (i + 0.5f) / joints);
            mesh.Loft(
                bone,
                [new(-2.5f, -0.45f), new(-2.5f, 0.45f), new(0f, 0.82f), new(2.5f, 0.45f), new(2.5f, -0.45f), new(0f, -0.82f)],
                [new(0.7f, -1.2f), new(1.04f, -0.2f), new(0.95f, 0f)]);
            mesh.Block(Sandstone.Shaded(0.8f), new(0f, -0.9f, 0f), new(Width - 0.7f, 0.8f, step));
            mesh.Puddle(Sandstone, new(0f, 0.01f, 0f), 0.42f, 6);
            mesh.BothSides(() => mesh.Bough(
                bone, 0.42f, 0.07f, 5, new(2.1f, -0.6f, 0f), new(3.1f, -0.1f, 0f),
                new(3.5f, 1.1f * rib, 0f), new(3f, 2.2f * rib, 0f)));
        }
    });

    /// <summary>The bone that wedges the hidden bridge: 2.4 long, lying on the ground.</summary>
    public static Structure Bone => field ??= Structure.Make(2.4f, 1f, mesh =>
    {
        mesh.Rod(Ivory, new(-0.9f, 0.35f, 0f), new(0.9f, 0.35f, 0f), 0.24f, 6);
        for (var i = 0; i < 4; i++)
            mesh.Ball(Ivory, new((i % 2 - 0.5f) * 1.9f, 0.35f, (i / 2 - 0.5f) * 0.48f), new(0.36f), 6);
    });

    /// <summary>The pillar that works the hidden bridge; it reaches from its top, at y = 0, to the floor of a chasm.</summary>
    public static Structure Plunger => field ??= Structure.Make(3.2f, 3.2f, mesh =>
    {
        mesh.Staves(Sandstone, Adobe, 8, new(1.2f, -9f), new(1.1f, -1.2f));
        for (var i = 0; i < 3; i++)
            mesh.Hoop(Teal, 8, new(1.22f, -2.6f - 2f * i), new(1.22f, -2.2f - 2f * i));
        mesh.Hoop(Adobe, 8, new(1.1f, -1.2f), new(1.7f, -0.4f), new(1.7f, 0f), new(0f, 0f));
        mesh.Puddle(Glowing(0x35DCCB), new(0f, 0.02f, 0f), 1.3f);
        mesh.Puddle(Clay, new(0f, 0.04f, 0f), 1f);
        mesh.Puddle(Gold, new(0f, 0.06f, 0f), 0.45f);
    });

    private static Mesh[] Planks => field ??= [.. Enumerable.Range(0, 4).Select(MakePlank)];

    private static Dictionary<(string, float), Structure> Spans => field ??= [];

    /// <summary>A plank of the paid bridge, hinged at its origin; it belongs at <see cref="PlankHinge"/>.</summary>
    public static Mesh Plank(int index) => Planks[index % Planks.Length];

    public static Vector3 PlankHinge(int index) => new((index + 0.5f) * PlankPitch, 0f, Width / 2f);

    /// <summary>The posts, beams and ropes that wait for the paid bridge's planks, with the gantry that holds them up.</summary>
    public static Structure PaidFrame(float length) => Span(nameof(PaidFrame), length, mesh =>
    {
        AddFrame(mesh, length, Rope, 0.3f);
        var (far, top) = (Width / 2f + 0.45f, Width + 0.5f);
        mesh.CutLog(DarkWood, new(-0.7f, top, far), new(length + 0.7f, top, far), 0.27f);
        mesh.Rod(Iron, new(0f, 0f, Width / 2f), new(length, 0f, Width / 2f), 0.2f);
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, length + 0.3f])
        {
            mesh.Block(Granite, new(x, -1f, far), new(1.1f, 1.8f, 1.1f), 0.85f);
            mesh.Timber(DarkWood, new(x, 0.8f, far), new(x, top + 0.4f, far), 0.5f);
            mesh.Rod(Rope, new(x, top, far), new(Math.Clamp(x, 0f, length), RailHeight, -Width / 2f - 0.2f), 0.07f, 3);
            mesh.Pennant(Red, new(x, top, far), 1.6f);
        }
    });

    public static Structure Fixed(float length) => Span(nameof(Fixed), length, mesh =>
    {
        AddFrame(mesh, length, Wood, 0f);
        AddDeck(mesh, length);
    });

    /// <summary>A jetty on piles, open on every side.</summary>
    public static Structure Pier(float length) => Span(nameof(Pier), length, mesh =>
    {
        AddFrame(mesh, length, null, 0f);
        AddDeck(mesh, length);
    });

    private static Structure Span(string kind, float length, Action<MeshBuilder> shape) =>
        Spans.TryGetValue((kind, length), out var span) ? span : Spans[(kind, length)] = Structure.Make(length, Width, shape);

    private static Mesh MakePlank(int index) => MeshBuilder.Make(mesh => mesh.Box(
        PlankColor(index), new(0f, DeckTop - 0.08f, -Width / 2f), new(PlankPitch - 0.07f, 0.16f, Width + 0.2f * Wobble(index))));

    private static Color PlankColor(int index) => PaleWood.Mix(Wood, 0.4f + 0.35f * Wobble(index));

    private static void AddDeck(MeshBuilder mesh, float length)
    {
        var planks = (int)MathF.Ceiling(length / 0.7f);
        var step = length / planks;
        for (var i = 0; i < planks; i++)
            mesh.Box(
                PlankColor(i), new((i + 0.5f) * step, DeckTop - 0.1f, 0.1f * Wobble(i + 3)),
                new(step - 0.05f, 0.2f, Width + 0.1f));
    }

    private static void AddFrame(MeshBuilder mesh, float length, Color? rail, float sag)
    {
        var bays = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        var (step, top) = (length / bays, rail is null ? 0.6f : RailHeight + 0.25f);
        foreach (var z in (ReadOnlySpan<float>)[-Width / 2f - 0.2f, Width / 2f + 0.2f])
        {
            mesh.Box(DarkWood, new(length / 2f, -0.3f, z * 0.7f), new(length, 0.3f, 0.4f));
            for (var i = 0; i <= bays; i++)
            {
                var (x, slack) = (i * step, RailHeight - sag);
                mesh.CutLog(DarkWood, new(x, -1.6f, z), new(x + 0.05f * Wobble(i), top, z), 0.28f);
                using (mesh.Spot(x, top - 0.42f, z))
                    mesh.Hoop(Rope, 6, new(0.34f, 0f), new(0.33f, 0.2f));
                if (rail is { } color && i < bays)
                    mesh.Bough(
                        color, 0.11f, 0.11f, 4, new(x, RailHeight, z), new(x + step * 0.33f, slack, z),
                        new(x + step * 0.67f, slack, z), new(x + step, RailHeight, z));
            }
        }
    }
}
