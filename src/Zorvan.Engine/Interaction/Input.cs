namespace Zorvan.Engine.Interaction;

/// <summary>Takes the host's events as they come and hands them to the nodes at the start of the next frame.</summary>
public sealed class Input
{
    private const float DragThreshold = 8;

    private readonly Runtime _runtime;
    private readonly Queue<Action> _events = new();
    private readonly HashSet<Key> _keysDown = [];
    private Press? _press;
    private bool _down;
    private bool _postponed;

    internal Input(Runtime runtime) => _runtime = runtime;

    /// <summary>In world space.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True while the button is down, and for the one frame of a click that was too quick to span two.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>How far the wheel turned in this frame, in notches.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>The node that takes the keyboard. A press anywhere else takes it away.</summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field == value) return;

            var previous = field;
            field = value;
            _runtime.Host.Display.AcceptsText = value is not null;
            previous?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    public bool WentDown(Key key) => _keysDown.Contains(key);

    public void PostPointerDown(Vector2 pixel) => _events.Enqueue(() => OnDown(pixel));

    public void PostPointerMove(Vector2 pixel) => _events.Enqueue(() => OnMove(pixel));

    public void PostPointerUp(Vector2 pixel) => _events.Enqueue(() => OnUp(pixel));

    /// <summary>Ends a press in progress without a click, as when the window loses the focus.</summary>
    public void PostPointerCancel() => _events.Enqueue(OnCancel);

    public void PostWheel(Vector2 notches) => _events.Enqueue(() => OnWheel(notches));

    public void PostText(string text) => _events.Enqueue(() => Focus?.OnText(text));

    public void PostKey(Key key, bool shift = false) => _events.Enqueue(() => OnKey(key, shift));

    /// <summary>The node that a press at a world point would land on.</summary>
    public Node? HitTest(Vector2 point)
    {
        var scenes = _runtime.Scenes.Loaded;
        for (var i = scenes.Count - 1; i >= 0; i--)
        {
            (Node? Node, long Order) top = (null, 0);
            HitTest(scenes[i], point / _runtime.Camera.WorldPerUnit, 0, clipped: false, ref top);
            if (top.Node is not null) return top.Node;
        }

        return null;
    }

    /// <summary>The handler that an event on a node would reach: none when the node or one above it is not interactable.</summary>
    public static T? HandlerFor<T>(Node? target) where T : class, IPointerHandler
    {
        T? handler = null;
        for (var node = target; node is not null; node = node.Parent)
        {
            if (!node.Interactable || !node.ActiveInHierarchy) return null;
            handler ??= node as T ?? node.GetComponent<T>();
        }

        return handler;
    }

    internal void Dispatch()
    {
        PointerHeld = _down;
        Wheel = Vector2.Zero;
        _keysDown.Clear();
        if (Focus is Node { ActiveInHierarchy: false }) Focus = null;
        _postponed = false;
        while (!_postponed && _events.TryDequeue(out var handle)) Log.Guard(handle);
    }

    /// <summary>Keeps the events that follow the current one for the next frame, for a handler whose effect shows only by then.</summary>
    internal void PostponeRest() => _postponed = true;

    private static void HitTest(Node node, Vector2 inParent, long order, bool clipped, ref (Node? Node, long Order) top)
    {
        if (!node.Active || !node.BlocksPresses || !Matrix3x2.Invert(node.LocalToParent, out var inverse)) return;

        // As it is drawn: a node with an order lies above the tree that it was lifted from, even at order 0.
        if (node.SortOrder is { } own) (order, clipped) = (Math.Max(order, Math.Max(own, 0) + 1L), false);
        var point = Vector2.Transform(inParent, inverse);
        var inside = node.Rect.Contains(point);
        if (inside && !clipped && node.CatchesPresses && order >= top.Order) top = (node, order);
        foreach (var child in node.Children) HitTest(child, point, order, clipped || (node.ClipsChildren && !inside), ref top);
    }

    private void OnDown(Vector2 pixel)
    {
        if (_press is not null) Release(click: false);

        PointerPosition = _runtime.Camera.ScreenToWorld(pixel);
        PointerHeld = _down = true;
        var target = HitTest(PointerPosition);
        if (target?.Ancestor<IKeyboardHandler>() != Focus) Focus = null;
        if (target is null) return;

        _press = new Press(target, PointerPosition, HandlerFor<IClickHandler>(target)) { Pressed = HandlerFor<IPressHandler>(target) };
        _press.Pressed?.OnPointerDown(new PointerEvent(target, PointerPosition));
    }

    private void OnMove(Vector2 pixel)
    {
        var previous = PointerPosition;
        PointerPosition = _runtime.Camera.ScreenToWorld(pixel);
        if (_press is not { } press || PointerPosition == previous) return;

        var pointer = new PointerEvent(press.Target, PointerPosition, PointerPosition - previous);
        var far = Vector2.Distance(press.Start, PointerPosition) > DragThreshold * _runtime.Camera.WorldPerUnit;
        if (press.Dragged is null && far && HandlerFor<IDragHandler>(press.Target) is { } dragged)
        {
            press.Dragged = dragged;
            if (press.Pressed is { } pressed && !ReferenceEquals(pressed, dragged))
            {
                press.Pressed = null;
                pressed.OnPointerUp(pointer);
            }

            dragged.OnBeginDrag(pointer with { Position = previous, Delta = default });
        }

        press.Dragged?.OnDrag(pointer);
    }

    private void OnUp(Vector2 pixel)
    {
        _down = false;
        OnMove(pixel);
        Release(click: true);
    }

    private void OnCancel()
    {
        _down = false;
        Release(click: false);
    }

    private void Release(bool click)
    {
        if (_press is not { } press) return;

        _press = null;
        var pointer = new PointerEvent(press.Target, PointerPosition);
        press.Pressed?.OnPointerUp(pointer);
        press.Dragged?.OnEndDrag(pointer);
        if (click && press.Dragged is null && press.Clicked == HandlerFor<IClickHandler>(HitTest(PointerPosition)))
            press.Clicked?.OnPointerClick(pointer);
    }

    private void OnWheel(Vector2 notches)
    {
        Wheel += notches;
        HandlerFor<IWheelHandler>(HitTest(PointerPosition))?.OnWheel(notches);
    }

    private void OnKey(Key key, bool shift)
    {
        if (Focus is null) _keysDown.Add(key);
        else if (key == Key.Back) Focus = null;
        else Focus.OnKey(key, shift);
    }

    private sealed record Press(Node Target, Vector2 Start, IClickHandler? Clicked)
    {
        public IPressHandler? Pressed { get; set; }
        public IDragHandler? Dragged { get; set; }
    }
}
