/*
 * Plays one short scripted run in a fresh data folder, with consent stored beforehand or not, and
 * then looks at analytics.jsonl in that folder. The store has to be filled and closed before the
 * app starts, since the app reads consent from the same folder. The --now start time and the
 * script's waits fix when each event should fall, so the recorded times can be checked to a
 * fraction of a second.
 */
using System.Text.Json;
using Lumbrix.Game.services;
using Lumbrix.Platform.Storage;

namespace Lumbrix.App.Tests;

/// <summary>The app's own analytics file, from a headless run that goes to the background once and then quits.</summary>
public class AnalyticsRunTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_consenting_player_s_trips_away_are_in_the_file_and_without_consent_there_is_no_file(bool consent)
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-analytics-run-").FullName;
        if (consent)
        {
            // The using ends with this block, so the store is closed before the app's own process
            // opens the same folder.
            using var store = new SqliteKeyValueStore(dir, TimeProvider.System, _ => { });
            store.SetInt(GDPRController.ConsentKey, 1);
            store.Commit();
        }
        string script = Path.Combine(dir, "away.txt");
        File.WriteAllText(script, "wait 1\npause\nwait 40\nresume\nwait 1\n");

        var (code, stderr) = AppProcess.Run(["--headless", "--data-dir", dir, "--script", script, "--now", "2026-12-24T10:00:00Z", "--microphone", "absent"]);
        Assert.True(code == 0, stderr);

        string file = Path.Combine(dir, "analytics.jsonl");
        Assert.Equal(consent, File.Exists(file));
        if (!consent) return;
        // Each line of the file is a JSON document of its own, so the lines are parsed one by one
        // and not as one array.
        var lines = File.ReadAllLines(file).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        // The pause, then closing the game: each reports the run's revenue, here none.
        Assert.Equal(["ltv_total", "ltv_adrevenue", "ltv_total", "ltv_adrevenue"], lines.Select(l => l.GetProperty("event").GetString()));
        Assert.All(lines, l => Assert.Equal(0, l.GetProperty("parameters").GetProperty("value").GetDouble()));
        var away = lines[0].GetProperty("time").GetDateTime();
        var closed = lines[2].GetProperty("time").GetDateTime();
        // The script waits 1 s before it pauses, so the first event falls about 1 s after the
        // --now time.
        Assert.InRange((away - new DateTime(2026, 12, 24, 10, 0, 0, DateTimeKind.Utc)).TotalSeconds, 0.9, 1.2);
        // From the pause to the end are the 40 s away and the last 1 s wait, 41 s together; the
        // range leaves room for whole frames.
        Assert.InRange((closed - away).TotalSeconds, 40.9, 41.2);
        Directory.Delete(dir, recursive: true);
    }
}
