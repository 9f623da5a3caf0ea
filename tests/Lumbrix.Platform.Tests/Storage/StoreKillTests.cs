/*
 * Starts a writer process on one folder thirty times, kills it at a random moment, and opens the
 * store after each kill to see that one whole frame survived. RunAndKill starts the process, waits
 * for its ready line, and returns the last frame it reported and its error output. The folder is
 * kept between rounds, so each writer starts on what the killed one left, and the frame found in
 * one round is the lower bound for the next.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Lumbrix.Platform.Storage;

namespace Lumbrix.Platform.Tests.Storage;

/// <summary>Kills a process that commits frame after frame, then checks what the file holds.</summary>
public sealed class StoreKillTests
{
    // The keys Lumbrix.StoreStress writes each frame.
    private static readonly string[] FrameKeys = Enumerable.Range(0, 50).Select(i => $"key{i:00}").ToArray();

    /// <summary>
    /// The path of the writer's DLL is read from metadata built into this test assembly; Single
    /// throws if the entry is missing or there twice.
    /// </summary>
    private static readonly string StressDll = typeof(StoreKillTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "StoreStressDll").Value!;

    [Fact]
    public void KilledWriterLeavesTheLastCommittedFrameWhole()
    {
        using var folder = new TempFolder();
        var random = new Random();
        int previous = 0;
        for (int round = 0; round < 30; round++)
        {
            // From 50 to 399 ms, so that kills land at different points of a commit from round to
            // round.
            int delay = random.Next(50, 400);
            var (reported, errors) = RunAndKill(folder.Path, delay);
            Assert.True(errors.Length == 0, $"round {round}: the writer logged: {errors}");

            var log = new List<string>();
            using var store = new SqliteKeyValueStore(folder.Path, TimeProvider.System, log.Add);
            Assert.Empty(log);
            Assert.DoesNotContain(folder.Names(), n => n.Contains("damaged", StringComparison.Ordinal));

            // The first key sets the frame that the 49 others and the label must match; a single
            // differing value means a commit was torn. With 40 found last round and 57 reported
            // now, only 57 or 58 passes; if no report arrived, 40 or 41 does.
            int frame = store.GetInt(FrameKeys[0]);
            var context = $"round {round}, killed {delay} ms after ready, last reported frame {reported}";
            Assert.All(FrameKeys, key => Assert.True(store.GetInt(key) == frame, $"{context}: {key} is {store.GetInt(key)}, {FrameKeys[0]} is {frame}"));
            Assert.Equal($"frame {frame}", store.GetString("label"));
            // The writer reports a frame after its commit, so at most one more frame can be on disk.
            Assert.InRange(frame, Math.Max(reported, previous), Math.Max(reported, previous) + 1);
            previous = frame;
        }
        Assert.True(previous > 30, $"the writer only reached frame {previous}");
    }

    /// <summary>Returns the last frame the writer reported as committed and what it wrote to stderr.</summary>
    private static (int Reported, string Errors) RunAndKill(string folder, int delayMs)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(StressDll);
        start.ArgumentList.Add(folder);

        using var process = new Process { StartInfo = start };
        var ready = new ManualResetEventSlim();
        int reported = 0;
        var errors = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == "ready") ready.Set();
            else if (e.Data?.StartsWith("committed ", StringComparison.Ordinal) == true)
                reported = int.Parse(e.Data.AsSpan("committed ".Length), CultureInfo.InvariantCulture);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) lock (errors) errors.AppendLine(e.Data);
        };
        process.Start();
        // Both streams are read in the background, as a full pipe that nobody reads would block
        // the writer.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(30)), "the writer did not report ready");
            Thread.Sleep(delayMs);
            // A writer that had ended by itself would make the round pass without a kill in the
            // middle of its work.
            Assert.False(process.HasExited, "the writer stopped by itself");
        }
        finally
        {
            process.Kill();
            // Waiting without a timeout also drains the redirected output.
            process.WaitForExit();
        }
        // The count stays 0 when the kill came before any report was read.
        lock (errors) return (reported, errors.ToString());
    }
}
