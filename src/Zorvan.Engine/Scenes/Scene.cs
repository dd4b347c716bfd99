namespace Zorvan.Engine.Scenes;

/// <summary>The root of a tree that fills the canvas, with a child container of the project's.</summary>
public abstract class Scene : Node
{
    private Action<Container>? _injections;

    public string Name { get; internal set; } = "";

    /// <summary>Null until the scene's context has run.</summary>
    public Container? Container { get; private set; }

    /// <summary>Scenes are drawn from the lowest layer up, and take presses from the highest down.</summary>
    public virtual int Layer => 0;

    /// <summary>When false, the scene is shown without a container until somebody calls <see cref="RunContext"/>.</summary>
    protected internal virtual bool RunsContextOnLoad => true;

    internal Runtime Runtime { get; } = Runtime.Current;

    /// <summary>
    /// Installs the scene's container (and first the project's, if need be), builds the tree and initialises the services.
    /// </summary>
    public void RunContext(Action<Container>? extraBindings = null)
    {
        var container = new Container(Runtime.EnsureProject());
        extraBindings?.Invoke(container);
        InstallBindings(container);
        Container = container;
        Build(container);
        foreach (var inject in Delegate.EnumerateInvocationList(_injections)) Log.Guard(inject, container);
        _injections = null;
        container.Initialize();
    }

    /// <summary>Calls back with the container: at once, or as soon as the context has run.</summary>
    public void WhenInjected(Action<Container> inject)
    {
        if (Container is null) _injections += inject;
        else inject(Container);
    }

    protected virtual void InstallBindings(Container container)
    {
    }

    /// <summary>Adds the nodes. Those that must show before the context runs belong in the constructor instead.</summary>
    protected virtual void Build(Container container)
    {
    }

    protected sealed override Vector2 Measure(Vector2 given) => Runtime.Camera.CanvasSize;

    protected internal override void OnDestroy() => Container?.Dispose();
}
