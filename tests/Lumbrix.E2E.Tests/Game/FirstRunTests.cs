using System.Text.Json;
using Lumbrix.E2E.Tests.Support;
using Room = Lumbrix.E2E.Tests.Support.RoomWalls.Room;

namespace Lumbrix.E2E.Tests.Game;

/// <summary>
/// A new player in the real window: the first start on an empty data folder, its dialogs answered
/// by taps, into the house's play room. A first run's tutorial brings the house's room buttons on
/// one by one, the kitchen's first; the player leaves with the back key and starts again, as a
/// returning player, and walks three rooms by the bottom bar.
/// </summary>
public class FirstRunTests
{
    /// <summary>
    /// The age screen (one year up from the placeholder), the consent form (accepted), the first
    /// scene's microphone explanation, the system-style prompt (refused) and the loading cover, each
    /// answered by a tap; <paramref name="look"/> adds steps where each shows.
    /// </summary>
    private static string Opening(Func<string, string> look, bool newPlayer = false) =>
        (newPlayer ? $"waitfor AgeConfirm\n{look("age")}key Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\n{look("form")}tap ConsentAccept\n" : "")
        + $"waitfor OKDdduggme\n{look("first-scene")}tap OKDdduggme\nwaitfor MicrophoneDeny\n{look("prompt")}tap MicrophoneDeny\nwaitfor ContinueDuggme\n{look("cover")}tap ContinueDuggme\nwait 0.5\n";

    private static readonly (string Button, Room Room, string Flag, string Shown)[] Walk =
    [
        ("DugmeKuhinja", Room.Kitchen, "KontrolaMacke.Kuhinja", "KuhinjaStanje"),
        ("DugmeKupatilo", Room.Bathroom, "KontrolaMacke.DaLiJeUKupatilo", "Kupatilo"),
        ("DugmeSpavacaSoba", Room.Bedroom, "spavacaSoba.USpavacojSobi", "SpavacaSoba"),
    ];

    [Fact]
    public void The_first_start_reaches_the_play_room_and_the_next_walks_three_rooms_by_the_bottom_bar()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-first-run-").FullName;
        Assert.Empty(Directory.EnumerateFileSystemEntries(dir));

        var first = WindowedApp.Play(dir, Opening(name => $"dump {{dir}}/{name}.json\n", newPlayer: true)
            + "dump {dir}/house.json\nscreenshot {dir}/house.png\nkey Back\nwait 0.5\nkey Enter\nwait 0.5\n");
        first.AssertSucceeded();

        Assert.Contains("NeutralAgeScreen", Active(Dump(dir, "age.json")));
        var form = Dump(dir, "form.json");
        Assert.Contains("ConsentForm", Active(form));
        Assert.Equal(18, form.GetProperty("store").GetProperty("userAgePrefsKey").GetInt32());
        var firstScene = Dump(dir, "first-scene.json");
        Assert.Equal(1, firstScene.GetProperty("store").GetProperty("analyticsConsent").GetInt32());
        Assert.Equal(0, Scene(firstScene));
        Assert.Contains("OKDdduggme", Active(firstScene));
        Assert.Contains("MicrophonePrompt", Active(Dump(dir, "prompt.json")));
        var cover = Dump(dir, "cover.json");
        Assert.Contains("ContinueDuggme", Active(cover));
        Assert.Equal("denied", cover.GetProperty("store").GetProperty("DesktopMicrophonePermission").GetString());

        var house = Dump(dir, "house.json");
        Assert.Equal(1, Scene(house));
        Assert.Contains("GlavnaSoba", Active(house));
        Assert.True(house.GetProperty("statics").GetProperty("KontrolaMacke.GlavnaSoba").GetBoolean());
        Assert.Contains("DugmeKuhinja", Active(house));
        Assert.DoesNotContain("DugmeKupatilo", Active(house));
        AssertPlayRoom(Shot(dir, "house.png"), "the first house");

        var again = WindowedApp.Play(dir, Opening(_ => "")
            + "dump {dir}/rooms-0.json\nscreenshot {dir}/rooms-0.png\n"
            + string.Concat(Walk.Select((w, i) => $"tap {w.Button}\nwait 0.5\ndump {{dir}}/rooms-{i + 1}.json\nscreenshot {{dir}}/rooms-{i + 1}.png\n")));
        again.AssertSucceeded();

        var back = Dump(dir, "rooms-0.json");
        Assert.Equal(2, back.GetProperty("store").GetProperty("rate").GetInt32());
        Assert.True(back.GetProperty("store").TryGetProperty("tutorijal", out _), "leaving the first run ends the tutorial");
        Assert.Contains("DugmeKuhinja", Active(back));
        AssertPlayRoom(Shot(dir, "rooms-0.png"), "the returning player's house");

        for (int i = 0; i < Walk.Length; i++)
        {
            var (button, room, flag, shown) = Walk[i];
            var dump = Dump(dir, $"rooms-{i + 1}.json");
            Assert.Equal(1, Scene(dump));
            Assert.True(dump.GetProperty("statics").GetProperty(flag).GetBoolean(), $"{flag} after {button}");
            Assert.Contains(shown, Active(dump));

            var shot = Shot(dir, $"rooms-{i + 1}.png");
            int own = RoomWalls.Count(shot, room);
            Assert.True(own >= 10_000, $"{room}: only {own} pixels of its wall after {button}");
            foreach (var other in RoomWalls.Painted.Where(r => r != room))
            {
                int seen = RoomWalls.Count(shot, other);
                Assert.True(own >= 4 * seen, $"{room}: {own} pixels of its wall, but {seen} of the {other}'s");
            }
        }
    }

    /// <summary>The play room's cream wall: none of the painted rooms' walls fills the band.</summary>
    private static void AssertPlayRoom(PngImage shot, string what)
    {
        foreach (var room in RoomWalls.Painted)
        {
            int seen = RoomWalls.Count(shot, room);
            Assert.True(seen < 3_000, $"{what}: {seen} pixels of the {room}'s wall in the play room");
        }
    }

    private static JsonElement Dump(string dir, string name)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, name)));
        return doc.RootElement.Clone();
    }

    private static int Scene(JsonElement dump) => dump.GetProperty("scene").GetInt32();

    private static List<string> Active(JsonElement dump) => dump.GetProperty("active").EnumerateArray().Select(e => e.GetString()!).ToList();

    private static PngImage Shot(string dir, string name)
    {
        var shot = PngImage.Load(Path.Combine(dir, name));
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        return shot;
    }
}
