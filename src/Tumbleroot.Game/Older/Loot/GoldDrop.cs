namespace Tumbleroot.Game.Older.Loot;

/// <summary>A pickup that is worth its amount in gold.</summary>
public sealed class GoldPickedUp : PickupResult
{
    public override void OnPickedUp(int amount) => PlayerProgressionData.PlayerGold += amount;
}

/// <summary>How gold leaves enemies and chests.</summary>
public static class GoldDrop
{
    private const float ThrowHeight = 1f;

    /// <summary>From the ground to where loot appears.</summary>
    public static Vector3 Lift => new(0f, 1.5f, 0f);

    public static void Throw(SceneObject pickup, float radius, int amount)
    {
        LootThrow.Nearby(pickup, radius, ThrowHeight, endHeight: 0f);
        pickup.Get<Pickup>().Amount = amount;
    }
}
