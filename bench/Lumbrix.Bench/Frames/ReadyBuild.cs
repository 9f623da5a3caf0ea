namespace Lumbrix.Bench.Frames;

/// <summary>
/// The game as run.sh runs it: published ReadyToRun from the repository's sources into a folder of
/// the harness's own, so the start-up times are those a player gets.
/// </summary>
public static class ReadyBuild
{
    public static string Publish()
    {
        string project = FindProject();
        string output = Directory.CreateTempSubdirectory("lumbrix-ready-").FullName;
        DotnetCommand.Run("the game", "publish", project, "-c", "Release", "--use-current-runtime", "--self-contained", "false",
            "-o", output, "-nologo", "-v", "quiet");
        return Path.Combine(output, "Lumbrix.dll");
    }

    /// <summary>The game's project in the repository the harness was built from.</summary>
    private static string FindProject()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Lumbrix", "Lumbrix.csproj");
            if (File.Exists(candidate)) return candidate;
        }
        throw new ArgumentException("the game's project was not found: pass --game Lumbrix.dll");
    }
}
