/*
 * Runs the end of a round as a chain of steps: scores, dropping the last, showing the next round.
 * Each step is handed to a signal as a callback through HoldUntilNextStep, so the listener decides
 * when the chain goes on. Either of the two middle steps can end the level instead.
 */
using Zorvan.Gameplay.Ending;

namespace Zorvan.Gameplay.Rounds;

/// <summary>Ends a round: its winner gets a star, the last one drops out, and the next round begins or the level ends.</summary>
public sealed class LoadNextRoundCommand(
    Game game,
    RoundSetup setup,
    LevelAnalytics analytics,
    Interstitials interstitials,
    RoundFinishingSignal roundFinishing,
    RoundSwitchPrepareSignal switchPrepare,
    RoundSwitchSignal switchRound,
    RoundSwitchedSignal switched,
    RequestGameFinishSignal requestFinish) : ICommand
{
    public void Execute()
    {
        var winner = LeaderBoardUtils.GetRoundWinner(game.PlayerProfile, game.EnemyProfiles);
        // Without a winner this compares null with the player, and no star is given.
        if (winner == game.PlayerProfile) game.Stars++;

        analytics.ClosePair();
        roundFinishing.Fire(winner, game.HoldUntilNextStep(PresentScores));
    }

    private void PresentScores()
    {
        // A player who is last in the last round passes on to DropLast, which finishes the level
        // there.
        if (game.IsLastRound && !game.PlayerIsLast())
        {
            requestFinish.Fire();
            return;
        }

        if (!game.IsLastRound) interstitials.AfterRound();
        switchPrepare.Fire(game.HoldUntilNextStep(DropLast));
    }

    private void DropLast()
    {
        var last = LeaderBoardUtils.GetLastByRoundScore(game.PlayerProfile, game.EnemyProfiles);
        if (last == game.PlayerProfile)
        {
            requestFinish.Fire();
            return;
        }

        // The removal comes before the signal, whose list is a fresh copy of the remaining rivals.
        game.EnemyProfiles.Remove(last);
        setup.OpenRound(game.CurrentRound + 1);
        switchRound.Fire(game.PlayerProfile, [.. game.EnemyProfiles], game.RoundImage, game.HoldUntilNextStep(OnShown));
        setup.ReportPairUsed();
    }

    private void OnShown()
    {
        switched.Fire();
        analytics.OpenPair();
    }
}
