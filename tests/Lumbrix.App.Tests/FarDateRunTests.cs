

namespace Lumbrix.App.Tests;

/// <summary>The app as a process with its clock an hour before the last representable day ends.</summary>
public sealed class FarDateRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-far-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void At_the_end_of_the_calendar_the_game_goes_to_the_background_comes_back_and_quits_on_the_back_key()
    {
        string script = Path.Combine(folder, "run.txt");
        File.WriteAllText(script, """
            waitfor AgeConfirm
            key Up
            frames 2
            tap AgeConfirm
            waitfor ConsentAccept
            tap ConsentAccept
            wait 1
            tap OKDdduggme
            wait 1.5
            tap ContinueDuggme
            wait 3
            pause
            wait 5
            resume
            wait 1
            key Back
            wait 1
            key Back
            wait 1
            key Enter
            wait 1
            dump after-back.json
            """);
        AppProcess.WithoutAdverts(folder);
        var (exit, stderr) = AppProcess.Run(["--headless", "--data-dir", folder, "--now", "9999-12-31T23:00:00", "--script", script]);

        Assert.True(exit == 0, stderr);
        string log = File.ReadAllText(Path.Combine(folder, "lumbrix.log"));
        Assert.DoesNotContain("Exception", log);
        Assert.EndsWith("Lumbrix stopped", log.TrimEnd());
        // The first back answers the microphone question the house asks; the second asks whether to leave, and Enter says yes.
        string afterBack = log[log.LastIndexOf("Key = Escape", StringComparison.Ordinal)..];
        Assert.Contains("Notifications: reminder 105 in 432000 s would fall past the end of the calendar; not scheduled", afterBack);
        // The game quit, so the script's last step never ran.
        Assert.False(File.Exists(Path.Combine(folder, "after-back.json")));
    }
}
