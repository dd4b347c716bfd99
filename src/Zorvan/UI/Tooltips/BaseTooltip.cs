using Zorvan.UI.Helpers;

namespace Zorvan.UI.Tooltips;

public enum TooltipState
{
    Closed,
    Opened,
    Disabled,
}

/// <summary>Something small that pops up over its neighbours, and can close by itself.</summary>
public abstract class BaseTooltip : View
{
    private Tween? _currentTween;
    private float _autoClosingTimer;
    private long _openedInFrame;

    protected BaseTooltip() => (Active, IgnoresLayout) = (false, true);

    public TooltipState State { get; private set; }

    /// <summary>A press outside the tooltip closes it.</summary>
    public bool AutoClosing { get; set; }

    /// <summary>Turning the wheel over this view closes the tooltip.</summary>
    public ScrollView? ScrollRect { get; set; }

    public bool Opened => State == TooltipState.Opened;

    public bool Disabled
    {
        get => State == TooltipState.Disabled;
        set
        {
            if (value == Disabled) return;

            Close();
            State = value ? TooltipState.Disabled : TooltipState.Closed;
        }
    }

    /// <param name="autoCloseTime">Seconds until an opened tooltip closes by itself; 0 for never.</param>
    public void ToggleState(float autoCloseTime = 0)
    {
        if (Opened) Close();
        else if (!Disabled) Open(autoCloseTime);
    }

    protected virtual void PrepareForOpening()
    {
    }

    protected virtual Tween Show() => this.ScaleTo(1, 0.5f);

    protected virtual Tween Hide() => this.ScaleTo(0, 0.5f);

    protected override void Update()
    {
        // A quick click still counts as held in the frame in which it opened the tooltip.
        if (AutoClosing && Time.Frame != _openedInFrame && this.IsPressedOutside()) Close();

        var input = Runtime.Current.Input;
        if (input.Wheel != Vector2.Zero && ScrollRect is { } list && list.Contains(input.PointerPosition)) Close();
        if (_autoClosingTimer > 0 && (_autoClosingTimer -= Time.Delta) <= 0) Close();
    }

    private static int OrderOf(Node? node) => node is null ? 0 : node.SortOrder ?? OrderOf(node.Parent);

    private void Open(float autoCloseTime)
    {
        _currentTween?.Kill();
        (State, _autoClosingTimer, _openedInFrame) = (TooltipState.Opened, autoCloseTime, Time.Frame);

        // Above the rest of its window or screen, and free of the clip of a list.
        (SortOrder, Active) = (OrderOf(Parent) + 1, true);
        PrepareForOpening();
        _currentTween = Show();
    }

    private void Close()
    {
        if (!Opened) return;

        State = TooltipState.Closed;
        _currentTween?.Kill();
        _currentTween = Hide().OnComplete(() => Active = false);
    }
}
