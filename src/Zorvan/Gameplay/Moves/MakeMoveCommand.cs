/*
 * Sorts a tap by the slots of the current pair whose tap bounds contain it: none is a miss, and
 * those not yet found are opened one by one, so a single tap can open several that overlap. Misses
 * in quick succession add up to a warning with a time penalty or, when no warnings remain, to
 * running out of moves.
 */
namespace Zorvan.Gameplay.Moves;

/// <summary>Turns a tap into finds or a miss. A tap on what has been found already is neither.</summary>
public sealed class MakeMoveCommand(
    Game game,
    GameSettings settings,
    OpenDifferenceSignal openDifference,
    StartWaitDontGiveUpOfferSignal startWaitDontGiveUp,
    WrongMoveSignal wrongMove,
    MoveMadeSignal moveMade,
    PenaltyTimeSignal penaltyTime,
    EndMovesSignal endMoves) : ICommand<Touch>
{
    public void Execute(Touch touch)
    {
        var hits = Array.FindAll(game.RoundImage.Differences, slot => slot.TapBounds.Contains(touch.Position));
        if (hits.Length == 0) Miss(touch);
        else if (hits.Intersect(game.UnfoundDifferences).ToArray() is { Length: > 0 } finds) Open(finds, touch.Image);
    }

    private void Open(RoundImageSlot[] finds, int image)
    {
        game.MissesCount = 0;
        game.LastFoundDifferenceTime = Time.Real;
        foreach (var slot in finds) openDifference.Fire(new OpenDifferenceOptions(Array.IndexOf(game.RoundImage.Differences, slot), image));

        if (game.IsLastRound && game.PlayerProfile.RoundProgress.RemainingAmount == 1) startWaitDontGiveUp.Fire();
    }

    private void Miss(Touch touch)
    {
        wrongMove.Fire(touch);
        moveMade.Fire();
        // Below this level a miss still fires its signals, but is not counted towards a warning.
        if (game.LevelData.Id < settings.MinLevelForWarnings) return;

        // Only misses closer together than the interval add up. With an interval of 3, a first
        // miss at 10 followed by others at 12 and 16 gives counts of 1, 2 and 1.
        game.MissesCount = Time.Real - game.LastMissTime < settings.WarningResetInterval ? game.MissesCount + 1 : 1;
        game.LastMissTime = Time.Real;
        if (game.MissesCount < settings.NumOfMissesBeforeWarning) return;

        if (game.RemainMissWarnings > 0)
        {
            game.WarningsCount++;
            penaltyTime.Fire(settings.WarningTimeout, game.Hold(withUILocking: true, OnPenaltyTimeOver));
        }
        else
        {
            game.RunOutOfMoves();
            endMoves.Fire(settings.AdditionalMovesPrice);
        }
    }

    private void OnPenaltyTimeOver() => game.MissesCount = 0;
}
