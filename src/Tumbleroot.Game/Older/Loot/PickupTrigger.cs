/*
 * Gives out a touched pickup's result, if it has one, and raises the pickup's own signal either
 * way. After that, the pickup is left to the effect if it asks for one, or else pooled unless
 * dontDespawn is set.
 */
namespace Tumbleroot.Game.Older.Loot;

/// <summary>Collects the pickups of one tag that touch its object.</summary>
public sealed class PickupTrigger : SceneComponent
{
    public required string searchingTag;
    public PickupEffect? pickupEffect;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != searchingTag || other.Owner.Find<Pickup>() is not { } pickup)
            return;

        var pickupResult = pickup.PickupResult;
        pickupResult?.OnPickedUp(pickup.Amount);
        pickupResult?.OnPickedUp();
        pickup.OnPickedUp.Raise();

        if (pickup.PlayPickupEffect)
            pickupEffect?.OnPickedUp(pickup.Owner);
        else if (!pickup.dontDespawn)
            ObjectPool.Return(pickup.Owner);
    }
}
