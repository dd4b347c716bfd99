namespace Zorvan.Engine.Scenes;

/// <summary>
/// Relates the four spaces: the screen (pixels from its top-left corner), the viewport (0 to 1 from its bottom-left corner),
/// the world and the canvas.
/// </summary>
public sealed class Camera
{
    /// <summary>Half the height of the viewport in world units.</summary>
    public const float OrthographicSize = 5;

    public static readonly Vector2 ReferenceResolution = new(1366, 768);

    private const double SettleSeconds = 0.25;

    private readonly IDisplay _display;
    private double _resizedAt = double.NegativeInfinity;
    private bool _changed;

    internal Camera(IDisplay display)
    {
        _display = display;
        ScreenSize = DisplaySize;
    }

    public Vector2 ScreenSize { get; private set; }

    /// <summary>The part of the screen that is drawn into, in shares of the screen.</summary>
    public Rect Viewport { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>Pixels per canvas unit. Until it is set, the reference resolution just fits the viewport.</summary>
    public float CanvasScale
    {
        get => field > 0 ? field : Math.Min(PixelSize.X / ReferenceResolution.X, PixelSize.Y / ReferenceResolution.Y);
        set => Change(ref field, value);
    }

    /// <summary>What shows around the viewport and under the scenes.</summary>
    public SKColor Background { get; set => Change(ref field, value); } = SKColors.Black;

    /// <summary>
    /// Fills the whole screen under a narrowed viewport, at the scale of the scenes and centred on them, so that the bars round
    /// the viewport go on with the scene's own ground; plain <see cref="Background"/> when null.
    /// </summary>
    public Sprite? Surround { get; set => Change(ref field, value); }

    /// <summary>
    /// Laid over the <see cref="Surround"/>, as a window's backdrop dims the scene inside the viewport. What is drawn above the
    /// backdrop and fills the screen goes on into the bars by <see cref="Node.ReachesBars"/>.
    /// </summary>
    public SKColor SurroundVeil { get; set => Change(ref field, value); } = SKColors.Transparent;

    public Vector2 PixelSize => ScreenSize * Viewport.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;
    public Vector2 CanvasSize => PixelSize / CanvasScale;
    public Vector2 WorldSize => new Vector2(Aspect, 1) * 2 * OrthographicSize;

    /// <summary>World units per canvas unit.</summary>
    public float WorldPerUnit => CanvasScale / PixelsPerWorld;

    /// <summary>True while the window is being dragged to a new size, when baking art anew would be wasted.</summary>
    internal bool Resizing { get; private set; }

    internal Vector2 PixelCenter => new Vector2(Viewport.Center.X, 1 - Viewport.Center.Y) * ScreenSize;

    private float PixelsPerWorld => PixelSize.Y / (2 * OrthographicSize);
    private Vector2 DisplaySize => Vector2.Max(new Vector2(_display.PixelSize.Width, _display.PixelSize.Height), Vector2.One);

    public Vector2 ViewportToWorld(Vector2 point) => (point - Anchor.Center) * WorldSize;

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - PixelCenter) * new Vector2(1, -1) / PixelsPerWorld;

    public Vector2 WorldToScreen(Vector2 point) => PixelCenter + point * new Vector2(1, -1) * PixelsPerWorld;

    /// <summary>Follows the display; returns whether the picture must be drawn again.</summary>
    internal bool Refresh()
    {
        if (ScreenSize != DisplaySize) (ScreenSize, _resizedAt, _changed) = (DisplaySize, Time.Real, true);

        var resizing = Time.Real - _resizedAt < SettleSeconds;
        var changed = _changed || resizing != Resizing;
        (Resizing, _changed) = (resizing, false);
        return changed;
    }

    private void Change<T>(ref T stored, T value)
    {
        _changed |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }
}
