/*
 * Stores the first launch time, schedules reminders on pause and clears them when focus comes
 * back. OnPaused goes through Remind, which saves the id of each scheduled notification in the
 * preference store; CancelScheduledNotification later reads those ids back through CheckPush, so
 * they outlast the run that made them. OnFirstFrame also registers the channel that Remind posts
 * to and starts ReportOpening, whose stored mark ends the newcomers' shorter reminder.
 */
using System.Globalization;

namespace Tumbleroot.Game.Core.Reminders;

/// <summary>Schedules the full-mines reminders when the game goes to the background, and takes them back when it returns.</summary>
public sealed class NotificationsAndroid : SceneComponent
{
    public const string FirstLaunchTime = "FirstLaunchDate";
    public const string OpenedByNotificationTag = "OpenedByNotification";
    public const string MinesFullId1DTag = "MinesAreFullNotification1Day";
    public const string MinesFullId1HTag = "MinesAreFullNotification1Hour";

    private const string EnabledKey = "NotificationsEnabled";
    private const string MinesFullTitle = "💰💵💰 ALL MINES ARE FULL";
    private const int DefaultImportance = 3;
    private const int NewcomerHours = 12;
    private const int NewcomerReminderMinutes = 30;

    public static readonly NotificationGroup NotificationChannel =
        new("TumblerootNotifications", "TumblerootNotifications", "Generic notifications", DefaultImportance);

    public static bool NotificationsEnabled
    {
        get => PrefsExt.GetBool(EnabledKey, true);
        set => PrefsExt.SetBool(EnabledKey, value);
    }

    /// <summary>
    /// Ticks are checked against the range of DateTime because its constructor throws outside it. A
    /// missing, unreadable or out-of-range value gives null, which OnFirstFrame takes for a first
    /// launch and stamps anew.
    /// </summary>
    private static DateTime? FirstLaunch =>
        long.TryParse(PreferenceStore.GetString(FirstLaunchTime), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    /// <summary>
    /// With no first launch stored the difference is null, and comparing null with a time span
    /// gives false, so the player still counts as a newcomer. Exactly 12 hours is false too.
    /// </summary>
    public static bool FirstLaunchDayPassed() => GameTime.WallClock.DateTime - FirstLaunch > TimeSpan.FromHours(NewcomerHours);

    public static void CancelScheduledNotification()
    {
        CheckPush(MinesFullId1HTag);
        CheckPush(MinesFullId1DTag);
    }

    public static void CheckPush(string key)
    {
        if (!PreferenceStore.HasKey(key))
            return;

        // The id stays stored after the notification is gone; any status other than the two below
        // then leaves nothing to do.
        var id = PreferenceStore.GetInt(key);
        switch (Notifications.StatusOf(id))
        {
            case DeliveryStatus.Delivered:
                Log.Info("Delivered notification found - Hiding");
                Notifications.Dismiss(id);
                break;
            case DeliveryStatus.Scheduled:
                Log.Info("Undelivered notification found - Cancelling");
                Notifications.Cancel(id);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        if (FirstLaunch is null)
        {
            PreferenceStore.SetString(FirstLaunchTime, GameTime.WallClock.DateTime.Ticks.ToString(CultureInfo.InvariantCulture));
            Log.Info("Player entered first time");
        }

        Notifications.Register(NotificationChannel);
        _ = ReportOpening();
    }

    protected override void OnPaused()
    {
        if (!NotificationsEnabled)
            return;

        Remind(MinesFullId1DTag, MinesFullTitle, TimeSpan.FromDays(1), "Send Mines are full day");
        // The half-hour reminder goes only to players within their first 12 hours who have not yet
        // opened the game from a notification. The one-day reminder above has neither condition.
        if (!PreferenceStore.HasKey(OpenedByNotificationTag) && !FirstLaunchDayPassed())
            Remind(MinesFullId1HTag, MinesFullTitle + "!", TimeSpan.FromMinutes(NewcomerReminderMinutes), "Send Mines are full hour");
    }

    protected override void OnFocusGained() => CancelScheduledNotification();

    private static void Remind(string key, string title, TimeSpan delay, string logLine)
    {
        var reminder = new Notification(title, "COLLECT YOUR GOLD", GameTime.WallClock + delay);
        // Overwrites the id of the previous reminder of this kind, so CheckPush can reach only the
        // latest one.
        PreferenceStore.SetInt(key, Notifications.Schedule(reminder, NotificationChannel.Id));
        Log.Info(logLine);
    }

    private async Routine ReportOpening()
    {
        await Wait.NextFrame(Owner.Life);
        if (Notifications.OpenedBy is not { } opener)
            return;

        Log.Info("Player opened game with notification");
        Analytics.Design($"App opened from '{opener.Title}' notification");
        PreferenceStore.SetInt(OpenedByNotificationTag, 1);
    }
}
