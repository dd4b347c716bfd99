/*
 * Draws a finished text layout in three passes: outlines, faces, then sprites. Paint merges the
 * glyphs into one path for each pair of style and line, and the outline and face passes both walk
 * that list of paths. One SKPaint goes through the helpers, so each must set what it draws with
 * and leave no shader behind.
 */
namespace Zorvan.Engine.Text;

/// <summary>Paints laid-out text as paths: every outline first, so that no letter's outline covers its neighbour's face.</summary>
internal static class TextPainter
{
    /// <param name="arcRadius">When positive, the lines bend over a circle of this radius.</param>
    public static void Paint(SKCanvas canvas, TextLayout layout, float arcRadius)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        // One stretch for each style on each line. Countdowns paint their text anew every second, so this keeps its garbage small.
        var stretches = new List<Stretch>(2);
        var layers = 0;
        foreach (var glyph in layout.Glyphs)
        {
            var (style, y) = (glyph.Run.Style, glyph.Origin.Y);
            // Sprites have no path and wait for the last pass. A style and line already held is
            // skipped, because Outline has gathered its glyphs from the whole layout at once.
            if (glyph.Run.Sprite is not null || Holds(stretches, style, y)) continue;

            stretches.Add(new Stretch(style, y, style.Size * layout.Scale, Outline(layout, style, y, arcRadius)));
            layers = Math.Max(layers, style.Outlines.Count);
        }

        // Going layer by layer over all stretches keeps one stretch's outer stroke from covering
        // another's inner one. With two outlines on one style and one on the next, layer 0 paints
        // both and layer 1 only the first.
        for (var layer = 0; layer < layers; layer++)
            foreach (var (style, _, size, path) in stretches)
                if (layer < style.Outlines.Count) PaintOutline(canvas, paint, path, style.Outlines[layer], size);

        foreach (var (style, _, size, path) in stretches)
        {
            PaintFace(canvas, paint, path, style, size);
            path.Dispose();
        }

        foreach (var glyph in layout.Glyphs) PaintSprite(canvas, glyph);
    }

    private static bool Holds(List<Stretch> stretches, TextStyle style, float y)
    {
        foreach (var stretch in stretches)
            if (stretch.Style == style && stretch.Y == y) return true;
        return false;
    }

    private static SKPath Outline(TextLayout layout, TextStyle style, float y, float arcRadius)
    {
        using var builder = new SKPathBuilder();
        foreach (var glyph in layout.Glyphs)
        {
            // Must match the test in Holds, which is exact on Y: glyphs whose Y differs at all
            // fall into separate stretches.
            if (glyph.Run.Sprite is not null || glyph.Run.Style != style || glyph.Origin.Y != y) continue;

            var size = style.Size * layout.Scale;
            var origin = glyph.Origin + glyph.Offset * size;
            var placement = SKMatrix.CreateScaleTranslation(size, size, origin.X, origin.Y);
            if (arcRadius > 0)
            {
                // The distance d from the layout's middle sets both turn and drop: d / r is the
                // angle in radians, and d² / 2r approximates the circle's fall. At radius 200, a
                // glyph 40 to the right turns by 0.2 and sinks by 4.
                var fromMiddle = glyph.Bounds.MidX - layout.Size.X / 2;
                placement = placement.PostConcat(SKMatrix.CreateRotation(fromMiddle / arcRadius, glyph.Bounds.MidX, glyph.Bounds.MidY))
                    .PostConcat(SKMatrix.CreateTranslation(0, fromMiddle * fromMiddle / (2 * arcRadius)));
            }

            Font.Of(style.Weight).AddGlyph(builder, glyph.Id, placement);
        }

        return builder.Detach();
    }

    private static void PaintOutline(SKCanvas canvas, SKPaint paint, SKPath path, TextOutline outline, float size)
    {
        paint.Color = outline.Color;
        // A stroke straddles its contour, so half its width shows outside: 0.1 at size 40 strokes
        // 4 and reaches out by 2.
        Ink(canvas, paint, path, outline.Width * size);
        canvas.Translate(0, outline.Drop * size);
        if (outline.Drop != 0) Ink(canvas, paint, path, outline.Width * size);
        canvas.Translate(0, -outline.Drop * size);
    }

    private static void PaintFace(SKCanvas canvas, SKPaint paint, SKPath path, TextStyle style, float size)
    {
        // The gradient spans the whole stretch, so its letters share one ramp. Fatten's stroke
        // reaches beyond these bounds, where Clamp carries on the end colours.
        var bounds = path.TightBounds;
        using var gradient = style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                [style.Color, bottom], SKShaderTileMode.Clamp)
            : null;
        paint.Color = style.Color;
        paint.Shader = gradient;
        Ink(canvas, paint, path, style.Fatten * size);
        // The paint outlives the gradient, which is disposed on return.
        paint.Shader = null;
    }

    // Filled and stroked apart: as one shape, the stroke's inner side would cancel the fill where contours overlap.
    private static void Ink(SKCanvas canvas, SKPaint paint, SKPath path, float stroke)
    {
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke);
        // Skia draws a stroke of width 0 as a hairline, so zero must skip it.
        if (stroke > 0) canvas.DrawPath(path, paint);
    }

    private static void PaintSprite(SKCanvas canvas, TextLayout.Glyph glyph)
    {
        if (glyph.Run.Sprite is not { } sprite) return;

        // Fits the longer side to 94% of the glyph's width: a 200 by 100 sprite in a box 50 wide
        // comes out 47 by 23.5.
        var size = sprite.Size * (glyph.Bounds.Width * 0.94f / Math.Max(sprite.Size.X, sprite.Size.Y));
        sprite.Paint(canvas, SKRect.Create(glyph.Bounds.MidX - size.X / 2, glyph.Bounds.MidY - size.Y / 2, size.X, size.Y));
    }

    /// <summary>
    /// Size already includes the layout's scale. Paint owns Path and disposes it after the face.
    /// </summary>
    private readonly record struct Stretch(TextStyle Style, float Y, float Size, SKPath Path);
}
