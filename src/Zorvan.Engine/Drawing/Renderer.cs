namespace Zorvan.Engine.Drawing;

/// <summary>
/// Walks the scenes and draws them. While a node draws, the canvas is in that node's space with y turned down,
/// and the renderer's own drawing methods apply the alpha and tint inherited from its ancestors.
/// </summary>
/// <remarks>
/// A frame is first walked without drawing, and each node's calls are digested. Where a node's digest differs from the last
/// frame's, both the pixels it reached then and those it reaches now are damaged, and on a canvas that still holds the last
/// frame only the damage is drawn again. So everything a node draws goes through the methods here, or is declared by
/// <see cref="Touch"/>, and everything its drawing reads beyond them calls <see cref="Node.Invalidate"/> when it changes.
/// </remarks>
public sealed class Renderer : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const float Invisible = 1 / 255f;
    private const int MostTints = 256;

    /// <summary>Past this share of the screen, one whole pass is cheaper than several clipped ones.</summary>
    private const float MostDamage = 0.5f;

    private const ulong Seed = 14695981039346656037;

    private readonly Runtime _runtime;
    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly List<(Node Node, State Parent)> _lifted = [];
    private readonly List<Node> _coversAhead = [];

    /// <summary>The nodes that reach the bars, in the order that this frame's walk met them, with what they inherit.</summary>
    private readonly List<(Node Node, State Parent)> _reachers = [];
    private readonly FrameDamage _damage = new();
    /// <summary>The pixels of this frame's paths and path clips, which a clip that crosses them changes by a shade.</summary>
    private readonly List<SKRectI> _shapes = [];
    private List<Node> _drawn = [];
    private List<Node> _drawnBefore = [];
    private SKNoDrawCanvas? _walker;
    private (SKSizeI Target, Vector2 PixelSize, Vector2 PixelCenter, SKColor Background, Sprite? Surround, SKColor Veil) _lastView;
    private State _state;
    private Node? _stopAt;
    private bool _stopped;
    private bool _recording;

    /// <summary>While the scenes' walk puts aside the nodes that reach the bars of a narrowed viewport.</summary>
    private bool _barsOpen;

    /// <summary>While a node that reaches the bars is drawn there, or walked over the whole screen.</summary>
    private bool _reaching;
    private int _frame;
    private ulong _digest;
    private SKRectI _reached;
    private bool _touched;
    private int _previous;

    internal Renderer(Runtime runtime)
    {
        _runtime = runtime;
        Sprites = new SpriteCache(runtime.Camera);
    }

    /// <summary>Raised when a frame is about to be drawn: the time for work that is wasted on frames that nobody sees.</summary>
    public event Action? Drawing;

    public SpriteCache Sprites { get; }
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Draws a sprite over a rectangle of the current node.</summary>
    public void DrawSprite(Sprite sprite, SKRect bounds, bool additive = false)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0) return;

        var sliced = sprite.Slices != default;
        var baked = Sprites.Get(sprite, sliced ? sprite.Size : new Vector2(bounds.Width, bounds.Height), _state.Density);
        var paint = Paint(_state.Alpha, _state.Tint, additive);
        if (sliced) DrawSliced(sprite, baked, bounds, paint);
        else if (!TryDrawOnPixels(baked, bounds, paint))
        {
            Record(baked.Image, baked.Around(bounds), paint);
            Canvas.DrawImage(baked.Image, baked.Around(bounds), Smooth, paint);
        }
    }

    /// <summary>
    /// Draws one of many small copies of a sprite, all from one bake. <paramref name="placement"/> is in the node's y-up space.
    /// </summary>
    public void DrawStamp(Sprite sprite, Vector2 size, Matrix3x2 placement, float alpha, bool additive = false)
    {
        var baked = Sprites.Get(sprite, size, _state.Density);
        SetMatrix(placement * _state.ToPixels);
        var bounds = new Rect(-size / 2, size).ToCanvas();
        var paint = Paint(_state.Alpha * alpha, _state.Tint, additive);
        Record(baked.Image, baked.Around(bounds), paint);
        Canvas.DrawImage(baked.Image, baked.Around(bounds), Smooth, paint);
        SetMatrix(_state.ToPixels);
    }

    public void FillRect(SKRect bounds, SKColor color)
    {
        var paint = PaintOf(color);
        Record(null, bounds, paint);
        Canvas.DrawRect(bounds, paint);
    }

    public void FillPath(SKPath path, SKColor color)
    {
        var paint = PaintOf(color);
        paint.IsAntialias = true;
        if (_recording)
        {
            for (var i = 0; i < path.PointCount; i++) Mix(path.GetPoint(i));
            Record(null, path.Bounds, paint);
            _shapes.Add(SKRectI.Ceiling(Canvas.TotalMatrix.MapRect(path.Bounds), outwards: true));
        }

        Canvas.DrawPath(path, paint);
    }

    /// <summary>Clips what follows in the current node to a path, and so all that its children draw.</summary>
    public void ClipPath(SKPath path, bool antialias = false)
    {
        Canvas.ClipPath(path, antialias: antialias);
        if (_recording) _shapes.Add(Canvas.DeviceClipBounds);
    }

    public void ClipRoundRect(SKRoundRect rect)
    {
        Canvas.ClipRoundRect(rect, antialias: true);
        if (_recording) _shapes.Add(Canvas.DeviceClipBounds);
    }

    /// <summary>
    /// Declares a rectangle of the current node that it draws on <see cref="Canvas"/> directly. What it draws there must
    /// change only with what the node invalidates.
    /// </summary>
    public void Touch(SKRect bounds)
    {
        if (!_recording) return;

        Mix(Canvas.TotalMatrix);
        Reach(bounds);
        _shapes.Add(SKRectI.Ceiling(Canvas.TotalMatrix.MapRect(bounds), outwards: true));
    }

    /// <summary>A picture of a node's rectangle with all below it, as sharp as on the screen. The node may be inactive.</summary>
    public SKImage Snapshot(Node node)
    {
        var density = _runtime.Camera.CanvasScale;
        for (var above = node.Parent; above is not null; above = above.Parent) density *= above.Detail;
        var (rect, scale) = (node.Rect, density * node.Detail);
        var toPixels = Matrix3x2.CreateTranslation(-rect.Left, -rect.Top) * Matrix3x2.CreateScale(scale, -scale);
        Matrix3x2.Invert(node.LocalToParent, out var fromParent);

        return Capture(rect.Size * scale, node, new State(fromParent * toPixels, 1, SKColors.White, density, 0));
    }

    /// <summary>A picture, of a given width in pixels, of all that a node's scene draws before it.</summary>
    public SKImage SnapshotBeneath(Node node, int width)
    {
        var scene = node.Scene!;
        var scale = width / scene.Width;
        var toPixels = Matrix3x2.CreateScale(scale, -scale) with { Translation = scene.RectSize * scale / 2 };
        _stopAt = node;
        var picture = Capture(scene.RectSize * scale, scene, new State(toPixels, 1, SKColors.White, _runtime.Camera.CanvasScale, 0));
        (_stopAt, _stopped) = (null, false);
        return picture;
    }

    public void Dispose()
    {
        Sprites.Dispose();
        ForgetTints();
        _paint.Dispose();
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
        _frame++;
        Walk(target.Size);

        if (!holdsLastFrame || view != _lastView || _damage.Area > MostDamage * target.Width * target.Height) _damage.SetWhole();
        _lastView = view;
        Canvas = canvas;
        if (_damage.Whole) DrawScenes(clip: null);
        else
            for (var i = 0; i < _damage.Rects.Count; i++)
                DrawScenes(_damage.Rects[i]);

        Sprites.EndFrame();
        return _damage;
    }
    internal void DrawChildren(Node node)
    {
        var state = _state;
        var parent = state;
        if (_recording && node.ShapesChildren) parent = state with { Clip = ShapeOf(node, state) };

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active || child.Alpha * state.Alpha < Invisible) continue;

            if (child.SortOrder is null) DrawNode(child, parent);
            else _lifted.Add((child, parent));
        }

        _state = state;
    }

    /// <summary>
    /// Fills the bars round a narrowed viewport: the surround, the veil over it, and then the nodes that reach the bars, each
    /// drawn just as in the viewport, so that the bars look as the viewport would if it were wider.
    /// </summary>
    private void DrawBars(Matrix3x2 toPixels)
    {
        var camera = _runtime.Camera;
        if (camera.Surround is { } surround)
        {
            // The whole screen, round a viewport that need not lie in its middle.
            var (screen, centre) = (camera.ScreenSize / camera.CanvasScale, camera.PixelCenter / camera.CanvasScale);
            _state = new State(toPixels, 1, SKColors.White, camera.CanvasScale, 0);
            SetMatrix(toPixels);
            DrawSprite(surround, SKRect.Create(-centre.X, -centre.Y, screen.X, screen.Y));
            Canvas.ResetMatrix();
            if (camera.SurroundVeil.Alpha > 0) Canvas.DrawColor(camera.SurroundVeil, SKBlendMode.SrcOver);
        }

        if (_reachers.Count == 0) return;

        // Bar by bar, so that each is a plain rectangle to clip to and the viewport, which the scenes paint, is left alone.
        var (view, size) = (Viewport(), camera.ScreenSize);
        SKRect[] bars =
        [
            new(0, 0, view.Left, size.Y), new(view.Right, 0, size.X, size.Y),
            new(view.Left, 0, view.Right, view.Top), new(view.Left, view.Bottom, view.Right, size.Y),
        ];
        _reaching = true;
        foreach (var bar in bars)
        {
            if (bar.IsEmpty || !bar.IntersectsWith(Canvas.DeviceClipBounds)) continue;

            var saved = Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(bar);
            foreach (var (node, parent) in _reachers) DrawNode(node, parent);
            DrawLifted();
            Canvas.RestoreToCount(saved);
        }

        _reaching = false;
    }

    private SKRect Viewport()
    {
        var camera = _runtime.Camera;
        var corner = camera.PixelCenter - camera.PixelSize / 2;
        return SKRect.Create(corner.X, corner.Y, camera.PixelSize.X, camera.PixelSize.Y);
    }

    /// <summary>
    /// Walks the nodes that reach the bars, which the scenes' walk put aside, over the whole screen: their pixels in the bars
    /// and in the viewport are damaged together when they change.
    /// </summary>
    private void WalkReachers()
    {
        _reaching = true;
        foreach (var (node, parent) in _reachers) DrawNode(node, parent);
        DrawLifted();
        _reaching = false;
    }

    /// <summary>Erases what the current layer holds wherever a sprite is transparent.</summary>
    internal void KeepOnly(Sprite mask, SKRect bounds)
    {
        var baked = Sprites.Get(mask, new Vector2(bounds.Width, bounds.Height), _state.Density);
        var paint = Paint(1, SKColors.White, additive: false);
        paint.BlendMode = SKBlendMode.DstIn;
        SetMatrix(_state.ToPixels);
        Record(baked.Image, baked.Around(bounds), paint);
        Canvas.DrawImage(baked.Image, baked.Around(bounds), Smooth, paint);
    }

    private SKImage Capture(Vector2 pixels, Node root, State parent)
    {
        pixels = Vector2.Max(Vector2.Round(pixels), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var (canvas, recording) = (Canvas, _recording);
        (Canvas, _recording) = (surface.Canvas, false);
        Canvas.Clear();
        DrawNode(root, parent);
        DrawLifted();
        (Canvas, _recording) = (canvas, recording);
        return surface.Snapshot();
    }

    /// <summary>Walks the frame without drawing it, and damages wherever a node draws otherwise than in the last frame.</summary>
    private void Walk(SKSizeI size)
    {
        if (_walker is null || _walker.DeviceClipBounds.Size != size)
        {
            _walker?.Dispose();
            _walker = new SKNoDrawCanvas(size.Width, size.Height);
        }

        _damage.Clear();
        _shapes.Clear();
        (Canvas, _recording, _previous) = (_walker, true, 0);
        DrawScenes(clip: null);
        _recording = false;

        foreach (var node in _drawnBefore)
            if (node.Drawn.Frame != _frame)
                _damage.Add(node.Drawn.Bounds);
        _damage.Cover(_shapes);

        (_drawnBefore, _drawn) = (_drawn, _drawnBefore);
        _drawn.Clear();
    }

    private void DrawScenes(SKRectI? clip)
    {
        var camera = _runtime.Camera;
        var saved = Canvas.Save();
        if (clip is { } area) Canvas.ClipRect(area);
        FindCovers();
        var toPixels = Matrix3x2.CreateScale(camera.CanvasScale, -camera.CanvasScale) with { Translation = camera.PixelCenter };
        var narrowed = camera.Viewport.Size != Vector2.One;
        if (!_recording && (_coversAhead.Count == 0 || narrowed)) Canvas.Clear(camera.Background);
        if (!_recording && narrowed) DrawBars(toPixels);
        if (_recording) _reachers.Clear();

        var inside = Canvas.Save();
        Canvas.ClipRect(Viewport());
        _barsOpen = _recording && narrowed;
        var scenes = _runtime.Scenes.Loaded;
        for (var i = 0; i < scenes.Count; i++)
        {
            if (!scenes[i].Active) continue;

            DrawNode(scenes[i], new State(toPixels, 1, SKColors.White, camera.CanvasScale, 0));
            DrawLifted();
        }

        _barsOpen = false;
        Canvas.RestoreToCount(inside);
        _coversAhead.Clear();
        if (_recording) WalkReachers();
        Canvas.RestoreToCount(saved);
    }

    /// <summary>Nothing needs drawing until the last of the images that hide the whole screen is reached.</summary>
    private void FindCovers()
    {
        var screen = _runtime.Camera.WorldSize / 2 - new Vector2(1e-3f);
        foreach (var behaviour in _runtime.Scenes.ActiveBehaviours())
            if (behaviour is Image { IsOpaque: true, WorldRect: var area } image && area.Contains(screen) && area.Contains(-screen))
                _coversAhead.Add(image);
    }

    private void DrawLifted()
    {
        while (_lifted.Count > 0)
        {
            var lowest = 0;
            for (var i = 1; i < _lifted.Count; i++)
                if (_lifted[i].Node.SortOrder < _lifted[lowest].Node.SortOrder) lowest = i;

            var (node, parent) = _lifted[lowest];
            _lifted.RemoveAt(lowest);
            DrawNode(node, parent);
        }
    }

    private void DrawNode(Node node, State parent)
    {
        _stopped |= node == _stopAt;
        if (_stopped || node.Scale.X == 0 || node.Scale.Y == 0) return;

        if (_barsOpen && node.ReachesBars && !_reaching)
        {
            PutAside(node, parent);
            return;
        }

        if (node.OnlyInBars && !_reaching) return;

        var tint = node.Tint == SKColors.White ? parent.Tint : Multiply(parent.Tint, node.Tint);
        _state = new State(node.LocalToParent * parent.ToPixels, parent.Alpha * node.Alpha, tint, parent.Density * node.Detail, parent.Clip);
        var saved = Canvas.SaveCount;
        try
        {
            var bounds = node.Rect.ToCanvas();
            SetMatrix(_state.ToPixels);
            if (!_reaching) _coversAhead.Remove(node);
            if (_reaching || _coversAhead.Count == 0)
            {
                if (_recording) Begin(node);
                node.Draw(this, bounds);
                if (_recording) Remember(node);
            }
            if (node.ClipsChildren)
            {
                Canvas.Save();
                Canvas.ClipRect(bounds);
            }

            if (node.Children.Count > 0) node.DrawChildren(this, bounds);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        Canvas.RestoreToCount(saved);
    }

    /// <summary>Leaves a node that reaches the bars to be walked after the scenes, and the covers that it holds with it.</summary>
    private void PutAside(Node node, State parent)
    {
        _reachers.Add((node, parent));
        _coversAhead.RemoveAll(cover =>
        {
            for (var above = cover; above is not null; above = above.Parent)
                if (above == node) return true;

            return false;
        });
    }

    /// <summary>An upright sprite at its baked size is copied onto whole pixels, which is both sharper and quicker.</summary>
    private bool TryDrawOnPixels(BakedSprite baked, SKRect bounds, SKPaint paint)
    {
        var matrix = _state.ToPixels;
        var exact = matrix.M12 == 0 && matrix.M21 == 0
                    && Math.Abs(bounds.Width * matrix.M11 - baked.Pixels.Width) <= 0.51f
                    && Math.Abs(bounds.Height * -matrix.M22 - baked.Pixels.Height) <= 0.51f
                    && Math.Abs(matrix.M11 - _state.Density) < 1e-4f && Math.Abs(matrix.M11 + matrix.M22) < 1e-4f;
        if (!exact) return false;

        var corner = Vector2.Round(Vector2.Transform(new Vector2(bounds.Left, -bounds.Top), matrix));
        Canvas.ResetMatrix();
        var (left, top) = (corner.X - baked.Bleed, corner.Y - baked.Bleed);
        Record(baked.Image, SKRect.Create(left, top, baked.Image.Width, baked.Image.Height), paint);
        Canvas.DrawImage(baked.Image, left, top, SKSamplingOptions.Default, paint);
        SetMatrix(matrix);
        return true;
    }

    private void DrawSliced(Sprite sprite, BakedSprite baked, SKRect bounds, SKPaint paint)
    {
        var density = baked.Pixels.Width / sprite.Size.X;
        int Border(float units) => baked.Bleed + (int)(units * density);
        var (slices, image) = (sprite.Slices, baked.Image);
        var middle =
            new SKRectI(Border(slices.Left), Border(slices.Top), image.Width - Border(slices.Right), image.Height - Border(slices.Bottom));
        var target = new SKRect(bounds.Left * density, bounds.Top * density, bounds.Right * density, bounds.Bottom * density);
        Canvas.Scale(1 / density);
        Mix(middle.Left, middle.Top);
        Mix(middle.Right, middle.Bottom);
        Record(image, SKRect.Inflate(target, baked.Bleed, baked.Bleed), paint);
        Canvas.DrawImageNinePatch(image, middle, SKRect.Inflate(target, baked.Bleed, baked.Bleed), SKFilterMode.Linear, paint);
        SetMatrix(_state.ToPixels);
    }

    private void SetMatrix(Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    private SKPaint PaintOf(SKColor color)
    {
        var paint = Paint(1, SKColors.White, additive: false);
        var tinted = Multiply(color, _state.Tint);
        paint.Color = tinted.WithAlpha((byte)(tinted.Alpha * Math.Min(_state.Alpha, 1)));
        return paint;
    }

    private SKPaint Paint(float alpha, SKColor tint, bool additive)
    {
        _paint.IsAntialias = false;
        _paint.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255));
        _paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.ColorFilter = tint == SKColors.White ? null : FilterOf(tint);
        return _paint;
    }

    private SKColorFilter FilterOf(SKColor tint)
    {
        if (_tints.TryGetValue(tint, out var filter)) return filter;

        if (_tints.Count == MostTints) ForgetTints();
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values) filter.Dispose();
        _tints.Clear();
    }

    private static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));

    /// <summary>Digests one drawing call of the current node, and adds the pixels it can reach.</summary>
    private void Record(SKImage? image, SKRect bounds, SKPaint paint)
    {
        if (!_recording) return;

        Mix(image?.Handle ?? 0);
        Mix(bounds.Left, bounds.Top);
        Mix(bounds.Right, bounds.Bottom);
        Mix((int)(uint)paint.Color, (int)paint.BlendMode);
        Mix((int)(uint)_state.Tint, 0);
        Mix(_state.Clip);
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

    /// <summary>The node that drew before is part of the digest, so that a change of order damages too.</summary>
    private void Begin(Node node)
    {
        _digest = Mixed(Mixed(Mixed(Seed, node.Id), node.Version), _previous);
        (_reached, _touched) = (SKRectI.Empty, false);
    }

    /// <summary>Damages the node's pixels of the last frame and of this one, if it draws otherwise than before.</summary>
    private void Remember(Node node)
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
    /// A digest of the shape that a node draws its children through. The shape follows the node's rectangle, which a layout
    /// may change without the node knowing, and its place on the screen, which the children may keep while it moves.
    /// </summary>
    private static ulong ShapeOf(Node node, State state)
    {
        var (rect, m) = (node.Rect, state.ToPixels);
        var digest = Mixed(state.Clip, node.Version);
        digest = Mixed(Mixed(digest, Pair(rect.X, rect.Y)), Pair(rect.Width, rect.Height));
        return Mixed(Mixed(Mixed(digest, Pair(m.M11, m.M12)), Pair(m.M21, m.M22)), Pair(m.M31, m.M32));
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

    private readonly record struct State(Matrix3x2 ToPixels, float Alpha, SKColor Tint, float Density, ulong Clip);
}
