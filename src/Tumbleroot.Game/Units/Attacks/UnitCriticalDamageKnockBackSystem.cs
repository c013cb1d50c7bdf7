/*
 * Answers knock-back requests with a short throw along the hero's facing. Run rolls the length and
 * the chance, UpToFirstBarrier shortens the throw, and KnockBack hands the unit to the animation
 * while its walker is off. That disabled walker also marks a unit as being in the air, so a
 * request that comes meanwhile starts no second throw.
 */
namespace Tumbleroot.Game.Units.Attacks;

/// <summary>Throws hit units a short way in the direction that the hero faces.</summary>
public sealed class UnitCriticalDamageKnockBackSystem : RunSystem
{
    private const int LongestThrow = 3;
    private const float ThrowHeight = 1f;
    private const float ThrowSeconds = 0.3f;
    private const float ProbeStep = 0.25f;

    private readonly Filter hitUnits =
        Filter.With<UnitComponent, UnitParametersComponent, UnitKnockBackRequest>().Without<UnitKnockBackBlock>();

    private readonly Filter players = Filter.With<PlayerUnitTag, UnitComponent>();

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        foreach (var unit in hitUnits)
        {
            var (multiplier, ignoreChance) = unit.Get<UnitKnockBackRequest>();
            var offset = players.First.View.modelTransform.Forward * Dice.Range(1, LongestThrow + 1);
            // A multiplier of 0 leaves the rolled length as it is; it does not cancel the throw.
            if (multiplier != 0f)
                offset *= multiplier;

            var isKnocked = ignoreChance || unit.Get<UnitParametersComponent>().knockBackChance >= Dice.Value();
            var isInTheAir = !unit.View.characterController.IsEnabled;
            if (isKnocked && !isInTheAir)
                _ = KnockBack(unit, offset);
        }
    }

    private static async Routine KnockBack(Entity unit, Vector3 offset)
    {
        var walker = unit.View.characterController;
        unit.Add<BlockUnitMovement>();
        walker.IsEnabled = false;
        ThrowNearbyAnimation.ThrowAtPoint(unit.Root, UpToFirstBarrier(walker, offset), ThrowHeight, ThrowSeconds);
        await Wait.Seconds(ThrowSeconds, unit.Life);

        walker.IsEnabled = true;
        unit.Remove<BlockUnitMovement>();
    }

    // An enemy thrown over a gate or a stream could never be finished off.
    private static Vector3 UpToFirstBarrier(Walker walker, Vector3 offset)
    {
        // A throw of length 1 is probed at 4 points, 0.25 apart. If the third is blocked, the unit
        // lands at 2/4 of the way; if the first is, it stays in place. A zero offset gives no
        // steps, so nothing is divided by zero.
        var steps = (int)MathF.Ceiling(offset.Length() / ProbeStep);
        for (var step = 1; step <= steps; step++)
        {
            if (!Navigation.CanStand((walker.Owner.Position + offset * step / steps).OnMap, walker.Radius))
                return offset * (step - 1) / steps;
        }

        return offset;
    }
}
