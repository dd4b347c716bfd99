namespace Zorvan.Core.Signals;

internal sealed class SignalBindingBindInfo(Type signalType)
{
    public Type SignalType => signalType;
    public List<HandlerAdapter<IGuardBase>> GuardAdapters { get; } = [];
    public int Priority { get; set; }
    public bool Once { get; set; }
}

/// <summary>Gets a binding's command or guard from the container when a fire first reaches it.</summary>
internal sealed class HandlerAdapter<THandler>(Type type, bool cacheEnabled) where THandler : class
{
    private THandler? _cached;

    public THandler Get(Container container) =>
        cacheEnabled ? _cached ??= (THandler)container.Resolve(type) : (THandler)container.Resolve(type);
}

/// <summary>A binding at run time: it listens from its container's initialisation to its disposal.</summary>
internal sealed class SignalSubscription(SignalBindingBindInfo info, HandlerAdapter<ICommandBase> command, Container container)
    : IInitializable, IDisposable
{
    private ISignalBase? _signal;

    public void Initialize()
    {
        _signal = (ISignalBase)container.Resolve(info.SignalType);
        _signal.Listen(InternalListener, info.Priority);
    }

    /// <summary>Makes the command and the guards now, which shows a dependency that the container lacks before any fire.</summary>
    internal void MakeHandlers()
    {
        foreach (var guard in info.GuardAdapters) guard.Get(container);
        command.Get(container);
    }

    public void Dispose()
    {
        _signal?.Unlisten(InternalListener);
        _signal = null;
    }

    private void InternalListener(object?[] payload)
    {
        foreach (var guard in info.GuardAdapters)
            if (!guard.Get(container).Invoke(payload)) return;

        command.Get(container).Invoke(payload);
        if (info.Once) Dispose();
    }
}
