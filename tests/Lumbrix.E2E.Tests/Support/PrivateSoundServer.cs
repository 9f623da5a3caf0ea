/*
 * Runs a throwaway PulseAudio server and captures what is played into its null sink. The
 * constructor starts the process and waits for its socket to appear, so a client can connect to
 * Address as soon as it returns. Record starts a parec client on the sink's monitor, and the
 * Recording it returns collects bytes on a background task until Stop turns them into samples.
 * Stop a recording before disposing the server, because Dispose kills the server and deletes its
 * folder.
 */
using System.Diagnostics;

namespace Lumbrix.E2E.Tests.Support;

/// <summary>
/// A PulseAudio server of this test alone, with one null sink whose monitor can be recorded: a
/// real output device on a machine without a sound card.
/// </summary>
public sealed class PrivateSoundServer : IDisposable
{
    public const string Sink = "lumbrix_test";

    private readonly string dir;
    private readonly Process server;

    public PrivateSoundServer()
    {
        dir = Directory.CreateTempSubdirectory("lumbrix-pulse-").FullName;
        string socket = Path.Combine(dir, "native");
        Address = $"unix:{socket}";
        var start = new ProcessStartInfo("pulseaudio")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // -n leaves out the default start-up script, so just the modules named here are loaded,
        // and an idle time of -1 keeps the server up while no client is connected.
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
        server = Tools.Start(start, "pulseaudio");
        server.ErrorDataReceived += (_, _) => { };
        server.OutputDataReceived += (_, _) => { };
        // Both redirected pipes have to be drained, or the server would block once one filled up;
        // the empty handlers discard the text.
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();

        for (int i = 0; i < 100 && !File.Exists(socket); i++) Thread.Sleep(50);
        if (!File.Exists(socket)) throw new InvalidOperationException("the private PulseAudio server did not start");
    }

    /// <summary>The value for PULSE_SERVER.</summary>
    public string Address { get; }

    /// <summary>Records the sink's monitor as 16-bit mono at 44.1 kHz until the returned recording is stopped.</summary>
    public Recording Record()
    {
        var start = new ProcessStartInfo("parec") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { $"--server={Address}", "-d", $"{Sink}.monitor", "--format=s16le", "--rate=44100", "--channels=1", "--raw" })
            start.ArgumentList.Add(a);
        return new Recording(Tools.Start(start, "pulseaudio-utils"));
    }

    public void Dispose()
    {
        // The process has to be gone before its folder is deleted, as it could still be writing
        // there.
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    public sealed class Recording
    {
        /// <summary>
        /// Two bytes for each 16-bit mono sample, 88200 a second; this must match the format Record
        /// asks parec for.
        /// </summary>
        private const int BytesPerSecond = 44100 * 2;

        private readonly Process process;
        private readonly MemoryStream bytes = new();
        private readonly Task copy;
        private readonly DateTime started = DateTime.UtcNow;
        /// <summary>
        /// Counted apart from the stream because Stop polls it while Pump is still writing, and
        /// MemoryStream is not thread-safe.
        /// </summary>
        private long received;

        internal Recording(Process process)
        {
            this.process = process;
            copy = Task.Run(Pump);
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
        }

        /// <summary>
        /// Stops recording once as much sound has arrived as time has passed (the null sink hands
        /// over its monitor in blocks of up to two seconds) and returns the samples, -1..1.
        /// </summary>
        public float[] Stop()
        {
            double seconds = (DateTime.UtcNow - started).TotalSeconds;
            var deadline = DateTime.UtcNow.AddSeconds(5);
            // The target is fixed when Stop is called, less a fifth of a second: after 2 s it is
            // 176400 - 17640 = 158760 bytes. The deadline ends the wait after 5 s if the sound
            // does not come.
            while (Interlocked.Read(ref received) < (long)(seconds * BytesPerSecond) - BytesPerSecond / 5 && DateTime.UtcNow < deadline)
                Thread.Sleep(50);
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            // Killing parec ends its output, so Pump's read returns 0 and the task finishes; the
            // bytes are read only after that.
            copy.Wait();
            process.Dispose();
            var raw = bytes.ToArray();
            var samples = new float[raw.Length / 2];
            for (int i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(raw, i * 2) / 32768f;
            return samples;
        }

        private void Pump()
        {
            var buffer = new byte[8192];
            var stream = process.StandardOutput.BaseStream;
            int n;
            while ((n = stream.Read(buffer, 0, buffer.Length)) > 0)
            {
                bytes.Write(buffer, 0, n);
                Interlocked.Add(ref received, n);
            }
        }
    }
}
