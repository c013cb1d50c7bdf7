namespace Tumbleroot.Playtest.Bots;

/// <summary>Spends gold sensibly: armor and sword first, then the pet, the mines and speed.</summary>
public sealed class Shopper(WorldView world, WayFinder ways, Hands hands, Legs legs, Menus menus)
{
    private const float TownDistance = 24f;
    private const int StepsPerTrip = 6;
    private const int StepsWorthTurningBack = 14;
    private const int MostMineSteps = 2;
    private const float GoldPerUnitWalked = 2f;
    private const float SecondsForWindow = 2f;
    private const float SecondsOffPad = 0.8f;

    // A player buys a few steps in one place before walking over to the next.
    private const float Loyalty = 0.85f;

    private Shop? visited;
    private Shop? browsedFor;
    private float secondsUnserved;

    /// <summary>The steps of armor and sword bought so far.</summary>
    public static int GearSteps => StepsOf(PlayerEquipmentProgression.ArmorData) + StepsOf(PlayerEquipmentProgression.SwordData);

    private static int Gold => PlayerProgressionData.PlayerGold;

    public static bool SellsGear(Shop shop) => shop.Item?.equipmentType is EquipmentType.Armor or EquipmentType.Sword;

    /// <summary>For each item that can still be improved, the handiest shop within reach.</summary>
    public List<Shop> Offers() =>
    [
        .. world.Shops
            .Where(shop => shop.Pad.IsRunning && HasUse(shop) && ways.CanReach(world.Hero.At, shop.At))
            .GroupBy(shop => (shop.Item!.equipmentType, shop.Item.additionalIndex))
            .Select(rivals => rivals.MinBy(shop => shop.Owed + GoldPerUnitWalked * world.Hero.DistanceTo(shop.At))!),
    ];

    /// <summary>Buys the best of what is offered nearby, or far away with a full purse; tells whether it does.</summary>
    public bool Browse(List<Shop> offers, bool mayTurnBack)
    {
        // On the way to a shop, one that he cannot pay for yet coming into sight does not turn a player round.
        var near = browsedFor is { } going && offers.Contains(going) && IsNear(going) && CanAfford(going, 1)
            ? going
            : offers.Where(IsNear).MinBy(Reluctance);
        if (near is not null && CanAfford(near, 1))
            return Visit(browsedFor = near);

        browsedFor = null;
        var gear = offers.Where(SellsGear).MinBy(Reluctance);
        return mayTurnBack && gear is not null && Gold >= gear.Owed + StepsWorthTurningBack * gear.Price && Visit(gear);
    }

    /// <summary>Goes to buy the best of some offers once the trip pays, and tells whether it does.</summary>
    public bool Pursue(IEnumerable<Shop> offers)
    {
        var wishes = offers.OrderBy(Reluctance).ToList();
        var shop = wishes.Find(wish => IsNear(wish) && CanAfford(wish, 1)) ?? wishes[0];
        return CanAfford(shop, IsNear(shop) ? 1 : StepsPerTrip) && Visit(shop);
    }

    private static int StepsOf(PlayerEquipmentData data) => data.LevelID * (data.MaxSubLevel + 1) + data.SubLevel;

    private static bool HasUse(Shop shop) => shop.Item?.equipmentType == EquipmentType.Mine
        ? shop.Owed > 0 || shop.StepsLeft > 0 && shop.StepsBought < MostMineSteps
        : shop.StepsLeft > 0;

    private bool IsNear(Shop shop) => world.Hero.DistanceTo(shop.At) < TownDistance;

    // What is sold by repair alone, the bridge, is paid in instalments whenever the hero passes with a purse worth emptying.
    private bool CanAfford(Shop shop, int steps) =>
        shop.Item is null ? Gold >= Math.Min(shop.Owed, IsBeingPaid(shop) ? CoinOf(shop) : BridgeBuildingFixingSystem.GoldPerPlankPair)
        : Gold >= shop.Owed + Math.Min(steps, shop.StepsLeft) * shop.Price;

    private bool IsBeingPaid(Shop shop) => shop == visited && IsOnPad(shop);

    private static int CoinOf(Shop shop) => (shop.Pad as FixableBuildingTrigger)?.viewModel.costPerCoin ?? 1;

    private bool IsOnPad(Shop shop) => world.Hero.DistanceTo(shop.At) < shop.Pad.Owner.Get<Collider>().Reach;

    /// <summary>The price of a shop's next step as it feels, with a share of the repair in it.</summary>
    private float Reluctance(Shop shop) =>
        (shop.Price + shop.Owed / (2f * StepsPerTrip)) * Luxury(shop) * (shop == visited ? Loyalty : 1f);

    private static float Luxury(Shop shop) => shop.Item?.equipmentType switch
    {
        EquipmentType.PlayerPet => 1.4f,
        EquipmentType.Mine => 2f,
        EquipmentType.Speed => 1.8f,
        _ => 1f,
    };

    private bool Visit(Shop shop)
    {
        if (shop != visited)
            (visited, secondsUnserved) = (shop, 0f);

        if (secondsUnserved > SecondsForWindow)
        {
            // The window was closed, and only opens for someone who steps onto the pad.
            legs.Run(-Vector2.UnitY);
            secondsUnserved = secondsUnserved > SecondsForWindow + SecondsOffPad ? 0f : secondsUnserved + Bot.SecondsPerThought;
        }
        else if (IsOnPad(shop) && hands.Click(menus.UpgradeWindow?.upgradeButton))
            secondsUnserved = 0f;
        else if (!legs.GoTo(shop.At) && shop.Owed <= 0)
            secondsUnserved += Bot.SecondsPerThought;

        return true;
    }
}
