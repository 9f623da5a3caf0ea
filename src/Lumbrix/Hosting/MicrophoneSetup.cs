using Lumbrix.CommandLine;
using Lumbrix.Engine;
using Lumbrix.Platform.Microphone;

namespace Lumbrix.Hosting;

/// <summary>
/// The microphone a run listens with: the WAV file of --microphone file:PATH, else in a window the
/// machine's own capture device, else none. Each way says in one log line what the pet hears.
/// </summary>
public static class MicrophoneSetup
{
    /// <summary>
    /// Refuses the WAV file of --microphone file:PATH when its header is not one the pet can hear,
    /// as a bad command-line value, before the run starts.
    /// </summary>
    /// <exception cref="UsageException">The file cannot be read or is not such a WAV file.</exception>
    public static void CheckFile(AppOptions options)
    {
        if (options.MicrophoneFile is not { } path) return;
        try
        {
            WavFile.Inspect(path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new UsageException($"--microphone file:{path}: {e.Message}");
        }
    }

    /// <summary>Registers the run's microphone; the returned device, if any, is closed at the end of the run.</summary>
    public static IDisposable? Register(World world, AppOptions options, Action<string> log)
    {
        if (options.MicrophoneFile is { } path)
        {
            try
            {
                var sound = WavFile.Read(path);
                world.Services.Register<IMicrophone>(new StreamMicrophone("file:" + Path.GetFileName(path), sound));
                log($"Microphone: the WAV file \"{path}\" ({sound.Length:F1} s at {sound.Frequency} Hz) plays at each listening turn");
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                // The file passed CheckFile at start; it was changed or removed since.
                log($"Microphone: \"{path}\" cannot be used ({e.Message}); the pet will not listen");
            }
            return null;
        }
        if (options.Microphone == MicrophonePreset.Absent)
        {
            log("Microphone: none (--microphone absent)");
            return null;
        }
        if (options.Headless)
        {
            log("Microphone: none in a headless run; --microphone file:PATH hears a WAV file");
            return null;
        }
        var device = new OpenAlMicrophone(log);
        world.Services.Register<IMicrophone>(device);
        return device;
    }
}
