/*
 * Holds the boss still while its lane is shown, then sends it forward at raised speed until it
 * arrives, dies or runs out of time. PowerAttack turns the boss's own steering off before Perform
 * and calls End afterwards, or when the component is disabled.
 */
namespace Tumbleroot.Game.Older.Attacks;

/// <summary>A boss shows its lane, then rushes down it.</summary>
public sealed class BossRushAttack : PowerAttack
{
    private const float EffectSeconds = 1f;

    public OverlapSearchSettings powerAttackSearchSettings = new();
    public required Template rushEffect;
    public required SceneObject attackDemonstration;
    public required ModelDirection modelDirection;
    public float bossWalkSpeedOnRush = 5f;
    public float delayStartAnimation = 1f;
    public float delayEnableWalkingAfterAttack = 0.3f;

    public override int GetEnemiesToDamage(Span<Collider?> colliders, Layers searchLayer) =>
        powerAttackSearchSettings.Overlap(colliders, searchLayer, modelDirection.model);

    protected override async Routine Perform(Life life)
    {
        // Its own position as target keeps the boss in place during the warning, though the rush
        // speed is already set.
        enemyMovement.targetPosition = enemyMovement.Owner.Position;
        enemyMovement.maxSpeedRate = bossWalkSpeedOnRush;
        attackDemonstration.IsActive = true;
        await Wait.Seconds(delayStartAnimation, life);
        // Returning early still leads to End, which PowerAttack calls once Perform is over.
        if (enemyMovement.unit.IsDead)
            return;

        var model = modelDirection.model;
        ObjectPool.Return(ObjectPool.Take(rushEffect, model.Position, model.Rotation), EffectSeconds);
        var target = modelDirection.Owner.Position + model.Forward * SkeletonBossPowerAttack.RushDistance;
        // The direction is the model's facing after the warning; the height stays the boss's own.
        enemyMovement.targetPosition = target.WithY(enemyMovement.Owner.Position.Y);
        RunThroughOthers(true);

        // A boss that cannot reach its target would otherwise wait here without end.
        var givenUpAt = GameTime.Frame + GameTime.FramesIn(SkeletonBossPowerAttack.LongestRushSeconds);
        await Wait.Until(() => enemyMovement.IsReachedTarget() || enemyMovement.unit.IsDead || GameTime.Frame >= givenUpAt, life);
        await Wait.Seconds(delayEnableWalkingAfterAttack, life);
    }

    /// <summary>
    /// May run twice, or with no rush under way, so it only sets fixed values.
    /// </summary>
    protected override void End()
    {
        base.End();
        enemyMovement.maxSpeedRate = 1f;
        attackDemonstration.IsActive = false;
        RunThroughOthers(false);
    }

    private void RunThroughOthers(bool isRushing) => enemyMovement.unit.Owner.Find<Walker>()?.IsGhost = isRushing;
}
