using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

/// <summary>Grounds for whole screens.</summary>
public static class Backdrops
{
    private const float StripeWidth = 64;
    private const float RowHeight = 80;

    /// <summary>Striped, starred wallpaper of any size, from plum to rose unless other colours are given.</summary>
    /// <param name="continued">
    /// A wall, centred in <paramref name="rect"/>, that this one goes on from: its colours run over that wall's height and its
    /// stars keep that wall's rows, so that the two meet without a seam.
    /// </param>
    public static void Wallpaper(SKCanvas canvas, SKRect rect, SKColor? top = null, SKColor? bottom = null, SKRect? continued = null)
    {
        var pen = new Pen(canvas);
        var wall = continued ?? rect;
        var columnsEachSide = (int)MathF.Ceiling(rect.Width / 2 / StripeWidth);
        SKColor[] colours = [top ?? Palette.Plum, bottom ?? Palette.Rose];
        using (var shader = SKShader.CreateLinearGradient(new(0, wall.Top), new(0, wall.Bottom), colours, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsDither = true })
            canvas.DrawRect(rect, paint);
        var firstRow = wall.Top - MathF.Ceiling((wall.Top - rect.Top) / RowHeight) * RowHeight;
        pen.Clip(Rect(rect), () =>
        {
            for (var column = -columnsEachSide; column <= columnsEachSide; column++)
                Stripe(pen, rect, firstRow, rect.MidX + column * StripeWidth, isLight: column % 2 == 0);
        });
    }

    private static void Stripe(Pen pen, SKRect wall, float firstRow, float x, bool isLight)
    {
        if (isLight) pen.Fill(Rect(x - StripeWidth / 2, wall.Top, StripeWidth, wall.Height), Cream.Faded(.035f));
        for (var y = firstRow + (isLight ? 0 : RowHeight / 2); y < wall.Bottom + RowHeight / 2; y += RowHeight)
            pen.Fill(Star(9, 3.6f, points: 4).At(x, y), Cream.Faded(.07f));
    }
}
