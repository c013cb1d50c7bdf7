using System.ComponentModel;
using System.Diagnostics;

namespace Tumbleroot.Desktop.Running;

/// <summary>Shows the reminders that fall due while the game waits in the background, where the desktop has a way to.</summary>
internal static class DesktopNotices
{
    private const string Messenger = "notify-send";

    // A sleeping computer stops timers but not the calendar, so no wait is trusted for longer than this.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    public static TimeSpan UntilNext => Notifications.NextDueTime is { } due
        ? TimeSpan.FromTicks(Math.Clamp((due - GameTime.WallClock).Ticks, 0, LongestWait.Ticks))
        : LongestWait;

    public static void ShowDue()
    {
        foreach (var notice in Notifications.TakeDue())
        {
            try
            {
                Process.Start(Messenger, ["--app-name=Tumbleroot", "--", notice.Title, notice.Text]).Dispose();
            }
            catch (Win32Exception)
            {
                Log.Info($"No {Messenger} to show the reminder \"{notice.Title}\" with");
            }
        }
    }
}
