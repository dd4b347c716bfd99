/*
 * Turns pointer positions into a share of the node's width: each press and drag handler passes its
 * event to Follow, which sets Value, and the setter moves the handle.
 */
namespace Zorvan.Engine.Widgets;

/// <summary>A value from 0 to 1 that is dragged along the node's width.</summary>
public class Slider : Node, IPressHandler, IDragHandler
{
    private readonly Node _handle;

    public Slider(Node track, Node handle)
    {
        Add(track);
        _handle = AddChild(handle.CenterOn(Anchor.Left));
    }

    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            // A drag past either end repeats the clamped 0 or 1, so it stops here without raising
            // ValueChanged.
            if (!Change(ref field, Math.Clamp(value, 0, 1))) return;

            _handle.CenterOn(new Vector2(field, 0.5f));
            ValueChanged?.Invoke(field);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    /// <summary>
    /// With a left edge at -100 and a width of 200, a pointer at 50 gives 0.75.
    /// </summary>
    private void Follow(PointerEvent pointer) => Value = (ToLocal(pointer.Position).X - Rect.Left) / Width;
}
