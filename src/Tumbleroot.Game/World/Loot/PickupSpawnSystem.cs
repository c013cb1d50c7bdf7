/*
 * Takes a pickup from the pool for each request, gives it its amount and hands it to LootThrow,
 * which picks the landing point.
 */
namespace Tumbleroot.Game.World.Loot;

/// <summary>Throws each pickup that was asked for to a random point nearby.</summary>
public sealed class PickupSpawnSystem : RunSystem
{
    /// <summary>
    /// LootThrow.Nearby doubles this, so the point is chosen up to 4 units away and then moved to
    /// walkable ground.
    /// </summary>
    private const float ThrowRadius = 2f;
    private const float ThrowHeight = 1f;

    private readonly Filter requests = Filter.With<PickupSpawnRequest>();
    [Inject] private readonly PickupSpawnFactory pickupSpawnFactory = null!;

    public override void Run()
    {
        foreach (var request in requests)
        {
            var (template, position, amount) = request.Get<PickupSpawnRequest>();
            var pickup = pickupSpawnFactory.SpawnPickup(template, position);
            if (amount != 0)
                pickup.Find<PickupItem>()?.Amount = amount;
            LootThrow.Nearby(pickup, ThrowRadius, ThrowHeight);
        }
    }
}
