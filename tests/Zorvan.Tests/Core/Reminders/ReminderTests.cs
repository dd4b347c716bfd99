/*
 * Checks which reminders get scheduled, when they fall due and which ids are stored for them.
 * TestGame drives the pauses, restarts and clock, while the headless notifier holds the schedule
 * by id. Tests pick out one kind of reminder by words in its title and compare the stored ids with
 * that schedule.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Core.Reminders;
using Zorvan.Core.SceneSwitching;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Core.Reminders;

public sealed class ReminderTests
{
    [Fact]
    public void A_pause_schedules_one_reminder_for_an_hour_after_the_lives_are_full()
    {
        using var game = TestGame.InLobby(2);
        game.Player.TakeLife();
        game.StayAway(TimeSpan.Zero);
        // The second pause must replace the first one's reminder, not add another.
        game.StayAway(TimeSpan.Zero);

        var refill = game.Resolve<ApplicationSettings>().HealthRepairTimeout;
        // One missing life takes one refill timeout, and the reminder follows 3600 seconds later.
        // The tolerance absorbs the time the session itself takes.
        Assert.Equal(refill + 3600, Assert.Single(Scheduled(game, "lives")).Delay.TotalSeconds, tolerance: 2);

        game.Player.RefillLives();
        game.StayAway(TimeSpan.Zero);
        Assert.Empty(Scheduled(game, "lives"));
    }

    [Fact]
    public void The_daily_bonus_is_announced_unless_it_is_due_within_half_an_hour()
    {
        using var game = TestGame.InLobby(20);
        // Leaves 29 minutes to the reminder, just inside the half hour, so the command must also
        // drop the one already scheduled.
        game.Skip(Assert.Single(Scheduled(game, "daily bonus")).Delay - TimeSpan.FromMinutes(29));

        new ScheduleDailyBonusNotificationCommand(game.Player, game.Stored).Execute();

        Assert.Empty(Scheduled(game, "daily bonus"));
    }

    [Fact]
    public void Return_reminders_fall_on_evenings_and_are_scheduled_once_a_run()
    {
        using var game = TestGame.InLobby(
            new SessionOptions { Level = 2, StartTime = new DateTimeOffset(2026, 1, 5, 23, 30, 0, TimeSpan.Zero) });
        var scheduled = game.Host.Notifier.Scheduled;
        var ids = scheduled.Keys.ToList();
        // From 23:30, 44.5 hours lead to 20:00 two days later; the others follow at steps of 72
        // hours.
        Assert.Equal([44.5, 116.5, 188.5], scheduled.Values.Select(reminder => Math.Round(reminder.Delay.TotalHours, 1)));

        game.Fire<ReloadSceneSignal>();
        game.WaitForSwitch();
        Assert.Equal(ids, scheduled.Keys);

        // Executing the command directly does schedule again, and the three old reminders give way
        // to three with new ids.
        new ScheduleRetantionNotificationsCommand(game.Stored).Execute();
        Assert.Equal(3, scheduled.Count);
        Assert.Empty(scheduled.Keys.Intersect(ids));
    }

    [Fact]
    public void The_next_run_keeps_every_reminder_it_schedules_and_stores_their_ids()
    {
        using var game = TestGame.InLobby(20);
        game.Player.TakeLife();
        // The lost life has to be saved, or the next run would start with full lives and no refill
        // reminder.
        game.Fire<SavePlayerProfileSignal>();
        game.StayAway(TimeSpan.Zero);
        game.StayAway(TimeSpan.Zero);

        game.Restart();

        var stored = game.Stored.GetIntArray(ScheduleRetantionNotificationsCommand.IdsKey)
            .Append(game.Stored.GetInt(StoredReminder.RefillLives.IdKey, -1))
            .Append(game.Stored.GetInt(StoredReminder.DailyBonus.IdKey, -1));
        // Three return reminders, one for lives and one for the daily bonus. A missing id would
        // read as -1 and break the comparison below.
        Assert.Equal(5, game.Host.Notifier.Scheduled.Count);
        Assert.Equal(game.Host.Notifier.Scheduled.Keys.Order(), stored.Order());
    }

    [Fact]
    public void A_reminder_that_would_end_with_the_process_is_not_stored()
    {
        using var game = TestGame.InLobby(2);
        game.Player.TakeLife();
        game.StayAway(TimeSpan.Zero);

        game.Host.Notifier.Close();
        game.StayAway(TimeSpan.Zero);

        Assert.Empty(Scheduled(game, "lives"));
        // Neither the id nor the time of the earlier pause's reminder may stay behind.
        Assert.False(game.Stored.HasKey(StoredReminder.RefillLives.IdKey) || game.Stored.HasKey(StoredReminder.RefillLives.TimeKey));
    }

    private static IEnumerable<LocalNotification> Scheduled(TestGame game, string titleWords) =>
        game.Host.Notifier.Scheduled.Values.Where(reminder => reminder.Title.Contains(titleWords));
}
