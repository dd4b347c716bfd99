/*
 * Measures how long the player has been idle and signals when the hint should start or stop. The
 * check and the reset share HintTime and HintState on the game, and fire only when the state
 * flips.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Gameplay.Boosters;

/// <summary>Makes the bulb button ask for attention when the player has found nothing for a while.</summary>
public sealed class CheckForHintStateCommand(Game game, GameSettings settings, Player player, HintStateUpdateSignal hintStateUpdate)
    : ICommand
{
    public void Execute()
    {
        if (!game.AtRest || player.Level < settings.MinLevelBoosterAnimation) return;

        // Adds one frame's time, so the command has to run once a frame.
        game.HintTime += Time.Delta;
        var state = game.HintTime > settings.HintTime;
        if (state == game.HintState) return;

        game.HintState = state;
        hintStateUpdate.Fire(state);
    }
}

public sealed class ResetHintCommand(Game game, HintStateUpdateSignal hintStateUpdate) : ICommand
{
    public void Execute()
    {
        // Cleared before the return below, so a reset also restarts a wait that has not yet led to
        // a hint.
        game.HintTime = 0;
        if (!game.HintState) return;

        game.HintState = false;
        hintStateUpdate.Fire(false);
    }
}
