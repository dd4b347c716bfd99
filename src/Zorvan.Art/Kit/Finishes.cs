using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;

namespace Zorvan.Art.Kit;

/// <summary>The few strokes and measures that every surface is made of.</summary>
internal static class Finishes
{
    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public static SKRect Lowered(this SKRect rect, float by) => rect with { Top = rect.Top + by, Bottom = rect.Bottom + by };

    public static SKRect Trimmed(this SKRect rect, float top = 0, float bottom = 0) =>
        rect with { Top = rect.Top + top, Bottom = rect.Bottom - bottom };

    public static float ShortSide(this SKRect rect) => Math.Min(rect.Width, rect.Height);

    /// <summary>Draws something made for a 100 × 100 box round the origin as large as fits in the middle of a rectangle.</summary>
    public static void Within(this Pen pen, SKRect box, Action draw) => pen.At(box.MidX, box.MidY, draw, scale: box.ShortSide() / 100);

    public static void DropShadow(this Pen pen, Figure figure, float drop = 4, float blur = 4, float opacity = .35f) =>
        pen.Fill(figure.At(0, drop), Palette.Dusk.Faded(opacity), blur);

    /// <summary>Paints the sliver that a copy shifted down leaves uncovered: a rim light, an inner shadow or, shifted up, a lip.</summary>
    public static void Rim(this Pen pen, Figure figure, float shift, SKColor colour) => pen.Clip(figure, () =>
    {
        using var shifted = figure.At(0, shift).ToPath();
        pen.Canvas.ClipPath(shifted, SKClipOperation.Difference, antialias: true);
        pen.Canvas.DrawColor(colour, SKBlendMode.SrcOver);
    });

    public static void Stitches(this Pen pen, Figure line, SKColor colour)
    {
        using var path = line.ToPath();
        using var dashes = SKPathEffect.CreateDash([6, 6], 0);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.6f,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes,
        };
        pen.Canvas.DrawPath(path, paint);
    }

    /// <summary>The white streak on something shiny.</summary>
    public static void Gloss(this Pen pen, Figure line, float width = 5) => pen.Line(line, White.Faded(.8f), width);
}
