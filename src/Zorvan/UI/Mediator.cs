namespace Zorvan.UI;

/// <summary>
/// Joins a view to signals, services and models, which it takes as constructor parameters. It registers once, when its view has
/// started and the scene's container exists: for a window, after <c>Initialize</c> and the start of its first <c>Show</c>.
/// </summary>
public abstract class Mediator : Component, IDisposable
{
    private Action? _unlisten;

    public bool Registered { get; private set; }
    public bool Unregistered { get; private set; }

    /// <summary>Ends the registration, as destroying the view or unloading its scene does.</summary>
    public void Dispose()
    {
        var unlisten = _unlisten;
        _unlisten = null;
        unlisten?.Invoke();
        if (!Registered || Unregistered) return;

        Unregistered = true;
        OnRemove();
    }

    internal void Register()
    {
        OnRegister();
        Registered = true;
    }

    protected virtual void OnRegister()
    {
    }

    protected virtual void OnRemove()
    {
    }

    /// <summary>Listens to a signal until the mediator is removed.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener, int priority = 0) where TListener : Delegate
    {
        signal.Listen(listener, priority);
        _unlisten += () => signal.Unlisten(listener);
    }

    /// <summary>Listens until the mediator is removed, and with the flag set also reacts at once to a fire that came before.</summary>
    protected void Listen(Signal signal, Action listener, bool callIfWasFired)
    {
        _unlisten += () => signal.Unlisten(listener);
        signal.Listen(listener, callIfWasFired);
    }

    /// <summary>Calls the action at once and then every second while the view is active, also after it has been hidden and shown.</summary>
    protected void EverySecond(Action action) => Node.AddComponent(new Metronome(action));

    /// <summary>
    /// Calls the action once the view has stayed active for some seconds of game time. A view hidden before then, as a window is
    /// under another one, waits afresh when it is shown again.
    /// </summary>
    protected void AfterShownFor(float seconds, Action action) => Node.AddComponent(new ShownWait(seconds, action));

    protected sealed override void OnDestroy() => Dispose();

    private sealed class Metronome(Action action) : Component
    {
        protected override void OnEnable() => Every(1, action);
    }

    private sealed class ShownWait(float seconds, Action action) : Component
    {
        private bool _done;

        protected override void OnEnable()
        {
            if (!_done) After(seconds, Finish);
        }

        private void Finish()
        {
            _done = true;
            action();
        }
    }
}

public abstract class Mediator<TView> : Mediator where TView : View
{
    protected TView View => (TView)Node;
}
