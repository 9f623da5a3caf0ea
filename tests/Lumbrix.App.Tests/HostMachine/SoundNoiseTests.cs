using Lumbrix.App.Tests;

namespace Lumbrix.App.Tests.HostMachine;

/// <summary>A window on a machine without a sound card: the sound libraries' own complaints stay off the console.</summary>
public sealed class SoundNoiseTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lumbrix-sound-noise-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [SkippableFact]
    public void NoAlsaOrOpenAlLinesReachStandardErrorWhenOutputAndMicrophoneFindNoDevice()
    {
        // Through the first scene to the play room, where the pet starts listening.
        string script = Path.Combine(dir, "play.txt");
        File.WriteAllText(script, "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\nwaitfor ContinueDuggme\ntap ContinueDuggme\nwait 5\n");
        string[] args = ["--data-dir", dir, "--script", script, "--microphone", "granted"];
        string[] xvfb = ["xvfb-run", "-a", "-s", "-screen 0 1280x1024x24"];
        // No sound server to reach, so output and capture go to ALSA, which finds no card.
        var environment = new Dictionary<string, string?> { ["PULSE_SERVER"] = "unix:/nonexistent/pulse", ["ALSOFT_LOGLEVEL"] = null };

        var run = AppProcess.Run(args, environment, xvfb);
        // Two runs that pick a free display at the same moment can collide; the second try gets another.
        if (run.ExitCode != 0 && run.StandardError.Contains("Xvfb failed to start")) run = AppProcess.Run(args, environment, xvfb);
        Assert.True(run.ExitCode == 0, run.StandardError);

        string log = File.ReadAllText(Path.Combine(dir, "lumbrix.log"));
        Skip.IfNot(log.Contains("Audio: no output device, running silent"), "this machine has a sound output, so there is no noise to keep off");
        Assert.Contains("Microphone: \"", log);
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal) || l.StartsWith("AL lib", StringComparison.Ordinal));
    }
}
