using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Notifications;

/// <summary>What the server said about itself, for the log.</summary>
internal readonly record struct ServerInformation(string Name, string Vendor, string Version);

/// <summary>One reminder as the notification server receives it.</summary>
internal sealed record DesktopNotice(int Id, string AppName, string Summary, string Body, byte Urgency);

/// <summary>
/// The calls of the desktop notification interface (org.freedesktop.Notifications) this game
/// makes, written by hand so no proxy code is generated at run time.
/// </summary>
internal static class FreedesktopNotifications
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string Interface = "org.freedesktop.Notifications";

    /// <summary>Hint carrying the game's own id of the reminder, so a server log can tell them apart.</summary>
    public const string IdHint = "x-lumbrix-id";

    /// <summary>The server's default display time.</summary>
    private const int DefaultExpiry = -1;

    public static Task<ServerInformation> GetServerInformationAsync(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "GetServerInformation");
        return connection.CallMethodAsync(writer.CreateMessage(), static (message, _) =>
        {
            var reader = message.GetBodyReader();
            string name = reader.ReadString(), vendor = reader.ReadString(), version = reader.ReadString();
            return new ServerInformation(name, vendor, version);
        });
    }

    /// <summary>Shows a notice and answers the id the server gave it.</summary>
    public static Task<uint> NotifyAsync(DBusConnection connection, DesktopNotice notice)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "Notify", "susssasa{sv}i");
        writer.WriteString(notice.AppName);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(notice.Summary);
        writer.WriteString(notice.Body);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("urgency");
        writer.WriteVariantByte(notice.Urgency);
        writer.WriteDictionaryEntryStart();
        writer.WriteString(IdHint);
        writer.WriteVariantInt32(notice.Id);
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(DefaultExpiry);
        return connection.CallMethodAsync(writer.CreateMessage(), static (message, _) => message.GetBodyReader().ReadUInt32());
    }

    public static Task CloseNotificationAsync(DBusConnection connection, uint serverId)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "CloseNotification", "u");
        writer.WriteUInt32(serverId);
        return connection.CallMethodAsync(writer.CreateMessage());
    }

    /// <summary>
    /// The channel's importance on the server's three-step scale. "High" stays normal: a critical
    /// notice never expires on most servers, which is too much for a pet's reminder.
    /// </summary>
    public static byte UrgencyOf(int importance) => importance switch
    {
        <= 2 => 0,
        >= 5 => 2,
        _ => 1,
    };
}
