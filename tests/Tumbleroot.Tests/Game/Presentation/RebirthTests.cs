/*
 * Plays the rebirth offer through simulated games: a golem's death brings up a window whose choice
 * wipes the save and starts again in Greenshore at a harder difficulty. The tests read the window
 * through Window and IsOpen and the stored result through game.Machine.Saved. Open needs an offer
 * that already stands, and BeatTheGolemAgain makes a new one by travelling back and killing the
 * boss. The choices run from Easy to Hard to Nightmare, after which no offer follows.
 */
using static Tumbleroot.Game.Core.Progress.GameProgressionStatus;
using static Tumbleroot.Tests.Support.FrostpeakSaves;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class RebirthTests
{
    private static UiRebirthWindow Window => The<UiRebirthWindow>();

    /// <summary>
    /// The window can be shut while its offer still stands, so tests that expect no offer at all
    /// also check that openWindowButton is not running.
    /// </summary>
    private static bool IsOpen => Window.mainWindow.IsActiveInScene;

    /// <summary>
    /// Counts locks by drawing the whole interface and matching sprites, so a lock drawn by any
    /// other part of the display would be counted too.
    /// </summary>
    private static int LocksShown()
    {
        var quads = new List<Quad>();
        Ui.Draw(quads);
        return quads.Count(quad => quad.Sprite == Icons.Lock);
    }

    [Fact]
    public void The_window_opens_five_seconds_after_the_golem_and_closing_it_gives_the_camera_back()
    {
        using var game = Launch();

        // Another boss's death brings no offer.
        UnitBossDeathSystem.OnBossDeath.Raise();
        // Six seconds outlasts the delay of five, so an offer wrongly raised by this death would
        // be up by now.
        game.Run(6f);
        Assert.False(IsOpen || Window.openWindowButton.IsRunning);

        game.KillBossOf("Summit");
        // Stops just short of the delay; the first second of the loop below then carries the time
        // to 5.9 s.
        game.Run(4.9f);
        Assert.False(IsOpen);

        // The first visit finds the window opened by itself, the second finds it opened by the
        // button clicked at the end of the first.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Run(1f);
            Assert.True(IsOpen && Window.easyToggle.IsActive);
            Assert.NotSame(Camera.Main, Camera.Active);

            game.Click(Window.closeButton);
            game.Run(1f);
            Assert.False(IsOpen);
            Assert.Same(Camera.Main, Camera.Active);
            game.Click(Window.openWindowButton);
        }
    }

    [Fact]
    public void Hard_is_followed_by_nightmare_and_nightmare_by_nothing()
    {
        using var game = Launch(GolemIsDead);
        Open(game);
        Assert.False(Window.nightmareButton.IsInteractable);
        // The single lock belongs with the nightmare choice, which stays shut until Hard is being
        // played; after that the count drops to 0.
        Assert.Equal(1, LocksShown());
        game.Click(Window.hardButton);
        game.ArriveIn(WorldCatalog.Greenshore);
        AssertSkeletonsAre(game, timesAsStrong: 2f, timesAsRich: 3);

        BeatTheGolemAgain(game);
        Assert.True(IsOpen && Window.hardToggle.IsActive);
        Assert.False(Window.hardButton.IsInteractable);

        // The offer stands after a relaunch, but only as a button.
        game.Restart();
        Assert.False(IsOpen);
        Open(game);
        // The footer's 500% is the same figure as the fivefold gold drop checked after the choice.
        Assert.Equal("500% GOLD FROM MONSTERS", Window.nightmareFooterText.Text);
        Assert.Equal(0, LocksShown());
        game.Click(Window.nightmareButton);
        game.ArriveIn(WorldCatalog.Greenshore);
        AssertSkeletonsAre(game, timesAsStrong: 3f, timesAsRich: 5);

        BeatTheGolemAgain(game);
        // Checked both after the kill and after a restart, since an offer could also be raised
        // from the save at launch.
        Assert.False(IsOpen || Window.openWindowButton.IsRunning);
        game.Restart();
        Assert.False(IsOpen || Window.openWindowButton.IsRunning);
        Assert.True(PlayerWasReborn);
    }

    [Theory]
    [InlineData("Easy", "Hard", 2f, 3f)]
    [InlineData("Hard", "Nightmare", 3f, 5f)]
    public void The_window_marks_the_difficulty_played_and_offers_only_the_next(
        string played, string offered, float timesAsStrong, float timesAsRich)
    {
        using var game = Launch(GolemIsDead, (DifficultyKey, played));
        Open(game);

        Assert.Equal((played == "Easy", played == "Hard"), (Window.easyToggle.IsActive, Window.hardToggle.IsActive));
        var (next, other) = offered == "Hard" ? (Window.hardButton, Window.nightmareButton) : (Window.nightmareButton, Window.hardButton);
        Assert.Equal((true, false), (next.IsInteractable, other.IsInteractable));
        game.Click(next);

        // One strength factor is stored under both the damage and the health key, while gold has
        // its own: Hard stores 2, 2 and 3.
        Assert.Equal(
            (1, offered, timesAsStrong, timesAsStrong, timesAsRich),
            (game.Machine.Saved[RebirthKey], game.Machine.Saved[DifficultyKey], game.Machine.Saved[EnemyDamageKey],
                game.Machine.Saved[EnemyHealthKey], game.Machine.Saved[EnemyGoldKey]));
    }

    /// <summary>
    /// The frame counts place the pause or quit at different points after the choice, from the very
    /// click to well into what follows.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("pause", 20)]
    [InlineData("quit", 0)]
    [InlineData("quit", 50)]
    [InlineData("quit", 64)]
    public void Nothing_of_the_old_game_comes_back_after_the_wipe(string interruption, int framesIntoTheLoad)
    {
        using var game = Launch(
            GolemIsDead, (PlayerProgressionData.GoldKey, 5000), ("VillageRimeholt", 1), ("BLD_Mine_4", 0), ("Mine_4_4_GoldStored", 90),
            (UIHealPlayerSystem.ActivatedBottleSaveTag, 1), (UIHealBottleButton.AmountStoreTag, 1));

        // The hero is paying for the forge, with coins in the air both ways, as the choice is made.
        game.TeleportTo(Shown<FixableBuildingTrigger>().Single(pad => pad.viewModel.buildingKey == "Forge").Owner.Position);
        Open(game);
        game.Run(0.5f);
        // Less than the 5000 saved but more than 0 shows that the payment has begun and is still
        // under way when the choice is made.
        Assert.InRange(Gold, 1, 4999);
        Send(new CoinSpawnRequest(game.Player.Root.Position, 77));
        Send(new PlayerGoldChangeRequest(33));
        var writes = game.Machine.Writes;
        game.Click(Window.hardButton);

        Dictionary<string, object> reborn = new()
        {
            [RebirthKey] = 1,
            [DifficultyKey] = "Hard",
            [EnemyDamageKey] = 2f,
            [EnemyHealthKey] = 2f,
            [EnemyGoldKey] = 3f,
        };
        // Exactly one write means the wipe and the new values reach the save together, so a quit
        // cannot fall between them.
        Assert.Equal(writes + 1, game.Machine.Writes);
        // Comparing the whole dictionary makes a single leftover key fail, such as gold from the
        // 77 and 33 still on their way.
        Assert.Equal(reborn, game.Machine.Saved);

        game.Step(framesIntoTheLoad);
        if (interruption == "pause")
        {
            GameLoop.EnterBackground();
            // Going to the background must not write the old game's state back over the fresh
            // save.
            Assert.Equal(reborn, game.Machine.Saved);
            GameLoop.LeaveBackground();
        }
        else if (interruption == "quit")
        {
            game.Relaunch();
        }

        game.ArriveIn(WorldCatalog.Greenshore);
        // Restarting after the arrival makes the checks below read what was stored, not just what
        // was in memory.
        game.Restart();
        Assert.Equal(("Hard", 100, 0), (CurrentDifficulty, Gold, PlayerProgressionData.LastReachedWorld));
        Assert.Equal(3, The<UIHealBottleButton>().currentAmount);
        Assert.False(The<UIHealBottleButton>().IsRunning);
        string[] oldGame = ["Mine_4", "Forge_7", "Rimeholt", "Wolf", "Golem"];
        Assert.DoesNotContain(game.Machine.Saved.Keys, key => oldGame.Any(key.Contains));
    }

    private static void Open(TestGame game)
    {
        game.Run(0.5f);
        game.Click(Window.openWindowButton);
        game.Run(0.5f);
    }

    private static void BeatTheGolemAgain(TestGame game)
    {
        game.TravelTo(WorldCatalog.Frostpeak.Scene);
        // No offer may stand before the kill, or the one seen afterwards would prove nothing about
        // it.
        Assert.False(Window.openWindowButton.IsRunning);
        game.KillBossOf("Summit");
        game.Run(6f);
    }

    private static void AssertSkeletonsAre(TestGame game, float timesAsStrong, int timesAsRich)
    {
        var skeleton = game.Spawn(Enemies.Skeleton, PlaceOf("Dunes"));
        Assert.Equal(timesAsStrong * TableLoader.GetValue("Skeleton_Health"), skeleton.Get<UnitHealthComponent>().current);
        Assert.Equal(timesAsStrong * TableLoader.GetValue("Skeleton_Damage"), skeleton.Get<UnitParametersComponent>().damage);
        // The table's drop is cut to a whole number before it is multiplied, so a drop of 2.5
        // would count as 2 and give 6 on Hard.
        Assert.Equal(timesAsRich * (int)TableLoader.GetValue("Skeleton_GoldDrop"), skeleton.Get<UnitDropGoldCoinComponent>().amount);
        // The hero's health stays at the table's value, because the factors are for enemies only.
        Assert.Equal(TableLoader.GetValue("Player_Health"), game.Player.Get<UnitHealthComponent>().max);
    }
}
