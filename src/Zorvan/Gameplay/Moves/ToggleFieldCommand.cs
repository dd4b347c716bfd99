/*
 * Passes a tap on as a move only while the game runs and the UI is unlocked.
 */
namespace Zorvan.Gameplay.Moves;

public sealed class ToggleFieldCommand(Game game, MakeMoveSignal makeMove) : ICommand<Touch>
{
    public void Execute(Touch touch)
    {
        if (game is { Started: true, Finished: false, UILockedNow: false }) makeMove.Fire(touch);
    }
}
