namespace Tumbleroot.Game.World.Coins;

/// <summary>Lets an object collect the coins that it touches, and nothing else.</summary>
public sealed class CoinCollectedTriggerChecker : SceneComponent
{
    public const string Gold = GameTags.Gold;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Gold)
            PhysicsEvents.RegisterCoinCollectedRequest(Owner, other);
    }
}
