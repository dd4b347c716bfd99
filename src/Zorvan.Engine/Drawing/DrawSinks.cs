namespace Zorvan.Engine.Drawing;

/// <summary>
/// Where a pass's drawing calls go. The canvas keeps the transform and the clip, which the <see cref="DrawContext"/> sets on it
/// directly; the sink does what a pass does with each call that colours pixels.
/// </summary>
internal interface IDrawSink
{
    SKCanvas Canvas { get; }

    void DrawImage(SKImage image, SKRect bounds, SKSamplingOptions sampling, SKPaint? paint, in DrawState state);

    /// <summary>An image at its own size, with the canvas's transform reset to whole pixels.</summary>
    void DrawOnPixels(SKImage image, float left, float top, SKPaint paint, in DrawState state);

    void DrawNinePatch(SKImage image, SKRectI middle, SKRect bounds, SKPaint paint, in DrawState state);

    void DrawRect(SKRect bounds, SKPaint paint, in DrawState state);

    void DrawPath(SKPath path, SKPaint paint, in DrawState state);

    /// <summary>The canvas is about to be clipped to a shape within these bounds, whose edges are shaded.</summary>
    void Clipping(SKRect shape);

    /// <summary>A node reaches a rectangle beyond what its calls tell; see <see cref="DrawContext.Touch"/>.</summary>
    void Touch(SKRect bounds);

    /// <summary>A node is about to draw itself.</summary>
    void Begin(Node node);

    /// <summary>A node has drawn itself, under its children.</summary>
    void End(Node node);

    /// <summary>What the children of a node inherit, when the node draws them through a shape of its own.</summary>
    DrawState Inside(Node node, in DrawState state);
}

/// <summary>Draws.</summary>
internal sealed class SkiaSink : IDrawSink
{
    /// <summary>The screen's sink has one only once a frame is drawn.</summary>
    public SKCanvas Canvas { get; set; } = null!;

    public void DrawImage(SKImage image, SKRect bounds, SKSamplingOptions sampling, SKPaint? paint, in DrawState state) =>
        Canvas.DrawImage(image, bounds, sampling, paint);

    public void DrawOnPixels(SKImage image, float left, float top, SKPaint paint, in DrawState state) =>
        Canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);

    public void DrawNinePatch(SKImage image, SKRectI middle, SKRect bounds, SKPaint paint, in DrawState state) =>
        Canvas.DrawImageNinePatch(image, middle, bounds, SKFilterMode.Linear, paint);

    public void DrawRect(SKRect bounds, SKPaint paint, in DrawState state) => Canvas.DrawRect(bounds, paint);

    public void DrawPath(SKPath path, SKPaint paint, in DrawState state) => Canvas.DrawPath(path, paint);

    public void Clipping(SKRect shape)
    {
    }

    public void Touch(SKRect bounds)
    {
    }

    public void Begin(Node node)
    {
    }

    public void End(Node node)
    {
    }

    public DrawState Inside(Node node, in DrawState state) => state;
}
