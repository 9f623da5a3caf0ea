using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The remote configuration as the desktop has it: in-app defaults, values fetched from the
/// settings (the build's settings.json, overridden by the one in the data folder), and the active
/// values that reads see once a fetch was activated. A key without an active value reads its default.
/// </summary>
public sealed class RemoteConfiguration
{
    private readonly Dictionary<string, bool> defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> fetched = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> active = new(StringComparer.Ordinal);

    public bool LastFetchSucceeded { get; private set; }

    public void SetDefaults(IEnumerable<KeyValuePair<string, bool>> values)
    {
        foreach (var (key, value) in values) defaults[key] = value;
    }

    /// <summary>Takes the settings' value of every key that has a default; a value that is not true or false fails the fetch.</summary>
    public void Fetch(Settings settings)
    {
        fetched.Clear();
        LastFetchSucceeded = true;
        foreach (var key in defaults.Keys)
        {
            if (!settings.Has(key)) continue;
            string text = settings.Get(key);
            if (bool.TryParse(text.Trim(), out bool value)) fetched[key] = value;
            else
            {
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Remote configuration: \"{key}\" is \"{text}\", not true or false"));
                LastFetchSucceeded = false;
            }
        }
        if (!LastFetchSucceeded) fetched.Clear();
    }

    public void Activate()
    {
        active.Clear();
        foreach (var (key, value) in fetched) active[key] = value;
    }

    public bool GetBoolean(string key) =>
        active.TryGetValue(key, out bool value) ? value : defaults.TryGetValue(key, out bool fallback) && fallback;
}
