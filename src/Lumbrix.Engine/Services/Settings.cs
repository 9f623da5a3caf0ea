using System.Text.Json;

namespace Lumbrix.Engine;

/// <summary>
/// Named settings (addresses, identifiers, list ids): the build's "settings.json", with a file of
/// the same name in the data folder overriding single entries. Values are text.
/// </summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public Settings(IEnumerable<KeyValuePair<string, string>>? values = null)
    {
        foreach (var (k, v) in values ?? []) this.values[k] = v;
    }

    public string Get(string key, string fallback = "") => values.TryGetValue(key, out var v) ? v : fallback;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Reads a flat JSON object of text values; anything else in it is ignored with a log line.</summary>
    public static Settings Load(IEnumerable<string> files)
    {
        var merged = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            if (!File.Exists(file)) continue;
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(file));
                if (doc.RootElement.ValueKind != JsonValueKind.Object)
                {
                    Log.Info($"Settings \"{file}\" ignored: it is not a JSON object");
                    continue;
                }
                foreach (var p in doc.RootElement.EnumerateObject())
                {
                    if (p.Value.ValueKind == JsonValueKind.String) merged[p.Name] = p.Value.GetString()!;
                    else Log.Info($"Settings \"{file}\": \"{p.Name}\" ignored, values are text");
                }
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Info($"Settings \"{file}\" ignored: {e.Message}");
            }
        }
        return new Settings(merged);
    }
}
