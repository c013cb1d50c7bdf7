namespace Tumbleroot.Content.Templates.Units;

/// <summary>The hero. Body, head and sword are put on by the equipment.</summary>
public static class Hero
{
    public const string Key = "Player";
    public const float Radius = 0.5f;

    /// <summary>How far the ring on the ground around the hero reaches, which is where he seems to touch things.</summary>
    public const float RingRadius = 1.2f;

    /// <summary>How many enemies one blow can find.</summary>
    internal const int MostTargets = 32;

    // Up to the tip of the tallest crown.
    internal const float Height = 2.9f;
    internal const float PickupRadius = 3.2f;

    // The sword reaches as far ahead as its trail, and just far enough back to find an enemy at the hero's heels.
    internal const float SwingAhead = 0.8f;
    internal const float SwingRadius = 2.2f;
    private const float SecondsToHit = 0.4f;
    private const float SecondsPerSwing = 0.8f;

    // The longest throw leaves an enemy within reach of the next swing.
    private const float KnockBack = 0.6f;

    /// <summary>
    /// How far from the middle of a trigger, a pad, a chest or a quest's goal, the hero may stand and still meet it with his
    /// body: where a player who walks past sets it off.
    /// </summary>
    public static float ReachOf(Collider trigger) => Radius + MathF.Abs(trigger.Owner.WorldScale.X) * trigger switch
    {
        SphereShape sphere => sphere.Radius,
        BoxShape box => 0.6f * MathF.Max(box.Size.X, box.Size.Z),
        _ => 0f,
    };

    public static UnitBlueprint Blueprint => field ??= new UnitBlueprint
    {
        unitKeyId = Key,
        entityTemplate = UnitParts.Records(Key, AddRecords),
        viewModelTemplate = new Template("Hero", BuildView),
    };

    private static Mesh RingMesh => field ??= MeshBuilder.Make(mesh => FxShapes.Bands(
        mesh,
        FxShapes.Level(0.8f, Color.White.WithAlpha(0f)),
        FxShapes.Level(1.05f, Color.White.WithAlpha(0.9f)),
        FxShapes.Level(RingRadius, Color.Hex(0x18B8FF))));

    /// <summary>
    /// The ring on the ground that picks the hero out of a crowd, and the silhouette that shows him through a body, a boss,
    /// a tree or a wall that stands between him and the camera.
    /// </summary>
    internal static void AddRing(SceneObject model)
    {
        model.Add(new ShownThrough { Color = Color.Hex(0xFF2FD0).WithAlpha(0.85f) });
        model.AddChild("Ring", 0.08f * Vector3.UnitY).Add(new MeshPiece(RingMesh, Material.Transparent));
    }

    private static void AddRecords(SceneObject records)
    {
        var attack = UnitParts.Attack(GameLayers.Enemy, SwingAhead, SwingRadius, SecondsToHit, SecondsPerSwing);
        records.Add(new PlayerTag());
        records.Add(new UnitAttackComponentProvider { value = attack with { enemies = new Collider?[MostTargets] } });
        records.Add(new UnitKnockBackProvider { value = new(KnockBack, ignoreKnockBackChance: false) });
        records.Add(new UnitPowerAttackProvider { value = new(new PlayerPowerAttack()) });
        records.Add(new KnockBackBlock());
        records.Add(new UnitPlayerDeathProvider());
        records.Add(new UnitDropTreasureBagProvider { value = new(Pickups.TreasureBag) });
        records.Add(new PlayerEquipmentProvider());
        records.Add(new PlayerSetupEquipmentProvider());
        records.AddHitFeedback();
    }

    private static void BuildView(SceneObject root)
    {
        (root.Tag, root.Layer) = (GameTags.Player, GameLayers.Player);
        var view = UnitParts.View(root, new Walker { Radius = Radius, Height = Height }, HeroModels.Moves);
        view.AddHealthBar(BarStyle.Hero);
        root.Add(new PlayerZoneTrigger());

        AddRing(view.modelTransform);

        // The glow greets every return to the scene.
        foreach (var glow in view.modelTransform.AddChild(Fx.ReviveGlow.Build()).FindAllBelow<ParticleEmitter>())
            glow.PlaysByItself = true;

        // Without the hero's tag, or it would step on building pads from afar.
        var reach = root.AddChild("PickupReach");
        reach.Add(new SphereShape { IsTrigger = true, Radius = PickupRadius, Center = Vector3.UnitY });
        reach.Add(new UnitPickupTriggerChecker());
    }
}
