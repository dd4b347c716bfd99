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
        if (game.IsOfReplacedProfile(player)) return;

        if (game.IsLastRound && game.PlayerProfile.RoundProgress.IsAllDifferencesFound() && !game.PlayerIsLast()) completeLevel.Fire();
        else loseLevel.Fire();
    }
}

/// <summary>
/// Loses a level whose pair has been on screen for too long, windows and pauses included. Moves bought start the count again,
/// or the wait for the player's decision could take at once what was paid for.
/// </summary>
public sealed class CheckForGameTimeoutCommand(Game game, Player player, GameSettings settings, LoseLevelSignal loseLevel) : ICommand
{
    public void Execute()
    {
        if (!game.AtRest || game.GetTimeoutTime() <= settings.LoseTimeoutTime) return;

        game.Conclude();
        if (!game.IsOfReplacedProfile(player)) loseLevel.Fire();
    }
}

public sealed class FinishGameInstantlyCommand(Game game, Player player, LevelAnalytics analytics, LoseLevelSignal loseLevel) : ICommand
{
    public void Execute()
    {
        if (game.Finished) return;

        game.Conclude();
        analytics.ExitPair();
        if (!game.IsOfReplacedProfile(player)) loseLevel.Fire();
    }
}

internal static class ProfileReplacement
{
    /// <summary>
    /// A reload took another device's profile while the level was in play, and the lobby is on its way: that profile never started
    /// the level, so however the level ends, it is neither paid for it nor charged.
    /// </summary>
    public static bool IsOfReplacedProfile(this Game game, Player player) =>
        game is { LevelType: LevelType.MainChain, LevelData.Id: > 0 and var level } && level != player.Level;
}
