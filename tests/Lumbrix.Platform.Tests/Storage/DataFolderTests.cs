/*
 * Checks the order in which DataFolder.Resolve picks a folder: the explicit one, then
 * XDG_DATA_HOME, then the default below HOME. A blank explicit value or an empty or relative XDG
 * value is passed over, and the chosen folder is created.
 */
using Lumbrix.Platform.Storage;

namespace Lumbrix.Platform.Tests.Storage;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/explicit/dir", "/xdg", "/home/u", "/explicit/dir")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/lumbrix")]
    [InlineData("  ", "/xdg", "/home/u", "/xdg/lumbrix")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/lumbrix")]
    [InlineData(null, null, "/home/u", "/home/u/.local/share/lumbrix")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/lumbrix")]
    public void ResolvesAndCreatesTheFolder(string? explicitFolder, string? xdgDataHome, string? home, string expected)
    {
        using var root = new TempFolder();
        // Rooted values are placed under the temp folder so that nothing outside it is created.
        string? Under(string? value) => value is ['/', ..] ? root.Path + value : value;
        // Null and relative values pass through Under unchanged, so those cases reach Resolve as
        // written.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Under(xdgDataHome), ["HOME"] = Under(home) };

        string folder = DataFolder.Resolve(Under(explicitFolder), name => environment[name]);

        Assert.Equal(Under(expected), folder);
        Assert.True(Directory.Exists(folder));
    }
}
