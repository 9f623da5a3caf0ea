/*
 * Drives a NotificationController in a World with a stepped clock and checks what it hands to a
 * recording INotificationService. Run registers the service and the settings, adds the controller
 * and ticks the world, so a test starts with a controller that has already lived through some
 * frames. The tests then call the controller or pause the world, and read the recorded reminders.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Platform.Tests.Notifications;

public sealed class NotificationControllerTests
{
    private static readonly DateTimeOffset Start = new(2026, 5, 2, 21, 30, 0, TimeSpan.Zero);

    private sealed class RecordingNotifications : INotificationService
    {
        /// <summary>
        /// Keyed by id, so scheduling an id again replaces the earlier reminder.
        /// </summary>
        public Dictionary<int, LocalNotification> Scheduled { get; } = new();
        public int Cancels { get; private set; }
        public bool HasPermission => true;
        public void RegisterChannel(NotificationChannel channel) { }
        public void Schedule(LocalNotification notification) => Scheduled[notification.Id] = notification;
        public void CancelAll()
        {
            // Counted apart from the clearing, so a cancel shows even when nothing was scheduled.
            Cancels++;
            Scheduled.Clear();
        }
        public void RequestPermission() { }
        public LocalNotification? TakeOpenedNotification() => null;
    }

    private static (World World, RecordingNotifications Service, NotificationController Controller) Run(DateTimeOffset? start = null)
    {
        var world = new World(localTime: new SteppedTimeProvider(start ?? Start, TimeZoneInfo.Utc));
        var service = new RecordingNotifications();
        // The service and settings are registered before the component is added, so they are in
        // place whenever it looks them up.
        world.Services.Register<INotificationService>(service);
        world.Services.Register(new Settings([new(NotificationInit.TitleSetting, "Pet Title"), new(NotificationInit.ChannelIdSetting, "Pet1")]));
        var controller = new GameObject("NotificationController").AddComponent<NotificationController>();
        // 90 frames of 1/60 s are 1.5 s of world time.
        for (int i = 0; i < 90; i++) world.Tick(1f / 60);
        return (world, service, controller);
    }

    [Theory]
    [InlineData(7200, 7200)]
    [InlineData(1, 1)]
    [InlineData(-30, 0)]
    public void A_reminder_fires_its_delay_after_the_worlds_clock_under_the_callers_id(long delay, double expectedSeconds)
    {
        var (world, service, controller) = Run();
        var now = world.LocalTime.GetUtcNow();
        // Were the clock still at Start, a reminder wrongly counted from the start time would pass
        // as well.
        Assert.NotEqual(Start, now);

        controller.ScheduleNotification("Bath time!", -1, delay, 106);

        var reminder = Assert.Single(service.Scheduled).Value;
        Assert.Equal((106, "Pet Title", "Bath time!", now.AddSeconds(expectedSeconds), "Pet1", "icon_small", controller.notifColor),
            (reminder.Id, reminder.Title, reminder.Text, reminder.FireAt, reminder.ChannelId, reminder.SmallIcon, reminder.Color));
    }

    [Theory]
    [InlineData(600, true)]
    [InlineData(3598, true)]
    [InlineData(3600, false)]
    [InlineData(432000, false)]
    [InlineData(long.MaxValue, false)]
    public void At_the_end_of_the_calendar_only_reminders_that_still_fall_inside_it_are_scheduled(long delay, bool scheduled)
    {
        var lines = new List<string>();
        Log.SetSink(lines.Add);
        try
        {
            // After the 1.5 s of Run the clock stands at 23:00:01.5. A delay of 3598 s ends at
            // 23:59:59.5, the last half second of year 9999, while 3600 s passes the largest
            // DateTimeOffset.
            var (world, service, controller) = Run(new DateTimeOffset(9999, 12, 31, 23, 0, 0, TimeSpan.Zero));

            controller.ScheduleNotification("I miss you", -1, delay, 105);

            Assert.Equal(scheduled, service.Scheduled.ContainsKey(105));
            if (scheduled) Assert.Equal(world.LocalTime.GetUtcNow().AddSeconds(delay), service.Scheduled[105].FireAt);
            else Assert.Contains($"Notifications: reminder 105 in {delay} s would fall past the end of the calendar; not scheduled", lines);
        }
        finally
        {
            // The sink is set through a static method, so it is replaced even when an assertion
            // fails; later log lines then no longer reach this test's list.
            Log.SetSink(_ => { });
        }
    }

    [Fact]
    public void Going_to_the_background_keeps_the_reminders_and_coming_back_cancels_every_one()
    {
        var (world, service, controller) = Run();
        world.SetPaused(true);
        controller.ScheduleNotification("Sleepy...", -1, 600, 101);
        controller.ScheduleNotification("I miss you", -1, 5 * 86400, 105);
        // A frame while paused must not cancel anything either.
        world.Tick(1f / 60);
        Assert.Equal([101, 105], service.Scheduled.Keys.Order());
        Assert.Equal(0, service.Cancels);

        // No tick follows, so resuming itself has to cancel the reminders.
        world.SetPaused(false);

        Assert.Empty(service.Scheduled);
        Assert.Equal(1, service.Cancels);
    }
}
