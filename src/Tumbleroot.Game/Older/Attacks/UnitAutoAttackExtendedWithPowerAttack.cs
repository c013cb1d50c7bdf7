namespace Tumbleroot.Game.Older.Attacks;

/// <summary>A boss's attack, which now and then is a power attack instead of a swing.</summary>
public sealed class UnitAutoAttackExtendedWithPowerAttack : UnitAutoAttack
{
    public float chanceToPerformPowerAttack;
    public PowerAttack powerAttackPerformer = null!;
    public float powerAttackPerformDamageDelay = 1f;
    public float cantAttackTimeAfterPowerAttack = 2f;

    public Signal OnPowerAttackPerformed { get; } = new();

    public override void TryPerformAttack()
    {
        if (!MayAttack || inAttack)
            return;

        // The dice can show exactly 1, and a power attack that is certain must come even then.
        if (Dice.Value() < chanceToPerformPowerAttack || chanceToPerformPowerAttack >= 1f)
            _ = PerformPowerAttack();
        else
            PerformAttack();
    }

    private async Routine PerformPowerAttack()
    {
        inAttack = true;
        OnPowerAttackPerformed.Raise();
        await Wait.Seconds(powerAttackPerformDamageDelay, Owner.Life);

        inAttack = false;
        AttackDelayTimer = cantAttackTimeAfterPowerAttack;

        // Only the marked ground hurts, not the place where the boss last saw its target.
        SearchList.Clear();
        foundUnits = SearchList.Note(powerAttackPerformer.GetEnemiesToDamage(SearchList.Slots, searchLayer));
        if (!Unit.IsDead)
            ApplyDamage();
    }
}

/// <summary>Plays a boss's power-attack move.</summary>
public sealed class UnitPowerAttackAnimation : SceneComponent
{
    public required UnitAutoAttackExtendedWithPowerAttack unitAttack;
    public required UnitAnimations unitAnimations;

    protected override void OnFirstFrame() => unitAttack.OnPowerAttackPerformed.Add(
        () => unitAnimations.CrossFadeState(UnitAnimatorComponent.PowerAttack, UnitAnimations.AdditionalLayer));
}
