/*
 * Runs DesktopNotificationService against fake systemd and notification servers on a private
 * session bus, to check which reminders become timers, when those are cancelled and what is
 * logged. Start builds the service and Settle lets its bus work finish, so a test schedules,
 * settles and then reads the fake's Units, the server's Shown or the log. RunAsTimer starts the
 * real app with the timer's command line, which covers the part that happens outside the game's
 * process.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumbrix.Engine;
using Lumbrix.Platform.Notifications;

namespace Lumbrix.Platform.Tests.Notifications;

/// <summary>Reminders left to the user's systemd, so they come after the game has closed.</summary>
public sealed class ReminderTimerTests : IDisposable
{
    /// <summary>
    /// The two clocks are months apart on purpose. Reminders carry game time but systemd fires by
    /// wall time, so only the remaining delay may carry over: 18:00 plus an hour in the game must
    /// become 09:00 on the wall clock.
    /// </summary>
    private static readonly DateTimeOffset GameNow = new(2026, 3, 1, 18, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset WallNow = new(2026, 6, 1, 8, 0, 0, TimeSpan.Zero);
    private static readonly string Dll = Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll");

    /// <summary>
    /// Either text may appear for reminder 104 when the command shows it. Both differ from the
    /// "text of 104" given to Schedule, because the command line carries only the id and the
    /// language.
    /// </summary>
    private static readonly string[] FoodTexts =
    [
        "Your dog's tummy is rumbling. Come and fill the bowl!",
        "Sniff, sniff... Your dog smells something tasty. Feeding time!",
    ];

    private readonly PrivateSessionBus bus = new();
    private readonly List<string> log = new();

    public void Dispose() => bus.Dispose();

    /// <summary>The app built beside these tests, run through the .NET host that runs them.</summary>
    internal static ReminderLauncher Launcher() =>
        ReminderLauncher.Resolve(Environment.ProcessPath, Dll, RuntimeEnvironment.GetRuntimeDirectory(), out string reason)
        ?? throw new InvalidOperationException(reason);

    /// <summary>
    /// The text names the id, so a shown notice can be traced to the reminder the running game
    /// held.
    /// </summary>
    private static LocalNotification Reminder(int id, double inSeconds, string language = "Engleski") =>
        new(id, "Lumbrix", $"text of {id}", GameNow.AddSeconds(inSeconds), "icon_small", new Color(1f, 0.5f, 0.2f), "Lumbrix1", language);

    /// <summary>The service as the game starts it, once it has connected and cleaned up after an earlier run.</summary>
    private async Task<DesktopNotificationService> Start(string? address, ReminderLauncher? launcher = null, DateTimeOffset? wallNow = null,
        string problem = "")
    {
        // The time provider supplies the wall clock; game time reaches the service only through
        // Tick.
        var service = new DesktopNotificationService(log.Add, address, launcher, problem,
            new SteppedTimeProvider(wallNow ?? WallNow, TimeZoneInfo.Utc));
        service.RegisterChannel(new NotificationChannel("Lumbrix1", "Lumbrix", 4, "Generic notifications"));
        await Settle(service);
        return service;
    }

    private static async Task Settle(DesktopNotificationService service)
    {
        // Flush comes first, so the tick finds the bus work done. GameNow lies before the due time
        // of the reminders used here, so this tick makes none of them due.
        await service.Flush();
        service.Tick(GameNow);
    }

    /// <summary>Runs a command line as the timer's service would, on the test's bus.</summary>
    private (int Exit, string Output) RunAsTimer(IReadOnlyList<string> command)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardError = true, RedirectStandardOutput = true };
        // Each argument is added by itself, so no shell or quoting can change what the app
        // receives.
        foreach (string argument in command.Skip(1)) start.ArgumentList.Add(argument);
        // Without this the child would talk to the session bus of whoever runs the tests.
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Address;
        using var process = Process.Start(start)!;
        // Standard error is read in the background while standard output is drained; reading one
        // after the other could block for good once the child filled the second pipe.
        var stderr = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(60_000)) process.Kill(true);
        return (process.ExitCode, stderr.Result);
    }

    [Fact]
    public async Task A_reminder_left_on_going_away_becomes_a_timer_whose_fixed_command_shows_it_once_the_game_has_closed()
    {
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var systemd = await FakeSystemd.StartAsync(bus.Address);
        var launcher = Launcher();
        var service = await Start(bus.Address, launcher);

        service.Schedule(Reminder(104, 3600));
        await Settle(service);

        var timer = systemd.Units["lumbrix-reminder-104.timer"].Properties;
        Assert.Equal("Lumbrix reminder 104", timer["Description"]);
        // With this mode systemd unloads the unit even after a failure, which frees its name.
        Assert.Equal("inactive-or-failed", timer["CollectMode"]);
        // An hour ahead of the wall clock, as it is an hour ahead of the game's clock.
        Assert.Equal(List(List("OnCalendar", "2026-06-01 09:00:00 UTC")), timer["TimersCalendar"]);
        // The timer unit is unloaded once it has fired.
        Assert.Equal(false, timer["RemainAfterElapse"]);
        // In microseconds, so one second; systemd's default accuracy would let the timer fire up
        // to a minute late.
        Assert.Equal(1_000_000UL, timer["AccuracyUSec"]);
        var command = new[] { launcher.Program, Dll, "--show-reminder", "104", "Engleski" };
        var execStart = Assert.IsType<List<object>>(systemd.Units["lumbrix-reminder-104.service"].Properties["ExecStart"]);
        var exec = Assert.IsType<List<object>>(Assert.Single(execStart));
        // ExecStart is a list of structs: the program's path, the full argument list, which
        // repeats the program as its first item, and whether a failure is ignored.
        Assert.Equal(List(launcher.Program, List(command), false), exec);
        Assert.Contains("Notifications: reminder 104 left to the user's systemd as lumbrix-reminder-104.timer, due 2026-06-01 09:00:00 UTC", log);

        // A timer that fires while the game still runs leaves the reminder to it.
        var (exit, output) = RunAsTimer(command);
        Assert.True(exit == 0, output);
        Assert.Contains("reminder 104 left to the game, which is running", output);
        Assert.Empty(server.Shown);

        // Disposing the service stands for closing the game. The timer must outlive it, and the
        // same command that stood back before must now show the notice.
        service.Dispose();
        Assert.Contains("Notifications: reminder(s) 104 stay with the user's systemd until their time", log);
        Assert.DoesNotContain(log, line => line.Contains("dropped"));
        Assert.True(systemd.Units.ContainsKey("lumbrix-reminder-104.timer"));

        (exit, output) = RunAsTimer(command);
        Assert.True(exit == 0, output);
        var notice = Assert.Single(server.Shown);
        Assert.Equal(("Lumbrix", "Lumbrix", 104), (notice.AppName, notice.Summary, notice.Hints["x-lumbrix-id"].GetInt32()));
        Assert.Contains(notice.Body, FoodTexts);
    }

    [Fact]
    public async Task The_next_start_cancels_what_a_run_left_and_coming_back_or_a_reminder_shown_in_game_cancels_its_timer()
    {
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var systemd = await FakeSystemd.StartAsync(bus.Address);
        // Four units under three ids, in different states: 101 with timer and service, 105 with a
        // timer only, 104 with a failed service only. backup.timer is not a reminder and must
        // survive every cleanup below.
        systemd.Leave("lumbrix-reminder-101.timer");
        systemd.Leave("lumbrix-reminder-101.service");
        systemd.Leave("lumbrix-reminder-105.timer");
        // The fake keeps a failed unit loaded after StopUnit, so this one disappears only if
        // ResetFailedUnit is called too.
        systemd.Leave("lumbrix-reminder-104.service", failed: true);
        systemd.Leave("backup.timer");

        using var service = await Start(bus.Address, Launcher());
        Assert.Equal(["backup.timer"], systemd.Units.Keys);
        Assert.Contains("Notifications: 3 reminder timer(s) left by an earlier run cancelled", log);

        service.Schedule(Reminder(103, 10));
        service.Schedule(Reminder(105, 432000));
        await Settle(service);
        // Two reminders with a timer and a service each make four units.
        Assert.Equal(4, systemd.Units.Keys.Count(name => name.StartsWith("lumbrix-reminder-10")));

        // Reminder 103 is due at exactly this moment, so the game shows it and must remove its
        // units, or systemd would bring it a second time. Those of 105 stay.
        service.Tick(GameNow.AddSeconds(10));
        await Settle(service);
        Assert.Equal(["text of 103"], server.Shown.Select(n => n.Body));
        // Sorted, since a ConcurrentDictionary gives its keys in no fixed order.
        Assert.Equal(["backup.timer", "lumbrix-reminder-105.service", "lumbrix-reminder-105.timer"], systemd.Units.Keys.Order());

        service.CancelAll();
        await Settle(service);
        Assert.Equal(["backup.timer"], systemd.Units.Keys);
    }

    [Fact]
    public async Task Going_away_again_right_after_coming_back_replaces_the_timer_once_systemd_has_unloaded_the_old_one()
    {
        // StopUnit is answered at once, but the unit stays loaded for 300 ms more; a start under
        // the same name gets UnitExists until then.
        using var systemd = await FakeSystemd.StartAsync(bus.Address, stopLag: TimeSpan.FromMilliseconds(300));
        using var service = await Start(bus.Address, Launcher());

        service.Schedule(Reminder(105, 3600));
        // Nothing settles between these calls, so the new timer is asked for while the old one may
        // still be going away.
        service.CancelAll();
        service.Schedule(Reminder(105, 7200));
        await Settle(service);

        var calendar = systemd.Units["lumbrix-reminder-105.timer"].Properties["TimersCalendar"];
        Assert.Equal(List(List("OnCalendar", "2026-06-01 10:00:00 UTC")), calendar);
        // One start for the first timer and one for its replacement make two; a third shows that a
        // refused start was tried again.
        Assert.True(systemd.Calls.Count(call => call == "StartTransientUnit lumbrix-reminder-105.timer") > 2);
        Assert.DoesNotContain(log, line => line.Contains("got no timer"));
    }

    public static TheoryData<string> NoSystemd => new() { "no session bus", "no systemd on the bus", "no program to run" };

    [Theory]
    [MemberData(nameof(NoSystemd))]
    public async Task Without_a_user_systemd_one_line_says_so_and_reminders_still_come_while_the_game_runs(string missing)
    {
        using var server = missing == "no session bus" ? null : await FakeNotificationServer.StartAsync(bus.Address);
        // In the "no program to run" case systemd is there, so its empty Units prove that the
        // service left it alone.
        using var systemd = missing == "no program to run" ? await FakeSystemd.StartAsync(bus.Address) : null;
        // The problem text is passed in every case, yet the one line reported must give the reason
        // that applies.
        var service = await Start(missing == "no session bus" ? null : bus.Address, missing == "no program to run" ? null : Launcher(),
            problem: "the game's program \"Lumbrix\" is not a file with a full path");

        service.Schedule(Reminder(104, 60));
        service.Schedule(Reminder(105, 432000));
        // After 60 s reminder 104 is due and 105, five days off, is not, so one is shown and the
        // other is lost on closing.
        service.Tick(GameNow.AddSeconds(60));
        await Settle(service);
        service.Dispose();

        var reported = Assert.Single(log, line => line.Contains("no user systemd"));
        Assert.EndsWith("reminders end when the game closes", reported);
        Assert.Contains(missing switch
        {
            "no session bus" => "no session bus: DBUS_SESSION_BUS_ADDRESS is not set",
            "no systemd on the bus" => "no org.freedesktop.systemd1 on the session bus: org.freedesktop.DBus.Error.ServiceUnknown",
            _ => "the game's program \"Lumbrix\" is not a file with a full path",
        }, reported);
        Assert.Empty(systemd?.Units ?? new());
        // With no bus there is no server to show anything, so only the log can be checked.
        if (server == null)
        {
            Assert.Contains("Notifications: reminder 105 dropped: \"text of 105\"", log);
            return;
        }
        Assert.Equal(["text of 104"], server.Shown.Select(n => n.Body));
        Assert.Contains("Notifications: 1 reminder(s) not yet due are dropped as the game closes", log);
    }

    /// <summary>
    /// Ids run from 101 to 106, so 107 is the first one past the end. The language ends up in a
    /// command line that systemd expands, so names with a path, a space, a dollar sign or nothing
    /// in them are refused.
    /// </summary>
    [Theory]
    [InlineData(99, "Engleski", "reminder 99 in \"Engleski\" gets no timer")]
    [InlineData(107, "Engleski", "reminder 107 in \"Engleski\" gets no timer")]
    [InlineData(104, "../../../etc/passwd", "reminder 104 in \"../../../etc/passwd\" gets no timer")]
    [InlineData(104, "Engleski $HOME", "reminder 104 in \"Engleski $HOME\" gets no timer")]
    [InlineData(104, "", "reminder 104 in \"\" gets no timer")]
    public async Task Only_the_games_reminder_ids_and_language_names_enter_a_unit(int id, string language, string line)
    {
        using var systemd = await FakeSystemd.StartAsync(bus.Address);
        using var service = await Start(bus.Address, Launcher());

        service.Schedule(Reminder(id, 600, language));
        await Settle(service);

        Assert.Empty(systemd.Units);
        Assert.Contains(log, l => l.Contains(line));
    }

    [Fact]
    public async Task A_wall_clock_at_the_end_of_the_calendar_sets_no_timer_past_it()
    {
        using var systemd = await FakeSystemd.StartAsync(bus.Address);
        // Only the wall clock is near the end; the reminders' game times are ordinary dates. 23:00
        // plus 600 s gives 23:10, still inside the calendar, while 432000 s is five days and falls
        // outside.
        using var service = await Start(bus.Address, Launcher(), wallNow: new DateTimeOffset(9999, 12, 31, 23, 0, 0, TimeSpan.Zero));

        service.Schedule(Reminder(103, 600));
        service.Schedule(Reminder(105, 432000));
        await Settle(service);

        Assert.Equal(List(List("OnCalendar", "9999-12-31 23:10:00 UTC")), systemd.Units["lumbrix-reminder-103.timer"].Properties["TimersCalendar"]);
        Assert.False(systemd.Units.ContainsKey("lumbrix-reminder-105.timer"));
        Assert.Contains("Notifications: reminder 105 would fall past the end of the calendar; no timer", log);
    }

    /// <summary>
    /// In order: an id out of range, an unknown language, a path, a signed number that int.Parse
    /// would accept, a missing argument and one too many.
    /// </summary>
    public static TheoryData<string[]> BadCommands => new()
    {
        new[] { "--show-reminder", "99", "Engleski" },
        new[] { "--show-reminder", "104", "Klingonski" },
        new[] { "--show-reminder", "104", "../Engleski" },
        new[] { "--show-reminder", "+104", "Engleski" },
        new[] { "--show-reminder", "104" },
        new[] { "--show-reminder", "104", "Engleski", "--now" },
    };

    [Theory]
    [MemberData(nameof(BadCommands))]
    public void The_command_shows_only_the_games_reminders_in_its_languages(string[] arguments)
    {
        // Exit code 2 sets a refused command line apart from the 0 of a run that showed its
        // reminder or left it to the game.
        var (exit, output) = RunAsTimer([Launcher().Program, Dll, .. arguments]);
        Assert.Equal(2, exit);
        Assert.Contains("lumbrix: --show-reminder needs a reminder id from 101 to 106 and one of the game's language names", output);
    }

    /// <summary>
    /// Builds the same List&lt;object&gt; the fake makes of D-Bus arrays and structs, so nested
    /// values compare item by item. A string[] passed alone is taken as the params array itself:
    /// List(command) has five strings, not one array. A List&lt;object&gt; passed alone is wrapped,
    /// which gives List(List(...)) its two levels.
    /// </summary>
    private static List<object> List(params object[] items) => items.ToList();
}
