using System.Diagnostics;
using Lumbrix.Platform.Tests.Notifications;

namespace Lumbrix.Platform.Tests.Leaving;

/// <summary>
/// The game in a real window, on a session bus of the test's own with a user systemd: when the
/// window's run ends, the reminders the pet leaves become timers, so they come after the game has
/// closed.
/// </summary>
public sealed class WindowCloseTimerTests : IDisposable
{
    private static readonly string Dll = Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll");

    private readonly PrivateSessionBus bus = new();
    private readonly string dir = Directory.CreateTempSubdirectory("lumbrix-window-close-").FullName;

    public void Dispose()
    {
        bus.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public async Task The_reminders_left_as_the_window_closes_stay_with_the_users_systemd()
    {
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var systemd = await FakeSystemd.StartAsync(bus.Address);

        // A new player's first start, answered by taps into the house; the end of the script ends the window's run.
        var (exit, stderr) = await Play("waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\nwaitfor OKDdduggme\ntap OKDdduggme\nwaitfor MicrophoneDeny\ntap MicrophoneDeny\n"
            + "waitfor ContinueDuggme\ntap ContinueDuggme\nwait 1\n");

        string log = File.ReadAllText(Path.Combine(dir, "lumbrix.log"));
        Assert.True(exit == 0, $"exit {exit}\n{stderr}\n{log}");
        // Rested and dirty on its first run, the pet wants to play: the play reminder, and the five-day one.
        Assert.True(systemd.Units.ContainsKey("lumbrix-reminder-103.timer"), log);
        Assert.True(systemd.Units.ContainsKey("lumbrix-reminder-105.timer"), log);
        Assert.Contains("Notifications: reminder(s) 103, 105 stay with the user's systemd until their time", log);
    }

    /// <summary>Waits without blocking: the fakes answer the game on the test's own threads.</summary>
    private async Task<(int Exit, string StandardError)> Play(string script)
    {
        string scriptPath = Path.Combine(dir, "script.txt");
        File.WriteAllText(scriptPath, script);
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string argument in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", Dll, "--data-dir", dir, "--script", scriptPath, "--mute" })
            start.ArgumentList.Add(argument);
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Address;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(true);
            await process.WaitForExitAsync();
        }
        await stdout;
        return (process.ExitCode, await stderr);
    }
}
