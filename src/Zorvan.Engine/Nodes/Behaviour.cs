namespace Zorvan.Engine.Nodes;

/// <summary>What nodes and their components share: the callbacks of a life in a scene, and routines that end with it.</summary>
public abstract class Behaviour
{
    private Action? _cleanUp;
    private bool _hasRoutines;
    private bool _enabled;

    /// <summary>Whether <see cref="Start"/> has been called.</summary>
    public bool Started { get; private set; }

    public bool Destroyed { get; private set; }

    internal abstract Node Owner { get; }

    /// <summary>Runs the steps up to their first wait, and from then on once a frame. They stop when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var asleep = Destroyed || Owner is { Scene: not null, ActiveInHierarchy: false };
        _hasRoutines = true;
        return Runtime.Current.Scheduler.Start(asleep ? [] : steps, this);
    }

    /// <summary>Calls the action once, after some game time.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls the action at once and then after every interval of game time.</summary>
    public Routine Every(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            var interval = Wait.Seconds(seconds);
            while (true)
            {
                action();
                yield return interval;
            }
        }
    }

    public void StopRoutine(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.Stop(this, steps);

    public void StopAllRoutines()
    {
        if (_hasRoutines) Runtime.Current.Scheduler.Stop(this);
    }

    /// <summary>Registers something to undo when this object is destroyed, such as a subscription to a longer-lived one.</summary>
    public void WhenDestroyed(Action cleanUp) => _cleanUp += cleanUp;

    /// <summary>Called whenever the node becomes active in a scene.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called once, after the code that first activated the node has returned and before the node is drawn.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called every frame while the node is active.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Called every frame after routines and tweens have moved things.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    internal void RunStart()
    {
        if (Started || !Owner.ActiveInHierarchy) return;

        Started = true;
        Log.Guard(static behaviour => behaviour.Start(), this);
    }

    internal void RunEnabled(bool enabled)
    {
        if (!enabled) StopAllRoutines();

        // An earlier callback may have switched this node again before its own turn came.
        if (_enabled == enabled) return;

        _enabled = enabled;
        if (enabled) Log.Guard(static behaviour => behaviour.OnEnable(), this);
        else Log.Guard(static behaviour => behaviour.OnDisable(), this);
    }

    internal void RunDestroy()
    {
        if (Destroyed) return;

        Destroyed = true;
        StopAllRoutines();
        Log.Guard(static behaviour => behaviour.OnDestroy(), this);
        foreach (var cleanUp in Delegate.EnumerateInvocationList(_cleanUp)) Log.Guard(cleanUp);
        _cleanUp = null;
    }
}

/// <summary>Behaviour that is added to a node instead of being built into its class.</summary>
public abstract class Component : Behaviour
{
    private Node? _node;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node");
        internal set => _node = value;
    }

    internal override Node Owner => Node;
}
