using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Book;

/// <summary>The lobby's open book. Everything is drawn round the middle of its spine.</summary>
public static class BookArt
{
    public static readonly SKRect CoverBounds = new(-452, -272, 452, 302);
    public static readonly SKRect SpreadBounds = new(-412, -290, 412, 290);

    /// <summary>Where the picture lies on the spread.</summary>
    public static readonly SKRect BoardBounds = SKRect.Create(-360, -206, 720, 464);

    private static readonly Tone Leather = new(Rgb(0x3f8fe0), Rgb(0x2a66c0), Rgb(0x1f4c9c), Rgb(0x182c66));
    private static readonly SKColor PageEdge = Rgb(0xb98650);

    /// <summary>The binding, with the edges of the pages that lie under the open ones.</summary>
    public static void Cover(SKCanvas canvas)
    {
        var pen = Icons.NewPen(canvas, 2.3f);
        pen.DropShadow(Rect(CoverBounds, 28), drop: 16, blur: 16, opacity: .5f);
        Surfaces.Slab(canvas, CoverBounds, 26, Leather, lip: 7);
        pen.Fill(Rect(-45, 267, 90, 38, 16), Leather.Edge);
        pen.Fill(Rect(-42, 270, 84, 32, 14), Leather.Base);
        pen.BothSides(() =>
        {
            pen.Shape("M398-273H428q25 0 25 25v30Z", Gold);
            pen.Shape("M398 303H428q25 0 25-25v-30Z", Gold);
            pen.DropShadow(Page(3), drop: 2, blur: 2);
            for (var under = 3; under >= 1; under--) Sheet(pen, under);
        });
    }

    /// <summary>The two open pages, with a white mount for the picture when there is one.</summary>
    public static void Spread(SKCanvas canvas, bool mounted)
    {
        var pen = new Pen(canvas);
        pen.BothSides(() =>
        {
            Sheet(pen, 0);
            pen.Clip(Page(0), () =>
            {
                Across(canvas, new SKRect(0, -290, 94, 290), Wood.Faded(.42f), Wood.Faded(.12f), Wood.Faded(.03f), Wood.Faded(0));
                Across(canvas, new SKRect(365, -290, 412, 290), Palette.Tan.Faded(0), Palette.Tan.Faded(.22f));
            });
        });
        if (!mounted) return;

        pen.DropShadow(Rect(BoardBounds.Inset(-7), 17), drop: 2, blur: 2, opacity: .25f);
        pen.Fill(Rect(BoardBounds.Inset(-7), 17), Rgb(0xc89860));
        pen.Fill(Rect(BoardBounds.Inset(-5.3f), 15.5f), White);
    }

    /// <summary>The shade where a picture dips into the spine.</summary>
    public static void Gutter(SKCanvas canvas, SKRect rect)
    {
        var shade = Palette.Cocoa;
        Across(canvas, rect, shade.Faded(0), shade.Faded(.02f), shade.Faded(.13f), shade.Faded(.02f), shade.Faded(0));
    }

    /// <summary>A golden light along the edge of a finished picture.</summary>
    public static void FrameGlow(SKCanvas canvas, SKRect rect)
    {
        var pen = new Pen(canvas);
        pen.Fill(Thick(Rect(rect, 12), 22), Tone.Gold.Base, blur: 9);
        pen.Line(Rect(rect, 12), Tone.Gold.Light, 9);
        pen.Line(Rect(rect, 12), White, 4);
    }

    /// <summary>The upright streak of light that sweeps over a finished picture.</summary>
    public static void Streak(SKCanvas canvas, SKRect rect) =>
        Across(canvas, rect, White.Faded(0), White.Faded(.5f), White.Faded(.2f), White.Faded(.9f), White.Faded(.9f), White.Faded(0));

    private static Figure Page(int under)
    {
        var (right, top, bottom) = (411 + under * 6, -279 + under * 6, 274 + under * 3.5f);
        return Path(
            $"M0-267C47 {top - 16} 176 {top - 9} {right - 9} {top}q9 0 9 9V{bottom - 9}q0 9-9 9C176 {bottom - 2} 59 {bottom - 9} 0 288Z");
    }

    private static void Sheet(Pen pen, int under)
    {
        pen.Fill(Page(under), Cream.Mix(Palette.Tan, under * .16f));
        pen.Line(Page(under), PageEdge, 1.5f);
    }

    private static void Across(SKCanvas canvas, SKRect rect, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new(rect.Left, 0), new(rect.Right, 0), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }
}
