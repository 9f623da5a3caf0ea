/*
 * Keeps typed values in a dictionary and tracks what changed since the last commit. The setters go
 * through one private method that records the key, and reads check the stored kind before
 * returning a value. A derived store can override Commit to persist the pending changes, then must
 * reset both trackers as the base does.
 */
namespace Lumbrix.Engine.Storage;

/// <summary>A store that lives only in memory: the default for tests and a base for durable stores.</summary>
public class MemoryKeyValueStore : IKeyValueStore
{
    protected readonly Dictionary<string, StoredValue> Values = new(StringComparer.Ordinal);
    /// <summary>
    /// Keys written or removed since the last commit; one that is here but missing from Values was
    /// deleted.
    /// </summary>
    protected readonly HashSet<string> Changed = new(StringComparer.Ordinal);
    /// <summary>
    /// When set, the clear comes before whatever Changed holds, since DeleteAll empties that set.
    /// </summary>
    protected bool ClearedAll;

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.String ?? "" : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));
    public void SetString(string key, string value) => Set(key, StoredValue.Of(value ?? ""));

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Changed.Add(key);
    }

    public void DeleteAll()
    {
        Values.Clear();
        Changed.Clear();
        ClearedAll = true;
    }

    public bool HasPendingChanges => ClearedAll || Changed.Count > 0;

    public virtual void Commit()
    {
        Changed.Clear();
        ClearedAll = false;
    }

    public IReadOnlyList<KeyValuePair<string, StoredValue>> Snapshot()
    {
        var list = Values.ToList();
        list.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
        return list;
    }

    private void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // An equal write leaves nothing pending: setting 5 over 5 is skipped, but 5f over 5
        // changes the kind and is recorded.
        if (Values.TryGetValue(key, out var old) && old == value) return;
        Values[key] = value;
        Changed.Add(key);
    }
}
