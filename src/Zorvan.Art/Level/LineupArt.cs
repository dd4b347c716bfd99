using Zorvan.Art.Characters;
using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Level;

/// <summary>The crest and the coloured sides of the screens on which the players face each other.</summary>
public static class LineupArt
{
    /// <summary>Upright, pivoting on the middle of its handle.</summary>
    public static CutOut Magnifier { get; } = CutOut.Inked(new(-68, -222, 68, 168), pen =>
    {
        pen.Box(-8, -104, 16, 130, Gold, 4);
        pen.Box(-15, 0, 30, 162, Rgb(0xb0603a), 14, () => pen.Line("M-15 124h30M-15 138h30", Gold, 5));
        pen.Ball(0, -154, 62, Gold);
        pen.Ball(0, -154, 47, Rgb(0xa8e0fa), () => pen.Line("M-50-150L10-210M-40-124L40-204", White.Faded(.65f), 11));
    });

    public static CutOut Shield { get; } = CutOut.Inked(new(-112, -120, 112, 134), pen =>
    {
        var outline = Path("M0-112Q46-84 100-86Q112 72 0 124Q-112 72-100-86Q-46-84 0-112Z");
        pen.Shape(outline, Gold);
        pen.Shape(outline.At(0, 0, scale: .83f), Tone.Blue.Base, () => pen.Fill("M22-110L-14-8L14 4L-18 120H110V-110Z", Tone.Red.Base));
        pen.Gloss("M-86-74Q-50-74-22-87", 4.5f);
    });

    /// <summary>
    /// A light that comes in from the left edge, with streaks that point at the middle of the screen. Given an
    /// <paramref name="area"/> round the rectangle, it goes on there as if the screen were that wide.
    /// </summary>
    public static void SideLight(SKCanvas canvas, SKRect rect, Tone tone, SKRect? area = null)
    {
        SKColor[] colours = [tone.Lip, tone.Edge.Mix(Palette.Plum, .2f), Palette.Dusk];
        using var shader = SKShader.CreateLinearGradient(new(rect.Left, 0), new(rect.Right, 0), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        var painted = area ?? rect;
        canvas.DrawRect(painted, paint);

        var reach = rect.Width * 1.5f;
        canvas.Save();
        canvas.ClipRect(painted);
        Effects.Rays(canvas, SKRect.Create(rect.Right - reach, rect.MidY + 50 - reach, reach * 2, reach * 2), tone.Light.Faded(.24f), 20);
        canvas.Restore();
    }

    /// <summary>
    /// The blue and the red light of the two sides, for the bars round a screen of the shape <paramref name="inner"/> in the
    /// middle of <paramref name="rect"/>.
    /// </summary>
    public static void SideLights(SKCanvas canvas, SKRect rect, SKSize inner)
    {
        var half = SKRect.Create(rect.MidX - inner.Width / 2, rect.MidY - inner.Height / 2, inner.Width / 2, inner.Height);
        var side = SKRect.Create(rect.Left, rect.Top, rect.Width / 2, rect.Height);
        SideLight(canvas, half, Tone.Blue, side);
        canvas.Save();
        canvas.Scale(-1, 1, rect.MidX, 0);
        SideLight(canvas, half, Tone.Red, side);
        canvas.Restore();
    }
}
