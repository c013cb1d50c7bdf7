namespace Tumbleroot.Engine.Services;

public enum DeliveryStatus { Unknown, Scheduled, Delivered }

public sealed record Notification(string Title, string Text, DateTimeOffset FireTime);

/// <summary>A named group of notifications.</summary>
public sealed record NotificationGroup(string Id, string Name, string Description, int Importance);

/// <summary>Keeps reminders by id and status; whoever owns the window shows those that fall due.</summary>
public static class Notifications
{
    private static readonly Dictionary<string, NotificationGroup> Groups = [];
    private static readonly SortedDictionary<int, Notification> Scheduled = [];
    private static readonly HashSet<int> Delivered = [];
    private static int lastId;

    /// <summary>The notification through which the player started the game, if any.</summary>
    public static Notification? OpenedBy { get; private set; }

    public static IReadOnlyCollection<Notification> Pending => Scheduled.Values;

    public static DateTimeOffset? NextDueTime => Scheduled.Count > 0 ? Scheduled.Values.Min(pending => pending.FireTime) : null;

    public static void Register(NotificationGroup group) => Groups[group.Id] = group;

    /// <summary>Schedules a notification in a registered group and returns its id.</summary>
    public static int Schedule(Notification notification, string groupId)
    {
        if (Groups.ContainsKey(groupId))
            Scheduled[lastId + 1] = notification;
        return ++lastId;
    }

    public static DeliveryStatus StatusOf(int id) =>
        Scheduled.ContainsKey(id) ? DeliveryStatus.Scheduled
        : Delivered.Contains(id) ? DeliveryStatus.Delivered
        : DeliveryStatus.Unknown;

    public static void Cancel(int id) => Scheduled.Remove(id);

    public static void Dismiss(int id) => Delivered.Remove(id);

    /// <summary>The notifications that have fallen due, which count as delivered from now on.</summary>
    public static List<Notification> TakeDue()
    {
        var due = Scheduled.Where(entry => entry.Value.FireTime <= GameTime.WallClock).ToList();
        foreach (var (id, _) in due)
        {
            Scheduled.Remove(id);
            Delivered.Add(id);
        }

        return due.ConvertAll(entry => entry.Value);
    }

    internal static void Reset(Notification? openedBy)
    {
        OpenedBy = openedBy;
        Groups.Clear();
        Scheduled.Clear();
        Delivered.Clear();
    }
}
