using Zorvan.Core.Routines;

namespace Zorvan.Gameplay.Rivals;

/// <summary>Keeps the whole seconds of an advertisement off the rivals' clock.</summary>
public sealed class BotPauseCommand(Game game, IRoutineRunner routines) : ICommand<bool>
{
    public void Execute(bool paused)
    {
        if (game.AdsRoutine is { } running) routines.StopRoutine(running);
        game.AdsRoutine = paused ? routines.SetInterval(1, () => game.AdsTime++) : null;
    }
}
