/*
 * Translates a touched collider into what the collecting systems wait for.
 * UnitPickupTriggerChecker calls the three public methods with its own object as sender, and each
 * goes on only if both sides still exist. A coin gets its request set on its own entity, while
 * bags and boosters are announced as messages in the published world.
 */
namespace Tumbleroot.Game.World.Loot;

/// <summary>Turns the touch of a pickup into the request that its system waits for.</summary>
public static class PhysicsEvents
{
    public static void RegisterCoinCollectedRequest(SceneObject sender, Collider collider)
    {
        if (sender.Exists && collider.Exists)
            collider.Owner.Get<CoinEntityReference>().CoinEntity.Set(new PlayerCoinCollectedRequest(sender, collider.Owner));
    }

    public static void RegisterTreasureBagCollectedRequest(SceneObject sender, Collider collider)
    {
        // The amount is read at the touch and travels in the request, so the receiver need not
        // look at the bag again.
        if (sender.Exists && collider.Exists)
            Send(new TreasureBagCollectedRequest(sender, collider.Owner, collider.Owner.Get<TreasureBag>().Amount));
    }

    public static void RegisterBoosterCollectedRequest(SceneObject sender, Collider collider)
    {
        if (!sender.Exists || !collider.Exists)
            return;

        // The general event goes out for every booster, before the request that depends on its
        // type.
        Send(new BoosterPickedUpEvent());
        Action<SceneObject, Collider>? collected = collider.Owner.Get<BoosterTypeContainer>().type switch
        {
            BoosterType.PlayerAttack => PlayerAttackBoosterCollected,
            BoosterType.PlayerSpeed => PlayerSpeedBoosterCollected,
            BoosterType.PlayerShield => PlayerShieldBoosterCollected,
            BoosterType.PlayerHealth => PlayerHealthBoosterCollected,
            _ => null,
        };
        // A type without a case leaves null here, so nothing follows the general event.
        collected?.Invoke(sender, collider);
    }

    private static void PlayerAttackBoosterCollected(SceneObject sender, Collider collider) =>
        Send(new PlayerAttackBoosterCollectedRequest(sender, collider.Owner));

    private static void PlayerSpeedBoosterCollected(SceneObject sender, Collider collider) =>
        Send(new PlayerSpeedBoosterCollectedRequest(sender, collider.Owner));

    private static void PlayerShieldBoosterCollected(SceneObject sender, Collider collider) =>
        Send(new PlayerShieldBoosterCollectedRequest(sender, collider.Owner));

    private static void PlayerHealthBoosterCollected(SceneObject sender, Collider collider) =>
        Send(new PlayerHealthBoosterCollectedRequest(sender, collider.Owner));

    private static void Send<T>(T message)
        where T : struct => PublishedWorld.Current.SendMessage(message);
}
