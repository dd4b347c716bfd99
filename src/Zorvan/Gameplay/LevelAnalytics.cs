/*
 * Turns the state of the running game into analytics records and pushes them through one event
 * sink. Level and transaction records carry the level's id, time and cohort, while pair records
 * are filled from the current round's picture bundle. Opening and closing a pair form a bracket
 * held together by a flag on the game: opening sets it and the first close clears it, so a second
 * close sends nothing.
 */
using Zorvan.Analytics;

namespace Zorvan.Gameplay;

/// <summary>Tells the statistics what happens in the level. Every pair that is reported as started gets one closing record.</summary>
public sealed class LevelAnalytics(Game game, ClickerEvents clicker)
{
    public void PushLevel<TEvent>() where TEvent : LevelEvent, new() => clicker.PushEvent(new TEvent
    {
        LevelId = game.LevelData.Id,
        LevelTime = game.LevelData.Data.System.Time,
        Cohort = game.LevelData.Cohort,
        Boosters = ClickerUtils.PrepareBoosters(game.UsedBoosters, game.NumOfMovesPurchases),
    });

    public void PushGain(int type, int amount, int cause, int causeId) =>
        PushTransaction(ClickerConstants.DebitSource, type, amount, cause, causeId);

    public void PushSpend(int type, int amount, int cause, int causeId) =>
        PushTransaction(ClickerConstants.DebitSink, type, amount, cause, causeId);

    public void OpenPair()
    {
        PushContent(new ContentStartEvent());
        game.ContentEventMustBeSended = true;
    }

    /// <summary>Closes the pair by how the player did on it.</summary>
    public void ClosePair() => ClosePair(Outcome);

    /// <summary>Closes the pair as left behind, whatever was found.</summary>
    public void ExitPair() => ClosePair(() => new ContentExitEvent());

    /// <summary>
    /// The outcome comes as a function, so it is judged only after the flag has shown that a pair
    /// is open.
    /// </summary>
    private void ClosePair(Func<ContentOutcomeEvent> outcome)
    {
        if (!game.ContentEventMustBeSended) return;

        var record = outcome();
        // Boosters, moves and times are read from the game at this moment, so a pair has to be
        // closed before the game moves on to the next.
        record.Boosters = ClickerUtils.PrepareBoosters(game.ImageUsedBoosters, game.NumOfImageMovesPurchases);
        record.Elapsed = ClickerUtils.MakeDifferencesElapsedArray(game.DifferencesFoundTime);
        PushContent(record);
        game.ContentEventMustBeSended = false;
    }

    private ContentOutcomeEvent Outcome()
    {
        // One unfound difference makes this an exit, however long the pair ran. Time decides only
        // between win and fail: with a LoseTimer of 60, finishing at 60 wins and at 61 fails.
        if (game.UnfoundDifferences.Any()) return new ContentExitEvent();

        var time = game.GetImageTime();
        if (time <= game.LevelData.Data.Settings.LoseTimer) return new ContentWinEvent();

        Log.Info("Send content_fail event because timeout expired ({0})", time);
        return new ContentFailEvent();
    }

    private void PushContent(ContentEvent record)
    {
        var info = game.RoundImageBundle.Info;
        record.ContentId = info.Id;
        record.ContentChain = info.Chain;
        // A bundle without data is reported with a time of 0.
        record.ContentTime = game.RoundImageBundle.Data?.Timestamp ?? 0;
        record.SlotId = info.SlotId;
        record.SlotTime = info.SlotTime;
        clicker.PushEvent(record);
    }

    private void PushTransaction(int debit, int type, int amount, int cause, int causeId) => clicker.PushEvent(new TransactionEvent
    {
        LevelId = game.LevelData.Id,
        LevelTime = game.LevelData.Data.System.Time,
        Cohort = game.LevelData.Cohort,
        Debit = debit,
        Type = type,
        Amount = amount,
        Ref = cause,
        RefId = causeId,
    });
}
