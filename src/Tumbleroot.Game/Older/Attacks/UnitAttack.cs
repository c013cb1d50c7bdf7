/*
 * Finds targets, winds up and strikes. Setup must supply the unit before anything else is used.
 * PerformAttack starts Swing, which waits, searches again through CheckForAttack and calls
 * ApplyDamage, which ends in Strike. SearchList, foundUnits and inAttack are shared with the
 * subclasses, which decide when to search and swing.
 */
namespace Tumbleroot.Game.Older.Attacks;

/// <summary>A unit's swing: after a wind-up, one rolled damage value goes to every living target that was found.</summary>
public class UnitAttack : SceneComponent
{
    public Layers searchLayer;
    public required SceneObject unitRoot;
    public OverlapSearchSettings overlapSearchSettings = new();
    public float attackPerformDelay = 0.4f;

    protected readonly SearchBuffer SearchList = new();
    protected int foundUnits;
    protected bool inAttack;

    public Signal OnAttackPerformStarted { get; } = new();
    public Signal OnApplyDamage { get; } = new();
    public Signal<Unit> OnDamageApplyAtUnit { get; } = new();

    public Unit Unit { get; private set; } = null!;
    public float AttackDelayTimer { get; protected set; }
    public bool CanPerform => foundUnits > 0;

    private float DefaultBonus => Unit.GetParameter(UnitParameterType.defaultCrit);

    private float CriticalBonus => Unit.GetParameter(UnitParameterType.highCrit);

    /// <summary>Starts afresh: a unit may have gone back to the pool in the middle of a swing.</summary>
    public void Setup(Unit unit)
    {
        Unit = unit;
        foundUnits = 0;
        inAttack = false;
        AttackDelayTimer = 0f;
        SearchList.Clear();
    }

    /// <summary>
    /// Note records which life each found object is in, so it must follow directly on the search
    /// that filled the slots.
    /// </summary>
    public virtual void CheckForAttack() =>
        foundUnits = SearchList.Note(overlapSearchSettings.Overlap(SearchList.Slots, searchLayer, unitRoot));

    public virtual void PerformAttack()
    {
        // A second swing during the wind-up would strike twice.
        if (!inAttack)
            _ = Swing();
    }

    public virtual void ApplyDamage() => Strike(GetModifiedByCriticalChancesDamage());

    public float GetDefaultDamage() => Unit.GetParameter(UnitParameterType.damageModifier);

    /// <summary>
    /// Rolled once per strike, so all the victims of one blow take the same amount.
    /// </summary>
    public float GetModifiedByCriticalChancesDamage() =>
        DamageRoll.Roll(GetDefaultDamage(), Unit.GetParameter(UnitParameterType.highCritChance), DefaultBonus, CriticalBonus).Amount;

    public float GetCriticalDamage() => DamageRoll.Critical(GetDefaultDamage(), DefaultBonus, CriticalBonus).Amount;

    protected override void OnFrame()
    {
        if (AttackDelayTimer > 0f)
            AttackDelayTimer -= GameTime.Delta;
    }

    protected void Strike(float damage)
    {
        // Raised even when the swing hits nothing.
        OnApplyDamage.Raise();
        if (foundUnits == 0)
            return;

        var blow = new Blow(damage, GetDefaultDamage());
        // Reads the whole buffer, not just foundUnits slots, so finds left in later slots by an
        // earlier search count too. TargetIn drops units that have gone and repeats.
        for (var slot = 0; slot < SearchBuffer.Size; slot++)
        {
            if (SearchList.TargetIn(slot) is not { Unit: { IsDead: false } victim } target)
                continue;

            // Listeners hear of the victim before it receives the blow.
            OnDamageApplyAtUnit.Raise(victim);
            target.OnAttacked.Raise(blow);
        }

        SearchList.Clear();
    }

    private async Routine Swing()
    {
        inAttack = true;
        OnAttackPerformStarted.Raise();
        await Wait.Seconds(attackPerformDelay, Owner.Life);

        inAttack = false;
        // The pause counts from the end of the wind-up, not from its start: with a 0.4 s delay and
        // an animation time of 1 s, the next swing can start about 1.4 s after this one did.
        AttackDelayTimer = Unit.GetParameter(UnitParameterType.attackAnimationTime);
        // Targets may have moved during the wind-up, so the earlier search no longer counts.
        CheckForAttack();
        // A unit killed during its wind-up deals no damage.
        if (!Unit.IsDead)
            ApplyDamage();
    }
}
