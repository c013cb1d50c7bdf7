/*
 * Runs a boss's area attack on a static list of ground markers. Execute sets the cool-down,
 * creates markers if the list is empty and starts Attack, which places them, plays their effects,
 * strikes and hides them, with a wait between the stages. Markers enter and leave the list
 * themselves as they are enabled and disabled, and ClearDropZones empties it when a boss dies.
 */
namespace Tumbleroot.Game.Units.Bosses;

/// <summary>A boss stands still, marks the ground around it, and strikes everyone on the marks.</summary>
public sealed class ProjectileDropPowerAttack : PowerAttackResult
{
    private const float MarkerLift = 0.3f;
    private const float EffectLift = 10f;

    // The strike turns the victim's own strength against it.
    private const float VictimDamageFactor = 3f;

    public required Template startAttackEffect;
    public required Template dropZoneTemplate;
    public float delayPowerAttackStart;
    public float delayStartAnimation = 0.9f;
    public float delayEndAnimation = 0.5f;
    public float delayEnableWalkingAfterAttack = 1f;
    public float minInvokeDelay = 4f;
    public float maxInvokeDelay = 8f;
    public int dropZonesCount = 4;

    private static List<BossProjectileDropZone> Markers => BossProjectileDropZone.allDropZones;

    /// <summary>Calls off the marks of a boss that has died.</summary>
    public static void ClearDropZones()
    {
        // Hiding comes first, because a marker that has left the list can no longer be reached
        // from here.
        Markers.ForEach(marker => marker.Hide());
        Markers.Clear();
        UnitBossDeathSystem.OnBossDeath.Remove(ClearDropZones);
    }

    /// <summary>
    /// Adds up the four waits in Attack, so a wait added there belongs here too. With the defaults
    /// it is 0.5 + 0.9 + 0 + 1 = 2.4 seconds.
    /// </summary>
    public override float GetAttackBlockTime() =>
        delayEndAnimation + delayStartAnimation + delayPowerAttackStart + delayEnableWalkingAfterAttack;

    public override void Execute(Entity entity)
    {
        entity.Set(new UnitPowerAttackCoolDown(Dice.Range(minInvokeDelay, maxInvokeDelay)));
        if (Markers.Count == 0)
            InstallMarkers(entity.Root);
        _ = Attack(entity);
    }

    private static void Strike(BossProjectileDropZone marker)
    {
        foreach (var collider in marker.GetAttackedUnits())
        {
            // A victim whose own damage is 10 gets a health change of -30, however strong the boss
            // is.
            if (UnitViewModel.UnitOf(collider) is { IsAlive: true } victim)
                EcsUnitUtils.ChangeHealthWithNumber(victim, -VictimDamageFactor * victim.Get<UnitParametersComponent>().damage);
        }
    }

    private void InstallMarkers(SceneObject unitTransform)
    {
        // Nothing is added to Markers here: each marker does that in OnEnabled, unless it is
        // flagged as installed.
        for (var i = 0; i < dropZonesCount; i++)
            dropZoneTemplate.Create(unitTransform).LocalPosition += MarkerLift * Vector3.UnitY;
        UnitBossDeathSystem.OnBossDeath.Add(ClearDropZones);
    }

    private async Routine Attack(Entity unitEntity)
    {
        await Wait.Seconds(delayPowerAttackStart, unitEntity.Life);
        unitEntity.Add<BlockUnitMovement>();
        unitEntity.Steer(Vector3.Zero);
        var cachedAttackEffect = ObjectPool.Take(startAttackEffect, unitEntity.Root);
        cachedAttackEffect.LocalPosition += EffectLift * Vector3.UnitY;
        cachedAttackEffect.FindBelow<ParticleEmitter>()?.Play();
        Markers.ForEach(marker => marker.Populate());

        await Wait.Seconds(delayStartAnimation, unitEntity.Life);
        Markers.ForEach(marker => marker.PlayAttackAnim());

        await Wait.Seconds(delayEndAnimation, unitEntity.Life);
        Markers.ForEach(Strike);
        Markers.ForEach(marker => marker.Hide());

        await Wait.Seconds(delayEnableWalkingAfterAttack, unitEntity.Life);
        ObjectPool.Return(cachedAttackEffect);
        unitEntity.Remove<BlockUnitMovement>();
        // StartAttack set this flag and refuses to begin another attack while it is true. A power
        // attack does not go through EndSwing, so it has to clear the flag itself.
        unitEntity.Get<UnitAttackComponent>().performingAttack = false;
    }
}
