/*
 * Checks that the game holds back the consent gate until the network is there. SwitchableNetwork
 * takes the place of the platform's network service and notes the time of each check the game
 * makes. Offline registers it before the run starts and returns with the dialog up; the tests then
 * connect, decline, or begin with a connection already present.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Consent;

/// <summary>The connection gate before the consent gate, on a platform whose services need the network.</summary>
[Collection(GameStatics.Name)]
public class ConnectionGateTests
{
    /// <summary>A network that comes and goes as the test says, counting the game's checks and its visits to the settings.</summary>
    private sealed class SwitchableNetwork : INetworkStatus
    {
        /// <summary>
        /// The test's own switch. The game reads IsConnected instead, so setting this adds nothing
        /// to the list of checks.
        /// </summary>
        public bool Connected { get; set; }
        public List<double> Checks { get; } = new();
        public int SettingsOpened { get; private set; }
        public Func<double> Now { get; set; } = () => 0;

        public bool IsConnected
        {
            get
            {
                // Each read is logged with the run's time, which lets the test measure the spacing
                // of the checks as well as their number.
                Checks.Add(Now());
                return Connected;
            }
        }

        public void OpenSettings() => SettingsOpened++;
    }

    private static (GameRun Run, SwitchableNetwork Network) Offline()
    {
        // The run is made first because the network's clock reads from it, and the service is
        // registered before Start so that the very first check already meets it.
        var run = new GameRun();
        var network = new SwitchableNetwork { Now = () => run.Now };
        run.World.Services.Register<INetworkStatus>(network);
        run.Start().Frames(2);
        return (run, network);
    }

    [Fact]
    public void Without_the_network_the_game_waits_behind_the_dialog_checking_each_second_until_it_is_back()
    {
        var (run, network) = Offline();
        Assert.True(run.Shown(NetworkDialog.ObjectName));
        var texts = new List<TextRenderer>();
        run.World.FindActive(NetworkDialog.ObjectName)!.GetComponentsInChildren(texts);
        Assert.Contains(texts, t => t.Text == "No internet connection. Turn on Wi-Fi to keep playing.");
        Assert.Contains(texts, t => t.Text == "Settings");
        Assert.Contains(texts, t => t.Text == "Quit");
        Assert.False(run.Shown(GDPRController.ObjectName));

        run.Run("tap NoNetworkSettings\nframes 2");
        Assert.Equal(1, network.SettingsOpened);
        Assert.True(run.Shown(NetworkDialog.ObjectName));

        // Checks fall at about 0, 1, 2 and 3 s, so four checks leave three gaps; the 0.02 s of
        // slack allows for checks landing on whole frames.
        run.Seconds(3.5);
        Assert.False(run.Shown(AgeScreenBuilder.ObjectName));
        var gaps = network.Checks.Zip(network.Checks.Skip(1), (a, b) => b - a).ToList();
        Assert.Equal(3, gaps.Count);
        Assert.All(gaps, g => Assert.InRange(g, 0.98, 1.02));

        network.Connected = true;
        // One second is sure to contain the next check, which closes the dialog and lets the age
        // screen come.
        run.Seconds(1);
        Assert.False(run.Shown(NetworkDialog.ObjectName));
        Assert.True(run.Shown(AgeScreenBuilder.ObjectName));
        // Once connected the game must stop polling, so the count may not grow during three more
        // seconds.
        int checks = network.Checks.Count;
        run.Seconds(3);
        Assert.Equal(checks, network.Checks.Count);
        Assert.False(run.World.QuitRequested);
    }

    [Theory]
    [InlineData("tap NoNetworkQuit")]
    [InlineData("key Back")]
    public void Declining_quits_the_game(string decline)
    {
        var (run, _) = Offline();
        run.Run(decline + "\nframes 2");
        Assert.True(run.World.QuitRequested);
        // Quitting must not let the game slip on into the next scene.
        Assert.Equal(GameScenes.First, run.World.Scenes.ActiveScene);
    }

    [Fact]
    public void A_platform_that_needs_no_network_lets_the_consent_gate_start_at_once()
    {
        var run = new GameRun();
        run.World.Services.Register<INetworkStatus>(new SwitchableNetwork { Connected = true });
        // With a connection at the first check a single frame is enough, and the dialog never has
        // to appear.
        run.Start().Frames(1);
        Assert.False(run.Shown(NetworkDialog.ObjectName));
        Assert.True(run.Shown(AgeScreenBuilder.ObjectName));
    }
}
