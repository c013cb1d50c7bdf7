/*
 * Pays a tavern's gold out as a timed row of coin pickups. Drop splits the amount, empties the
 * tavern and starts ThrowAll, which throws the equal coins one by one and then any remainder. A
 * caller that wants to wait for the throw must read the amount for DropTimeOf before Drop, which
 * sets it to zero.
 */
namespace Tumbleroot.Game.Older.Buildings;

/// <summary>Throws a tavern's takings out of its door.</summary>
public sealed class DropMinedGoldOnTavernTriggerEnter : SceneComponent
{
    private const float ThrowHeight = 2f;
    private const float ThrowSeconds = 1f;

    public required Template GoldTemplate;
    public required SceneObject GoldSpawnPosition;
    public int MaxGoldDrop = 10;
    public float DelayBetweenSpawn;

    /// <summary>
    /// With a limit of 10, 4 gold takes four delays and 500 gold takes ten.
    /// </summary>
    public float DropTimeOf(int gold) => DelayBetweenSpawn * Math.Min(gold, MaxGoldDrop);

    public void Drop(TavernBuilding tavern)
    {
        // Split first, because setting GoldStored below also clears currentGoldAmount.
        var coins = GoldSplit.Of(tavern.currentGoldAmount, MaxGoldDrop);
        tavern.GoldStored = 0;
        _ = ThrowAll(coins);
    }

    private async Routine ThrowAll(GoldSplit coins)
    {
        for (var i = 0; i < coins.Count; i++)
        {
            Throw(coins.Denomination);
            await Wait.Seconds(DelayBetweenSpawn, Owner.Life);
        }

        if (coins.Remainder > 0)
            Throw(coins.Remainder);
    }

    private void Throw(int amount)
    {
        var coin = ObjectPool.Take(GoldTemplate, GoldSpawnPosition.Position + GoldDrop.Lift, Quaternion.Identity);
        coin.Get<Pickup>().Amount = amount;
        LootThrow.TowardsViewer(coin, ThrowHeight, ThrowSeconds);
    }
}
