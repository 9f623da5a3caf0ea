using System.Globalization;
using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Notifications;

/// <summary>One reminder left to the user's systemd: its id, the language of its text and when it is due.</summary>
internal sealed record ReminderTimer(int Id, string Language, DateTimeOffset DueUtc)
{
    public string TimerUnit => UnitName(Id, "timer");
    public string ServiceUnit => UnitName(Id, "service");

    /// <summary>Names fixed by the game, so a later start finds every one it may have left.</summary>
    public static string UnitName(int id, string kind) => $"lumbrix-reminder-{id.ToString(CultureInfo.InvariantCulture)}.{kind}";

    /// <summary>The due time as a calendar expression of one instant, in UTC so no time zone can move it.</summary>
    public string Calendar => DueUtc.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " UTC";
}

/// <summary>
/// The calls of the user's service manager (org.freedesktop.systemd1 on the session bus) this game
/// makes, written by hand like the notification calls.
/// </summary>
internal static class SystemdManager
{
    public const string Service = "org.freedesktop.systemd1";
    public const string ObjectPath = "/org/freedesktop/systemd1";
    public const string Interface = "org.freedesktop.systemd1.Manager";
    public const string NoSuchUnit = "org.freedesktop.systemd1.NoSuchUnit";
    public const string UnitExists = "org.freedesktop.systemd1.UnitExists";

    /// <summary>A reminder is on time to the second, not the default minute.</summary>
    private const ulong AccuracyMicroseconds = 1_000_000;

    public static Task<string> GetVersionAsync(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, "org.freedesktop.DBus.Properties", "Get", "ss");
        writer.WriteString(Interface);
        writer.WriteString("Version");
        return connection.CallMethodAsync(writer.CreateMessage(), static (message, _) => message.GetBodyReader().ReadVariantValue().GetString());
    }

    /// <summary>
    /// Starts the reminder's timer, which elapses once at the due time, runs the service with the
    /// fixed command and then unloads; both units are dropped once inactive, even after a failure.
    /// </summary>
    public static Task StartTimerAsync(DBusConnection connection, ReminderTimer timer, string[] command)
    {
        // The writer is a ref struct: the helpers below take it by reference.
        var writer = connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "StartTransientUnit", "ssa(sv)a(sa(sv))");
            writer.WriteString(timer.TimerUnit);
            writer.WriteString("fail");

            var properties = writer.WriteArrayStart(DBusType.Struct);
            StringProperty(ref writer, "Description", $"Lumbrix reminder {timer.Id}");
            StringProperty(ref writer, "CollectMode", "inactive-or-failed");
            writer.WriteStructureStart();
            writer.WriteString("TimersCalendar");
            writer.WriteSignature("a(ss)");
            var calendars = writer.WriteArrayStart(DBusType.Struct);
            writer.WriteStructureStart();
            writer.WriteString("OnCalendar");
            writer.WriteString(timer.Calendar);
            writer.WriteArrayEnd(calendars);
            writer.WriteStructureStart();
            writer.WriteString("RemainAfterElapse");
            writer.WriteVariantBool(false);
            writer.WriteStructureStart();
            writer.WriteString("AccuracyUSec");
            writer.WriteVariantUInt64(AccuracyMicroseconds);
            writer.WriteArrayEnd(properties);

            var auxiliary = writer.WriteArrayStart(DBusType.Struct);
            writer.WriteStructureStart();
            writer.WriteString(timer.ServiceUnit);
            var service = writer.WriteArrayStart(DBusType.Struct);
            StringProperty(ref writer, "Description", $"Lumbrix reminder {timer.Id}");
            StringProperty(ref writer, "CollectMode", "inactive-or-failed");
            writer.WriteStructureStart();
            writer.WriteString("ExecStart");
            writer.WriteSignature("a(sasb)");
            var commands = writer.WriteArrayStart(DBusType.Struct);
            writer.WriteStructureStart();
            writer.WriteString(command[0]);
            writer.WriteArray(command);
            writer.WriteBool(false);
            writer.WriteArrayEnd(commands);
            writer.WriteArrayEnd(service);
            writer.WriteArrayEnd(auxiliary);
            return connection.CallMethodAsync(writer.CreateMessage());
        }
        finally
        {
            writer.Dispose();
        }
    }

    public static Task StopUnitAsync(DBusConnection connection, string unit)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "StopUnit", "ss");
        writer.WriteString(unit);
        writer.WriteString("replace");
        return connection.CallMethodAsync(writer.CreateMessage());
    }

    public static Task ResetFailedUnitAsync(DBusConnection connection, string unit)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "ResetFailedUnit", "s");
        writer.WriteString(unit);
        return connection.CallMethodAsync(writer.CreateMessage());
    }

    private static void StringProperty(ref MessageWriter writer, string name, string value)
    {
        writer.WriteStructureStart();
        writer.WriteString(name);
        writer.WriteVariantString(value);
    }
}
