namespace Tumbleroot.Game.Older.Zones;

/// <summary>A zone that is full of enemies while the hero is near, and empty otherwise.</summary>
public class DangerZone : Zone
{
    public required BoxShape spawnColliderZone;
    public IReadOnlyList<Template> enemiesToSpawn = [];
    public float respawnDelay = 2f;
    public int maxEnemies;
    public float despawnDistance = 55f;
    public bool respawnEnemies = true;

    protected bool isPlayerNearbyCached;
    protected bool initialized;

    [Inject] private readonly EnemySpawnFactory enemySpawnFactory = null!;

    private readonly List<Unit> spawnedEmenies = [];
    private float respawnTimer;

    /// <summary>The living enemies, those still looking for their place included.</summary>
    public int CurrentUnitCount { get; private set; }
    public IReadOnlyList<Unit> Enemies => spawnedEmenies;
    public bool cleared { get; protected set; }

    public bool IsPlayerNear => PlayerReference.Present?.CachedTransform.Position.DistanceTo(Owner.Position) < despawnDistance;

    protected virtual void OnStart() { }

    protected virtual void OverrideUpdate()
    {
        if (isPlayerNearbyCached)
            EnemiesTimedRespawn();
    }

    protected virtual void EnemiesTimedRespawn()
    {
        if (CurrentUnitCount >= maxEnemies || !respawnEnemies)
            return;

        if (respawnTimer > 0f)
        {
            respawnTimer -= GameTime.Delta;
            return;
        }

        _ = SpawnEnemy();
        respawnTimer = respawnDelay;
    }

    protected virtual void FillEnemies() => _ = SpawnOnePerFrame();

    protected override void OnFirstFrame()
    {
        respawnTimer = respawnDelay;
        if (IsPlayerNear)
            FillEnemies();

        OnStart();
    }

    protected override void OnFrame()
    {
        if (cleared)
            return;

        var isNear = IsPlayerNear;
        if (!isNear)
            DespawnEnemies();
        else if (!isPlayerNearbyCached)
            FillEnemies();

        isPlayerNearbyCached = initialized = isNear;
        OverrideUpdate();
    }

    protected void DespawnEnemies()
    {
        foreach (var enemy in spawnedEmenies)
        {
            enemy.UnitHealth!.Death.Remove(UnitDied);
            ObjectPool.Return(enemy.CachedTransform);
        }

        spawnedEmenies.Clear();
        CurrentUnitCount = 0;
    }

    private async Routine SpawnOnePerFrame()
    {
        for (var i = CurrentUnitCount; i < maxEnemies && CurrentUnitCount < maxEnemies; i++)
        {
            _ = SpawnEnemy();
            await Wait.NextFrame(Owner.Life);
        }
    }

    private async Routine SpawnEnemy()
    {
        CurrentUnitCount++;
        var point = await SpawnPositionSearch.FindIn(spawnColliderZone);

        // The zone may have been emptied during the search.
        if (spawnedEmenies.Count >= CurrentUnitCount)
            return;

        var enemy = enemySpawnFactory.SpawnEnemyInPool(Dice.Pick(enemiesToSpawn), point, Quaternion.Identity);
        enemy.UnitHealth!.Death.Add(UnitDied);
        spawnedEmenies.Add(enemy);
    }

    private void UnitDied(Unit enemy)
    {
        spawnedEmenies.Remove(enemy);
        CurrentUnitCount--;
        enemy.UnitHealth!.Death.Remove(UnitDied);
    }
}
