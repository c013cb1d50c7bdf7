/*
 * Fills the markers, plays their strike and hides them, with a wait after each step. Damage runs
 * on the boss's own attack timer, which calls GetEnemiesToDamage: by default the strike animation
 * starts at 0.9 s, the damage falls at 1 s and the markers hide at 1.4 s.
 */
namespace Tumbleroot.Game.Older.Attacks;

/// <summary>A boss marks the ground around it, then strikes the marks.</summary>
public sealed class BossProjectileDrop : PowerAttack
{
    public List<BossProjectileDropZone> dropZones = [];
    public required ParticleEmitter startAttackEffect;
    public float delayStartAnimation = 0.9f;
    public float delayEndAnimation = 0.5f;
    public float delayEnableWalkingAfterAttack = 1f;

    public override int GetEnemiesToDamage(Span<Collider?> colliders, Layers searchLayer)
    {
        var written = 0;
        // Take keeps the victims within the buffer. A unit standing in two zones may fill two
        // slots; SearchBuffer.TargetIn skips the repeat.
        foreach (var victim in dropZones.SelectMany(marker => marker.GetAttackedUnits()).Take(colliders.Length))
            colliders[written++] = victim;

        return written;
    }

    protected override async Routine Perform(Life life)
    {
        startAttackEffect.Play();
        dropZones.ForEach(marker => marker.Populate());
        await Wait.Seconds(delayStartAnimation, life);

        dropZones.ForEach(marker => marker.PlayAttackAnim());
        await Wait.Seconds(delayEndAnimation, life);

        dropZones.ForEach(marker => marker.Hide());
        await Wait.Seconds(delayEnableWalkingAfterAttack, life);
    }
}
