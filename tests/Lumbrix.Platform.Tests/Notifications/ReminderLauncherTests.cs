/*
 * Checks which command line ReminderLauncher.Resolve settles on for each way of starting the game,
 * and that it refuses with a reason when none will do. The expected column lists the program and
 * its leading arguments, relative to a temporary folder filled with empty files.
 */
using System.Runtime.InteropServices;
using Lumbrix.Platform.Notifications;

namespace Lumbrix.Platform.Tests.Notifications;

/// <summary>Which program a reminder timer runs, however the game was started.</summary>
public sealed class ReminderLauncherTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-launcher-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string File(string name)
    {
        string path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Written with its namespace because this class's own File method hides the type.
        System.IO.File.WriteAllText(path, "");
        return path;
    }

    [Theory]
    [InlineData("through the host", "host/dotnet", "app/Lumbrix.dll", "host/dotnet app/Lumbrix.dll")]
    [InlineData("through the app's own launcher", "app/Lumbrix", "app/Lumbrix.dll", "RUNTIME-HOST app/Lumbrix.dll")]
    [InlineData("as one file", "app/Lumbrix", "", "app/Lumbrix")]
    [InlineData("from a relative path", "dotnet", "app/Lumbrix.dll", null)]
    [InlineData("without its main assembly on disk", "host/dotnet", "gone/Lumbrix.dll", null)]
    [InlineData("from a folder whose name systemd would expand", "host/dotnet", "$HOME/Lumbrix.dll", null)]
    public void The_timer_runs_the_dotnet_host_with_the_games_main_assembly_or_the_game_itself(
        string started, string process, string main, string? expected)
    {
        // "dotnet" stays bare, as that case needs a path that is not full.
        string Full(string relative) => relative == "dotnet" ? "dotnet" : Path.Combine(folder, relative);
        // Every case gets all these files; only gone/Lumbrix.dll is missing, so a refusal in the
        // other cases cannot come from an absent file.
        foreach (string made in new[] { "host/dotnet", "app/Lumbrix", "app/Lumbrix.dll", "$HOME/Lumbrix.dll" }) File(made);

        var launcher = ReminderLauncher.Resolve(Full(process), main == "" ? "" : Full(main), RuntimeEnvironment.GetRuntimeDirectory(),
            out string reason);

        if (expected == null)
        {
            Assert.True(launcher == null, started);
            Assert.StartsWith("the game's", reason);
            return;
        }
        // The runtime lies in shared/<framework>/<version> under the .NET root, so three levels up
        // is the folder that holds the host.
        string runtimeHost = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet"));
        var parts = expected.Split(' ').Select(p => p == "RUNTIME-HOST" ? runtimeHost : Full(p)).ToArray();
        Assert.NotNull(launcher);
        Assert.Equal(parts, launcher.LeadingArguments.Prepend(launcher.Program));
        // The id and language follow the leading arguments as separate items.
        Assert.Equal(parts.Concat(["--show-reminder", "105", "Kineski"]), launcher.Command(105, "Kineski"));
    }
}
