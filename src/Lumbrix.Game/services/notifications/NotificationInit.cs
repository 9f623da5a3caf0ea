/*
 * Registers the notification channel with the platform service when the object starts, or only
 * logs if there is none.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Registers the app's one notification channel at start.</summary>
public sealed class NotificationInit : Behaviour
{
    public const string ChannelIdSetting = "notificationChannelId";
    public const string TitleSetting = "appTitle";

    protected override void Start()
    {
        var service = World.Current.Services.Get<INotificationService>();
        if (service == null)
        {
            Log.Info("Notifications: no notification service, the channel is not registered");
            return;
        }
        var settings = World.Current.Services.Get<Settings>() ?? new Settings();
        // The channel id and its fallback must match those in
        // NotificationController.ScheduleNotification, because reminders name their channel by
        // this id.
        service.RegisterChannel(new NotificationChannel(
            settings.Get(ChannelIdSetting, "Lumbrix1"), settings.Get(TitleSetting, "Lumbrix"), 4, "Generic notifications"));
    }
}
