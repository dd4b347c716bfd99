using Zorvan.Backend.Profile;
using Zorvan.Gameplay;

namespace Zorvan.Events;

public sealed class ProcessGameInitInEventsCommand(IEventsManager events) : ICommand
{
    public void Execute() => events.RunHook(gameEvent => gameEvent.ProcessGameInit());
}

public sealed class ProcessGameStartInEventsCommand(Game game, IEventsManager events) : ICommand
{
    public void Execute() => events.RunHook(gameEvent => gameEvent.ProcessGameStart(game));
}

/// <summary>Runs before the player's level is raised. Some events keep their gains in the profile, so that is saved too.</summary>
public sealed class ProcessLevelCompleteInEventsCommand(Game game, IEventsManager events, SavePlayerProfileSignal saveProfile) : ICommand
{
    public void Execute()
    {
        if (events.RunHook(gameEvent => gameEvent.ProcessLevelComplete(game))) saveProfile.Fire();
    }
}

public sealed class ProcessLevelLoseInEventsCommand(Game game, IEventsManager events) : ICommand
{
    public void Execute() => events.RunHook(gameEvent => gameEvent.ProcessLevelLose(game));
}

file static class LevelHooks
{
    /// <summary>Calls the hook of every running event and saves those that changed; true when any did.</summary>
    public static bool RunHook(this IEventsManager events, Func<IGameEvent, bool> hook)
    {
        var changed = false;
        foreach (var gameEvent in events.GetAllActualEvents().Where(hook))
        {
            events.SaveEvent(gameEvent);
            changed = true;
        }

        return changed;
    }
}
