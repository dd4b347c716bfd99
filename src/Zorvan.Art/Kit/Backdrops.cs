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
    public static void Wallpaper(SKCanvas canvas, SKRect rect, SKColor? top = null, SKColor? bottom = null)
    {
        var pen = new Pen(canvas);
        var columnsEachSide = (int)MathF.Ceiling(rect.Width / 2 / StripeWidth);
        pen.Gradient(Rect(rect), top ?? Palette.Plum, bottom ?? Palette.Rose);
        pen.Clip(Rect(rect), () =>
        {
            for (var column = -columnsEachSide; column <= columnsEachSide; column++)
                Stripe(pen, rect, rect.MidX + column * StripeWidth, isLight: column % 2 == 0);
        });
    }

    private static void Stripe(Pen pen, SKRect wall, float x, bool isLight)
    {
        if (isLight) pen.Fill(Rect(x - StripeWidth / 2, wall.Top, StripeWidth, wall.Height), Cream.Faded(.035f));
        for (var y = wall.Top + (isLight ? 0 : RowHeight / 2); y < wall.Bottom + RowHeight / 2; y += RowHeight)
            pen.Fill(Star(9, 3.6f, points: 4).At(x, y), Cream.Faded(.07f));
    }
}
