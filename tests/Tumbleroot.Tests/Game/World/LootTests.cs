/*
 * Plays out the fate of dropped gold, coins, chests, boosters and pooled pickups in a simulated
 * arena, and checks the hero's gold and what the scene still shows. Each test opens its own game,
 * places the hero, sends spawn requests or takes objects from the pool, and lets simulated time
 * run before it asserts, since requests and flights need frames to take effect. Several tests put
 * the same pooled object through two lives, because a timer, flight or flag left from the first
 * would spoil the second.
 */
namespace Tumbleroot.Tests.Game.World;

public sealed class LootTests
{
    private static readonly Vector3 Spot = new(0f, 0f, 30f);

    /// <summary>
    /// The odd coin stays with the hero: of 101 he keeps 51 and the bag returns 50. Of a single
    /// coin he keeps 1, and the bag that he still walks to adds nothing.
    /// </summary>
    [Theory]
    [InlineData(101, 51)]
    [InlineData(1, 1)]
    public void Dying_leaves_half_the_gold_in_a_bag_that_gives_it_back(int gold, int kept)
    {
        using var game = TestGame.InArena(gold);
        game.TeleportTo(Spot);
        game.DieAndReturn();
        Assert.Equal(kept, Gold);

        game.WalkTo(The<TreasureBag>());
        Assert.Equal(gold, Gold);
        Assert.Empty(Shown<TreasureBag>());
    }

    [Theory]
    [InlineData("die", true)]
    [InlineData("map", true)]
    [InlineData("travel", false)]
    [InlineData("quit", false)]
    [InlineData("kill", false)]
    public void Gold_left_lying_stays_through_deaths_and_map_journeys_and_goes_with_the_world(string then, bool stays)
    {
        using var game = TestGame.InArena(gold: 100);
        game.TeleportTo(Spot);
        game.DieAndReturn();
        Send(new CoinSpawnRequest(Spot + 10f * Vector3.UnitX, 3));
        game.Run(1f);
        // Both kinds of loot must lie there before the switch, or the cases that expect none
        // afterwards would pass without anything having been removed.
        Assert.Equal((1, 1), (Shown<TreasureBag>().Count, Shown<CoinEntityReference>().Count));

        switch (then)
        {
            case "die":
                game.DieAndReturn();
                break;
            case "map":
                Send(new PlayerTeleportByMapRequest(FarAway));
                // Long enough to outlast the countdown of about three seconds that comes before a
                // map teleport.
                game.Run(3.5f);
                break;
            case "travel":
                game.TravelTo(Arena.Empty);
                game.TravelTo(Arena.Holding(null));
                break;
            case "quit":
                game.Restart();
                break;
            case "kill":
                game.Run(3f);
                game.CrashAndRestart();
                break;
        }

        // The first death leaves 50 of the 100 in a bag. In the "die" case a second death halves
        // the remaining 50 and can leave another bag, so the check looks for the amount and does
        // not count bags.
        Assert.Equal(stays, Shown<TreasureBag>().Exists(bag => bag.Amount == 50));
        Assert.Equal(stays ? 1 : 0, Shown<CoinEntityReference>().Count);
    }

    [Fact]
    public void Coins_land_within_reach_on_a_narrow_causeway_and_pay_once_per_life()
    {
        using var game = TestGame.InArena(gold: 0);
        // A ridge along Z: 1.5 high at X = 0, down to 0 at X = 1.5 on either side and ever lower
        // beyond, so a coin that flew 6.4 sideways would end at -4.9.
        Scene.Current.Ground = Ground.From(new(-20f), new(60f), 0.5f, point => 1.5f - MathF.Abs(point.X));

        for (var worth = 1; worth <= 2; worth++)
        {
            game.TeleportTo(Vector3.Zero);
            for (var i = 0; i < 20; i++)
                Send(new CoinSpawnRequest(Spot, worth));
            game.GatherCoins();
        }

        Assert.Equal(20 * 1 + 20 * 2, Gold);
        // The first round's coins are all collected by now, so finding 20 objects and not 40 shows
        // that the second round reused them, with their worth changed from 1 to 2.
        Assert.Equal(20, Scene.FindAll<CoinEntityReference>().Count);
    }

    [Fact]
    public void Coins_scatter_up_to_twice_their_throw_radius_around_where_they_fell()
    {
        using var game = TestGame.InArena(gold: 0);
        for (var i = 0; i < 40; i++)
            Send(new CoinSpawnRequest(Spot, 1));
        game.Run(1f);

        // Only the distance on the map counts, not the height. The farthest of forty coins must
        // pass the radius of 3.2 yet stay within twice that, 6.4, with 0.01 left for rounding.
        var farthest = Shown<CoinEntityReference>().Max(coin => Vector2.Distance(coin.Owner.Position.OnMap, Spot.OnMap));
        Assert.InRange(farthest, 3.2f, 6.4f + 0.01f);
    }

    [Fact]
    public void A_chest_spills_ten_coins_once_and_comes_out_of_the_pool_shut()
    {
        using var game = TestGame.InArena(gold: 0);
        for (var chests = 1; chests <= 2; chests++)
        {
            game.TeleportTo(FarAway);
            Send(new PickupSpawnRequest(Pickups.Chest, Spot, amount: 7));
            game.Run(1.5f);
            var chest = The<GoldChestPickupEcs>();
            // In the second round this is the chest's next life, so the lid that the first round
            // opened must have been shut again.
            Assert.Equal(PropModels.ChestLidClosed.Rotation, chest.cap.LocalRotation);

            // Coming, leaving and coming back touches the chest twice. Ten coins of 7 make 70 for
            // each chest; a second spill would break that sum.
            game.TeleportTo(chest.Owner.Position);
            game.TeleportTo(FarAway);
            game.TeleportTo(chest.Owner.Position);
            game.GatherCoins();
            Assert.Equal(70 * chests, Gold);
            Assert.False(chest.IsRunning);
        }
    }

    [Fact]
    public void The_flight_and_lifetime_of_a_collected_booster_leave_its_next_life_alone()
    {
        using var game = TestGame.InArena();
        var factory = new BoosterSpawnFactory();
        var booster = factory.SpawnBooster(Pickups.HealthBooster, Spot);
        game.Run(5f);
        game.TeleportTo(booster.Position);
        // Moving the hero away once he has touched the booster gives it a long flight, which its
        // next life must not inherit.
        EcsUnitUtils.TeleportUnit(game.Player, FarAway);
        game.RunUntil(() => !booster.IsActive);

        Assert.Same(booster, factory.SpawnBooster(Pickups.HealthBooster, Spot));
        // The first life had already used up 5 seconds, so a timer left from it would end this
        // life before 9.5 seconds, and a leftover flight would carry the booster away from Spot.
        // Its own lifetime ends between 9.5 and 10.5 seconds.
        game.Run(9.5f);
        Assert.True(booster.IsActive && booster.Position.DistanceTo(Spot) < 5f);
        game.Run(1f);
        Assert.False(booster.IsActive);
    }

    [Fact]
    public void A_collected_pickup_closes_in_on_a_still_hero_from_ten_away_within_thirteen_frames_and_is_gone_in_a_third_of_a_second()
    {
        using var game = TestGame.InArena();
        var hero = game.Player.Root;
        // The template adds no components, so the request alone has to move the pebble and put it
        // away.
        var pebble = ObjectPool.Take(new Template("Pebble", _ => { }), hero.Position + 10f * Vector3.UnitX);
        Send(new PickupMoveToPlayerRequest(pebble, hero));

        game.Step(12);
        Assert.InRange(pebble.Position.DistanceTo(hero.Position), 0.3f, 0.6f);
        game.Step();
        Assert.InRange(pebble.Position.DistanceTo(hero.Position), 0f, 0.3f);

        // Thirteen frames have already passed; taking them off brings the total to 0.3 seconds,
        // when the pebble is still out. At 0.35 it must be gone.
        game.Run(0.3f - (13 * GameTime.Delta));
        Assert.True(pebble.IsActive);
        game.Run(0.05f);
        Assert.False(pebble.IsActive);
    }

    [Fact]
    public void A_time_out_counts_from_each_trip_out_of_the_pool()
    {
        using var game = TestGame.InArena();
        var template = new Template("Perishable", root => root.Add(new PickupDestroyTimeOut()));
        var pickup = ObjectPool.Take(template, Spot);
        game.Run(5f);
        ObjectPool.Return(pickup);

        // The pool hands out the object just returned, so pickup still names it. Had its first 5
        // seconds counted, it would be gone well before the 6.5 seconds checked next.
        ObjectPool.Take(template, Spot);
        game.Run(6.5f);
        Assert.True(pickup.IsActive);
        game.Run(1f);
        Assert.False(pickup.IsActive);
    }

    [Fact]
    public void A_coin_that_two_collectors_touch_at_once_pays_once()
    {
        using var game = TestGame.InArena(gold: 0);
        // Two collectors on the same owner replace the usual one, so both meet the coin in the
        // same contact. It must pay 7, not 14.
        var reach = The<UnitPickupTriggerChecker>();
        reach.Owner.Add(new CoinCollectedTriggerChecker());
        reach.Owner.Add(new CoinCollectedTriggerChecker());
        reach.Remove();

        Send(new CoinSpawnRequest(Spot, amount: 7));
        game.GatherCoins();

        Assert.Equal(7, Gold);
        Assert.Empty(Shown<CoinEntityReference>());
    }
}
