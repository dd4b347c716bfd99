using Zorvan.UI.Helpers;

namespace Zorvan.UI.Tooltips;

/// <summary>A click on its node toggles a tooltip, and a press anywhere else closes it.</summary>
public sealed class TooltipInvoker(BaseTooltip tooltip, float autoClosingTime = 0) : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Contains(pointer.Position)) tooltip.ToggleState(autoClosingTime);
    }

    protected override void OnEnable() => Node.CatchesPresses = true;

    protected override void Update()
    {
        if (tooltip.Opened && Node.IsPressedOutside()) tooltip.ToggleState();
    }
}
