using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Level;

/// <summary>The furniture of a level's screen: the wall, the pictures' mount, the curtains and the players' plates.</summary>
public static class BoardArt
{
    /// <summary>The mount is flat, so that an opaque picture can paint its own rounded corners in this colour.</summary>
    public static readonly SKColor Mount = Rgb(0xfff5e0);

    private const float FrameRadius = 23;
    private const float PictureRadius = 15;
    private const float FoldWidth = 62;

    private static readonly Tone RivalPlate = new(Rgb(0x8c4c80), Rgb(0x763c70), Rgb(0x5a2a58), Rgb(0x3a1a42));

    public static void Wall(SKCanvas canvas, SKRect rect)
    {
        Backdrops.Wallpaper(canvas, rect);
        Effects.Vignette(canvas, rect);
    }

    /// <summary>The wall alone, for the bars round a screen of the shape <paramref name="inner"/>, going on with the wall's shading.</summary>
    public static void WallSurround(SKCanvas canvas, SKRect rect, SKSize inner)
    {
        var wall = SKRect.Create(rect.MidX - inner.Width / 2, rect.MidY - inner.Height / 2, inner.Width, inner.Height);
        Backdrops.Wallpaper(canvas, rect, continued: wall);
        Effects.Vignette(canvas, wall, area: rect);
    }

    public static void Frame(SKCanvas canvas, SKRect rect)
    {
        var pen = new Pen(canvas);
        pen.DropShadow(Rect(rect, FrameRadius), drop: 5, blur: 6, opacity: .45f);
        pen.Fill(Rect(rect, FrameRadius), Tone.Paper.Edge);
        pen.Fill(Rect(rect.Inset(Surfaces.Outline), FrameRadius - Surfaces.Outline), Mount);
    }

    /// <summary>Covers the whole rectangle: the picture, and the mount in its corners.</summary>
    public static void Mounted(SKCanvas canvas, SKRect rect, Action paintPicture)
    {
        var pen = new Pen(canvas);
        canvas.DrawColor(Mount);
        paintPicture();
        pen.Fill(Rect(rect.Inset(-2)).Except(Rect(rect, PictureRadius)), Mount);
        pen.Line(Rect(rect.Inset(.8f), PictureRadius - .8f), Palette.Cocoa.Faded(.75f), 1.6f);
    }

    /// <summary>Drains the colour from what has been painted.</summary>
    public static void Drain(SKCanvas canvas)
    {
        canvas.DrawColor(Palette.Dusk.Mix(SKColors.Gray, .9f), SKBlendMode.Color);
        canvas.DrawColor(Palette.Dusk.Faded(.4f), SKBlendMode.SrcOver);
    }

    /// <summary>A velvet drape under a scalloped pelmet, with a golden hem.</summary>
    public static void Curtain(SKCanvas canvas, SKRect rect, Tone tone)
    {
        var pen = new Pen(canvas);
        var folds = Math.Max(1, (int)MathF.Round(rect.Width / FoldWidth));
        var width = rect.Width / folds;
        var velvet = tone.Lip.Mix(Teal, tone == Tone.Green ? .35f : 0);
        pen.Clip(Rect(rect, PictureRadius), () =>
        {
            Folds(canvas, rect, velvet, width);
            pen.Gradient(Rect(rect), Palette.Dusk.Faded(.3f), Palette.Dusk.Faded(0), Palette.Dusk.Faded(0), Palette.Dusk.Faded(.25f));
            for (var fold = 0; fold < folds; fold++) Embroidery(pen, rect, rect.Left + (fold + .5f) * width, isShifted: fold % 2 == 1);
            Hem(pen, rect, folds);
            Pelmet(pen, rect, velvet, swags: Math.Max(1, folds / 3));
        });
        pen.Line(Rect(rect.Inset(.8f), PictureRadius), tone.Edge, 1.6f);
    }

    /// <summary>The ground of a player's row; the player's <paramref name="own"/> is paper in a glowing golden rim.</summary>
    public static void Plate(SKCanvas canvas, SKRect rect, bool own)
    {
        if (!own)
        {
            Surfaces.Slab(canvas, rect, Surfaces.CardRadius, RivalPlate, lip: 3, shadow: .25f);
            return;
        }

        var pen = new Pen(canvas);
        pen.Fill(Rect(rect.Inset(-3), Surfaces.CardRadius), Gold.Faded(.7f), blur: 5);
        var face = Surfaces.Slab(canvas, rect, Surfaces.CardRadius, Tone.Gold, lip: 2);
        pen.Gradient(Rect(face.Inset(3), Surfaces.CardRadius - 5), Tone.Paper.Light, Tone.Paper.Base);
    }

    /// <summary>The sunburst on the face of the bulb's key, which shines from its upper part.</summary>
    public static void KeyRays(SKCanvas canvas, SKRect rect)
    {
        var reach = rect.Width * .52f;
        var burst = SKRect.Create(rect.MidX - reach, rect.Top + rect.Height * .34f - reach, reach * 2, reach * 2);
        new Pen(canvas).Clip(Rect(rect, 24), () => Effects.Rays(canvas, burst, White.Faded(.6f), count: 12));
    }

    private static void Folds(SKCanvas canvas, SKRect rect, SKColor velvet, float width)
    {
        SKColor[] across = [velvet.Darker(.55f), velvet, velvet.Lighter(.24f), velvet, velvet.Darker(.55f)];
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.Left, 0), new SKPoint(rect.Left + width, 0), across, [0, .18f, .42f, .72f, 1], SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }

    private static void Embroidery(Pen pen, SKRect rect, float x, bool isShifted)
    {
        for (var y = rect.Top + (isShifted ? 175 : 125); y < rect.Bottom - 60; y += 100)
            pen.Fill(Star(9, 3.6f, points: 4).At(x, y), Tone.Gold.Light.Faded(.45f));
    }

    private static void Hem(Pen pen, SKRect rect, int folds)
    {
        var width = rect.Width / folds;
        var waves = Join(Enumerable.Range(0, folds).Select(fold => Path($"M0 0q{width / 2} 16 {width} 0").At(fold * width, 0)))
            .At(rect.Left, rect.Bottom - 30);
        pen.Tube(waves, Gold, 9);
        pen.Stitches(waves.At(0, -14), Tone.Gold.Light.Faded(.8f));
    }

    private static void Pelmet(Pen pen, SKRect rect, SKColor velvet, int swags)
    {
        var width = rect.Width / swags;
        for (var swag = 0; swag < swags; swag++) pen.At(rect.Left + swag * width, rect.Top, () => Swag(pen, width, velvet));
        // The two at the ends come in from the rounded corners, so that they hang whole.
        const float endInset = 20;
        for (var seam = 0; seam <= swags; seam++)
        {
            var x = rect.Left + seam * width + (seam == 0 ? endInset : seam == swags ? -endInset : 0);
            pen.At(x, rect.Top + (seam == 0 || seam == swags ? 40 : 28), () => Tassel(pen));
        }
    }

    private static void Swag(Pen pen, float width, SKColor velvet)
    {
        Figure cloth = $"M0-4V28Q{width / 2} 124 {width} 28V-4Z";
        pen.DropShadow(cloth, drop: 8, blur: 5);
        pen.Shape(cloth, velvet.Lighter(.08f));
        pen.Line($"M8 16Q{width / 2} 86 {width - 8} 16M20 6Q{width / 2} 50 {width - 20} 6", velvet.Darker(.4f), 3);
        pen.Tube($"M0 28Q{width / 2} 124 {width} 28", Gold, 7);
    }

    private static void Tassel(Pen pen)
    {
        pen.Tube("M0 0V30", Gold, 3);
        pen.Shape("M-5 32H5L11 60Q0 66-11 60Z", Gold);
        pen.Ball(0, 30, 7, Gold);
        pen.Ball(0, 0, 10, Gold);
    }
}
