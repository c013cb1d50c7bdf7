namespace Tumbleroot.Game.Older.Rebirth;

/// <summary>
/// Offers a rebirth after the final boss, and carries it out when it is next created. It wipes the progress of
/// any reborn player, whichever window made the offer, so it must not share a game with the other rebirth.
/// </summary>
public sealed class PlayerRebirth : SceneComponent
{
    private const int RebornMultiplier = 3;
    private const float LookDelay = 1f;
    private const float WindowDelay = 3f;

    public required SceneObject rebirthWindow;
    public required string finalBoss;

    public static SceneObject? RebirthWindow { get; private set; }

    public void Rebirth()
    {
        GameProgressionStatus.GameWasCompleted = GameProgressionStatus.PlayerWasReborn = true;
        PreferenceStore.Save();
    }

    public void EnableRebirthWindow() => _ = ShowWindowLater();

    protected override void OnCreated()
    {
        if (!GameProgressionStatus.PlayerWasReborn)
            return;

        PreferenceStore.DeleteAll();
        EnemyDamageMultiplier.Multiplier = PickupAmountMultiplier.Multiplier = BuildingLevelMultiplier.Multiplier = RebornMultiplier;
    }

    protected override void OnEnabled() => _ = WatchBoss();

    protected override void OnDisabled() => BossDangerZone.OnBossDeath.Remove(EnableRebirthWindow);

    private async Routine WatchBoss()
    {
        await Wait.Seconds(LookDelay, Owner.Life);
        RebirthWindow = rebirthWindow;
        if (BossDangerZone.BossName != finalBoss || GameProgressionStatus.PlayerWasReborn)
            return;

        BossDangerZone.OnBossDeath.Add(EnableRebirthWindow);
        if (BossDangerZone.BossKilledEarlier)
            EnableRebirthWindow();
    }

    private async Routine ShowWindowLater()
    {
        await Wait.Seconds(WindowDelay, Owner.Life);
        RebirthWindow?.IsActive = true;
    }
}
