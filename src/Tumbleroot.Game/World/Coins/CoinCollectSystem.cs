namespace Tumbleroot.Game.World.Coins;

/// <summary>Pays a touched coin to the hero and lets it fly in.</summary>
public sealed class CoinCollectSystem : RunSystem
{
    private readonly Filter touched = Filter.With<PlayerCoinCollectedRequest, CoinComponent>();

    public override void Run()
    {
        foreach (var coin in touched)
        {
            var request = coin.Get<PlayerCoinCollectedRequest>();
            World.SendMessage(new PlayerGoldChangeRequest(coin.Get<CoinComponent>().CoinAmount));
            coin.Set(new PickupMoveToPlayerRequest(request.coinTransform, request.senderObject));
        }
    }
}
