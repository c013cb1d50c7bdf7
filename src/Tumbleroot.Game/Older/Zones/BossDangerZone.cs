namespace Tumbleroot.Game.Older.Zones;

/// <summary>The zone of a boss, which stays empty once the boss has been killed.</summary>
public sealed class BossDangerZone : DangerZone
{
    public static readonly Signal OnBossKilledEarlier = new();
    public static readonly Signal OnBossDeath = new();

    /// <summary>The saved key that is 1 once the boss has died.</summary>
    public required string bossName;

    /// <summary>The key of the boss zone that was enabled last.</summary>
    public static string? BossName { get; private set; }

    public static bool BossKilledEarlier
    {
        get => BossName is not null && PrefsExt.GetBool(BossName);
        set
        {
            if (BossName is not null)
                PrefsExt.SetBool(BossName, value);

            if (!value)
                return;

            // A game killed while he lies there must not bring him back.
            PreferenceStore.SaveWhenStepEnds();
            OnBossDeath.Raise();
        }
    }

    private bool IsBossAlive => !PrefsExt.GetBool(bossName);

    protected override void OnEnabled() => _ = Announce();

    protected override void FillEnemies()
    {
        if (IsBossAlive)
            base.FillEnemies();
    }

    protected override void EnemiesTimedRespawn()
    {
        if (IsBossAlive)
            base.EnemiesTimedRespawn();
    }

    private async Routine Announce()
    {
        await Wait.NextFrame(Owner.Life);
        BossName = bossName;
        if (!BossKilledEarlier)
            return;

        OnBossKilledEarlier.Raise();
        DespawnEnemies();
        IsEnabled = false;
    }
}
