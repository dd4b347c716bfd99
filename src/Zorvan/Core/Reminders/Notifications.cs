/*
 * Hands reminders to the device's notifier and logs each request. Nothing is remembered here, so a
 * caller that wants to cancel a single reminder later must keep the returned id.
 */
namespace Zorvan.Core.Reminders;

/// <summary>The system's local notifications.</summary>
public static class Notifications
{
    private const string Icon = "bell";

    private static readonly SKColor IconColor = new(0, 153, 255);

    private static INotifier Notifier => Runtime.Current.Host.Notifier;

    public static void RegisterForNotifications() => Log.Info("Register for notifications");

    /// <returns>The id by which it can be cancelled.</returns>
    public static int ScheduleLocalNotification(DateTimeOffset fireDate, string title, string message)
    {
        // The notifier takes a delay, not a moment: a fire date of 20:00 +02:00, scheduled at
        // 17:30 UTC, becomes 30 minutes.
        var id = Notifier.Schedule(new LocalNotification(fireDate - Time.UtcNow, title, message, Icon, IconColor, Silent: false));
        Log.Info("Schedule local notification: [Id = {0}, Title = {1}, Message = {2}, Date = {3}]", id, title, message, fireDate);
        // Can be INotifier.NoId, which StoredReminder checks for before it stores the id.
        return id;
    }

    public static void CancelLocalNotification(int notificationId)
    {
        Log.Info("Cancel notification #{0}", notificationId);
        Notifier.Cancel(notificationId);
    }

    public static void CancelAllLocalNotifications()
    {
        Log.Info("Cancell all notifications");
        Notifier.CancelAll();
    }
}
