namespace Tumbleroot.Content.Templates.Older;

/// <summary>Builds the areas that enemies made of scene components hold.</summary>
public static class OlderZones
{
    // Just out of the camera's sight.
    private const float PresenceDistance = 46f;
    private const float WildsRespawnDelay = 6f;
    private const float VillageRespawnDelay = 12f;

    // A fight for a village must not drift out of it, or the fallen come back.
    private const float VillageMargin = 11f;
    private const float TriggerHeight = 10f;

    private static readonly Vector3 ViewpointOffset = new(0f, 18f, -18f);

    extension(Site site)
    {
        /// <summary>Open country whose enemies come back one by one. A kind listed twice comes twice as often.</summary>
        public DangerZone Haunt(string name, LandArea area, int count, params Template[] enemies)
        {
            var root = site.Add(name, area.Center);
            var zone = new DangerZone { spawnColliderZone = SpawnBox(root, area.Radii * 1.2f), respawnDelay = WildsRespawnDelay };
            return Stock(root, zone, count, enemies);
        }

        /// <summary>A place that is freed for good; it then becomes the save point. No other zone may have its id.</summary>
        public VillageZone Stronghold(string name, LandArea area, int id, int savePoint, int count, params Template[] enemies)
        {
            var root = site.Add(name, area.Center);
            return Stock(root, new VillageZone
            {
                spawnColliderZone = SpawnBox(root, count > 1 ? area.Radii * 0.8f : Vector2.One),
                respawnDelay = VillageRespawnDelay,
                zoneId = id,
                spawnId = savePoint,
                demonstrationTarget = site.Viewpoint(area.Center + Vector2.UnitY * 2f, ViewpointOffset),
            }, count, enemies);
        }

        /// <summary>A stronghold that knows when the hero is in it, and counts its monsters on the screen.</summary>
        public VillageZone Hamlet(string name, LandArea area, int id, int savePoint, int count, params Template[] enemies)
        {
            var village = site.Stronghold(name, area, id, savePoint, count, enemies);
            village.Owner.Add(
                new BoxShape { IsTrigger = true, Size = (2f * (area.Radii + new Vector2(VillageMargin))).AtHeight(TriggerHeight) });
            village.Owner.Add(new ZoneProgressionTrigger { pointTag = name });
            return village;
        }

        public BossDangerZone Lair(string name, Vector2 at, Template boss, string killedKey)
        {
            var root = site.Add(name, at);
            return Stock(
                root, new BossDangerZone { spawnColliderZone = SpawnBox(root, Vector2.One), bossName = killedKey }, 1, [boss]);
        }
    }

    /// <summary>Has something appear when a village is freed, in place of something else or of nothing.</summary>
    public static void Restores(this VillageZone village, SceneObject shown, SceneObject? replaced = null)
    {
        village.enableOnDemonstration.Add(shown.Hidden());
        village.disableAfterDemonstration.Add(replaced);
    }

    private static BoxShape SpawnBox(SceneObject zone, Vector2 size) =>
        zone.AddChild("Spawn box").Add(new BoxShape { IsTrigger = true, IsEnabled = false, Size = size.AtHeight(0f) });

    private static T Stock<T>(SceneObject root, T zone, int count, Template[] enemies) where T : DangerZone
    {
        zone.maxEnemies = count;
        zone.enemiesToSpawn = enemies;
        zone.despawnDistance = PresenceDistance;
        return root.Add(zone);
    }
}
