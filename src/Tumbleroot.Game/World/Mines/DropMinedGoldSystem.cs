namespace Tumbleroot.Game.World.Mines;

/// <summary>Asks for a burst of equal coins.</summary>
public record struct DropMinedGoldRequest(Vector3 position, int goldCount, int goldDenomination);

/// <summary>Throws the coins of a mine or chest towards the viewer, one after another.</summary>
public sealed class DropMinedGoldSystem : RunSystem
{
    private const float ThrowHeight = 1f;
    private const float CoinInterval = 0.1f;

    private readonly Filter requests = Filter.With<DropMinedGoldRequest>();
    [Inject] private readonly CoinSpawnFactory coinSpawnFactory = null!;

    public override void Run()
    {
        foreach (var request in requests)
            _ = Drop(request.Get<DropMinedGoldRequest>());
    }

    private async Routine Drop(DropMinedGoldRequest request)
    {
        for (var i = 0; i < request.goldCount; i++)
        {
            var coin = coinSpawnFactory.SpawnCoin(request.position, request.goldDenomination);
            LootThrow.TowardsViewer(coin, ThrowHeight, LootThrow.Duration);
            await Wait.Seconds(CoinInterval);
        }
    }
}
