/*
 * Writes a world's state to a JSON file, replacing one already there. Write streams the sections
 * straight to disk in a fixed order: scene, store, active objects, statics. Stored values are
 * written by their kind, while statics go through WriteValue, which picks the JSON form from the
 * runtime type.
 */
using System.Text.Json;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Automation;

/// <summary>
/// The state of a run as JSON: {"scene": n, "store": {key: value}, "active": [names of objects
/// active in the hierarchy], "statics": {name: value}}.
/// </summary>
public static class StateDump
{
    public static void Write(string path, World world, StaticStateRegistry statics)
    {
        // GetFullPath gives a bare file name a folder too; CreateDirectory does nothing if it
        // exists.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var stream = File.Create(path);
        // Disposed before the stream, in reverse order of declaration, which flushes the buffered
        // JSON into the file while it is still open.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("scene", world.Scenes.ActiveScene);

        json.WriteStartObject("store");
        foreach (var (key, value) in world.Store.Snapshot())
        {
            switch (value.Kind)
            {
                case StoredKind.Int: json.WriteNumber(key, value.Int); break;
                case StoredKind.Float: json.WriteNumber(key, value.Float); break;
                default: json.WriteString(key, value.String ?? ""); break;
            }
        }
        json.WriteEndObject();

        json.WriteStartArray("active");
        // Names are not made unique: two active objects with the same name give two entries.
        foreach (var o in world.Objects)
            if (o.ActiveInHierarchy && !o.IsDestroyed) json.WriteStringValue(o.Name);
        json.WriteEndArray();

        json.WriteStartObject("statics");
        foreach (var (name, value) in statics.Read()) WriteValue(json, name, value);
        json.WriteEndObject();

        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, string name, object? value)
    {
        // Order matters: a string is also an IEnumerable, so its case must come before that one or
        // "ab" would become an array of characters.
        switch (value)
        {
            case null: json.WriteNull(name); break;
            case bool b: json.WriteBoolean(name, b); break;
            case int i: json.WriteNumber(name, i); break;
            case long l: json.WriteNumber(name, l); break;
            case float f: json.WriteNumber(name, f); break;
            case double d: json.WriteNumber(name, d); break;
            case string s: json.WriteString(name, s); break;
            case Enum e: json.WriteString(name, e.ToString()); break;
            case System.Collections.IEnumerable items:
                json.WriteStartArray(name);
                // Items are written as text whatever their type: a list of 1 and 2 becomes
                // ["1","2"]. A null item becomes "", while a null value by itself is written as
                // JSON null.
                foreach (var item in items) json.WriteStringValue(item?.ToString() ?? "");
                json.WriteEndArray();
                break;
            default: json.WriteString(name, value.ToString()); break;
        }
    }
}
