using Zorvan.UI.Fitting;

namespace Zorvan.UI.Overlays;

/// <summary>Blocks the screen while the game is busy. It does not count: one hide ends any number of shows.</summary>
public sealed class SpinnerView : View
{
    /// <summary>Most waits are over by then, and would only make the screen flicker.</summary>
    private const float InvisibleSeconds = 0.15f;

    private readonly Node _container = new Node { CatchesPresses = true }.Fill().Hidden();

    public SpinnerView()
    {
        SortOrder = SortOrders.Spinner;
        _container.Holding(
            new ScreenLayer { new ColorFill(Theme.Backdrop).Fill() },
            new Image(Sprites.EventDisc(Tone.Purple), 170),
            new Image(Sprites.Icon(Icons.Spinner), 108).Spinning(-300));
        this.Fill().Add(_container);
    }

    public bool IsShown => _container.Active;

    public void Show()
    {
        if (IsShown) return;

        (_container.Active, _container.Alpha) = (true, 0);
        _container.KillTweens();
        _container.FadeTo(1, 0.2f).Delay(InvisibleSeconds);
    }

    public void Hide() => _container.Active = false;
}
