/*
 * Passes drag events on to ScrollView only if they come from the pointer that began the drag, so a
 * second finger cannot pull the content away.
 */
namespace Zorvan.UI.Scrolling;

/// <summary>A scroll view that follows only the finger that began the drag.</summary>
public class TouchScrollRect(Node content, bool horizontal = false) : ScrollView(content, horizontal)
{
    private int _currentPointerId;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!Follows(pointer)) return;

        _currentPointerId = pointer.PointerId;
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (Follows(pointer)) base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (Follows(pointer)) base.OnEndDrag(pointer);
    }

    /// <summary>
    /// With no drag under way any pointer passes, which lets a new one take over.
    /// </summary>
    private bool Follows(PointerEvent pointer) => !IsDragging || pointer.PointerId == _currentPointerId;
}
