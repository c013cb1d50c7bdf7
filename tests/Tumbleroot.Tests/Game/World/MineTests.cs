/*
 * Checks how a gold mine digs, pays out, fills up and catches up on time away. Most tests start
 * from a save in which the mine is already repaired and holds a given amount, then step on its
 * pad, restart, crash or travel, and compare the gold in the mine or in the hero's purse. Loading
 * the world again must neither lose gold nor credit the same absence twice.
 */
namespace Tumbleroot.Tests.Game.World;

public sealed class MineTests
{
    /// <summary>
    /// What the mine holds before any upgrade. It has to match the game's own value, as the tests
    /// expect it both as the ceiling and in the text on display.
    /// </summary>
    private const int Capacity = 250;

    private static readonly Action<WorldScene> Shaft = With(site => site.Mine(new(0f, 20f), number: 1, level: 1));

    /// <summary>
    /// Looked up at each use, because a restart or a journey builds the scene anew and a kept
    /// reference would point to the old mine.
    /// </summary>
    private static MineFixableBuilding Mine => The<MineFixableBuilding>();

    [Theory]
    [InlineData(7)]
    [InlineData(25)]
    [InlineData(240)]
    public void A_mine_pays_out_all_its_gold_and_then_opens_its_window(int stored)
    {
        using var game = Repaired(stored);
        game.StepOnPad();
        // The store is empty at once, while the coins are still bursting out; the window follows
        // between 0.85 and 1.1 seconds later.
        Assert.Equal(0, Mine.currentGoldAmount);
        game.Run(0.85f);
        Assert.False(IsUpgradeWindowOpen);
        game.Run(0.25f);
        Assert.True(IsUpgradeWindowOpen);

        // The mine goes on digging, so its rate is set to zero first and then what it has dug
        // since is dropped. Otherwise new gold could mix with the payout.
        Mine.miningGoldAmountPerOneIteration = 0;
        Mine.CurrentGoldAmount = 0;
        game.GatherCoins();
        Assert.Equal(stored, Gold);
    }

    /// <summary>
    /// 7 gives seven coins of 1, 25 gives ten of 2 and one of 5, and 240 gives ten of 24 with no
    /// rest.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(25, 11)]
    [InlineData(240, 10)]
    public void A_mines_gold_bursts_out_in_at_most_ten_equal_coins_a_tenth_of_a_second_apart_and_one_for_the_rest(int stored, int coins)
    {
        using var game = Repaired(stored);
        game.StepOnPad();
        // Away from the pad the hero picks nothing up, so the coins on show are all that the mine
        // has thrown.
        EcsUnitUtils.TeleportUnit(game.Player, FarAway);
        game.Run(0.25f);
        Assert.InRange(Shown<CoinEntityReference>().Count, 2, 4);
        game.Run(1.5f);
        Assert.Equal(coins, Shown<CoinEntityReference>().Count);
    }

    /// <summary>
    /// At one coin a second, 10 and 100 seconds make 110. Two hundred years are more seconds than
    /// an int holds and must still end at the ceiling. A clock set back digs nothing, a negative
    /// store counts as 0, and a huge one is cut to the ceiling without overflow.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 110)]
    [InlineData(10, 5 * 3600, Capacity)]
    [InlineData(10, 200L * 365 * 86400, Capacity)]
    [InlineData(10, -3600, 10)]
    [InlineData(int.MinValue, 30, 30)]
    [InlineData(int.MaxValue, 30, Capacity)]
    public void A_mine_catches_up_once_on_the_time_away(int stored, long secondsAway, int expected)
    {
        using var game = Repaired(stored);
        game.Restart(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(expected, Mine.currentGoldAmount);
        Assert.True(game.Shows($"{expected}/{Capacity}"));

        // A second load must not credit the absence again, nor leave the mine of the old scene in
        // the list.
        game.TravelTo(Arena.Holding(Shaft));
        Assert.Equal(expected, Mine.currentGoldAmount);
        Assert.Single(MiningGoldSystem.AllMinesInScene);
    }

    // The mine digs about a coin a second. A kill says no goodbye, so the stored gold carries its own time; a mine
    // whose world was left before the kill dug nothing since.
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 10)]
    public void A_killed_game_keeps_what_the_mine_dug_while_it_ran_and_while_it_was_down(bool leftFirst, int expected)
    {
        using var game = Repaired(10);
        if (leftFirst)
            game.TravelTo(Arena.Empty);

        game.Run(40f);
        game.CrashAndRestart(TimeSpan.FromSeconds(10));
        if (leftFirst)
            game.TravelTo(Arena.Holding(Shaft));
        // Staying gives 10 stored, 40 dug while running and 10 while down, so 60. Leaving first
        // keeps the count at 10 through the same 50 seconds.
        Assert.InRange(Mine.currentGoldAmount, expected - 1, expected + 1);

        game.TravelTo(Arena.Holding(Shaft));
        Assert.InRange(Mine.currentGoldAmount, expected - 1, expected + 2);
    }

    [Fact]
    public void A_mine_digs_only_once_repaired_and_each_upgrade_makes_the_room_that_the_window_promises()
    {
        using var game = TestGame.InArena(gold: 5000, Shaft);
        game.Run(3f);
        Assert.Equal(0, Mine.currentGoldAmount);

        game.StepOnPad();
        game.RunUntil(() => Mine.IsBuildingFixed);
        game.Run(10f);
        Assert.Equal(10, Mine.currentGoldAmount);

        var timesFull = 0;
        Mine.OnMineFull.Add(() => timesFull++);
        // With 10 in store the mine is full after 240 of these 250 seconds. In the last ten it
        // must neither pass the ceiling nor report being full again.
        game.Run(Capacity);
        Assert.Equal((Capacity, 1), (Mine.currentGoldAmount, timesFull));

        for (var step = 0; step < 4; step++)
            game.Click(The<UIEquipmentUpgradeWindow>().upgradeButton);
        Assert.Equal(Capacity + 4 * EquipmentUpgrades.MineGainPerStep, Mine.MaxGoldAmount);
    }

    /// <summary>
    /// The hero has no gold to pay for a repair, so the mine has to come repaired from the save,
    /// which the 0 under BLD_Mine_1 brings about.
    /// </summary>
    private static TestGame Repaired(int stored) =>
        TestGame.InArena(gold: 0, Shaft, ("BLD_Mine_1", 0), ("Mine_1_1_GoldStored", stored));
}
