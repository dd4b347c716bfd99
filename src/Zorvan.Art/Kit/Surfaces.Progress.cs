using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Surfaces
{
    public static void ProgressTrack(SKCanvas canvas, SKRect rect) => Well(canvas, rect, rect.Height / 2, Rgb(0x7a4430));

    /// <summary>The striped bar in a <see cref="ProgressTrack"/> of the same rectangle, filled to a share from 0 to 1.</summary>
    public static void ProgressFill(SKCanvas canvas, SKRect rect, Tone tone, float share = 1)
    {
        if (share <= 0) return;

        // The bar slides in from the left, so that a nearly empty one keeps the track's round end.
        var pen = new Pen(canvas);
        var full = rect.Inset(Outline);
        var right = full.Left + full.Width * Math.Min(share, 1);
        var bar = full with { Left = Math.Min(full.Left, right - full.Height), Right = right };
        pen.Clip(Rect(full, full.Height), () => StripedBar(pen, bar, tone, pitch: rect.Height));
    }

    /// <summary>One of the round marks that count the differences: a hollow until it is <paramref name="found"/>, then a tick.</summary>
    public static void TickSlot(SKCanvas canvas, SKRect rect, bool found, SKColor? empty = null)
    {
        if (!found)
        {
            Well(canvas, rect.Inset(1), rect.Height / 2, empty);
            return;
        }

        var pen = new Pen(canvas);
        Figure tick = "M-22 1L-7 16L22-16";
        pen.Within(rect, () =>
        {
            pen.Dot(0, 0, 50, Tone.Green.Edge);
            pen.Gradient(Circle(0, 0, 43.5f), Tone.Green.Light, Tone.Green.Base, Tone.Green.Lip);
            pen.Line(tick.At(0, 6), Tone.Green.Edge.Faded(.6f), 16);
            pen.Line(tick, White, 15);
        });
    }

    private static void StripedBar(Pen pen, SKRect bar, Tone tone, float pitch)
    {
        var shape = Rect(bar, bar.Height);
        var slant = pitch / 2;
        pen.Gradient(shape, tone.Light, tone.Base);
        pen.Clip(shape, () =>
        {
            for (var x = bar.Left - 10; x < bar.Right; x += pitch)
                pen.Fill($"M{x} {bar.Bottom}l{slant} {-pitch}h{slant}l{-slant} {pitch}Z", White.Faded(.17f));
        });
        pen.Rim(shape, -pitch * .11f, tone.Lip.Faded(.8f));
        pen.Fill(Rect(bar.Left + pitch * .3f, bar.Top + pitch * .09f, bar.Width - pitch * .6f, pitch * .13f, 4), White.Faded(.55f));
    }
}
