/*
 * Returns the unit to the pool, then throws one pickup from heightAddToDrop above the owner's
 * position, carrying the gold that GetGoldDropFrom gives for the unit.
 */
namespace Tumbleroot.Game.Older.Deaths;

/// <summary>The unit vanishes and leaves one pickup, worth its gold.</summary>
public class UnitReplaceWithSinglePickupDeath : UnitDeath
{
    private const float ThrowRadius = 1f;

    public required Template toDrop;
    public float heightAddToDrop = 1.5f;

    protected override void UnitKilled(Unit unit)
    {
        Vanish(unit);
        var drop = ObjectPool.Take(toDrop, Owner.Position + heightAddToDrop * Vector3.UnitY);
        GoldDrop.Throw(drop, ThrowRadius, UnitDefaultParameters.GetGoldDropFrom(unit));
    }
}
