using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Lumbrix.App.Tests;

/// <summary>
/// A new player's first run through the real app, headless, by a script of taps, drags and
/// strokes: the tutorial leads from the play room to the kitchen, the bathroom, back to the play
/// room and to the bedroom, and the light switch ends it with the needs a first run leaves.
/// </summary>
public class FirstRunTutorialTests
{
    /// <summary>A screen pixel, from the top left, of a point of the main camera's world (300 pixels a unit at 540 × 960).</summary>
    private static string Pixel(double x, double y) => string.Create(CultureInfo.InvariantCulture, $"{270 + 300 * x:F1} {660 - 300 * y:F1}");

    private static string Walk()
    {
        var s = new StringBuilder();
        void Line(string line) => s.Append(line).Append('\n');
        Line("waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\nwait 1\ntap OKDdduggme\nwait 1.5\ntap ContinueDuggme\nwait 1.5\ndump play-room.json");
        Line("tap DugmeKuhinja\nwait 1\ndump kitchen.json");
        // The tutorial's one plate comes round at the top right; its food goes into the pet's mouth.
        for (int k = 0; k < 3; k++)
        {
            Line("touch 415 175\nframes 2");
            for (int j = 1; j <= 20; j++) Line(string.Create(CultureInfo.InvariantCulture, $"move {415 + (264 - 415) * j / 20.0:F1} {175 + (381 - 175) * j / 20.0:F1}"));
            Line("frames 2\nlift\nwait 3");
        }
        Line("dump fed.json\ntap DugmeKupatilo\nwait 1\ndump bathroom.json\npress SundjerKol");
        for (int i = 0; i < 180; i++)
        {
            double row = i / 30 % 6 / 5.0, along = i % 30 / 29.0;
            if (i / 30 % 2 == 1) along = 1 - along;
            Line("move " + Pixel(-0.58 + 0.45 * along, 1.46 - 0.9 * row));
        }
        Line("lift\nframes 2\npress TusKol");
        for (int i = 0; i < 900; i++) Line("move " + Pixel(-0.68 + 0.65 * (Math.Sin(i * 0.05) + 1) / 2, 1.5));
        Line("lift\nwait 4\ndump washed.json\ntap DugmeSobaIgra\nwait 1\ndump stroke.json");
        Line("press StomakKol\nwait 1\nrelease\nwait 2\ndump sleepy.json\ntap DugmeSpavacaSoba\nwait 1\ndump bedroom.json");
        // Headless, no reminder question comes between the light going off and on.
        Line("tap DuggmeSpavanje\nwait 2\ndump asleep.json\ntap DuggmeSpavanje\nwait 2\ndump end.json");
        return s.ToString();
    }

    [Fact]
    public void The_tutorial_walks_the_house_and_ends_with_the_first_runs_needs_stored()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-tutorial-").FullName;
        string script = Path.Combine(dir, "walk.txt");
        File.WriteAllText(script, Walk());
        AppProcess.WithoutAdverts(dir);
        var (exit, stderr) = AppProcess.Run(["--headless", "--data-dir", dir, "--script", script, "--microphone", "denied", "--seed", "1"]);
        Assert.True(exit == 0, stderr);

        (string Dump, int Bubble)[] steps = [("play-room", 0), ("kitchen", 1), ("fed", 2), ("bathroom", 3), ("washed", 6), ("stroke", 7), ("sleepy", 8), ("bedroom", 9)];
        foreach (var (name, bubble) in steps)
        {
            var active = Active(Dump(dir, name));
            Assert.Equal(["Oblacic" + bubble], Bubbles(active));
            Assert.Contains("DugmmeSkip", active);
        }

        Assert.True(Dump(dir, "asleep").GetProperty("statics").GetProperty("KontrolaMacke.DaliSpava").GetBoolean());
        var end = Dump(dir, "end");
        var store = end.GetProperty("store");
        Assert.True(store.TryGetProperty("tutorijal", out _));
        Assert.Equal("aaa", store.GetProperty("zavrsioCeoTut").GetString());
        Assert.Equal([85, 25, 40, 45, 65], new[] { "EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo" }
            .Select(k => store.GetProperty(k).GetInt32()));
        var shown = Active(end);
        Assert.Contains("GlavnaSoba", shown);
        Assert.All(["DugmeSobaIgra", "DugmeKuhinja", "DugmeKupatilo", "DugmeSpavacaSoba", "DugmeDressUp"], b => Assert.Contains(b, shown));
        Assert.Empty(Bubbles(shown));
    }

    internal static JsonElement Dump(string dir, string name)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, name + ".json")));
        return doc.RootElement.Clone();
    }

    /// <summary>The tutorial's bubbles ("Oblacic0" …) among the active objects.</summary>
    internal static IEnumerable<string> Bubbles(List<string> active) =>
        active.Where(a => a.Length > 7 && a.StartsWith("Oblacic", StringComparison.Ordinal) && a[7..].All(char.IsAsciiDigit)).Distinct();

    internal static List<string> Active(JsonElement dump) => dump.GetProperty("active").EnumerateArray().Select(e => e.GetString()!).ToList();
}
