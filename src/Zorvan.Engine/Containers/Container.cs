using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Zorvan.Engine.Containers;

/// <summary>
/// Builds objects by filling their constructors' parameters from its bindings and those of its ancestors.
/// A parameter with a default value is optional, <c>Lazy&lt;T&gt;</c> puts a request off (which breaks a cycle),
/// <c>Func&lt;T&gt;</c> is a factory of new objects, and <see cref="Container"/> is the container itself.
/// Of several bindings of one contract the last answers requests, but each is initialised, ticked and disposed.
/// The classes it builds are named where the code binds or creates them, so that a trimmed program keeps their constructors:
/// a <c>Lazy&lt;T&gt;</c> or <c>Func&lt;T&gt;</c> can be asked for where <c>T</c> was bound by its type.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly Container? _parent;
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly List<Binding> _created = [];
    private readonly List<ITickable> _tickables = [];
    private readonly Dictionary<Type, Func<Container, object>> _deferred = [];

    public Container(Container? parent = null)
    {
        _parent = parent;
        foreach (var binding in parent?._bindings.Where(b => b.IsForChildren) ?? []) Add(binding.CopyFor(this));
    }

    public bool Disposed { get; private set; }

    /// <summary>The objects that this container's own bindings have made so far.</summary>
    internal IEnumerable<object> Made => _created.Select(binding => binding.Instance!);

    public Binding Bind<[DynamicallyAccessedMembers(Constructed.Members)] T>() where T : class
    {
        Defer<T>();
        _deferred[typeof(Func<T>)] = static asking => new Func<T>(() => asking.Create<T>());
        return Bind(typeof(T));
    }

    public Binding Bind([DynamicallyAccessedMembers(Constructed.Members)] Type type) =>
        Add(new Binding(this, type, container => container.Create(type)));

    public Binding Bind<[DynamicallyAccessedMembers(Constructed.Members)] T>(Func<Container, T> create)
        where T : class
    {
        Defer<T>();
        return Add(new Binding(this, typeof(T), create));
    }

    /// <summary>Provides an object made elsewhere. The container does not dispose it.</summary>
    public Binding BindInstance<[DynamicallyAccessedMembers(Constructed.Members)] T>(T instance) where T : class
    {
        Defer<T>();
        return BindInstance(typeof(T), instance);
    }

    public Binding BindInstance([DynamicallyAccessedMembers(Constructed.Members)] Type type, object instance) =>
        Add(new Binding(this, type, _ => instance) { Instance = instance });

    public bool HasBinding(Type contract) => Find(contract, consumer: null) is not null;

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public object Resolve(Type contract) =>
        TryResolve(contract, consumer: null) ?? throw new InvalidOperationException($"Nothing is bound to {contract.Name}");

    public T? TryResolve<T>() where T : class => (T?)TryResolve(typeof(T), consumer: null);

    /// <summary>Makes a new object of a class that need not be bound; <paramref name="arguments"/> fill parameters by type first.</summary>
    public T Create<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>(params object[] arguments)
        where T : class => (T)Create(typeof(T), arguments);

    public object Create([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type,
        params object[] arguments)
    {
        var constructor = type.GetConstructors().MaxBy(c => c.GetParameters().Length)
                          ?? throw new InvalidOperationException($"{type.Name} has no public constructor");
        var values = Array.ConvertAll(constructor.GetParameters(), parameter => Fill(parameter, type, arguments));
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    /// <summary>Creates the services that have a role and initialises them in order.</summary>
    public void Initialize()
    {
        var services = _bindings.Where(b => !b.IsTransient && !b.IsForChildren).OrderBy(b => b.Order).ToList();
        foreach (var binding in services.Where(b => b.Type.IsAssignableTo(typeof(IInitializable))))
            Log.Guard(() => ((IInitializable)InstanceOf(binding)).Initialize());
        _tickables.Clear();
        foreach (var binding in services.Where(b => b.Type.IsAssignableTo(typeof(ITickable))))
            Log.Guard(() => _tickables.Add((ITickable)InstanceOf(binding)));
    }

    public void Tick()
    {
        foreach (var tickable in _tickables)
            if (!Disposed) Log.Guard(static t => t.Tick(), tickable);
    }

    public void Dispose()
    {
        if (Disposed) return;

        Disposed = true;
        var instances = _created.OrderBy(b => b.Order).ThenBy(_bindings.IndexOf).Reverse().Select(b => b.Instance)
            .Distinct(ReferenceEqualityComparer.Instance).ToList();
        foreach (var disposable in instances.OfType<IDisposable>()) Log.Guard(disposable.Dispose);
        foreach (var disposable in instances.OfType<ILateDisposable>()) Log.Guard(disposable.LateDispose);
    }

    /// <summary>Lets a <c>Lazy&lt;T&gt;</c> put off a request for <typeparamref name="T"/>, for any container that asks.</summary>
    internal void Defer<[DynamicallyAccessedMembers(Constructed.Members)] T>() where T : class =>
        _deferred[typeof(Lazy<T>)] = static asking => new Lazy<T>(asking.Resolve<T>, LazyThreadSafetyMode.PublicationOnly);

    internal void Register(Type contract, Binding binding)
    {
        if (!_byContract.TryGetValue(contract, out var bindings)) _byContract[contract] = bindings = [];
        bindings.Add(binding);
    }

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        foreach (var contract in binding.Contracts) Register(contract, binding);
        return binding;
    }

    private (Container Owner, Binding Binding)? Find(Type contract, Type? consumer) =>
        _byContract.GetValueOrDefault(contract)?.FindLast(b => !b.IsForChildren && (b.Consumer ?? consumer) == consumer) is { } binding
            ? (this, binding)
            : _parent?.Find(contract, consumer);

    private object? TryResolve(Type contract, Type? consumer)
    {
        if (contract == typeof(Container)) return this;
        if (Find(contract, consumer) is not var (owner, binding)) return null;

        // A transient object is built by the container that asks, so it sees that container's services.
        return binding.IsTransient ? binding.Create(this) : owner.InstanceOf(binding);
    }

    private object InstanceOf(Binding binding)
    {
        if (binding.Instance is { } instance) return instance;
        if (binding.Creating)
            throw new InvalidOperationException($"{binding.Type.Name} depends on itself; take a Lazy<T> to break the cycle");

        binding.Creating = true;
        try
        {
            binding.Instance = binding.Create(this);
        }
        finally
        {
            binding.Creating = false;
        }

        _created.Add(binding);
        return binding.Instance;
    }

    private object? Fill(ParameterInfo parameter, Type consumer, object[] arguments)
    {
        var type = parameter.ParameterType;
        var value = Array.Find(arguments, type.IsInstanceOfType) ?? TryResolve(type, consumer) ?? Deferred(type);
        if (value is not null) return value;

        return parameter.HasDefaultValue
            ? parameter.DefaultValue
            : throw new InvalidOperationException($"{consumer.Name} needs a {type.Name}, but nothing is bound to it");
    }

    /// <summary>A <c>Lazy&lt;T&gt;</c> or <c>Func&lt;T&gt;</c> that this container or an ancestor knows how to make.</summary>
    private object? Deferred(Type type)
    {
        for (var container = this; container is not null; container = container._parent)
            if (container._deferred.GetValueOrDefault(type) is { } make) return make(this);
        return null;
    }
}
