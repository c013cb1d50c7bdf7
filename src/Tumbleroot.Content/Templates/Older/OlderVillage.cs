/*
 * Fills a village with workshops, a tavern, a fountain, houses and citizens, all placed through
 * At. Workshop and Tavern take the same path: Raise makes the shell, then Open ties the rules to
 * its pad, sign and two looks. Opened buildings, houses and citizens go through the zone's
 * Restores, which hides them until the village is freed. The zone's list is shared state: Houses
 * picks variants by its length, so the order of calls changes how houses look.
 */
namespace Tumbleroot.Content.Templates.Older;

/// <summary>
/// Builds what stands in a village of scene components. Places are measured from its centre, and the costs
/// are the rows "BLD_key_level" of OldHollowBuildings.csv.
/// </summary>
public sealed class OlderVillage(Site site, VillageZone zone, PlayerEquipmentChangeWindows windows)
{
    /// <summary>The level that a tavern is built at, under which it keeps its gold.</summary>
    public const int TavernLevel = 1;

    /// <summary>
    /// Tavern turns this rate into a wait: 1 / 2 gives 0.5 seconds between two gains.
    /// </summary>
    private const int TavernGoldPerSecond = 2;
    private const float SecondsPerTavernCoin = 0.1f;

    public VillageZone Zone => zone;

    public Vector2 At(float east, float north) => zone.Owner.Position.OnMap + new Vector2(east, north);

    public UpgradeEquipmentBuilding Workshop(
        float east, float north, Trade trade, string key, EquipmentGUIPreset preset, int level, PadSide? pad = null,
        float yaw = 0f)
    {
        var shell = Raise(east, north, trade, key, pad, yaw);
        var building = Open(shell, new UpgradeEquipmentBuilding(), new BuildingInteractionTrigger(), preset, level);
        // The owner is the object that Open puts the building on, so this has to follow Open.
        if (trade == Trade.PetHouse)
            building.Owner.Add(new PetBuildingFirstEquip { petBuilding = building });

        return building;
    }

    /// <summary>Its coins land up to 7 before its pad and 3 to each side.</summary>
    public TavernBuilding Tavern(float east, float north, PadSide? pad = null, float yaw = 0f)
    {
        var shell = Raise(east, north, Trade.Tavern, "Tavern", pad, yaw);
        var gauge = shell.AddGoldGauge();
        var tavern = new TavernBuilding
        {
            goldFillingImage = gauge.Fill,
            goldFillingText = gauge.Text,
            timeBetweenGoldMining = 1f / TavernGoldPerSecond,
        };
        // Made before Open is called, because the tavern's trigger takes both this and the tavern.
        var drop = shell.Root.Add(new DropMinedGoldOnTavernTriggerEnter
        {
            GoldTemplate = OlderPickups.Coin,

            // Coins appear and land well above this point.
            GoldSpawnPosition = shell.AddGoldDrop(-1f),
            DelayBetweenSpawn = SecondsPerTavernCoin,
        });
        return Open(shell, tavern, new TavernInteractionTrigger { dropMinedGold = drop, tavernBuilding = tavern },
            UpgradePresets.Tavern, TavernLevel);
    }

    public void Fountain(float east, float north)
    {
        var pad = site.FountainPad(At(east, north));
        pad.Add(new FountainBuilding { zone = zone, interactionTrigger = pad.Add(new BuildingInteractionTrigger()) });
    }

    public void Houses(params Vector2[] places)
    {
        foreach (var place in places)
        {
            // Each Restores call adds one entry to this list, so its length serves as a running
            // number: after two opened buildings, the first house gets 2 and the next 3. Read it
            // before this house is added below.
            var variant = zone.enableOnDemonstration.Count;
            var root = site.Add("House", At(place.X, place.Y), yaw: place.X * 0.8f);
            var house = site.Style.House(variant);
            // The wall hangs on the root and not on either look, so the house blocks the way both
            // as a ruin and restored.
            site.MakeSolid(root, house.Footprint);
            var restored = Site.Show(house, root, VillageLooks.Cleared);
            Fx.Ready(Fx.RepairPuff, restored).PlaysByItself = true;
            zone.Restores(restored, Site.Show(site.Style.House(variant, ruined: true), root, VillageLooks.NonCleared));
        }
    }

    /// <summary>Someone who comes out once the village is freed.</summary>
    public void Citizen(float east, float north, int look, string? line = null) =>
        zone.Restores(site.Citizen(At(east, north), look, line));

    /// <summary>
    /// When no side is given for the pad, it is chosen from the east offset alone.
    /// </summary>
    private TownBuildings.Shell Raise(float east, float north, Trade trade, string key, PadSide? pad, float yaw = 0f) =>
        TownBuildings.Shell.Raise(site, key, At(east, north), ruined => site.Style.Workshop(trade, ruined), town: null,
            pad ?? TownBuildings.AwayFromMiddle(east), yaw);

    // The rules sit beside the pad and the sign, and open for business with them.
    private T Open<T>(TownBuildings.Shell shell, T building, BuildingInteractionTrigger pad, EquipmentGUIPreset preset, int level)
        where T : UpgradeEquipmentBuilding
    {
        var business = shell.Pad.Parent!;
        building.zone = zone;
        building.interactionTrigger = shell.Pad.Add(pad);
        building.equipmentChangeWindows = windows;
        // The key is read off the root's name, so renaming that object would point the building at
        // another cost row.
        building.buildingKey = shell.Root.Name;
        building.buildingLevel = level;
        building.equipmentGUIPreset = preset;
        building.icon = shell.Sign;
        building.rawBuild = shell.Ruin;
        building.fullBuild = shell.Repaired;
        building.goldCoinTemplate = Pickups.FlowingCoin;
        building.goldGainRoot = shell.Sign.Owner;
        building.buildingFixedEffect = Fx.Ready(Fx.RepairPuff, shell.Root);
        business.Add(building);

        var appearance = business.Add(new PlayBuildingParticleEffectOnEnable { effect = building.buildingFixedEffect });
        business.Add(new BuildingPoofSound { fixableBuilding = building, onEnablePoofEffect = appearance });
        business.Add(new CoinSoundBuilding { building = building });
        // Hides the rules, pad and sign together until the village is freed. No replaced object is
        // named, so nothing disappears in exchange.
        zone.Restores(business);
        return building;
    }
}
