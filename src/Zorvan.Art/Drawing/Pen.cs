using static Zorvan.Art.Drawing.Colours;

namespace Zorvan.Art.Drawing;

/// <summary>
/// Draws in the house style on one canvas, with y pointing down. A pen keeps nothing native between calls, so it needs no disposing,
/// and pens on different canvases can work on different threads.
/// </summary>
/// <param name="canvas">Where to draw.</param>
/// <param name="scale">How much the drawing is enlarged: outlines grow more slowly than shapes, and specks get no shading.</param>
public sealed class Pen(SKCanvas canvas, float scale = 1)
{
    private const float SmallestShaded = 7;
    private static readonly SKColor RimLight = Rgb(0xfffbe0).Faded(.38f);
    private static readonly SKColor ContactShadow = Rgb(0x3a1d50).Faded(.38f);

    private bool _isLuminous;
    private int _clips;

    public SKCanvas Canvas => canvas;

    /// <summary>The width of outlines, when it should not follow the scale.</summary>
    public float? Weight { get; init; }

    /// <summary>The colour of outlines, when it should not be the fill's own dark.</summary>
    public SKColor? Outline { get; init; }

    /// <summary>The colour of the crescent on the side away from the light.</summary>
    public SKColor Shade { get; init; } = Rgb(0x46287a).Faded(.2f);

    /// <summary>The light that falls on everything that isn't <see cref="Luminous"/>.</summary>
    public SKColor Ambient { get; init; } = White;

    /// <summary>How far, from 0 to 1, distance fades colours into <see cref="Air"/>.</summary>
    public float Haze { get; init; }

    public SKColor Air { get; init; } = White;

    /// <summary>The canvas bounds of the shapes and tubes drawn so far: the solid body, without shadows, glows and thin lines.</summary>
    public SKRect Extent { get; private set; }

    private float OutlineWidth => Weight ?? (1 + .55f * scale) / scale * (1 - Haze);

    // The light comes from the upper left even where the canvas is mirrored.
    private float AwayFromLight => canvas.TotalMatrix.ScaleX < 0 ? -1 : 1;

    /// <summary>The house style in one call: gradient, a pattern clipped to the shape, shade crescent, rim light and outline.</summary>
    public void Shape(Figure figure, SKColor colour, Action? inside = null, bool outlined = true)
    {
        using var path = figure.ToPath();
        var bounds = path.TightBounds;
        Extend(bounds);
        FillGradient(path, [colour.Lighter(.16f), colour, colour.Darker(.08f)]);
        if (inside is not null || Math.Min(bounds.Width, bounds.Height) * scale > SmallestShaded)
        {
            Clip(path, () =>
            {
                inside?.Invoke();
                ShadeEdges(path, bounds);
            });
        }
        if (outlined) Stroke(path, Outline ?? colour.Darker(.9f), OutlineWidth);
    }

    /// <summary>A shaded rectangle given by its top left corner and size.</summary>
    public void Box(float x, float y, float width, float height, SKColor colour, float radius = 1.5f, Action? inside = null) =>
        Shape(Figures.Rect(x, y, width, height, radius), colour, inside);

    /// <summary>A shaded oval given by its centre.</summary>
    public void Oval(float x, float y, float radiusX, float radiusY, SKColor colour, Action? inside = null) =>
        Shape(Figures.Oval(x, y, radiusX, radiusY), colour, inside);

    /// <summary>A shaded circle.</summary>
    public void Ball(float x, float y, float radius, SKColor colour, Action? inside = null) => Oval(x, y, radius, radius, colour, inside);

    /// <summary>A flat circle.</summary>
    public void Dot(float x, float y, float radius, SKColor colour)
    {
        using var paint = NewPaint(colour);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A flat fill with no outline.</summary>
    public void Fill(Figure figure, SKColor colour, float blur = 0)
    {
        using var path = figure.ToPath();
        using var paint = NewPaint(colour);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softness;
        canvas.DrawPath(path, paint);
    }

    /// <summary>A top-to-bottom gradient with no outline.</summary>
    public void Gradient(Figure figure, params SKColor[] colours)
    {
        using var path = figure.ToPath();
        FillGradient(path, colours);
    }

    /// <summary>A plain round-capped line.</summary>
    public void Line(Figure figure, SKColor colour, float width = 1.2f)
    {
        using var path = figure.ToPath();
        Stroke(path, colour, width);
    }

    /// <summary>A thick line with an outline of its own: a pole, a rope, a limb.</summary>
    public void Tube(Figure figure, SKColor colour, float width)
    {
        using var path = figure.ToPath();
        Extend(SKRect.Inflate(path.TightBounds, width / 2, width / 2));
        Stroke(path, Outline ?? colour.Darker(.9f), width + OutlineWidth * 1.7f);
        Stroke(path, colour, width);
    }

    /// <summary>A soft round light.</summary>
    public void Glow(float x, float y, float radius, SKColor colour)
    {
        SKColor[] falloff = [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>The contact shadow of something that stands on y = 0.</summary>
    public void Shadow(float halfWidth, float x = 0) =>
        Fill(Figures.Oval(x + halfWidth * .22f * AwayFromLight, -1, halfWidth * 1.15f, halfWidth * .2f + 1), ContactShadow, blur: 2);

    /// <summary>Draws round another origin, turned clockwise by degrees; a mirrored drawing turns the other way.</summary>
    public void At(float x, float y, Action draw, float turn = 0, float scale = 1, bool mirror = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(mirror ? -scale : scale, scale);
        canvas.RotateDegrees(turn);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws once as given and once reflected in the line x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        At(0, 0, draw, mirror: true);
    }

    public void Clip(Figure figure, Action draw)
    {
        using var path = figure.ToPath();
        Clip(path, draw);
    }

    /// <summary>Draws several shapes as one translucent whole.</summary>
    public void Translucent(float opacity, Action draw)
    {
        using var paint = new SKPaint { Color = White.Faded(opacity) };
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws something that gives its own light, untouched by <see cref="Ambient"/> and <see cref="Haze"/>.</summary>
    public void Luminous(Action draw)
    {
        var wasLuminous = _isLuminous;
        _isLuminous = true;
        draw();
        _isLuminous = wasLuminous;
    }

    private void Clip(SKPath path, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        _clips++;
        draw();
        _clips--;
        canvas.Restore();
    }

    private void Extend(SKRect bounds)
    {
        if (_clips > 0) return;

        var onCanvas = canvas.TotalMatrix.MapRect(bounds);
        Extent = Extent.IsEmpty ? onCanvas : SKRect.Union(Extent, onCanvas);
    }

    /// <summary>Within the clip, paints the slivers that shifted copies of the shape leave uncovered.</summary>
    private void ShadeEdges(SKPath path, SKRect bounds)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddPath(path);
        builder.AddRect(SKRect.Inflate(bounds, 12, 12));
        using var surround = builder.Detach();

        var away = AwayFromLight;
        var crescent = Math.Min(Math.Min(bounds.Width, bounds.Height) * .16f, 9);
        var rim = Math.Min(crescent * .5f, 2.4f);
        FillShifted(surround, -crescent * away, -crescent * .6f, Shade);
        FillShifted(surround, rim * away, rim, RimLight);
    }

    private void FillShifted(SKPath path, float x, float y, SKColor colour)
    {
        using var paint = NewPaint(colour);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private void FillGradient(SKPath path, SKColor[] colours)
    {
        var bounds = path.TightBounds;
        var stops = Array.ConvertAll(colours, Lit);
        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    private void Stroke(SKPath path, SKColor colour, float width)
    {
        using var paint = NewPaint(colour);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    private SKPaint NewPaint(SKColor colour) => new() { IsAntialias = true, Color = Lit(colour) };

    private SKColor Lit(SKColor colour) => _isLuminous ? colour : colour.Under(Ambient).Mix(Air, Haze);
}
