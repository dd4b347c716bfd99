using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

/// <summary>The side of a speech bubble that its tail points from.</summary>
public enum BubbleTail
{
    None,
    Top,
    Right,
    Bottom,
    Left,
}

public static partial class Surfaces
{
    /// <summary>How far a bubble with its tail and shadow reaches outside its rectangle.</summary>
    public const float BubbleOverhang = 32;

    private const float RibbonSag = .032f;
    private const float RibbonTailLength = .66f;

    /// <summary>An arched title banner. The rectangle is the band at its crest; its ends sink and its folded tails overhang.</summary>
    public static void Ribbon(SKCanvas canvas, SKRect rect, Tone tone)
    {
        var pen = new Pen(canvas);
        pen.At(rect.MidX, rect.MidY, () =>
        {
            pen.BothSides(() => RibbonTail(pen, rect.Size, tone));
            RibbonBand(pen, rect.Size, tone);
        });
    }

    /// <summary>How far a ribbon's tails and shadow reach outside its band.</summary>
    public static float RibbonOverhang(SKSize band) =>
        Math.Max(band.Height * RibbonTailLength, band.Width * RibbonSag + band.Height * .17f) + Overhang;

    /// <summary>The radius of the circle that a title follows to lie along a ribbon of this width.</summary>
    public static float RibbonArcRadius(float width) => width / (8 * RibbonSag);

    /// <summary>A speech bubble, of paper unless given, whose tail is <paramref name="tailAt"/> of the way along its side.</summary>
    public static void Bubble(SKCanvas canvas, SKRect rect, BubbleTail tail = BubbleTail.Bottom, Tone? tone = null, float tailAt = .5f)
    {
        var pen = new Pen(canvas);
        var paper = tone ?? Tone.Paper;
        var body = Rect(rect, 16);
        var x = Numbers.Lerp(rect.Left, rect.Right, tailAt);
        var y = Numbers.Lerp(rect.Top, rect.Bottom, tailAt);
        Figure point = "M-12-2l10 12q2 2 4 0l10-12Z";
        var shape = tail switch
        {
            BubbleTail.Top => Union(body, point.At(x, rect.Top, 180)),
            BubbleTail.Right => Union(body, point.At(rect.Right, y, -90)),
            BubbleTail.Bottom => Union(body, point.At(x, rect.Bottom)),
            BubbleTail.Left => Union(body, point.At(rect.Left, y, 90)),
            _ => body,
        };
        pen.DropShadow(shape, drop: 5);
        pen.Line(shape, paper.Edge, Outline * 2);
        pen.Gradient(shape, paper.Light, paper.Base);
        pen.Rim(shape, -3.5f, paper.Lip);
        pen.Rim(shape, 2, White.Faded(.6f));
    }

    private static void RibbonTail(Pen pen, SKSize band, Tone tone)
    {
        var right = band.Width / 2;
        var half = band.Height / 2;
        var sag = band.Width * RibbonSag;
        var middle = sag + band.Height * .17f;
        var tip = right + band.Height * RibbonTailLength;
        var unit = band.Height / 72;
        var tuck = new SKPoint(right - 38 * unit, middle + half - 4);
        var notch = new SKPoint(tip - 20 * unit, middle + 3);
        Figure tail = $"M{tuck.X + 4} {middle - half}L{tip} {middle - half + 10 * unit}L{notch}L{tip - 5} {middle + half + 1}L{tuck}Z";
        Figure fold = $"M{right - 3} {sag + half - 2}L{tuck}V{half - 8}Z";
        pen.DropShadow(tail);
        pen.Line(tail, tone.Edge, Outline * 2);
        pen.Gradient(tail, tone.Base, tone.Lip);
        pen.Fill(fold, tone.Edge);
        pen.Line(fold, tone.Edge, Outline);
    }

    private static void RibbonBand(Pen pen, SKSize size, Tone tone)
    {
        var right = size.Width / 2;
        var half = size.Height / 2;
        var sag = size.Width * RibbonSag;
        Figure band = $"""
            M{8 - right} {sag - half - 1}Q0 {-sag - half} {right - 8} {sag - half - 1}q8 1 8 9
            L{right - 2} {sag + half - 7}q0 8-8 7Q0 {half - sag} {10 - right} {sag + half}q-8 1-8-7
            L{-right} {sag - half + 8}q0-8 8-9Z
            """;
        pen.DropShadow(band, drop: 5, opacity: .3f);
        pen.Line(band, tone.Edge, Outline * 2);
        pen.Gradient(band, tone.Light, tone.Base, tone.Base);
        pen.Rim(band, -5, tone.Lip);
        pen.Rim(band, 2, White.Faded(.5f));
        foreach (var y in new[] { 8 - half, half - 12 })
            pen.Stitches($"M{14 - right} {sag + y - 1}Q0 {y - sag + 1} {right - 14} {sag + y - 1}", Tone.Gold.Light.Faded(.7f));
    }
}
