namespace Zorvan.Gameplay.Rounds;

/// <summary>Turns frames into iterations of the rules: twice a second, or at once on request.</summary>
public sealed class MainIterationCommand(Game game, MainIterationSignal mainIteration) : ICommand
{
    private const float Interval = 0.5f;

    public void Execute()
    {
        game.MainIterationTime += Time.Delta;
        if (!game.MainIterationRequested && game.MainIterationTime <= Interval) return;

        game.MainIterationRequested = false;
        game.MainIterationTime = 0;
        mainIteration.Fire();
    }
}

public sealed class RequestGameIterationCommand(Game game) : ICommand
{
    public void Execute() => game.MainIterationRequested = true;
}
