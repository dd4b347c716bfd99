using Zorvan.Core.Lifecycle;
using Zorvan.Lobby;

namespace Zorvan.Events.Buttons;

/// <summary>What the mediator of every event button needs of the lobby.</summary>
public sealed record EventButtonContext(
    IEventsManager Events,
    ViewState ViewState,
    PushWindowSignal PushWindow,
    SceneAppearSignal SceneAppear,
    LobbySceneOptions? Options = null);

/// <summary>Keeps a button in step with the running event of one class.</summary>
public abstract class EventButtonViewMediator<TEvent, TView>(EventButtonContext context) : Mediator<TView>
    where TEvent : class, IGameEvent
    where TView : EventButtonView
{
    protected IEventsManager EventsManager => context.Events;
    protected ViewState ViewState => context.ViewState;
    protected PushWindowSignal PushWindow => context.PushWindow;
    protected bool EnteredAfterWin => context.Options is { Win: true };

    /// <summary>The lobby has appeared, and has put up the windows that were due on entry.</summary>
    protected bool SceneAppeared { get; private set; }

    /// <summary>The running event, if there is one.</summary>
    protected TEvent? Event => EventsManager.GetEvent<TEvent>();

    protected override void OnRegister()
    {
        EventsManager.EventStateChanged += OnEventStateChanged;
        View.EventButtonClicked += OnClick;
        Listen(context.SceneAppear, OnSceneAppear);
        View.Initialize(Event, Event is { } running ? GetEventRemainingTime(running) : TimeSpan.Zero);
        EverySecond(Tick);
    }

    protected override void OnRemove() => EventsManager.EventStateChanged -= OnEventStateChanged;

    /// <summary>Opens the event's window. Taps that come while the lobby animates never get here.</summary>
    protected abstract void OnEventButtonClicked(TEvent gameEvent);

    /// <summary>The lobby has appeared after a won level: the moment to show what that level brought.</summary>
    protected virtual void OnAppearAfterWin(TEvent gameEvent)
    {
    }

    /// <summary>The event has begun to run in an open lobby. So it is at every start-up, when the events arrive after the scene.</summary>
    protected virtual void OnAdmitted(TEvent gameEvent)
    {
    }

    /// <summary>Asked every second; true refreshes the whole view and not only its timer.</summary>
    protected virtual bool MustBeUpdated(TEvent gameEvent) => false;

    protected virtual TimeSpan GetEventRemainingTime(TEvent gameEvent) => gameEvent.GetRemainingTime();

    /// <summary>Flies points into the button, and keeps the lobby's buttons and windows waiting until they have landed.</summary>
    protected void Charge(FlyingUIIconView icon, int points, Action? onLanded = null)
    {
        ViewState.Animate();
        icon.PlayAnimation(points, View.BesideColumn, View.Button.Icon);
        After(FlyingUIIconView.FlightTime, () =>
        {
            ViewState.Release();
            onLanded?.Invoke();
        });
    }

    private void OnEventStateChanged(IGameEvent changed)
    {
        if (changed is not TEvent gameEvent) return;

        View.UpdateState(gameEvent);
        if (gameEvent.Active) OnAdmitted(gameEvent);
        Tick();
    }

    private void OnClick()
    {
        if (!ViewState.AnimatedNow && Event is { } running) OnEventButtonClicked(running);
    }

    private void OnSceneAppear()
    {
        SceneAppeared = true;
        if (EnteredAfterWin && Event is { } running) OnAppearAfterWin(running);
    }

    private void Tick()
    {
        if (Event is not { } running) return;

        if (MustBeUpdated(running)) View.UpdateState(running);
        View.UpdateTimer(GetEventRemainingTime(running));
    }
}
