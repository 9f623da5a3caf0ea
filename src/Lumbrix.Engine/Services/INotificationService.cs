namespace Lumbrix.Engine;

/// <summary>The one notification channel of the app.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>A reminder to show at a given time, under the caller's id.</summary>
public sealed record LocalNotification(int Id, string Title, string Text, DateTimeOffset FireAt, string SmallIcon, Color Color, string ChannelId);

/// <summary>
/// The platform's local notifications: scheduled texts delivered at their time while the app is
/// in the background.
/// </summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification; one with the same id replaces the earlier.</summary>
    void Schedule(LocalNotification notification);

    void CancelAll();

    bool HasPermission { get; }

    /// <summary>Asks the player once whether reminders may be shown.</summary>
    void RequestPermission();

    /// <summary>The notification the player opened the app with, if any, taken once.</summary>
    LocalNotification? TakeOpenedNotification();
}
