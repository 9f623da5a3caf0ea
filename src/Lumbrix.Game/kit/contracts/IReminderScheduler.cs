namespace Lumbrix.Game.kit;

/// <summary>
/// The scheduler of the pet's reminders, found in the world's services while the scheduler object
/// lives, so the needs model reaches it without knowing the services area.
/// </summary>
public interface IReminderScheduler
{
    void ScheduleNotification(string notifText, int notif_id_forImage, long secondsUntilNotif, int notifId_xml);
}
