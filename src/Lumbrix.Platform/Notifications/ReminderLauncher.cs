using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Lumbrix.Platform.Storage;

namespace Lumbrix.Platform.Notifications;

/// <summary>
/// The fixed command a reminder timer runs once the game has closed: the game's own program with
/// the flag that shows one reminder by id, in a language given by name, and exits. The texts come
/// from the game's files when it runs, so nothing the store holds is passed through.
/// </summary>
public sealed record ReminderLauncher(string Program, IReadOnlyList<string> LeadingArguments)
{
    public const string Flag = "--show-reminder";
    public const int FirstId = 101, LastId = 106;

    /// <summary>The session-bus name the running game holds, so a timer that fires meanwhile leaves the reminder to it.</summary>
    public const string GameBusName = "org.lumbrix.Game";

    public static bool IsReminderId(int id) => id is >= FirstId and <= LastId;

    /// <summary>A language name as the game stores them: one plain word; the game checks it against its own list.</summary>
    public static bool IsLanguageName(string? name) =>
        !string.IsNullOrEmpty(name) && name.Length <= 32 && name.All(char.IsAsciiLetter);

    /// <summary>The command line for one reminder; the id and the language must have passed the checks above.</summary>
    public string[] Command(int id, string language)
    {
        if (!IsReminderId(id)) throw new ArgumentOutOfRangeException(nameof(id), id, "Not one of the game's reminders.");
        if (!IsLanguageName(language)) throw new ArgumentException($"Not a language name: \"{language}\"", nameof(language));
        return [Program, .. LeadingArguments, Flag, id.ToString(CultureInfo.InvariantCulture), language];
    }

    /// <summary>
    /// The game's program for the timers: the copy scripts/install.sh installed when there is one
    /// (it stays where it is while a build elsewhere comes and goes), else this process's own; null
    /// with the reason when neither can be named.
    /// </summary>
    public static ReminderLauncher? ForThisProcess(out string reason) =>
        Resolve(Environment.ProcessPath, Assembly.GetEntryAssembly()?.Location, RuntimeEnvironment.GetRuntimeDirectory(), out reason,
            InstalledProgram(Environment.GetEnvironmentVariable));

    /// <summary>Where scripts/install.sh puts the game's own program: under the XDG data folder.</summary>
    public static string InstalledProgram(Func<string, string?> environment) =>
        Path.Combine(DataFolder.DataHome(environment), "lumbrix", "app", "Lumbrix");

    /// <summary>
    /// The installed program when <paramref name="installed"/> is one; else the .NET host that runs
    /// the game's main assembly: the host itself when the game was started through it, else the host
    /// of the running runtime, so the timer needs no DOTNET_ROOT; a game published as one file (or
    /// self-contained) is its own program.
    /// </summary>
    internal static ReminderLauncher? Resolve(string? processPath, string? mainAssembly, string runtimeDirectory, out string reason, string? installed = null)
    {
        if (installed != null && File.Exists(installed) && Usable(new ReminderLauncher(installed, []), out reason) is { } copy) return copy;
        ReminderLauncher launcher;
        if (string.IsNullOrEmpty(mainAssembly))
            launcher = new ReminderLauncher(processPath ?? "", []);
        else
        {
            string besideRuntime = Path.GetFullPath(Path.Combine(runtimeDirectory, "..", "..", "..", "dotnet"));
            string? host = Path.GetFileNameWithoutExtension(processPath) == "dotnet" ? processPath
                : File.Exists(besideRuntime) ? besideRuntime : null;
            launcher = host != null ? new ReminderLauncher(host, [mainAssembly]) : new ReminderLauncher(processPath ?? "", []);
        }
        return Usable(launcher, out reason);
    }

    private static ReminderLauncher? Usable(ReminderLauncher launcher, out string reason)
    {
        foreach (string path in launcher.LeadingArguments.Prepend(launcher.Program))
        {
            if (!Path.IsPathFullyQualified(path) || !File.Exists(path))
            {
                reason = $"the game's program \"{path}\" is not a file with a full path";
                return null;
            }
            // systemd replaces $NAME in a command line with its own environment.
            if (path.Contains('$') || path.Any(char.IsControl))
            {
                reason = $"the game's path \"{path}\" holds a character a systemd command line would change";
                return null;
            }
        }
        reason = "";
        return launcher;
    }
}
