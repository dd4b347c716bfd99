namespace Zorvan.Engine.Widgets;

/// <summary>A button without a look of its own.</summary>
public class Pressable : Node, IClickHandler, IPressHandler
{
    public Pressable(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>Raised with true when a press begins and with false when it ends.</summary>
    public event Action<bool>? PressChanged;

    public bool IsPressed { get; private set; }

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    public void RemoveClickHandlers() => Clicked = null;

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => SetPressed(true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected internal override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;

        IsPressed = pressed;
        PressChanged?.Invoke(pressed);
    }
}

/// <summary>A button that flips between on and off, showing one of two nodes.</summary>
public class Toggle : Pressable
{
    private readonly Node _on;
    private readonly Node _off;

    public Toggle(Node on, Node off) => (_off, _on) = (AddChild(off), AddChild(on.Hidden()));

    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Toggled;

    public bool IsOn
    {
        get => _on.Active;
        set => (_on.Active, _off.Active) = (value, !value);
    }

    public override void Click()
    {
        IsOn = !IsOn;
        Toggled?.Invoke(IsOn);
        base.Click();
    }
}
