namespace Zorvan.UI.Fitting;

/// <summary>
/// As large as the whole screen, bars and all, and centred on the viewport, for what fills the screen behind a window: a dim,
/// a light, rays, falling confetti. It and all it holds go on into the bars just as they are drawn in the viewport, so that the
/// bars look as the viewport would if it were wider. Its parent spans the viewport; its children stretch over it as usual.
/// </summary>
public sealed class ScreenLayer : Node
{
    public ScreenLayer() => ReachesBars = true;

    protected override Vector2 Measure(Vector2 given)
    {
        var camera = Runtime.Current.Camera;
        return camera.ScreenSize / camera.CanvasScale;
    }
}
