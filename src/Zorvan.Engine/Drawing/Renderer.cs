namespace Zorvan.Engine.Drawing;

/// <summary>
/// Walks the scenes and draws them. While a node draws, the canvas is in that node's space with y turned down,
/// and the renderer's own drawing methods apply the alpha and tint inherited from its ancestors.
/// </summary>
public sealed class Renderer : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const float Invisible = 1 / 255f;
    private const int MostTints = 256;

    private readonly Runtime _runtime;
    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly List<(Node Node, State Parent)> _lifted = [];
    private readonly List<Node> _coversAhead = [];
    private State _state;
    private Node? _stopAt;
    private bool _stopped;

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
        else if (!TryDrawOnPixels(baked, bounds, paint)) Canvas.DrawImage(baked.Image, baked.Around(bounds), Smooth, paint);
    }

    /// <summary>
    /// Draws one of many small copies of a sprite, all from one bake. <paramref name="placement"/> is in the node's y-up space.
    /// </summary>
    public void DrawStamp(Sprite sprite, Vector2 size, Matrix3x2 placement, float alpha, bool additive = false)
    {
        var baked = Sprites.Get(sprite, size, _state.Density);
        SetMatrix(placement * _state.ToPixels);
        var bounds = new Rect(-size / 2, size).ToCanvas();
        Canvas.DrawImage(baked.Image, baked.Around(bounds), Smooth, Paint(_state.Alpha * alpha, _state.Tint, additive));
        SetMatrix(_state.ToPixels);
    }

    public void FillRect(SKRect bounds, SKColor color) => Canvas.DrawRect(bounds, PaintOf(color));

    public void FillPath(SKPath path, SKColor color)
    {
        var paint = PaintOf(color);
        paint.IsAntialias = true;
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A picture of a node's rectangle with all below it, as sharp as on the screen. The node may be inactive.</summary>
    public SKImage Snapshot(Node node)
    {
        var density = _runtime.Camera.CanvasScale;
        for (var above = node.Parent; above is not null; above = above.Parent) density *= above.Detail;
        var (rect, scale) = (node.Rect, density * node.Detail);
        var toPixels = Matrix3x2.CreateTranslation(-rect.Left, -rect.Top) * Matrix3x2.CreateScale(scale, -scale);
        Matrix3x2.Invert(node.LocalToParent, out var fromParent);

        return Capture(rect.Size * scale, node, new State(fromParent * toPixels, 1, SKColors.White, density));
    }

    /// <summary>A picture, of a given width in pixels, of all that a node's scene draws before it.</summary>
    public SKImage SnapshotBeneath(Node node, int width)
    {
        var scene = node.Scene!;
        var scale = width / scene.Width;
        var toPixels = Matrix3x2.CreateScale(scale, -scale) with { Translation = scene.RectSize * scale / 2 };
        _stopAt = node;
        var picture = Capture(scene.RectSize * scale, scene, new State(toPixels, 1, SKColors.White, _runtime.Camera.CanvasScale));
        (_stopAt, _stopped) = (null, false);
        return picture;
    }

    public void Dispose()
    {
        Sprites.Dispose();
        ForgetTints();
        _paint.Dispose();
    }

    internal void Draw(SKCanvas canvas)
    {
        foreach (var prepare in Delegate.EnumerateInvocationList(Drawing)) Log.Guard(prepare);

        var camera = _runtime.Camera;
        Canvas = canvas;
        FindCovers();
        var toPixels = Matrix3x2.CreateScale(camera.CanvasScale, -camera.CanvasScale) with { Translation = camera.PixelCenter };
        if (_coversAhead.Count == 0 || camera.Viewport.Size != Vector2.One) canvas.Clear(camera.Background);
        if (camera.Viewport.Size != Vector2.One && camera.Surround is { } surround) DrawSurround(surround, toPixels);

        var saved = canvas.Save();
        var corner = camera.PixelCenter - camera.PixelSize / 2;
        canvas.ClipRect(SKRect.Create(corner.X, corner.Y, camera.PixelSize.X, camera.PixelSize.Y));

        var scenes = _runtime.Scenes.Loaded;
        for (var i = 0; i < scenes.Count; i++)
        {
            if (!scenes[i].Active) continue;

            DrawNode(scenes[i], new State(toPixels, 1, SKColors.White, camera.CanvasScale));
            DrawLifted();
        }

        _coversAhead.Clear();
        canvas.RestoreToCount(saved);
        Sprites.EndFrame();
    }

    internal void DrawChildren(Node node)
    {
        var state = _state;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active || child.Alpha * state.Alpha < Invisible) continue;

            if (child.SortOrder is null) DrawNode(child, state);
            else _lifted.Add((child, state));
        }

        _state = state;
    }

    private void DrawSurround(Sprite surround, Matrix3x2 toPixels)
    {
        var camera = _runtime.Camera;
        var screen = camera.ScreenSize / camera.CanvasScale;
        _state = new State(toPixels, 1, SKColors.White, camera.CanvasScale);
        SetMatrix(toPixels);
        DrawSprite(surround, SKRect.Create(-screen.X / 2, -screen.Y / 2, screen.X, screen.Y));
        Canvas.ResetMatrix();
        if (camera.SurroundVeil.Alpha > 0) Canvas.DrawColor(camera.SurroundVeil, SKBlendMode.SrcOver);
    }

    /// <summary>Erases what the current layer holds wherever a sprite is transparent.</summary>
    internal void KeepOnly(Sprite mask, SKRect bounds)
    {
        var baked = Sprites.Get(mask, new Vector2(bounds.Width, bounds.Height), _state.Density);
        var paint = Paint(1, SKColors.White, additive: false);
        paint.BlendMode = SKBlendMode.DstIn;
        SetMatrix(_state.ToPixels);
        Canvas.DrawImage(baked.Image, baked.Around(bounds), Smooth, paint);
    }

    private SKImage Capture(Vector2 pixels, Node root, State parent)
    {
        pixels = Vector2.Max(Vector2.Round(pixels), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        Canvas = surface.Canvas;
        Canvas.Clear();
        DrawNode(root, parent);
        DrawLifted();
        return surface.Snapshot();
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

        var tint = node.Tint == SKColors.White ? parent.Tint : Multiply(parent.Tint, node.Tint);
        _state = new State(node.LocalToParent * parent.ToPixels, parent.Alpha * node.Alpha, tint, parent.Density * node.Detail);
        var saved = Canvas.SaveCount;
        try
        {
            var bounds = node.Rect.ToCanvas();
            SetMatrix(_state.ToPixels);
            _coversAhead.Remove(node);
            if (_coversAhead.Count == 0) node.Draw(this, bounds);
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
        Canvas.DrawImage(baked.Image, corner.X - baked.Bleed, corner.Y - baked.Bleed, SKSamplingOptions.Default, paint);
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

    private readonly record struct State(Matrix3x2 ToPixels, float Alpha, SKColor Tint, float Density);
}
