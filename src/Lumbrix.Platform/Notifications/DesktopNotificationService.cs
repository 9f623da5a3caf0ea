using Lumbrix.Engine;
using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Notifications;

/// <summary>
/// Local reminders on the desktop: kept here until their time, then shown by the desktop's
/// notification server over the session bus. The window loop calls <see cref="Tick"/> each frame
/// on the main thread; nothing here waits on the bus. The desktop asks no permission and cannot
/// start the game from a notice.
/// </summary>
public sealed class DesktopNotificationService : INotificationService, IDisposable
{
    private readonly Action<string> log;
    private readonly NotificationBus bus;
    private readonly Dictionary<int, LocalNotification> scheduled = new();
    private readonly List<LocalNotification> due = new();
    private NotificationChannel? channel;
    private bool connectRequested;
    private bool shownSinceCancel;

    /// <summary>Uses the session bus of the desktop the game runs in.</summary>
    public DesktopNotificationService(Action<string> log) : this(log, DBusAddress.Session)
    {
    }

    internal DesktopNotificationService(Action<string> log, string? busAddress)
    {
        this.log = log;
        bus = new NotificationBus(busAddress);
    }

    public bool HasPermission => true;

    public void RegisterChannel(NotificationChannel channel)
    {
        this.channel = channel;
        log($"Notifications: channel {channel.Id} \"{channel.Name}\" registered");
    }

    public void Schedule(LocalNotification notification)
    {
        if (bus.Unavailable)
        {
            log($"Notifications: reminder {notification.Id} dropped: \"{notification.Text}\"");
            return;
        }
        scheduled[notification.Id] = notification;
        if (connectRequested) return;
        connectRequested = true;
        bus.Connect();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        if (!shownSinceCancel) return;
        shownSinceCancel = false;
        bus.CloseShown();
    }

    public void RequestPermission() => log("Notifications: the desktop needs no permission for reminders");

    public LocalNotification? TakeOpenedNotification() => null;

    /// <summary>Hands the reminders due at <paramref name="now"/> to the bus, the earliest first.</summary>
    public void Tick(DateTimeOffset now)
    {
        WriteBusLog();
        if (scheduled.Count == 0) return;
        foreach (var notification in scheduled.Values)
            if (notification.FireAt <= now) due.Add(notification);
        if (due.Count == 0) return;
        due.Sort(static (a, b) => a.FireAt != b.FireAt ? a.FireAt.CompareTo(b.FireAt) : a.Id.CompareTo(b.Id));
        foreach (var notification in due)
        {
            scheduled.Remove(notification.Id);
            bus.Show(ToNotice(notification));
        }
        due.Clear();
        shownSinceCancel = true;
    }

    /// <summary>Completes once the bus has handled everything asked of it so far.</summary>
    internal Task Flush() => bus.Flush();

    /// <summary>
    /// Ends the bus connection. The notices already shown stay on the desktop; the ones not yet due
    /// die with the process, which is said in the log.
    /// </summary>
    public void Dispose()
    {
        if (scheduled.Count > 0)
            log($"Notifications: {scheduled.Count} reminder(s) not yet due are dropped as the game closes");
        scheduled.Clear();
        bus.Dispose();
        WriteBusLog();
    }

    private DesktopNotice ToNotice(LocalNotification notification) => new(
        notification.Id,
        channel?.Name ?? notification.Title,
        notification.Title,
        notification.Text,
        FreedesktopNotifications.UrgencyOf(channel?.Importance ?? 3));

    private void WriteBusLog()
    {
        while (bus.TryTakeLogLine(out string line)) log(line);
    }
}
