using System.Text.Json;
using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Game;

/// <summary>
/// A whole game of Jump in the real window: from the house's mini-game menu, steered by a held
/// drag until the dog misses, played again from the game-over card, paused by its button and left
/// for the house, with the pictures looked at on the way.
/// </summary>
public class JumpGameTests
{
    /// <summary>A new player answers the age screen and the consent form first.</summary>
    private const string NewPlayer = "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\n";

    private const string Opening = "waitfor OKDdduggme\ntap OKDdduggme\nwaitfor MicrophoneDeny\ntap MicrophoneDeny\nwaitfor ContinueDuggme\ntap ContinueDuggme\nwait 0.5\n";

    [Fact]
    public void A_game_from_the_menu_to_the_end_card_again_and_back_to_the_house()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-jump-").FullName;
        // The first start only sets up the house; the game is played on the second.
        WindowedApp.Play(dir, NewPlayer + Opening + "key Back\nwait 0.5\nkey Enter\nwait 0.5\n").AssertSucceeded();

        var run = WindowedApp.Play(dir, Opening
            + "tap MoreGamesDugme\nwaitfor SignInNo\ntap SignInNo\nwait 0.5\ntap JumpIgra\nwaitfor kobeGlavni\nwait 0.5\nscreenshot {dir}/start.png\n"
            + "touch 270 600\nframes 2\nmove 420 600\nwaitfor KrajEkran 90\nlift\nwait 0.5\nscreenshot {dir}/end.png\ndump {dir}/end.json\n"
            + "tap Restart\nwaitfor PauzaDugme\nwait 0.5\ntap PauzaDugme\nwait 0.3\nscreenshot {dir}/pause.png\ndump {dir}/pause.json\n"
            + "tap Quit\nwaitfor MiniDuugmmeClose\ndump {dir}/house.json\n");
        run.AssertSucceeded();

        var end = Dump(dir, "end.json");
        Assert.Equal(6, end.GetProperty("scene").GetInt32());
        var store = end.GetProperty("store");
        Assert.Equal(1, store.GetProperty("TotalGamesPlayed").GetInt32());
        Assert.Equal(1, store.GetProperty("MissedPlatform").GetInt32());
        Assert.Equal("aaa", store.GetProperty("Tutorijal").GetString());
        Assert.True(end.GetProperty("statics").GetProperty("Pudla.Mrtav").GetBoolean());

        var pause = Dump(dir, "pause.json");
        Assert.Contains("PauzaEkran", Active(pause));
        Assert.Contains("Resume", Active(pause));

        var house = Dump(dir, "house.json");
        Assert.Equal(1, house.GetProperty("scene").GetInt32());
        Assert.Contains("MiniDuugmmeClose", Active(house));

        var start = PngImage.Load(Path.Combine(dir, "start.png"));
        Assert.True(Count(start, (123, 218, 74)) > 500, "the grass of the platforms");
        Assert.True(Count(start, (201, 139, 79)) > 50, "the soil under the grass");
        Assert.True(Count(start, (58, 155, 234)) > 300, "the pause button");
        var card = PngImage.Load(Path.Combine(dir, "end.png"));
        Assert.True(Count(card, (255, 248, 236)) > 20_000, "the game-over card");
        var paused = PngImage.Load(Path.Combine(dir, "pause.png"));
        Assert.True(Count(paused, (255, 248, 236)) > 20_000, "the pause card");
        Assert.True(Count(paused, (142, 224, 106), 40) > 1000, "the green Continue button");
    }

    private static int Count(PngImage shot, (int R, int G, int B) colour, int tolerance = 24)
    {
        int n = 0;
        for (int y = 0; y < shot.Height; y++)
        for (int x = 0; x < shot.Width; x++)
        {
            var p = shot[x, y];
            if (Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) <= tolerance) n++;
        }
        return n;
    }

    private static JsonElement Dump(string dir, string name)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, name)));
        return doc.RootElement.Clone();
    }

    private static List<string> Active(JsonElement dump) => dump.GetProperty("active").EnumerateArray().Select(e => e.GetString()!).ToList();
}
