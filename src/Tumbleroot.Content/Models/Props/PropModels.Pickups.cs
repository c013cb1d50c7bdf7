using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

/// <summary>The things that the hero picks up or stands on, and the small things that furnish the worlds.</summary>
public static partial class PropModels
{
    public const float PadRadius = 1.8f;

    private const float BoosterSize = 1.4f;
    private const float ChestLidOverswing = 20f;
    private static readonly Vector3 ChestSize = new(1.7f, 0.8f, 1.15f);

    /// <summary>1 across, upright and centred on its origin, with its faces to ±z.</summary>
    public static Mesh Coin => field ??= MeshBuilder.Make(mesh =>
    {
        using var upright = mesh.At(default, new(90f, 0f, 0f));
        mesh.Hoop(OldGold, 8, new(0.52f, -0.1f), new(0.52f, 0.1f));
        for (var side = 0; side < 2; side++)
        {
            using var face = mesh.At(default, new(side * 180f, 0f, 0f));
            mesh.Puddle(Color.Hex(0xFFE34F), new(0f, 0.1f, 0f), 0.52f);
            mesh.Puddle(Color.Hex(0xFFBC1F), new(0f, 0.11f, 0f), 0.38f);
            using (mesh.At(default, scale: new(0.75f, 1f, 1f)))
            using (mesh.Spot(0f, 0f, 0f, 45f))
                mesh.Hoop(Color.Hex(0xFFF08A), 4, new(0.3f, 0.11f), new(0f, 0.2f));
        }
    });

    /// <summary>A sack of gold 1.4 tall, standing on its origin.</summary>
    public static Mesh TreasureBag => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Staves(Wood, Wood.Shaded(1.08f), 8, new(0.45f, 0f), new(0.72f, 0.3f), new(0.66f, 0.7f), new(0.26f, 1.05f));
        mesh.Hoop(Red, 8, new(0.32f, 0.98f), new(0.32f, 1.13f));
        mesh.Staves(PaleWood, Wood, 8, new(0.26f, 1.1f), new(0.48f, 1.38f), new(0.3f, 1.3f));
        mesh.Cone(Gold, new(0f, 1.3f, 0f), 0.34f, 0.2f);
        ReadOnlySpan<(Vector3 At, Vector3 Turn)> coins =
        [
            (new(0f, 0.52f, -0.67f), new(10f, 0f, 0f)),
            (new(0.75f, 0.08f, -0.5f), new(85f, 0f, 0f)),
            (new(-0.7f, 0.16f, -0.5f), new(60f, 30f, 0f)),
        ];
        foreach (var (at, turn) in coins)
        {
            using (mesh.At(at, turn, new(0.52f)))
                mesh.Append(Coin);
        }
    });

    /// <summary>
    /// Crossed swords. Like every booster it is about 1.4 tall, centred on its origin, and looks right from both sides.
    /// </summary>
    public static Mesh AttackBooster => field ??= Booster(mesh => mesh.BothSides(() =>
    {
        using (mesh.At(default, new(0f, 0f, 36f), new(0.9f, 1.3f, 1.1f)))
            Emblems.Sword(mesh);
    }));

    public static Mesh SpeedBooster => field ??= Booster(Emblems.Bolt);

    public static Mesh ShieldBooster => field ??= Booster(Emblems.Shield);

    public static Mesh HealthBooster => field ??= Booster(Emblems.Heart);

    /// <summary>
    /// A white ring on the ground with a fainter middle, to be tinted and shown with <see cref="Material.Transparent"/>.
    /// </summary>
    public static Mesh Pad => field ??= MeshBuilder.Make(mesh =>
    {
        const int sides = 24;
        mesh.Hoop(Color.White, sides, new(PadRadius, 0.05f), new(PadRadius - 0.18f, 0.05f));
        mesh.Puddle(Color.White.WithAlpha(0.3f), new(0f, 0.05f, 0f), PadRadius - 0.18f, sides);
        mesh.InRing(4, 1.05f, _ =>
            mesh.Face(Color.White, new(-0.3f, 0.06f, -0.25f), new(0f, 0.06f, 0.15f), new(0.3f, 0.06f, -0.25f)), 45f);
    });

    /// <summary>The chest without its lid, full of gold, standing on its origin.</summary>
    public static Mesh ChestBase => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Block(Wood, default, ChestSize);
        mesh.Block(Gold, new(0f, ChestSize.Y - 0.14f, 0f), new(ChestSize.X + 0.1f, 0.15f, ChestSize.Z + 0.1f));
        mesh.Block(DarkWood, default, new(ChestSize.X + 0.1f, 0.15f, ChestSize.Z + 0.1f));
        mesh.BothSides(() => mesh.Block(Gold, new(0.58f, 0f, 0f), new(0.2f, ChestSize.Y, ChestSize.Z + 0.12f)));
        mesh.Block(DarkWood, new(0f, ChestSize.Y, 0f), new(ChestSize.X - 0.15f, 0.02f, ChestSize.Z - 0.15f));
        mesh.Crag(Gold, new(0f, ChestSize.Y, 0f), new(1.4f, 0.3f, 0.85f), 2);
        mesh.Box(Steel, new(0f, 0.58f, -0.62f), new(0.36f, 0.4f, 0.12f));
        mesh.Panel(Gloom, new(0f, 0.55f, -0.69f), 0.09f, 0.18f);
    });

    /// <summary>
    /// The lid, hinged at its origin. Opening moves a lid to (-1, -1, 0) and rolls it to 90° in its parent's space, so it hangs
    /// under a parent at <see cref="ChestLidMount"/>, in the pose <see cref="ChestLidClosed"/>: it then swings back on its hinge.
    /// </summary>
    public static Mesh ChestLid => field ??= MeshBuilder.Make(mesh =>
    {
        using var overswing = mesh.At(default, new(0f, 0f, ChestLidOverswing));
        using var middle = mesh.Spot(ChestSize.Z / 2f, 0f, 0f);
        ReadOnlySpan<Vector2> vault =
            [new(-0.58f, 0f), new(-0.52f, 0.3f), new(-0.24f, 0.52f), new(0.24f, 0.52f), new(0.52f, 0.3f), new(0.58f, 0f)];
        mesh.Slab(Red, default, ChestSize.X, vault);
        mesh.Box(DarkWood, default, new(ChestSize.Z - 0.2f, 0.04f, ChestSize.X - 0.2f));
        using var proud = mesh.At(default, scale: new(1.1f, 1.1f, 1f));
        mesh.Slab(Gold, new(0f, 0.005f, -0.58f), 0.22f, vault);
        mesh.Slab(Gold, new(0f, 0.005f, 0.58f), 0.22f, vault);
    });

    /// <summary>The pose, in the chest's space, of the lid's parent.</summary>
    public static (Vector3 Position, Quaternion Rotation) ChestLidMount =>
        (new(0f, ChestSize.Y + 1f, ChestSize.Z / 2f - 1f), Turn.Yaw(90f));

    /// <summary>The pose of the shut lid in its parent's space.</summary>
    public static (Vector3 Position, Quaternion Rotation) ChestLidClosed =>
        (new(-1f, -1f, 0f), Turn.Angles(0f, 0f, -ChestLidOverswing));

    private static Mesh Booster(Action<MeshBuilder> emblem) => MeshBuilder.Make(mesh =>
    {
        using (mesh.Spot(0f, 0f, 0f, scale: BoosterSize))
            emblem(mesh);
    });
}
