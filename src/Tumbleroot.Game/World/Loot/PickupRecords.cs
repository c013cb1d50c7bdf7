namespace Tumbleroot.Game.World.Loot;

/// <summary>The unit drops one pickup when it dies.</summary>
public record struct UnitDropPickupComponent(Template pickupTemplate, int amount);

/// <summary>Asks for one thrown pickup; an amount of 0 keeps the template's.</summary>
public record struct PickupSpawnRequest(Template pickupTemplate, Vector3 position, int amount);

/// <summary>A collected pickup shall fly to the hero and go back to its pool.</summary>
public record struct PickupMoveToPlayerRequest(SceneObject pickupTransform, SceneObject playerTransform);

/// <summary>The time that an uncollected pickup has left.</summary>
public record struct PickupLifetimeComponent(SceneObject pickup, float timer) : ICountdown
{
    /// <summary>The pickup's trip out of the pool that this lifetime is about.</summary>
    public Life Drop { get; } = pickup.Life;
}

public sealed class UnitDropPickupProvider : EntityProvider<UnitDropPickupComponent>;

/// <summary>Makes the record anew, so that it is about the pickup's present life.</summary>
public sealed class PickupLifetimeProvider : EntityProvider<PickupLifetimeComponent>
{
    public override void Provide(Entity entity) => entity.Set(new PickupLifetimeComponent(value.pickup, value.timer));
}
