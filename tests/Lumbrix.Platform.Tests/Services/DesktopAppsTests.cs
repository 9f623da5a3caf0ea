/*
 * Checks how DesktopLinkOpener decides that an app is installed and which data folders it derives
 * from the environment. For the lookups, Entry writes a small desktop file below a temp folder
 * that plays the user's or the system's data folder, and the opener is then asked by id. xunit
 * builds a new instance for each case and disposes it afterwards, so no case sees another's
 * entries.
 */
using Lumbrix.Platform.Services;

namespace Lumbrix.Platform.Tests.Services;

public sealed class DesktopAppsTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("lumbrix-xdg-home-").FullName;
    private readonly string system = Directory.CreateTempSubdirectory("lumbrix-xdg-sys-").FullName;

    public void Dispose()
    {
        Directory.Delete(home, true);
        Directory.Delete(system, true);
    }

    private void Entry(string folder, string id)
    {
        Directory.CreateDirectory(Path.Combine(folder, "applications"));
        File.WriteAllText(Path.Combine(folder, "applications", id + ".desktop"), "[Desktop Entry]\nType=Application\nName=App\nExec=app\n");
    }

    [Fact]
    public void An_app_counts_as_installed_when_an_application_entry_of_its_id_is_in_any_data_folder()
    {
        Entry(home, "net.lumbrix.Piano");
        Entry(system, "net.lumbrix.Stars");
        var opener = new DesktopLinkOpener(_ => { }, [home, system]);

        Assert.True(opener.IsAppInstalled("net.lumbrix.Piano"));
        Assert.True(opener.IsAppInstalled("net.lumbrix.Stars"));
        Assert.False(opener.IsAppInstalled("net.lumbrix.Kitty"));
        // Differs from the installed id only in the case of one letter, so the match has to be
        // case-sensitive.
        Assert.False(opener.IsAppInstalled("net.lumbrix.piano"));
    }

    /// <summary>Only a plain desktop id is looked up, so no text can reach a file outside the applications folders.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("../applications/net.lumbrix.Piano")]
    [InlineData("applications/net.lumbrix.Piano")]
    [InlineData(".hidden")]
    [InlineData("net.lumbrix.Piano.desktop\0")]
    [InlineData("net lumbrix")]
    public void A_name_that_is_not_a_desktop_id_is_never_installed(string id)
    {
        Entry(home, "net.lumbrix.Piano");
        // Puts a real file where a path-like id would lead: joined to the applications folder,
        // "applications/net.lumbrix.Piano" names the file written next. A false result must
        // therefore come from the check of the id, not from a missing file.
        Directory.CreateDirectory(Path.Combine(home, "applications", "applications"));
        File.WriteAllText(Path.Combine(home, "applications", "applications", "net.lumbrix.Piano.desktop"), "");
        File.WriteAllText(Path.Combine(home, "applications", ".hidden.desktop"), "");

        Assert.False(new DesktopLinkOpener(_ => { }, [home]).IsAppInstalled(id));
    }

    [Theory]
    [InlineData("/x/data", "/h", "/a:/b", new[] { "/x/data", "/a", "/b" })]
    [InlineData(null, "/h", null, new[] { "/h/.local/share", "/usr/local/share", "/usr/share" })]
    [InlineData("relative", "/h", "/a::relative:/b", new[] { "/h/.local/share", "/a", "/b" })]
    [InlineData("", null, "", new[] { "/usr/local/share", "/usr/share" })]
    public void The_data_folders_follow_the_XDG_variables_and_their_defaults(string? dataHome, string? userHome, string? dataDirs, string[] expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = userHome, ["XDG_DATA_DIRS"] = dataDirs };

        // A null value acts as an unset variable. Relative and empty entries are dropped:
        // "/a::relative:/b" gives only /a and /b.
        Assert.Equal(expected, DesktopLinkOpener.XdgDataFolders(k => env.GetValueOrDefault(k)));
    }
}
