namespace Tumbleroot.Game.World.Boosters;

/// <summary>Throws a booster that lies on the ground for a while.</summary>
public sealed class BoosterSpawnFactory
{
    private const float Lifetime = 10f;
    private const float ThrowRadius = 2f;
    private const float ThrowHeight = 2f;

    public SceneObject SpawnBooster(Template template, Vector3 position)
    {
        var booster = ObjectPool.Take(template, position, Quaternion.Identity);
        booster.Get<Collider>().IsEnabled = false;
        PublishedWorld.Current.SendMessage(new PickupLifetimeComponent(booster, Lifetime));
        LootThrow.Nearby(booster, ThrowRadius, ThrowHeight);
        return booster;
    }
}

/// <summary>Gives a world scene its booster factory.</summary>
public sealed class BoosterSpawnFactoryInstaller : SceneInstaller
{
    public override void BindServices(Container container) => container.Bind(new BoosterSpawnFactory());
}
