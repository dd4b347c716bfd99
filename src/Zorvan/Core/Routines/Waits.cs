namespace Zorvan.Core.Routines;

/// <summary>
/// Waits for something that it subscribes to when it is made. Held in a <c>using</c>, it lets go when its routine is stopped.
/// </summary>
public abstract class WaitForOccurrence : Wait, IDisposable
{
    private bool _wasFired;

    public override bool KeepWaiting => !_wasFired;

    /// <summary>Unsubscribes.</summary>
    public abstract void Clear();

    /// <summary>Forgets the occurrence, but does not subscribe again.</summary>
    public void Reset() => _wasFired = false;

    public void Dispose() => Clear();

    protected void OnFired()
    {
        _wasFired = true;
        Clear();
    }
}

/// <summary>Waits for the next call of an event.</summary>
public sealed class WaitForEvent : WaitForOccurrence
{
    private readonly Action<Action> _unsubscriber;

    public WaitForEvent(Action<Action> subscriber, Action<Action> unsubscriber)
    {
        _unsubscriber = unsubscriber;
        subscriber(OnFired);
    }

    public override void Clear() => _unsubscriber(OnFired);
}

/// <summary>Waits for the next fire of a signal.</summary>
public sealed class WaitForSignal : WaitForOccurrence
{
    private readonly ISignalBase _signal;

    public WaitForSignal(ISignalBase signal)
    {
        _signal = signal;
        signal.Listen(OnSignal);
    }

    public override void Clear() => _signal.TryUnlisten(OnSignal);

    private void OnSignal(object?[] payload) => OnFired();
}

/// <summary>Waits for a rig's event. Each occurrence ends one wait, so the object can be yielded again and again.</summary>
public sealed class WaitForSkeletonEventsChain : Wait
{
    private Rig? _rig;
    private string? _eventName;
    private int _occurrences;

    public WaitForSkeletonEventsChain(Rig rig, string eventName) => NowWaitFor(rig, eventName);

    public override bool KeepWaiting
    {
        get
        {
            if (_occurrences <= 0) return true;

            _occurrences--;
            return false;
        }
    }

    public WaitForSkeletonEventsChain NowWaitFor(Rig rig, string eventName)
    {
        Reset();
        Clear();
        (_rig, _eventName) = (rig, eventName);
        rig.EventRaised += OnEvent;
        return this;
    }

    public void Clear() => _rig?.EventRaised -= OnEvent;

    public void Reset() => _occurrences = 0;

    private void OnEvent(string name)
    {
        if (name == _eventName) _occurrences++;
    }
}
