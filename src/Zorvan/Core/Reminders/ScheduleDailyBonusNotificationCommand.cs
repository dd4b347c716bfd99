/*
 * Replaces the stored daily bonus reminder with one set for the moment the next bonus falls due.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Core.Reminders;

/// <summary>Reminds the player of the next daily bonus, unless it is nearly due.</summary>
public sealed class ScheduleDailyBonusNotificationCommand(Player player, StoredSettings stored) : ICommand
{
    private const int ShortestWait = 1800;

    public void Execute()
    {
        StoredReminder.DailyBonus.Cancel(stored);
        var seconds = player.GetTimeBeforeNextDailyBonus();
        // The wait is in seconds: 1799 schedules nothing, 1800 sets a reminder half an hour ahead.
        // The earlier reminder is already cancelled either way.
        if (seconds < ShortestWait) return;

        var fireTime = Time.LocalNow.AddSeconds(seconds);
        var title = T.GetString("👋 Hey! You can get a daily bonus!");
        StoredReminder.DailyBonus.Schedule(stored, fireTime, title, T.GetString("Let's go fetch it! 💰💰💰👈"));
        Log.Info("Scheduled daily bonus nofitication for {0}", fireTime);
    }
}
