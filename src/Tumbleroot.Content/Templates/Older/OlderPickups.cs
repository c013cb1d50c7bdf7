using Tumbleroot.Game.Older.Boosters;
using EntityBoosterType = Tumbleroot.Game.World.Boosters.BoosterType;
using Kind = Tumbleroot.Game.Older.Boosters.BoosterType;

namespace Tumbleroot.Content.Templates.Older;

/// <summary>The pickups that say by themselves what they yield. They look as those of the other worlds.</summary>
public static class OlderPickups
{
    /// <summary>What the bag of a fallen hero holds, whatever was lost.</summary>
    public const int BagGold = 120;

    // Shorter than every drop cool-down: a booster that is picked up after its cool-down would never drop again.
    private const float BoosterLyingSeconds = 15f;

    public static readonly Template Coin = new(nameof(Coin), root =>
        Pickups.ShapeCoin(root).Add(new Pickup { PickupResult = new GoldPickedUp() }));

    /// <summary>It hops on the spot, with a coin spinning in its mouth.</summary>
    public static readonly Template TreasureBag = new(nameof(TreasureBag), root =>
    {
        var coin = Pickups.AddSpinningCoin(root);
        root.Add(new PickupResetOnSpawn { collider = Pickups.ShapeBag(root), coinModel = coin, scale = 1f });
        root.Add(new TreasureBag { PickupResult = new GoldPickedUp(), Amount = BagGold });
    });

    /// <summary>It opens where it stands, and its amount is the worth of each of its ten coins.</summary>
    public static readonly Template Chest = new(nameof(Chest), root => root.Add(new GoldChestOpenSound
    {
        goldChest = root.Add(new GoldChestPickup
        {
            cap = Pickups.ShapeChest(root),
            goldTemplate = Coin,
            delayBetween = 0.12f,
            PlayPickupEffect = false,
            dontDespawn = true,
        }),
    }));

    public static readonly Template AttackBooster = Booster(Kind.PlayerAttackSpeed, EntityBoosterType.PlayerAttack);
    public static readonly Template SpeedBooster = Booster(Kind.PlayerMoveSpeed, EntityBoosterType.PlayerSpeed);
    public static readonly Template ShieldBooster = Booster(Kind.PlayerShield, EntityBoosterType.PlayerShield);
    public static readonly Template HealthBooster = Booster(Kind.PlayerHealth, EntityBoosterType.PlayerHealth);

    private static Template Booster(Kind kind, EntityBoosterType look) => new($"{kind} booster", root =>
    {
        // It cannot be caught during its throw.
        Pickups.ShapeBooster(root, look, GoldDrop.Lift.Y).timeToEnableCollider = 1f;
        root.Add(new Pickup { PickupResult = new BoosterPickedUp { BoosterType = kind } });
        root.Add(new PickupDestroyTimeOut { timeToDestroy = BoosterLyingSeconds });
    });
}
