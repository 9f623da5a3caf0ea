/*
 * Turns reminder requests into notifications for the platform's INotificationService, which may be
 * absent. Awake registers the object as the world's IReminderScheduler, and OnDestroy withdraws
 * it. Scheduling depends on the answer that ReminderQuestion keeps in the store, while
 * RequestPermission is what puts that question. Coming back to the game cancels what was
 * scheduled, so reminders must be scheduled again afterwards.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.services;

/// <summary>The scene-surviving scheduler of the pet's reminders.</summary>
public sealed class NotificationController : Behaviour, IReminderScheduler
{
    [StaticState(Dumped = false)] public static NotificationController? instance;

    public Color notifColor = new(0.96f, 0.55f, 0.2f);

    private static INotificationService? Service => World.Current.Services.Get<INotificationService>();

    protected override void Awake()
    {
        instance = this;
        World.Current.Services.Register<IReminderScheduler>(this);
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        World.Current.Services.Unregister<IReminderScheduler>(this);
        // A newer controller may have taken over the field in its own Awake, so only the current
        // holder clears it.
        if (instance == this) instance = null;
    }

    /// <summary>Schedules one reminder; <paramref name="notif_id_forImage"/> is not used.</summary>
    public void ScheduleNotification(string notifText, int notif_id_forImage, long secondsUntilNotif, int notifId_xml)
    {
        var service = Service;
        var settings = World.Current.Services.Get<Settings>() ?? new Settings();
        if (FireTime(World.Current.LocalTime.GetUtcNow(), secondsUntilNotif) is not { } fireAt)
        {
            Log.Info($"Notifications: reminder {notifId_xml} in {secondsUntilNotif} s would fall past the end of the calendar; not scheduled");
            return;
        }
        var notification = new LocalNotification(notifId_xml, settings.Get(NotificationInit.TitleSetting, "Lumbrix"), notifText,
            fireAt, "icon_small", notifColor, settings.Get(NotificationInit.ChannelIdSetting, "Lumbrix1"), TextFile.CurrentLanguage());
        // True only for a stored "no"; while the question is unanswered, reminders still go to the
        // service.
        if (ReminderQuestion.PlayerDeclined)
        {
            Log.Info($"Notifications: the player declined reminders, reminder {notifId_xml} dropped");
            return;
        }
        if (service == null)
        {
            Log.Info($"Notifications: no service, reminder {notifId_xml} in {secondsUntilNotif} s dropped");
            return;
        }
        service.Schedule(notification);
    }

    public void CancelAllNotif() => Service?.CancelAll();

    /// <summary><paramref name="now"/> plus the delay (none when negative), or null past the last representable instant.</summary>
    private static DateTimeOffset? FireTime(DateTimeOffset now, long seconds)
    {
        seconds = Math.Max(0, seconds);
        // Comparing whole seconds before multiplying keeps a huge delay such as long.MaxValue from
        // overflowing the tick arithmetic; it gives null instead. A delay of -5 has already become
        // 0 and fires at now.
        long left = (DateTimeOffset.MaxValue.UtcTicks - now.UtcTicks) / TimeSpan.TicksPerSecond;
        return seconds <= left ? now.AddTicks(seconds * TimeSpan.TicksPerSecond) : null;
    }

    /// <summary>
    /// Asks the player once, in the game, whether reminders may be shown; a yes goes on to the
    /// platform's own permission where it has one.
    /// </summary>
    public void RequestPermission()
    {
        var service = Service;
        // Either stored answer ends the asking. If Ask cannot show the question, nothing is stored
        // and a later call may try again.
        if (service == null || World.Current.Store.HasKey(ReminderQuestion.Key)) return;
        ReminderQuestion.Ask(allowed =>
        {
            if (allowed && !service.HasPermission) service.RequestPermission();
        });
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) return;
        var service = Service;
        if (service == null) return;
        // The opened notification is taken before CancelAll clears the service.
        if (service.TakeOpenedNotification() is { } opened)
            Log.Info($"Opened from notification {opened.Id}: {opened.Title}: {opened.Text}");
        service.CancelAll();
    }
}
