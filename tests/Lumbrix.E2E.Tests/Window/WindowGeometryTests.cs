using System.Diagnostics;
using System.Text.Json;
using Lumbrix.E2E.Tests.Drawing;
using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Window;

/// <summary>
/// The window where the player left it: moved, resized and made fullscreen (F11) from outside on a
/// display of the test's own, then the game closed and started again.
/// </summary>
public class WindowGeometryTests
{
    private const string Title = "Lumbrix";
    private static readonly XWindows.Geometry Screen = new(0, 0, 1280, 1024);
    private static readonly XWindows.Geometry Moved = new(130, 90, 600, 400);

    [Fact]
    public void Size_place_and_fullscreen_survive_a_restart_and_F11_goes_back_to_the_window()
    {
        using var display = PrivateDisplay.Start();
        using var x = new XWindows(display.Name);
        string dir = Directory.CreateTempSubdirectory("lumbrix-window-").FullName;

        var first = Play(display, x, dir, (1.0, () => x.MoveResize(Title, Moved)), (2.0, () => x.Find(Title) == Moved));
        Assert.All(first.Checks, ok => Assert.True(ok, "the window did not take the new geometry"));

        XWindows.Geometry? restored = null, fullscreen = null;
        Play(display, x, dir, (1.0, () => (restored = x.Find(Title)) != null), (1.2, () => x.Press(Title, XWindows.F11)),
            (2.2, () => (fullscreen = x.Find(Title)) != null));
        Assert.Equal(Moved, restored);
        Assert.Equal(Screen, fullscreen);
        Assert.Equal("true", Saved(dir)["windowFullscreen"]);

        XWindows.Geometry? startedFullscreen = null, back = null;
        Play(display, x, dir, (1.0, () => (startedFullscreen = x.Find(Title)) != null), (1.2, () => x.Press(Title, XWindows.F11)),
            (2.2, () => (back = x.Find(Title)) != null));
        Assert.Equal(Screen, startedFullscreen);
        Assert.Equal(Moved, back);
        var saved = Saved(dir);
        Assert.Equal(("130", "90", "600", "400", "false"), (saved["windowX"], saved["windowY"], saved["windowWidth"], saved["windowHeight"], saved["windowFullscreen"]));
    }

    [Fact]
    public void A_place_off_every_monitor_falls_back_to_the_middle_of_the_screen_and_other_settings_stay()
    {
        using var display = PrivateDisplay.Start();
        using var x = new XWindows(display.Name);
        string dir = Directory.CreateTempSubdirectory("lumbrix-window-").FullName;
        File.WriteAllText(Path.Combine(dir, "settings.json"), """
            { "cheatKeys": "true", "windowX": "3000", "windowY": "2200", "windowWidth": "600", "windowHeight": "400", "windowFullscreen": "false" }
            """);

        XWindows.Geometry? shown = null;
        var run = Play(display, x, dir, (1.0, () => (shown = x.Find(Title)) != null));
        Assert.Equal(new XWindows.Geometry((1280 - 600) / 2, (1024 - 400) / 2, 600, 400), shown);
        Assert.Contains("is off every monitor", run.App.Log);
        var saved = Saved(dir);
        Assert.Equal("true", saved["cheatKeys"]);
        Assert.Equal("340", saved["windowX"]);
    }

    private sealed record Played(AppRun App, bool[] Checks);

    // Runs the test card for 3.5 s; each step runs once, that many seconds after the window appeared.
    private static Played Play(PrivateDisplay display, XWindows x, string dir, params (double At, Func<bool> Act)[] steps)
    {
        var results = new bool[steps.Length];
        int next = 0;
        Stopwatch? since = null;
        var run = LayeredRuns.Start(dir, "wait 3.5\n", ["--scene", "99", "--mute"], display: display.Name, whileRunning: () =>
        {
            if (since == null)
            {
                if (x.Find(Title) != null) since = Stopwatch.StartNew();
                return;
            }
            if (next < steps.Length && since.Elapsed.TotalSeconds >= steps[next].At) results[next] = steps[next++].Act();
        });
        run.AssertSucceeded();
        Assert.True(next == steps.Length, $"only {next} of {steps.Length} steps ran while the window was open");
        return new Played(run, results);
    }

    private static Dictionary<string, string> Saved(string dir) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(dir, "settings.json")))!;
}
