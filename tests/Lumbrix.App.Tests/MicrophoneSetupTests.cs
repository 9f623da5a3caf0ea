/*
 * Follows the --microphone value from CommandLineParser through MicrophoneSetup to the microphone
 * service left in a World. Problems surface at three stages: Parse refuses a missing path or file,
 * CheckFile refuses a file with unusable content, and Register falls back to no microphone with
 * one log line. The private Register helper returns the service and the log together, and WriteWav
 * makes the input files, including ones with impossible rates.
 */
using Lumbrix.CommandLine;
using Lumbrix.Engine;

using Lumbrix.Hosting;
using Lumbrix.Platform.Microphone;

namespace Lumbrix.App.Tests;

/// <summary>Which microphone a run gets from its command line, and the one line it logs about it.</summary>
public class MicrophoneSetupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-mic-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_wav_file_grants_the_microphone_and_is_what_it_hears()
    {
        string wav = Path.Combine(folder, "voice.wav");
        WriteWav(wav, 22050, [0.5f, -0.25f, 0.125f]);
        var o = CommandLineParser.Parse(["--microphone", "file:" + wav]);
        Assert.Equal(MicrophonePreset.Granted, o.Microphone);
        Assert.Equal(wav, o.MicrophoneFile);

        // Headless is set to show that a file wins over it; a headless run without one gets no
        // microphone.
        var (microphone, log) = Register(o with { Headless = true });
        var device = Assert.IsType<StreamMicrophone>(microphone);
        Assert.Equal(["file:voice.wav"], device.Devices);
        device.GetDeviceCaps("file:voice.wav", out _, out int rate);
        Assert.Equal(22050, rate);
        Assert.Contains("voice.wav", Assert.Single(log));
    }

    [Theory]
    [InlineData("removed after the check", false, "cannot be used")]
    [InlineData(null, true, "none in a headless run")]
    [InlineData("absent", false, "none (--microphone absent)")]
    public void Otherwise_there_is_no_microphone_and_one_line_says_why(string? setup, bool headless, string line)
    {
        var o = new AppOptions { Headless = headless };
        if (setup == "removed after the check")
        {
            string path = Path.Combine(folder, "voice.wav");
            WriteWav(path, 22050, [0.5f]);
            o = CommandLineParser.Parse(["--microphone", "file:" + path]);
            // The check passes while the file is still there. Deleting it afterwards leaves
            // Register to meet the missing file, which must cost the microphone but not throw.
            MicrophoneSetup.CheckFile(o);
            File.Delete(path);
        }
        else if (setup == "absent") o = o with { Microphone = MicrophonePreset.Absent };

        var (microphone, log) = Register(o);
        Assert.Null(microphone);
        Assert.Contains(line, Assert.Single(log));
    }

    [Fact]
    public void A_window_listens_with_the_machine_s_own_capture_device()
    {
        // Default options mean a window and no preset, and this normal case logs nothing.
        var (microphone, log) = Register(new AppOptions());
        Assert.IsType<OpenAlMicrophone>(microphone);
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("--microphone file: needs the path of a WAV file", "file:")]
    [InlineData("no such file", "file:/no/such/voice.wav")]
    public void A_bad_microphone_file_is_a_clear_error(string expected, string value)
    {
        var e = Assert.Throws<UsageException>(() => CommandLineParser.Parse(["--microphone", value]));
        Assert.Contains(expected, e.Message);
    }

    [Theory]
    [InlineData("notes", "not a RIFF WAVE file")]
    [InlineData("200 MHz", "its sample rate is 200000000 Hz; 8000 to 192000 Hz is needed")]
    [InlineData("2^31-1 Hz", "its sample rate is 2147483647 Hz; 8000 to 192000 Hz is needed")]
    public void A_microphone_file_the_pet_cannot_hear_is_a_bad_command_line_value(string kind, string reason)
    {
        string path = Path.Combine(folder, "bad.wav");
        if (kind == "notes") File.WriteAllText(path, "these are notes, not sound");
        else WriteWav(path, kind == "200 MHz" ? 200_000_000 : int.MaxValue, new float[2048]);
        // Parse accepts the path because the file exists; its content is judged only by CheckFile.
        var o = CommandLineParser.Parse(["--microphone", "file:" + path]);

        var e = Assert.Throws<UsageException>(() => MicrophoneSetup.CheckFile(o));
        Assert.Equal($"--microphone file:{path}: {reason}", e.Message);

        // The same mistake through the real program must end with the usage exit code 2, before a
        // store is created in the data folder.
        var (exit, stderr) = AppProcess.Run(["--headless", "--frames", "1", "--data-dir", folder, "--microphone", "file:" + path]);
        Assert.Equal(2, exit);
        Assert.StartsWith($"lumbrix: --microphone file:{path}: {reason}", stderr);
        Assert.False(File.Exists(Path.Combine(folder, "prefs.db")));
    }

    private static (IMicrophone?, List<string>) Register(AppOptions options)
    {
        var world = new World();
        var log = new List<string>();
        // The device is disposed on return, so callers look only at its type, device names and
        // rate.
        using var device = MicrophoneSetup.Register(world, options, log.Add);
        return (world.Services.Get<IMicrophone>(), log);
    }

    // 16-bit mono PCM.
    private static void WriteWav(string path, int rate, float[] samples)
    {
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // The RIFF size counts everything after this field: 4 for WAVE, 24 for the fmt chunk and 8
        // for the data header make 36, plus two bytes a sample. Three samples give 42.
        w.Write(36 + samples.Length * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        // Bytes per second, at two bytes a sample. For int.MaxValue the product wraps to -2, and
        // unchecked lets that header be written instead of throwing.
        w.Write(unchecked(rate * 2));
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples.Length * 2);
        // The cast drops the fraction: 0.5 becomes 16383 and -0.25 becomes -8191. Samples must
        // stay within -1 to 1 to fit 16 bits.
        foreach (float s in samples) w.Write((short)(s * 32767));
    }
}
