using System.Collections;

namespace Zorvan.Engine.Nodes;

/// <summary>
/// An element of a scene's tree. A plain node draws nothing: it groups, moves and fades its children.
/// Trees are written as nested collection initialisers; later children are drawn over earlier ones.
/// </summary>
public partial class Node : Behaviour, IEnumerable<Node>
{
    private static int _lastId;

    private readonly List<Node> _children = [];
    private List<Component>? _components;
    private bool? _catchesPresses;
    private bool _destroying;

    /// <summary>What the renderer saw the node draw in the last frame, to tell where the next one must be repainted.</summary>
    internal DrawnRecord Drawn;

    /// <summary>Counts the changes to what <see cref="Draw"/> reads.</summary>
    internal int Version;

    internal int Id { get; } = Interlocked.Increment(ref _lastId);

    public Node()
    {
    }

    public Node(float width, float height) => Size = new Vector2(width, height);

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => (IReadOnlyList<Component>?)_components ?? [];

    /// <summary>The loaded scene that the node is part of, if any.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>A name by which <see cref="SceneManager.FindByTag"/> finds the node.</summary>
    public string? Tag { get; set; }

    /// <summary>An inactive node and all below it is neither drawn, updated, laid out nor pressed, and its routines stop.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node and all its ancestors are active, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Opacity from 0 to 1. It multiplies down the tree.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>A colour that everything drawn is multiplied by. It multiplies down the tree.</summary>
    public SKColor Tint { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>
    /// Takes the node out of the tree's drawing order and out of its ancestors' clips: it is drawn, and takes presses,
    /// above everything of its scene that has a lower order. The scene itself has order 0.
    /// </summary>
    public int? SortOrder { get; set => Change(ref field, value); }

    /// <summary>How many times finer than the screen the art below is baked. Raise it on a node that stays enlarged.</summary>
    public float Detail { get; set => Change(ref field, value); } = 1;

    /// <summary>Hides whatever of the children lies outside the node's rectangle, from the eye and from presses.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>
    /// Draws the node and all it holds on into the bars round a narrowed viewport, over the camera's surround and veil, in the
    /// order of the scenes: what fills the screen looks there as it would if the viewport were wider. In the bars, as with
    /// <see cref="SortOrder"/>, it is out of its ancestors' clips.
    /// </summary>
    public bool ReachesBars { get; set => Change(ref field, value); }

    /// <summary>
    /// With <see cref="ReachesBars"/>, draws the node and all it holds in the bars only: a stand-in there for what cannot go on,
    /// such as a still of the viewport.
    /// </summary>
    public bool OnlyInBars { get; set => Change(ref field, value); }

    /// <summary>Whether the node's own rectangle stops a press. Nodes that handle the pointer do so by default.</summary>
    public bool CatchesPresses
    {
        get => _catchesPresses ?? this is IPointerHandler;
        set => _catchesPresses = value;
    }

    /// <summary>When false, the node and all below it still stop presses but do not react to them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses go through the node and all below it.</summary>
    public bool BlocksPresses { get; set; } = true;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent) return;

            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.InvalidateLayout();
        }
    }

    internal override Node Owner => this;

    /// <summary>Makes a node the last child, keeping its local values. A null is skipped, which suits optional parts of a tree.</summary>
    public virtual void Add(Node? child) => child?.SetParent(this, keepWorldPlacement: false);

    /// <summary>Adds a child and hands it back, to be kept in a field.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        Add(child);
        return child;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        (_components ??= []).Add(component);
        if (!ActiveInHierarchy) return component;

        Runtime.Current.Scenes.TreeChanged();
        component.RunEnabled(true);
        return component;
    }

    public T? GetComponent<T>() where T : class => _components?.OfType<T>().FirstOrDefault();

    /// <summary>Moves the node to the end of another node's children; by default it stays where it is on the screen.</summary>
    public void SetParent(Node parent, bool keepWorldPlacement = true)
    {
        if (Destroyed) return;
        if (parent.Destroyed)
        {
            Destroy();
            return;
        }

        var placement = keepWorldPlacement ? (LocalToWorld, RectSize) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.InvalidateLayout();
        if (keepWorldPlacement) RestorePlacement(placement.LocalToWorld, placement.RectSize);
        EnterScene(parent.Scene);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Removes the node for good, with all below it and their routines, tweens and listeners.</summary>
    public void Destroy()
    {
        if (Destroyed || _destroying) return;

        _destroying = true;
        RefreshActivity();
        DestroyChildren();
        foreach (var component in _components?.ToArray() ?? []) component.RunDestroy();
        RunDestroy();
        Detach();
        Scene = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray()) child.Destroy();
    }

    /// <summary>Every node below this one, active or not, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The nearest node of a type, from this one upwards.</summary>
    public T? Ancestor<T>() where T : class => this as T ?? Parent?.Ancestor<T>();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    public override string ToString() => Tag ?? GetType().Name;

    /// <summary>Draws the node itself, under its children.</summary>
    protected internal virtual void Draw(DrawContext context, SKRect bounds)
    {
    }

    /// <summary>Whether the children are drawn through a shape of this node's own, beyond the clip of its rectangle.</summary>
    protected internal virtual bool ShapesChildren => false;

    /// <summary>Draws the children; a mask wraps this in its clip.</summary>
    protected internal virtual void DrawChildren(DrawContext context, SKRect bounds) => context.DrawChildren(this);

    /// <summary>Asks for the frame to be drawn, because something that <see cref="Draw"/> reads has changed.</summary>
    protected void Invalidate()
    {
        Version++;
        RequestDraw();
    }

    /// <summary>Asks for the frame to be drawn, because the node may have moved or changed size.</summary>
    private protected void RequestDraw()
    {
        if (ActiveInHierarchy) Scene!.Runtime.NeedsDraw = true;
    }

    /// <summary>Stores a property that shows on the screen; returns whether it changed.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;

        stored = value;
        Invalidate();
        return true;
    }

    internal void EnterScene(Scene? scene)
    {
        if (Scene == scene) return;

        Scene = scene;
        foreach (var child in _children) child.EnterScene(scene);
    }

    internal void RefreshActivity()
    {
        var active = Active && !_destroying && (Parent?.ActiveInHierarchy ?? Scene == this);
        if (active == ActiveInHierarchy) return;

        // The whole branch changes state before any callback runs, so a callback never meets a half-switched tree.
        var changed = new List<Behaviour>();
        Switch(active, changed);
        Runtime.Current.Scenes.TreeChanged();
        foreach (var behaviour in changed)
            if (behaviour.Owner.ActiveInHierarchy == active) behaviour.RunEnabled(active);
    }

    /// <summary>Lists the active nodes and their components, parents first.</summary>
    internal void CollectActive(List<Behaviour> behaviours)
    {
        if (!ActiveInHierarchy) return;

        behaviours.Add(this);
        if (_components is not null) behaviours.AddRange(_components);
        foreach (var child in _children) child.CollectActive(behaviours);
    }

    private void Switch(bool active, List<Behaviour> changed)
    {
        ActiveInHierarchy = active;
        changed.Add(this);
        if (_components is not null) changed.AddRange(_components);
        foreach (var child in _children)
            if (child.Active && child.ActiveInHierarchy != active) child.Switch(active, changed);
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
