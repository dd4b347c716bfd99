namespace Zorvan.Core.Signals;

/// <summary>A listener that takes a signal's arguments as an untyped list.</summary>
public delegate void PayloadListener(object?[] payload);

/// <summary>Any signal, whatever its arguments.</summary>
public interface ISignalBase
{
    void Listen(PayloadListener listener, int priority = 0);
    void Unlisten(PayloadListener listener);
    void TryUnlisten(PayloadListener listener);
}

public sealed class SignalSettings
{
    public bool RequiresHandler { get; set; }
}

/// <summary>
/// The listeners of one signal. They run on the firing thread, higher priorities first and equal ones in the order in which they
/// were added. A listener's exception ends the fire and reaches whoever fired.
/// </summary>
public abstract class SignalBase : ISignalBase
{
    // Replaced on every change and never edited, so a fire in progress keeps the listeners that it started with.
    private SignalListener[] _listeners = [];

    public SignalSettings Settings { get; internal set; } = new();

    /// <summary>Whether a fire has been completed since the signal last lost all its listeners.</summary>
    private protected bool WasFired { get; private set; }

    void ISignalBase.Listen(PayloadListener listener, int priority) => ListenInternal(listener, priority);

    void ISignalBase.Unlisten(PayloadListener listener) => UnlistenInternal(listener);

    void ISignalBase.TryUnlisten(PayloadListener listener) => UnlistenInternal(listener, throwIfMissing: false);

    private protected void ListenInternal(Delegate callback, int priority)
    {
        if (IndexOf(callback) >= 0)
            throw new InvalidOperationException($"Tried to add listener to signal '{GetType().Name}' but it has already been added");

        var place = Array.FindLastIndex(_listeners, listener => listener.Priority >= priority) + 1;
        _listeners = [.. _listeners.AsSpan(..place), new SignalListener(callback, priority), .. _listeners.AsSpan(place..)];
    }

    private protected void UnlistenInternal(Delegate callback, bool throwIfMissing = true)
    {
        var index = IndexOf(callback);
        if (index >= 0) _listeners = [.. _listeners.AsSpan(..index), .. _listeners.AsSpan((index + 1)..)];
        else if (throwIfMissing)
            throw new InvalidOperationException($"Tried to remove listener from signal '{GetType().Name}' without adding it first");

        if (_listeners.Length == 0) WasFired = false;
    }

    /// <param name="callExact">Calls a listener of the signal's own argument list.</param>
    private protected void Dispatch(object?[] payload, Action<Delegate, object?[]> callExact)
    {
        var listeners = _listeners;
        foreach (var (callback, _) in listeners)
        {
            if (callback is PayloadListener untyped) untyped(payload);
            else callExact(callback, payload);
        }

        WasFired = true;
        if (listeners.Length == 0 && Settings.RequiresHandler)
        {
            throw new InvalidOperationException(
                $"Signal '{GetType().Name}' was fired but no handlers were attached and the signal is marked to require a handler!");
        }
    }

    private int IndexOf(Delegate callback) => Array.FindIndex(_listeners, listener => listener.Callback.Equals(callback));

    private readonly record struct SignalListener(Delegate Callback, int Priority);
}

/// <summary>A signal whose listeners have the form <typeparamref name="TListener"/>.</summary>
public abstract class SignalBase<TListener> : SignalBase where TListener : Delegate
{
    public void Listen(TListener listener, int priority = 0) => ListenInternal(listener, priority);

    public void Unlisten(TListener listener) => UnlistenInternal(listener);
}
