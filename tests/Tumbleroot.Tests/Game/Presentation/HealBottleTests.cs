/*
 * Checks the heal bottle button: using it, its look when empty, its refill timer and when it
 * shows. Most tests start from saved values for the unlocking, the amount and the seconds left,
 * then play, restart or crash the game and read the button again. Up to three bottles are held,
 * and a full refill takes 900 seconds.
 */
namespace Tumbleroot.Tests.Game.Presentation;

public sealed class HealBottleTests
{
    /// <summary>
    /// Without this entry the bottle starts locked and its button does not run.
    /// </summary>
    private static readonly (string, object) Unlocked = (UIHealPlayerSystem.ActivatedBottleSaveTag, 1);

    [Fact]
    public void A_bottle_heals_a_hurt_hero_and_is_kept_by_a_healthy_one()
    {
        using var game = TestGame.InArena(saved: Unlocked);
        var bottle = game.Find<UIHealBottleButton>();
        game.Click(bottle.button);
        Assert.Equal(3, bottle.currentAmount);

        game.Hurt(game.Player, 100f);
        game.Click(bottle.button);

        Assert.True(game.Player.Get<UnitHealthComponent>().IsMax);
        Assert.Equal(2, bottle.currentAmount);
        // Using one of three full bottles starts the 900 second refill, which reads 14:59 as soon
        // as it has begun to run down.
        Assert.True(game.Shows("14:59"));
        game.Run(5f);
        Assert.Equal(2, game.Machine.Saved[UIHealBottleButton.AmountStoreTag]);
    }

    [Fact]
    public void The_last_bottle_leaves_a_smaller_empty_button_until_the_next_one_comes()
    {
        // One bottle and three seconds on the timer let the test reach both the empty look and the
        // next bottle quickly.
        using var game = TestGame.InArena(
            saved: [Unlocked, (UIHealBottleButton.AmountStoreTag, 1), (UIHealBottleButton.TimeStoreTag, 3f)]);
        var bottle = game.Find<UIHealBottleButton>();
        (float, Sprite?, bool) Looks() => (bottle.Owner.Scale.X, bottle.buttonBg.Sprite, bottle.button.IsInteractable);
        Assert.Equal((1f, bottle.fullButtonBg, true), Looks());

        game.Hurt(game.Player, 100f);
        game.Click(bottle.button);
        game.Run(0.1f);
        // A reading midway between 1 and 0.85 shows that the size eases down rather than jumping.
        Assert.InRange(bottle.Owner.Scale.X, 0.87f, 0.98f);
        game.Run(0.12f);
        Assert.Equal((0.85f, bottle.emptyButtonBg, false), Looks());

        game.RunUntil(() => bottle.currentAmount == 1, atMostSeconds: 3f);
        game.Run(0.22f);

        Assert.Equal((1f, bottle.fullButtonBg, true), Looks());
    }

    [Fact]
    public void An_unlocked_bottle_pops_in_past_its_size_and_settles_within_half_a_second()
    {
        using var game = TestGame.InArena();
        var bottle = The<UIHealBottleButton>().Owner;
        UIHealPlayerSystem.OnActivate.Raise();
        Assert.Equal(0f, bottle.Scale.X);
        var (largest, largestAt) = (0f, 0f);
        // Frames count from 1 because the size is read after the step, so frame times Delta is the
        // time gone since the unlocking.
        for (var frame = 1; frame <= GameTime.FramesIn(0.6f); frame++)
        {
            game.Step();
            if (bottle.Scale.X > largest)
                (largest, largestAt) = (bottle.Scale.X, frame * GameTime.Delta);
        }

        Assert.Equal(1.2f, largest, 0.01f);
        Assert.InRange(largestAt, 0.28f, 0.34f);
        Assert.Equal(1f, bottle.Scale.X);
    }

    /// <summary>
    /// Time away shorter than the timer only shortens it: 600 - 100 leaves 500. Otherwise the
    /// running wait gives one bottle and each whole 900 seconds away gives one more, up to three,
    /// and the timer starts again at 900. So 800 seconds give 1 + 0 and 1000 give 1 + 1. A negative
    /// time away changes nothing, and saved values out of range are brought back to 0 bottles and
    /// 900 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 300f, 600, 3, 900)]
    [InlineData(1, 600f, 2000, 3, 900)]
    [InlineData(0, 600f, 100, 0, 500)]
    [InlineData(0, 600f, 1000, 2, 900)]
    [InlineData(0, 300f, 800, 1, 900)]
    [InlineData(1, 600f, -5000, 1, 600)]
    [InlineData(0, 600f, 2_000_000_000, 3, 900)]
    [InlineData(-7, 1e9f, 0, 0, 900)]
    public void Time_away_refills_bottles_once_and_a_clock_set_back_takes_none(int held, float left, int away, int bottles, float then)
    {
        using var game = TestGame.InArena(
            saved: [Unlocked, (UIHealBottleButton.AmountStoreTag, held), (UIHealBottleButton.TimeStoreTag, left)]);

        game.Restart(TimeSpan.FromSeconds(away));
        // Travelling loads the button anew, which must not credit the same time away again.
        game.TravelTo(Arena.Empty);

        Assert.Equal(bottles, game.Find<UIHealBottleButton>().currentAmount);
        Assert.Equal(then, game.Find<UIHealBottleButton>().currentTime, tolerance: 1f);
    }

    // A kill leaves no pause behind: the refill goes on from where the running game had it, down time included.
    [Theory]
    [InlineData(0, 1, 900f, 10, 1, 850f)]
    [InlineData(100, 1, 900f, 10, 1, 750f)]
    [InlineData(0, 0, 100f, 1000, 2, 900f)]
    public void A_killed_game_loses_no_more_than_seconds_of_the_refill(
        int pausedFor, int held, float left, int down, int bottles, float then)
    {
        using var game = TestGame.InArena(
            saved: [Unlocked, (UIHealBottleButton.AmountStoreTag, held), (UIHealBottleButton.TimeStoreTag, left)]);
        if (pausedFor > 0)
            game.Restart(TimeSpan.FromSeconds(pausedFor));

        game.Run(40f);
        game.CrashAndRestart(TimeSpan.FromSeconds(down));
        var bottle = game.Find<UIHealBottleButton>();
        Assert.Equal(bottles, bottle.currentAmount);
        Assert.Equal(then, bottle.currentTime, tolerance: 3f);

        game.TravelTo(Arena.Empty);
        Assert.Equal(then, game.Find<UIHealBottleButton>().currentTime, tolerance: 3f);
    }

    [Fact]
    public void The_bottle_shows_from_its_unlocking_on_except_while_the_hero_is_dead()
    {
        using var game = TestGame.InArena();
        var bottle = The<UIHealBottleButton>();
        Assert.False(bottle.IsRunning);

        UIHealPlayerSystem.OnActivate.Raise();
        Assert.True(bottle.IsRunning);
        game.KillPlayer();
        Assert.False(bottle.IsRunning);
        // Death hides the button without locking it again, so it comes back with the hero and no
        // second activation.
        game.RunUntil(() => game.PlayerIsAlive);

        Assert.True(bottle.IsRunning);
    }
}
