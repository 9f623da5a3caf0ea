namespace Lumbrix.App.Tests;

/// <summary>The app started as a machine whose services need the network it does not have.</summary>
public class OfflineStartTests
{
    /// <summary>The game waits behind the no-connection dialog; its second button ends the process, so the rest of the script never runs.</summary>
    [Fact]
    public void Without_the_network_the_dialog_holds_the_game_and_quit_ends_the_app()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-offline-").FullName;
        try
        {
            string script = Path.Combine(dir, "run.txt");
            File.WriteAllText(script, "wait 3\ndump waiting.json\ntap NoNetworkQuit\nwait 30\ndump after.json\n");
            var (exit, stderr) = AppProcess.Run(["--headless", "--offline", "--data-dir", dir, "--script", script, "--microphone", "absent"]);

            Assert.True(exit == 0, stderr);
            string waiting = File.ReadAllText(Path.Combine(dir, "waiting.json"));
            Assert.Contains("\"NoNetworkDialog\"", waiting);
            Assert.DoesNotContain("\"NeutralAgeScreen\"", waiting);
            Assert.False(File.Exists(Path.Combine(dir, "after.json")), "the script went on after quit");
            string log = File.ReadAllText(Path.Combine(dir, "lumbrix.log"));
            Assert.Contains("Leaving the game: no network", log);
            Assert.Contains("Lumbrix stopped", log);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
