namespace Tumbleroot.Game.World.Zones;

/// <summary>The scene side of a zone, on its trigger object.</summary>
public sealed class ZoneViewModel : SceneComponent
{
    public Entity zoneEntity;

    public Signal OnZoneCleared { get; } = new();

    /// <summary>Raised with the number of enemies left.</summary>
    public Signal<int> EnemyKilled { get; } = new();

    /// <summary>Changes whenever the zone's enemies are sent away, which voids the spawns still under way.</summary>
    internal int Wave { get; set; }

    /// <summary>Whether the zone has been left and its enemies are gone.</summary>
    internal bool IsIdle =>
        zoneEntity.IsAlive && !zoneEntity.Has<ZoneSpawnEnemiesFlag>() && zoneEntity.Get<ZoneComponent>().spawnedEnemies <= 0;

    public void EnterZone()
    {
        zoneEntity.Add<ZoneSpawnEnemiesFlag>();
        zoneEntity.Add<PlayerPowerAttackResetEvent>();
        if (zoneEntity.Has<ZoneVillageTag>() && zoneEntity.Has<ClearedZoneTag>())
            PublishedWorld.Current.SendMessage(new ResetZoneMaxEnemyAmount());
    }

    public void ExitZone()
    {
        zoneEntity.Remove<ZoneSpawnEnemiesFlag>();
        zoneEntity.Remove<ZoneSpawnEnemiesBlockComponent>();
    }
}
