namespace Zorvan.Engine.Interaction;

/// <summary>One step of a press. Points and distances are in world space.</summary>
/// <param name="Target">The node on which the press began.</param>
/// <param name="Delta">The way moved since the previous step.</param>
public readonly record struct PointerEvent(Node Target, Vector2 Position, Vector2 Delta = default, int PointerId = 0);

/// <summary>A node or component that reacts to the pointer. An event goes to the nearest such node at or above the one hit.</summary>
public interface IPointerHandler;

public interface IClickHandler : IPointerHandler
{
    /// <summary>The press began and ended on this node, and did not become a drag.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press has ended, wherever the pointer is, or has become an ancestor's drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the user, or to the right.</param>
    void OnWheel(Vector2 notches);
}

/// <summary>A node that takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);
    void OnKey(Key key, bool shift);
    void OnFocusChanged(bool focused);
}

/// <summary>Keys by what they mean; the host maps its system's shortcuts to the last four.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
