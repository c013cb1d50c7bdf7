/*
 * Follows one reminder through its life on a simulated clock: scheduled, due after an hour, then
 * delivered.
 */
namespace Tumbleroot.Tests.Engine.Services;

public sealed class NotificationTests : EngineTests
{
    [Fact]
    public void A_reminder_of_a_known_group_waits_for_its_time_and_is_then_delivered_and_one_of_an_unknown_group_is_dropped()
    {
        Notifications.Register(new NotificationGroup("Daily", "Daily", "Once a day", 3));
        var due = GameTime.WallClock + TimeSpan.FromHours(1);
        var kept = Notifications.Schedule(new Notification("Gold", "Come back", due), "Daily");
        // No group "Weekly" is registered. Schedule still returns a handle, but its status is
        // Unknown and the reminder never turns up among those due.
        var dropped = Notifications.Schedule(new Notification("Gold", "Come back", due), "Weekly");
        Assert.Equal((DeliveryStatus.Scheduled, DeliveryStatus.Unknown), (Notifications.StatusOf(kept), Notifications.StatusOf(dropped)));
        Assert.Empty(Notifications.TakeDue());

        // Moving the machine's clock reaches the due time without real waiting.
        Game.Machine.Pass(TimeSpan.FromHours(1));

        Assert.Equal("Come back", Assert.Single(Notifications.TakeDue()).Text);
        Assert.Equal(DeliveryStatus.Delivered, Notifications.StatusOf(kept));
    }
}
