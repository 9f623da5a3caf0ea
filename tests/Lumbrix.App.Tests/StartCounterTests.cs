/*
 * Starts the app twice on one data folder, each time with a fixed clock, and reads the store and
 * statics from the JSON dump each run writes. RunApp writes the script, starts the process and
 * returns the parsed dump. The order matters: the first run must find an empty folder to write the
 * defaults, and the second must find that run's store to count on from it.
 */
using Lumbrix.Game.kit;
using System.Diagnostics;
using System.Text.Json;
using Lumbrix.Game.pet;

namespace Lumbrix.App.Tests;

/// <summary>The first-run defaults and the start counter, from the dumps of two headless app runs on one data folder.</summary>
public class StartCounterTests
{
    private static readonly string[] Energies = ["EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo"];
    private static readonly string[] Stamps = ["StaroVremeSpavacaSoba", "StaroVremeSobaIgra", "StaroVremeSobaDress", "StaroVremeKuhinja", "StaroVremeKupatilo", "VremePrvogUlaza"];

    /// <summary>
    /// The dump and its script share a name, such as first.json and first.json.txt, so the second
    /// run overwrites neither. The dump is taken after a single frame, and now becomes the app's
    /// clock through --now.
    /// </summary>
    private static JsonElement RunApp(string dir, string now, string name)
    {
        string dump = Path.Combine(dir, name);
        string script = Path.Combine(dir, name + ".txt");
        File.WriteAllText(script, $"frames 1\ndump {dump}\n");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll"), "--headless", "--data-dir", dir, "--script", script, "--now", now, "--microphone", "absent" })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Stderr is read in the background while stdout is drained, so neither full pipe can stall
        // the app; its text explains a bad exit code.
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(60_000)) p.Kill(true);
        Assert.True(p.ExitCode == 0, stderr.Result);
        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        // Elements become unusable once their document is disposed, so a clone that outlives it is
        // returned.
        return doc.RootElement.Clone();
    }

    [Fact]
    public void The_first_start_writes_the_defaults_and_the_second_only_counts()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-start-").FullName;
        var firstStart = DateTimeOffset.Parse("2026-03-01T09:30:00+01:00");

        var first = RunApp(dir, "2026-03-01T09:30:00+01:00", "first.json");
        var store = first.GetProperty("store");
        Assert.Equal("sad", store.GetProperty("PrviPut").GetString());
        Assert.Equal(1, store.GetProperty("prviput").GetInt32());
        Assert.Equal(1, store.GetProperty("rate").GetInt32());
        Assert.Equal(1, store.GetProperty("BrojPotions").GetInt32());
        Assert.Equal(-1, store.GetProperty("naocare").GetInt32());
        foreach (var key in Energies) Assert.Equal(35, store.GetProperty(key).GetInt32());
        foreach (var key in Stamps)
        {
            // The stored text is read as UTC ticks, while firstStart carries +01:00. The
            // subtraction compares instants, so 09:30+01:00 matches a stamp of 08:30 UTC.
            Assert.True(TimestampText.TryReadUtcTicks(store.GetProperty(key).GetString(), out long ticks), key);
            // Written on the first frame, one 1/60 s frame after the clock's start.
            Assert.InRange(new DateTimeOffset(ticks, TimeSpan.Zero) - firstStart, TimeSpan.Zero, TimeSpan.FromSeconds(0.1));
        }
        Assert.False(first.GetProperty("statics").GetProperty("prvaScena.nijePrvaSesija").GetBoolean());

        // The clock is now a day later, so a default written again would show: the first-entry
        // stamp would move and rate would be 1 instead of 2.
        var second = RunApp(dir, "2026-03-02T18:00:00+01:00", "second.json");
        var again = second.GetProperty("store");
        Assert.Equal(2, again.GetProperty("rate").GetInt32());
        Assert.True(second.GetProperty("statics").GetProperty("prvaScena.nijePrvaSesija").GetBoolean());
        // Equal text shows that the first-entry stamp was left alone, not renewed.
        Assert.Equal(store.GetProperty("VremePrvogUlaza").GetString(), again.GetProperty("VremePrvogUlaza").GetString());
        Assert.Equal(1, again.GetProperty("BrojPotions").GetInt32());
    }
}
