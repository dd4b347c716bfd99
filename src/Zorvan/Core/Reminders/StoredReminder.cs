namespace Zorvan.Core.Reminders;

/// <summary>A reminder of which at most one is scheduled. Its id is stored, so that a later run can cancel it.</summary>
public sealed record StoredReminder(string IdKey, string TimeKey)
{
    public static StoredReminder RefillLives { get; } = new("refill_lives_notif_id", "refill_lives_notif_time");
    public static StoredReminder DailyBonus { get; } = new("daily_bonus_notif_id", "daily_bonus_notif_time");

    public void Cancel(StoredSettings stored)
    {
        var id = stored.GetInt(IdKey, -1);
        if (id < 0) return;

        stored.DeleteKey(IdKey);
        stored.DeleteKey(TimeKey);
        Notifications.CancelLocalNotification(id);
    }

    public void Schedule(StoredSettings stored, DateTimeOffset fireTime, string title, string message)
    {
        // A device that took nothing, as one whose process is ending, leaves nothing to cancel.
        var id = Notifications.ScheduleLocalNotification(fireTime, title, message);
        if (id == INotifier.NoId) return;

        stored.SetInt(IdKey, id);
        stored.SetString(TimeKey, fireTime.ToString("G"));
    }
}
