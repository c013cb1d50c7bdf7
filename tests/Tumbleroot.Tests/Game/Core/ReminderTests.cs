/*
 * Checks which reminders are scheduled when the game goes to the background and what becomes of
 * them on return. Each test launches a game, steps it twice, and then drives GameLoop's background
 * calls and the machine's clock by hand. The results are read from the notification list and, for
 * a delivered reminder, through the id kept in the preferences.
 */
namespace Tumbleroot.Tests.Game.Core;

public sealed class ReminderTests
{
    [Theory]
    [InlineData(0.2, null, null, 2)]
    [InlineData(11.5, null, null, 2)]
    [InlineData(12.5, null, null, 1)]
    [InlineData(25, null, null, 1)]
    [InlineData(0.2, "OpenedByNotification", 1, 1)]
    [InlineData(25, "FirstLaunchDate", "yesterday", 2)]
    [InlineData(25, "FirstLaunchDate", "9223372036854775807", 2)]
    [InlineData(0.2, "NotificationsEnabled", 0, 0)]
    public void A_pause_reminds_newcomers_twice_others_once_and_those_who_declined_never(
        double hours, string? key, object? value, int expected)
    {
        using var game = TestGame.AtLaunch();
        game.Step(2);
        game.Machine.Pass(TimeSpan.FromHours(hours));
        // The value is written after the launch steps, so nothing done there can replace it. An
        // unreadable or out-of-range first launch date counts as a newcomer's: two reminders even
        // after 25 hours, where a good date gives one.
        if (value is int number)
            PreferenceStore.SetInt(key!, number);
        else if (value is string text)
            PreferenceStore.SetString(key!, text);

        GameLoop.EnterBackground();

        Assert.Equal(expected, Notifications.Pending.Count);
    }

    [Fact]
    public void A_newcomers_reminders_are_due_a_day_and_half_an_hour_after_the_pause()
    {
        using var game = TestGame.AtLaunch();
        game.Step(2);

        GameLoop.EnterBackground();

        // The list is compared in order, the one-day reminder first, and the titles differ only in
        // the final exclamation mark.
        Assert.Equal(
            [("💰💵💰 ALL MINES ARE FULL", TimeSpan.FromDays(1)), ("💰💵💰 ALL MINES ARE FULL!", TimeSpan.FromMinutes(30))],
            Notifications.Pending.Select(reminder => (reminder.Title, reminder.FireTime - GameTime.WallClock)));
    }

    [Fact]
    public void Coming_back_hides_the_delivered_reminder_and_cancels_the_pending_one()
    {
        using var game = TestGame.AtLaunch();
        game.Step(2);
        GameLoop.EnterBackground();
        // One minute past the half-hour reminder, so that one is due while the one-day reminder is
        // still pending.
        game.Machine.Pass(TimeSpan.FromMinutes(31));
        Assert.Equal("💰💵💰 ALL MINES ARE FULL!", Assert.Single(Notifications.TakeDue()).Title);

        GameLoop.LeaveBackground();

        Assert.Empty(Notifications.Pending);
        Assert.Equal(
            DeliveryStatus.Unknown, Notifications.StatusOf(PreferenceStore.GetInt(NotificationsAndroid.MinesFullId1HTag)));
    }
}
