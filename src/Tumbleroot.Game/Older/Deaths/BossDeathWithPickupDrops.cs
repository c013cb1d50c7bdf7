/*
 * Plays out a boss's death as one timed routine. Fall records the kill and switches the unit off,
 * then starts the gold shower after 1.5 seconds. The exit object appears 3.5 seconds later, and
 * the body vanishes after 15 more.
 */
namespace Tumbleroot.Game.Older.Deaths;

/// <summary>The death of a boss: remembered for good, and paid in a shower of gold.</summary>
public sealed class BossDeathWithPickupDrops : UnitDeath
{
    private const float FallSeconds = 1.5f;
    private const float SecondsToExit = 3.5f;
    private const float LyingSeconds = 15f;
    private const float ThrowRadius = 2f;

    public required SceneObject unitHealthDisplay;
    public required Template goldTemplate;
    public int pickupAmount = 30;
    public float betweenTime = 0.1f;

    protected override void UnitKilled(Unit unit)
    {
        if (!unit.IsDead)
            _ = Fall(unit, Owner.Life);
    }

    private async Routine Fall(Unit unit, Life life)
    {
        // Recorded before the first wait, so the kill stands even if the routine gets no further.
        BossDangerZone.BossKilledEarlier = true;
        unit.Movable?.IsEnabled = false;
        unit.UnitAttack?.IsEnabled = false;
        unit.IsEnabled = false;
        unitHealthDisplay.IsActive = false;
        Owner.Layer = Layers.Default;
        await Wait.Seconds(FallSeconds, life);

        unit.UnitAnimations?.Animator.IsEnabled = false;
        // Not awaited, so the shower runs beside the countdown: at the default values its 30
        // throws take about 3 seconds, just inside the 3.5 before the exit appears.
        _ = SpawnPickups(UnitDefaultParameters.GetGoldDropFrom(unit), life);
        await Wait.Seconds(SecondsToExit, life);

        TeleportReference.Teleport?.IsActive = true;
        await Wait.Seconds(LyingSeconds, life);
        Vanish(unit);
    }

    private async Routine SpawnPickups(int gold, Life life)
    {
        for (var i = 0; i < pickupAmount; i++)
        {
            // Each throw is passed the same full gold figure; it is not divided by pickupAmount.
            GoldDrop.Throw(ObjectPool.Take(goldTemplate, Owner.Position + GoldDrop.Lift, Quaternion.Identity), ThrowRadius, gold);
            await Wait.Seconds(betweenTime, life);
        }
    }
}

/// <summary>An object that appears once the boss has fallen, if a scene names one.</summary>
public static class TeleportReference
{
    public static SceneObject? Teleport { get; set; }
}
