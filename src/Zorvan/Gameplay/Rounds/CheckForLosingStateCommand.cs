/*
 * Works out how badly the player is losing and announces it only when the state differs from the
 * one stored in the game.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Gameplay.Rounds;

public sealed class CheckForLosingStateCommand(Game game, GameSettings settings, Player player, LosingStateUpdateSignal losingStateUpdate)
    : ICommand
{
    /// <summary>A rival with fewer differences left than this is about to end the round.</summary>
    private const int NearTheEnd = 4;

    public void Execute()
    {
        if (!game.AtRest || player.Level < settings.MinLevelBoosterAnimation) return;

        var state = CurrentState();
        if (state == game.LosingState) return;

        game.LosingState = state;
        losingStateUpdate.Fire(state);
    }

    private LosingState CurrentState()
    {
        // With 3 differences left a rival counts, with 4 not yet. Until one does, even a player in
        // last place is not losing.
        if (!game.EnemyProfiles.Any(rival => rival.RoundProgress.RemainingAmount < NearTheEnd)) return LosingState.No;
        if (game.PlayerIsLast()) return LosingState.TotallyLosing;

        // On equal scores the lower place number leads.
        var leader = LeaderBoardUtils.GetFirstByRoundScore(game.PlayerProfile, game.EnemyProfiles);
        return leader == game.PlayerProfile ? LosingState.No : LosingState.Lagging;
    }
}
