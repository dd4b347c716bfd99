/*
 * Checks a resting game for a finished round or pair and fires the one signal that moves it on,
 * the round taking precedence.
 */
using Zorvan.Gameplay.Boosters;

namespace Zorvan.Gameplay.Rounds;

/// <summary>Moves on when anybody has completed the round, or the player the pair.</summary>
public sealed class CheckForCompletionCommand(
    Game game, ResetHintSignal resetHint, LoadNextRoundSignal loadNextRound, LoadNextImageSignal loadNextImage) : ICommand
{
    public void Execute()
    {
        if (!game.AtRest) return;

        // Both answers are read before any signal fires, so handlers cannot alter them.
        var roundOver = game.RoundOver;
        var imageDone = game.PlayerProfile.RoundProgress.IsAllImageDifferencesFound(game.CurrentRoundImage);
        if (!roundOver && !imageDone) return;

        resetHint.Fire();
        if (roundOver) loadNextRound.Fire();
        else loadNextImage.Fire();

        if (imageDone) game.FinishedImages++;
    }
}
