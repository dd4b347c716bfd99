namespace Zorvan.Engine.Drawing;

/// <summary>
/// What a node draws with. While a node draws, the canvas is in that node's space with y turned down, and the sprites, fills
/// and paths apply the alpha and tint inherited from its ancestors.
/// </summary>
/// <remarks>
/// Every call goes to the pass's sink: one that draws, or, in the walk that comes first in a frame, one that digests each call
/// to find where the frame differs from the last. So everything a node draws goes through here, and everything its drawing
/// reads beyond these calls makes it call <see cref="Node.Invalidate"/> when it changes.
/// </remarks>
public sealed class DrawContext
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The current node's place and what it inherits; the walker sets it for each node.</summary>
    internal DrawState State;

    private readonly SpriteCache _sprites;
    private readonly PaintCache _paints;
    private IDrawSink _sink;
    private SKCanvas _canvas;

    internal DrawContext(SpriteCache sprites, PaintCache paints, IDrawSink sink)
    {
        (_sprites, _paints, _sink, _canvas) = (sprites, paints, sink, sink.Canvas);
        Walker = new TreeWalker(this);
    }

    internal TreeWalker Walker { get; }

    internal IDrawSink Sink
    {
        get => _sink;
        set => (_sink, _canvas) = (value, value.Canvas);
    }

    /// <summary>For the frame's own drawing round the nodes: clearing, clipping to the viewport and the bars.</summary>
    internal SKCanvas Canvas => _canvas;

    /// <summary>Draws a sprite over a rectangle of the current node.</summary>
    public void DrawSprite(Sprite sprite, SKRect bounds, bool additive = false)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0) return;

        var sliced = sprite.Slices != default;
        var baked = _sprites.Get(sprite, sliced ? sprite.Size : new Vector2(bounds.Width, bounds.Height), State.Density);
        var paint = _paints.Paint(State.Alpha, State.Tint, additive);
        if (sliced) DrawSliced(sprite, baked, bounds, paint);
        else if (!TryDrawOnPixels(baked, bounds, paint)) _sink.DrawImage(baked.Image, baked.Around(bounds), Smooth, paint, State);
    }

    /// <summary>
    /// Draws one of many small copies of a sprite, all from one bake. <paramref name="placement"/> is in the node's y-up space.
    /// </summary>
    public void DrawStamp(Sprite sprite, Vector2 size, Matrix3x2 placement, float alpha, bool additive = false)
    {
        var baked = _sprites.Get(sprite, size, State.Density);
        SetMatrix(placement * State.ToPixels);
        var bounds = new Rect(-size / 2, size).ToCanvas();
        var paint = _paints.Paint(State.Alpha * alpha, State.Tint, additive);
        _sink.DrawImage(baked.Image, baked.Around(bounds), Smooth, paint, State);
        SetMatrix(State.ToPixels);
    }

    public void FillRect(SKRect bounds, SKColor color) => _sink.DrawRect(bounds, _paints.PaintOf(color, State), State);

    public void FillPath(SKPath path, SKColor color)
    {
        var paint = _paints.PaintOf(color, State);
        paint.IsAntialias = true;
        _sink.DrawPath(path, paint, State);
    }

    /// <summary>Draws a picture of the node's own as it is, without the alpha and tint that the node inherits.</summary>
    public void DrawImage(SKImage image, SKRect bounds) => _sink.DrawImage(image, bounds, Smooth, null, State);

    /// <summary>Draws a rectangle with a paint of the node's own, without the alpha and tint that the node inherits.</summary>
    public void DrawRect(SKRect bounds, SKPaint paint) => _sink.DrawRect(bounds, paint, State);

    /// <summary>Clips what follows in the current node to a path, and so all that its children draw.</summary>
    public void ClipPath(SKPath path, bool antialias = false)
    {
        _sink.Clipping(path.Bounds);
        _canvas.ClipPath(path, antialias: antialias);
    }

    public void ClipRoundRect(SKRoundRect rect)
    {
        _sink.Clipping(rect.Rect);
        _canvas.ClipRoundRect(rect, antialias: true);
    }

    public void ClipRect(SKRect rect, bool antialias = false) => _canvas.ClipRect(rect, antialias: antialias);

    /// <summary>Keeps the clip and the transform, to be put back by <see cref="Restore"/>. The node's own are put back after it.</summary>
    public int Save() => _canvas.Save();

    /// <summary>Like <see cref="Save"/>, and what follows is drawn on a layer that is laid down when it is restored.</summary>
    public int SaveLayer() => _canvas.SaveLayer();

    public void Restore() => _canvas.Restore();

    public void RestoreToCount(int count) => _canvas.RestoreToCount(count);

    public void Concat(SKMatrix matrix) => _canvas.Concat(in matrix);

    public void Scale(float x, float y) => _canvas.Scale(x, y);

    /// <summary>
    /// Declares a rectangle of the current node that its drawing reaches through clips of its own, beyond what its calls tell.
    /// What it draws there must change only with what the node invalidates.
    /// </summary>
    public void Touch(SKRect bounds) => _sink.Touch(bounds);

    /// <summary>Erases what the current layer holds wherever a sprite is transparent.</summary>
    internal void KeepOnly(Sprite mask, SKRect bounds)
    {
        var baked = _sprites.Get(mask, new Vector2(bounds.Width, bounds.Height), State.Density);
        var paint = _paints.Paint(1, SKColors.White, additive: false);
        paint.BlendMode = SKBlendMode.DstIn;
        SetMatrix(State.ToPixels);
        _sink.DrawImage(baked.Image, baked.Around(bounds), Smooth, paint, State);
    }

    internal void DrawChildren(Node node) => Walker.DrawChildren(node);

    internal void SetMatrix(Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    /// <summary>An upright sprite at its baked size is copied onto whole pixels, which is both sharper and quicker.</summary>
    private bool TryDrawOnPixels(BakedSprite baked, SKRect bounds, SKPaint paint)
    {
        var matrix = State.ToPixels;
        var exact = matrix.M12 == 0 && matrix.M21 == 0
                    && Math.Abs(bounds.Width * matrix.M11 - baked.Pixels.Width) <= 0.51f
                    && Math.Abs(bounds.Height * -matrix.M22 - baked.Pixels.Height) <= 0.51f
                    && Math.Abs(matrix.M11 - State.Density) < 1e-4f && Math.Abs(matrix.M11 + matrix.M22) < 1e-4f;
        if (!exact) return false;

        var corner = Vector2.Round(Vector2.Transform(new Vector2(bounds.Left, -bounds.Top), matrix));
        _canvas.ResetMatrix();
        _sink.DrawOnPixels(baked.Image, corner.X - baked.Bleed, corner.Y - baked.Bleed, paint, State);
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
        _canvas.Scale(1 / density);
        _sink.DrawNinePatch(image, middle, SKRect.Inflate(target, baked.Bleed, baked.Bleed), paint, State);
        SetMatrix(State.ToPixels);
    }
}

/// <summary>Where a node draws and what it inherits from its ancestors.</summary>
/// <param name="ToPixels">From the node's y-up space to the target's pixels.</param>
/// <param name="Clip">A digest of the shapes that the node's ancestors draw it through, for the walk that finds changes.</param>
internal readonly record struct DrawState(Matrix3x2 ToPixels, float Alpha, SKColor Tint, float Density, ulong Clip);
