/*
 * Carries out the attack that `PlayerSuperAttackChargingExecute` clocks, by listening to its start
 * and end signals. At the start it takes control from the hero and, after a wind-up, takes the
 * strike's sphere and the effect from the pool. At the end it gives control back and puts the
 * effect away. `spawnedEffect` and `particleEffect` carry the running effect from the one to the
 * other.
 */
using Tumbleroot.Game.Older.Boosters;

namespace Tumbleroot.Game.Older.SuperAttacks;

/// <summary>The super attack itself: the hero whirls on the spot, out of harm's reach, and strikes all around.</summary>
public sealed class PlayerSuperAttackImpactWithEffect : SceneComponent
{
    private const string SuperAttack = "SuperAttack";
    private const float WindUpSeconds = 0.5f;
    private const float SphereSeconds = 2f;
    private const float ShrinkSeconds = 0.3f;

    public required PlayerSuperAttackChargingExecute playerSuperAttackChargingExecute;
    public required Template playerAttackSphere;
    public required Template superAttackEffect;

    /// <summary>
    /// Set only between the wind-up and the end of the attack.
    /// </summary>
    private SceneObject? spawnedEffect;
    private ParticleEmitter? particleEffect;

    protected override void OnEnabled()
    {
        playerSuperAttackChargingExecute.OnPerformSuperAttackStarted.Add(EnableSuperAttackEffect);
        playerSuperAttackChargingExecute.OnPerformSuperAttackEnded.Add(DisableSuperAttackEffect);
    }

    protected override void OnDisabled()
    {
        playerSuperAttackChargingExecute.OnPerformSuperAttackStarted.Remove(EnableSuperAttackEffect);
        playerSuperAttackChargingExecute.OnPerformSuperAttackEnded.Remove(DisableSuperAttackEffect);
    }

    private static void SetFree(Unit player, bool isFree)
    {
        player.UnitAttack?.IsEnabled = isFree;
        player.UnitAnimations?.canCrossFade = isFree;
        player.Movable?.IsEnabled = isFree;
        JoystickReference.Joystick?.IsEnabled = isFree;
        // The end of the attack must not lift the protection of a shield booster that is still
        // running.
        player.UnitHitScan?.cantApplyDamage = !isFree || PlayerShieldBooster.IsProtecting;
    }

    private void EnableSuperAttackEffect()
    {
        var player = PlayerReference.PlayerUnit;
        player.UnitAnimations?.CrossFadeState(SuperAttack, UnitAnimations.AdditionalLayer);
        SetFree(player, false);
        // Switching the mover off leaves its direction set, so it is cleared as well and its
        // listeners hear of the stop.
        player.Movable?.Halt();
        // A floating joystick stays hidden after the attack until the next press shows it again.
        JoystickReference.Joystick?.DisableJoystick();
        _ = Strike(player.CachedTransform);
    }

    private async Routine Strike(SceneObject player)
    {
        await Wait.Seconds(WindUpSeconds, player.Life);

        var spawnedPlayerAttackSphere = ObjectPool.Take(playerAttackSphere, player);
        // The sphere's return is arranged at once, so it needs no field. It is due 2 seconds after
        // the wind-up, 2.5 after the start, whatever the charger's `duration` is.
        ObjectPool.Return(spawnedPlayerAttackSphere, SphereSeconds);
        spawnedEffect = ObjectPool.Take(superAttackEffect, player);
        particleEffect = spawnedEffect.Children[0].Get<ParticleEmitter>();
        particleEffect.Play();
    }

    private void DisableSuperAttackEffect()
    {
        SetFree(PlayerReference.PlayerUnit, true);
        particleEffect?.Stop();
        // An attack that ends before the wind-up has no effect to shrink. The tween hands its own
        // object to the callback, so the fields can be cleared right away for the next attack.
        if (spawnedEffect is not null)
            Tween.Scale(spawnedEffect, 0f, ShrinkSeconds).Then(static shrunk => ObjectPool.Return(shrunk));

        (spawnedEffect, particleEffect) = (null, null);
    }
}
