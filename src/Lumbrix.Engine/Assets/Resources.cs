using System.Collections.Concurrent;

namespace Lumbrix.Engine;

/// <summary>A text file of the build's assets.</summary>
public sealed class TextAsset(string name, string text)
{
    public string Name { get; } = name;
    public string Text { get; } = text;
}

/// <summary>
/// Loads assets by path: first what the game generated and registered under the path, then text
/// files under the current world's assets folder. Only plain relative paths inside the folder are
/// accepted. Generated assets are made once per process and shared by every world, so making one
/// is safe from any thread.
/// </summary>
public static class Resources
{
    private static readonly string[] TextExtensions = [".xml", ".txt", ".json"];
    private static readonly ConcurrentDictionary<string, Lazy<object>> Generated = new(StringComparer.Ordinal);

    /// <summary>The folder of the build's asset files, where every world looks unless told otherwise.</summary>
    public static string DefaultRoot { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The current world's assets folder; the build's own outside any world.</summary>
    public static string Root
    {
        get => World.HasCurrent ? World.Current.AssetRoot : DefaultRoot;
        set => World.Current.AssetRoot = value;
    }

    /// <summary>Registers an asset that code makes on first use (a generated sprite, a clip).</summary>
    public static void Register(string path, Func<object> make)
    {
        if (!IsSafe(path)) throw new ArgumentException($"Not a resource path: \"{path}\"", nameof(path));
        Generated[path] = new Lazy<object>(make, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public static T? Load<T>(string path) where T : class => Load(path) as T;

    public static object? Load(string path)
    {
        if (!IsSafe(path))
        {
            Log.Info($"Resource path refused: \"{path}\"");
            return null;
        }
        return Generated.TryGetValue(path, out var made) ? made.Value : LoadText(path);
    }

    /// <summary>A relative path of plain names: not rooted, no "..", no backslash, no empty part.</summary>
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrEmpty(path) || Path.IsPathRooted(path) || path.Contains('\\') || path.Contains('\0')) return false;
        foreach (var part in path.Split('/'))
            if (part.Length == 0 || part == "." || part == "..") return false;
        return true;
    }

    private static TextAsset? LoadText(string path)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Root));
        foreach (var ext in TextExtensions)
        {
            string file = Path.GetFullPath(Path.Combine(root, path + ext));
            if (!file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            if (File.Exists(file)) return new TextAsset(Path.GetFileName(path), File.ReadAllText(file));
        }
        return null;
    }
}
