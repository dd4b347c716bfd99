using Zorvan.Events;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Ending;

namespace Zorvan.App;

/// <summary>
/// A won level, step by step. The events see it before the profile counts it: they judge a win by the level at which it was played,
/// and one of them owes its prize for a level only while the profile has not yet gone past it.
/// </summary>
public sealed class CompleteLevelSteps(ProcessLevelCompleteInEventsCommand events, MainChainLevelGuard mainChain, CompleteLevelCommand profile)
    : ICommand
{
    public void Execute()
    {
        events.Execute();
        if (mainChain.Approve()) profile.Execute();
    }
}

/// <summary>A lost level, step by step: the events see it before the profile counts it, as with a won one.</summary>
public sealed class LoseLevelSteps(ProcessLevelLoseInEventsCommand events, MainChainLevelGuard mainChain, LoseLevelCommand profile) : ICommand
{
    public void Execute()
    {
        events.Execute();
        if (mainChain.Approve()) profile.Execute();
    }
}
