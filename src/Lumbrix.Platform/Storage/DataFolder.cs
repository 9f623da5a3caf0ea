namespace Lumbrix.Platform.Storage;

/// <summary>Where the store, logs and analytics live: an explicit folder, else the XDG data folder.</summary>
public static class DataFolder
{
    private const string AppFolder = "lumbrix";

    /// <summary>
    /// Returns the full path of the data folder, created if missing; throws <see cref="DataFolderException"/>
    /// when the path is a file or the folder cannot be created.
    /// </summary>
    public static string Resolve(string? explicitFolder) => Resolve(explicitFolder, Environment.GetEnvironmentVariable);

    internal static string Resolve(string? explicitFolder, Func<string, string?> environment)
    {
        string folder = string.IsNullOrWhiteSpace(explicitFolder)
            ? Path.Combine(DataHome(environment), AppFolder)
            : Path.GetFullPath(explicitFolder);
        if (File.Exists(folder)) throw new DataFolderException($"cannot use the data folder {folder}: it is a file");
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string why = FileOnTheWay(folder) is { } file ? $"{file} is a file" : DataFolderException.Why(e);
            throw new DataFolderException($"cannot create the data folder {folder}: {why}");
        }
        return folder;
    }

    private static string? FileOnTheWay(string folder)
    {
        for (string? at = Path.GetDirectoryName(folder); at != null; at = Path.GetDirectoryName(at))
            if (Path.Exists(at)) return File.Exists(at) ? at : null;
        return null;
    }

    // Read the variables directly: Environment.GetFolderPath gives "" for a folder that does not exist yet.
    internal static string DataHome(Func<string, string?> environment)
    {
        // The XDG rules say a relative value is invalid and must be ignored.
        string? dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)) return dataHome;

        string? home = environment("HOME");
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();
        return Path.Combine(home, ".local", "share");
    }
}
