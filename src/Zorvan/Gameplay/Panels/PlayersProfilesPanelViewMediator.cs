/*
 * Ties the race panel to the game's signals, each of which ends in one call on the view. Progress
 * and score have separate signals for the player and for the rivals, as the view finds their rows
 * in different ways. After subscribing, it builds the first rows from the game's current profiles.
 */
using Zorvan.Core.Configuration;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Rivals;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Panels;

public sealed class PlayersProfilesPanelViewMediator(
    Game game,
    ApplicationSettings settings,
    PlayerProgressUpdateSignal playerProgress,
    PlayerScoreUpdateSignal playerScore,
    EnemyProgressUpdateSignal enemyProgress,
    EnemyScoreUpdateSignal enemyScore,
    LeaderBoardUpdateSignal leaderBoard,
    RoundSwitchSignal roundSwitch,
    LosingStateUpdateSignal losingState) : Mediator<PlayersProfilesPanelView>
{
    protected override void OnRegister()
    {
        Listen(playerProgress, View.UpdatePlayerProgress);
        Listen(playerScore, View.UpdatePlayerScore);
        Listen(enemyProgress, View.UpdateEnemyProgress);
        Listen(enemyScore, View.UpdateEnemyScore);
        Listen(leaderBoard, (_, _) => View.UpdateLeaderBoard());
        Listen(roundSwitch, (player, rivals, _, _) => View.SwitchRound(player, rivals));
        // Only TotallyLosing makes the row blink; Lagging clears it just as No does.
        Listen(losingState, state => View.UpdatePlayerLosingState(state == LosingState.TotallyLosing));
        View.Initialize(game.PlayerProfile, [.. game.EnemyProfiles], settings.DefaultPlayerAvatarsRange);
    }
}
