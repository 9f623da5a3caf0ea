/*
 * Follows reminders from Schedule to the desktop, over a private bus with a fake notification
 * server or with none. No test waits for a reminder's hour: Tick is handed made-up instants
 * counted from Now, and what is due by then is sent. Sending goes on in the background and log
 * lines are written in Tick, so a test calls Settle before it looks at the server or the log.
 * xUnit's new instance for each test gives each its own bus and log.
 */
using Lumbrix.Engine;
using Lumbrix.Platform.Notifications;

namespace Lumbrix.Platform.Tests.Notifications;

public sealed class DesktopNotificationServiceTests : IDisposable
{
    /// <summary>
    /// A fixed instant, so that due times and ticks are exact offsets from each other.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 3, 1, 18, 0, 0, TimeSpan.Zero);
    private const string NoService = "no desktop notification service";

    private readonly PrivateSessionBus bus = new();
    private readonly List<string> log = new();

    public void Dispose() => bus.Dispose();

    private static LocalNotification Reminder(int id, string text, double inSeconds) =>
        new(id, "Lumbrix", text, Now.AddSeconds(inSeconds), "icon_small", new Color(0.96f, 0.55f, 0.2f), "Lumbrix1", "Engleski");

    /// <summary>
    /// Registers the channel that Reminder names, "Lumbrix1"; its display name "Lumbrix Pet" is
    /// what the server receives as the application's name. A null address stands for a session
    /// without a bus.
    /// </summary>
    private DesktopNotificationService Service(string? address)
    {
        var service = new DesktopNotificationService(log.Add, address, ReminderTimerTests.Launcher(), "", TimeProvider.System);
        service.RegisterChannel(new NotificationChannel("Lumbrix1", "Lumbrix Pet", 4, "Generic notifications"));
        return service;
    }

    /// <summary>Lets the bus finish what was asked, then writes its log lines as a frame would.</summary>
    private static async Task Settle(DesktopNotificationService service, DateTimeOffset at)
    {
        await service.Flush();
        service.Tick(at);
    }

    [Fact]
    public async Task A_reminder_is_shown_once_when_its_time_has_come_with_its_title_and_text()
    {
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var service = Service(bus.Address);

        service.Schedule(Reminder(104, "I'm hungry!", 3600));
        service.Tick(Now);
        service.Tick(Now.AddSeconds(3599));
        // One second early nothing may be sent. Settling first matters, as a notice sent wrongly
        // could otherwise still be on its way when the queue is checked.
        await Settle(service, Now.AddSeconds(3599));
        Assert.Empty(server.Shown);

        service.Tick(Now.AddSeconds(3600));
        service.Tick(Now.AddSeconds(3601));
        // The ticks at 3601 and 7200 seconds would show the reminder again if it were not dropped
        // once sent.
        await Settle(service, Now.AddSeconds(7200));

        var notice = Assert.Single(server.Shown);
        // A replaces id of 0 asks for a new notice, and an expiry of -1 leaves the time on screen
        // to the server.
        Assert.Equal(("Lumbrix Pet", 0u, "", "Lumbrix", "I'm hungry!", -1), (notice.AppName, notice.ReplacesId, notice.Icon, notice.Summary, notice.Body, notice.Expiry));
        Assert.Empty(notice.Actions);
        // Urgency 1 is normal in the notification specification, which wants it as a byte.
        Assert.Equal(1, notice.Hints["urgency"].GetByte());
        Assert.Equal(104, notice.Hints["x-lumbrix-id"].GetInt32());
        Assert.Contains("Notifications: desktop service fake 1.0 (tests)", log);
        Assert.DoesNotContain(log, line => line.Contains(NoService));
    }

    [Fact]
    public async Task A_reminder_scheduled_again_under_its_id_replaces_the_earlier_text_and_time()
    {
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var service = Service(bus.Address);

        service.Schedule(Reminder(103, "Play with me", 60));
        service.Schedule(Reminder(103, "Let's play!", 120));
        // This is the first schedule's time; a notice now would mean that the earlier entry had
        // survived beside the new one.
        service.Tick(Now.AddSeconds(60));
        await Settle(service, Now.AddSeconds(60));
        Assert.Empty(server.Shown);

        service.Tick(Now.AddSeconds(120));
        await Settle(service, Now.AddSeconds(120));
        Assert.Equal(["Let's play!"], server.Shown.Select(n => n.Body));
    }

    [Fact]
    public async Task Cancelling_before_the_time_shows_nothing_and_closes_nothing()
    {
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var service = Service(bus.Address);

        service.Schedule(Reminder(101, "Sleepy...", 30));
        service.Schedule(Reminder(105, "I miss you", 5 * 86400));
        service.CancelAll();
        // Six days lie past both due times, 30 seconds and five days, so an entry left over would
        // show here.
        service.Tick(Now.AddDays(6));
        await Settle(service, Now.AddDays(6));

        Assert.Empty(server.Shown);
        Assert.Empty(server.Closed);
    }

    [Fact]
    public async Task Cancelling_after_a_reminder_was_shown_closes_it_by_the_servers_id_and_drops_the_rest()
    {
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var service = Service(bus.Address);

        service.Schedule(Reminder(101, "Sleepy...", 10));
        service.Schedule(Reminder(102, "Wake up!", 20));
        // Only 101 is due at 10 seconds. Its server id is unknown until the Notify is answered, so
        // the cancelling that follows has to wait for that reply before it can close the notice.
        service.Tick(Now.AddSeconds(10));
        // No wait here: the close must still follow the Notify that is on its way.
        service.CancelAll();
        // Past the 20 seconds of 102, which must have been dropped by the cancelling.
        service.Tick(Now.AddSeconds(30));
        await Settle(service, Now.AddSeconds(30));

        var shown = Assert.Single(server.Shown);
        Assert.Equal("Sleepy...", shown.Body);
        Assert.Equal([shown.ServerId], server.Closed);
    }

    /// <summary>
    /// Theory data is static while the bus belongs to an instance, so the cases are names that the
    /// test turns into addresses.
    /// </summary>
    public static TheoryData<string> MissingServices => new() { "no address", "unreachable bus", "bus without server" };

    [Theory]
    [MemberData(nameof(MissingServices))]
    public async Task Without_a_notification_service_reminders_are_logged_and_dropped_after_one_clear_line(string missing)
    {
        // The random path has no socket behind it, so connecting fails; in the last case the bus
        // answers, but nobody owns the notification name.
        string? address = missing switch
        {
            "no address" => null,
            "unreachable bus" => "unix:path=" + Path.Combine(Path.GetTempPath(), "lumbrix-no-bus-" + Guid.NewGuid().ToString("N")),
            _ => bus.Address,
        };
        using var service = Service(address);

        service.Schedule(Reminder(104, "I'm hungry!", 60));
        await Settle(service, Now);
        service.Tick(Now.AddSeconds(60));
        await Settle(service, Now.AddSeconds(60));
        // Scheduled after the lack of a service is known and already due at the next tick, this
        // one must be logged as dropped without a second line about the service.
        service.Schedule(Reminder(106, "Bath time!", 60));
        service.Tick(Now.AddSeconds(120));
        service.CancelAll();
        await Settle(service, Now.AddSeconds(120));

        var reported = Assert.Single(log, line => line.Contains(NoService));
        Assert.EndsWith("reminders are logged and dropped", reported);
        Assert.Contains("Notifications: reminder 104 dropped: \"I'm hungry!\"", log);
        Assert.Contains("Notifications: reminder 106 dropped: \"Bath time!\"", log);
    }
}
