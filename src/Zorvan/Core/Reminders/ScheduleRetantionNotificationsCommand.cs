/*
 * Keeps a set of three reminders, with their ids and times stored as two arrays in the same order.
 * Each run cancels the stored set before it schedules a new one, so a repeated run moves the
 * evenings forward instead of adding more.
 */
namespace Zorvan.Core.Reminders;

/// <summary>Invites the player back on the evenings two, five and eight days from now.</summary>
public sealed class ScheduleRetantionNotificationsCommand(StoredSettings stored) : ICommand
{
    public const string IdsKey = "retantion_notif_ids";
    public const string TimesKey = "retantion_notif_times";

    private const int Hour = 20;

    public void Execute()
    {
        // Negative ids are skipped, as StoredReminder also treats them as nothing to cancel.
        foreach (var id in stored.GetIntArray(IdsKey).Where(id => id >= 0)) Notifications.CancelLocalNotification(id);

        (DateTimeOffset Time, string Title, string Message)[] reminders =
        [
            (EveningIn(2), T.GetString("Check your observation skills! 👀🔎"), T.GetString("Lots of levels are waiting for you! 🔥")),
            (EveningIn(5), T.GetString("👋 Hey! 💡"), T.GetString("💡 Come back and continue your adventure! 🔎→🌎")),
            (EveningIn(8), T.GetString("👋 Hey! 💡"), T.GetString("💡 You're missing out lots of new pictures! 🔥👀")),
        ];
        // The scheduling itself happens here, while the array of ids is being filled.
        stored.SetIntArray(IdsKey,
            [.. reminders.Select(next => Notifications.ScheduleLocalNotification(next.Time, next.Title, next.Message))]);
        stored.SetStringArray(TimesKey, [.. reminders.Select(next => next.Time.ToString("G"))]);
        Log.Info("Scheduled retantion nofitications");
    }

    /// <summary>
    /// Takes the zone's offset on that evening, not today's, so a clock change in between still
    /// leaves 20:00 local time. Called late on a Monday, EveningIn(2) gives Wednesday at 20:00.
    /// </summary>
    private static DateTimeOffset EveningIn(int days)
    {
        var evening = Time.LocalNow.Date.AddDays(days).AddHours(Hour);
        return new DateTimeOffset(evening, Runtime.Current.Host.Clock.LocalTimeZone.GetUtcOffset(evening));
    }
}
