using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;

namespace Zorvan.Art.Kit;

/// <summary>Full-colour icons, each in a 100 × 100 box round the origin, drawn with the same pen as the pictures.</summary>
public static partial class Icons
{
    private static readonly SKColor Amber = Rgb(0xffa322);
    private static readonly SKColor Ochre = Rgb(0xd9761a);
    private static readonly SKColor Lemon = Rgb(0xffe563);
    private static readonly SKColor Ruby = Rgb(0xf8434c);
    private static readonly SKColor Sky = Rgb(0x3aa5f5);
    private static readonly SKColor Candy = Rgb(0xff9bbd);
    private static readonly SKColor Grape = Rgb(0x9a68ec);
    private static readonly SKColor Lime = Rgb(0x62cf33);
    private static readonly SKColor Steel = Rgb(0xb5c6e6);
    private static readonly SKColor Oak = Rgb(0xd8743a);
    private static readonly SKColor Snow = Rgb(0xfffdf4);

    /// <summary>Draws an icon as large as fits the box. Outline and shadow may reach out by a tenth of its size, plus 4.</summary>
    public static void Draw(SKCanvas canvas, Action<Pen> icon, SKRect box, bool shadow = true)
    {
        var size = box.ShortSide();
        var pen = NewPen(canvas, weight: Math.Min(.9f + size * .02f, 4) * 100 / size);
        if (!shadow)
        {
            pen.Within(box, () => icon(pen));
            return;
        }

        using var filter = SKImageFilter.CreateDropShadow(0, 1 + size * .025f, 1.2f, 1.2f, Palette.Dusk.Faded(.32f));
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(box.Inset(-size / 2), paint);
        pen.Within(box, () => icon(pen));
        canvas.Restore();
    }

    /// <summary>The pictures' pen with a heavier line and a warm shade, since the violet one turns gold muddy.</summary>
    public static Pen NewPen(SKCanvas canvas, float weight = 3) => new(canvas, 2) { Weight = weight, Shade = Rgb(0xb0402c).Faded(.2f) };
}
