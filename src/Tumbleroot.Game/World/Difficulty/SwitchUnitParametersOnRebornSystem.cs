/*
 * Scales enemies as they are initialized, if the hero has been reborn. Init reads the multipliers
 * once, and Run applies them to each new enemy: damage and maximum health go out as change
 * requests, while the coin's worth is changed in place.
 */
namespace Tumbleroot.Game.World.Difficulty;

/// <summary>Makes each new enemy of a reborn hero stronger and richer.</summary>
public sealed class SwitchUnitParametersOnRebornSystem : RunSystem
{
    private readonly Filter newEnemies = Filter
        .With<EnemyUnitTag, UnitInitializeRequest>()
        .And<UnitParametersComponent, UnitHealthComponent, UnitAttackComponent>();

    private bool playerWasReborn;
    private float enemyDamageMultiplier;
    private float enemyHealthMultiplier;
    private float enemyGoldMultiplier;

    public override void Init()
    {
        playerWasReborn = GameProgressionStatus.PlayerWasReborn;
        enemyDamageMultiplier = GameProgressionStatus.EnemyDamageMultiplier;
        enemyHealthMultiplier = GameProgressionStatus.EnemyHealthMultiplier;
        enemyGoldMultiplier = GameProgressionStatus.EnemyGoldMultiplier;
    }

    public override void Run()
    {
        if (!playerWasReborn)
            return;

        foreach (var enemy in newEnemies)
        {
            var parameters = enemy.Get<UnitParametersComponent>();
            enemy.Set(new UnitChangeDamageRequest(parameters.damage * enemyDamageMultiplier));
            enemy.Set(new UnitChangeMaxHealthRequest(parameters.maxHealth * enemyHealthMultiplier));
            // UnitGoldDropInitializeSystem overwrites this same amount, so the multiplier survives
            // only if the pricing has run first.
            if (enemy.Has<UnitDropGoldCoinComponent>())
                enemy.Get<UnitDropGoldCoinComponent>().amount *= (int)enemyGoldMultiplier;
        }
    }
}
