/*
 * Spawns pooled effects on the hero in answer to the events its filters find. Each Run plays the
 * upgrade effect and starts one routine per power attack, which then goes on by itself over later
 * frames. Templates come from the cached ParticlePresets, and the effects go back to the pool
 * after their time.
 */
namespace Tumbleroot.Game.Presentation.Effects;

/// <summary>An upgrade has just reached a new equipment level.</summary>
public struct PlayerParticleEffectOnUpgradeEvent;

/// <summary>Plays the effects of the hero's upgrades and power attacks.</summary>
public sealed class PlayerParticleEffectsSystem : RunSystem
{
    private const float UpgradeSeconds = 3f;
    private const float AttackSeconds = 0.4f;
    private const float WindUpSeconds = 0.5f;
    private const float PowerAttackSeconds = 1f;
    private const float ScaleSeconds = 0.2f;

    private readonly Filter upgraded = Filter.With<PlayerUnitTag, UnitComponent, PlayerParticleEffectOnUpgradeEvent>();
    private readonly Filter swinging = Filter.With<PlayerUnitTag, UnitComponent, UnitPerformAttackRequest>();
    private readonly Filter powerAttacking = Filter.With<PlayerUnitTag, UnitComponent, UnitPowerAttackInvokeEvent>();

    private static ParticlePresets Presets => ParticleEffectsReference.GetPresets();

    public override void Run()
    {
        PlayUpgradeEquipmentEffect();
        PlayPowerAttackEffect();
    }

    /// <summary>A spark on a swinging hero. The run leaves it out, as the sword's trail already marks the swing.</summary>
    public void PlayAttackEffect()
    {
        foreach (var player in swinging)
            UnitEffects.ShowHit(Presets.playerParticleOnAttack, player.Root, AttackSeconds);
    }

    /// <summary>
    /// Timeline from the event: spawn at 0.5 seconds, shrink from 1.5, back to the pool at about
    /// 1.7. Each wait is tied to the life of the object it concerns, first the hero and then the
    /// effect.
    /// </summary>
    private static async Routine SpawnPowerAttackEffectAsync(SceneObject parent)
    {
        await Wait.Seconds(WindUpSeconds, parent.Life);
        var effect = ObjectPool.Take(Presets.playerParticleOnPowerAttack, parent);
        Tween.Scale(effect, 1f, ScaleSeconds);

        await Wait.Seconds(PowerAttackSeconds, effect.Life);
        // Returned only after the shrink ends, or it would vanish at full size.
        Tween.Scale(effect, 0f, ScaleSeconds).Then(ObjectPool.Return);
    }

    private void PlayUpgradeEquipmentEffect()
    {
        // The effect is a child of the hero's root, and its return is delayed by 3 seconds.
        foreach (var player in upgraded)
            ObjectPool.Return(ObjectPool.Take(Presets.playerParticleOnUpgrade, player.Root), UpgradeSeconds);
    }

    private void PlayPowerAttackEffect()
    {
        foreach (var player in powerAttacking)
            _ = SpawnPowerAttackEffectAsync(player.Root);
    }
}
