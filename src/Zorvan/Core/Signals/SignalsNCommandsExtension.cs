using System.Diagnostics.CodeAnalysis;

namespace Zorvan.Core.Signals;

/// <summary>The installers' words for signals: <c>container.BindSignal&lt;S&gt;().WithGuard&lt;G&gt;().To&lt;C&gt;()</c>.</summary>
public static class SignalsNCommandsExtension
{
    /// <summary>Gives the container one instance of the signal.</summary>
    public static DeclareSignalRequireHandlerBinder DeclareSignal<[DynamicallyAccessedMembers(Constructed.Members)] TSignal>(this Container container) where TSignal : SignalBase, new()
    {
        var settings = new SignalSettings();
        return new DeclareSignalRequireHandlerBinder(container.Bind(_ => new TSignal { Settings = settings }), settings);
    }

    public static void DeclareCommand<[DynamicallyAccessedMembers(Constructed.Members)] TCommand>(this Container container) where TCommand : class, ICommandBase =>
        container.Bind<TCommand>().Transient();

    public static void DeclareGuard<[DynamicallyAccessedMembers(Constructed.Members)] TGuard>(this Container container) where TGuard : class, IGuardBase =>
        container.Bind<TGuard>().Transient();

    /// <summary>
    /// Starts a binding. With <paramref name="autoBinding"/>, a signal that no container provides yet is declared in this one.
    /// </summary>
    public static BindSignalToBinder BindSignal<[DynamicallyAccessedMembers(Constructed.Members)] TSignal>(this Container container, bool autoBinding = true)
        where TSignal : SignalBase, new()
    {
        if (autoBinding && !container.HasBinding(typeof(TSignal))) container.DeclareSignal<TSignal>();
        return new BindSignalToBinder(container, new SignalBindingBindInfo(typeof(TSignal)));
    }

    internal static T Argument<T>(this object?[] payload)
    {
        foreach (var argument in payload)
            if (argument is T match) return match;
        return default!;
    }
}

public sealed class DeclareSignalRequireHandlerBinder(Binding binding, SignalSettings settings)
{
    /// <summary>Makes firing the signal without listeners an error.</summary>
    public DeclareSignalRequireHandlerBinder RequireHandler()
    {
        settings.RequiresHandler = true;
        return this;
    }

    /// <summary>Gives every scene an instance of its own in place of the project's one.</summary>
    public void InEachChild() => binding.InEachChild();
}

/// <summary>A binding being written: guards, priority and once, in any order, and last the command.</summary>
public sealed class BindSignalToBinder
{
    private readonly Container _container;
    private readonly SignalBindingBindInfo _info;

    internal BindSignalToBinder(Container container, SignalBindingBindInfo info)
    {
        _container = container;
        _info = info;
    }

    /// <exception cref="InvalidOperationException">The guard takes an argument that the signal does not carry.</exception>
    public BindSignalToBinder WithGuard<[DynamicallyAccessedMembers(Constructed.Members)] TGuard>(bool autoBinding = true, bool cached = true) where TGuard : class, IGuardBase
    {
        HandlerArguments.Check(_info.SignalType, typeof(TGuard), HandlerArguments.Guards);
        if (autoBinding && !_container.HasBinding(typeof(TGuard))) _container.DeclareGuard<TGuard>();
        _info.GuardAdapters.Add(new HandlerAdapter<IGuardBase>(typeof(TGuard), cached));
        return this;
    }

    public BindSignalToBinder WithPriority(int priority)
    {
        _info.Priority = priority;
        return this;
    }

    /// <summary>Ends the binding after its command has run once.</summary>
    public BindSignalToBinder Once()
    {
        _info.Once = true;
        return this;
    }

    /// <exception cref="InvalidOperationException">The command takes an argument that the signal does not carry.</exception>
    public void To<[DynamicallyAccessedMembers(Constructed.Members)] TCommand>(bool autoBinding = true, bool cached = true) where TCommand : class, ICommandBase
    {
        HandlerArguments.Check(_info.SignalType, typeof(TCommand), HandlerArguments.Commands);
        if (autoBinding && !_container.HasBinding(typeof(TCommand))) _container.DeclareCommand<TCommand>();
        var command = new HandlerAdapter<ICommandBase>(typeof(TCommand), cached);
        _container.Bind(container => new SignalSubscription(_info, command, container));
    }
}
