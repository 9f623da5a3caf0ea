/*
 * Runs the app with --export-icon and checks the files it writes, or its exit code and message
 * when the arguments are unusable. Wrong arguments give 2, and a folder that cannot be made gives
 * 1.
 */
namespace Lumbrix.App.Tests;

/// <summary>--export-icon as a command: the icon theme's three files, or a clear error.</summary>
public sealed class IconExportTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lumbrix-icon-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [Fact]
    public void The_icon_goes_into_the_theme_s_size_folders()
    {
        var (code, stderr) = AppProcess.Run(["--export-icon", Path.Combine(dir, "hicolor")]);
        Assert.True(code == 0, stderr);
        foreach (string size in new[] { "48x48", "128x128", "256x256" })
            Assert.True(File.Exists(Path.Combine(dir, "hicolor", size, "apps", "lumbrix.png")), size);
        // Only the hicolor folder may appear here; a loose file beside it fails the test.
        Assert.Empty(Directory.GetFiles(dir, "*", SearchOption.TopDirectoryOnly));
    }

    [Theory]
    [InlineData(new string[0], 2, "needs the folder of an icon theme")]
    [InlineData(new[] { "--headless" }, 2, "needs the folder of an icon theme")]
    [InlineData(new[] { "a", "b" }, 2, "needs the folder of an icon theme")]
    [InlineData(new[] { "FILE" }, 1, "cannot make the folder of")]
    public void A_missing_or_unusable_folder_is_an_error(string[] rest, int exitCode, string message)
    {
        File.WriteAllText(Path.Combine(dir, "file"), "");
        // Attribute arguments must be constants, so "FILE" marks where the run-time path goes.
        // That path is a plain file, so no size folder can be made under it.
        string[] args = ["--export-icon", .. rest.Select(a => a == "FILE" ? Path.Combine(dir, "file") : a)];
        var (code, stderr) = AppProcess.Run(args);
        Assert.Equal(exitCode, code);
        Assert.Contains(message, stderr);
    }
}
