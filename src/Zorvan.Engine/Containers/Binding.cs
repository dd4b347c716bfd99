using System.Diagnostics.CodeAnalysis;

namespace Zorvan.Engine.Containers;

/// <summary>How a container provides one class: by default as a single instance, made when first asked for.</summary>
public sealed class Binding
{
    private readonly Container _container;

    internal Binding(Container container, [DynamicallyAccessedMembers(Constructed.Members)] Type type,
        Func<Container, object> create)
    {
        _container = container;
        Type = type;
        Create = create;
        Contracts = [type];
    }

    [DynamicallyAccessedMembers(Constructed.Members)]
    internal Type Type { get; }
    internal Func<Container, object> Create { get; }
    internal List<Type> Contracts { get; private init; }
    internal object? Instance { get; set; }
    internal bool Creating { get; set; }
    internal bool IsTransient { get; private set; }
    internal bool IsForChildren { get; private set; }
    internal Type? Consumer { get; private set; }
    internal int Order { get; private set; }

    /// <summary>Also provides the instance under a base class or an interface.</summary>
    public Binding As<[DynamicallyAccessedMembers(Constructed.Members)] TContract>() where TContract : class
    {
        _container.Defer<TContract>();
        return As(typeof(TContract));
    }

    /// <summary>Also provides the instance under every interface of its class.</summary>
    public Binding AsInterfaces()
    {
        foreach (var contract in Type.GetInterfaces()) As(contract);
        return this;
    }

    /// <summary>Makes a new instance for every request. The container does not initialise, tick or dispose those.</summary>
    public Binding Transient()
    {
        IsTransient = true;
        return this;
    }

    /// <summary>Leaves this container without an instance and gives every child container one of its own.</summary>
    public Binding InEachChild()
    {
        IsForChildren = true;
        return this;
    }

    /// <summary>Hands the instance to the constructor of one class and to nobody else.</summary>
    public Binding OnlyFor<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }

    /// <summary>Lower orders are initialised and ticked earlier and disposed later; equal ones keep the order of binding.</summary>
    public Binding WithOrder(int order)
    {
        Order = order;
        return this;
    }

    internal Binding CopyFor(Container child) =>
        new(child, Type, Create) { Contracts = Contracts, IsTransient = IsTransient, Consumer = Consumer, Order = Order };

    private Binding As(Type contract)
    {
        if (!contract.IsAssignableFrom(Type)) throw new ArgumentException($"{Type.Name} is not a {contract.Name}");

        Contracts.Add(contract);
        _container.Register(contract, this);
        return this;
    }
}
