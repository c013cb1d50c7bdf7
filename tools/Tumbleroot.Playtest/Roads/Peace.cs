using Tumbleroot.Game.Older.Zones;

namespace Tumbleroot.Playtest.Roads;

/// <summary>
/// Keeps a world as it is once every town is freed: no enemy walks it, every gate, barrier and bridge is open, and the way
/// out to the next world leads nowhere, so that a walk past it stays in the world.
/// </summary>
public sealed class Peace : SceneComponent
{
    private readonly Filter enemies = Filter.With<EnemyUnitTag>();

    public static void Make()
    {
        Scene.Current.Add(nameof(Peace)).Add(new Peace());
        foreach (var wall in Scene.FindAll<Collider>().Where(collider => collider is { IsTrigger: false } and not Walker))
            wall.IsEnabled &= !IsBarrier(wall.Owner);
        foreach (var exit in Scene.FindAll<TeleportationEntry>())
            exit.IsEnabled = false;
    }

    protected override void OnFrame()
    {
        if (PublishedWorld.Exists)
        {
            foreach (var enemy in PublishedWorld.Current.Matching(enemies).ToList())
                EcsUnitUtils.DespawnUnit(enemy);
        }

        foreach (var zone in Scene.FindAll<DangerZone>())
        {
            (zone.maxEnemies, zone.respawnEnemies) = (0, false);
            foreach (var enemy in zone.Enemies.Where(enemy => enemy.Owner.IsActive).ToList())
                enemy.Owner.IsActive = false;
        }
    }

    private static bool IsBarrier(SceneObject wall)
    {
        for (var part = wall; part is not null; part = part.Parent)
        {
            if (part.Name is "Closed" or "Logs" or "Wall track" or "Edge of the rift")
                return true;
        }

        return false;
    }
}
