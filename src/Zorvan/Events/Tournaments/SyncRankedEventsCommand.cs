/*
 * Brings the tables of due tournaments up to date with the server, one tournament after another.
 * For each, it publishes the player's score, uses the answer to find the seat, fetches that
 * group's rows, merges them into the leaderboard and then fires the update signal. The state that
 * decides what is due lives on the tournament itself, so it outlasts a run and is shared by runs
 * that overlap.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;

namespace Zorvan.Events.Tournaments;

/// <summary>Publishes the points of every tournament qualified for, and fetches its table. A failure ends the run.</summary>
public sealed class SyncRankedEventsCommand(
    Player player, IRealTime realTime, IEventsManager events, Server server, IDevice device, RankedEventUpdateSignal updated) : ICommand
{
    /// <summary>Seconds for which a table stays fresh, unless the tournament's stage changes.</summary>
    private const int SyncInterval = 180;

    /// <summary>
    /// Returns before the requests end; listeners learn of the result through the update signal.
    /// </summary>
    public void Execute()
    {
        if (device.NetworkReachable) RunAsync().Forget();
    }

    private async Task RunAsync()
    {
        var timeSynced = false;
        // Where is lazy, so IsDue is asked when the loop reaches a tournament, after the awaits
        // for those before it. One that another run has since taken up is skipped.
        foreach (var tournament in events.GetAllActualEvents().OfType<BaseRankedEvent>().Where(IsDue))
        {
            if (tournament.Group == 0)
            {
                Log.Error("Incorrect group");
                return;
            }

            // Set before the first await, so an overlapping run passes this tournament by. The
            // finally clears it on the early returns too; otherwise it would never be due again.
            tournament.SyncInProgress = true;
            try
            {
                var askedAt = realTime.LocalTime();
                if (await PublishAsync(tournament) is not { } answer) return;
                // Later answers are tried until one sets the clock, then no more in this run.
                if (!timeSynced) timeSynced = realTime.TrySetNetworkTime(answer.Time, askedAt);

                if (!await TryFetchTableAsync(tournament, answer.Data)) return;
            }
            finally
            {
                tournament.SyncInProgress = false;
            }

            Log.Info("Event {0} has been synchronized", tournament.Type);
            updated.Fire(tournament);
        }
    }

    /// <summary>
    /// With a last sync at 1000, a table is not due at 1179 but is at 1180, or sooner if the stage
    /// has changed. Once synced in the rewarding stage, it is never due.
    /// </summary>
    private bool IsDue(BaseRankedEvent tournament) =>
        tournament is { QualificationPassed: true, SyncedInRewarding: false, SyncInProgress: false }
        && (realTime.Now() - tournament.LastSyncTime >= SyncInterval || tournament.Stage != tournament.LastSyncEventStage);

    private async Task<EventResultPublishResponse?> PublishAsync(BaseRankedEvent tournament)
    {
        var answer = await server.PublishEventResultAsync(
            tournament.Id, tournament.UserScore, player.Name, player.Avatar, tournament.Group);
        if (answer is { IsSuccess: true }) return answer;

        Log.Error("Unable to publish {0} event result", tournament.Type);
        return null;
    }

    /// <summary>
    /// Needs the seat from the publish answer, as a missing one or a zero number cannot name a
    /// table. On failure the sync time and stage stay as they were, so the tournament remains due.
    /// </summary>
    private async Task<bool> TryFetchTableAsync(BaseRankedEvent tournament, EventResult? seat)
    {
        if (seat is not { GroupNum: not 0 })
        {
            Log.Error("Incorrect group num");
            return false;
        }

        if (await server.LoadEventResultTableAsync(tournament.Id, seat.Group, seat.GroupNum) is not { IsSuccess: true, Data: { } rows })
        {
            Log.Error("Unable to fetch event result table");
            return false;
        }

        Merge(rows, tournament.LeaderBoard);
        (tournament.LastSyncTime, tournament.LastSyncEventStage) = (realTime.Now(), tournament.Stage);
        // Uses the stage stored just above instead of reading it again, so both fields describe
        // the same moment.
        tournament.SyncedInRewarding = tournament.LastSyncEventStage == RankedEventStage.Rewarding;
        return true;
    }

    /// <summary>
    /// Updates just the score of a known user, whose name and avatar stay as first added. Rows
    /// absent from the answer are kept, and if a user comes twice the later result wins.
    /// </summary>
    private static void Merge(List<EventResult?> rows, IEventLeaderBoard table)
    {
        foreach (var row in rows)
        {
            if (row?.ApiUid is not { } userId) continue;

            if (table.HasRecord(userId)) table.SetScore(userId, row.Result);
            else table.Add(userId, row.Result, row.Name, row.Avatar);
        }
    }
}
