/*
 * Takes the hero from death to revival on the same entity. Death blocks the hero, waits, hides the
 * root, waits again, resets the zones, raises the signal and has RevivePlayer glide the root to
 * the save point. EnablePlayerComponents then removes what DisablePlayerComponentsImmediately
 * added, so the two must change together. With a destroyDelay of 1.5 the animator stops after 1
 * second, the hero is hidden at 1.5 and the glide starts at 6.5.
 */
namespace Tumbleroot.Game.Units.Deaths;

/// <summary>The death of the hero: a fall, a countdown, and a new start at the save point with half health.</summary>
public struct UnitPlayerDeathComponent
{
    private const float FallSeconds = 1f;
    private const float ReviveSeconds = 5f;
    private const float GlideSeconds = 0.2f;
    private const float HealthAfterRevive = 0.5f;

    public readonly void PerformDeath(Entity entity, float destroyDelay, Signal playerRespawned) =>
        _ = Death(entity, destroyDelay, playerRespawned);

    private static async Routine Death(Entity player, float destroyDelay, Signal playerRespawned)
    {
        Log.Info("Perform");
        Haptics.Play(HapticPattern.Failure);
        DisablePlayerComponentsImmediately(player);
        _ = DisablePlayerComponentsWithDelay(player);
        ref var health = ref player.Get<UnitHealthComponent>();
        // Health is restored as soon as the hero falls, with 50 for a maximum of 100, but
        // HealthUpdated is not called until the revival.
        health.current = health.max * HealthAfterRevive;
        await Wait.Seconds(destroyDelay, player.Life);

        ShowReviveTimeMessage(player.World);
        player.Add<PlayerDiedEvent>();
        player.Root.IsActive = false;
        // The save point is fixed when the hero is hidden, before the countdown and ResetZones.
        var savePoint = PlayerSpawnPositions.GetCurrentSavePoint();
        await Wait.Seconds(ReviveSeconds, player.Life);

        ZoneComponent.ResetZones();
        playerRespawned.Raise();
        await RevivePlayer(player, savePoint);
    }

    private static void DisablePlayerComponentsImmediately(Entity player)
    {
        player.View.ShowDead();
        player.Add<UnitDeadTag>();
        player.Add<UnitApplyDamageBlock>();
        player.Set(new UnitHealthRegenerateBlockComponent(ReviveSeconds));
    }

    private static async Routine DisablePlayerComponentsWithDelay(Entity player)
    {
        await Wait.Seconds(FallSeconds, player.Life);
        player.View.animator?.IsEnabled = false;
    }

    private static void ShowReviveTimeMessage(EntityWorld world) =>
        world.SendMessage(new ShowTimerMessageComponent("Revive in", ReviveSeconds));

    private static async Routine RevivePlayer(Entity player, Vector3 savePoint)
    {
        await LerpPlayerToSaved(player.Root, savePoint);
        // Unlike the waits, the glide is not given the hero's Life, so the entity may be gone when
        // it ends.
        if (player.IsAlive)
            EnablePlayerComponents(player);
    }

    // The hero is hidden, but the camera follows.
    private static Routine LerpPlayerToSaved(SceneObject root, Vector3 savePoint) =>
        AsyncLerpExt.AsyncLerpVector3(root.Position, savePoint, GlideSeconds, position => root.Position = position);

    private static void EnablePlayerComponents(Entity player)
    {
        player.Add<PlayerRespawnedEvent>();
        player.Remove<UnitDeadTag>();
        player.Remove<UnitApplyDamageBlock>();
        player.Remove<UnitHealthRegenerateBlockComponent>();
        // UnitAttackSystem skips dead units, so a swing cut short by death is still pending.
        // Without this it would land after the revival.
        player.Get<UnitAttackComponent>().EndSwing(player);
        player.Get<MovableComponent>().direction = Vector3.Zero;
        UnitHealthComponent.HealthUpdated(player);

        // Enabling the view brings back its layer, health bar and animator.
        player.Root.IsActive = true;
    }
}
