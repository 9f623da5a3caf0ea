/*
 * Turns the argument list into an AppOptions, or throws a UsageException whose message names the
 * problem. Parse walks the list once, replacing the options with a changed copy at each flag, so a
 * repeated flag overrides its earlier value. Flags that take a value pull it through a local
 * function that shares the loop's index, and small converters check its form and range. Nothing
 * partial gets out: the options are returned only after the last argument has been accepted.
 */
using System.Globalization;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.CommandLine;

/// <summary>Reads the app's flags; anything unknown or malformed is a <see cref="UsageException"/>.</summary>
public static class CommandLineParser
{
    /// <summary>
    /// Parse has no case for --export-icon and would reject it as unknown; AppRunner.Run offers the
    /// arguments to IconExport before it calls Parse.
    /// </summary>
    public const string Usage = """
        Usage: Lumbrix [flags]
          --data-dir DIR          where the store, log and analytics go (default $XDG_DATA_HOME/lumbrix)
          --headless              no window and no audio device; a fixed 1/60 s frame, as fast as possible
          --frames N              quit after N frames (the store is saved as at a normal quit)
          --script FILE           run the automation steps in FILE, then quit
          --now ISO-8601          the local clock starts at this instant
          --lang NAME             start in this language (a stored language name, e.g. Engleski)
          --mute                  no sound output
          --microphone ANSWER     preset the microphone permission: granted, denied or absent;
                                  file:PATH grants it and hears the WAV file PATH at each listening turn
          --stats FILE            write per-frame logic, draw and allocation figures (CSV)
          --scene N               start in scene N instead of the first scene
          --seed N                seed the random source so a run can be repeated
          --size WxH              window size in pixels (default 540x960, or the size the window
                                  had when the game last closed)
          --offline               play a machine without the network its services need: the game waits
                                  behind the no-connection dialog, whose second button quits
          --help                  this text

        Usage: Lumbrix --export-icon DIR
          paints the game's icon as DIR/48x48/apps/lumbrix.png, 128x128 and 256x256 (DIR: an icon
          theme's folder, such as ~/.local/share/icons/hicolor), and exits
        """;

    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            // Moves the loop's own index on to the value, so it may run only once per flag. With
            // "--frames 10" at index 0 it returns args[1] and leaves i at 1; the loop then goes on
            // at 2.
            string Value()
            {
                // A following flag counts as a missing value, so "--script --mute" fails instead
                // of taking "--mute" as a file name. A single dash is let through, which keeps
                // "--seed -5" possible.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new UsageException($"{flag} needs a value");
                return args[++i];
            }

            // Only the matching arm is evaluated, so flags without a value leave the index alone.
            // --help does not end the walk: a bad flag after it still throws.
            o = flag switch
            {
                "--data-dir" => o with { DataDir = Value() },
                "--headless" => o with { Headless = true },
                "--frames" => o with { Frames = PositiveInt(flag, Value()) },
                "--script" => o with { ScriptPath = Value() },
                "--now" => o with { Now = Instant(Value()) },
                "--lang" => o with { Language = LanguageName(Value()) },
                "--mute" => o with { Mute = true },
                "--microphone" => WithMicrophone(o, Value()),
                "--stats" => o with { StatsPath = Value() },
                "--scene" => o with { StartScene = NonNegativeInt(flag, Value()) },
                "--seed" => o with { Seed = AnyInt(flag, Value()) },
                "--size" => WithSize(o, Value()),
                "--offline" => o with { Offline = true },
                "--help" or "-h" => o with { ShowHelp = true },
                _ => throw new UsageException($"unknown flag \"{flag}\""),
            };
        }
        return o;
    }

    /// <summary>
    /// Only a sign and digits are accepted, whatever the system's culture: "1,000", " 5" and
    /// "3000000000", which overflows an int, all end in the exception.
    /// </summary>
    private static int AnyInt(string flag, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)
            ? n : throw new UsageException($"{flag} needs a whole number, not \"{text}\"");

    private static int PositiveInt(string flag, string text)
    {
        int n = AnyInt(flag, text);
        return n > 0 ? n : throw new UsageException($"{flag} needs a number above 0, not \"{text}\"");
    }

    private static int NonNegativeInt(string flag, string text)
    {
        int n = AnyInt(flag, text);
        return n >= 0 ? n : throw new UsageException($"{flag} needs a number of 0 or more, not \"{text}\"");
    }

    /// <summary>An ISO-8601 instant; without an offset it is local time.</summary>
    private static DateTimeOffset Instant(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var t)
            ? t : throw new UsageException($"--now needs an ISO-8601 time such as 2026-12-24T18:30:00, not \"{text}\"");

    /// <summary>
    /// The name is checked here because AppRunner.Run writes it to the store unchanged.
    /// </summary>
    private static string LanguageName(string text) =>
        Languages.IsKnown(text) ? text : throw new UsageException($"--lang: unknown language \"{text}\"; one of {string.Join(", ", Languages.Names)}");

    private const string MicrophoneFilePrefix = "file:";

    private static AppOptions WithMicrophone(AppOptions o, string text)
    {
        // A plain answer also clears the file, so in "--microphone file:a.wav --microphone denied"
        // nothing of the first flag remains.
        if (!text.StartsWith(MicrophoneFilePrefix, StringComparison.Ordinal))
            return o with { Microphone = Microphone(text), MicrophoneFile = null };
        string path = text[MicrophoneFilePrefix.Length..];
        if (path.Length == 0) throw new UsageException("--microphone file: needs the path of a WAV file");
        if (!File.Exists(path)) throw new UsageException($"--microphone {text}: no such file");
        // The path is made absolute against the folder the app was started from, so a later change
        // of working directory cannot redirect it.
        return o with { Microphone = MicrophonePreset.Granted, MicrophoneFile = Path.GetFullPath(path) };
    }

    private static MicrophonePreset Microphone(string text) => text switch
    {
        "granted" => MicrophonePreset.Granted,
        "denied" => MicrophonePreset.Denied,
        "absent" => MicrophonePreset.Absent,
        _ => throw new UsageException($"--microphone needs granted, denied or absent, or file:PATH, not \"{text}\""),
    };

    private static AppOptions WithSize(AppOptions o, string text)
    {
        var parts = text.Split('x');
        // The split is on a lower-case x and must give two parts, so "540X960" and "540x960x2"
        // both fail. Each side may be 100 to 8192 inclusive: "100x8192" passes, "99x500" does not.
        // SizeGiven lets a size that was asked for be told from the default, even when the numbers
        // are equal.
        if (parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out int h) && w >= 100 && h >= 100 && w <= 8192 && h <= 8192)
            return o with { Width = w, Height = h, SizeGiven = true };
        throw new UsageException($"--size needs WIDTHxHEIGHT such as 540x960, not \"{text}\"");
    }
}
