namespace Zorvan.Core.Signals;

/// <summary>A condition that a binding asks before it runs its command.</summary>
public interface IGuardBase
{
    /// <summary>Calls <c>Approve</c>, each parameter taking the first of the signal's arguments that has its type.</summary>
    internal bool Invoke(object?[] payload);
}

public interface IGuard : IGuardBase
{
    bool Approve();

    bool IGuardBase.Invoke(object?[] payload) => Approve();
}

public interface IGuard<T1> : IGuardBase
{
    bool Approve(T1 first);

    bool IGuardBase.Invoke(object?[] payload) => Approve(payload.Argument<T1>());
}

public interface IGuard<T1, T2> : IGuardBase
{
    bool Approve(T1 first, T2 second);

    bool IGuardBase.Invoke(object?[] payload) => Approve(payload.Argument<T1>(), payload.Argument<T2>());
}

public interface IGuard<T1, T2, T3> : IGuardBase
{
    bool Approve(T1 first, T2 second, T3 third);

    bool IGuardBase.Invoke(object?[] payload) =>
        Approve(payload.Argument<T1>(), payload.Argument<T2>(), payload.Argument<T3>());
}

public interface IGuard<T1, T2, T3, T4> : IGuardBase
{
    bool Approve(T1 first, T2 second, T3 third, T4 fourth);

    bool IGuardBase.Invoke(object?[] payload) =>
        Approve(payload.Argument<T1>(), payload.Argument<T2>(), payload.Argument<T3>(), payload.Argument<T4>());
}
