using Zorvan.Art.Characters;
using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Level;

/// <summary>The props and the lighting of a level's win and defeat. The cups stand on their pivots and are about 270 tall.</summary>
public static class ResultArt
{
    public const float PoleHeight = 300;

    private static readonly SKColor Tin = Rgb(0xb9c6e0);

    public static CutOut Trophy { get; } = new(
        new(-150, -285, 150, 15),
        canvas => Icons.Draw(canvas, Icons.Trophy, new SKRect(-144, -277, 144, 11), shadow: false));

    public static CutOut Pole { get; } = CutOut.Inked(new(-15, -PoleHeight - 20, 15, 4), pen =>
    {
        pen.Box(-4.5f, -PoleHeight, 9, PoleHeight, Rgb(0xe0a060), 4);
        pen.Ball(0, -PoleHeight - 5, 10, Gold);
    });

    public static CutOut RedCloth { get; } = Cloth(Tone.Red);
    public static CutOut BlueCloth { get; } = Cloth(Tone.Blue);

    public static CutOut CupStand { get; } = CutOut.Inked(new(-82, -104, 82, 6), pen =>
    {
        pen.Shape("M-17-98H17Q14-66 48-48H-48Q-14-66-17-98Z", Tin.Darker(.14f));
        pen.Box(-75, -52, 150, 52, Rgb(0x6f6394), 11);
        pen.Box(-37, -38, 74, 23, Tin, 6);
    });

    /// <summary>The dented bowl, which pivots on the top of its stand.</summary>
    public static CutOut CupBowl { get; } = CutOut.Inked(new(-142, -184, 106, 14), pen =>
    {
        pen.Shape(Thick("M-75-134H-104Q-127-134-124-105Q-115-53-52-45", 21), Tin.Darker(.14f));
        pen.Shape("M-86-157H86Q87-128 80-108Q66-98 72-80C58-32 34-7 0-7C-55-7-89-68-86-157Z", Tin, () =>
        {
            pen.Fill("M40-160Q52-56-17-4H98V-160Z", Tone.Silver.Lip.Faded(.5f));
            pen.Fill("M-66-160Q-66-74-35-33Q-49-85-46-160Z", White.Faded(.7f));
            pen.Line("M22-152L8-130L26-116L14-98", Tone.Silver.Edge, 4);
            Plaster(pen, -4, -68);
        });
        pen.Shape("M-86-177H10L20-164L34-177H86Q98-177 98-164T86-151H-86Q-98-151-98-164T-86-177Z", Tin.Lighter(.3f));
        pen.Box(-32, -10, 64, 17, Tin, 8);
        pen.Gloss("M-78-166h50", 5.5f);
    });

    /// <summary>The handle that comes off, pivoting on its middle.</summary>
    public static CutOut CupHandle { get; } = CutOut.Inked(new(-56, -62, 48, 62), pen =>
        pen.Shape(Thick("M-17-45H12Q35-45 32-16Q23 36-40 44", 21), Tin.Darker(.14f)));

    public static CutOut RainCloud { get; } = CutOut.Inked(new(-135, -72, 135, 52), pen =>
    {
        var puffs = Union(Circle(-84, 6, 38), Circle(-36, -20, 44), Circle(32, -16, 48), Circle(88, 8, 36), Rect(-84, 0, 172, 44));
        pen.Shape(puffs, Rgb(0x8f96c4), () => pen.Fill(Oval(0, 52, 140, 28), Rgb(0x646a9e).Faded(.6f)));
        pen.Gloss("M-60-34q8-16 24-17M12-42q12-10 28-8", 5.5f);
    });

    public static void Raindrop(SKCanvas canvas, SKRect rect)
    {
        var pen = new Pen(canvas);
        pen.Within(rect, () => pen.Gradient("M0-50Q26 4 26 24A26 26 0 0 1-26 24Q-26 4 0-50Z", White, Tone.Blue.Light));
    }

    /// <summary>
    /// Darkens a whole screen and throws a sunburst over it, laid out for a screen of the shape <paramref name="inner"/> in the
    /// middle of <paramref name="rect"/>: round that, it goes on as if the screen were as large as the rectangle.
    /// </summary>
    public static void Festive(SKCanvas canvas, SKRect rect, SKSize inner) =>
        Light(canvas, rect, inner, Rgb(0xc02cc0).Faded(.62f), Rgb(0xff9a78).Faded(.5f));

    public static void Gloomy(SKCanvas canvas, SKRect rect, SKSize inner) =>
        Light(canvas, rect, inner, Rgb(0x3c5cc8).Faded(.55f), Rgb(0x9ab8ff).Faded(.16f));

    private static void Light(SKCanvas canvas, SKRect rect, SKSize inner, SKColor glow, SKColor rays)
    {
        var pen = new Pen(canvas);
        var reach = inner.Width * .57f;
        pen.Fill(Rect(rect), Palette.Dusk.Faded(.62f));
        pen.Glow(rect.MidX, rect.MidY + 20, reach * 1.14f, glow);
        Effects.Rays(canvas, SKRect.Create(rect.MidX - reach, rect.MidY + 20 - reach, reach * 2, reach * 2), rays, count: 20);
        foreach (var side in (int[])[-1, 1]) pen.Glow(rect.MidX + side * 462, rect.MidY + 106, 245, rays);
    }

    /// <summary>Hangs to the right of its pivot, the top of a pole.</summary>
    private static CutOut Cloth(Tone tone) => CutOut.Inked(new(-5, -14, 104, 90), pen => pen.Shape(
        "M0 0C30-14 52 16 92 4L78 40L96 72C56 86 32 56 0 70Z",
        tone.Base,
        () => pen.Fill(Star(20, 10).At(40, 37), Cream)));

    private static void Plaster(Pen pen, float x, float y)
    {
        foreach (var turn in (int[])[-35, 35]) pen.Shape(Rect(-38, -12, 76, 24, 11).At(x, y, turn), Rgb(0xf7c995));
        pen.Fill(Rect(-11, -9, 22, 18, 4).At(x, y, 35), Cream);
    }
}
