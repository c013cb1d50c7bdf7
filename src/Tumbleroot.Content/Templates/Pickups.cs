namespace Tumbleroot.Content.Templates;

/// <summary>Everything that the hero picks up. Thrown loot comes to rest with its root one unit above the ground.</summary>
public static class Pickups
{
    public const float RestingHeight = 1f;

    private const float TouchRadius = 0.6f;
    private const float BubbleRadius = 1.1f;
    private const float EmblemLean = 30f;

    // A coin that turned about the upright would pass edge-on to the high camera twice a turn. Leaned back on an axis
    // that tips towards the camera, it shows its face, wider or narrower, through the whole turn.
    private const float CoinLean = 60f;
    private const float CoinAxisTip = 15f;

    public static readonly Template Coin = new(nameof(Coin), root => ShapeCoin(root).Add(new CoinEntityReference()));

    /// <summary>The coin that flies from the hero into a building; it starts at the hero's feet and shows at the chest.</summary>
    public static readonly Template FlowingCoin = new(nameof(FlowingCoin), root =>
    {
        root.Scale = new Vector3(1.2f);
        AddModel(root, PropModels.Coin, Material.Flat).LocalPosition = Vector3.UnitY;
    });

    /// <summary>It leaps up from where the hero fell.</summary>
    public static readonly Template TreasureBag = new(nameof(TreasureBag), root =>
    {
        root.Add(new ThrowOnSpawnWithMoveY { collider = ShapeBag(root), Scale = 1f, ThrowHeight = 3.5f });
        root.Add(new TreasureBag());
    });

    public static readonly Template Chest = new(nameof(Chest), root => root.Add(new GoldChestPickupEcs { cap = ShapeChest(root) }));

    public static readonly Template AttackBooster = Booster(BoosterType.PlayerAttack);
    public static readonly Template SpeedBooster = Booster(BoosterType.PlayerSpeed);
    public static readonly Template ShieldBooster = Booster(BoosterType.PlayerShield);
    public static readonly Template HealthBooster = Booster(BoosterType.PlayerHealth);

    private static Mesh Bubble => field ??= MeshBuilder.Make(mesh =>
        mesh.Ball(Color.White.WithAlpha(0.2f), default, new Vector3(BubbleRadius), sides: 12, bands: 6));

    private static Mesh Halo => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Hoop(Color.White, 16, new(1.1f, 0.07f), new(0.95f, 0.07f));
        mesh.Puddle(Color.White.WithAlpha(0.3f), new(0f, 0.07f, 0f), 0.95f, 16);
    });

    public static PickupPresets CreatePresets() => new() { defaultCoin = Coin };

    public static BoosterSettings CreateBoosterSettings() => new()
    {
        boosterPlayerAttack = AttackBooster,
        boosterPlayerSpeed = SpeedBooster,
        boosterPlayerShield = ShieldBooster,
        boosterPlayerHealth = HealthBooster,
        fxBoosterPlayerAttack = Fx.BoostedHand,
        fxBoosterPlayerShield = Fx.ShieldBubble,
    };

    /// <summary>Gives an object all that a coin has but its worth; the shapes below do the same for their kinds.</summary>
    internal static SceneObject ShapeCoin(SceneObject root)
    {
        root.Add(new PickupResetColliderOnSpawnWithScale { collider = AddTouch(root, GameTags.Gold), scale = 1f });
        AddSpinningCoin(root);
        Fx.CoinGlint.Create(root);
        return root;
    }

    /// <summary>Gives back the stand of the coin, which holds it leaned on its tipped axis.</summary>
    internal static SceneObject AddSpinningCoin(SceneObject root)
    {
        var stand = root.AddChild("Coin");
        stand.LocalRotation = Turn.Angles(-CoinAxisTip, 0f, 0f);
        var spin = stand.AddChild("Spin");
        root.Add(new RotateByAxis { root = spin });
        AddModel(spin, PropModels.Coin).LocalRotation = Turn.Angles(-CoinLean, 0f, 0f);
        return stand;
    }

    /// <summary>Gives back the trigger, which is off until the bag's way of arriving turns it on.</summary>
    internal static SphereShape ShapeBag(SceneObject root)
    {
        var looks = root.AddChild("Looks", -Vector3.UnitY * RestingHeight);
        looks.Scale = new Vector3(1.3f);
        root.Add(new FloatPingPong { root = AddModel(looks, PropModels.TreasureBag), height = 0.25f, floatTime = 0.7f });
        AddHalo(looks, Color.Hex(Inks.Gold), height: 0f);
        Fx.CoinGlint.Create(looks.AddChild("Glint", Vector3.UnitY));
        return AddTouch(root, GameTags.TreasureBag);
    }

    /// <summary>Gives back the lid.</summary>
    internal static SceneObject ShapeChest(SceneObject root)
    {
        var body = AddModel(root, PropModels.ChestBase);
        body.LocalPosition = -Vector3.UnitY * RestingHeight;
        var mount = body.AddChild("Lid mount");
        (mount.LocalPosition, mount.LocalRotation) = PropModels.ChestLidMount;
        var lid = AddModel(mount, PropModels.ChestLid);
        (lid.LocalPosition, lid.LocalRotation) = PropModels.ChestLidClosed;

        root.Add(new PickupEnableColliderWithDelay { collider = AddTouch(root, GameTags.GoldChest), delay = 1f });
        AddHalo(root, Color.Hex(Inks.Gold), -RestingHeight).Scale = new Vector3(1.4f);
        Fx.CoinGlint.Create(root);
        return lid;
    }

    /// <summary>An emblem that faces the camera and bobs in a tinted bubble, over a ring on the ground.</summary>
    internal static PickupResetColliderOnSpawnWithScale ShapeBooster(SceneObject root, BoosterType type, float restingHeight)
    {
        var (emblem, tint) = type switch
        {
            BoosterType.PlayerAttack => (PropModels.AttackBooster, Color.Hex(0xFF8A2A)),
            BoosterType.PlayerSpeed => (PropModels.SpeedBooster, Color.Hex(0xFFE14A)),
            BoosterType.PlayerShield => (PropModels.ShieldBooster, Color.Hex(0x4AB8FF)),
            _ => (PropModels.HealthBooster, Color.Hex(0xFF6A8A)),
        };
        var bubble = root.AddChild("Bubble", new Vector3(0f, 0.2f, 0f));
        bubble.Add(new MeshPiece(Bubble, Material.Transparent) { Tint = tint });
        root.Add(new FloatPingPong { root = bubble, height = 0.6f, floatTime = 0.7f });
        AddModel(bubble, emblem).LocalRotation = Turn.Angles(EmblemLean, 0f, 0f);
        AddHalo(root, tint, -restingHeight);
        return root.Add(new PickupResetColliderOnSpawnWithScale { collider = AddTouch(root, GameTags.Booster), scale = 1f });
    }

    private static Template Booster(BoosterType type) => new($"{type} booster", root =>
    {
        root.Add(new BoosterTypeContainer { type = type });
        ShapeBooster(root, type, RestingHeight);
    });

    private static SphereShape AddTouch(SceneObject root, string tag)
    {
        root.Tag = tag;
        return root.Add(new SphereShape { IsTrigger = true, Radius = TouchRadius, IsEnabled = false });
    }

    internal static SceneObject AddModel(SceneObject parent, Mesh mesh, Material? material = null) =>
        parent.AddChild("Model").Add(new MeshPiece(mesh, material)).Owner;

    private static SceneObject AddHalo(SceneObject root, Color tint, float height) =>
        root.AddChild("Halo", Vector3.UnitY * height).Add(new MeshPiece(Halo, Material.Transparent) { Tint = tint }).Owner;
}
