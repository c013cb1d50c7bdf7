/*
 * Drives a boss's rush from warning to recovery. Execute sets the cool-down and starts Attack,
 * which shows the lane, creates the damage sphere and awaits Rush. RushAttackInProcess stays on
 * the boss throughout: its vector is zero while the boss stands and holds the rush velocity in
 * between. Rush does not move the boss itself; it sets that vector and watches the position until
 * the aim is near, passed or out of time.
 */
namespace Tumbleroot.Game.Units.Bosses;

/// <summary>A boss shows its lane, then rushes down it and hits whoever is in the way for double damage.</summary>
public sealed class SkeletonBossPowerAttack : PowerAttackResult
{
    /// <summary>How far ahead the rush aims.</summary>
    public const float RushDistance = 8f;

    /// <summary>After this long a rush that is held up is given up.</summary>
    public const float LongestRushSeconds = 3f;

    private const float ShortestCoolDown = 4f;
    private const float LongestCoolDown = 8f;
    private const float EffectSeconds = 1f;
    private const float SphereSeconds = 1f;

    public required Template rushEffect;
    public required Template attackSphereRush;
    public required Template attackDemonstration;

    /// <summary>How many times its walking speed the boss rushes.</summary>
    public float addBossWalkSpeedOnRush = 5f;

    public float delayPowerAttackStart;
    public float delayStartAnimation = 1f;
    public float delayEnableWalkingAfterAttack = 0.3f;
    public float nearRushTargetDistance = 1.5f;

    /// <summary>
    /// With the defaults this is 1 + 0 + 0.3 = 1.3 seconds. The rush itself is not counted;
    /// performingAttack, cleared at the end of Attack, holds back new swings until then.
    /// </summary>
    public override float GetAttackBlockTime() => delayStartAnimation + delayPowerAttackStart + delayEnableWalkingAfterAttack;

    public override void Execute(Entity entity)
    {
        entity.Set(new UnitPowerAttackCoolDown(Dice.Range(ShortestCoolDown, LongestCoolDown)));
        _ = Attack(entity, entity.Get<UnitParametersComponent>());
    }

    private async Routine Attack(Entity boss, UnitParametersComponent unitParametersComponent)
    {
        await Wait.Seconds(delayPowerAttackStart, boss.Life);
        boss.Set(new RushAttackInProcess(Vector3.Zero));
        var modelTransform = boss.View.modelTransform;
        var spawnedAttackDemonstration = ObjectPool.Take(attackDemonstration, modelTransform);

        await Wait.Seconds(delayStartAnimation, boss.Life);
        ObjectPool.Return(spawnedAttackDemonstration);
        // A boss can die during the warning, and its entity stays for a while with UnitDeadTag.
        // The rush is then skipped, but the clean-up below still runs.
        if (!boss.Has<UnitDeadTag>())
        {
            ObjectPool.Return(ObjectPool.Take(rushEffect, modelTransform.Position, modelTransform.Rotation), EffectSeconds);
            DamageSphere.Create(attackSphereRush, boss.Root, unitParametersComponent.damage, SphereSeconds);
            // The aim takes the height of the root, so a model that sits higher or lower does not
            // tilt the rush.
            await Rush(boss, (modelTransform.Position + modelTransform.Forward * RushDistance).WithY(boss.Root.Position.Y));
        }

        await Wait.Seconds(delayEnableWalkingAfterAttack, boss.Life);
        boss.Remove<RushAttackInProcess>();
        boss.Get<UnitAttackComponent>().performingAttack = false;
    }

    private async Routine Rush(Entity boss, Vector3 rushPosition)
    {
        var (unitTransform, walker) = (boss.Root, boss.View.characterController);
        var direction = (rushPosition - unitTransform.Position).ShortenedTo(addBossWalkSpeedOnRush);
        boss.Set(new RushAttackInProcess(direction));

        // It runs the hero over instead of being stopped by them.
        walker.IsGhost = true;
        for (var frames = GameTime.FramesIn(LongestRushSeconds); frames > 0; frames--)
        {
            await Wait.NextFrame(boss.Life);
            var way = rushPosition - unitTransform.Position;
            // A fast boss can step right over the circle around the aim. With a direction of (0,
            // 0, 5) and a remaining way of (0, 0, -1) the product is -5, which ends the rush.
            var hasSlidPast = Vector3.Dot(way, direction) < 0f;
            if (way.Length() < nearRushTargetDistance || hasSlidPast)
                break;
        }

        walker.IsGhost = false;
        // Only the vector is cleared; the component stays until Attack has waited out the
        // recovery.
        boss.Set(new RushAttackInProcess(Vector3.Zero));
    }
}
