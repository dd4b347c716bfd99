namespace Zorvan.Engine.Scenes;

/// <summary>The loaded scenes. Loading is always additive.</summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly IApplication _application;
    private readonly List<Scene> _loaded = [];
    private readonly List<Behaviour> _active = [];
    private bool _treeChanged;
    private bool _mayHaveNewNodes;

    internal SceneManager(Runtime runtime, IApplication application)
    {
        _runtime = runtime;
        _application = application;
    }

    /// <summary>From the lowest layer to the highest.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The lowest scene: the one that the others cover.</summary>
    public Scene? ActiveScene => _loaded.FirstOrDefault();

    /// <summary>Loads a scene in the next frame. The task ends a frame later, when the scene's nodes have started.</summary>
    public async Task<Scene> LoadAsync(string name, Action<Container>? extraBindings = null)
    {
        await Wait.NextFrame;
        var scene = Load(name, extraBindings);
        await Wait.NextFrame;
        return scene;
    }

    /// <summary>Destroys a scene and disposes its container, in the next frame.</summary>
    public async Task UnloadAsync(string name)
    {
        await Wait.NextFrame;
        if (_loaded.Find(scene => scene.Name == name) is { } scene) Unload(scene);
    }

    /// <summary>The first active node with the tag.</summary>
    public Node? FindByTag(string tag) => FindAll<Node>().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Every active node of a type, in the order of the trees.</summary>
    public IEnumerable<T> FindAll<T>() =>
        _loaded.SelectMany(scene => scene.Descendants().Prepend(scene)).Where(node => node.ActiveInHierarchy).OfType<T>();

    internal Scene Load(string name, Action<Container>? extraBindings = null)
    {
        var scene = _application.CreateScene(name);
        scene.Name = name;
        _loaded.Insert(_loaded.FindLastIndex(other => other.Layer <= scene.Layer) + 1, scene);
        scene.EnterScene(scene);
        scene.RefreshActivity();
        if (scene.RunsContextOnLoad) scene.RunContext(extraBindings);
        return scene;
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0) Unload(_loaded[^1]);
    }

    internal void TreeChanged() => _treeChanged = _mayHaveNewNodes = _runtime.NeedsDraw = true;

    internal void StartNewNodes()
    {
        while (_mayHaveNewNodes)
        {
            _mayHaveNewNodes = false;
            foreach (var behaviour in ActiveBehaviours()) behaviour.RunStart();
        }
    }

    internal void Update()
    {
        for (var i = 0; i < _loaded.Count; i++) _loaded[i].Container?.Tick();
        ForEachRunning(static behaviour => behaviour.Update());
    }

    internal void LateUpdate() => ForEachRunning(static behaviour => behaviour.LateUpdate());

    private void Unload(Scene scene)
    {
        _loaded.Remove(scene);
        scene.Destroy();
        _runtime.Renderer.Sprites.DropUnused();
    }

    private void ForEachRunning(Action<Behaviour> callback)
    {
        foreach (var behaviour in ActiveBehaviours())
            if (behaviour.Started && behaviour.Owner.ActiveInHierarchy) Log.Guard(callback, behaviour);
    }

    /// <summary>A snapshot, so that callbacks may change the trees while it is walked.</summary>
    internal List<Behaviour> ActiveBehaviours()
    {
        if (!_treeChanged) return _active;

        _treeChanged = false;
        _active.Clear();
        foreach (var scene in _loaded) scene.CollectActive(_active);
        return _active;
    }
}
