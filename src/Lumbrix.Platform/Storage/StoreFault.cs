using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lumbrix.Platform.Storage;

/// <summary>Sorts what can go wrong with the store's file, so only a damaged file is ever moved aside.</summary>
internal static class StoreFault
{
    /// <summary>A failure of the file or its folder, which the store survives; anything else is a fault of the code.</summary>
    public static bool Is(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>
    /// The file itself is unusable: SQLite finds it corrupt or not a database, or it is a database
    /// or a folder that is no prefs store.
    /// </summary>
    public static bool IsDamage(Exception e) =>
        e is InvalidDataException || (e is SqliteException s && Code(s) is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB);

    /// <summary>Another connection holds a lock that did not end within the wait.</summary>
    public static bool IsLocked(Exception e) => e is SqliteException s && Code(s) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED;

    /// <summary>A few words for the failure: SQLite's own text for its result code, else the message.</summary>
    public static string Describe(Exception e) =>
        e is SqliteException s ? raw.sqlite3_errstr(Code(s)).utf8_to_string() : e.Message;

    /// <summary>The primary result code, also when SQLite gave an extended one.</summary>
    public static int Code(SqliteException e) => e.SqliteErrorCode & 0xFF;
}
