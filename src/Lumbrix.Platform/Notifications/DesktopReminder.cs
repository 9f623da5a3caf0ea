using Tmds.DBus.Protocol;

namespace Lumbrix.Platform.Notifications;

/// <summary>
/// Shows one reminder at once from a process of its own, then ends: what a reminder timer of the
/// user's systemd runs once the game has closed. While the game runs it shows its reminders itself,
/// so then nothing is shown here.
/// </summary>
public static class DesktopReminder
{
    /// <summary>The importance of the game's one channel, high.</summary>
    private const int ChannelImportance = 4;

    /// <summary>Answers 0 when the reminder was shown or left to the running game, else 1; each way says so in one line.</summary>
    public static int Show(int id, string title, string text, TextWriter output) =>
        ShowAsync(DBusAddress.Session, id, title, text, output).GetAwaiter().GetResult();

    internal static async Task<int> ShowAsync(string? address, int id, string title, string text, TextWriter output)
    {
        if (string.IsNullOrEmpty(address))
        {
            output.WriteLine($"lumbrix: reminder {id} not shown: no session bus (DBUS_SESSION_BUS_ADDRESS is not set)");
            return 1;
        }
        using var bus = new DBusConnection(address);
        try
        {
            await bus.ConnectAsync().AsTask().WaitAsync(NotificationBus.CallTimeout);
            if (await NameHasOwnerAsync(bus, ReminderLauncher.GameBusName).WaitAsync(NotificationBus.CallTimeout))
            {
                output.WriteLine($"lumbrix: reminder {id} left to the game, which is running");
                return 0;
            }
            var notice = new DesktopNotice(id, title, title, text, FreedesktopNotifications.UrgencyOf(ChannelImportance));
            await FreedesktopNotifications.NotifyAsync(bus, notice).WaitAsync(NotificationBus.CallTimeout);
            output.WriteLine($"lumbrix: reminder {id} shown");
            return 0;
        }
        catch (Exception e) when (NotificationBus.IsBusFailure(e))
        {
            output.WriteLine($"lumbrix: reminder {id} not shown: {NotificationBus.Describe(e)}");
            return 1;
        }
    }

    private static Task<bool> NameHasOwnerAsync(DBusConnection connection, string name)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader("org.freedesktop.DBus", "/org/freedesktop/DBus", "org.freedesktop.DBus", "NameHasOwner", "s");
        writer.WriteString(name);
        return connection.CallMethodAsync(writer.CreateMessage(), static (message, _) => message.GetBodyReader().ReadBool());
    }
}
