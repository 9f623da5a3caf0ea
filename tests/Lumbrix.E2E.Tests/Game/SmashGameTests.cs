/*
 * Plays through the app twice on one temporary data folder: the first run answers the new player's
 * dialogs and leaves, the second plays from the menu as a returning player. The second script
 * leaves JSON dumps and screenshots in the folder, and the checks read them only after the app has
 * ended successfully. Dump and Active read the state at each stop, while Count looks for enough
 * pixels of a known colour.
 */
using System.Text.Json;
using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Game;

/// <summary>
/// A whole game of Smash in the real window: from the house's mini-game menu, past the start card,
/// played until the hearts run out, started again straight into play from the end card, paused by
/// its button and left for the house.
/// </summary>
public class SmashGameTests
{
    /// <summary>A new player answers the age screen and the consent form first.</summary>
    private const string NewPlayer = "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\n";

    /// <summary>
    /// Both starts meet these dialogs; NewPlayer goes in front only on the first, when the data
    /// folder is still empty.
    /// </summary>
    private const string Opening = "waitfor OKDdduggme\ntap OKDdduggme\nwaitfor MicrophoneDeny\ntap MicrophoneDeny\nwaitfor ContinueDuggme\ntap ContinueDuggme\nwait 0.5\n";

    [Fact]
    public void A_game_from_the_menu_to_the_end_card_again_and_back_to_the_house()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-smash-").FullName;
        WindowedApp.Play(dir, NewPlayer + Opening + "key Back\nwait 0.5\nkey Enter\nwait 0.5\n").AssertSucceeded();

        // From StartDugme to KrajEkran the script only waits, so the round ends with no toy hit.
        // The end state is dumped before Restart, because the tap begins another round.
        var run = WindowedApp.Play(dir, Opening
            + "tap MoreGamesDugme\nwaitfor SignInNo\ntap SignInNo\nwait 0.5\ndrag WatchIgra 0 4\nframes 20\ntap SmashIgra\nwaitfor StartDugme\nwait 0.5\nscreenshot {dir}/start.png\n"
            + "tap StartDugme\nwait 3\nscreenshot {dir}/play.png\nwaitfor KrajEkran 90\nwait 1.2\nscreenshot {dir}/end.png\ndump {dir}/end.json\n"
            + "tap Restart\nwaitfor PauzaDugme\nwait 0.5\ndump {dir}/again.json\ntap PauzaDugme\nwait 0.3\nscreenshot {dir}/pause.png\n"
            + "tap Quit\nwaitfor MiniDuugmmeClose\ndump {dir}/house.json\n");
        run.AssertSucceeded();

        var end = Dump(dir, "end.json");
        Assert.Equal(9, end.GetProperty("scene").GetInt32());
        // No toy was tapped: a score of 0 beats nothing, so no best is stored.
        Assert.False(end.GetProperty("store").TryGetProperty("Score", out _));
        Assert.True(end.GetProperty("statics").GetProperty("glavnaKontrola.KrajIgre").GetBoolean());

        var again = Dump(dir, "again.json");
        Assert.Equal(9, again.GetProperty("scene").GetInt32());
        // Restart skips the start card: play is on although StartDugme was not tapped a second
        // time.
        Assert.DoesNotContain("PocetniEkran", Active(again));
        Assert.Contains("GameplayEkran", Active(again));

        var house = Dump(dir, "house.json");
        Assert.Equal(1, house.GetProperty("scene").GetInt32());
        Assert.Contains("MiniDuugmmeClose", Active(house));

        var start = PngImage.Load(Path.Combine(dir, "start.png"));
        Assert.True(Count(start, (255, 248, 236), 30) > 20_000, "the start card");
        var play = PngImage.Load(Path.Combine(dir, "play.png"));
        Assert.True(Count(play, (155, 224, 122), 40) > 1000, "the green toys falling");
        Assert.True(Count(play, (255, 74, 106), 40) > 300, "the hearts");
        var card = PngImage.Load(Path.Combine(dir, "end.png"));
        Assert.True(Count(card, (255, 248, 236)) > 20_000, "the game-over card");
        var paused = PngImage.Load(Path.Combine(dir, "pause.png"));
        Assert.True(Count(paused, (255, 248, 236)) > 20_000, "the pause card");
    }

    /// <summary>
    /// Counts over the whole picture and ignores alpha. The tolerance bounds the sum of the three
    /// channel differences, not each one: at 24, a pixel 8 off in every channel still counts, one 9
    /// off in every channel does not.
    /// </summary>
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
        // The clone outlives the document, which is disposed on return; reading the original
        // element afterwards would throw.
        return doc.RootElement.Clone();
    }

    private static List<string> Active(JsonElement dump) => dump.GetProperty("active").EnumerateArray().Select(e => e.GetString()!).ToList();
}
