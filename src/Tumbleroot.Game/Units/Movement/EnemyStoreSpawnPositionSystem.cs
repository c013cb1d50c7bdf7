namespace Tumbleroot.Game.Units.Movement;

/// <summary>Makes the place where an enemy appeared its home.</summary>
public sealed class EnemyStoreSpawnPositionSystem : RunSystem
{
    private readonly Filter newEnemies = Filter.With<EnemySpawnPointInitializeRequest, UnitComponent>();

    public override void Run()
    {
        foreach (var enemy in newEnemies)
            enemy.Set(new EnemySpawnPointComponent(enemy.Root.Position));
    }
}
