/*
 * Decides row by row what PrefsDatabase.Load keeps, by matching the stored kind against the type
 * SQLite reports for the value; a mismatch comes back as text instead of an exception, so one bad
 * row does not stop the load.
 */
using Lumbrix.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Lumbrix.Platform.Storage;

/// <summary>One row of prefs (key, kind, value, typeof(value)) read as a stored value, or why it cannot be.</summary>
internal static class PrefsRow
{
    /// <summary>
    /// Load must have ruled out a null key first; the key column is not read here.
    /// </summary>
    public static bool TryRead(SqliteDataReader reader, out StoredValue value, out string? problem)
    {
        string kind = reader.GetString(1);
        string storage = reader.GetString(3);
        value = default;
        problem = null;
        switch (kind)
        {
            case "int" when storage == "integer":
                long number = reader.GetInt64(2);
                // SQLite integers have 64 bits: 2147483648 is refused here, where the bare cast
                // would wrap it to -2147483648.
                if (number is >= int.MinValue and <= int.MaxValue)
                {
                    value = StoredValue.Of((int)number);
                    return true;
                }
                problem = $"kind 'int' with {number}, out of range";
                return false;
            // The value column has no declared type, so a whole number written as an integer stays
            // one; 3 reads as 3.0.
            case "float" when storage is "real" or "integer":
                value = StoredValue.Of((float)reader.GetDouble(2));
                return true;
            case "float" when storage == "null":
                // SQLite stores a NaN REAL as NULL.
                value = StoredValue.Of(float.NaN);
                return true;
            case "string" when storage == "text":
                value = StoredValue.Of(reader.GetString(2));
                return true;
            // Reached only when the guards above fail, so it must stay below them: an int row
            // holding text gives "kind 'int' with a text value".
            case "int" or "float" or "string":
                problem = $"kind '{kind}' with {Article(storage)} {storage} value";
                return false;
            default:
                problem = $"unknown kind '{kind}'";
                return false;
        }
    }

    private static string Article(string storage) => storage is "integer" ? "an" : "a";
}
