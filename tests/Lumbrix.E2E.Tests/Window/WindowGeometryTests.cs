using System.Diagnostics;
using System.Text.Json;
using Lumbrix.E2E.Tests.Drawing;
using Lumbrix.E2E.Tests.Support;
using static Lumbrix.E2E.Tests.Window.XWindows;

namespace Lumbrix.E2E.Tests.Window;

/// <summary>
/// The window where the player left it: moved, resized and made fullscreen (F11) from outside on a
/// display of the test's own, then the game closed and started again.
/// </summary>
public class WindowGeometryTests
{
    private const string Title = "Lumbrix";
    private static readonly Geometry Screen = new(0, 0, 1280, 1024);
    private static readonly Geometry Moved = new(130, 90, 600, 400);

    [Fact]
    public void Size_place_and_fullscreen_survive_a_restart_and_F11_goes_back_to_the_window()
    {
        using var display = PrivateDisplay.Start();
        string dir = Directory.CreateTempSubdirectory("lumbrix-window-").FullName;

        var first = Play(display, dir, (1.0, d => MoveResize(d, Title, Moved)), (2.0, d => Find(d, Title) == Moved));
        Assert.All(first.Checks, ok => Assert.True(ok, "the window did not take the new geometry"));

        Geometry? restored = null, fullscreen = null;
        Play(display, dir, (1.0, d => (restored = Find(d, Title)) != null), (1.2, d => Press(d, Title, F11)),
            (2.2, d => (fullscreen = Find(d, Title)) != null));
        Assert.Equal(Moved, restored);
        Assert.Equal(Screen, fullscreen);
        Assert.Equal("true", Saved(dir)["windowFullscreen"]);

        Geometry? startedFullscreen = null, back = null;
        Play(display, dir, (1.0, d => (startedFullscreen = Find(d, Title)) != null), (1.2, d => Press(d, Title, F11)),
            (2.2, d => (back = Find(d, Title)) != null));
        Assert.Equal(Screen, startedFullscreen);
        Assert.Equal(Moved, back);
        var saved = Saved(dir);
        Assert.Equal(("130", "90", "600", "400", "false"), (saved["windowX"], saved["windowY"], saved["windowWidth"], saved["windowHeight"], saved["windowFullscreen"]));
    }

    [Fact]
    public void A_place_off_every_monitor_falls_back_to_the_middle_of_the_screen_and_other_settings_stay()
    {
        using var display = PrivateDisplay.Start();
        string dir = Directory.CreateTempSubdirectory("lumbrix-window-").FullName;
        File.WriteAllText(Path.Combine(dir, "settings.json"), """
            { "cheatKeys": "true", "windowX": "3000", "windowY": "2200", "windowWidth": "600", "windowHeight": "400", "windowFullscreen": "false" }
            """);

        Geometry? shown = null;
        var run = Play(display, dir, (1.0, d => (shown = Find(d, Title)) != null));
        Assert.Equal(new Geometry((1280 - 600) / 2, (1024 - 400) / 2, 600, 400), shown);
        Assert.Contains("is off every monitor", run.App.Log);
        var saved = Saved(dir);
        Assert.Equal("true", saved["cheatKeys"]);
        Assert.Equal("340", saved["windowX"]);
    }

    private sealed record Played(AppRun App, bool[] Checks);

    // Runs the test card for 3.5 s; each step runs once, that many seconds after the window appeared.
    private static Played Play(PrivateDisplay display, string dir, params (double At, Func<string, bool> Act)[] steps)
    {
        var results = new bool[steps.Length];
        int next = 0;
        Stopwatch? since = null;
        var run = LayeredRuns.Start(dir, "wait 3.5\n", ["--scene", "99", "--mute"], display: display.Name, whileRunning: () =>
        {
            if (since == null)
            {
                if (Find(display.Name, Title) != null) since = Stopwatch.StartNew();
                return;
            }
            if (next < steps.Length && since.Elapsed.TotalSeconds >= steps[next].At) results[next] = steps[next++].Act(display.Name);
        });
        run.AssertSucceeded();
        Assert.True(next == steps.Length, $"only {next} of {steps.Length} steps ran while the window was open");
        return new Played(run, results);
    }

    private static Dictionary<string, string> Saved(string dir) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(dir, "settings.json")))!;
}
