namespace Zorvan.Engine.Drawing;

/// <summary>
/// The sink of the walk that comes first in a frame: it draws nothing, digests each node's calls, and damages wherever a node
/// draws otherwise than in the last frame.
/// </summary>
internal sealed class DamageRecorder : IDrawSink, IDisposable
{
    private const ulong Seed = 14695981039346656037;

    private readonly FrameDamage _damage = new();
    /// <summary>The pixels of this frame's paths and path clips, which a clip that crosses them changes by a shade.</summary>
    private readonly List<SKRectI> _shapes = [];
    private List<Node> _drawn = [];
    private List<Node> _drawnBefore = [];
    private SKNoDrawCanvas? _canvas;
    private SKRectI _screen;
    private int _frame;
    private ulong _digest;
    private SKRectI _reached;
    private bool _touched;
    private int _previous;

    /// <summary>Keeps the transform and the clip, as a canvas of the target's size would, and draws nothing.</summary>
    public SKCanvas Canvas => _canvas!;

    /// <summary>Starts the walk of a frame on a target of this size.</summary>
    public void Start(SKSizeI size)
    {
        if (_canvas is null || _canvas.DeviceClipBounds.Size != size)
        {
            _canvas?.Dispose();
            _canvas = new SKNoDrawCanvas(size.Width, size.Height);
        }

        _screen = SKRectI.Create(size);
        _frame++;
        _damage.Clear();
        _shapes.Clear();
        _previous = 0;
    }

    /// <summary>Ends the walk: a node that drew in the last frame and not in this one is damaged where it drew.</summary>
    public FrameDamage Finish()
    {
        foreach (var node in _drawnBefore)
            if (node.Drawn.Frame != _frame)
                _damage.Add(node.Drawn.Bounds);
        _damage.Cover(_shapes);

        (_drawnBefore, _drawn) = (_drawn, _drawnBefore);
        _drawn.Clear();
        return _damage;
    }

    public void DrawImage(SKImage image, SKRect bounds, SKSamplingOptions sampling, SKPaint? paint, in DrawState state) =>
        Record(image, bounds, paint, state);

    public void DrawOnPixels(SKImage image, float left, float top, SKPaint paint, in DrawState state) =>
        Record(image, SKRect.Create(left, top, image.Width, image.Height), paint, state);

    public void DrawNinePatch(SKImage image, SKRectI middle, SKRect bounds, SKPaint paint, in DrawState state)
    {
        Mix(middle.Left, middle.Top);
        Mix(middle.Right, middle.Bottom);
        Record(image, bounds, paint, state);
    }

    public void DrawRect(SKRect bounds, SKPaint paint, in DrawState state) => Record(null, bounds, paint, state);

    public void DrawPath(SKPath path, SKPaint paint, in DrawState state)
    {
        for (var i = 0; i < path.PointCount; i++) Mix(path.GetPoint(i));
        Record(null, path.Bounds, paint, state);
        var stroke = paint.Style == SKPaintStyle.Fill ? 0 : paint.StrokeWidth;
        _shapes.Add(ShapeArea(SKRect.Inflate(path.Bounds, stroke, stroke)));
    }

    public void Clipping(SKRect shape) => _shapes.Add(ShapeArea(shape));

    public void Touch(SKRect bounds)
    {
        Mix(Canvas.TotalMatrix);
        Reach(bounds);
        _shapes.Add(SKRectI.Ceiling(Canvas.TotalMatrix.MapRect(bounds), outwards: true));
    }

    /// <summary>The node that drew before is part of the digest, so that a change of order damages too.</summary>
    public void Begin(Node node)
    {
        _digest = Mixed(Mixed(Mixed(Seed, node.Id), node.Version), _previous);
        (_reached, _touched) = (SKRectI.Empty, false);
    }

    /// <summary>Damages the node's pixels of the last frame and of this one, if it draws otherwise than before.</summary>
    public void End(Node node)
    {
        if (!_touched) return;

        var before = node.Drawn;
        var drawnLast = before.Frame == _frame - 1;
        if (!drawnLast || before.Digest != _digest || before.Bounds != _reached)
        {
            if (drawnLast) _damage.Add(before.Bounds);
            _damage.Add(_reached);
        }

        node.Drawn = new DrawnRecord(_digest, _reached, _frame);
        _drawn.Add(node);
        _previous = node.Id;
    }

    /// <summary>
    /// The children are digested with the shape that the node draws them through. The shape follows the node's rectangle, which
    /// a layout may change without the node knowing, and its place on the screen, which the children may keep while it moves.
    /// </summary>
    public DrawState Inside(Node node, in DrawState state)
    {
        var (rect, m) = (node.Rect, state.ToPixels);
        var digest = Mixed(state.Clip, node.Version);
        digest = Mixed(Mixed(digest, Pair(rect.X, rect.Y)), Pair(rect.Width, rect.Height));
        return state with { Clip = Mixed(Mixed(Mixed(digest, Pair(m.M11, m.M12)), Pair(m.M21, m.M22)), Pair(m.M31, m.M32)) };
    }

    public void Dispose() => _canvas?.Dispose();

    /// <summary>Digests one drawing call of the current node, and adds the pixels it can reach.</summary>
    private void Record(SKImage? image, SKRect bounds, SKPaint? paint, in DrawState state)
    {
        Mix(image?.Handle ?? 0);
        Mix(bounds.Left, bounds.Top);
        Mix(bounds.Right, bounds.Bottom);
        if (paint is not null) Mix((int)(uint)paint.Color, (int)paint.BlendMode);
        Mix((int)(uint)state.Tint, 0);
        Mix(state.Clip);
        Mix(Canvas.TotalMatrix);
        Reach(bounds);
    }

    private void Reach(SKRect bounds)
    {
        var clip = Canvas.DeviceClipBounds;
        Mix(clip.Left, clip.Top);
        Mix(clip.Right, clip.Bottom);

        // Filtering and anti-aliasing may colour one pixel beyond the edges.
        var reached = SKRectI.Ceiling(Canvas.TotalMatrix.MapRect(bounds), outwards: true);
        reached.Inflate(1, 1);
        if (!reached.IntersectsWith(clip)) return;

        reached.Intersect(clip);
        _reached = _reached.IsEmpty ? reached : SKRectI.Union(_reached, reached);
        _touched = true;
    }

    /// <summary>
    /// The pixels that a shape's edges depend on: all that its points reach on the screen, curves' control points too. Where a clip
    /// crosses those, the edges are cut at the clip's bounds before they are filled and come out a pixel otherwise under another clip.
    /// </summary>
    private SKRectI ShapeArea(SKRect shape)
    {
        var area = SKRectI.Ceiling(Canvas.TotalMatrix.MapRect(shape), outwards: true);
        area.Inflate(1, 1);
        area.Intersect(_screen);
        return area;
    }

    private static long Pair(float a, float b) => (uint)BitConverter.SingleToInt32Bits(a) | ((long)BitConverter.SingleToInt32Bits(b) << 32);

    private static ulong Mixed(ulong digest, long value) => (digest ^ (ulong)value) * 1099511628211 + (digest >> 29);

    private static ulong Mixed(ulong digest, ulong value) => Mixed(digest, (long)value);

    private void Mix(long value) => _digest = Mixed(_digest, value);

    private void Mix(nint value) => Mix((long)value);

    private void Mix(ulong value) => Mix((long)value);

    private void Mix(int a, int b) => Mix((uint)a | ((long)b << 32));

    private void Mix(float a, float b) => Mix(Pair(a, b));

    private void Mix(SKPoint point) => Mix(point.X, point.Y);

    private void Mix(SKMatrix m)
    {
        Mix(m.ScaleX, m.SkewX);
        Mix(m.TransX, m.SkewY);
        Mix(m.ScaleY, m.TransY);
    }
}
