namespace Zorvan.UI.Fitting;

/// <summary>
/// As large as the whole screen, bars and all, and centred on the viewport, for what fills the screen behind a window: a dim,
/// a light, rays, falling confetti. It and all it holds go on into the bars just as they are drawn in the viewport, so that the
/// bars look as the viewport would if it were wider. Its parent spans the viewport; its children stretch over it as usual.
/// </summary>
public sealed class ScreenLayer : Node
{
    /// <param name="onlyInBars">For a stand-in in the bars for what cannot go on there, which draws nothing in the viewport.</param>
    public ScreenLayer(bool onlyInBars = false) => (ReachesBars, OnlyInBars) = (true, onlyInBars);

    protected override Vector2 Measure(Vector2 given)
    {
        var camera = Runtime.Current.Camera;
        return camera.ScreenSize / camera.CanvasScale;
    }
}
