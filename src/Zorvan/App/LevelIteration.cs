using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Rivals;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.App;

/// <summary>
/// One iteration of a level's rules, step by step. A pair that has run out of time is lost before the rivals move on, and the rivals
/// move before the round is judged, so that the level is finished by the state that the judging has left.
/// </summary>
public sealed class IterationSteps(
    CheckForGameTimeoutCommand timeout,
    CheckForLosingStateCommand losing,
    UpdateBotsProgressCommand rivals,
    CheckForCompletionCommand completion,
    TryShowHintInFirstTutorial tutorialHint,
    TryToFinishGameCommand finish) : ICommand
{
    public void Execute()
    {
        timeout.Execute();
        losing.Execute();
        rivals.Execute();
        completion.Execute();
        tutorialHint.Execute();
        finish.Execute();
    }
}
