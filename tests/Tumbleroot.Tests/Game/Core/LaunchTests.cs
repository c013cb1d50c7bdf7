/*
 * Runs the game from launch with given stored values and checks the way through logo and loading
 * screen into the first world. Time passes just as the tests step or run the game, so they can
 * look at the screen at exact moments. The last test checks the other end, the save written when
 * the game goes to the background.
 */
namespace Tumbleroot.Tests.Game.Core;

public sealed class LaunchTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    [InlineData(-3)]
    public void The_logo_leads_through_the_loading_screen_to_the_first_world_whatever_number_is_stored(int storedWorld)
    {
        using var game = TestGame.AtLaunch(("PlayerLastWorld", storedWorld));
        // At 1.9 s the logo must still show, and 0.2 s later the world's title must be there, so
        // the change falls at about two seconds.
        game.Run(1.9f);
        var loading = game.Find<LoadScene>();
        Assert.Same(Splashes.Logo, loading.splashImage.Sprite);

        game.RunUntil(() => game.Shows("WORLD 1"), atMostSeconds: 0.2f);
        Assert.True(game.Shows("GREENSHORE"));
        // Asks for the load a second time while it is under way. The single log line below proves
        // that the scene was loaded once.
        loading.StartLoadingScene();
        game.RunUntil(() => game.Shows("100%"));
        game.Run(1.3f);

        Assert.False(loading.Exists);
        Assert.Single(game.Machine.Lines, "Loaded scene Greenshore");
        Assert.True(game.PlayerIsAlive);
    }

    [Fact]
    public void A_world_that_loads_within_a_frame_shows_ten_percent_once_and_then_a_hundred()
    {
        using var game = TestGame.AtLaunch();
        var text = game.Find<LoadScene>().loadingProgressText;
        var shown = new List<string>();
        // Notes the text each frame but keeps just its changes, until the loading screen is
        // destroyed.
        while (text.Exists)
        {
            if (shown.Count == 0 || shown[^1] != text.Text)
                shown.Add(text.Text);
            game.Step();
        }

        Assert.Equal(["", "0%", "10%", "100%"], shown);
    }

    [Fact]
    public void The_stored_vibration_setting_applies_from_the_start()
    {
        using var game = TestGame.AtLaunch(("VibrationEnabled", 0));

        Assert.False(Haptics.IsOn);
    }

    [Fact]
    public void Going_to_the_background_writes_the_save_with_what_the_pause_added()
    {
        using var game = TestGame.InArena(gold: 77);
        // Changed after the start, so a saved 78 can't be the value the game began with.
        Gold++;

        GameLoop.EnterBackground();

        Assert.Equal(78, game.Machine.Saved["Gold"]);
        // The pause itself stores this time, so the save has to be written after the pause
        // callbacks.
        Assert.Equal(PlayerAbsenceTime.GetCurrentSessionTime(), game.Machine.Saved["LastSession"]);
    }
}
