using static Lumbrix.App.Tests.FirstRunTutorialTests;

namespace Lumbrix.App.Tests;

/// <summary>
/// A new player's first run through the real app, headless, by a script of keys alone: the
/// age (Up, then Enter) and the consent form, the microphone's explanation and the loading cover by Tab and Enter, then the whole tutorial by the
/// rooms' keys (the numbers for the rooms, the arrows and Enter for food, S and W held in the
/// bathroom, Enter held on the tummy, L for the light) and the follow-up screen by Enter.
/// </summary>
public class KeyboardFirstRunTests
{
    private const string Walk = """
        waitfor AgeConfirm
        key Up
        frames 3
        key Enter
        waitfor ConsentAccept
        key Tab
        key Enter
        wait 1
        key Tab
        key Tab
        key Enter
        waitfor ContinueDuggme 30
        key Enter
        wait 1.5
        dump play-room.json
        key 2
        wait 1
        dump kitchen.json
        key Right
        key Enter
        wait 3
        dump fed.json
        key 3
        wait 1
        dump bathroom.json
        keydown S
        wait 3
        keyup S
        frames 2
        keydown W
        wait 10
        keyup W
        wait 4
        dump washed.json
        key 1
        wait 1
        dump stroke.json
        key Tab
        key Tab
        key Tab
        key Tab
        key Tab
        key Tab
        keydown Enter
        wait 1
        keyup Enter
        wait 2
        dump sleepy.json
        key 4
        wait 1
        dump bedroom.json
        key L
        wait 2
        dump asleep.json
        key L
        wait 2
        dump end.json
        waitfor TryColl 30
        key Enter
        wait 2.5
        dump house.json
        """;

    [Fact]
    public void The_whole_first_run_is_played_from_the_keys_alone()
    {
        // Not one step of the mouse.
        string[] mouse = ["tap", "press", "release", "drag", "touch", "move", "lift"];
        Assert.DoesNotContain(Walk.Split('\n'), line => mouse.Contains(line.Trim().Split(' ')[0]));

        string dir = Directory.CreateTempSubdirectory("lumbrix-keyboard-").FullName;
        string script = Path.Combine(dir, "walk.txt");
        File.WriteAllText(script, Walk);
        var (exit, stderr) = AppProcess.Run(["--headless", "--data-dir", dir, "--script", script, "--microphone", "denied", "--seed", "1"]);
        Assert.True(exit == 0, stderr);

        (string Dump, int Bubble)[] steps = [("play-room", 0), ("kitchen", 1), ("fed", 2), ("bathroom", 3), ("washed", 6), ("stroke", 7), ("sleepy", 8), ("bedroom", 9)];
        foreach (var (name, bubble) in steps) Assert.Equal(["Oblacic" + bubble], Bubbles(Active(Dump(dir, name))));

        Assert.True(Dump(dir, "asleep").GetProperty("statics").GetProperty("KontrolaMacke.DaliSpava").GetBoolean());
        var store = Dump(dir, "end").GetProperty("store");
        Assert.True(store.TryGetProperty("tutorijal", out _));
        Assert.Equal("aaa", store.GetProperty("zavrsioCeoTut").GetString());
        var house = Active(Dump(dir, "house"));
        Assert.DoesNotContain("TryColl", house);
        Assert.Contains("GlavnaSoba", house);
        Assert.Contains("FocusRing", house);
    }
}
