namespace Tumbleroot.Game.World.Coins;

/// <summary>Takes coins from the pool and gives them their worth.</summary>
public sealed class CoinSpawnFactory
{
    public EntityWorld world = null!;

    public SceneObject SpawnCoin(Vector3 position, int amount)
    {
        var coin = ObjectPool.Take(SettingsReference.GetSettings().goldCoinEcs, position, Quaternion.Identity);
        var reference = coin.Get<CoinEntityReference>();
        if (!reference.installed)
            (reference.CoinEntity, reference.installed) = (world.NewEntity(), true);
        reference.CoinEntity.Set(new CoinComponent(world, coin, amount));
        return coin;
    }
}

/// <summary>Gives a world scene its coin factory.</summary>
public sealed class CoinSpawnFactoryInstaller : SceneInstaller
{
    public override void BindServices(Container container) => container.Bind(new CoinSpawnFactory());
}
