using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Ending;

public sealed class RequestGameFinishCommand(Game game, RequestGameIterationSignal requestIteration) : ICommand
{
    public void Execute()
    {
        if (game.Finished) requestIteration.Fire();
        else game.Finished = true;
    }
}

/// <summary>Decides a level whose play has ended. It is won only by completing the last round without being last.</summary>
public sealed class TryToFinishGameCommand(Game game, Player player, CompleteLevelSignal completeLevel, LoseLevelSignal loseLevel) : ICommand
{
    public void Execute()
    {
        if (!game.Finished || !game.FieldAtRest()) return;

        game.Conclude();

        // A reload took another device's profile while the level was in play, and the lobby is on its way: this profile never
        // started the level, so it is neither paid for it nor charged.
        if (game is { LevelType: LevelType.MainChain, LevelData.Id: > 0 and var level } && level != player.Level) return;

        if (game.IsLastRound && game.PlayerProfile.RoundProgress.IsAllDifferencesFound() && !game.PlayerIsLast()) completeLevel.Fire();
        else loseLevel.Fire();
    }
}

/// <summary>
/// Loses a level whose pair has been on screen for too long, windows and pauses included. Moves bought start the count again,
/// or the wait for the player's decision could take at once what was paid for.
/// </summary>
public sealed class CheckForGameTimeoutCommand(Game game, GameSettings settings, LoseLevelSignal loseLevel) : ICommand
{
    public void Execute()
    {
        if (!game.AtRest || game.GetTimeoutTime() <= settings.LoseTimeoutTime) return;

        game.Conclude();
        loseLevel.Fire();
    }
}

public sealed class FinishGameInstantlyCommand(Game game, LevelAnalytics analytics, LoseLevelSignal loseLevel) : ICommand
{
    public void Execute()
    {
        if (game.Finished) return;

        game.Conclude();
        analytics.ExitPair();
        loseLevel.Fire();
    }
}
