namespace Zorvan.UI.Fitting;

public static class ScreenFitting
{
    /// <summary>
    /// The bars round a screen that is too wide go on with the plain wallpaper, until a scene's root gives its own
    /// ground with <see cref="SurroundOf"/>.
    /// </summary>
    public static Sprite Wallpaper { get; } = SurroundOf((canvas, rect, inner) =>
        Backdrops.Wallpaper(canvas, rect, continued: SKRect.Create(rect.MidX - inner.Width / 2, rect.MidY - inner.Height / 2, inner.Width, inner.Height)));

    /// <summary>
    /// Makes a scene follow the shape of the window, with bars that go on with its ground where that is too wide. A
    /// scene that lies over the others keeps their ground in the bars: its own screen layers go on over it there.
    /// </summary>
    public static Scene FittedToScreen(this Scene scene)
    {
        var camera = Runtime.Current.Camera;
        if (scene.Layer == 0) (camera.Background, camera.Surround, camera.SurroundVeil) = (Palette.Dusk, Wallpaper, SKColors.Transparent);
        else if (camera.Surround is null) (camera.Background, camera.Surround) = (Palette.Dusk, Wallpaper);
        var scaler = new CameraCanvasScaler();
        return scene.With(new AspectRatioAdjuster()).With(new CanvasScaleModeSwitcher(scaler)).With(scaler);
    }

    /// <summary>
    /// A ground for the whole screen, painted knowing the size of the viewport that sits in the middle of the rectangle it is
    /// given.
    /// </summary>
    /// <param name="opaque">
    /// Whether the painting covers every pixel. One that lets the screen show through, a dim or a light, must say not, or it is
    /// baked over black.
    /// </param>
    public static Sprite SurroundOf(Action<SKCanvas, SKRect, SKSize> paint, bool opaque = true) =>
        new(1366, 768, (canvas, rect) => paint(canvas, rect, AspectRatioAdjuster.Inside(rect.Size))) { Elastic = true, Opaque = opaque };
}

/// <summary>Acts when its scene appears, and again whenever a ratio of width to height has changed noticeably.</summary>
public abstract class AspectWatcher : Component
{
    private float _lastAspect;

    protected static Camera Camera => Runtime.Current.Camera;

    protected abstract float Aspect { get; }

    protected abstract void Apply(float aspect);

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (Math.Abs(Aspect - _lastAspect) > 0.001f) Apply(_lastAspect = Aspect);
    }
}

/// <summary>
/// Narrows the camera to a centred band on a screen too wide for the layouts. A screen however tall is drawn whole: the canvas
/// follows its width and grows in height, so that the top bars keep to the top edge and each scene shares the height it has
/// beyond its design among its own parts rather than leaving it as one bare band at the foot.
/// </summary>
public sealed class AspectRatioAdjuster : AspectWatcher
{
    public const float MaxAspectRatio = 13f / 6;

    protected override float Aspect => Camera.ScreenSize.X / Camera.ScreenSize.Y;

    /// <summary>The size of the viewport on a screen of the size given.</summary>
    public static SKSize Inside(SKSize screen) => new(Math.Min(screen.Width, screen.Height * MaxAspectRatio), screen.Height);

    protected override void Apply(float aspect)
    {
        var across = Math.Min(1, MaxAspectRatio / aspect);
        Camera.Viewport = new Rect(new Vector2((1 - across) / 2, 0), new Vector2(across, 1));
    }
}

/// <summary>Makes the canvas follow the height of a wide screen and the width of a narrow one.</summary>
public sealed class CanvasScaleModeSwitcher(CameraCanvasScaler scaler) : AspectWatcher
{
    public const float BoundaryAspect = 1.77f;

    protected override float Aspect => Camera.Aspect;

    protected override void Apply(float aspect) => scaler.MatchWidthOrHeight = aspect > BoundaryAspect ? 1 : 0;
}
