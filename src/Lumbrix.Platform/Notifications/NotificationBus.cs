using System.Collections.Concurrent;
using System.Threading.Channels;
using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Notifications;

/// <summary>
/// The session-bus side of the reminders: the notices shown while the game runs, and the timers
/// left to the user's systemd for when it has gone. Requests run on one background task, in order
/// and one at a time, so the frame loop never waits on the bus and a close or a cancel always
/// follows what it undoes. The first failure of the notification server (or of the bus) is reported
/// once; afterwards every notice is dropped with a log line. Log lines are queued for the main
/// thread, which owns the log.
/// </summary>
internal sealed class NotificationBus : IDisposable
{
    /// <summary>Longest wait for one answer; a server being started by the bus may take a while.</summary>
    internal static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(25);
    /// <summary>Long enough for the timers asked for on the way out to be started.</summary>
    private static readonly TimeSpan DisposeWait = TimeSpan.FromSeconds(5);

    private readonly string? address;
    private readonly ReminderTimers timers;
    private readonly Channel<Request> requests = Channel.CreateUnbounded<Request>(new UnboundedChannelOptions { SingleReader = true });
    private readonly ConcurrentQueue<string> logLines = new();
    private readonly List<uint> shown = new();
    private Task? worker;
    private DBusConnection? connection;
    private bool connectTried;
    private volatile bool unavailable;

    public NotificationBus(string? address, ReminderLauncher? launcher, string launcherProblem)
    {
        this.address = address;
        timers = new ReminderTimers(launcher, launcherProblem, Log);
    }

    /// <summary>True once the bus or the notification server has failed; set on the worker, read anywhere.</summary>
    public bool Unavailable => unavailable;

    /// <summary>The reminders whose timers run in the user's systemd.</summary>
    public int[] ArmedTimers => timers.Armed;

    /// <summary>
    /// Connects at start: notices then show on time, a missing service is told early, and the
    /// timers an earlier run left are cancelled.
    /// </summary>
    public void Connect() => Post(new ConnectRequest());

    public void Arm(ReminderTimer timer) => Post(new ArmRequest(timer));

    /// <summary>Stops the timer of reminder <paramref name="id"/>, or with none every timer this run started.</summary>
    public void Disarm(int? id = null) => Post(new DisarmRequest(id));

    public void Show(DesktopNotice notice) => Post(new ShowRequest(notice));

    /// <summary>Closes every notice shown so far that the player has not closed.</summary>
    public void CloseShown() => Post(new CloseShownRequest());

    /// <summary>Completes once every request posted before it has been handled.</summary>
    public Task Flush()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!Post(new FlushRequest(done))) done.TrySetResult();
        return done.Task;
    }

    public bool TryTakeLogLine(out string line) => logLines.TryDequeue(out line!);

    public void Dispose()
    {
        requests.Writer.TryComplete();
        if (worker != null && !worker.Wait(DisposeWait))
            Interlocked.Exchange(ref connection, null)?.Dispose();
    }

    /// <summary>Called on the main thread only, which also starts the worker.</summary>
    private bool Post(Request request)
    {
        if (!requests.Writer.TryWrite(request)) return false;
        worker ??= Task.Run(RunAsync);
        return true;
    }

    private async Task RunAsync()
    {
        await foreach (var request in requests.Reader.ReadAllAsync())
        {
            try
            {
                await HandleAsync(request);
            }
            catch (Exception e)
            {
                // Nothing on this task may end it: later requests still need their answer or their log line.
                GiveUp($"{e.GetType().Name}: {e.Message}");
            }
        }
        Interlocked.Exchange(ref connection, null)?.Dispose();
    }

    private Task HandleAsync(Request request)
    {
        switch (request)
        {
            case ConnectRequest:
                return EnsureConnectedAsync();
            case ShowRequest show:
                return ShowAsync(show.Notice);
            case CloseShownRequest:
                return CloseShownAsync();
            case ArmRequest arm:
                return ArmAsync(arm.Timer);
            case DisarmRequest disarm:
                return connection is { } bus ? timers.CancelAsync(bus, disarm.Id) : Task.CompletedTask;
            case FlushRequest flush:
                flush.Done.TrySetResult();
                return Task.CompletedTask;
            default:
                throw new ArgumentOutOfRangeException(nameof(request), request.GetType().Name, "Unknown request");
        }
    }

    private async Task ArmAsync(ReminderTimer timer)
    {
        if (await EnsureConnectedAsync() is { } bus) await timers.ArmAsync(bus, timer);
    }

    private async Task ShowAsync(DesktopNotice notice)
    {
        var bus = await EnsureConnectedAsync();
        if (bus == null || unavailable)
        {
            Drop(notice);
            return;
        }
        try
        {
            uint serverId = await FreedesktopNotifications.NotifyAsync(bus, notice).WaitAsync(CallTimeout);
            shown.Add(serverId);
            Log($"Notifications: reminder {notice.Id} shown");
        }
        catch (Exception e) when (IsBusFailure(e))
        {
            GiveUp($"Notify failed: {Describe(e)}");
            Drop(notice);
        }
    }

    private async Task CloseShownAsync()
    {
        var bus = connection;
        if (bus == null || unavailable)
        {
            shown.Clear();
            return;
        }
        foreach (uint serverId in shown)
        {
            try
            {
                await FreedesktopNotifications.CloseNotificationAsync(bus, serverId).WaitAsync(CallTimeout);
            }
            catch (DBusErrorReplyException)
            {
                // The player or the server closed it already: the server answers an error then.
            }
            catch (Exception e) when (IsBusFailure(e))
            {
                GiveUp($"CloseNotification failed: {Describe(e)}");
                break;
            }
        }
        shown.Clear();
    }

    private async Task<DBusConnection?> EnsureConnectedAsync()
    {
        if (connection != null || connectTried) return connection;
        connectTried = true;
        if (string.IsNullOrEmpty(address))
        {
            NoBus("no session bus: DBUS_SESSION_BUS_ADDRESS is not set");
            return null;
        }
        var bus = new DBusConnection(address);
        try
        {
            await bus.ConnectAsync().AsTask().WaitAsync(CallTimeout);
        }
        catch (Exception e) when (IsBusFailure(e))
        {
            bus.Dispose();
            NoBus($"session bus {address} unreachable: {Describe(e)}");
            return null;
        }
        connection = bus;
        try
        {
            var server = await FreedesktopNotifications.GetServerInformationAsync(bus).WaitAsync(CallTimeout);
            Log($"Notifications: desktop service {server.Name} {server.Version} ({server.Vendor})");
        }
        catch (Exception e) when (IsBusFailure(e))
        {
            GiveUp($"no {FreedesktopNotifications.Service} server on the session bus: {Describe(e)}");
        }
        try
        {
            // A reminder timer that fires while the game runs sees this name and leaves the reminder to the game.
            await bus.TryRequestNameAsync(ReminderLauncher.GameBusName, RequestNameOptions.None).WaitAsync(CallTimeout);
        }
        catch (Exception e) when (IsBusFailure(e))
        {
            Log($"Notifications: the bus name {ReminderLauncher.GameBusName} was refused ({Describe(e)})");
        }
        await timers.StartAsync(bus);
        return bus;
    }

    private void NoBus(string reason)
    {
        GiveUp(reason);
        timers.TurnOff(reason);
    }

    private void GiveUp(string reason)
    {
        if (unavailable) return;
        unavailable = true;
        shown.Clear();
        Log($"Notifications: no desktop notification service ({reason}); reminders are logged and dropped");
    }

    private void Drop(DesktopNotice notice) => Log($"Notifications: reminder {notice.Id} dropped: \"{notice.Body}\"");

    private void Log(string line) => logLines.Enqueue(line);

    internal static bool IsBusFailure(Exception e) => e is DBusExceptionBase or TimeoutException or ObjectDisposedException;

    internal static string Describe(Exception e) => e is DBusErrorReplyException reply ? $"{reply.ErrorName}: {reply.ErrorMessage}" : e.Message;

    private abstract record Request;
    private sealed record ConnectRequest : Request;
    private sealed record ShowRequest(DesktopNotice Notice) : Request;
    private sealed record CloseShownRequest : Request;
    private sealed record ArmRequest(ReminderTimer Timer) : Request;
    private sealed record DisarmRequest(int? Id) : Request;
    private sealed record FlushRequest(TaskCompletionSource Done) : Request;
}
