namespace Lumbrix.Engine.Storage;

/// <summary>The kind of a stored value; a key holds exactly one kind at a time.</summary>
public enum StoredKind { Int, Float, String }

public readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string? String)
{
    public static StoredValue Of(int value) => new(StoredKind.Int, value, 0f, null);
    public static StoredValue Of(float value) => new(StoredKind.Float, 0, value, null);
    public static StoredValue Of(string value) => new(StoredKind.String, 0, 0f, value);

    public object Boxed => Kind switch
    {
        StoredKind.Int => Int,
        StoredKind.Float => Float,
        _ => String ?? "",
    };
}

/// <summary>
/// The persistent key-value store. Reads of a missing key, or of a key that holds another kind,
/// give the default. Writes are visible at once; <see cref="Commit"/> makes them durable.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>True while some change has not been committed.</summary>
    bool HasPendingChanges { get; }

    /// <summary>Writes every pending change durably, all or nothing.</summary>
    void Commit();

    /// <summary>Every key with its value, for dumps and tools; order is by key.</summary>
    IReadOnlyList<KeyValuePair<string, StoredValue>> Snapshot();
}
