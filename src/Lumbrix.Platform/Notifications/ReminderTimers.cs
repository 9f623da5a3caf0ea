using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Notifications;

/// <summary>
/// The reminders left to the user's systemd as transient timers, so they reach the player after
/// the game has closed or was killed in the background. Used on the bus worker only, one call at a
/// time. The first sign that there is no user systemd is told once; the game then keeps only its
/// own in-game reminders.
/// </summary>
internal sealed class ReminderTimers
{
    /// <summary>A stopped unit is unloaded a moment after the stop is answered; until then its name is taken.</summary>
    private static readonly TimeSpan RetryWait = TimeSpan.FromMilliseconds(50);
    private const int StartTries = 40;

    private readonly ReminderLauncher? launcher;
    private readonly string launcherProblem;
    private readonly Action<string> log;
    private readonly HashSet<int> armed = new();
    private bool ready;
    private bool off;

    public ReminderTimers(ReminderLauncher? launcher, string launcherProblem, Action<string> log)
    {
        this.launcher = launcher;
        this.launcherProblem = launcherProblem;
        this.log = log;
    }

    /// <summary>The ids whose timers this run started and has not stopped; read from any thread.</summary>
    public int[] Armed
    {
        get
        {
            lock (armed) return armed.Order().ToArray();
        }
    }

    /// <summary>Asks the user's systemd for its version, then cancels what an earlier run left.</summary>
    public async Task StartAsync(DBusConnection bus)
    {
        if (launcher == null)
        {
            TurnOff(launcherProblem);
            return;
        }
        try
        {
            string version = await SystemdManager.GetVersionAsync(bus).WaitAsync(NotificationBus.CallTimeout);
            ready = true;
            log($"Notifications: reminders after the game closes go to the user's systemd {version}");
            int cancelled = 0;
            for (int id = ReminderLauncher.FirstId; id <= ReminderLauncher.LastId; id++)
                if (await ClearAsync(bus, id)) cancelled++;
            if (cancelled > 0) log($"Notifications: {cancelled} reminder timer(s) left by an earlier run cancelled");
        }
        catch (DBusErrorReplyException e)
        {
            TurnOff($"no {SystemdManager.Service} on the session bus: {NotificationBus.Describe(e)}");
        }
        catch (Exception e) when (NotificationBus.IsBusFailure(e))
        {
            TurnOff($"{SystemdManager.Service} did not answer: {NotificationBus.Describe(e)}");
        }
    }

    public void TurnOff(string reason)
    {
        ready = false;
        lock (armed) armed.Clear();
        if (off) return;
        off = true;
        log($"Notifications: no user systemd ({reason}); reminders end when the game closes");
    }

    public async Task ArmAsync(DBusConnection bus, ReminderTimer timer)
    {
        if (!ready) return;
        try
        {
            await ClearAsync(bus, timer.Id);
            string[] command = launcher!.Command(timer.Id, timer.Language);
            for (int attempt = 1; ; attempt++)
            {
                try
                {
                    await SystemdManager.StartTimerAsync(bus, timer, command).WaitAsync(NotificationBus.CallTimeout);
                    break;
                }
                catch (DBusErrorReplyException e) when (e.ErrorName == SystemdManager.UnitExists && attempt < StartTries)
                {
                    await Task.Delay(RetryWait);
                }
            }
            lock (armed) armed.Add(timer.Id);
            log($"Notifications: reminder {timer.Id} left to the user's systemd as {timer.TimerUnit}, due {timer.Calendar}");
        }
        catch (DBusErrorReplyException e)
        {
            log($"Notifications: reminder {timer.Id} got no timer: {NotificationBus.Describe(e)}");
        }
        catch (Exception e) when (NotificationBus.IsBusFailure(e))
        {
            TurnOff($"{SystemdManager.Service} stopped answering: {NotificationBus.Describe(e)}");
        }
    }

    /// <summary>Stops the timer of <paramref name="id"/>, or with none every timer this run started.</summary>
    public async Task CancelAsync(DBusConnection bus, int? id)
    {
        if (!ready) return;
        int[] ids = id is { } one ? [one] : Armed;
        try
        {
            foreach (int each in ids)
            {
                lock (armed)
                    if (!armed.Remove(each)) continue;
                await ClearAsync(bus, each);
            }
        }
        catch (Exception e) when (NotificationBus.IsBusFailure(e))
        {
            TurnOff($"{SystemdManager.Service} stopped answering: {NotificationBus.Describe(e)}");
        }
    }

    /// <summary>Stops both units of a reminder and forgets a failure of either; true when there was anything.</summary>
    private static async Task<bool> ClearAsync(DBusConnection bus, int id)
    {
        bool found = false;
        foreach (string kind in (string[])["timer", "service"])
        {
            string unit = ReminderTimer.UnitName(id, kind);
            found |= await AnsweredAsync(SystemdManager.StopUnitAsync(bus, unit));
            found |= await AnsweredAsync(SystemdManager.ResetFailedUnitAsync(bus, unit));
        }
        return found;
    }

    /// <summary>False when systemd answers that it has no such unit, or nothing to reset.</summary>
    private static async Task<bool> AnsweredAsync(Task call)
    {
        try
        {
            await call.WaitAsync(NotificationBus.CallTimeout);
            return true;
        }
        catch (DBusErrorReplyException)
        {
            return false;
        }
    }
}
