using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public enum ConfettiShape
{
    Streamer,
    Dot,
    Star,
}

/// <summary>Light, shade and festive trimmings. Each stays inside the rectangle it is given.</summary>
public static class Effects
{
    /// <summary>The tones that confetti and bunting come in.</summary>
    public static readonly IReadOnlyList<Tone> PartyTones = [Tone.Red, Tone.Gold, Tone.Blue, Tone.Green, Tone.Purple, Tone.Orange];

    /// <summary>A four-pointed glint in a golden halo.</summary>
    public static void Sparkle(SKCanvas canvas, SKRect rect)
    {
        var pen = new Pen(canvas);
        pen.Within(rect, () =>
        {
            pen.Glow(0, 0, 50, Tone.Gold.Light.Faded(.6f));
            pen.Fill("M0-36Q5-5 36 0Q5 5 0 36Q-5 5-36 0Q-5-5 0-36Z", White);
        });
    }

    /// <summary>A sunburst that fades out towards the circle inside the rectangle.</summary>
    public static void Rays(SKCanvas canvas, SKRect rect, SKColor colour, int count = 16)
    {
        var radius = rect.ShortSide() / 2;
        var pitch = 360f / count;
        var centre = new SKPoint(rect.MidX, rect.MidY);
        var rays = Enumerable.Range(0, count).Select(ray => Wedge(radius, (ray - .25f) * pitch, (ray + .25f) * pitch));
        using var path = Join(rays).At(centre.X, centre.Y).ToPath();
        using var shader = SKShader.CreateRadialGradient(centre, radius, [colour, colour.Faded(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft light, as oval as the rectangle.</summary>
    public static void Glow(SKCanvas canvas, SKRect rect, SKColor colour) =>
        FillOval(canvas, rect, reach: 1, [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.Faded(0)], [0, .5f, 1]);

    /// <summary>
    /// Darkens towards the corners of <paramref name="rect"/>. Given an <paramref name="area"/> round it, it goes on
    /// darkening there too, as far as it is darkest, so that the bars round a screen join the middle without a seam.
    /// </summary>
    public static void Vignette(SKCanvas canvas, SKRect rect, float opacity = .25f, SKRect? area = null) =>
        FillOval(canvas, rect, reach: 1.45f, [Palette.Dusk.Faded(0), Palette.Dusk.Faded(opacity)], [.55f, 1], area);

    /// <summary>The soft oval shadow under something that stands.</summary>
    public static void GroundShadow(SKCanvas canvas, SKRect rect, float opacity = .45f)
    {
        SKColor[] falloff = [Palette.Dusk.Faded(opacity), Palette.Dusk.Faded(opacity * .8f), Palette.Dusk.Faded(0)];
        FillOval(canvas, rect, reach: 1, falloff, [0, .55f, 1]);
    }

    public static void Confetti(SKCanvas canvas, SKRect rect, ConfettiShape shape, Tone tone)
    {
        var pen = new Pen(canvas);
        var figure = shape switch
        {
            ConfettiShape.Streamer => Path("M-40-20Q0-38 40-20V26Q0 8-40 26Z"),
            ConfettiShape.Dot => Circle(0, 0, 23),
            _ => Star(50, 25),
        };
        pen.Within(rect, () => pen.Gradient(figure, tone.Light, tone.Base));
    }

    /// <summary>Pennants across a top corner, on a cord from the left edge to the top right; about three times as wide as high.</summary>
    public static void Bunting(SKCanvas canvas, SKRect rect, bool mirror = false)
    {
        const float width = 380;
        var pen = Icons.NewPen(canvas, weight: 2);
        Figure cord = "M-10 70Q210 90 380-10";
        pen.Clip(Rect(rect), () => pen.At(mirror ? rect.Right : rect.Left, rect.Top, Hang, scale: rect.Width / width, mirror: mirror));

        void Hang()
        {
            using var path = cord.ToPath();
            using var measure = new SKPathMeasure(path);
            foreach (var (index, tone) in PartyTones.Index())
            {
                measure.GetPositionAndTangent(46 + index * 60, out var at, out var along);
                var turn = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
                pen.Shape(Path("M-25 0H25L3 50Q0 55-3 50Z").At(at.X, at.Y, turn), tone.Base);
            }
            pen.Tube(cord, Cream, 3);
        }
    }

    /// <summary>Fills with a radial gradient stretched to the rectangle; a reach of 1 ends at its sides.</summary>
    private static void FillOval(SKCanvas canvas, SKRect rect, float reach, SKColor[] colours, float[] stops, SKRect? area = null)
    {
        var stretch = SKMatrix.CreateScaleTranslation(rect.Width / 2, rect.Height / 2, rect.MidX, rect.MidY);
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, reach, colours, stops, SKShaderTileMode.Clamp, stretch);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(area ?? rect, paint);
    }
}
