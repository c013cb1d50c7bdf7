namespace Tumbleroot.Game.Older.Zones;

/// <summary>A danger zone that is freed for good once all its enemies are dead at the same time.</summary>
public sealed class VillageZone : DangerZone
{
    /// <summary>The save point that freeing the village stores.</summary>
    public int spawnId;
    public SceneObject? EntranceStickman;
    public SceneObject? demonstrationTarget;

    /// <summary>What the freed village shows.</summary>
    public List<SceneObject> enableOnDemonstration = [];

    /// <summary>What each of those replaces, in the same order.</summary>
    public List<SceneObject?> disableAfterDemonstration = [];
    public bool dontDemonstrateBuildingsOnZoneCleared;
    public bool disableSuperAttackOnEnter = true;

    /// <summary>Switches one of the village's objects between its freed and its occupied look.</summary>
    public void ShowObject(int index, bool isFreed)
    {
        enableOnDemonstration[index].IsActive = isFreed;
        disableAfterDemonstration.ElementAtOrDefault(index)?.IsActive = !isFreed;
    }

    protected override void OnCreated()
    {
        cleared = ZoneConquestProgression.GetVillageClearedStatus(this);
        PlayerEntered.Add(() => ZoneConquestProgression.OnVillageVisited.Raise(this));
        PlayerExited.Add(() => ZoneConquestProgression.OnVillageLeft.Raise(this));
    }

    protected override void OnStart()
    {
        for (var i = 0; i < enableOnDemonstration.Count; i++)
            ShowObject(i, cleared);

        if (cleared)
            EntranceStickman?.IsActive = false;
    }

    protected override void FillEnemies()
    {
        if (!cleared)
            base.FillEnemies();
    }

    protected override void OverrideUpdate()
    {
        if (initialized && CurrentUnitCount <= 0)
            Clear();
        else if (isPlayerNearbyCached && ZoneConquestProgression.CurrentZone != this)
            EnemiesTimedRespawn();
    }

    private void Clear()
    {
        cleared = true;
        ZoneConquestProgression.OnVillageCleared.Raise(this);
        ZoneConquestProgression.SetVillageClearedStatus(zoneId, cleared: true);
        PlayerProgressionData.StoreSpawnPoint(spawnId);
    }
}
