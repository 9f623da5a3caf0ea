/*
 * Checks where the installed program is looked for and when it is chosen over the build that runs.
 * xUnit makes a new instance for each case, so each one gets its own temporary folder, which
 * stands in for the home directory and keeps a real installation out of the result. Made puts
 * empty files there, enough for code that only has to find them, and Dispose deletes the tree.
 */
using System.Runtime.InteropServices;
using Lumbrix.Platform.Notifications;

namespace Lumbrix.Platform.Tests.Notifications;

/// <summary>Reminder timers run the installed copy of the game when there is one, whichever build set them.</summary>
public sealed class InstalledCopyLauncherTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("lumbrix-installed-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    private string Made(string relative)
    {
        string path = Path.Combine(home, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "");
        return path;
    }

    [Theory]
    [InlineData(null, ".local/share/lumbrix/app/Lumbrix")]
    [InlineData("data", "data/lumbrix/app/Lumbrix")]
    [InlineData("relative/is/ignored", ".local/share/lumbrix/app/Lumbrix")]
    public void The_installed_program_lies_in_the_XDG_data_folder(string? dataHome, string expected)
    {
        // A value starting with "relative" is passed on as it stands, any other is rooted in the
        // temporary home: "data" becomes home/data. The relative one must end at the same path as
        // an unset variable.
        string? Environment(string name) => name switch
        {
            "XDG_DATA_HOME" => dataHome == null ? null : dataHome.StartsWith("relative", StringComparison.Ordinal) ? dataHome : Path.Combine(home, dataHome),
            "HOME" => home,
            _ => null,
        };
        Assert.Equal(Path.Combine(home, expected), ReminderLauncher.InstalledProgram(Environment));
    }

    [Theory]
    [InlineData("installed", true)]
    [InlineData("not installed", false)]
    [InlineData("installed under a path systemd would expand", false)]
    public void An_installed_copy_wins_over_the_build_that_runs(string situation, bool runsInstalled)
    {
        string dll = Made("build/Lumbrix.dll"), host = Made("host/dotnet");
        // The "not installed" case names the path without creating it. The last case does create
        // the file, in a folder literally called $HOME, so only its name can rule it out.
        string installed = situation == "not installed" ? Path.Combine(home, "share/lumbrix/app/Lumbrix")
            : situation == "installed" ? Made("share/lumbrix/app/Lumbrix") : Made("$HOME/lumbrix/app/Lumbrix");

        var launcher = ReminderLauncher.Resolve(host, dll, RuntimeEnvironment.GetRuntimeDirectory(), out string reason, installed);

        Assert.True(launcher != null, reason);
        string[] expected = runsInstalled ? [installed] : [host, dll];
        Assert.Equal(expected, launcher.LeadingArguments.Prepend(launcher.Program));
    }
}
