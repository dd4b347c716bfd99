/*
 * Asks for the game to finish only when LeaveOutOfMoves returns true.
 */
using Zorvan.Gameplay.Ending;

namespace Zorvan.Gameplay.Moves;

public sealed class RejectMovesBuyingCommand(Game game, RequestGameFinishSignal requestFinish) : ICommand
{
    public void Execute()
    {
        if (game.LeaveOutOfMoves()) requestFinish.Fire();
    }
}
