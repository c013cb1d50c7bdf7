/*
 * Plays the hero's death as one timed sequence: fall, lie still, move to the save point, heal,
 * reappear. The base hooks UnitKilled to the health's death signal ahead of SetDead, so the
 * sequence starts while IsDead is still false. The flag is then set and stays set until the
 * sequence clears it at its end.
 */
namespace Tumbleroot.Game.Older.Deaths;

/// <summary>The hero falls, lies a while, and gets up at the save point with half the health.</summary>
public sealed class UnitPlayerRespawnDeath : UnitDeath
{
    private const float RevivedShare = 0.5f;

    public required ParticleEmitter resurrectionEffect;
    public required RigAnimator animator;
    /// <summary>
    /// One second is taken off this before the wait, so the default of 1 leaves a wait of zero.
    /// </summary>
    public float resurrectionTime = 1f;
    public float deathAnimationTime = 1.1f;

    public Signal OnPlayerDeathAnimationStart { get; } = new();
    public Signal OnPlayerRessurectionStart { get; } = new();
    public Signal OnPlayerRespawn { get; } = new();

    /// <summary>How long the hero lies still.</summary>
    public float RessurectionTime => resurrectionTime - 1f;

    protected override void UnitKilled(Unit unit)
    {
        // A death reported while the sequence is running finds IsDead set and starts no second
        // one.
        if (!PlayerReference.PlayerUnit.IsDead)
            _ = FallAndRise(unit);
    }

    private async Routine FallAndRise(Unit unit)
    {
        var root = unit.CachedTransform;
        OnPlayerDeathAnimationStart.Raise();
        await Wait.Seconds(deathAnimationTime, root.Life);

        animator.IsEnabled = false;
        OnPlayerRessurectionStart.Raise();
        await Wait.Seconds(RessurectionTime, root.Life);

        root.IsActive = false;
        animator.IsEnabled = true;
        await PlayerUnit.Whisk(root, PlayerSpawnPositions.GetCurrentSavePoint());

        unit.UnitHealth!.Heal(unit.UnitHealth.MaxHealth * RevivedShare, ignoreMessages: false);
        root.IsActive = true;
        resurrectionEffect.Play();
        OnPlayerRespawn.Raise();
        PlayerReference.PlayerUnit.IsDead = false;
    }
}
