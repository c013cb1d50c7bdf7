namespace Tumbleroot.Game.Older.Attacks;

/// <summary>What a boss does around its power attack, and whom that hurts.</summary>
public abstract class PowerAttack : SceneComponent
{
    public required UnitAutoAttackExtendedWithPowerAttack unitAttack;
    public required EnemyMovement enemyMovement;
    public float delayPowerAttackStart;

    /// <summary>Fills the first slots of the buffer with the victims and tells how many.</summary>
    public abstract int GetEnemiesToDamage(Span<Collider?> colliders, Layers searchLayer);

    protected abstract Routine Perform(Life life);

    /// <summary>Hands the boss back to its own steering.</summary>
    protected virtual void End() => enemyMovement.autoDecideTarget = true;

    protected override void OnFirstFrame() => unitAttack.OnPowerAttackPerformed.Add(() => _ = Run(Owner.Life));

    // A boss that goes back to the pool in the middle of its attack must not come out still in it.
    protected override void OnDisabled() => End();

    private async Routine Run(Life life)
    {
        if (delayPowerAttackStart > 0f)
            await Wait.Seconds(delayPowerAttackStart, life);

        enemyMovement.autoDecideTarget = false;
        await Perform(life);
        End();
    }
}
