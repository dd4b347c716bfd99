/*
 * Starts an event only if it is runnable and not yet runned; a null event is passed over too.
 */
namespace Zorvan.Events;

public sealed class TryStartRunnableEventCommand(IEventsManager events, RunnableEventStarted started) : ICommand<Type>
{
    public void Execute(Type eventClass)
    {
        var gameEvent = events.GetEvent(eventClass);
        if (gameEvent is not IRunnableEvent { Runned: false } runnable) return;

        // Set before the save and the signal, so that both see the event as started.
        runnable.Runned = true;
        events.SaveEvent(gameEvent);
        started.Fire(gameEvent);
    }
}
