namespace Zorvan.Engine;

/// <summary>One run of an application on a host: its services, its scenes and the order of a frame.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;

    private readonly IApplication _application;
    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(IHost host, IApplication application)
    {
        Host = host;
        _application = application;
        Clock = new FrameClock(host);
        Random = new Random(host.Seed);
        MakeCurrent();
        Camera = new Camera(host.Display);
        Settings = new StoredSettings(Path.Combine(host.Device.DataFolder, StoredSettings.FileName));
        Web = new Web(host);
        Scenes = new SceneManager(this, application);
        Input = new Input(this);
        Renderer = new Renderer(this);
        Scenes.Load(application.FirstScene);
    }

    /// <summary>Raised with true when the application goes to the background and with false when it returns.</summary>
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    /// <summary>The run that this thread is stepping. Nodes and the static facades reach their run through it.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running on this thread");

    public static Runtime? CurrentOrNull => _current;

    public IHost Host { get; }
    public Camera Camera { get; }
    public Input Input { get; }
    public SceneManager Scenes { get; }
    public StoredSettings Settings { get; }
    public Web Web { get; }
    public Renderer Renderer { get; }

    /// <summary>Made when the first scene's context runs.</summary>
    public Container? Project { get; private set; }

    /// <summary>The error that stopped the project container from being installed; the host reports it and exits.</summary>
    public Exception? StartupFailure { get; private set; }

    public bool Paused { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether anything visible changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; set; } = true;

    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal Scheduler Scheduler { get; } = new();
    internal Tweens.Tweener Tweener { get; } = new();

    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>The first half of a frame: everything that happens before it is drawn.</summary>
    public void Update()
    {
        MakeCurrent();
        Clock.Advance();
        NeedsDraw |= Camera.Refresh();
        Input.Dispatch();
        Web.Poll();
        _context.RunPosted();
        Scenes.StartNewNodes();
        Project?.Tick();
        Scenes.Update();
        Scheduler.Step(FramePhase.Update);
        Tweener.Step(Clock.Delta);
        Scenes.StartNewNodes();
        Scenes.LateUpdate();
    }

    /// <summary>
    /// Draws the frame. A host whose canvas still holds the frame that this runtime drew last says so, and only the damage is
    /// drawn again.
    /// </summary>
    public FrameDamage Draw(SKCanvas canvas, bool holdsLastFrame = false)
    {
        MakeCurrent();
        NeedsDraw = false;
        return Renderer.Draw(canvas, holdsLastFrame);
    }

    /// <summary>The second half of a frame. Requests leave only after the commit, so a server is never ahead of the device.</summary>
    public void EndFrame()
    {
        MakeCurrent();
        Scheduler.Step(FramePhase.EndOfFrame);
        Commit();
    }

    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;

        MakeCurrent();
        Paused = paused;
        NeedsDraw = true;
        Raise(PauseChanged, paused);
        Commit();
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;

        MakeCurrent();
        HasFocus = focused;
        Raise(FocusChanged, focused);
    }

    /// <summary>Ends the run. What the last frame did not commit is dropped, exactly as if the process had died.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Scenes.UnloadAll();
        Project?.Dispose();
        Web.Dispose();
        Renderer.Dispose();
        Settings.Dispose();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext is FrameContext ? null : _outerContext);
    }

    /// <summary>Installs and initialises the project container, unless that has been done.</summary>
    internal Container EnsureProject()
    {
        if (Project is not null) return Project;

        var project = new Container();
        project.BindInstance(this);
        project.BindInstance(Camera);
        project.BindInstance(Input);
        project.BindInstance(Scenes);
        project.BindInstance(Settings);
        project.BindInstance(Web);
        project.BindInstance(Host.Device);
        project.BindInstance(Host.Display);
        project.BindInstance(Host.Audio);
        project.BindInstance(Host.Notifier);
        try
        {
            _application.InstallProject(project);
        }
        catch (Exception e)
        {
            StartupFailure = e;
            throw;
        }

        Project = project;
        project.Initialize();
        return project;
    }

    /// <summary>Each listener is guarded on its own: one that fails must not keep another from saving.</summary>
    private static void Raise(Action<bool>? listeners, bool value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(listener, value);
    }

    private void Commit()
    {
        if (Settings.Commit()) Web.Flush();
    }
}
