namespace Tumbleroot.Content.Templates.Units;

/// <summary>The unseen attackers through which power attacks deal their damage.</summary>
public static class AttackSpheres
{
    private const float WhirlRadius = 4.8f;
    private const float WhirlKnockBack = 0.9f;

    // With the hero's own width, this is the lane that the boss shows.
    private const float RushRadius = 1.5f;

    // Longer than a sphere lives, so that it strikes only once.
    private const float Never = 10f;

    /// <summary>The hero's whirl: it strikes as soon as it appears.</summary>
    public static Template HeroWhirl => field ??= new Template(nameof(HeroWhirl), root =>
    {
        var attack = UnitParts.Attack(GameLayers.Enemy, ahead: 0f, WhirlRadius, secondsToHit: Never, secondsPerSwing: Never);
        Arm(root, attack with { performingAttack = true, enemies = new Collider?[Hero.MostTargets] });
        root.Add(new UnitPerformAttackProvider());
        root.Add(new UnitKnockBackProvider { value = new(WhirlKnockBack, ignoreKnockBackChance: true) });
    });

    /// <summary>Carried by a rushing boss: it strikes when it first finds the hero.</summary>
    public static Template BossRush => field ??= new Template(nameof(BossRush), root =>
        Arm(root, UnitParts.Attack(GameLayers.Player, ahead: 0f, RushRadius, secondsToHit: 0f, secondsPerSwing: Never)));

    private static void Arm(SceneObject root, UnitAttackComponent attack)
    {
        root.Add(new ConvertToEntity { manualConvert = true });
        root.Add(new Game.Older.Attacks.AttackSphereTag());
        root.Add(new UnitAttackComponentProvider { value = attack with { unitBody = root } });
    }
}
