/*
 * Runs the app twice on one data folder and compares what the two runs show. The first run passes
 * the opening screens, signs in on the card and must leave the sign-in in the store; the second
 * presses the same button and must get the leaderboard with no card. The order matters, since the
 * folder is all that links the two processes. RunApp adds a dump to the end of each script, and
 * the checks read that dump.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Lumbrix.App.Tests;

/// <summary>The desktop games profile through the real app, headless: signed in on the card in one run, still signed in on the next.</summary>
public class GamesProfileRunTests
{
    private const string FirstRun = "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\nwaitfor OKDdduggme\ntap OKDdduggme\nwaitfor ContinueDuggme 30\ntap ContinueDuggme\nwait 1\n"
        + "waitfor DugmmeSkip 30\ntap DugmmeSkip\nwaitfor TryColl 30\ntap TryColl\nwait 2.5\n";

    /// <summary>
    /// Has no age, consent or tutorial steps, so it fits only a folder that FirstRun has already
    /// been played in.
    /// </summary>
    private const string LaterRun = "waitfor OKDdduggme\ntap OKDdduggme\nwaitfor ContinueDuggme 30\ntap ContinueDuggme\nwait 1.5\n";

    /// <summary>
    /// Plays the script and returns the state at its end. The name keeps the script and dump of
    /// each run apart in the shared folder, so the later run can't be judged by the first one's
    /// dump.
    /// </summary>
    private static JsonElement RunApp(string dir, string name, string script)
    {
        string dump = Path.Combine(dir, name + ".json");
        string file = Path.Combine(dir, name + ".txt");
        // The dump is the last step, so it shows the state after the whole script has been played.
        File.WriteAllText(file, script + $"dump {dump}\n");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll"), "--headless", "--data-dir", dir, "--script", file, "--microphone", "denied" })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(120_000)) p.Kill(true);
        Assert.True(p.ExitCode == 0, stderr.Result);
        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        // The clone outlives the document, which is disposed on return; the bare root element
        // could not be read after that.
        return doc.RootElement.Clone();
    }

    private static List<string> Active(JsonElement dump) => dump.GetProperty("active").EnumerateArray().Select(e => e.GetString()!).ToList();

    [Fact]
    public void A_sign_in_on_the_card_lasts_into_the_next_run_which_opens_the_leaderboard_without_asking()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-games-").FullName;
        var first = RunApp(dir, "first", FirstRun
            + "tap DugmeSettings\nwaitfor DugmmeGoogle\ntap DugmmeGoogle\nwaitfor SignInYes\ntap SignInYes\nwait 0.5\n");
        Assert.Equal("aaa", first.GetProperty("store").GetProperty("LogovanSaGoogle").GetString());
        // The card must also have closed: a stored sign-in with the card still up would fail here.
        Assert.DoesNotContain("SignInCard", Active(first));

        // There is no tap on SignInYes this time, so the leaderboard can open only if the sign-in
        // was kept from the first run.
        var later = RunApp(dir, "later", LaterRun + "tap DugmeSettings\nwaitfor DugmmeGoogle\ntap DugmmeGoogle\nwaitfor LeaderboardClose\nwait 0.2\n");
        Assert.Contains("LeaderboardScreen", Active(later));
        Assert.DoesNotContain("SignInCard", Active(later));
    }
}
