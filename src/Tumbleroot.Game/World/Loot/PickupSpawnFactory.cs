namespace Tumbleroot.Game.World.Loot;

/// <summary>Takes pickups from the pool.</summary>
public sealed class PickupSpawnFactory
{
    public SceneObject SpawnPickup(Template template, Vector3 position) => ObjectPool.Take(template, position);
}

/// <summary>Gives a world scene its pickup factory.</summary>
public sealed class PickupSpawnFactoryInstaller : SceneInstaller
{
    public override void BindServices(Container container) => container.Bind(new PickupSpawnFactory());
}
