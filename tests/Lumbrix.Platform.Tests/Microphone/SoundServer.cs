using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumbrix.Platform.Tests.Microphone;

/// <summary>
/// A PulseAudio server of one test, with a null sink "lumbrix" whose monitor is a capture device
/// that hears what is played into the sink. The native side of this process is pointed at it, as
/// OpenAL reads PULSE_SERVER from there, not from .NET's copy of the environment.
/// </summary>
public sealed class SoundServer : IDisposable
{
    public const string Sink = "lumbrix";

    private readonly string dir;
    private readonly Process server;

    private SoundServer(string dir, Process server, string address)
    {
        this.dir = dir;
        this.server = server;
        Address = address;
    }

    public string Address { get; }

    /// <summary>Starts the server, or skips the test when PulseAudio cannot start here.</summary>
    public static SoundServer Start()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-pulse-").FullName;
        string socket = Path.Combine(dir, "native");
        var start = new ProcessStartInfo("pulseaudio") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[]
                 {
                     "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=false",
                     "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1",
                     "-L", $"module-null-sink sink_name={Sink}",
                 })
            start.ArgumentList.Add(a);
        start.Environment["HOME"] = dir;
        start.Environment["PULSE_RUNTIME_PATH"] = Path.Combine(dir, "run");
        start.Environment["PULSE_STATE_PATH"] = Path.Combine(dir, "state");
        Process? process = null;
        try
        {
            process = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Skip.If(true, $"pulseaudio cannot start here ({e.Message}); install the Debian package pulseaudio");
        }
        process!.ErrorDataReceived += (_, _) => { };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        for (int i = 0; i < 100 && !File.Exists(socket) && !process.HasExited; i++) Thread.Sleep(50);
        if (!File.Exists(socket))
        {
            if (!process.HasExited) process.Kill();
            Skip.If(true, $"pulseaudio did not start (exit code {(process.HasExited ? process.ExitCode : -1)})");
        }
        string address = $"unix:{socket}";
        SetNativeEnvironment("PULSE_SERVER", address);
        return new SoundServer(dir, process, address);
    }

    /// <summary>Plays a WAV file into the sink, in the background.</summary>
    public Process Play(string wav)
    {
        var play = new ProcessStartInfo("paplay") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in new[] { $"--server={Address}", $"--device={Sink}", wav }) play.ArgumentList.Add(a);
        return Process.Start(play)!;
    }

    /// <summary>Ends the server at once, as a crash would.</summary>
    public void Kill()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        server.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    private static void SetNativeEnvironment(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (setenv(name, value, 1) != 0) throw new InvalidOperationException($"setenv {name} failed");
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
