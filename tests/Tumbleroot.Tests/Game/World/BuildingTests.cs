/*
 * Checks paid buildings: how gold flows while the hero stands on a pad, what interrupts it, and
 * what a save keeps. Tests put a building into an arena, step on its pad and run until it is fixed
 * or its upgrade window opens. Building and Cost look the building up at each use, so they still
 * hold after a restart or a journey has replaced the scene. Two other groups cover the fountain,
 * which heals by nearness, and the prices and pace of the coins. End gives the interrupted visits
 * their common ways to finish.
 */
namespace Tumbleroot.Tests.Game.World;

public sealed class BuildingTests
{
    private const int Purse = 5000;

    private static readonly Vector2 Spot = new(0f, 20f);
    private static readonly Action<WorldScene> Forge = With(site => site.Forge(Spot, level: 2));

    private static FixableBuildingViewModel Building => The<FixableBuildingViewModel>();

    private static int Cost => (int)TableLoader.GetValue(Building.CostKey);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_part_payment_survives_quitting_or_travelling_and_only_the_rest_is_owed(bool quits)
    {
        using var game = TestGame.InArena(Purse, Forge);
        var half = Cost / 2;
        game.StepOnPad();
        game.RunUntil(() => Building.amountToBuild <= half);

        if (quits)
            game.Restart();
        else
            game.TravelTo(Arena.Holding(Forge));
        // Paying may go on for a moment after the half is reached, so the rest is checked as a
        // range; it must stay above 0 for a second payment to be needed.
        Assert.InRange(Building.amountToBuild, 1, half);
        Assert.True(game.Shows($"{Building.amountToBuild}"));

        game.StepOnPad();
        game.RunUntil(() => IsUpgradeWindowOpen);
        // Both visits together must cost the price once, with nothing charged twice or lost on the
        // way.
        Assert.Equal(Purse - Cost, Gold);
        Assert.True(Building.fullBuild.IsActive && !Building.rawBuild.IsActive);
    }

    [Fact]
    public void Paying_waits_for_gold_and_never_runs_into_debt()
    {
        using var game = TestGame.InArena(gold: 7, Forge);
        game.StepOnPad();
        game.Run(2f);
        // Only whole coins are taken: at 5 gold a coin, 7 gold would leave 2.
        Assert.Equal(7 % Building.costPerCoin, Gold);

        Send(new PlayerGoldChangeRequest(Cost));
        game.RunUntil(() => IsUpgradeWindowOpen);
        // 7 and the price came in and the price went out, so 7 remains whatever was paid in the
        // first visit.
        Assert.Equal(7, Gold);
    }

    [Fact]
    public void Leaving_right_after_the_last_coin_completes_the_building_without_opening_its_window()
    {
        using var game = TestGame.InArena(Purse, With(site => site.PetHouse(Spot, level: 1)), ("BLD_Pet_1", 1));
        game.StepOnPad();
        // The debt of 1 is settled at once, but the finished building is shown later; the hero
        // leaves in between.
        Assert.True(Building.IsBuildingFixed && !Building.fullBuild.IsActive);

        game.TeleportTo(FarAway);
        game.Run(1f);

        Assert.True(Building.fullBuild.IsActive);
        Assert.Single(game.All<PupUnitTag>());
        Assert.Single(game.Machine.Lines, line => line.Contains("BLD_Pet_1"));
        Assert.False(IsUpgradeWindowOpen);
    }

    [Theory]
    [InlineData("death", false)]
    [InlineData("teleport", false)]
    [InlineData("hidden pad", false)]
    [InlineData("death", true)]
    [InlineData("teleport", true)]
    public void Paying_stops_and_the_window_closes_however_the_visit_ends(string ending, bool isRepaired)
    {
        // A saved debt of 0 means repaired. The huge debt has to be cut down to the price, since
        // the gold spent is compared with Cost less what is still owed.
        using var game = TestGame.InArena(Purse, Forge, ("BLD_Forge_2", isRepaired ? 0 : int.MaxValue));
        game.StepOnPad();
        game.Run(0.5f);
        Assert.Equal(isRepaired, IsUpgradeWindowOpen);
        Assert.Equal(Purse - Gold, isRepaired ? 0 : Cost - Building.amountToBuild);

        End(game, ending);
        var owed = Building.amountToBuild;
        game.Run(1f);
        Assert.False(IsUpgradeWindowOpen);
        // Long enough for a killed hero to be revived, so a payment that resumed by itself would
        // show up here.
        game.Run(8f);
        Assert.Equal(owed, Building.amountToBuild);

        // Matters for the hidden pad; in the other cases it is active already.
        The<FixableBuildingTrigger>().Owner.IsActive = true;
        game.StepOnPad();
        game.RunUntil(() => IsUpgradeWindowOpen);
    }

    [Theory]
    [InlineData("death")]
    [InlineData("teleport")]
    public void The_fountain_heals_the_hero_beside_it_and_nobody_from_afar(string ending)
    {
        using var game = TestGame.InArena(build: With(site => site.Fountain(Spot)));
        // Regeneration is switched off so that only the fountain can heal, both beside it and
        // later from afar.
        game.Player.Get<UnitParametersComponent>().regenerationAmount = 0f;
        game.Hurt(game.Player, game.Player.Get<UnitHealthComponent>().max - 1f);
        game.TeleportTo(new Vector3(0f, 0f, 16.5f));
        // The hero had 1 health left, so the first portion must have come by the time the teleport
        // returns.
        Assert.Equal(1f + TableLoader.GetValue("Fountain_RegenRate"), game.Player.Get<UnitHealthComponent>().current);
        game.RunUntil(() => game.Player.Get<UnitHealthComponent>().IsMax);

        // At full health the fountain keeps no pause: a fresh wound is healed at once.
        game.Run(1.5f * TableLoader.GetValue("Fountain_RegenDelay"));
        game.Hurt(game.Player, 10f);
        game.Step();
        Assert.True(game.Player.Get<UnitHealthComponent>().IsMax);

        End(game, ending);
        // Outlasts the revive after a death, so the wound below meets a living hero away from the
        // fountain.
        game.Run(8f);
        game.Hurt(game.Player, 10f);
        var health = game.Player.Get<UnitHealthComponent>().current;
        game.Run(2f);
        Assert.Equal(health, game.Player.Get<UnitHealthComponent>().current);
    }

    // The rings are measured as they are drawn: the pad's on the ground, and the hero's around his feet.
    [Theory]
    [InlineData(180f, -0.1f, true)]
    [InlineData(180f, 0.1f, false)]
    [InlineData(90f, -0.1f, true)]
    [InlineData(90f, 0.1f, false)]
    [InlineData(235f, -0.1f, true)]
    [InlineData(235f, 0.1f, false)]
    public void A_pad_takes_gold_the_moment_the_heros_ring_meets_its_ring_and_not_before(float bearing, float gap, bool pays)
    {
        using var game = TestGame.InArena(Purse, Forge);
        // The outer radius of a ring as drawn: the largest x of its mesh times its scale in the
        // world. Single demands exactly one piece with that name.
        static float Reach(string ring) =>
            Scene.FindAll<MeshPiece>().Single(piece => piece.Owner.Name == ring) is var drawn
                ? drawn.Mesh.Bounds.Max.X * drawn.Owner.WorldScale.X
                : 0f;
        var pad = The<FixableBuildingTrigger>().Owner.Position;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));

        // The bearing turns from +z towards +x, so 180 is the side of lower z and 90 that of
        // higher x. At the sum of both radii the rings just touch: a gap of -0.1 makes them
        // overlap, 0.1 keeps them apart.
        game.TeleportTo(pad + new Vector3(sin, 0f, cos) * (Reach("Pad") + Reach("Ring") + gap));
        game.Run(0.5f);

        Assert.Equal(pays, Gold < Purse);
    }

    [Fact]
    public void Every_building_on_the_price_list_costs_a_whole_number_of_its_coins()
    {
        using var game = TestGame.InArena(build: With(site =>
        {
            // Kinds with fewer than seven levels repeat their last one, so a single loop covers
            // the whole list.
            for (var level = 1; level <= 7; level++)
            {
                site.Armory(Spot * level, level);
                site.Forge(Spot * level, level);
                site.PetHouse(Spot * level, Math.Min(level, 3));
                site.Cobbler(Spot * level, Math.Min(level, 3));
                site.Mine(Spot * level, Math.Min(level, 5), level);
            }
        }));

        // A remainder would leave a debt smaller than a coin, which whole coins could not settle
        // exactly.
        Assert.All(Scene.FindAll<FixableBuildingViewModel>(), building =>
            Assert.True(building.amountToBuild > 0 && building.amountToBuild % building.costPerCoin == 0, building.CostKey));
    }

    [Fact]
    public void Paying_speeds_up_during_a_visit_and_starts_slowly_again_at_the_next()
    {
        using var game = TestGame.InArena(Purse, With(site => site.Forge(Spot, level: 7)));
        int PaidInASecond()
        {
            var before = Gold;
            game.Run(1f);
            return before - Gold;
        }

        game.StepOnPad();
        var atFirst = PaidInASecond();
        Assert.True(PaidInASecond() > 1.5f * atFirst);

        game.TeleportTo(FarAway);
        game.StepOnPad();

        // Exact equality shows that leaving the pad resets the pace completely.
        Assert.Equal(atFirst, PaidInASecond());
    }

    [Fact]
    public void Each_coin_of_a_visit_comes_sooner_than_the_last_up_to_the_two_hundredth_and_from_the_hundredth_every_other_one_is_seen_flying()
    {
        const int Coins = 300;
        using var game = TestGame.InArena(Coins);
        // A speed of 1 makes the base wait one second, and a price of 300 lets each coin be worth
        // 1 gold, so gold can be used to count coins.
        using var slowBuilder = new Retuned(("Building_Speed", 1f), ("BLD_Forge_1_UpgradeCost", Coins));
        game.TravelTo(Arena.Holding(With(site => site.Forge(Spot, level: 1))));
        var paidAt = new List<int>();
        var flights = 0;
        var sizes = new Dictionary<SceneObject, float>();
        EcsUnitUtils.TeleportUnit(game.Player, The<FixableBuildingTrigger>().Owner.Position);
        game.RunUntil(
            () =>
            {
                // Gold below the expected rest means that one more coin was paid, and its frame is
                // noted; at most one coin is recorded per frame.
                if (Gold < Coins - paidAt.Count)
                    paidAt.Add(GameTime.Frame);

                // A coin that sets off anew is bigger than it was a frame ago, since it shrinks on its way.
                foreach (var coin in FlyingCoins())
                {
                    // Coin objects are used again, so a flight is counted for an object not seen
                    // before or for one that has grown since the last frame.
                    if (!sizes.TryGetValue(coin, out var size) || coin.Scale.X > size)
                        flights++;
                    sizes[coin] = coin.Scale.X;
                }

                return Building.IsBuildingFixed;
            },
            atMostSeconds: 60f);
        Assert.Equal((Coins, 0), (paidAt.Count, Gold));

        // Every coin is seen flying up to the hundredth, and then every other one; each flight takes 0.4 s.
        Assert.Equal(99 + ((Coins - 100) / 2) + 1, flights); // the 1st to 99th, and the 100th, 102nd ... 300th
        Assert.NotEmpty(FlyingCoins());
        game.Run(0.4f);
        Assert.Empty(FlyingCoins());

        // After the n-th coin of a visit the next one waits the base pace over 1 + 15 n / 200, or over 16 from the
        // two hundredth on; the frame in which the wait runs out rounds it up.
        for (var paid = 1; paid < Coins; paid++)
        {
            // After the 1st coin the wait is 1 / 1.075 = 0.93 s, after the 100th 1 / 8.5 = 0.118
            // s, and from the 200th on 1 / 16 = 0.0625 s.
            var wait = 1f / (1f + 15f * MathF.Min(paid / 200f, 1f));
            var waited = (paidAt[paid] - paidAt[paid - 1]) * GameTime.Delta;
            Assert.InRange(waited, wait - 0.001f, wait + GameTime.Delta + 0.001f);
        }
    }

    /// <summary>
    /// Finds the running mesh pieces directly below a flowing coin and returns the coin itself,
    /// because its scale shows the progress of the flight.
    /// </summary>
    private static List<SceneObject> FlyingCoins() =>
        [.. Scene.FindAll<MeshPiece>().Where(piece => piece.IsRunning && piece.Owner.Parent?.Name == Pickups.FlowingCoin.Name)
            .Select(piece => piece.Owner.Parent!)];

    private static void End(TestGame game, string ending)
    {
        if (ending == "death")
            game.KillPlayer();
        else if (ending == "teleport")
            Send(new PlayerTeleportPositionChangeRequest(FarAway));
        else
            The<FixableBuildingTrigger>().Owner.IsActive = false;
        // One step lets the game act on the ending before the caller reads what is owed.
        game.Step();
    }
}
