namespace Zorvan.Core.Signals;

/// <summary>A signal without arguments.</summary>
public interface ISignal : ISignalBase
{
    void Fire();
    void Listen(Action listener, int priority = 0);
    void Unlisten(Action listener);
}

/// <summary>A message between subsystems. Every message is a class of its own, derived from one of these five, with no members.</summary>
public abstract class Signal : SignalBase<Action>, ISignal
{
    public void Fire() => Dispatch([], static (listener, _) => ((Action)listener)());

    /// <summary>Listens, and with the flag set also calls the listener at once when the signal has been fired before.</summary>
    public void Listen(Action listener, bool callIfWasFired)
    {
        Listen(listener);
        if (callIfWasFired && WasFired) listener();
    }
}

public abstract class Signal<T1> : SignalBase<Action<T1>>
{
    public void Fire(T1 first) => Dispatch([first], static (listener, p) => ((Action<T1>)listener)((T1)p[0]!));
}

public abstract class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Fire(T1 first, T2 second) =>
        Dispatch([first, second], static (listener, p) => ((Action<T1, T2>)listener)((T1)p[0]!, (T2)p[1]!));
}

public abstract class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Fire(T1 first, T2 second, T3 third) =>
        Dispatch([first, second, third], static (listener, p) => ((Action<T1, T2, T3>)listener)((T1)p[0]!, (T2)p[1]!, (T3)p[2]!));
}

public abstract class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Fire(T1 first, T2 second, T3 third, T4 fourth) =>
        Dispatch(
            [first, second, third, fourth],
            static (listener, p) => ((Action<T1, T2, T3, T4>)listener)((T1)p[0]!, (T2)p[1]!, (T3)p[2]!, (T4)p[3]!));
}
