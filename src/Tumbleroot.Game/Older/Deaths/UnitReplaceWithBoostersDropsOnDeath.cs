/*
 * Adds a chance of a booster to the gold pickup. UnitKilled lets the base remove the unit and
 * throw the gold, then DropBooster makes the roll and spawns the booster. The chosen index travels
 * in boosterToDropIndex, so BoosterCanBeDropped has to run before the spawn.
 */
using Tumbleroot.Game.Older.Boosters;

namespace Tumbleroot.Game.Older.Deaths;

/// <summary>The unit leaves its pickup and, with luck, a booster of a kind that has not dropped lately.</summary>
public sealed class UnitReplaceWithBoostersDropsOnDeath : UnitReplaceWithSinglePickupDeath
{
    private const string BoosterDropProbabilityKey = "GeneralBooster_DropProbabilityPercent";
    private const int noneBoosterToDrop = -1;

    private int boosterToDropIndex;

    protected override void UnitKilled(Unit unit)
    {
        base.UnitKilled(unit);
        DropBooster();
    }

    private static async Routine ThrowBooster(SceneObject pickup)
    {
        var collider = pickup.Get<Collider>();
        // The collider stays off during the throw, so the booster cannot be collected before it
        // lands.
        collider.IsEnabled = false;
        LootThrow.Nearby(pickup, BoosterSpawnParameters.Radius, BoosterSpawnParameters.Height, 0f, BoosterSpawnParameters.Duration);
        await Wait.Seconds(BoosterSpawnParameters.Duration, pickup.Life);
        collider.IsEnabled = true;
    }

    private void DropBooster()
    {
        if (BoosterCanBeDropped())
            _ = ThrowBooster(SpawnBoosterWithCoolDown(boosterToDropIndex));
    }

    private bool BoosterCanBeDropped()
    {
        if (Dice.Value() > TableLoader.GetValue(BoosterDropProbabilityKey))
            return false;

        // The search runs from the end: if only 0 and 2 are ready, 2 is taken, and -1 means none
        // is.
        boosterToDropIndex = BoosterReferences.Boosters.FindLastIndex(static booster => !booster.alreadyDroppedOut);
        return boosterToDropIndex != noneBoosterToDrop;
    }

    private SceneObject SpawnBoosterWithCoolDown(int index)
    {
        // The same index serves both lists, so their order must match.
        BoosterReferences.Boosters[index].StartDropCoolDown();
        return ObjectPool.Take(
            BoosterReferences.BoostersTemplates[index], Unit.CachedTransform.Position + GoldDrop.Lift, Quaternion.Identity);
    }
}
