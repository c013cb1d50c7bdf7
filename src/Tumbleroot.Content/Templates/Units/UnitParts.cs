namespace Tumbleroot.Content.Templates.Units;

/// <summary>What all unit blueprints are put together from.</summary>
internal static class UnitParts
{
    /// <summary>How far a health bar floats over a head.</summary>
    public const float BarGap = 0.3f;

    private static readonly Material Flash = Reddened(0.45f);

    // The hero and the bosses are hit all the time, and must stay recognisable.
    private static readonly Material FaintFlash = Reddened(0.2f);

    /// <summary>An entity template: the records that every unit has, and those of its kind.</summary>
    public static Template Records(string key, Action<SceneObject> addProviders) => new($"{key}Records", root =>
    {
        root.Add(new ConvertToEntity { manualConvert = true, convertMode = ConvertMode.ConvertAndDestroy });
        root.Add(new UnitInitializeProvider());
        root.Add(new UnitAnimatorProvider { value = new() { canCrossFade = true } });
        root.Add(new MovableProvider());
        root.Add(new LookDirectionProvider());
        addProviders(root);
    });

    /// <summary>A view with an empty model. The model is the root's first child, and its own last child will be the body.</summary>
    public static UnitViewModel View(SceneObject root, Walker walker, AnimationSet moves)
    {
        var model = root.AddChild("Model");
        return root.Add(new UnitViewModel
        {
            cachedTransform = root,
            modelTransform = model,
            characterController = root.Add(walker),
            animator = model.Add(new RigAnimator { Moves = moves }),
            meshRenderer = model.Add(new Skin()),
        });
    }

    /// <summary>The view of a character from the catalogue, who starts out facing the camera.</summary>
    public static UnitViewModel View(
        SceneObject root, CharacterModel look, bool isGhost = false, Action<SceneObject>? beforeBody = null)
    {
        var view = View(root, new Walker { Radius = look.Radius, Height = look.Height, IsGhost = isGhost }, look.Moves);
        view.modelTransform.Forward = -Vector3.UnitZ;
        beforeBody?.Invoke(view.modelTransform);
        view.modelTransform.AddChild(look.Body.Build());
        return view;
    }

    public static void AddHealthBar(this UnitViewModel view, BarStyle style)
    {
        view.healthDisplayViewModel = WorldSigns.HealthBar(view.Owner, view.characterController.Height + BarGap, style);
        view.damagedMaterial = style == BarStyle.Enemy ? Flash : FaintFlash;
    }

    /// <summary>Makes a unit show the hits it takes.</summary>
    public static void AddHitFeedback(this SceneObject records)
    {
        records.Add(new UnitHealthDisplayProvider());
        records.Add(new UnitFlashingRedProvider());
    }

    /// <summary>An attack on everyone of a layer within a sphere, which lies some way ahead of the body.</summary>
    public static UnitAttackComponent Attack(Layers targets, float ahead, float radius, float secondsToHit, float secondsPerSwing) =>
        new()
        {
            searchSettings = new() { type = ScanType.Sphere, posOffset = new(0f, 1f, ahead), sphereRadius = radius },
            searchLayer = targets,
            performDamageAfterAttackStartedTimeDelay = secondsToHit,
            blockAttackForTime = secondsPerSwing,
            sendFlashingRedRequest = true,
        };

    private static Material Reddened(float strength) => Material.Lit with { Overlay = Color.Hex(0xFF2020).WithAlpha(strength) };
}
