using System.Globalization;

namespace Lumbrix.Platform.Storage;

/// <summary>Moves a database that cannot be used out of the way, keeping it for inspection.</summary>
internal static class DamagedFile
{
    private static readonly string[] Siblings = ["-wal", "-shm"];

    /// <summary>
    /// Renames <paramref name="path"/> and its -wal/-shm files to "&lt;name&gt;.damaged-yyyyMMdd-HHmmss"
    /// (UTC, with a counter when taken) and returns the new name of the main file.
    /// </summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        string stamp = now.UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.damaged-{stamp}";
        for (int n = 2; IsTaken(target); n++) target = $"{path}.damaged-{stamp}-{n}";

        Move(path, target);
        foreach (var suffix in Siblings) Move(path + suffix, target + suffix);
        return target;
    }

    private static bool IsTaken(string target) =>
        Path.Exists(target) || Siblings.Any(suffix => Path.Exists(target + suffix));

    private static void Move(string from, string to)
    {
        if (File.Exists(from)) File.Move(from, to);
        else if (Directory.Exists(from)) Directory.Move(from, to);
    }
}
