using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumbrix.Platform.Window;

/// <summary>
/// The window's geometry between runs, as five entries of the data folder's settings.json (text
/// values, like every setting there), written beside whatever else the player keeps in that file.
/// </summary>
public sealed class WindowGeometryFile(string dataFolder, Action<string> log)
{
    public const string FileName = "settings.json";
    public const string XKey = "windowX", YKey = "windowY", WidthKey = "windowWidth", HeightKey = "windowHeight", FullscreenKey = "windowFullscreen";

    public string Path { get; } = System.IO.Path.Combine(dataFolder, FileName);

    /// <summary>The remembered geometry, or null when there is none (or it is incomplete or malformed).</summary>
    public WindowGeometry? Load()
    {
        var entries = Read(out _);
        if (entries == null) return null;
        if (Int(entries, XKey) is not { } x || Int(entries, YKey) is not { } y
            || Int(entries, WidthKey) is not { } width || Int(entries, HeightKey) is not { } height || width <= 0 || height <= 0)
            return null;
        bool fullscreen = entries[FullscreenKey]?.GetValueKind() == JsonValueKind.String
            && bool.TryParse(entries[FullscreenKey]!.GetValue<string>(), out bool on) && on;
        return new WindowGeometry(new ScreenRect(x, y, width, height), fullscreen);
    }

    /// <summary>
    /// Writes the geometry, keeping the file's other entries; a file that is not a JSON object is the
    /// player's to mend and is left as it is. The new file replaces the old one whole, so a crash
    /// midway leaves one or the other.
    /// </summary>
    public bool Save(WindowGeometry geometry)
    {
        var entries = Read(out string? problem);
        if (entries == null)
        {
            if (problem == null) entries = [];
            else
            {
                log($"Window geometry not saved: {Path} {problem}");
                return false;
            }
        }
        entries[XKey] = Text(geometry.Window.X);
        entries[YKey] = Text(geometry.Window.Y);
        entries[WidthKey] = Text(geometry.Window.Width);
        entries[HeightKey] = Text(geometry.Window.Height);
        entries[FullscreenKey] = geometry.Fullscreen ? "true" : "false";
        string temporary = Path + ".new";
        try
        {
            File.WriteAllText(temporary, entries.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
            File.Move(temporary, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Window geometry not saved: {e.Message}");
            return false;
        }
    }

    // The file's object; null with no problem when there is no file, null with the problem when it cannot be used.
    private JsonObject? Read(out string? problem)
    {
        problem = null;
        if (!File.Exists(Path)) return null;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(Path)) is JsonObject entries) return entries;
            problem = "is not a JSON object";
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read ({e.Message})";
        }
        return null;
    }

    private static int? Int(JsonObject entries, string key) =>
        entries[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String
            && int.TryParse(value.GetValue<string>(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : null;

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
