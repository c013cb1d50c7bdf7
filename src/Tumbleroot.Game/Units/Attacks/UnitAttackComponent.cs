namespace Tumbleroot.Game.Units.Attacks;

/// <summary>A unit's automatic attack: where it looks for targets, its timing, and the swing under way.</summary>
public struct UnitAttackComponent
{
    private const float FlashSeconds = 0.16f;

    public OverlapSearchSettings searchSettings;
    public float performDamageAfterAttackStartedTimeDelay;
    public float blockAttackForTime;
    public Layers searchLayer;
    public SceneObject unitBody;
    public bool sendFlashingRedRequest;
    public bool tryInvokePowerAttack;
    public bool canPerform;
    public bool performingAttack;
    public int foundEnemies;
    public Collider?[]? enemies;

    // Who this swing has found. They are kept as entities, because a pooled collider may be someone else's by the hit.
    private List<Entity>? targets;

    public void CheckForAttack()
    {
        foundEnemies = searchSettings.Overlap(ref enemies, searchLayer, unitBody);
        canPerform = foundEnemies > 0;
    }

    public void StartAttack(Entity entity)
    {
        if (performingAttack || !canPerform)
            return;

        performingAttack = true;
        if (tryInvokePowerAttack && entity.Has<UnitPowerAttackComponent>() && !entity.Has<UnitPowerAttackCoolDown>())
            entity.Add<UnitPowerAttackInvokeEvent>();
        else
            DefaultAttack(entity);
    }

    public void DefaultAttack(Entity entity)
    {
        RememberFoundTargets();
        entity.Add<UnitStartAttackEvent>();
        entity.Set(new UnitPerformAttackRequest(performDamageAfterAttackStartedTimeDelay));
        entity.Set(new UnitBlockAttackRequest(blockAttackForTime));
    }

    /// <summary>Ends the swing. If anyone is still in reach, all who were at its start or are now take the same hit, once.</summary>
    public void ApplyDamage(Entity entity)
    {
        ref var parameters = ref entity.GetOrAdd<UnitParametersComponent>();
        var roll = DamageRoll.Roll(
            parameters.damage, parameters.criticalChance, parameters.defaultDamageModificator, parameters.criticalDamageModificator);

        if (canPerform)
        {
            foreach (var target in RememberFoundTargets())
            {
                if (target.IsAlive)
                    Hit(entity, target, roll);
            }

            Array.Clear(enemies!);
        }

        EndSwing(entity);
    }

    /// <summary>Drops the swing under way, so that the unit is free for the next.</summary>
    public void EndSwing(Entity entity)
    {
        performingAttack = false;
        targets?.Clear();
        entity.Remove<UnitPerformAttackRequest>();
    }

    private List<Entity> RememberFoundTargets()
    {
        targets ??= [];
        foreach (var collider in enemies.AsSpan(0, foundEnemies))
        {
            if (UnitViewModel.UnitOf(collider) is { IsAlive: true } target && !targets.Contains(target))
                targets.Add(target);
        }

        return targets;
    }

    private readonly void Hit(Entity attacker, Entity target, DamageRoll roll)
    {
        target.Add<UnitAttackedEvent>();
        if (sendFlashingRedRequest)
            target.Set(new UnitFlashingRedRequest(FlashSeconds));
        if (attacker.Has<UnitKnockBackComponent>())
        {
            var (forwardMultiplier, ignoreKnockBackChance) = attacker.Get<UnitKnockBackComponent>();
            target.Set(new UnitKnockBackRequest(forwardMultiplier, ignoreKnockBackChance));
        }

        target.World.SendMessage(new UnitHealthChangedRequest(target, -roll.Amount));
        target.Set(new UnitHitMessageRequest(-roll.Amount, roll.IsCritical));
    }
}
