namespace Tumbleroot.Game.World.Coins;

/// <summary>The stream of coins from the hero into a building: its pace and its looks.</summary>
public static class BuildingCoinFlowing
{
    public const float MaxSpeedUpCoinFlow = 16f;
    public const float DefaultCoinFlowSpeed = 0.4f;
    public const int GoldForMaxSpeedUpCoinFlow = 200;

    // From here on the stream is so dense that every other coin will do.
    private const int CoinsShownInFull = 100;

    private static Template? _coinTemplate;

    public static float GetSpeedByCurrentGoldSpend(int goldSpend) =>
        Maths.Lerp(1f, MaxSpeedUpCoinFlow, goldSpend / (float)GoldForMaxSpeedUpCoinFlow);

    public static void GoldFlowAnimation(int goldSpend, SceneObject player, SceneObject endPoint)
    {
        if (goldSpend < CoinsShownInFull || goldSpend % 2 == 0)
            SpawnCoin(player, endPoint);
    }

    public static void SpawnCoin(SceneObject player, SceneObject endPoint)
    {
        _coinTemplate ??= SettingsReference.GetSettings().goldCoinAnimationFlowing;
        Fly(_coinTemplate, player.Position, endPoint.Position, DefaultCoinFlowSpeed);
        PublishedWorld.Current.SendMessage(new CoinFlowEvent());
    }

    /// <summary>Sends one pooled coin on its way, shrinking as it goes.</summary>
    public static void Fly(Template template, Vector3 from, Vector3 to, float seconds)
    {
        var coin = ObjectPool.Take(template, from, Quaternion.Identity);
        Tween.Scale(coin, 0f, seconds);
        Tween.Move(coin, to, seconds).Eased(Ease.OutCirc).Then(static arrived => ObjectPool.Return(arrived));
    }
}
