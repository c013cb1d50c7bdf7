/*
 * Walks a hero through a purpose-built town, picturing its places before and after they are freed,
 * paid for and repaired. Build lays out the land and buildings, Visit moves the player and takes a
 * picture, and Reload relaunches the same session after progress has been changed. Gold spent and
 * buildings paid for carry over from visit to visit, so the visits cannot be reordered freely.
 */
namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>The places and the loot as the player meets them: a town before and after, the bridge, the exit.</summary>
public sealed class PlaceSheet : IGallerySheet
{
    private static readonly Vector2 Square = new(0f, 0f);
    private static readonly Vector2 Mine = new(36f, 7f);
    private static readonly Vector2 Ford = new(0f, 27f);
    private static readonly Vector2 Portal = new(0f, 50f);

    public void Make(Gallery gallery)
    {
        var game = gallery.Open(QuickLaunch.Into(Arena.Holding(Build)), TumblerootGame.Resources);
        // The time is how long the player stands at the place before the picture, so it also
        // decides how far a payment or an upgrade gets.
        void Visit(string name, Vector2 place, float seconds = 1f)
        {
            EcsUnitUtils.TeleportUnit(game.Player, place.AtHeight(Ground.Level));
            game.Run(seconds);
            gallery.Picture($"places/{name}");
        }

        game.Run(2f);
        // Gives the hero enough to pay with during the visits below.
        PlayerProgressionData.PlayerGold = 5000;
        Visit("town-occupied", Square);

        // The name must equal the one given to the ZonePlan in Build. The status is set first and
        // the game relaunched after, so the town comes up as freed.
        VillageZoneConquestProgression.SetVillageClearedStatus("Town", true);
        Reload(game);
        Visit("town-freed", Square);
        Visit("paying", Square + new Vector2(-7f, 2.6f));
        // Same spot as the visit before, so these four seconds continue what that one began. The
        // two bridge visits share a spot in the same way.
        Visit("upgrading", Square + new Vector2(-7f, 2.6f), seconds: 4f);
        Visit("mine-ruined", Mine + new Vector2(0f, -8f));
        Visit("bridge-paying", Ford + new Vector2(0f, -6f), seconds: 4.2f);
        Visit("bridge-open", Ford + new Vector2(0f, -6f), seconds: 6f);

        Template[] loot =
            [Pickups.Coin, Pickups.AttackBooster, Pickups.SpeedBooster, Pickups.ShieldBooster, Pickups.HealthBooster];
        // Lines the pickups up 3 apart, from x = -4.5 to 7.5 at z = 38, which is 5 beyond...
        for (var i = 0; i < loot.Length; i++)
            ObjectPool.Take(loot[i], new Vector3(3f * i - 4.5f, Pickups.RestingHeight, Portal.Y - 12f));
        ObjectPool.Take(Pickups.TreasureBag, (Portal + new Vector2(-7.5f, -12f)).AtHeight(Ground.Level));
        ObjectPool.Take(OlderPickups.TreasureBag, (Portal + new Vector2(-5f, -8f)).AtHeight(Pickups.RestingHeight));
        Visit("exit-and-loot", Portal + new Vector2(0f, -7f), seconds: 1.5f);

        // Sets the remaining cost of every repairable building to zero and puts gold in the first
        // mine, then relaunches so that both show in the pictures that follow.
        foreach (var building in Scene.FindAll<FixableBuildingViewModel>())
            building.amountToBuild = 0;
        MiningGoldSystem.AllMinesInScene[0].CurrentGoldAmount = 175;
        Reload(game);
        Visit("town-repaired", Square);
        Visit("mine", Mine + new Vector2(0f, -8f));
        Visit("mine-paying-out", Mine + new Vector2(0f, -4.4f), seconds: 0.8f);
        Visit("chest", Portal + new Vector2(6f, -4f), seconds: 0.8f);
    }

    private static void Reload(Session game)
    {
        game.Relaunch();
        game.Run(2f);

        // A few steps put the hint on how to move away.
        game.Hold(Key.Down, 1.5f);
        game.Run(1f);
    }

    /// <summary>
    /// The order matters: areas come before the paths that join them, and the village before the
    /// buildings that take it as their town. The land is built last, after the site, which holds
    /// the same landscape, has placed everything.
    /// </summary>
    private static void Build(WorldScene world)
    {
        var land = new Landscape(LandThemes.Greenshore);
        var square = land.Area(Square, 18f, LandSurface.Plaza);
        land.Path(square, land.Area(Mine - new Vector2(0f, 4f), 13f));
        // One point on the path serves both the gap in the land and the paid bridge further down,
        // which takes its position and yaw, so the two stay aligned.
        var ford = land.Path(square, land.Area(Portal - new Vector2(0f, 4f), 12f), via: Ford).At(0.58f);
        land.Crossing(ford, PaidBridges.Length, BridgeModels.Width);

        var site = new Site(world.Scene.Add("Places"), BuildingStyle.Greenshore, land);
        var town = site.Village(new ZonePlan("Town", Square + new Vector2(0f, 11f), new(2f), 2, Enemies.Skeleton), savePoint: 0);
        site.Armory(Square + new Vector2(-7f, 7f), level: 1, town);
        site.Forge(Square + new Vector2(7f, 7f), level: 1, town);
        site.House(Square + new Vector2(-13f, -1f), 0, town, yaw: -30f);
        site.Fountain(Square + new Vector2(10f, -4f));
        site.Mine(Mine, number: 1, level: 1);
        site.PetHouse(Mine + new Vector2(-9f, -1f), level: 2);
        site.Cobbler(Mine + new Vector2(9f, -1f), level: 3);
        site.PaidBridge(ford.Point, ford.Yaw, new Quest { id = "Bridge" });
        site.Chest(Portal + new Vector2(8f, -2f), coinWorth: 10);
        var home = new Destination(WorldCatalog.Greenshore.Scene, WorldCatalog.Greenshore.Settings, "");
        site.Exit(Portal, home, world.Loading, bossKey: null);
        land.Build().AddTo(world.Scene);
    }
}
