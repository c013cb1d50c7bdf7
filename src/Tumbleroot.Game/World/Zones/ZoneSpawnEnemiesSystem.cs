/*
 * Fills a wild when the hero enters it, then blocks it until he leaves or a reset arrives; a
 * village is filled once per visit, tracked by the flag's initialized value. A reset message gives
 * the wilds their full limit back. The order within Run matters, as the earlier loops change which
 * zones the later ones match.
 */
namespace Tumbleroot.Game.World.Zones;

/// <summary>Fills the zones that the hero enters, and restores the wilds when the hero reaches a safe zone.</summary>
public sealed class ZoneSpawnEnemiesSystem : RunSystem
{
    private readonly Filter enteredWilds =
        Filter.With<ZoneComponent, ZoneSpawnEnemiesFlag>().Without<ZoneSpawnEnemiesBlockComponent, ZoneClearableTag>();

    private readonly Filter wildsTurnedClearable =
        Filter.With<ZoneSpawnEnemiesFlag, ZoneSpawnEnemiesBlockComponent, ZoneClearableTag>().Without<ClearedZoneTag>();

    /// <summary>
    /// Clearable zones are not asked for, so an entered wild matches as well until SpawnInWilds has
    /// given it the block; wilds therefore come first.
    /// </summary>
    private readonly Filter enteredVillages =
        Filter.With<ZoneComponent, ZoneSpawnEnemiesFlag>().Without<ZoneSpawnEnemiesBlockComponent, ClearedZoneTag>();

    private readonly Filter allWilds = Filter.With<ZoneComponent>().Without<ZoneClearableTag, ClearedZoneTag>();
    private readonly Filter resets = Filter.With<ResetZoneMaxEnemyAmount>();

    /// <summary>
    /// Raises the limit of each wild to its maxEnemies at the start.
    /// </summary>
    public override void Init() => World.SendMessage(new ResetZoneMaxEnemyAmount());

    public override void Run()
    {
        foreach (var zone in enteredWilds)
            SpawnInWilds(zone);

        // A quest to clear the zone that the hero has already emptied needs enemies to count.
        foreach (var zone in wildsTurnedClearable)
        {
            // Without the block and with the flag back at false, the zone counts as newly entered,
            // and the next loop restores it.
            zone.Remove<ZoneSpawnEnemiesBlockComponent>();
            zone.Set(new ZoneSpawnEnemiesFlag(initialized: false));
        }

        foreach (var zone in enteredVillages)
        {
            if (BeginVisit(zone))
                Restore(zone);
        }

        if (resets.IsEmpty)
            return;

        foreach (var zone in allWilds)
        {
            zone.Remove<ZoneSpawnEnemiesBlockComponent>();
            Restore(zone);
        }
    }

    /// <summary>Tells whether this is the first pass since the hero entered.</summary>
    private static bool BeginVisit(Entity zone)
    {
        ref var flag = ref zone.Get<ZoneSpawnEnemiesFlag>();
        var isFirstPass = !flag.initialized;
        flag.initialized = true;
        return isFirstPass;
    }

    private void SpawnInWilds(Entity entity)
    {
        ref var zone = ref entity.Get<ZoneComponent>();
        if (VillageZoneConquestProgression.GetVillageClearedStatus(zone))
            return;

        // With a limit of 4 and 1 enemy spawned, Fill adds 3, while a later pass adds a single
        // one.
        if (BeginVisit(entity))
            zone.Fill(World);
        else
            zone.TrySpawn(World);
        entity.Set(new ZoneSpawnEnemiesBlockComponent(zone.respawnTime));
    }

    private void Restore(Entity entity)
    {
        ref var zone = ref entity.Get<ZoneComponent>();
        zone.enemiesAvailableForSpawn = zone.maxEnemies;
        // Wilds without the hero get only their limit back and are filled when he enters.
        if (entity.Has<ZoneSpawnEnemiesFlag>())
            zone.Fill(World);
    }
}
