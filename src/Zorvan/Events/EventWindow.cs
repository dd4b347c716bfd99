namespace Zorvan.Events;

/// <summary>The window of a live event. It puts <see cref="Timer"/> into its tree, and its mediator keeps that running.</summary>
public abstract class EventWindow : Window
{
    protected TimerPill Timer { get; } = new();

    public virtual void UpdateTimer(TimeSpan remainingTime) => Timer.ShowTime(remainingTime);
}

/// <summary>Fills a window from the running event of one class and counts down in it. Without such an event it does nothing.</summary>
public abstract class EventWindowMediator<TEvent, TWindow>(IEventsManager events) : Mediator<TWindow>
    where TEvent : class, IGameEvent
    where TWindow : EventWindow
{
    protected TEvent? Event => events.GetEvent<TEvent>();

    protected override void OnRegister()
    {
        if (Event is not { } running) return;

        Present(running);
        EverySecond(() => View.UpdateTimer(GetRemainingTime(running)));
    }

    protected virtual void Present(TEvent gameEvent)
    {
    }

    protected virtual TimeSpan GetRemainingTime(TEvent gameEvent) => gameEvent.GetRemainingTime();
}

/// <summary>The mediator of a window whose first opening starts its event.</summary>
public class RunnableEventWindowMediator<TEvent, TWindow>(IEventsManager events, TryStartRunnableEventSignal tryStart)
    : EventWindowMediator<TEvent, TWindow>(events)
    where TEvent : class, IGameEvent, IRunnableEvent
    where TWindow : EventWindow
{
    protected override void OnRegister()
    {
        base.OnRegister();
        if (Event is { Runned: false }) tryStart.Fire(typeof(TEvent));
    }
}
