namespace Zorvan.Engine.Widgets;

/// <summary>A window onto larger content, moved along one axis by dragging, by its own momentum and by the wheel.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelSpeed = 900;
    private const float Friction = 7;
    private const float RestingSpeed = 4;

    private float _draggedThisFrame;

    public ScrollView(Node content, bool horizontal = false)
    {
        Horizontal = horizontal;
        ClipsChildren = true;
        Content = AddChild(content.Pin(horizontal ? Anchor.Left : Anchor.Top));
    }

    /// <summary>Raised with the <see cref="NormalizedPosition"/> whenever the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>Raised with true when a drag begins and with false when it ends.</summary>
    public event Action<bool>? DragChanged;

    public Node Content { get; }
    public bool Horizontal { get; }
    public bool IsDragging { get; private set; }

    /// <summary>Units a second by which <see cref="Offset"/> grows.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Horizontal ? Content.Width - Width : Content.Height - Height);

    /// <summary>How far the view is from the content's top or left edge.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.X : Content.Y;
        set
        {
            var offset = Math.Clamp(value, 0, Range);
            if (offset == Offset) return;

            Content.Position = Horizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    /// <summary>From (0, 0) with the content's bottom-left corner in view to (1, 1) with its top-right one.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = Range > 0 ? Offset / Range : 0;
            return Horizontal ? new Vector2(share, 0) : new Vector2(0, 1 - share);
        }
        set => Offset = (Horizontal ? value.X : 1 - value.Y) * Range;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, Velocity) = (true, 0);
        DragChanged?.Invoke(true);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var moved = ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta);
        var along = Horizontal ? -moved.X : moved.Y;
        _draggedThisFrame += along;
        Offset += along;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        DragChanged?.Invoke(false);
    }

    public void OnWheel(Vector2 notches) => Velocity += ((Horizontal ? notches.X : 0) - notches.Y) * WheelSpeed;

    protected internal override void LateUpdate()
    {
        var seconds = Math.Clamp(Time.UnscaledDelta, 0.001f, 0.1f);
        if (IsDragging) Velocity = float.Lerp(Velocity, _draggedThisFrame / seconds, Math.Min(1, 15 * seconds));
        else Coast(seconds);
        _draggedThisFrame = 0;
    }

    private void Coast(float seconds)
    {
        var before = Offset;
        Offset += Velocity * seconds;
        Velocity = Offset == before || Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-Friction * seconds);
    }
}
