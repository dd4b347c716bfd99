/*
 * Draws frames, rings and small signs as stacked layers, each painted over the one before, so the
 * order of the calls decides what stays visible. The frame, its glow and the ring take a canvas
 * and a rectangle and make their own pen; the signs draw round the origin of a pen that the caller
 * has already placed. Nothing is kept between calls.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Level;

/// <summary>What is drawn over the pictures. Every mark has a white edge and a shadow, so that it shows on any ground.</summary>
public static class MarkArt
{
    public static void Frame(SKCanvas canvas, SKRect rect, Tone tone, bool small) =>
        Band(new Pen(canvas), Outline(rect, small), tone, small);

    /// <summary>The streak of light that runs round a <see cref="Frame"/>.</summary>
    public static void Glow(SKCanvas canvas, SKRect rect, bool small)
    {
        var pen = new Pen(canvas);
        // Wider than the band of the same size, 17 against 13 or 13 against about 10.7, so the
        // gold spills out on both sides.
        pen.Fill(Thick(Outline(rect, small), small ? 13 : 17), Tone.Gold.Light, blur: 4);
        pen.Line(Outline(rect, small), White, small ? 6 : 8);
    }

    /// <summary>
    /// Half the width as corner radius makes a square rectangle a circle.
    /// </summary>
    public static void Ring(SKCanvas canvas, SKRect rect) => Band(new Pen(canvas), Rect(rect, rect.Width / 2), Tone.Gold, small: false);

    /// <summary>For the icons' box, as are the rest.</summary>
    public static void Cross(Pen pen)
    {
        pen.Fill(Thick("M-27-27L27 27M27-27L-27 27", 41), White);
        Icons.Cross(pen);
    }

    public static void ThumbUp(Pen pen)
    {
        var glove = Rgb(0xfffdf4);
        pen.Shape("M-26-2Q-12-12-9-27Q-8-45 2-44Q15-42 12-24L9-11H26V40H-6Q-18 40-26 34Z", glove);
        // The fingers go from the lowest up, each overlapping the last: this one starts at 27, the
        // next ends at 28.5.
        pen.Box(6, 27, 27, 14, glove, 7);
        pen.Box(4, 14, 34, 14.5f, glove, 7.2f);
        pen.Box(3, 1, 38, 14.5f, glove, 7.2f);
        pen.Box(3, -13, 37, 15, glove, 7.5f);
        // Reaches x = -23, covering the glove's left edge at -26.
        pen.Box(-43, -8, 20, 50, Tone.Red.Base, 6);
        pen.Ball(-33, 31, 3.6f, Gold);
        pen.Gloss("M-37 0V14", 3);
    }

    public static void RainCloud(Pen pen)
    {
        var puffs = Union(Rect(-49, -4, 98, 28, 14), Circle(-24, -4, 16), Circle(2, -10, 21), Circle(27, -1, 14));
        pen.Shape(puffs, Tone.Silver.Base);
        pen.Gloss("M-10-16q4-8 12-9", 3);
    }

    /// <summary>
    /// The half circle of radius 30 round y = 16 ends at 46, which centres the drop on the origin.
    /// </summary>
    public static void Raindrop(Pen pen) => pen.Shape("M0-46Q30-2 30 16A30 30 0 0 1-30 16Q-30-2 0-46Z", Tone.Blue.Light);

    /// <summary>
    /// Shared by the frame and its glow, so that both follow the same path.
    /// </summary>
    private static Figure Outline(SKRect rect, bool small) => Rect(rect, small ? 14 : 21);

    private static void Band(Pen pen, Figure line, Tone tone, bool small)
    {
        var weight = small ? .82f : 1;
        pen.Fill(Thick(line, 13 * weight), tone.Edge.Faded(.7f), blur: 2.5f);
        // Leaves 2.35 of white on either side of the 5.9 colour line at full weight.
        pen.Line(line, White, 10.6f * weight);
        pen.Line(line, tone.Base, 5.9f * weight);
    }
}
