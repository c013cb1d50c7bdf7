/*
 * Each enemy is a blueprint made on the first read of its property and kept, so later reads give
 * the same object. Common, Rare and Boss choose the records of a kind, and all three pass through
 * Enemy, which joins those records to a view built from the character model. AddFight works out
 * stopping distance and reach from the model's radius, so a wider body needs no numbers of its
 * own. The property's name becomes the enemy's key.
 */
using System.Runtime.CompilerServices;

namespace Tumbleroot.Content.Templates.Units;

/// <summary>The enemies of Greenshore, Amber Canyon and Frostpeak, named as in the balance sheet.</summary>
public static class Enemies
{
    // An enemy stops this far from touching the hero, and its blow reaches a step further than that.
    private const float ArmsLength = 0.9f;
    private const float ReachBeyondStop = 0.1f;
    /// <summary>
    /// Shared by all enemies: a slower swing spaces the blows further apart but leaves this delay
    /// as it is.
    /// </summary>
    private const float SecondsToHit = 0.4f;

    private const float QuickSwing = 1.2f;
    private const float PlainSwing = 1.5f;
    private const float HeavySwing = 1.9f;

    private const float ChaseDistance = 11f;
    private const float BossChaseDistance = 15f;

    // A boss opens with a few plain blows.
    private const float SecondsToFirstPowerAttack = 3f;

    public static UnitBlueprint Skeleton => field ??= Common(EnemyModels.Skeleton, PlainSwing);

    public static UnitBlueprint SkeletonGuard => field ??= Common(EnemyModels.SkeletonGuard, HeavySwing);

    public static UnitBlueprint Crab => field ??= Common(EnemyModels.Crab, QuickSwing);

    public static UnitBlueprint Mushroom => field ??= Common(EnemyModels.Mushroom, PlainSwing);

    public static UnitBlueprint GoldenSkeleton => field ??= Rare(EnemyModels.GoldenSkeleton);

    public static UnitBlueprint SkeletonBoss => field ??= Boss(EnemyModels.SkeletonBoss, BossAttacks.Rush());

    public static UnitBlueprint Scorpion => field ??= Common(EnemyModels.Scorpion, QuickSwing);

    public static UnitBlueprint CactusBrute => field ??= Common(EnemyModels.CactusBrute, HeavySwing);

    public static UnitBlueprint Bandit => field ??= Common(EnemyModels.Bandit, PlainSwing);

    public static UnitBlueprint Mummy => field ??= Common(EnemyModels.Mummy, HeavySwing);

    public static UnitBlueprint GoldenScarab => field ??= Rare(EnemyModels.GoldenScarab);

    public static UnitBlueprint SandGiantBoss => field ??= Boss(EnemyModels.SandGiantBoss, BossAttacks.Drop(Fx.DropStrikeRock, 4));

    public static UnitBlueprint FrostWolf => field ??= Common(EnemyModels.FrostWolf, QuickSwing);

    public static UnitBlueprint Snowman => field ??= Common(EnemyModels.Snowman, PlainSwing);

    public static UnitBlueprint Yeti => field ??= Common(EnemyModels.Yeti, HeavySwing);

    public static UnitBlueprint IceKnight => field ??= Common(EnemyModels.IceKnight, PlainSwing);

    public static UnitBlueprint GoldenPenguin => field ??= Rare(EnemyModels.GoldenPenguin);

    public static UnitBlueprint WhiteGolemBoss => field ??= Boss(EnemyModels.WhiteGolemBoss, BossAttacks.Drop(Fx.DropStrikeIce, 5));

    /// <summary>
    /// The compiler fills in the key from the calling property, so Crab gets "Crab". Renaming a
    /// property therefore changes its key, and a call through a helper method would pass the
    /// helper's name instead.
    /// </summary>
    private static UnitBlueprint Common(CharacterModel look, float secondsPerSwing, [CallerMemberName] string key = "") =>
        Enemy(key, look, BarStyle.Enemy, records =>
        {
            AddOrdinaryFight(records, look, secondsPerSwing);
            records.Add(new UnitDropGoldCoinProvider());
            records.Add(new UnitDropBoosterProvider());
        });

    /// <summary>Its gold drop is the worth of each coin in its chest.</summary>
    private static UnitBlueprint Rare(CharacterModel look, [CallerMemberName] string key = "") =>
        Enemy(key, look, BarStyle.Enemy, records =>
        {
            AddOrdinaryFight(records, look, PlainSwing);
            records.Add(new UnitDropPickupProvider { value = new() { pickupTemplate = Pickups.Chest } });
        });

    private static UnitBlueprint Boss(CharacterModel look, PowerAttackResult powerAttack, [CallerMemberName] string key = "") =>
        Enemy(key, look, BarStyle.Boss, records =>
        {
            // Goes past AddOrdinaryFight, which would add the ordinary death provider beside the
            // boss's own and hold the chase to 11 instead of 15. The flag is set on the provider
            // that AddFight has just added.
            AddFight(records, look, HeavySwing, BossChaseDistance).value.tryInvokePowerAttack = true;
            records.Add(new BossTag());
            records.Add(new KnockBackBlock());
            // The attack object is made once, with the blueprint, and captured here, so each run
            // of this lambda hands on the same one.
            records.Add(new UnitPowerAttackProvider { value = new(powerAttack) });
            records.Add(new UnitPowerAttackCoolDownProvider { value = new(SecondsToFirstPowerAttack) });
            records.Add(new UnitBossDeathProvider());
        });

    private static UnitBlueprint Enemy(string key, CharacterModel look, BarStyle bar, Action<SceneObject> addProviders) => new()
    {
        unitKeyId = key,
        entityTemplate = UnitParts.Records(key, addProviders),
        viewModelTemplate = new Template(key, root =>
        {
            // The hero's swing and whirl search this layer; on another they would not find the
            // enemy.
            root.Layer = GameLayers.Enemy;
            var view = UnitParts.View(root, look);
            view.deathEffect = Fx.DeathPuff;
            view.AddHealthBar(bar);
            // The bar style doubles as the mark of a boss: any other enemy given the boss bar
            // would get the framed ground too.
            if (bar == BarStyle.Boss)
                root.Add(BossAttacks.Ground());
        }),
    };

    private static void AddOrdinaryFight(SceneObject records, CharacterModel look, float secondsPerSwing)
    {
        AddFight(records, look, secondsPerSwing, ChaseDistance);
        records.Add(new UnitDeathProvider());
        records.Add(new UnitGoldDropInitializeProvider());
    }

    // The blow lands all round: an enemy that stands does not turn, and must not be fooled by a side step.
    private static UnitAttackComponentProvider AddFight(
        SceneObject records, CharacterModel look, float secondsPerSwing, float chaseDistance)
    {
        // Measured from middle to middle: a body of radius 0.6 stops at 0.6 + 0.5 + 0.9 = 2.0.
        var stopDistance = look.Radius + Hero.Radius + ArmsLength;
        // Measured from the enemy's middle to just past the hero's near side. With the stop at 2.0
        // that side is 1.5 away and the reach is 1.6, so the blow still lands on a hero at the
        // stopping distance. Without the extra 0.1 it would only graze him.
        var reach = stopDistance - Hero.Radius + ReachBeyondStop;
        records.Add(new EnemyTag());
        records.Add(new EnemyStoreSpawnPointRequestProvider());
        records.Add(new ListenDirectionToPlayerProvider());
        records.Add(new DistanceToReactionProvider { value = new(stopDistance, chaseDistance) });
        records.AddHitFeedback();
        // Given back so that Boss can switch on power attacks; AddOrdinaryFight has no use for it.
        return records.Add(new UnitAttackComponentProvider
        {
            value = UnitParts.Attack(GameLayers.Player, ahead: 0f, reach, SecondsToHit, secondsPerSwing),
        });
    }
}
