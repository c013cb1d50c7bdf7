/*
 * Sorts touches by the tag of the touched object: coins, boosters and bags become requests through
 * PhysicsEvents, while a chest is opened directly.
 */
namespace Tumbleroot.Game.World.Loot;

/// <summary>Collects whatever the hero touches, once.</summary>
public sealed class UnitPickupTriggerChecker : SceneComponent
{
    public const string Gold = GameTags.Gold;
    public const string Booster = GameTags.Booster;
    public const string TreasureBag = GameTags.TreasureBag;
    public const string GoldChest = GameTags.GoldChest;

    protected override void OnTriggerEntered(Collider other)
    {
        var tag = other.Owner.Tag;
        if (tag is not (Gold or Booster or TreasureBag or GoldChest))
            return;

        // Switched off before anything is sent, so that a second touch cannot collect the same
        // thing; the tag check comes first to leave other colliders alone.
        other.IsEnabled = false;
        switch (tag)
        {
            case Gold:
                PhysicsEvents.RegisterCoinCollectedRequest(Owner, other);
                break;
            case Booster:
                PhysicsEvents.RegisterBoosterCollectedRequest(Owner, other);
                break;
            case TreasureBag:
                PhysicsEvents.RegisterTreasureBagCollectedRequest(Owner, other);
                break;
            // Only GoldChest gets here, because the check above lets just four tags through.
            default:
                other.Owner.Get<GoldChestPickupEcs>().Open();
                break;
        }
    }
}
