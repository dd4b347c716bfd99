/*
 * Replaces the stored lives reminder, timing the new one by how long the lives still need to
 * refill.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Core.Reminders;

/// <summary>Reminds the player an hour after the lives will be full.</summary>
public sealed class ScheduleRefillLivesNotificationCommand(Player player, StoredSettings stored) : ICommand
{
    public void Execute()
    {
        StoredReminder.RefillLives.Cancel(stored);
        // Checked after the cancelling, so full or endless lives also clear a reminder left from
        // before.
        if (player.InfinityLivesTime > 0 || player.HealthIsFull()) return;

        // With 5400 seconds left to full lives, this is two and a half hours from now.
        var fireTime = Time.LocalNow.AddSeconds(player.GetHealthFullRepairTime()).AddHours(1);
        var title = T.GetString("❤\uFE0F Your lives are fully refilled! ❤\uFE0F\uFE0F");
        StoredReminder.RefillLives.Schedule(stored, fireTime, title, T.GetString("It's time to play! 🔎→🖼\uFE0F→🏆→💪"));
        Log.Info("Scheduled refill lives nofitication for {0}", fireTime);
    }
}
