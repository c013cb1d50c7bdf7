/*
 * Answers each CoinSpawnRequest, such as the one a dying unit sends, with a pooled coin from the
 * factory. The factory writes the coin's worth before LootThrow sends it off.
 */
namespace Tumbleroot.Game.World.Coins;

/// <summary>Throws each coin that was asked for to a random point nearby.</summary>
public sealed class CoinSpawnSystem : RunSystem
{
    private const float ThrowRadius = 3.2f;
    private const float ThrowHeight = 2.5f;

    private readonly Filter requests = Filter.With<CoinSpawnRequest>();
    [Inject] private readonly CoinSpawnFactory coinSpawnFactory = null!;

    public override void Run()
    {
        foreach (var request in requests)
        {
            var (position, amount) = request.Get<CoinSpawnRequest>();
            LootThrow.Nearby(coinSpawnFactory.SpawnCoin(position, amount), ThrowRadius, ThrowHeight);
        }
    }
}
