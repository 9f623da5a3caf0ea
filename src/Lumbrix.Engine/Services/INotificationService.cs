namespace Lumbrix.Engine;

/// <summary>The one notification channel of the app.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>
/// A reminder to show at a given time, under the caller's id; <paramref name="Language"/> is the
/// stored name of the language its text is in, so a platform that shows it later can read it again.
/// </summary>
public sealed record LocalNotification(int Id, string Title, string Text, DateTimeOffset FireAt, string SmallIcon, Color Color, string ChannelId,
    string Language);

/// <summary>
/// The platform's local notifications: scheduled texts delivered at their time while the app is
/// in the background, and where the platform can, after it has closed.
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
