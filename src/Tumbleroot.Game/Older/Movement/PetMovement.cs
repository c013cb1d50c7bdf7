/*
 * Looks for a goal on the unit's tick, but only in each tenth frame and while a hero is present,
 * and steers the unit there through `SetDirection`. A pet that is too far off makes for the hero,
 * and otherwise for the nearest enemy found around it. With no enemy it makes for the hero as
 * well.
 */
using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Game.Older.Movement;

/// <summary>The pet runs at the enemy nearest to it, heels when there is none, and catches up when left behind.</summary>
public sealed class PetMovement : SceneComponent
{
    private const int FramesPerLook = 10;
    private const float EnemySearchRadius = 5f;
    private const float LostBeyondSearch = 10f;

    public required Unit unit;
    public float nearTargetDistance = 1.5f;

    /// <summary>How far from the hero the pet minds its own business.</summary>
    public float searchRadius = 10f;
    public bool move;

    private readonly SearchBuffer enemies = new();

    public Vector3 targetPosition { get; private set; }

    protected override void OnFirstFrame() => unit.OnTick.Add(Tick);

    private void Tick()
    {
        if (GameTime.Frame % FramesPerLook != 0 || PlayerReference.Present?.CachedTransform is not { } player)
            return;

        var pet = unit.CachedTransform;
        // The jump needs a gap above `searchRadius` + 10. With the default radius a gap of 21
        // gives 11 and moves the pet, while 19 gives 9 and lets it run.
        if (pet.Position.DistanceTo(player.Position) - searchRadius > LostBeyondSearch)
            pet.Position = player.Position;

        var enemyTarget = NearestEnemy(pet.Position);
        var isTooFar = pet.Position.DistanceTo(player.Position) > searchRadius;
        // Distance from the hero outweighs any enemy, so a chase ends at `searchRadius`.
        targetPosition = (isTooFar ? player : enemyTarget ?? player).Position;

        var way = targetPosition - pet.Position;
        // A length of 0 still goes through `SetDirection`, so the pet eases to its stop.
        unit.Movable?.SetDirection(way.ShortenedTo(move && way.Length() >= nearTargetDistance ? 1f : 0f));
    }

    private SceneObject? NearestEnemy(Vector3 from)
    {
        if (unit.UnitAttack is not { } attack)
            return null;

        var found = Colliders.FindInSphere(from, EnemySearchRadius, enemies.Slots, attack.searchLayer);
        if (enemies.Note(found) == 0)
            return null;

        SceneObject? nearest = null;
        for (var slot = 0; slot < SearchBuffer.Size; slot++)
        {
            // Slots without a living match are skipped, since any link in this chain may be null.
            if (enemies.TargetIn(slot)?.Unit?.CachedTransform is { } enemy
                && (nearest is null || enemy.Position.DistanceTo(from) < nearest.Position.DistanceTo(from)))
                nearest = enemy;
        }

        return nearest;
    }
}
