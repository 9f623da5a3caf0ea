/*
 * Paints the game's icon at each size in AppIcon.Sizes and writes it as a PNG below the folder
 * named on the command line. Handles looks only at the first argument, so Run checks the rest and
 * returns the exit code. The first folder or file that fails ends the loop with code 1, and the
 * sizes written before it stay on disk.
 */
using Lumbrix.CommandLine;
using Lumbrix.Game.shell;
using Lumbrix.Platform.Window;

namespace Lumbrix.Hosting;

/// <summary>
/// --export-icon DIR: paints the game's icon at each size an icon theme takes and writes it as
/// DIR/NxN/apps/lumbrix.png (DIR is a theme's folder, such as ~/.local/share/icons/hicolor), then exits.
/// </summary>
public static class IconExport
{
    public const string Flag = "--export-icon";
    public const string IconName = "lumbrix";

    public static bool Handles(string[] args) => args is [Flag, ..];

    public static int Run(string[] args)
    {
        // Exactly one value may follow the flag, and a value that starts with "--" counts as
        // another flag, so "--export-icon --mute" gets the usage line and makes no folder.
        if (args is not [_, var folder] || folder.Length == 0 || folder.StartsWith("--", StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"lumbrix: {Flag} needs the folder of an icon theme, such as ~/.local/share/icons/hicolor");
            return UsageException.ExitCode;
        }
        foreach (int size in AppIcon.Sizes)
        {
            string path = Path.GetFullPath(Path.Combine(folder, $"{size}x{size}", "apps", IconName + ".png"));
            var icon = AppIcon.Paint(size);
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"lumbrix: cannot make the folder of {path}: {e.Message}");
                return 1;
            }
            if (!PngFile.Write(path, size, size, icon.Pixels))
            {
                Console.Error.WriteLine($"lumbrix: cannot write {path}");
                return 1;
            }
            Console.WriteLine(path);
        }
        return 0;
    }
}
