/*
 * Checks loading of assets by path relative to a root folder, and of assets made in code. The
 * constructor writes a small assets folder with one file inside it and one just outside, and makes
 * a world current that uses the folder as root and collects its log. Paths are written with
 * forward slashes and without extension; other forms are refused with a log line.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public sealed class ResourcesTests : IDisposable
{
    /// <summary>
    /// A temporary folder with a unique name for each test case, deleted again in Dispose.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("lumbrix-resources-").FullName;
    private readonly string root;
    private readonly List<string> logged = new();

    public ResourcesTests()
    {
        root = Path.Combine(folder, "assets");
        Directory.CreateDirectory(Path.Combine(root, "strings"));
        File.WriteAllText(Path.Combine(root, "strings", "en.xml"), "<strings lang=\"en\"/>");
        // Lies one level above the root, so "../secret" points to a real file; a null result can't
        // be put down to the file being absent.
        File.WriteAllText(Path.Combine(folder, "secret.txt"), "outside the assets");
        // The root and the log belong to the world the loads run in.
        new World { AssetRoot = root, LogSink = logged.Add }.MakeCurrent();
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("strings/../../secret")]
    [InlineData("strings/..")]
    [InlineData("..")]
    [InlineData("..\\secret")]
    [InlineData("strings\\en")]
    [InlineData("ROOTED")]
    [InlineData("/etc/hostname")]
    [InlineData("/")]
    [InlineData("./strings/en")]
    [InlineData("strings/./en")]
    [InlineData("strings//en")]
    [InlineData("strings/en/")]
    [InlineData("strings/en\0")]
    [InlineData("")]
    [InlineData(null)]
    public void Paths_that_could_leave_the_assets_folder_are_refused_and_logged(string? path)
    {
        // Attribute arguments must be constants, and the absolute path is known only at run time,
        // so a marker stands in the data.
        if (path == "ROOTED") path = Path.Combine(folder, "secret");

        var loaded = Resources.Load(path!);

        Assert.Null(loaded);
        Assert.False(Resources.IsSafe(path));
        Assert.Contains(logged, line => line.Contains("refused"));
        // Load answers a bad path with null, but Register throws. Assert.Throws wants the exact
        // type, so a null path must not give ArgumentNullException.
        Assert.Throws<ArgumentException>(() => Resources.Register(path!, () => new object()));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("trailing separator")]
    [InlineData("relative")]
    public void A_text_file_under_the_root_loads_by_its_path_without_extension(string rootForm)
    {
        Resources.Root = rootForm switch
        {
            "trailing separator" => root + Path.DirectorySeparatorChar,
            "relative" => Path.GetRelativePath(Environment.CurrentDirectory, root),
            _ => root,
        };

        var asset = Resources.Load<TextAsset>("strings/en");

        Assert.NotNull(asset);
        Assert.Equal("en", asset.Name);
        Assert.Equal("<strings lang=\"en\"/>", asset.Text);
        // A well-formed path without a file gives null and, as the next check shows, no log line.
        Assert.Null(Resources.Load("strings/fr"));
        Assert.Empty(logged);
    }

    [Fact]
    public void A_registered_asset_is_made_once_on_first_load()
    {
        int made = 0;
        // The factory returns a new array on each call, so getting the same object twice proves
        // that the first result was kept.
        Resources.Register("generated/core-test-sprite", () => new object[] { ++made });
        Assert.Equal(0, made);

        var first = Resources.Load("generated/core-test-sprite");
        var second = Resources.Load("generated/core-test-sprite");

        Assert.Equal(1, made);
        Assert.Same(first, second);
    }
}
