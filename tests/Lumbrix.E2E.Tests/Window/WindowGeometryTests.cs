using System.Text.Json;
using Lumbrix.E2E.Tests.Drawing;
using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Window;

/// <summary>
/// The window where the player left it: moved, resized and made fullscreen (F11) from outside on a
/// display of the test's own, then the game closed and started again; each start must show the
/// window as the last one left it.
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

        Play(display, dir, () => x.MoveResize(Title, Moved), () => x.Find(Title) == Moved);

        Play(display, dir, () => x.Find(Title) == Moved, () => x.KeyDown(Title, XWindows.F11), () => x.Find(Title) == Screen, () => x.KeyUp(XWindows.F11));
        Assert.Equal("true", Saved(dir)["windowFullscreen"]);

        Play(display, dir, () => x.Find(Title) == Screen, () => x.KeyDown(Title, XWindows.F11), () => x.Find(Title) == Moved, () => x.KeyUp(XWindows.F11));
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

        var centred = new XWindows.Geometry((1280 - 600) / 2, (1024 - 400) / 2, 600, 400);
        var run = Play(display, dir, () => x.Find(Title) == centred);
        Assert.Contains("is off every monitor", run.Log);
        var saved = Saved(dir);
        Assert.Equal("true", saved["cheatKeys"]);
        Assert.Equal("340", saved["windowX"]);
    }

    // Runs the test card for 6 s of frames with its window on the display. Once the script runs (the
    // window is set up), each step is tried until it holds, then the next, so a slow machine only
    // takes longer. Every step must hold before the game closes.
    private static AppRun Play(PrivateDisplay display, string dir, params Func<bool>[] given)
    {
        string log = Path.Combine(dir, "lumbrix.log");
        Func<bool>[] steps = [() => File.Exists(log) && File.ReadAllText(log).Contains("Script line 1"), .. given];
        int next = 0;
        var run = LayeredRuns.Start(dir, "wait 6\n", ["--scene", "99", "--mute"], display: display.Name, whileRunning: () =>
        {
            if (next < steps.Length && steps[next]()) next++;
        });
        run.AssertSucceeded();
        Assert.True(next == steps.Length, $"step {next} of {given.Length} never held while the window was open\n{run.Log}");
        return run;
    }

    private static Dictionary<string, string> Saved(string dir) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(dir, "settings.json")))!;
}
