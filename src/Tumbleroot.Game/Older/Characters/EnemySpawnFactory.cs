namespace Tumbleroot.Game.Older.Characters;

/// <summary>Takes enemies out of the pool, ready to fight.</summary>
public sealed class EnemySpawnFactory
{
    public Unit SpawnEnemyInPool(Template unitToSpawn, Vector3 position, Quaternion rotation)
    {
        var enemy = ObjectPool.Take(unitToSpawn, position, rotation).FindBelow<EnemyUnit>()
            ?? throw new InvalidOperationException($"'{unitToSpawn.Name}' is no enemy");
        enemy.Initialize();
        return enemy;
    }
}

/// <summary>Offers the enemy factory to the zones.</summary>
public sealed class EnemySpawnInstaller : SceneInstaller
{
    public override void BindServices(Container container) => container.BindAndInject(new EnemySpawnFactory());
}
