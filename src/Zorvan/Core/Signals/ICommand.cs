namespace Zorvan.Core.Signals;

/// <summary>What a bound signal runs. A command may take all, some or none of the signal's arguments.</summary>
public interface ICommandBase
{
    /// <summary>Calls <c>Execute</c>, each parameter taking the first of the signal's arguments that has its type.</summary>
    internal void Invoke(object?[] payload);
}

public interface ICommand : ICommandBase
{
    void Execute();

    void ICommandBase.Invoke(object?[] payload) => Execute();
}

public interface ICommand<T1> : ICommandBase
{
    void Execute(T1 first);

    void ICommandBase.Invoke(object?[] payload) => Execute(payload.Argument<T1>());
}

public interface ICommand<T1, T2> : ICommandBase
{
    void Execute(T1 first, T2 second);

    void ICommandBase.Invoke(object?[] payload) => Execute(payload.Argument<T1>(), payload.Argument<T2>());
}

public interface ICommand<T1, T2, T3> : ICommandBase
{
    void Execute(T1 first, T2 second, T3 third);

    void ICommandBase.Invoke(object?[] payload) =>
        Execute(payload.Argument<T1>(), payload.Argument<T2>(), payload.Argument<T3>());
}

public interface ICommand<T1, T2, T3, T4> : ICommandBase
{
    void Execute(T1 first, T2 second, T3 third, T4 fourth);

    void ICommandBase.Invoke(object?[] payload) =>
        Execute(payload.Argument<T1>(), payload.Argument<T2>(), payload.Argument<T3>(), payload.Argument<T4>());
}
