/*
 * Checks how a remembered window rectangle is fitted to the monitors present, and how it is
 * written to and read from a JSON settings file shared with other keys. The fitting cases are pure
 * arithmetic on two made-up monitors. The file cases work in a temporary folder, which xUnit's new
 * class instance per test case keeps separate, and collect the log lines to assert on.
 */
using Lumbrix.Platform.Window;

namespace Lumbrix.Platform.Tests.Window;

public sealed class WindowGeometryTests : IDisposable
{
    /// <summary>
    /// The monitors meet at x = 0, since -1920 + 1920 = 0, so a window at negative x can still be
    /// fully visible.
    /// </summary>
    private static readonly ScreenRect Left = new(-1920, 0, 1920, 1080), Main = new(0, 0, 1280, 1024);
    private readonly string dir = Directory.CreateTempSubdirectory("lumbrix-geometry-").FullName;
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(dir, true);

    /// <summary>
    /// Each row holds a label, the remembered rectangle and the expected one. A 600 x 400 window
    /// that must move lands at ((1280 - 600) / 2, (1024 - 400) / 2) = (340, 312); a height of 1400
    /// is first cut to 1024, which gives y = 0.
    /// </summary>
    public static TheoryData<string, ScreenRect, ScreenRect> Places => new()
    {
        { "on the main monitor", new(100, 80, 540, 960), new(100, 80, 540, 960) },
        { "on the monitor left of it", new(-1500, 40, 540, 960), new(-1500, 40, 540, 960) },
        { "across both", new(-300, 40, 600, 400), new(-300, 40, 600, 400) },
        { "mostly off the right edge, 130 px of title in reach", new(1150, 100, 600, 400), new(1150, 100, 600, 400) },
        { "only 30 px of title left on the right edge", new(1250, 100, 600, 400), new(340, 312, 600, 400) },
        { "on a monitor unplugged since", new(2000, 100, 600, 400), new(340, 312, 600, 400) },
        { "title bar above every monitor", new(100, -300, 600, 400), new(340, 312, 600, 400) },
        { "off, and taller than the main monitor", new(5000, 0, 800, 1400), new(240, 0, 800, 1024) },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_window_stays_where_its_title_bar_can_be_reached_else_it_is_centred_on_the_first_monitor(string place, ScreenRect remembered, ScreenRect shown)
    {
        // Main comes first in the list because the expected centred positions are computed from
        // the first monitor, not the leftmost.
        var fitted = new WindowGeometry(remembered, Fullscreen: true).FitTo([Main, Left], 120, 200);
        Assert.True(shown == fitted.Window, $"{place}: shown at {fitted.Window}");
        Assert.True(fitted.Fullscreen);
    }

    [Fact]
    public void The_geometry_is_saved_beside_the_player_s_settings_and_read_back()
    {
        var file = new WindowGeometryFile(dir, log.Add);
        Assert.Null(file.Load());
        // Keys unrelated to the window are already in the file, so a save that rewrote it from
        // scratch would fail below.
        File.WriteAllText(file.Path, """{ "cheatKeys": "true", "petVoicePitched": "false" }""");
        var geometry = new WindowGeometry(new ScreenRect(-40, 12, 800, 600), Fullscreen: true);

        Assert.True(file.Save(geometry));
        Assert.Equal(geometry, file.Load());
        var settings = Lumbrix.Engine.Settings.Load([file.Path]);
        Assert.Equal(("true", "false", "-40"), (settings.Get("cheatKeys"), settings.Get("petVoicePitched"), settings.Get(WindowGeometryFile.XKey)));
        Assert.False(File.Exists(file.Path + ".new"));
    }

    /// <summary>
    /// The flag tells whether a save may go ahead: text that does not parse as a JSON object
    /// refuses it, while an object with a zero width, an unquoted number or a non-numeric value
    /// only makes the load return null.
    /// </summary>
    [Theory]
    [InlineData("""{ "cheatKeys": "true" """, false)]
    [InlineData("""[ "windowX" ]""", false)]
    [InlineData("""{ "windowX": "10", "windowY": "10", "windowWidth": "0", "windowHeight": "300" }""", true)]
    [InlineData("""{ "windowX": 10, "windowY": "10", "windowWidth": "400", "windowHeight": "300" }""", true)]
    [InlineData("""{ "windowX": "10", "windowY": "ten", "windowWidth": "400", "windowHeight": "300" }""", true)]
    public void A_broken_file_gives_no_geometry_and_only_one_that_is_no_object_is_left_as_it_is(string text, bool saved)
    {
        var file = new WindowGeometryFile(dir, log.Add);
        File.WriteAllText(file.Path, text);
        Assert.Null(file.Load());
        Assert.Equal(saved, file.Save(new WindowGeometry(new ScreenRect(1, 2, 300, 400), false)));
        if (saved) Assert.Equal(new ScreenRect(1, 2, 300, 400), file.Load()!.Window);
        else
        {
            Assert.Equal(text, File.ReadAllText(file.Path));
            Assert.Contains(log, line => line.StartsWith("Window geometry not saved", StringComparison.Ordinal));
        }
    }
}
