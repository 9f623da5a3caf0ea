using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>
/// Links, shares and other apps into the app log until the desktop opener exists. An app counts as
/// installed when the desktop has an application entry of that id ("id.desktop" under the
/// "applications" folder of an XDG data folder); nothing is ever launched from a name a message carried.
/// </summary>
public sealed class DesktopLinkOpener : ILinkOpener
{
    private readonly Action<string> log;
    private readonly IReadOnlyList<string> dataFolders;

    public DesktopLinkOpener(Action<string> log) : this(log, XdgDataFolders(Environment.GetEnvironmentVariable))
    {
    }

    /// <param name="dataFolders">The XDG data folders to look for application entries in, most important first.</param>
    public DesktopLinkOpener(Action<string> log, IReadOnlyList<string> dataFolders)
    {
        this.log = log;
        this.dataFolders = dataFolders;
    }

    public void OpenUrl(string url) => log($"Links: open {url}");

    public void Share(string text, Texture? image, string imageName) =>
        log($"Links: share \"{text}\"{(image != null ? $" with {imageName} ({image.Width}x{image.Height})" : "")}");

    public bool IsAppInstalled(string packageId)
    {
        if (!IsDesktopId(packageId)) return false;
        foreach (string folder in dataFolders)
            if (File.Exists(Path.Combine(folder, "applications", packageId + ".desktop"))) return true;
        return false;
    }

    public void OpenApp(string packageId) => throw new InvalidOperationException($"The app \"{packageId}\" is not installed.");

    /// <summary>$XDG_DATA_HOME (default ~/.local/share), then each of $XDG_DATA_DIRS (default /usr/local/share:/usr/share).</summary>
    public static IReadOnlyList<string> XdgDataFolders(Func<string, string?> environment)
    {
        var folders = new List<string>();
        string? home = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
        {
            string? user = environment("HOME");
            home = string.IsNullOrEmpty(user) ? null : Path.Combine(user, ".local", "share");
        }
        if (home != null) folders.Add(home);
        string? dirs = environment("XDG_DATA_DIRS");
        foreach (string dir in (string.IsNullOrEmpty(dirs) ? "/usr/local/share:/usr/share" : dirs).Split(':', StringSplitOptions.RemoveEmptyEntries))
            if (Path.IsPathRooted(dir)) folders.Add(dir);
        return folders;
    }

    /// <summary>A desktop entry id: letters, digits, '.', '_' and '-', not starting with a dot, so it can never name a path.</summary>
    private static bool IsDesktopId(string id)
    {
        if (id.Length is 0 or > 255 || id[0] == '.') return false;
        foreach (char c in id)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-')) return false;
        return true;
    }
}
