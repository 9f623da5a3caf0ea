using Lumbrix.Engine;
using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Notifications;

/// <summary>
/// Local reminders on the desktop. While the game runs they are kept here until their time, then
/// shown by the desktop's notification server over the session bus; the window loop calls
/// <see cref="Tick"/> each frame on the main thread, and nothing here waits on the bus. Each one is
/// also left to the user's systemd as a timer, so it still comes when the game has closed or was
/// killed in the background; coming back, and the next start, cancel those timers. The desktop
/// asks no permission and cannot start the game from a notice.
/// </summary>
public sealed class DesktopNotificationService : INotificationService, IDisposable
{
    /// <summary>A timer due sooner might elapse before systemd has set it.</summary>
    private static readonly TimeSpan MinimumLead = TimeSpan.FromSeconds(2);

    private readonly Action<string> log;
    private readonly NotificationBus bus;
    private readonly TimeProvider wallClock;
    private readonly Dictionary<int, LocalNotification> scheduled = new();
    private readonly List<LocalNotification> due = new();
    private NotificationChannel? channel;
    private DateTimeOffset? gameNow;
    private bool shownSinceCancel;

    /// <summary>Uses the session bus of the desktop the game runs in, and this process as the program a timer runs.</summary>
    public DesktopNotificationService(Action<string> log)
        : this(log, DBusAddress.Session, ReminderLauncher.ForThisProcess(out string problem), problem, TimeProvider.System)
    {
    }

    internal DesktopNotificationService(Action<string> log, string? busAddress, ReminderLauncher? launcher, string launcherProblem,
        TimeProvider wallClock)
    {
        this.log = log;
        this.wallClock = wallClock;
        bus = new NotificationBus(busAddress, launcher, launcherProblem);
        bus.Connect();
    }

    public bool HasPermission => true;

    public void RegisterChannel(NotificationChannel channel)
    {
        this.channel = channel;
        log($"Notifications: channel {channel.Id} \"{channel.Name}\" registered");
    }

    public void Schedule(LocalNotification notification)
    {
        if (TimerFor(notification) is { } timer) bus.Arm(timer);
        if (bus.Unavailable)
        {
            log($"Notifications: reminder {notification.Id} dropped: \"{notification.Text}\"");
            return;
        }
        scheduled[notification.Id] = notification;
    }

    public void CancelAll()
    {
        scheduled.Clear();
        bus.Disarm();
        if (!shownSinceCancel) return;
        shownSinceCancel = false;
        bus.CloseShown();
    }

    public void RequestPermission() => log("Notifications: the desktop needs no permission for reminders");

    public LocalNotification? TakeOpenedNotification() => null;

    /// <summary>Hands the reminders due at <paramref name="now"/>, the game's clock, to the bus, the earliest first.</summary>
    public void Tick(DateTimeOffset now)
    {
        gameNow = now;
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
            // Shown here, so its timer must not show it again once the game has closed.
            bus.Disarm(notification.Id);
        }
        due.Clear();
        shownSinceCancel = true;
    }

    /// <summary>Completes once the bus has handled everything asked of it so far.</summary>
    internal Task Flush() => bus.Flush();

    /// <summary>
    /// Ends the bus connection once what was asked of it is done. The notices already shown stay
    /// on the desktop, and so do the timers; the reminders not yet due that have no timer die with
    /// the process, which is said in the log.
    /// </summary>
    public void Dispose()
    {
        bus.Dispose();
        WriteBusLog();
        int[] left = bus.ArmedTimers;
        if (left.Length > 0)
            log($"Notifications: reminder(s) {string.Join(", ", left)} stay with the user's systemd until their time");
        int dropped = scheduled.Keys.Count(id => Array.IndexOf(left, id) < 0);
        if (dropped > 0) log($"Notifications: {dropped} reminder(s) not yet due are dropped as the game closes");
        scheduled.Clear();
    }

    /// <summary>
    /// The timer for a reminder: as far ahead of the wall clock as the reminder is ahead of the
    /// game's clock, which --now may have moved. Only the game's ids and plain language names enter
    /// a unit.
    /// </summary>
    private ReminderTimer? TimerFor(LocalNotification notification)
    {
        if (!ReminderLauncher.IsReminderId(notification.Id) || !ReminderLauncher.IsLanguageName(notification.Language))
        {
            log($"Notifications: reminder {notification.Id} in \"{notification.Language}\" gets no timer: "
                + "not one of the game's reminders and languages");
            return null;
        }
        var wallNow = wallClock.GetUtcNow();
        var ahead = notification.FireAt - (gameNow ?? wallNow);
        if (ahead < MinimumLead) ahead = MinimumLead;
        if (ahead > DateTimeOffset.MaxValue - wallNow)
        {
            log($"Notifications: reminder {notification.Id} would fall past the end of the calendar; no timer");
            return null;
        }
        return new ReminderTimer(notification.Id, notification.Language, wallNow + ahead);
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
