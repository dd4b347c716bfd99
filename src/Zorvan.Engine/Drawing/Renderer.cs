namespace Zorvan.Engine.Drawing;

/// <summary>Draws the frames: the scenes, in the viewport, and the bars round it when it is narrowed.</summary>
/// <remarks>
/// A frame is first walked without drawing, and each node's calls are digested. Where a node's digest differs from the last
/// frame's, both the pixels it reached then and those it reaches now are damaged, and on a canvas that still holds the last
/// frame only the damage is drawn again. Nodes draw through a <see cref="DrawContext"/>, which sends each call to the walk's
/// recorder or to the screen.
/// </remarks>
public sealed class Renderer : IDisposable
{
    /// <summary>Past this share of the screen, one whole pass is cheaper than several clipped ones.</summary>
    private const float MostDamage = 0.5f;

    private readonly Runtime _runtime;
    private readonly PaintCache _paints = new();
    private readonly DamageRecorder _recorder = new();
    private readonly SkiaSink _screen = new();
    private readonly DrawContext _context;
    private readonly Letterbox _letterbox;
    private readonly Snapshots _snapshots;
    private (SKSizeI Target, Vector2 PixelSize, Vector2 PixelCenter, SKColor Background, Sprite? Surround, SKColor Veil) _lastView;

    internal Renderer(Runtime runtime)
    {
        _runtime = runtime;
        Sprites = new SpriteCache(runtime.Camera);
        _context = new DrawContext(Sprites, _paints, _screen);
        _letterbox = new Letterbox(runtime.Camera, _context);
        _snapshots = new Snapshots(runtime.Camera, _context);
    }

    /// <summary>Raised when a frame is about to be drawn: the time for work that is wasted on frames that nobody sees.</summary>
    public event Action? Drawing;

    public SpriteCache Sprites { get; }

    /// <summary>A picture of a node's rectangle with all below it, as sharp as on the screen. The node may be inactive.</summary>
    public SKImage Snapshot(Node node) => _snapshots.Of(node);

    /// <summary>A picture, of a given width in pixels, of all that a node's scene draws before it.</summary>
    public SKImage SnapshotBeneath(Node node, int width) => _snapshots.Beneath(node, width);

    public void Dispose()
    {
        Sprites.Dispose();
        _paints.Dispose();
        _recorder.Dispose();
    }

    /// <summary>
    /// Draws a frame. On a canvas that still holds the last frame this renderer drew, only what changed since is drawn again;
    /// the damage tells which pixels those are.
    /// </summary>
    internal FrameDamage Draw(SKCanvas canvas, bool holdsLastFrame)
    {
        foreach (var prepare in Delegate.EnumerateInvocationList(Drawing)) Log.Guard(prepare);

        var camera = _runtime.Camera;
        var target = canvas.DeviceClipBounds;
        var view = (target.Size, camera.PixelSize, camera.PixelCenter, camera.Background, camera.Surround, camera.SurroundVeil);
        var damage = Walk(target.Size);
        if (!holdsLastFrame || view != _lastView || damage.Area > MostDamage * target.Width * target.Height) damage.SetWhole();
        _lastView = view;

        _screen.Canvas = canvas;
        _context.Sink = _screen;
        if (damage.Whole) Paint(clip: null);
        else
            for (var i = 0; i < damage.Rects.Count; i++)
                Paint(damage.Rects[i]);

        Sprites.EndFrame();
        return damage;
    }

    /// <summary>Walks the frame without drawing it, and damages wherever a node draws otherwise than in the last frame.</summary>
    private FrameDamage Walk(SKSizeI size)
    {
        _recorder.Start(size);
        _context.Sink = _recorder;

        // The walker's canvas is kept from frame to frame, and a node leaves its transform on it.
        var saved = _context.Canvas.Save();
        _context.Walker.FindCovers(_runtime);
        DrawScenes(_letterbox.Walk());
        _letterbox.WalkReachers();
        _context.Canvas.RestoreToCount(saved);
        return _recorder.Finish();
    }

    /// <summary>Paints the screen, or the part of it inside a clip.</summary>
    private void Paint(SKRectI? clip)
    {
        var canvas = _context.Canvas;
        var saved = canvas.Save();
        if (clip is { } area) canvas.ClipRect(area);
        var covered = _context.Walker.FindCovers(_runtime);
        if (!covered || _letterbox.Narrowed) canvas.Clear(_runtime.Camera.Background);
        if (_letterbox.Narrowed) _letterbox.DrawBars(ToPixels);
        DrawScenes(Pass.Scenes);
        canvas.RestoreToCount(saved);
    }

    private void DrawScenes(in Pass pass)
    {
        var canvas = _context.Canvas;
        var inside = canvas.Save();
        canvas.ClipRect(_letterbox.Viewport);
        _context.Walker.Scenes(pass, _runtime.Scenes.Loaded, new DrawState(ToPixels, 1, SKColors.White, _runtime.Camera.CanvasScale, 0));
        canvas.RestoreToCount(inside);
    }

    /// <summary>From the scenes' space, y up and centred, to the screen's pixels.</summary>
    private Matrix3x2 ToPixels =>
        Matrix3x2.CreateScale(_runtime.Camera.CanvasScale, -_runtime.Camera.CanvasScale) with { Translation = _runtime.Camera.PixelCenter };
}
