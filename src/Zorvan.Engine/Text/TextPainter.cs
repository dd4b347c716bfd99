namespace Zorvan.Engine.Text;

/// <summary>Paints laid-out text as paths: every outline first, so that no letter's outline covers its neighbour's face.</summary>
internal static class TextPainter
{
    /// <param name="arcRadius">When positive, the lines bend over a circle of this radius.</param>
    public static void Paint(SKCanvas canvas, TextLayout layout, float arcRadius)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var stretches = layout.Glyphs.Where(glyph => glyph.Run.Sprite is null)
            .GroupBy(glyph => (glyph.Run.Style, glyph.Origin.Y))
            .Select(line => (line.Key.Style, Size: line.Key.Style.Size * layout.Scale, Path: Outline(line, layout, arcRadius)))
            .ToList();

        for (var layer = 0; stretches.Any(stretch => layer < stretch.Style.Outlines.Count); layer++)
            foreach (var (style, size, path) in stretches.Where(stretch => layer < stretch.Style.Outlines.Count))
                PaintOutline(canvas, paint, path, style.Outlines[layer], size);

        foreach (var (style, size, path) in stretches)
        {
            PaintFace(canvas, paint, path, style, size);
            path.Dispose();
        }

        foreach (var glyph in layout.Glyphs) PaintSprite(canvas, glyph);
    }

    private static SKPath Outline(IEnumerable<TextLayout.Glyph> glyphs, TextLayout layout, float arcRadius)
    {
        using var builder = new SKPathBuilder();
        foreach (var glyph in glyphs)
        {
            var size = glyph.Run.Style.Size * layout.Scale;
            var origin = glyph.Origin + glyph.Offset * size;
            var placement = SKMatrix.CreateScaleTranslation(size, size, origin.X, origin.Y);
            if (arcRadius > 0)
            {
                var fromMiddle = glyph.Bounds.MidX - layout.Size.X / 2;
                placement = placement.PostConcat(SKMatrix.CreateRotation(fromMiddle / arcRadius, glyph.Bounds.MidX, glyph.Bounds.MidY))
                    .PostConcat(SKMatrix.CreateTranslation(0, fromMiddle * fromMiddle / (2 * arcRadius)));
            }

            Font.Of(glyph.Run.Style.Weight).AddGlyph(builder, glyph.Id, placement);
        }

        return builder.Detach();
    }

    private static void PaintOutline(SKCanvas canvas, SKPaint paint, SKPath path, TextOutline outline, float size)
    {
        paint.Color = outline.Color;
        Ink(canvas, paint, path, outline.Width * size);
        canvas.Translate(0, outline.Drop * size);
        if (outline.Drop != 0) Ink(canvas, paint, path, outline.Width * size);
        canvas.Translate(0, -outline.Drop * size);
    }

    private static void PaintFace(SKCanvas canvas, SKPaint paint, SKPath path, TextStyle style, float size)
    {
        var bounds = path.TightBounds;
        using var gradient = style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                [style.Color, bottom], SKShaderTileMode.Clamp)
            : null;
        paint.Color = style.Color;
        paint.Shader = gradient;
        Ink(canvas, paint, path, style.Fatten * size);
        paint.Shader = null;
    }

    // Filled and stroked apart: as one shape, the stroke's inner side would cancel the fill where contours overlap.
    private static void Ink(SKCanvas canvas, SKPaint paint, SKPath path, float stroke)
    {
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke);
        if (stroke > 0) canvas.DrawPath(path, paint);
    }

    private static void PaintSprite(SKCanvas canvas, TextLayout.Glyph glyph)
    {
        if (glyph.Run.Sprite is not { } sprite) return;

        var size = sprite.Size * (glyph.Bounds.Width * 0.94f / Math.Max(sprite.Size.X, sprite.Size.Y));
        sprite.Paint(canvas, SKRect.Create(glyph.Bounds.MidX - size.X / 2, glyph.Bounds.MidY - size.Y / 2, size.X, size.Y));
    }
}
